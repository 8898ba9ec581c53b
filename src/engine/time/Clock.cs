namespace Prindle.Engine;

/// <summary>The wall clock. A test replaces it through <see cref="GameOptions.Clock"/>.</summary>
public static class Clock
{
    public static DateTime Now => Game.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Game.Current.Options.Clock.GetUtcNow().UtcDateTime;
}
