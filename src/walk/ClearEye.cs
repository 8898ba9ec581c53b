namespace Prindle.Walk;

/// <summary>
/// Keeps a camera that rides on a machine, as the hose's view does, out of whatever the machine backs up to: where its
/// place is inside a wall, a bush or a sign, or has one between it and its pivot, it comes in along the way to its
/// pivot until it is clear. It begins to come in, gently, while what it nears is still a little way off, so that a
/// hedge or a roof that its place swings into as the machine aims brings it in smoothly rather than at a hop; only
/// what it would otherwise stand in brings it in at once. It goes back out gently too, so that a crown that its place
/// swings in and out of does not make the view go to and fro.
/// </summary>
public sealed class ClearEye : Component
{
    /// <summary>How near it may come to anything solid, a little beyond its near plane, and its steps in.</summary>
    const float Room = 0.4f, Step = 0.1f;

    /// <summary>
    /// How much farther off than <see cref="Room"/> it begins to come in, and how fast it comes in and goes back out
    /// towards its rest, in units a second.
    /// </summary>
    const float Warning = 0.6f, InSpeed = 2, OutSpeed = 1.5f;

    /// <summary>How far in from its rest it stands just now.</summary>
    float inward;

    static readonly LayerMask seen = ~(LayerMask)WalkLayers.PetFence;

    readonly List<Collider> touching = [];

    /// <summary>
    /// The point, in the parent's frame, towards which it comes in: one that the machine itself keeps clear.
    /// </summary>
    public required Vector3 Pivot { get; init; }

    /// <summary>
    /// Where it stands, in the parent's frame, when nothing is in the way: where it was put, until its owner moves it.
    /// </summary>
    public Vector3 Rest { get; set; }

    protected override void OnCreated() => Rest = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        Transform.LocalPosition = Rest;
        if (Transform.Parent is not { } parent)
            return;

        var (from, to) = (Transform.Position, parent.PointToWorld(Pivot));
        var machine = Owner.FindAbove<MachineControl>()?.Owner;
        float length = Vector3.Distance(from, to);
        float clear = Clearance(from, to, Room, machine), roomy = Math.Max(clear, Clearance(from, to, Room + Warning,
            machine));
        float eased = roomy > inward
            ? Math.Min(roomy, inward + InSpeed * Time.Delta)
            : Math.Max(roomy, inward - OutSpeed * Time.Delta);
        inward = Math.Clamp(Math.Max(clear, eased), 0, length);
        Transform.Position = length > 0 ? Vector3.Lerp(from, to, inward / length) : to;
    }

    /// <summary>
    /// How far in from one point towards another it must come to stand so far from anything solid, with nothing
    /// between it and the other.
    /// </summary>
    float Clearance(Vector3 from, Vector3 to, float room, SceneObject? machine)
    {
        float length = Vector3.Distance(from, to);
        for (float step = 0; step < length; step += Step)
        {
            var point = Vector3.Lerp(from, to, step / length);
            if (!Physics.FindInSphere(point, room, touching, seen, solidOnly: true, except: machine)
                && Physics.CastLine(point, to, seen, solidOnly: true, except: machine) is null)
                return step;
        }

        return length;
    }
}
