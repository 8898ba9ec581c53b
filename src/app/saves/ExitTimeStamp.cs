namespace Prindle.App;

/// <summary>When the needs were last counted: the month, "-", and the second of that month. It has no year.</summary>
static class ExitTimeStamp
{
    /// <summary>Long enough for every need to run out.</summary>
    const int MinutesForAnotherMonth = 10_000;

    public static string Of(DateTime time) => $"{time.Month}-{SecondOfMonth(time)}";

    /// <summary>Whole minutes from a stamp to a time; 0 for a missing or damaged stamp.</summary>
    /// <remarks>The games hub asks in every frame, so it reads the stamp in place.</remarks>
    public static int MinutesSince(string stamp, DateTime now)
    {
        var text = stamp.AsSpan();
        int dash = text.IndexOf('-');
        if (dash < 0)
            return 0;

        var rest = text[(dash + 1)..];
        int end = rest.IndexOf('-');
        if (!int.TryParse(text[..dash], out int month) || !int.TryParse(end < 0 ? rest : rest[..end], out int seconds))
            return 0;

        return month == now.Month ? (SecondOfMonth(now) - seconds) / 60 : MinutesForAnotherMonth;
    }

    static int SecondOfMonth(DateTime time) =>
        PlayerPrefsKey.timeChangeToSecond(time.Day, time.Hour, time.Minute, time.Second);
}
