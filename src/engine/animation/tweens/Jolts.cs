/*
 * Combines the offsets of one transform's jolts into a single passing pose. Apply takes back the
 * last pose, drops ended tweens, and adds the rest to what the transform then holds.
 */
namespace Prindle.Engine;

/// <summary>The shakes, punches and wobbles on one transform.</summary>
sealed class Jolts(Transform target)
{
    readonly List<JoltTween> tweens = [];
    readonly PassingPose pose = new(target);

    public bool IsEmpty => tweens.Count == 0;

    public void Add(JoltTween tween) => tweens.Add(tween);

    public void Lift() => pose.Undo();

    public void Apply()
    {
        // Undoing comes before the pose is read, or the last offsets would be counted again.
        pose.Undo();
        tweens.RemoveAll(static tween => !tween.IsRunning);
        var (position, rotation, scale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        foreach (var tween in tweens)
        {
            // A scale offset of -1.5 gives a factor of 0, not -0.5.
            if (tween.Aspect == PoseAspect.Move)
                position += tween.Offset;
            else if (tween.Aspect == PoseAspect.Turn)
                rotation *= Rotations.FromAngles(tween.Offset);
            else
                scale *= Vector3.Max(Vector3.Zero, Vector3.One + tween.Offset);
        }

        if (!IsEmpty)
            pose.Show(position, rotation, scale);
    }
}
