namespace Prindle.App;

/// <summary>When the needs were last counted: the month, "-", and the second of that month. It has no year.</summary>
static class ExitTimeStamp
{
    /// <summary>Long enough for every need to run out.</summary>
    const int MinutesForAnotherMonth = 10_000;

    public static string Of(DateTime time) => $"{time.Month}-{SecondOfMonth(time)}";

    /// <summary>Whole minutes from a stamp to a time; 0 for a missing or damaged stamp.</summary>
    public static int MinutesSince(string stamp, DateTime now)
    {
        if (stamp.Split('-') is not [var first, var second, ..]
            || !int.TryParse(first, out int month) || !int.TryParse(second, out int seconds))
            return 0;

        return month == now.Month ? (SecondOfMonth(now) - seconds) / 60 : MinutesForAnotherMonth;
    }

    static int SecondOfMonth(DateTime time) =>
        PlayerPrefsKey.timeChangeToSecond(time.Day, time.Hour, time.Minute, time.Second);
}
