/*
 * Stores one corner and a size, derives the rest on demand, and lets sizes go negative, which
 * IsEmpty reports.
 */
namespace Prindle.Engine;

/// <summary>An upright rectangle; X and Y are its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Spanning(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Spanning(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a negative size: x spans 0 to 2 and 5 to 6 yield X 5 and
    /// Width -3, so check IsEmpty.
    /// </summary>
    public Rect Intersect(Rect other) => Spanning(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
