namespace Prindle.Walk;

/// <summary>
/// The job of a machine that fights fires: the nearest fire that still burns, until every one is out. A fire stays
/// chosen until it is out or another is clearly nearer, so that the arrow does not hop between two fires about as far
/// off, and yet follows a child who drives to another fire. A machine whose water reaches a fire from where it stands
/// is not sent any nearer: the arrow over the fire wears the water's button instead, as a fire beside the machine,
/// which the arrow on the ground would lead it round and round, is put out from there.
/// </summary>
static class FireSteps
{
    /// <summary>How far over a fire's woodpile its pointer's point lies: over the tips of the flames.</summary>
    const float FlameTop = 4.4f;

    /// <summary>How much nearer, in units, another fire has to be to be chosen instead.</summary>
    const float ClearlyNearer = 10;

    /// <param name="machine">The machine that fights the fires.</param>
    /// <param name="sprayFrom">How far off, in units, its water reaches a fire from where it stands, if at all.</param>
    /// <param name="streets">
    /// The streets that a machine on wheels keeps to: the arrow on the ground leads along them, round the sites that
    /// stand between it and the fire, while the arrow over the fire stays over it.
    /// </param>
    public static Func<JobStep?> Nearest(Transform machine, float sprayFrom = 0, StreetWay? streets = null)
    {
        FireControl? chosen = null;
        return () =>
        {
            var nearest = NearestBurning(machine.Position);
            if (chosen is not { CurrentHealth: > 0 } || nearest is not null
                && Distance(machine, nearest) < Distance(machine, chosen) - ClearlyNearer)
                chosen = nearest;
            return chosen is null ? null : new JobStep(
                chosen.Transform.Position + Vector3.UnitY * FlameTop, null,
                IsPress: Distance(machine, chosen) < sprayFrom,
                Way: streets?.Next(machine.Position, chosen.Transform.Position));
        };
    }

    static float Distance(Transform from, FireControl to) => (to.Transform.Position - from.Position).Flat.Length();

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
