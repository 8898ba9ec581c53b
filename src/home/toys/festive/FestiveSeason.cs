namespace Prindle.Home;

/// <summary>Says when the lawn is decorated, and clears what a game that was killed left saved of it.</summary>
public sealed class FestiveSeason : Component
{
    /// <summary>From 1 December to 6 January.</summary>
    public static bool IsOn => Clock.Now is { Month: 12 } or { Month: 1, Day: <= 6 };

    protected override void OnCreated() => (PlayerPrefsKey.IsPlayFire, PlayerPrefsKey.IsInChristmas) = (false, IsOn);
}
