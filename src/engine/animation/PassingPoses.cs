namespace Prindle.Engine;

/// <summary>
/// Local poses laid over transforms for the rest of a frame. They are taken off, newest first, as the next frame
/// begins, so they never build up and the game's rules never meet them. What other code wrote meanwhile stays.
/// </summary>
sealed class PassingPoses : GameSystem
{
    readonly List<(Transform Target, LocalPose Beneath, LocalPose Shown)> laid = [];

    public static PassingPoses Current => Game.Service<PassingPoses>();

    protected internal override int Order => AnimationOrder.PassingPoses;

    /// <summary>Shifts a transform along its parent's axes.</summary>
    public void Move(Transform target, Vector3 offset)
    {
        var beneath = LocalPose.Of(target);
        target.LocalPosition += offset;
        laid.Add((target, beneath, LocalPose.Of(target)));
    }

    /// <summary>Turns a transform about its own axes.</summary>
    public void Turn(Transform target, Quaternion turn)
    {
        var beneath = LocalPose.Of(target);
        target.LocalRotation *= turn;
        laid.Add((target, beneath, LocalPose.Of(target)));
    }

    public void Scale(Transform target, Vector3 factors)
    {
        var beneath = LocalPose.Of(target);
        target.LocalScale *= factors;
        laid.Add((target, beneath, LocalPose.Of(target)));
    }

    /// <summary>Takes the poses off one transform now, or off all if none is given.</summary>
    public void Lift(Transform? only = null)
    {
        for (int i = laid.Count - 1; i >= 0; i--)
        {
            var (target, beneath, shown) = laid[i];
            if (only is not null && target != only)
                continue;

            laid.RemoveAt(i);
            target.LocalPosition = Restored(target.LocalPosition, shown.Position, beneath.Position);
            target.LocalScale = Restored(target.LocalScale, shown.Scale, beneath.Scale);
            if (shown.Rotation != beneath.Rotation && IsSame(target.LocalRotation, shown.Rotation))
                target.LocalRotation = beneath.Rotation;
        }
    }

    protected internal override void BeginFrame() => Lift();

    static Vector3 Restored(Vector3 now, Vector3 shown, Vector3 beneath) =>
        Vector3.ConditionalSelect(Vector3.Equals(now, shown), beneath, now);

    /// <summary>A transform normalises each rotation that it is given, which may change the last digit.</summary>
    static bool IsSame(Quaternion one, Quaternion other) => (one - other).LengthSquared() < 1e-12f;

    readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static LocalPose Of(Transform part) => new(part.LocalPosition, part.LocalRotation, part.LocalScale);
    }
}
