namespace Prindle.Walk;

/// <summary>Keeps a world's fires out of sight until there is a machine to fight them.</summary>
public sealed class FireShowControl : Component
{
    /// <summary>
    /// How long after the last fire goes out the job is said to be done: once its coins, read for a little under four
    /// seconds and then a second and more on the way, have all landed on the counter, so that none crosses the words.
    /// </summary>
    const float DoneAfterSeconds = 5.5f;

    /// <summary>
    /// How long the words that end the job stay: twice as long as a step's words, since they come only once, after
    /// the child has watched the coins rather than the middle of the window.
    /// </summary>
    const float DoneSeconds = 6;

    /// <summary>How long after the last fire goes out the words that end the job have gone again.</summary>
    public const float DoneReadSeconds = DoneAfterSeconds + DoneSeconds;

    public static FireShowControl? Instance => Instances.Of<FireShowControl>();

    public required IReadOnlyList<FireControl> FireControls { get; init; }

    /// <summary>Whether every fire of the world has been put out.</summary>
    public bool AllOut => FireControls.All(fire => fire.CurrentHealth == 0);

    /// <summary>A fire that was put out never shows again.</summary>
    public void SetFiresState(bool show)
    {
        foreach (var fire in FireControls)
            fire.Owner.IsActive = show && fire.CurrentHealth > 0;
    }

    /// <summary>Called as a fire goes out. After the last, a child who cannot count the fires is told so.</summary>
    public void OnFireOut()
    {
        if (AllOut)
            After(DoneAfterSeconds, SayDone);
    }

    void SayDone() => SpawnManager.Instance?.SpawnUI(DoneSeconds, "Task", null, Terms.Get("Rescue.AllOut"));

    protected override void OnCreated() => Instances.Set(this);
}
