namespace Prindle.Engine;

/// <summary>A place on the surface of a <see cref="Shape"/>.</summary>
public record struct ShapePoint(Vector3 Position, Vector3 Normal)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1: x goes <see cref="Grain.Around"/> the shape and y <see cref="Grain.Along"/> it.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>All zero until the shape is bound to bones.</summary>
    public BoneWeights Bones { get; set; }

    internal static ShapePoint Between(in ShapePoint from, in ShapePoint to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Unit(Vector3.Lerp(from.Normal, to.Normal, share)))
        {
            Color = Color.Mix(from.Color, to.Color, share),
            Uv = Vector2.Lerp(from.Uv, to.Uv, share),
            Bones = ShapeSkinning.Mix(from.Bones, to.Bones, share),
        };

    /// <summary>The direction of a vector, or up if it has none.</summary>
    internal static Vector3 Unit(Vector3 vector) =>
        vector.Length() is > 0 and var length ? vector / length : Vector3.UnitY;

    /// <summary>Two directions in the surface whose cross product is the normal.</summary>
    internal static (Vector3 Across, Vector3 Up) Tangents(Vector3 normal)
    {
        var across = Unit(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return (across, Vector3.Cross(normal, across));
    }
}
