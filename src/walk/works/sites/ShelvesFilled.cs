namespace Prindle.Walk;

/// <summary>
/// Once every place on the shelf has been paid for and the last coins have landed on the counter, says that the job is
/// done, so that a child who cannot count the crates knows that there is no more to fetch; and says so again to one who
/// gets back into the forklift afterwards, rather than nothing.
/// </summary>
public sealed class ShelvesFilled(IReadOnlyList<PlaceControl> places) : Component
{
    /// <summary>
    /// How long after the last place pays the job is said to be done: once its coins, read for a little under four
    /// seconds and then a second and more on the way, have all landed, so that none crosses the words.
    /// </summary>
    const float DoneAfterSeconds = 5.5f;

    bool isSeen;

    /// <summary>Whether every place has been paid for.</summary>
    public bool IsDone => places.All(place => place.HaveEnter);

    /// <summary>Tells the child that all the goods are on the shelf.</summary>
    public static void Say() => SpawnManager.Instance?.ShowTask(Terms.Get("Walk.Task.ForkliftDone"));

    protected override void OnFrame()
    {
        if (isSeen || !IsDone)
            return;

        isSeen = true;
        After(DoneAfterSeconds, Say);
    }
}
