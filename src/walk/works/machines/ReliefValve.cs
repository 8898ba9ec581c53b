namespace Prindle.Walk;

/// <summary>
/// Stops a tool that is pressed against the world before it jacks the machine up. The way back is always open.
/// </summary>
sealed class ReliefValve(Transform machine)
{
    /// <summary>How many degrees further than when it began a stroke may tilt the machine.</summary>
    const float MostTilt = 5;

    (int Way, float Tilt) stroke;

    public bool Lets(float move)
    {
        float tilt = MathF.Acos(Maths.Clamp01(machine.Up.Y)) * Maths.ToDegrees;
        if (move != 0 && Math.Sign(move) != stroke.Way)
            stroke = (Math.Sign(move), tilt);
        stroke.Tilt = Math.Min(stroke.Tilt, tilt);
        return tilt < stroke.Tilt + MostTilt;
    }
}
