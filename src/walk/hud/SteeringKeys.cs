namespace Prindle.Walk;

/// <summary>
/// Turns the left and right keys into steering that a driver can judge. A tap, however short, steers for the same
/// moment by the same small share of the lock, so each tap is the same small correction; a key held on takes the
/// wheels on smoothly to full lock; and letting go straightens them at once, so that the turn ends where the key came
/// up. A press begun the other way ends the last one.
/// </summary>
public sealed class SteeringKeys
{
    /// <summary>The least time that a press steers, in seconds: a quick child's tap is about as long.</summary>
    public const float TapSeconds = 0.1f;

    /// <summary>The share of the lock that a press begins with, and for how long after a tap it goes on to full lock.
    /// </summary>
    const float TapShare = 0.35f, GatherSeconds = 0.3f;

    float side, held;

    /// <summary>From -1 (left) to 1: where the wheels are to point this frame, for the keys as they are.</summary>
    public float Read(float arrow, float seconds)
    {
        if (arrow != 0 && MathF.Sign(arrow) != side)
            (side, held) = (MathF.Sign(arrow), 0);
        else if (arrow == 0 && held >= TapSeconds)
            side = 0;

        if (side == 0)
            return 0;

        float gathered = Math.Clamp((held - TapSeconds) / GatherSeconds, 0, 1);
        held += seconds;
        return side * float.Lerp(TapShare, 1, gathered);
    }

    public void Release() => (side, held) = (0, 0);
}
