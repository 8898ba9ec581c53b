namespace Prindle.Walk;

/// <summary>Floats short messages over the walk world: a machine's task, a reward, the damage done to a fire.</summary>
public sealed class SpawnManager : Component
{
    const float TaskSeconds = 3, RewardSeconds = 3.5f;

    /// <summary>
    /// How long a reward's words are read before its coins burst out under them and fly to the counter: until the
    /// card fades, so that no coin crosses its words.
    /// </summary>
    const float ReadingSeconds = RewardSeconds - PickUp.FadeSeconds;

    /// <summary>How far apart, across the screen, hits that follow one another rise, so that no two stack.</summary>
    const float HitSpacing = 48;

    static readonly int[] hitLanes = [0, 1, -1];

    int hits;

    /// <summary>A message of an unknown kind is dressed as the one before.</summary>
    PickUp.Look look = PickUp.Look.Task;

    public static SpawnManager? Instance => Instances.Of<SpawnManager>();

    public required Widget PickUps { get; init; }

    /// <summary>Where the coins of a reward fly to, if the scene shows one.</summary>
    public Counter? Coins { get; init; }

    /// <summary>Makes the message objects, which the engine's pool then keeps for reuse.</summary>
    public Template EffectPool { get; init; } = new(PickUp.Build);

    /// <summary>Tells the player what a machine is for.</summary>
    public void ShowTask(string text) => SpawnUI(TaskSeconds, "Task", null, text);

    /// <summary>
    /// Announces coins that the caller has just paid, and sends them flying to the counter once the amount is read.
    /// </summary>
    public void ShowReward(string heading, string text, int coins)
    {
        if (Spawn(RewardSeconds, "Coin", heading, text, "Coin", null) is { } reward)
            Coins?.Collect(coins, reward.CoinPoint, ReadingSeconds);
    }

    /// <summary>Shows the damage done at a point of the world, rising from there.</summary>
    public void ShowHit(float hideTime, string header, Vector3 at)
    {
        if (Spawn(hideTime, "Fire", header, null, null, null) is { } hit)
            hit.Pin(at, HitSpacing * hitLanes[hits++ % hitLanes.Length]);
    }

    /// <param name="hideTime">Seconds for which it shows.</param>
    /// <param name="pickUpName">Its kind, which dresses it: "Coin", "Task", "Fire" or "HealthBig".</param>
    /// <param name="pickUpHeader">The large first line.</param>
    /// <param name="pickUpDescription">The text below it.</param>
    /// <param name="pickUpSound">A name that <see cref="AudioManager"/> knows.</param>
    /// <param name="icon">The name of one of the walk world's icons.</param>
    public void SpawnUI(
        float hideTime, string pickUpName, string? pickUpHeader, string? pickUpDescription, string? pickUpSound = null,
        string? icon = null) => Spawn(hideTime, pickUpName, pickUpHeader, pickUpDescription, pickUpSound, icon);

    public static SceneObject SpawnEffect(Vector3 position, Template effect) => effect.Spawn(position);

    protected override void OnCreated() => Instances.Set(this);

    PickUp? Spawn(float hideTime, string kind, string? header, string? description, string? sound, string? icon)
    {
        look = kind switch
        {
            "Coin" => PickUp.Look.Reward,
            "HealthBig" or "Fire" => PickUp.Look.Damage,
            "Task" => PickUp.Look.Task,
            _ => look,
        };
        if (sound is not null)
            AudioManager.Instance?.PlaySound(sound);
        if (!PickUps.IsActiveInScene)
            return null;

        var pickUp = Pool.Take(EffectPool, Vector3.Zero, PickUps).Get<PickUp>();
        pickUp.Show(hideTime, look, header, description, icon);
        return pickUp;
    }
}
