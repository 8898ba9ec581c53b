namespace Prindle.Engine;

/// <summary>
/// Draws a tree of widgets, handing each one's shade, swell and clipping down to its children. Underlays go just before
/// their covers, and leave the list as they are drawn.
/// </summary>
static class WidgetPainter
{
    /// <summary>Up to this scale a widget is drawn from its usual rasters, so that pops and pulses make none.</summary>
    const float PassingScale = 1.35f;

    /// <summary>Presses the plane flat, so that a widget turned about x or y is merely foreshortened.</summary>
    static readonly Matrix4x4 flatten = Matrix4x4.CreateScale(1, 1, 0);

    public static void Paint(UiRoot root, QuadBatch batch, List<(Widget Cover, IUnderlay Underlay)> covered) =>
        Paint(root, batch, covered, flatten, Color.White);

    static void Paint(
        SceneObject from, QuadBatch batch, List<(Widget Cover, IUnderlay Underlay)> covered, Matrix4x4 view,
        Color shade)
    {
        var outerClip = batch.Clip;
        if (from is Widget widget)
        {
            shade *= widget.Shade;
            if (shade.A <= 0)
                return;
            if (covered.Count > 0)
                DrawUnderlays(widget, batch, covered);
            var bounds = widget.LastScreenRect;
            var visible = bounds.Intersect(outerClip ?? Screen.Area);
            if (widget.DrawnSwell != 1)
                view = Matrix4x4.CreateScale(widget.DrawnSwell, bounds.Centre.WithZ()) * view;
            if (!visible.IsEmpty)
                widget.Paint(new Brush(batch, widget.Transform.ToWorld * view, shade, DensityOf(widget)));
            else if (widget.Clips)
                return;
            batch.Clip = widget.Clips ? visible : outerClip;
        }

        for (int i = 0; i < from.Children.Count; i++)
        {
            if (UiSystem.IsShownChild(from.Children[i]))
                Paint(from.Children[i], batch, covered, view, shade);
        }
        batch.Clip = outerClip;
    }

    static void DrawUnderlays(Widget cover, QuadBatch batch, List<(Widget Cover, IUnderlay Underlay)> covered)
    {
        for (int i = 0; i < covered.Count; i++)
        {
            if (covered[i].Cover != cover)
                continue;
            UiSystem.DrawUnderlay(covered[i].Underlay, batch);
            covered.RemoveAt(i--);
        }
    }

    static float DensityOf(Widget widget)
    {
        float scale = Vector3.TransformNormal(Vector3.UnitY, widget.Transform.ToWorld).Length();
        return Screen.Density * (scale > PassingScale ? scale : 1);
    }
}
