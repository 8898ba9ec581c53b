namespace Prindle.Walk;

/// <summary>A machine's feelers: short lines along the forward axes of transforms.</summary>
/// <param name="machine">What they belong to, and so never feel.</param>
sealed class Probes(SceneObject machine)
{
    public const float Reach = 0.2f;

    const float Root = 0.01f;

    readonly List<Collider> around = [];

    /// <summary>Adds a probe to a part, looking along one of that part's axes.</summary>
    public static Transform On(SceneObject part, Vector3 at, Vector3 looking) =>
        part.Add(new SceneObject("Probe").At(at).Turned(-90 * looking.Y, Headings.Of(looking), 0)).Transform;

    public bool AnyTouches(ReadOnlySpan<Transform> probes, LayerMask? layers = null)
    {
        foreach (var probe in probes)
        {
            if (Touches(probe, layers))
                return true;
        }

        return false;
    }

    /// <summary>A line misses what it starts inside, so a probe that is buried is found by its root.</summary>
    public bool Touches(Transform probe, LayerMask? layers = null) =>
        Physics.CastLine(probe.Position, probe.Position + probe.Forward * Reach, layers, true, machine) is not null
        || Physics.FindInSphere(probe.Position, Root, around, layers, solidOnly: true, machine);
}
