namespace Prindle.Engine;

/// <summary>
/// Ties a simulated pose to a transform. It shows the pose between its last two steps, and tells its own writing from
/// the game's, which is a teleport.
/// </summary>
sealed class TransformLink(Component owner)
{
    RigidPose shown;
    RigidPose? wanted;

    /// <summary>At the latest physics step.</summary>
    public RigidPose Pose { get; set; } = RigidPose.Identity;

    /// <summary>At the step before.</summary>
    public RigidPose Previous { get; set; }

    /// <summary>Starts afresh from where the transform is.</summary>
    public void Reset()
    {
        Pose = Previous = shown = RigidPose.Of(owner.Transform);
        wanted = null;
    }

    /// <summary>Takes over whatever the game has done to the transform, and says whether there was any.</summary>
    public bool NoticeTeleport()
    {
        var seen = RigidPose.Of(owner.Transform);
        if (seen == shown)
            return false;

        // The transform trails the simulation by up to a step. Taking only what was changed lets a script pin one
        // axis, or set the heading, in every frame without dragging the body back along the others.
        var isKept = Vector3.LessThan(Vector3.Abs(seen.Position - shown.Position), new Vector3(RigidPose.Rounding));
        bool isTurned = seen.Rotation != shown.Rotation;
        (Pose, Previous, shown, wanted) = (Merge(Pose), Merge(Previous), seen, null);
        return true;

        RigidPose Merge(RigidPose pose) => new(
            Vector3.ConditionalSelect(isKept, pose.Position, seen.Position), isTurned ? seen.Rotation : pose.Rotation);
    }

    /// <summary>Call it for parents before their children, whose transforms they carry along.</summary>
    public void Show(float fraction)
    {
        var pose = RigidPose.Blend(Previous, Pose, fraction);
        if (pose == wanted && RigidPose.Of(owner.Transform) == shown)
            return;

        (owner.Transform.Position, owner.Transform.Rotation) = (pose.Position, pose.Rotation);
        (wanted, shown) = (pose, RigidPose.Of(owner.Transform));
    }

    /// <summary>For a pose that follows the transform: notes where the last frame left it.</summary>
    public void MarkFrameTarget() => shown = RigidPose.Of(owner.Transform);

    /// <summary>
    /// Where the coming step takes a pose that follows the transform. A move made by a frame is spread evenly over the
    /// steps that catch up with it; one made by a physics hook is for this step. After a jump, the pose is there too.
    /// </summary>
    public RigidPose Chase(float share, float unitsPerMetre = 1)
    {
        var target = RigidPose.Of(owner.Transform);
        (Pose, var next) = Pose.StepTowards(target, target == shown ? share : 1, unitsPerMetre);
        return next;
    }
}
