namespace Prindle.Walk;

/// <summary>
/// Keeps a camera that rides on a machine, as the hose's view does, out of whatever the machine backs up to: where its
/// place is inside a wall, a bush or a sign, or has one between it and its pivot, it comes in along the way to its
/// pivot until it is clear. It comes in at once, and goes back out only gently, so that a crown or a roof that its
/// place swings in and out of as the machine aims does not make the view hop to and fro.
/// </summary>
public sealed class ClearEye : Component
{
    /// <summary>How near it may come to anything solid, a little beyond its near plane, and its steps in.</summary>
    const float Room = 0.4f, Step = 0.1f;

    /// <summary>How fast it goes back out towards its rest once the way is clear, in units a second.</summary>
    const float OutSpeed = 1.5f;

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
        float length = Vector3.Distance(from, to), clear = length;
        for (float step = 0; step < length; step += Step)
        {
            var point = Vector3.Lerp(from, to, step / length);
            if (!Physics.FindInSphere(point, Room, touching, seen, solidOnly: true, except: machine)
                && Physics.CastLine(point, to, seen, solidOnly: true, except: machine) is null)
            {
                clear = step;
                break;
            }
        }

        inward = Math.Clamp(Math.Max(clear, inward - OutSpeed * Time.Delta), 0, length);
        Transform.Position = length > 0 ? Vector3.Lerp(from, to, inward / length) : to;
    }
}
