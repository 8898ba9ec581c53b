namespace Prindle.App;

/// <summary>Tells the player of the run's <see cref="Troubles"/>, each when there is time to read it.</summary>
public sealed class TroubleNotices : PersistentManager<TroubleNotices>
{
    const float CalmSeconds = 1, ReadingSeconds = 8, SecondsBetweenReminders = 120;

    readonly Dictionary<string, float> toldAt = [];
    float nextAt = CalmSeconds;

    protected override void OnFrame()
    {
        // A notice would end with a scene that is being left, or lie under the ad.
        if (Scenes.IsLoading || StandInAds.Current.Open is not null)
            nextAt = Time.Real + CalmSeconds;

        if (Time.Real < nextAt || Troubles.Take() is not { } term || WasJustTold(term))
            return;

        Toast.Show(Terms.Live(term), Icons.Bulb, ReadingSeconds);
        (toldAt[term], nextAt) = (Time.Real, Time.Real + ReadingSeconds);
    }

    bool WasJustTold(string term) => toldAt.TryGetValue(term, out float at) && Time.Real - at < SecondsBetweenReminders;
}
