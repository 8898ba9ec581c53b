namespace Prindle.Engine;

/// <summary>A position and a rotation, without scale.</summary>
readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The error in a position that a trip through another object's space may bring.</summary>
    public const float Rounding = 2e-4f;

    /// <summary>A move of more metres than this in one step is a jump, which pushes nothing on its way.</summary>
    const float LongestStride = 1.5f;

    public static RigidPose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static RigidPose Blend(RigidPose from, RigidPose to, float share) => share >= 1 || from == to
        ? to
        : new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 TurnBack(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point);

    public Vector3 ToLocal(Vector3 point) => TurnBack(point - Position);

    public RigidPose ToWorld(RigidPose pose) =>
        new(ToWorld(pose.Position), Quaternion.Normalize(Rotation * pose.Rotation));

    public RigidPose ToLocal(RigidPose pose) =>
        new(ToLocal(pose.Position), Quaternion.Conjugate(Rotation) * pose.Rotation);

    /// <summary>The shortest turn from this rotation to another: its world axis times its angle in radians.</summary>
    public Vector3 TurnTo(Quaternion rotation)
    {
        var turn = rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        float sine = axis.Length();
        return sine < 1e-7f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }

    /// <summary>Where a step begins and ends that covers a share of the way to a target.</summary>
    public (RigidPose Start, RigidPose End) StepTowards(RigidPose target, float share, float unitsPerMetre = 1)
    {
        var end = IsAbout(target) ? target : Blend(this, target, share);
        bool isJump = Vector3.Distance(Position, end.Position) > LongestStride * unitsPerMetre;
        return isJump ? (target, target) : (this, end);
    }

    /// <summary>Equal but for the rounding that a trip through world space brings.</summary>
    public bool IsAbout(RigidPose other) =>
        Vector3.Distance(Position, other.Position) < Rounding && TurnTo(other.Rotation).Length() < 1e-4f;
}
