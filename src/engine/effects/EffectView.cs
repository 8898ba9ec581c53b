namespace Prindle.Engine;

/// <summary>A view that can be drawn either in the world or over the interface.</summary>
public abstract class EffectView : QuadView, IOverlay, IUnderlay
{
    const int AboveEveryPanel = 1_000_000;

    /// <summary>Draws it over the interface, with positions and sizes in screen units, and not in the world.</summary>
    public bool OverInterface { get; init; }

    /// <summary>
    /// Over the interface, lies just beneath the widget that this gives in each frame, and over all while it gives
    /// none: a celebration stays behind the card whose words it would hide.
    /// </summary>
    public Func<Widget?>? Beneath { get; init; }

    /// <summary>Takes no notice of <see cref="Time.Scale"/>.</summary>
    public bool InRealTime { get; init; }

    int IOverlay.Order => AboveEveryPanel + SortingOrder;

    protected float Delta => InRealTime ? Time.RealDelta : Time.Delta;

    Widget? IUnderlay.Cover => Beneath?.Invoke();

    void IUnderlay.Draw(QuadBatch batch) => ((IOverlay)this).Draw(batch);

    void IOverlay.Draw(QuadBatch batch)
    {
        var eye = Screen.Centre.WithZ(-1);
        var screen = new Viewpoint(eye, Quaternion.Identity, Screen.Centre, true, 0, 2, Screen.Height * Screen.Density);
        Draw(batch, screen);
    }

    /// <summary>An override must call this.</summary>
    protected override void OnEnabled()
    {
        if (OverInterface && Beneath is not null)
            Roster<IUnderlay>.Current.Add(this);
        else if (OverInterface)
            Roster<IOverlay>.Current.Add(this);
        else
            base.OnEnabled();
    }

    /// <summary>An override must call this.</summary>
    protected override void OnDisabled()
    {
        if (OverInterface && Beneath is not null)
            Roster<IUnderlay>.Current.Remove(this);
        else if (OverInterface)
            Roster<IOverlay>.Current.Remove(this);
        else
            base.OnDisabled();
    }

    /// <summary>
    /// Where to draw something, and how much smaller, so that it looks the same but stands in front of whatever is
    /// less than <paramref name="distance"/> nearer. A flat scene goes by sorting order, so there it only takes the
    /// object's own depth, which keeps it within the camera's range at any scale.
    /// </summary>
    protected (Vector3 Position, float Scale) BroughtForward(Vector3 point, float distance, in Viewpoint viewpoint)
    {
        if (viewpoint.IsOrthographic && viewpoint.Forward == Vector3.UnitZ)
            return (point with { Z = OverInterface ? 0 : Transform.Position.Z }, 1);

        float depth = viewpoint.DepthOf(point);
        float gain = Math.Clamp(depth - 2 * viewpoint.Near, 0, distance);
        if (viewpoint.IsOrthographic || gain == 0)
            return (point - viewpoint.Forward * gain, 1);

        return (Vector3.Lerp(point, viewpoint.Position, gain / depth), 1 - gain / depth);
    }
}
