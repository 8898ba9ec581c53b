namespace Prindle.Engine;

/// <summary>
/// One aspect of one part, or one channel, while a frame's clips are mixed into it. Offsets are kept in four numbers
/// so that turns, as quaternions, mix by the same sums as the rest.
/// </summary>
sealed class PoseSlot
{
    readonly bool isTurn;
    readonly Vector4 neutral;
    readonly Action<Vector4> write;
    Vector4 value, layerSum;
    float layerWeight;
    bool isDriven, wasDriven;

    public PoseSlot(Action<float> channel) => write = offset => channel(offset.X);

    /// <summary>Takes the part's present pose for its rest pose.</summary>
    public PoseSlot(Transform part, PoseAspect aspect)
    {
        var (position, rotation, scale) = (part.LocalPosition, part.LocalRotation, part.LocalScale);
        isTurn = aspect == PoseAspect.Turn;
        value = neutral = isTurn ? Quaternion.Identity.AsVector4() : Vector4.Zero;
        write = aspect switch
        {
            PoseAspect.Turn => offset => part.LocalRotation = rotation * offset.AsQuaternion(),
            PoseAspect.Move => offset => part.LocalPosition = position + offset.AsVector3(),
            _ => offset => part.LocalScale = scale * (Vector3.One + offset.AsVector3()),
        };
    }

    public void Mix(Vector3 offset, float weight)
    {
        layerSum = Sum(layerSum, (isTurn ? Rotations.FromAngles(offset).AsVector4() : new Vector4(offset, 0)) * weight);
        layerWeight += weight;
    }

    public void EndLayer(bool additive)
    {
        if (layerWeight == 0)
            return;

        var mixed = Sum(layerSum, (additive ? neutral : value) * MathF.Max(0, 1 - layerWeight));
        if (isTurn)
        {
            var turn = Quaternion.Normalize(mixed.AsQuaternion());
            value = (additive ? value.AsQuaternion() * turn : turn).AsVector4();
        }
        else
        {
            value = additive ? value + mixed : mixed;
        }

        (layerSum, layerWeight, isDriven) = (Vector4.Zero, 0, true);
    }

    /// <summary>What no clip drives any more is put at rest once, and is then free for other code to change.</summary>
    public void Show()
    {
        if (isDriven || wasDriven)
            write(value);

        (value, wasDriven, isDriven) = (neutral, isDriven, false);
    }

    /// <summary>A quaternion and its negative are the same turn; the nearer of the two mixes the short way.</summary>
    Vector4 Sum(Vector4 a, Vector4 b) => isTurn && Vector4.Dot(a, b) < 0 ? a - b : a + b;
}
