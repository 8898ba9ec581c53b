/*
 * Tests the current date against fixed ranges on each read; dropping the time of day keeps the
 * whole last day inside, so AllAds still holds late on 6 January 2023.
 */
namespace Prindle.App;

/// <summary>The local dates on which ads are switched off.</summary>
static class AdBlackoutDates
{
    public static bool AllAds => IsBetween(new DateTime(2023, 1, 1), new DateTime(2023, 1, 6));

    public static bool Videos => IsBetween(new DateTime(2022, 4, 6), new DateTime(2022, 4, 10));

    public static bool LoadingAds => IsBetween(new DateTime(2025, 6, 19), new DateTime(2025, 6, 26));

    static bool IsBetween(DateTime first, DateTime last) => Clock.Now.Date is var day && day >= first && day <= last;
}
