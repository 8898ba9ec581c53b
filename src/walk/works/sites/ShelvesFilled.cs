namespace Prindle.Walk;

/// <summary>
/// Once every place on the shelf has been paid for and the last coins have been counted, says that the job is done,
/// so that a child who cannot count the crates knows that there is no more to fetch.
/// </summary>
public sealed class ShelvesFilled(IReadOnlyList<PlaceControl> places) : Component
{
    /// <summary>As long as the last coins take to fly.</summary>
    const float DoneAfterSeconds = 3.5f;

    bool isSaid;

    protected override void OnFrame()
    {
        if (isSaid || !places.All(place => place.HaveEnter))
            return;

        isSaid = true;
        After(DoneAfterSeconds, () => SpawnManager.Instance?.ShowTask(Terms.Get("Walk.Task.ForkliftDone")));
    }
}
