namespace Prindle.Engine;

/// <summary>
/// Takes a body that has outrun its own thickness back to the first thing on its way, with its velocity untouched.
/// The next step then finds an ordinary contact, so a fast bounce loses a moment but no speed.
/// </summary>
static class TunnelGuard
{
    /// <summary>How far it is left inside, for that contact to be certain.</summary>
    const float Bite = 0.005f;

    /// <summary>Call after a step, while the hulls are still where it began.</summary>
    public static void Check(BodyMotion motion, ColliderTree colliders)
    {
        foreach (var part in motion.Parts)
        {
            var proxy = part.Proxy;
            var travel = motion.TravelOf(proxy.Hull.Centre);
            if (!proxy.IsSolid || !proxy.IsFree || travel.Length() < proxy.Hull.Thickness)
                continue;

            var (earliest, retreat) = (1f, Vector3.Zero);
            foreach (var other in colliders.Near(proxy.Bounds.Join(proxy.Hull.Shifted(travel).Bounds)))
            {
                if (other.IsSolid && Overshoot(proxy, other, travel) is var (share, back) && share < earliest)
                    (earliest, retreat) = (share, back);
            }

            if (earliest < 1)
                motion.MoveTo(motion.Pose with { Position = motion.Pose.Position + retreat });
        }
    }

    static (float Share, Vector3 Retreat)? Overshoot(ColliderProxy mover, ColliderProxy other, Vector3 travel)
    {
        // A truck is not held back by the rocks that rattle in its bed; it is they that give way.
        if (other.IsFree && other.Body!.Mass < mover.Body!.Mass)
            return null;

        float tolerated = MathF.Max(mover.Hull.Thickness, other.IsFree ? other.Hull.Thickness : 0) / 2;
        travel -= other.Body?.Motion.TravelOf(mover.Hull.Centre) ?? default;
        if (travel.Length() < tolerated || !ContactFinder.MayMeet(mover, other)
            || Overlap.Sweep(other.Hull, mover.Hull, travel) is not var (share, normal))
            return null;

        var excess = travel * (1 - share);
        return -Vector3.Dot(excess, normal) > tolerated ? (share, -excess - normal * Bite) : null;
    }
}
