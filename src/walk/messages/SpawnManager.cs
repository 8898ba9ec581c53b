namespace Prindle.Walk;

/// <summary>Floats short messages over the walk world: a machine's task, a reward, the damage done to a fire.</summary>
public sealed class SpawnManager : Component
{
    const float TaskSeconds = 3, RewardSeconds = 3.5f;

    static readonly Color gold = Color.Hex(0xFFEB04), red = new(1, 0, 0);

    /// <summary>A message of an unknown kind keeps the colours of the one before.</summary>
    Color _c = Color.White, _cStroke = Color.Clear;

    public static SpawnManager? Instance => Instances.Of<SpawnManager>();

    public required Widget PickUps { get; init; }

    /// <summary>Makes the message objects, which the engine's pool then keeps for reuse.</summary>
    public Template EffectPool { get; init; } = new(PickUp.Build);

    /// <summary>Tells the player what a machine is for.</summary>
    public void ShowTask(string text) => SpawnUI(TaskSeconds, "Task", null, text);

    /// <summary>Announces a reward; the caller pays it.</summary>
    public void ShowReward(string heading, string text) => SpawnUI(RewardSeconds, "Coin", heading, text, "Coin");

    /// <param name="hideTime">Seconds for which it shows.</param>
    /// <param name="pickUpName">Its kind, which colours the header: "Coin", "Task", "Fire" or "HealthBig".</param>
    /// <param name="pickUpHeader">The large first line.</param>
    /// <param name="pickUpDescription">The text below it.</param>
    /// <param name="pickUpSound">A name that <see cref="AudioManager"/> knows.</param>
    /// <param name="icon">The name of one of the walk world's icons.</param>
    public void SpawnUI(
        float hideTime, string pickUpName, string? pickUpHeader, string? pickUpDescription, string? pickUpSound = null,
        string? icon = null)
    {
        (_c, _cStroke) = pickUpName switch
        {
            "Coin" => (gold, Color.White),
            "HealthBig" or "Fire" or "Task" => (red, Color.Black),
            _ => (_c, _cStroke),
        };
        if (pickUpSound is not null)
            AudioManager.Instance?.PlaySound(pickUpSound);
        if (!PickUps.IsActiveInScene)
            return;

        Pool.Take(EffectPool, Vector3.Zero, PickUps).Get<PickUp>()
            .Show(hideTime, pickUpHeader, (_c, _cStroke), pickUpDescription, icon);
    }

    public static SceneObject SpawnEffect(Vector3 position, Template effect) => effect.Spawn(position);

    protected override void OnCreated() => Instances.Set(this);
}
