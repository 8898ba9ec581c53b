namespace Prindle.Harness;

/// <summary>A wall clock that moves only when it is told to. Its local time is universal time.</summary>
public sealed class HeldClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
