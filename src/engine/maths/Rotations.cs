namespace Prindle.Engine;

/// <summary>Rotations from and to degrees, applied about z, then x, then y. A yaw of 90 turns +z to +x.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

        // Looking straight up or down, yaw and roll turn about the same axis: all of the turn is given to yaw.
        bool isVertical = level < 1e-4f;
        return new Vector3(
            Degrees(MathF.Atan2(-m.M32, level)),
            Degrees(isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33)),
            isVertical ? 0 : Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction, degrees * Maths.ToRadians);

    /// <summary>The rotation whose forward axis points that way, as upright as it can be.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Direction;
        var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Direction;
        if (right == Vector3.Zero)
            return Between(Vector3.UnitZ, forward);

        var top = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(right, 0), new Vector4(top, 0), new Vector4(forward, 0), Vector4.UnitW));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (start, end) = (from.Direction, to.Direction);
        float cosine = Vector3.Dot(start, end);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(start, end), 1 + cosine));

        var across = Math.Abs(start.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return About(Vector3.Cross(start, across), 180);
    }

    /// <summary>The size of the turn from one rotation to another, from 0 to 180.</summary>
    public static float AngleBetween(Quaternion one, Quaternion other) =>
        2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(one, other)))) * Maths.ToDegrees;

    /// <summary>Turns towards a target by at most so many degrees.</summary>
    public static Quaternion Approach(Quaternion rotation, Quaternion target, float degrees)
    {
        float angle = AngleBetween(rotation, target);
        return angle <= degrees ? target : Quaternion.Slerp(rotation, target, degrees / angle);
    }

    // Rounding keeps a rotation of exactly 0 from reading back as 359.9999.
    static float Degrees(float radians) => Maths.Wrap(MathF.Round(radians * Maths.ToDegrees, 3), 360);
}
