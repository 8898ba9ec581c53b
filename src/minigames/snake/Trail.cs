namespace Prindle.MiniGames.SnakeGame;

/// <summary>The way that the head has come. A place on it is its distance from where the head set off.</summary>
public sealed class Trail(Vector2 start)
{
    const float ShortestStep = 4;

    readonly List<(float Distance, Vector2 Point)> crumbs = [(0, start)];

    public float Length => crumbs[^1].Distance;

    public Vector2 End => crumbs[^1].Point;

    public void Extend(Vector2 point)
    {
        if (Vector2.Distance(End, point) is >= ShortestStep and var step)
            crumbs.Add((Length + step, point));
    }

    public Vector2 PointAt(float distance)
    {
        int before = crumbs.Count - 1;
        while (before > 0 && crumbs[before].Distance > distance)
            before--;

        var (from, to) = (crumbs[before], crumbs[Math.Min(before + 1, crumbs.Count - 1)]);
        return Vector2.Lerp(from.Point, to.Point, Maths.Fraction(from.Distance, to.Distance, distance));
    }

    /// <summary>The way that the head was going as it came to a place.</summary>
    public Vector2 DirectionAt(float distance) => (PointAt(distance) - PointAt(distance - 2 * ShortestStep)).Direction;

    /// <summary>Forgets what lies behind a place, and writes the rest into a list.</summary>
    public void Trace(float from, List<Vector3> points)
    {
        while (crumbs.Count > 1 && crumbs[1].Distance < from)
            crumbs.RemoveAt(0);

        points.Clear();
        points.Add(PointAt(from).WithZ());
        for (int crumb = 1; crumb < crumbs.Count; crumb++)
            points.Add(crumbs[crumb].Point.WithZ());
    }
}
