namespace Prindle.Engine;

/// <summary>
/// Shows a sprite in its object's x-y plane, the right way round for a camera that looks along +z. It has the sprite's
/// natural size in world units unless it is given a width or a height; one of them alone keeps its proportions.
/// </summary>
public sealed class SpriteView(Sprite? sprite = null) : QuadView
{
    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>The point of the picture that lies on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Tint { get; set; } = Color.White;

    /// <summary>Mirrors it about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Whether it turns to every camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Its size before the object's scale.</summary>
    public Vector2 Size
    {
        get
        {
            var natural = Sprite?.Size ?? Vector2.One;
            float scale = Width / natural.X ?? Height / natural.Y ?? 1;
            return new Vector2(Width ?? natural.X * scale, Height ?? natural.Y * scale);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var size = MirroredSize;
            var (one, other) = (-Pivot * size, (Vector2.One - Pivot) * size);
            if (!FacesCamera)
                return Bounds.Around([one.WithZ(), other.WithZ()]).Transformed(Transform.ToWorld);

            var reach = new Vector3((Vector2.MaxMagnitude(one, other) * Transform.WorldScale.XY).Length());
            return new Bounds(Transform.Position - reach, Transform.Position + reach);
        }
    }

    Vector2 MirroredSize => Size * new Vector2(FlipX ? -1 : 1, 1);

    public override void Draw(QuadBatch batch, in Viewpoint viewpoint)
    {
        if (Sprite is null || Tint.A <= 0)
            return;

        var size = MirroredSize;
        var across = Transform.ToWorld.X.AsVector3() * size.X;
        var up = Transform.ToWorld.Y.AsVector3() * size.Y;
        if (FacesCamera)
        {
            size *= Transform.WorldScale.XY;
            (across, up) = (viewpoint.Right * size.X, viewpoint.Up * size.Y);
        }

        var stretch = new Vector2(across.Length(), up.Length()) / Sprite.Size;
        float density = Math.Max(stretch.X, stretch.Y) * viewpoint.PixelsPerUnitAt(Transform.Position);
        batch.AddPicture(
            Sprite.Resolve(Densities.Settle(density, Sprite.Size)),
            Transform.Position - across * Pivot.X - up * Pivot.Y,
            across,
            up,
            Tint);
    }
}
