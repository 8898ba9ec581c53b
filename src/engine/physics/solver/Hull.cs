using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Prindle.Engine;

/// <summary>
/// A convex solid at a pose: all that lies within <see cref="Radius"/> of a box with the half sizes <see cref="Core"/>.
/// A box has no radius, a sphere no core, and a capsule's core is a stretch of its y axis.
/// </summary>
readonly record struct Hull(RigidPose Pose, Vector3 Core, float Radius) : ISupportMappable
{
    /// <summary>Things are scaled down to nothing as they pop in and out, but a hull needs a volume.</summary>
    const float Thinnest = 1e-3f;

    public Vector3 Centre => Pose.Position;

    /// <summary>The distance from the centre to the nearest part of the surface.</summary>
    public float Thickness => MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z)) + Radius;

    public Vector3 HalfSize => Core + new Vector3(Radius);

    public bool IsSphere => Core == Vector3.Zero;

    public Bounds Bounds
    {
        get
        {
            var reach = Reach;
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    Vector3 Reach =>
        Vector3.Abs(Pose.Turn(Vector3.UnitX * Core.X)) + Vector3.Abs(Pose.Turn(Vector3.UnitY * Core.Y)) +
        Vector3.Abs(Pose.Turn(Vector3.UnitZ * Core.Z)) + new Vector3(Radius);

    public static Hull Box(RigidPose pose, Vector3 size) =>
        new(pose, Vector3.Max(Vector3.Abs(size) / 2, new Vector3(Thinnest)), 0);

    /// <summary>One no taller than it is wide is a sphere.</summary>
    public static Hull Capsule(RigidPose pose, float radius, float height) =>
        new(pose, Vector3.UnitY * MathF.Max(0, height / 2 - radius), MathF.Max(radius, Thinnest));

    public bool IsSizedLike(in Hull other) => (Core, Radius) == (other.Core, other.Radius);

    public Hull Shifted(Vector3 offset) => this with { Pose = Pose with { Position = Centre + offset } };

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var farthest = Vector3.CopySign(Core, towards);
        if (Radius > 0 && towards.LengthSquared() > 0)
            farthest += Vector3.Normalize(towards) * Radius;
        result = farthest;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Where a ray with a unit direction goes in. One that starts inside misses.</summary>
    public bool IsEnteredBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (origin, direction) = (Pose.ToLocal(origin), Pose.TurnBack(direction));
        distance = Radius > 0 ? EnterCapsule(origin, direction, out normal) : EnterBox(origin, direction, out normal);
        normal = Pose.Turn(normal);
        return distance is >= 0 and < float.PositiveInfinity;
    }

    float EnterBox(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > Core[axis])
                    return float.PositiveInfinity;
                continue;
            }
            float face = MathF.CopySign(Core[axis], -direction[axis]);
            float near = (face - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (-face - origin[axis]) / direction[axis]);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, MathF.CopySign(1, face)));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    float EnterCapsule(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        if (FromCore(origin).Length() < Radius)
            return float.PositiveInfinity;
        var across = new Vector3(1, 0, 1);
        float side = EnterRound(origin * across, direction * across);
        if (!(MathF.Abs(origin.Y + direction.Y * side) <= Core.Y))
            side = float.PositiveInfinity;
        float ends = MathF.Min(EnterRound(origin - Core, direction), EnterRound(origin + Core, direction));
        float distance = MathF.Min(side, ends);
        normal = Vector3.Normalize(FromCore(origin + direction * distance));
        return distance;
    }

    /// <summary>How far along a line it first comes within the radius of the origin.</summary>
    float EnterRound(Vector3 start, Vector3 step)
    {
        float closest = -Vector3.Dot(start, step) / step.LengthSquared();
        float spare = Radius * Radius - (start + step * closest).LengthSquared();
        float distance = closest - MathF.Sqrt(spare / step.LengthSquared());
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    /// <summary>From the nearest point of the core to a point in the hull's own space.</summary>
    public Vector3 FromCore(Vector3 point) => point - Vector3.Clamp(point, -Core, Core);
}
