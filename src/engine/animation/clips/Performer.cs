namespace Prindle.Engine;

/// <summary>
/// Plays clips on its object and the parts below it, by a <see cref="StateChart"/> that parameters steer. The pose in
/// which it finds a part is that part's rest pose. Disabling it freezes it; deactivating its object also clears the
/// parameters and starts the charts afresh.
/// </summary>
public sealed class Performer(StateChart? chart = null) : Component
{
    readonly Dictionary<string, float> parameters = [];

    // Calls wait until the frame is posed, so that they may do anything, playing another state included.
    readonly Queue<(string? Event, ClipState? Entered)> news = new();

    /// <summary>A state has begun to play or to fade in, on any layer.</summary>
    public event Action<ClipState>? StateEntered;

    /// <summary>The base layer, and after it those added in the initialiser, each over the ones before.</summary>
    public List<ClipLayer> Layers { get; } = [new(chart)];

    /// <summary>What each clip event calls. An event that is not listed does nothing.</summary>
    public Dictionary<string, Action> Events { get; } = [];

    /// <summary>Where each channel's value goes. Bind them before the object comes to life.</summary>
    public Dictionary<string, Action<float>> Channels { get; } = [];

    /// <summary>What entering a state of that name calls.</summary>
    public Dictionary<string, Action> Entries { get; } = [];

    /// <inheritdoc cref="ClipLayer.Current"/>
    public ClipState Current => Layers[0].Current;

    /// <inheritdoc cref="ClipLayer.Next"/>
    public ClipState? Next => Layers[0].Next;

    public bool IsFading => Layers[0].IsFading;

    /// <inheritdoc cref="ClipLayer.Phase"/>
    public float Phase => Layers[0].Phase;

    /// <summary>The parts and channels that clips name and this rig lacks. Their tracks are skipped.</summary>
    public IEnumerable<string> MissingTargets => Pose.MissingTargets;

    Pose Pose => field ??= new Pose(Transform, Channels);

    /// <summary>Whether the base layer's current state has this name.</summary>
    public bool IsIn(string state) => Current.Name == state;

    /// <summary>Whether the base layer's current state has this tag.</summary>
    public bool IsTagged(string tag) => Current.Tag == tag;

    public void Set(string flag, bool value) => parameters[flag] = value ? 1 : 0;

    /// <summary>Sets a number, whole or not. Parameters need no declaring, and start at 0.</summary>
    public void Set(string parameter, float value) => parameters[parameter] = value;

    /// <summary>Raises a trigger, which stays raised until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    /// <summary>Lowers a trigger that has not been used.</summary>
    public void Withdraw(string trigger) => Set(trigger, false);

    public bool IsOn(string flag) => Number(flag) != 0;

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <inheritdoc cref="ClipLayer.Play(string, float, float)"/>
    public void Play(string state, float fadeSeconds = 0, float from = 0) => Layers[0].Play(state, fadeSeconds, from);

    internal void ReportEvent(string name) => news.Enqueue((name, null));

    internal void ReportEntry(ClipState state) => news.Enqueue((null, state));

    internal void Step(float seconds)
    {
        foreach (var layer in Layers)
        {
            layer.Advance(seconds, this);
            layer.AddTo(Pose, this);
        }

        Pose.Show();
        while (IsAlive && news.TryDequeue(out var item))
            Tell(item.Event, item.Entered);
    }

    protected override void OnCreated()
    {
        foreach (var clip in Layers.SelectMany(layer => layer.Chart).SelectMany(state => state.Clips))
            Pose.Bind(clip);
    }

    protected override void OnEnabled() => Game.Service<ClipSystem>().Performers.Add(this);

    protected override void OnDisabled()
    {
        Game.Service<ClipSystem>().Performers.Remove(this);
        if (Owner.IsActiveInScene)
            return;

        parameters.Clear();
        news.Clear();
        foreach (var layer in Layers)
            layer.Reset();
    }

    void Tell(string? clipEvent, ClipState? entered)
    {
        if (clipEvent is not null)
            Guard(Events.GetValueOrDefault(clipEvent));
        if (entered is null)
            return;

        Guard(Entries.GetValueOrDefault(entered.Name));
        StateEntered?.Invoke(entered);
    }
}
