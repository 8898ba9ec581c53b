namespace Prindle.Engine;

/// <summary>The arithmetic of game rules that the framework lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180, ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way from one to another, never beyond either.</summary>
    public static float Mix(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Vector3 Mix(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>Mixes two points along an arc about the origin: direction and length change evenly.</summary>
    public static Vector3 MixAround(Vector3 from, Vector3 to, float fraction)
    {
        Vector3 start = from.Direction, end = to.Direction;
        float sine = Vector3.Cross(start, end).Length(), share = Clamp01(fraction);
        if (sine < 1e-6f)
            return Mix(from, to, share);

        float angle = MathF.Atan2(sine, Vector3.Dot(start, end));
        var direction = MathF.Sin((1 - share) * angle) * start + MathF.Sin(share * angle) * end;
        return Vector3.Normalize(direction) * Mix(from.Length(), to.Length(), share);
    }

    /// <summary>How far a value lies from one end to the other, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction in and out.</summary>
    public static float Smooth(float fraction)
    {
        float t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Steps towards a target without passing it.</summary>
    public static float Approach(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector3 Approach(Vector3 value, Vector3 target, float step)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= step || distance == 0 ? target : value + (target - value) * (step / distance);
    }

    /// <summary>Follows a target like a critically damped spring that takes about that long to arrive.</summary>
    public static float Follow(float value, float target, ref float velocity, float seconds, float delta)
    {
        float rate = 2 / Math.Max(seconds, 1e-4f), decay = MathF.Exp(-rate * delta);
        float drift = (velocity + rate * (value - target)) * delta;
        velocity = (velocity - rate * drift) * decay;
        return target + (value - target + drift) * decay;
    }

    /// <inheritdoc cref="Follow(float, float, ref float, float, float)"/>
    public static Vector3 Follow(Vector3 value, Vector3 target, ref Vector3 velocity, float seconds, float delta) =>
        new(
            Follow(value.X, target.X, ref velocity.X, seconds, delta),
            Follow(value.Y, target.Y, ref velocity.Y, seconds, delta),
            Follow(value.Z, target.Z, ref velocity.Z, seconds, delta));

    /// <summary>Wraps a value, negative ones too, into the range from 0 up to the length.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float AngleBetween(Vector3 one, Vector3 other) =>
        MathF.Atan2(Vector3.Cross(one, other).Length(), Vector3.Dot(one, other)) * ToDegrees;

    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1, or zero if it has none.</summary>
        public Vector3 Direction => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Its shadow on level ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 NoLongerThan(float length) => vector.Length() > length ? vector.Direction * length : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero if it has none.</summary>
        public Vector2 Direction => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
