namespace Prindle.Engine;

/// <summary>Draws a tree of widgets, handing each one's shade, swell and clipping down to its children.</summary>
static class WidgetPainter
{
    /// <summary>Up to this scale a widget is drawn from its usual rasters, so that pops and pulses make none.</summary>
    const float PassingScale = 1.35f;

    /// <summary>Presses the plane flat, so that a widget turned about x or y is merely foreshortened.</summary>
    static readonly Matrix4x4 flatten = Matrix4x4.CreateScale(1, 1, 0);

    public static void Paint(UiRoot root, QuadBatch batch) => Paint(root, batch, flatten, Color.White);

    static void Paint(SceneObject from, QuadBatch batch, Matrix4x4 view, Color shade)
    {
        var outerClip = batch.Clip;
        if (from is Widget widget)
        {
            shade *= widget.Shade;
            if (shade.A <= 0)
                return;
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
                Paint(from.Children[i], batch, view, shade);
        }
        batch.Clip = outerClip;
    }

    static float DensityOf(Widget widget)
    {
        float scale = Vector3.TransformNormal(Vector3.UnitY, widget.Transform.ToWorld).Length();
        return Screen.Density * (scale > PassingScale ? scale : 1);
    }
}
