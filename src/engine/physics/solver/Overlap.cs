using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Prindle.Engine;

/// <summary>How two hulls overlap: each one's deepest point in the other, and the way that pushes B out of A.</summary>
readonly record struct Overlap(Vector3 OnA, Vector3 OnB, Vector3 Normal)
{
    /// <summary>Cores nearer than this give no direction that can be trusted.</summary>
    const float CoreGap = 1e-3f;

    /// <summary>
    /// Round hulls are measured between their cores. The general search only closes in on a curved surface, and its
    /// error in the normal would make a ball drift on flat ground and leave a wall at the wrong angle.
    /// </summary>
    public static Overlap? Of(in Hull a, in Hull b)
    {
        if (a.Radius + b.Radius > 0 && CoresApart(a, b, out var onA, out var onB))
        {
            float gap = Vector3.Distance(onA, onB);
            if (gap > a.Radius + b.Radius)
                return null;
            var normal = (onB - onA) / gap;
            return new Overlap(onA + normal * a.Radius, onB - normal * b.Radius, normal);
        }
        return NarrowPhase.MprEpa(
            a, b, a.Pose.Rotation, b.Pose.Rotation, a.Centre, b.Centre, out var inB, out var inA, out var away, out _)
            ? new Overlap(inB, inA, away)
            : null;
    }

    /// <summary>
    /// When B, moving by <paramref name="travel"/>, first meets A: the share of the travel made, and the normal from A
    /// to B. Nothing if they miss each other or overlap from the start.
    /// </summary>
    public static (float Share, Vector3 Normal)? Sweep(in Hull a, in Hull b, Vector3 travel)
    {
        bool meets = NarrowPhase.Sweep(
            a, b, a.Pose.Rotation, b.Pose.Rotation, a.Centre, b.Centre, JVector.Zero, travel,
            out _, out _, out var normal, out float share);
        return meets && share is > 0 and <= 1 ? (share, normal) : null;
    }

    static bool CoresApart(in Hull a, in Hull b, out Vector3 onA, out Vector3 onB)
    {
        if (b.IsSphere)
            (onA, onB) = (NearestOfCore(a, b.Centre), b.Centre);
        else if (a.IsSphere)
            (onA, onB) = (a.Centre, NearestOfCore(b, a.Centre));
        else
        {
            bool apart = NarrowPhase.Distance(
                a with { Radius = 0 }, b with { Radius = 0 }, a.Pose.Rotation, b.Pose.Rotation, a.Centre, b.Centre,
                out var nearestA, out var nearestB, out _, out _);
            (onA, onB) = (nearestA, apart ? nearestB : nearestA);
        }
        return Vector3.Distance(onA, onB) > CoreGap;
    }

    static Vector3 NearestOfCore(in Hull hull, Vector3 point) =>
        point - hull.Pose.Turn(hull.FromCore(hull.Pose.ToLocal(point)));
}
