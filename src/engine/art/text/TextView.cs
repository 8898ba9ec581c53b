namespace Prindle.Engine;

/// <summary>
/// Shows a text centred on its object, in the object's x-y plane. The style's size is in the world's units.
/// </summary>
public sealed class TextView(string text, TextStyle style) : QuadView
{
    readonly TextBlock block = new(style) { Text = text };

    public string Text
    {
        get => block.Text;
        set => block.Text = value;
    }

    /// <summary>Whether it turns to every camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var reach = new Vector3((block.Measure() * Transform.WorldScale.XY).Length());
            return new Bounds(Transform.Position - reach, Transform.Position + reach);
        }
    }

    public override void Draw(QuadBatch batch, in Viewpoint viewpoint)
    {
        var scale = Transform.WorldScale;
        var placement = FacesCamera
            ? Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(viewpoint.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position)
            : Transform.ToWorld;
        float density = Math.Abs(scale.Y) * viewpoint.PixelsPerUnitAt(Transform.Position);
        var box = Rect.Around(Vector2.Zero, block.Measure());
        block.Draw(new Brush(batch, placement, Color.White, density), box, block.Style.Color);
    }
}
