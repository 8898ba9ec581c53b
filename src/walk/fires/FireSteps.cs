namespace Prindle.Walk;

/// <summary>
/// The job of a machine that fights fires: the nearest fire that still burns, until every one is out. A fire stays
/// chosen until it is out, so that the arrow does not hop from one to another as the machine turns between them.
/// </summary>
static class FireSteps
{
    /// <summary>How far over a fire's woodpile its pointer's point lies: over the tips of the flames.</summary>
    const float FlameTop = 4.4f;

    public static Func<JobStep?> Nearest(Transform machine)
    {
        FireControl? chosen = null;
        return () =>
        {
            if (chosen is not { CurrentHealth: > 0 })
                chosen = NearestBurning(machine.Position);
            return chosen is null ? null : new JobStep(chosen.Transform.Position + Vector3.UnitY * FlameTop, null);
        };
    }

    static FireControl? NearestBurning(Vector3 from)
    {
        FireControl? nearest = null;
        float best = float.MaxValue;
        foreach (var fire in FireShowControl.Instance?.FireControls ?? [])
        {
            float distance = (fire.Transform.Position - from).Flat.LengthSquared();
            if (fire.CurrentHealth > 0 && distance < best)
                (nearest, best) = (fire, distance);
        }

        return nearest;
    }
}
