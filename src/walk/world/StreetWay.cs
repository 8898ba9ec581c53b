namespace Prindle.Walk;

/// <summary>
/// The way along a world's streets from where a machine is to a point beyond them, such as a fire at a street's end:
/// straight there where nothing but street lies between, else to the crossing that leads there soonest. A machine led
/// this way never crosses a site, where fences, sheds and pipes stand across the straight line; one that stands on a
/// plot is led out first through the plot's front, where it meets its street, as the sites are fenced on the others.
/// </summary>
public sealed class StreetWay
{
    /// <summary>How far from a street's middle line the way may run: its pavements and the verge beyond them.</summary>
    const float Verge = Street.PavedWidth / 2 + 1.5f;

    /// <summary>How far round its end the way may leave the streets, as into a fire's bay by the ring road.</summary>
    const float EndRoom = 12;

    /// <summary>
    /// In units: a crossing this near is reached, and the way leads on from it; and how much shorter another way
    /// has to be for the arrow to swap to it, so that two ways about as long do not have it swing between them.
    /// </summary>
    const float AtCrossing = 6, ClearlyShorter = 5;

    /// <summary>How far apart the points of a line are tried.</summary>
    const float Sample = 0.5f;

    /// <summary>How far out past a plot's front the way out of it leads, onto the pavement there.</summary>
    const float OutOfFront = 1;

    readonly IReadOnlyList<Street> streets;
    readonly IReadOnlyList<Plot> plots;
    readonly Vector2[] crossings;
    readonly float[,] along;
    int? leg;

    /// <param name="streets">The streets that the way keeps to.</param>
    /// <param name="plots">The plots beside them, which the way leaves through their fronts.</param>
    public StreetWay(IReadOnlyList<Street> streets, IReadOnlyList<Plot>? plots = null)
    {
        this.streets = streets;
        this.plots = plots ?? [];
        crossings = [.. Crossings(streets).Distinct()];
        along = new float[crossings.Length, crossings.Length];
        for (int from = 0; from < crossings.Length; from++)
        {
            for (int to = 0; to < crossings.Length; to++)
            {
                along[from, to] = IsClear(crossings[from], crossings[to], Vector2.Zero, 0, 0)
                    ? Vector2.Distance(crossings[from], crossings[to])
                    : float.PositiveInfinity;
            }
        }
    }

    /// <summary>
    /// The next point on the way from a machine to an end: the end itself, or a crossing. It keeps to the crossing
    /// it led to last until that is reached or another way is clearly shorter.
    /// </summary>
    public Vector3 Next(Vector3 from, Vector3 end)
    {
        var (start, goal) = (from.XZ, end.XZ);
        // On a plot, away from its streets, the way leads out through its front, whatever stands on its other sides.
        if (FrontOutOf(start, goal) is { } front)
        {
            leg = null;
            return front;
        }

        // Off the streets, as on a site's floor or the grass, the way may run straight out to the nearest of them.
        float offStreet = Math.Max(0, streets.Min(street => street.DistanceTo(start)) - Verge) + 1;
        if (IsClear(start, goal, goal, offStreet, EndRoom))
        {
            leg = null;
            return end;
        }

        var toEnd = crossings.Select(crossing => IsClear(crossing, goal, goal, 0, EndRoom)
            ? Vector2.Distance(crossing, goal)
            : float.PositiveInfinity).ToArray();
        var viaFirst = new float[crossings.Length];
        for (int first = 0; first < crossings.Length; first++)
        {
            float reach = Vector2.Distance(start, crossings[first]);
            viaFirst[first] = reach <= AtCrossing || !IsClear(start, crossings[first], goal, offStreet, 0)
                ? float.PositiveInfinity
                : reach + Shortest(first, toEnd);
        }

        int best = Array.IndexOf(viaFirst, viaFirst.Min());
        if (float.IsPositiveInfinity(viaFirst[best]))
        {
            leg = null;
            return end;
        }

        if (leg is not { } kept || viaFirst[kept] > viaFirst[best] + ClearlyShorter)
            leg = best;
        return crossings[leg.Value].OnGround;
    }

    /// <summary>
    /// Where a machine on a plot, but not beside a street, is led out of it: the middle of its front, just out on the
    /// pavement; none for an end on the same plot.
    /// </summary>
    Vector3? FrontOutOf(Vector2 start, Vector2 goal)
    {
        if (streets.Any(street => street.DistanceTo(start) <= Verge))
            return null;

        foreach (var plot in plots)
        {
            if (plot.Area.Contains(start) && !plot.Area.Contains(goal))
                return plot.Place(0, -plot.Size.Y / 2 - OutOfFront);
        }

        return null;
    }

    /// <summary>The shortest way from a crossing along the streets and on to the end.</summary>
    float Shortest(int from, float[] toEnd)
    {
        var reach = Enumerable.Repeat(float.PositiveInfinity, crossings.Length).ToArray();
        var done = new bool[crossings.Length];
        reach[from] = 0;
        float best = float.PositiveInfinity;
        for (int round = 0; round < crossings.Length; round++)
        {
            int next = -1;
            for (int each = 0; each < crossings.Length; each++)
            {
                if (!done[each] && (next < 0 || reach[each] < reach[next]))
                    next = each;
            }

            if (next < 0 || float.IsPositiveInfinity(reach[next]))
                break;
            done[next] = true;
            best = Math.Min(best, reach[next] + toEnd[next]);
            for (int each = 0; each < crossings.Length; each++)
                reach[each] = Math.Min(reach[each], reach[next] + along[next, each]);
        }

        return best;
    }

    /// <summary>
    /// Whether every point of a line lies on or beside a street, but for the first so many units of it and those
    /// within so far of an end.
    /// </summary>
    bool IsClear(Vector2 from, Vector2 to, Vector2 end, float freeStart, float endRoom)
    {
        float length = Vector2.Distance(from, to);
        for (float at = 0; at <= length; at += Sample)
        {
            var point = Vector2.Lerp(from, to, length > 0 ? at / length : 0);
            if (at > freeStart && Vector2.Distance(point, end) > endRoom
                && !streets.Any(street => street.DistanceTo(point) <= Verge))
                return false;
        }

        return true;
    }

    static IEnumerable<Vector2> Crossings(IReadOnlyList<Street> streets)
    {
        foreach (var street in streets)
        {
            yield return street.From;
            yield return street.To;
            foreach (var other in streets)
            {
                if (other != street && MathF.Abs(Vector2.Dot(street.Way, other.Way)) < 0.01f
                    && street.DistanceTo(CrossingOf(street, other)) < 0.01f
                    && other.DistanceTo(CrossingOf(street, other)) < 0.01f)
                    yield return CrossingOf(street, other);
            }
        }
    }

    /// <summary>Where the lines of two streets at right angles cross.</summary>
    static Vector2 CrossingOf(Street street, Street other) =>
        street.From + street.Way * Vector2.Dot(other.From - street.From, street.Way);
}
