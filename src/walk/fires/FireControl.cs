namespace Prindle.Walk;

/// <summary>One fire. Water wears it down, and putting it out pays.</summary>
public sealed class FireControl : Component
{
    public const int FullHealth = 100, Reward = 50;

    const int SteamingHealth = 80, MostDamage = 2;
    const float SecondsBetweenHits = 0.3f, DamageSeconds = 0.5f, DyingSize = 0.45f, CheerSize = 4;

    /// <summary>Where over the woodpile its damage shows: among the flames, where the water lands.</summary>
    const float HitHeight = 1.6f;

    public int CurrentHealth { get; private set; } = FullHealth;

    /// <summary>When the last hit that counted fell.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>The steam of a fire that is being put out.</summary>
    public required SceneObject WaterPar { get; init; }

    /// <summary>They shrink with its health.</summary>
    public required SceneObject Flames { get; init; }

    /// <summary>One hit of water.</summary>
    public void OnWaterCollider()
    {
        if (Time.Now - CurrentTime <= SecondsBetweenHits || CurrentHealth == 0)
            return;

        int damage = Chance.Between(1, MostDamage + 1);
        (CurrentTime, CurrentHealth) = (Time.Now, Math.Max(0, CurrentHealth - damage));
        Flames.Scaled(float.Lerp(DyingSize, 1, (float)CurrentHealth / FullHealth));
        WaterPar.IsActive = CurrentHealth <= SteamingHealth;
        if (CurrentHealth == 0)
        {
            GoOut();
            return;
        }

        SpawnManager.Instance?.ShowHit(DamageSeconds, $"- {damage}", Transform.Position + Vector3.UnitY * HitHeight);
        Audio.Play(Sound.Named("rescue/hiss"));
    }

    protected override void OnEnabled() => WaterPar.IsActive = false;

    void GoOut()
    {
        Owner.IsActive = false;
        var above = Transform.Position + Vector3.UnitY * CheerSize / 2;
        Effects.Puff.PlayAt(above, CheerSize / 2);
        Effects.Confetti.PlayAt(above, CheerSize);
        PlayerPrefsKey.AddGameCoins(Reward);
        SpawnManager.Instance?.ShowReward(Terms.Get("Rescue.Coin"), $"+ {Reward}", Reward);
        FireShowControl.Instance?.OnFireOut();
    }
}
