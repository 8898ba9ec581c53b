namespace Prindle.App;

/// <summary>How much each need changes in a minute: all fall, but energy rises while the pet sleeps.</summary>
public sealed record NeedRates
{
    public static NeedRates Usual { get; } = new();

    public float happy_reduce { get; init; } = 0.3f;
    public float clean_reduce { get; init; } = 0.3f;
    public float hunger_reduce { get; init; } = 0.3f;
    public float intelligence_reduce { get; init; } = 0.3f;
    public float sleep_reduce { get; init; } = 3;
    public float sleep_add { get; init; } = 1;

    /// <summary>The change of a need in one minute, negative where it falls.</summary>
    public float PerMinute(Need need, bool asleep) => need switch
    {
        Need.Happy => -happy_reduce,
        Need.Clean => -clean_reduce,
        Need.Hunger => -hunger_reduce,
        Need.Intelligence => -intelligence_reduce,
        _ => asleep ? sleep_add : -sleep_reduce,
    };
}
