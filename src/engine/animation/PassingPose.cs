namespace Prindle.Engine;

/// <summary>
/// A local pose laid over a transform for one frame and then taken off again. Whatever other code has written in the
/// meantime stays.
/// </summary>
sealed class PassingPose(Transform target)
{
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) beneath, shown;
    bool isShown;

    public void Show(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        beneath = Read();
        (target.LocalPosition, target.LocalScale) = (position, scale);
        if (rotation != beneath.Rotation)
            target.LocalRotation = rotation;
        shown = Read();
        isShown = true;
    }

    /// <summary>Lays a further turn, given in the world, over the transform.</summary>
    public void Turn(Quaternion turn)
    {
        var rotation = target.Rotation;
        var local = Quaternion.Conjugate(rotation) * turn * rotation;
        Show(target.LocalPosition, target.LocalRotation * local, target.LocalScale);
    }

    public void Undo()
    {
        if (!isShown)
            return;

        isShown = false;
        target.LocalPosition = Restored(target.LocalPosition, shown.Position, beneath.Position);
        target.LocalScale = Restored(target.LocalScale, shown.Scale, beneath.Scale);
        if (target.LocalRotation == shown.Rotation && shown.Rotation != beneath.Rotation)
            target.LocalRotation = beneath.Rotation;
    }

    static Vector3 Restored(Vector3 now, Vector3 shown, Vector3 beneath) =>
        Vector3.ConditionalSelect(Vector3.Equals(now, shown), beneath, now);

    (Vector3, Quaternion, Vector3) Read() => (target.LocalPosition, target.LocalRotation, target.LocalScale);
}
