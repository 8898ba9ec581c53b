namespace Prindle.Engine;

/// <summary>Runs the interface: pointer events and ticks as a frame begins, layout as it ends, and drawing.</summary>
sealed class UiSystem : GameSystem, IOverlay
{
    readonly List<UiRoot> roots = [];
    readonly List<Widget> ticking = [];
    readonly List<(Widget Cover, IUnderlay Underlay)> covered = [];
    readonly List<IUnderlay> uncovered = [];
    float hushedUntil = float.NegativeInfinity;

    public UiSystem() => Roster<IOverlay>.Current.Add(this);

    public static UiSystem Current => Game.Service<UiSystem>();

    public PointerRouter Router { get; } = new();

    /// <summary>
    /// Whether no widget hears the player yet, since a full-screen sheet has just gone: for a sheet's arrival, and then
    /// until the player has paused, so a stream of taps that closed it opens nothing after it.
    /// </summary>
    public bool IsHushed => Time.Real < hushedUntil || InputFeed.Current.LastCalm < hushedUntil;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus { get; set; }

    /// <summary>The last frame in which a key pressed a button: one key press works only one.</summary>
    public int ShortcutFrame { get; set; }

    int IOverlay.Order => 0;

    public void Show(UiRoot root)
    {
        var rank = (root.Order, root.UiLayer);
        int below = roots.FindLastIndex(other => (other.Order, other.UiLayer).CompareTo(rank) <= 0);
        roots.Insert(below + 1, root);
    }

    public void Hide(UiRoot root)
    {
        roots.Remove(root);

        // What a full-screen sheet covered, or the scene that it led to, comes into view as it goes, and the quick taps
        // that sent it away were aimed at its close button: they must not open whatever lies there beneath it.
        if (root.TakesAllInput)
            hushedUntil = Time.Real + UiRoot.ArrivalSeconds;
    }

    public void Arrange()
    {
        foreach (var root in roots)
            root.PlaceIn(Screen.Area);
    }

    /// <summary>The topmost widget that stops the pointer at a point, on one layer or on either.</summary>
    public Widget? WidgetAt(Vector2 point, UiLayer? layer = null)
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if ((layer is null || roots[i].UiLayer == layer) && HitWithin(roots[i], point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Lists every widget that is shown, from the back to the front.</summary>
    public List<Widget> Gather(List<Widget> shown)
    {
        shown.Clear();
        foreach (var root in roots)
            Gather(root, shown);
        return shown;
    }

    /// <summary>The shown root of that type that lies over all the others of it.</summary>
    public T? Topmost<T>() where T : UiRoot => roots.LastOrDefault(static root => root is T) as T;

    public void Draw(QuadBatch batch)
    {
        foreach (var underlay in Roster<IUnderlay>.Current)
        {
            if (underlay.Cover is { IsActiveInScene: true } cover)
                covered.Add((cover, underlay));
            else
                uncovered.Add(underlay);
        }

        foreach (var root in roots)
            WidgetPainter.Paint(root, batch, covered);

        // What the painter met no cover for lies over all.
        foreach (var (_, underlay) in covered)
            uncovered.Add(underlay);
        foreach (var underlay in uncovered)
            DrawUnderlay(underlay, batch);
        covered.Clear();
        uncovered.Clear();
    }

    /// <summary>Draws an underlay unclipped, as the veil that it lies on is.</summary>
    public static void DrawUnderlay(IUnderlay underlay, QuadBatch batch)
    {
        var clip = batch.Clip;
        batch.Clip = null;
        underlay.Draw(batch);
        batch.Clip = clip;
    }

    /// <summary>Whether an object is drawn as a part of its parent's tree.</summary>
    public static bool IsShownChild(SceneObject child) => child is { IsActive: true, IsAlive: true } and not UiRoot;

    protected internal override void BeginFrame()
    {
        bool takesAllInput = roots.Exists(static root => root.TakesAllInput);
        Router.Route(this);
        foreach (var widget in Gather(ticking))
        {
            try
            {
                if (widget is { IsActiveInScene: true, IsAlive: true })
                    widget.Tick();
            }
            catch (Exception exception)
            {
                Log.Error(widget.Path, exception);
            }
        }

        if (takesAllInput)
            InputFeed.Current.Withhold();
    }

    protected internal override void EndFrame() => Arrange();

    static void Gather(SceneObject from, List<Widget> shown)
    {
        if (from is Widget widget)
            shown.Add(widget);
        for (int i = 0; i < from.Children.Count; i++)
        {
            if (IsShownChild(from.Children[i]))
                Gather(from.Children[i], shown);
        }
    }

    static Widget? HitWithin(SceneObject from, Vector2 point)
    {
        var widget = from as Widget;
        if (widget is not null && (!widget.IsTouchable || (widget.Clips && !widget.Covers(point))))
            return null;
        for (int i = from.Children.Count - 1; i >= 0; i--)
        {
            if (IsShownChild(from.Children[i]) && HitWithin(from.Children[i], point) is { } hit)
                return hit;
        }
        return widget is not null && widget.Covers(point)
            && (widget.BlocksPointer || Listeners.Has<IPointerListener>(widget))
                ? widget
                : null;
    }
}
