namespace Prindle.Engine;

/// <summary>
/// Shortest routes inside an outline and around obstacles. A shortest route bends only at corners that jut into the
/// ground, so the distances between all of those are worked out once; a query only looks for the corners that its two
/// ends can see. Every point handed out lies a <see cref="Skin"/> off the fences, so none is in doubt about its side.
/// </summary>
sealed class RouteMap
{
    const float Skin = 0.01f;

    readonly GroundShape edge;
    readonly GroundShape[] obstacles;
    readonly Fence[] fences;

    /// <summary>Every place where two fences meet: the nearest ground to a point is at one or along a fence.</summary>
    readonly List<Vector2> nooks = [];
    readonly List<Vector2> bends = [];
    readonly float[,] distances;
    readonly int[,] nextBend;

    /// <summary>Per bend, for the query in hand: its distance from the start, and the first bend on that way.</summary>
    readonly (float Distance, int First)[] reach;

    public RouteMap(GroundShape edge, IEnumerable<GroundShape> obstacles)
    {
        this.edge = edge;
        this.obstacles = [.. obstacles];
        List<Fence> all = [];
        FenceOff(edge.Corners, all);
        foreach (var obstacle in this.obstacles)
            FenceOff([.. obstacle.Corners.Reverse()], all);
        fences = [.. all];
        distances = new float[bends.Count, bends.Count];
        nextBend = new int[bends.Count, bends.Count];
        reach = new (float, int)[bends.Count];
        LinkBends();
    }

    public bool Contains(Vector2 point)
    {
        foreach (var obstacle in obstacles)
            if (obstacle.Contains(point))
                return false;
        return edge.Contains(point);
    }

    /// <summary>The point itself where it is on the ground, else the nearest that is.</summary>
    public Vector2 Nearest(Vector2 point) => Nearest(point, reachableFrom: null);

    /// <summary>
    /// Fills <paramref name="route"/> with the points to walk through, the last being the reachable ground nearest to
    /// the goal. A start that is off the ground first steps onto it.
    /// </summary>
    public void Plan(Vector2 start, Vector2 goal, List<Vector2> route)
    {
        route.Clear();
        var entry = Nearest(start);
        if (entry != start)
            route.Add(entry);
        MeasureReach(entry);
        var end = Nearest(goal, entry);
        if (!Sees(entry, end) && LastBendTo(end) is int last)
        {
            for (int bend = reach[last].First; bend != last; bend = nextBend[bend, last])
                route.Add(bends[bend]);
            route.Add(bends[last]);
        }
        route.Add(end);
    }

    Vector2 Nearest(Vector2 point, Vector2? reachableFrom)
    {
        var best = reachableFrom ?? point;
        float bestDistance = float.PositiveInfinity;
        Consider(point);
        foreach (var fence in fences)
            Consider(fence.Nearest(point) + fence.Inward * Skin);
        foreach (var nook in nooks)
            Consider(nook);
        return best;

        void Consider(Vector2 candidate)
        {
            float distance = Vector2.DistanceSquared(point, candidate);
            if (distance >= bestDistance || !Contains(candidate) || IsOnAFence(candidate))
                return;
            if (reachableFrom is not { } start || Sees(start, candidate) || LastBendTo(candidate) is not null)
                (best, bestDistance) = (candidate, distance);
        }
    }

    bool IsOnAFence(Vector2 point)
    {
        foreach (var fence in fences)
            if (Vector2.Distance(fence.Nearest(point), point) < Skin / 100)
                return true;
        return false;
    }

    bool Sees(Vector2 from, Vector2 to)
    {
        foreach (var fence in fences)
            if (fence.Crossing(from, to) is not null)
                return false;
        return true;
    }

    void MeasureReach(Vector2 start)
    {
        Array.Fill(reach, (float.PositiveInfinity, 0));
        for (int first = 0; first < bends.Count; first++)
        {
            if (!Sees(start, bends[first]))
                continue;
            float lead = Vector2.Distance(start, bends[first]);
            for (int bend = 0; bend < bends.Count; bend++)
                if (lead + distances[first, bend] < reach[bend].Distance)
                    reach[bend] = (lead + distances[first, bend], first);
        }
    }

    int? LastBendTo(Vector2 end)
    {
        int? last = null;
        float shortest = float.PositiveInfinity;
        for (int bend = 0; bend < bends.Count; bend++)
        {
            float length = reach[bend].Distance + Vector2.Distance(bends[bend], end);
            if (length < shortest && Sees(bends[bend], end))
                (last, shortest) = (bend, length);
        }
        return last;
    }

    void FenceOff(Vector2[] ring, List<Fence> all)
    {
        int earlier = all.Count;
        for (int i = 0; i < ring.Length; i++)
        {
            var fence = new Fence(ring[i], ring[(i + 1) % ring.Length]);
            var following = new Fence(fence.To, ring[(i + 2) % ring.Length]);
            if (AddNook(fence.To, fence, following) && Vector2.Cross(fence.Along, following.Along) < 0)
                bends.Add(nooks[^1]);
            foreach (var other in all.Take(earlier))
                if (other.Crossing(fence.From, fence.To) is { } crossing)
                    AddNook(crossing, fence, other);
            all.Add(fence);
        }
    }

    bool AddNook(Vector2 meeting, Fence one, Fence other)
    {
        var nook = meeting + Vector2.Normalize(one.Inward + other.Inward) * Skin;
        if (!Contains(nook))
            return false;
        nooks.Add(nook);
        return true;
    }

    /// <summary>Floyd and Warshall's all-pairs shortest paths.</summary>
    void LinkBends()
    {
        for (int from = 0; from < bends.Count; from++)
            for (int to = 0; to < bends.Count; to++)
            {
                bool isDirect = Sees(bends[from], bends[to]);
                distances[from, to] = isDirect ? Vector2.Distance(bends[from], bends[to]) : float.PositiveInfinity;
                nextBend[from, to] = to;
            }
        for (int via = 0; via < bends.Count; via++)
            for (int from = 0; from < bends.Count; from++)
                for (int to = 0; to < bends.Count; to++)
                    if (distances[from, via] + distances[via, to] < distances[from, to])
                    {
                        distances[from, to] = distances[from, via] + distances[via, to];
                        nextBend[from, to] = nextBend[from, via];
                    }
    }
}
