namespace Prindle.Engine;

/// <summary>
/// Widens the one deepest point of an overlap to the corners of the patch where a box's face meets another box or a
/// capsule, by clipping the other's nearest side to that face. Held at one point only, a crate would rock, and a car
/// that hits a wall would somersault.
/// </summary>
static class ContactPatch
{
    public const int MostCorners = 8;

    /// <summary>The cosine between the normal and a face's own below which the boxes meet edge to edge.</summary>
    const float FaceOn = 0.98f;

    /// <summary>Fills <paramref name="corners"/> with those that are no more than a gap apart.</summary>
    public static Span<Overlap> Of(in Hull a, in Hull b, Overlap deepest, float widestGap, Span<Overlap> corners)
    {
        var (fitA, fitB) = (Fit(a, deepest.Normal), Fit(b, deepest.Normal));
        int count = 0;
        if (!a.IsSphere && !b.IsSphere && MathF.Max(fitA, fitB) > FaceOn)
        {
            bool isOnA = fitA >= fitB;
            count = isOnA
                ? Clip(a, b, deepest.Normal, widestGap, corners)
                : Clip(b, a, -deepest.Normal, widestGap, corners);
            for (int i = 0; i < count && !isOnA; i++)
                corners[i] = new Overlap(corners[i].OnB, corners[i].OnA, -corners[i].Normal);
        }

        if (count == 0)
            corners[count++] = deepest;
        return corners[..count];
    }

    static float Fit(in Hull hull, Vector3 normal)
    {
        var local = hull.Pose.TurnBack(normal);
        return hull.Radius > 0 ? 0 : MathF.Abs(local[MainAxis(local)]);
    }

    static int MainAxis(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        return size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
    }

    static int Clip(in Hull box, in Hull other, Vector3 normal, float widestGap, Span<Overlap> corners)
    {
        var outward = box.Pose.TurnBack(normal);
        int axis = MainAxis(outward);
        outward = Vector3.Zero.WithElement(axis, MathF.CopySign(1, outward[axis]));
        normal = box.Pose.Turn(outward);

        Span<Vector3> side = stackalloc Vector3[MostCorners], half = stackalloc Vector3[MostCorners];
        int count = NearestSide(other, normal, side);
        foreach (ref var point in side[..count])
            point = box.Pose.ToLocal(point);
        for (int turn = 1; turn <= 2; turn++)
        {
            int across = (axis + turn) % 3;
            count = Trim(side[..count], across, 1, box.Core[across], half);
            count = Trim(half[..count], across, -1, box.Core[across], side);
        }

        int found = 0;
        foreach (var point in side[..count])
        {
            float gap = Vector3.Dot(point, outward) - box.Core[axis];
            var onOther = box.Pose.ToWorld(point);
            if (gap <= widestGap)
                corners[found++] = new Overlap(onOther - normal * gap, onOther, normal);
        }

        return found;
    }

    /// <summary>The face of a box, or the line along a capsule, that looks against the normal.</summary>
    static int NearestSide(in Hull hull, Vector3 normal, Span<Vector3> side)
    {
        if (hull.Radius > 0)
        {
            side[0] = hull.Pose.ToWorld(hull.Core) - normal * hull.Radius;
            side[1] = hull.Pose.ToWorld(-hull.Core) - normal * hull.Radius;
            return 2;
        }

        var inward = hull.Pose.TurnBack(-normal);
        int axis = MainAxis(inward), first = (axis + 1) % 3, second = (axis + 2) % 3;
        var corner = Vector3.CopySign(hull.Core, inward);
        for (int i = 0; i < 4; i++)
        {
            side[i] = hull.Pose.ToWorld(corner);
            corner[i % 2 == 0 ? first : second] *= -1;
        }

        return 4;
    }

    /// <summary>Keeps the part of a convex polygon that lies within a limit on one side of an axis.</summary>
    static int Trim(ReadOnlySpan<Vector3> polygon, int axis, float sign, float limit, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length && count < kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (overFrom, overTo) = (from[axis] * sign - limit, to[axis] * sign - limit);
            if (overFrom <= 0)
                kept[count++] = from;
            if (overFrom * overTo < 0 && count < kept.Length)
                kept[count++] = Vector3.Lerp(from, to, overFrom / (overFrom - overTo));
        }

        return count;
    }
}
