namespace Prindle.Engine;

/// <summary>What cameras draw while it is enabled: a <see cref="MeshView"/> or a <see cref="QuadView"/>.</summary>
public abstract class WorldView : Component
{
    private protected WorldView() { }

    /// <summary>A box in the world round all that it draws. Out of sight of that box, it is not drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// Among flat and transparent things a higher order is drawn later, on top; equals go from far to near, then in
    /// the order they were enabled. Solid meshes hide whatever is behind them, whatever its order.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>Further ahead of a camera than this it is not drawn: for the small things of a wide world.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the main camera had it in sight as the last frame ended.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The batch of which it is a part, drawn in its place or about to be.</summary>
    internal StaticBatch? Batch { get; set; }

    /// <summary>The views that it draws in their place, which are in its sight whenever it is.</summary>
    internal WorldView[] StandsFor { get; set; } = [];

    /// <summary>An override must call this.</summary>
    protected override void OnEnabled()
    {
        Game.Service<Visibility>();
        Roster<WorldView>.Current.Add(this);
    }

    /// <summary>An override must call this.</summary>
    protected override void OnDisabled()
    {
        Batch?.Release(this);
        Roster<WorldView>.Current.Remove(this);
        Game.Service<Visibility>().Set(this, isVisible: false);
    }
}
