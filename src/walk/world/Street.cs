namespace Prindle.Walk;

/// <summary>
/// A straight street that runs east or north. Its ends lie on multiples of 3, so that where two meet, their paving
/// stones coincide.
/// </summary>
public sealed record Street(Vector2 From, Vector2 To)
{
    public const float RoadWidth = 6, PavedWidth = 9;

    public float Length => Vector2.Distance(From, To);

    public Vector2 Way => (To - From).Direction;

    public float Heading => Headings.Of(Way.OnGround);

    /// <summary>What it covers with its pavements.</summary>
    public Rect Area => Band(PavedWidth);

    /// <summary>Streets along each of these lines, from the first crossing to the last.</summary>
    public static Street[] Grid(float[] xs, float[] zs) =>
    [
        .. xs.Select(x => new Street(new(x, zs[0]), new(x, zs[^1]))),
        .. zs.Select(z => new Street(new(xs[0], z), new(xs[^1], z))),
    ];

    /// <summary>How far a point is from its middle line.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, From, To));

    public Rect Band(float width) => Rect.Spanning(From - new Vector2(width / 2), To + new Vector2(width / 2));

    /// <summary>A point so far along it, and so far to the right of its middle.</summary>
    public Vector2 PointAt(float along, float aside = 0) => From + Way * along + new Vector2(Way.Y, -Way.X) * aside;
}
