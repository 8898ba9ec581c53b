namespace Prindle.Engine;

/// <summary>
/// Shapes for tracks written as functions of the phase: <c>t => 20 * Wave.Sine(t, 3) * Wave.Window(t, .2, .9)</c>.
/// Whole numbers of cycles loop without a seam. The parameters are doubles only so that they need no suffix.
/// </summary>
public static class Wave
{
    /// <summary>Swings between -1 and 1, rising from 0; <paramref name="lag"/> delays it by part of a cycle.</summary>
    public static float Sine(double t, double cycles = 1, double lag = 0) =>
        (float)Math.Sin((t * cycles - lag) * Math.Tau);

    /// <summary>Swells softly from 0 to 1 and back, like a breath.</summary>
    public static float Swell(double t, double cycles = 1, double lag = 0) =>
        (1 - Sine(t, cycles, lag - 0.25)) / 2;

    /// <summary>Arcs from 0 to 1 and back with a sharp landing, like a hop.</summary>
    public static float Hop(double t, double cycles = 1, double lag = 0) => MathF.Abs(Sine(t, cycles / 2, lag / 2));

    /// <summary>0 up to <paramref name="from"/>, then eases to 1 at <paramref name="to"/> and stays.</summary>
    public static float Ramp(double t, double from, double to, Ease ease = Ease.InOutSine) =>
        ease.At(t >= to ? 1 : (float)((t - from) / (to - from)));

    /// <summary>1 between two phases and 0 outside them, with soft edges of width <paramref name="edge"/>.</summary>
    public static float Window(double t, double from = 0, double to = 1, double edge = 0.15) =>
        Ramp(t, from, from + edge) * (1 - Ramp(t, to - edge, to));

    /// <summary>A swing that starts at <paramref name="from"/> and has died away by the clip's end.</summary>
    public static float Settle(double t, double from = 0, double cycles = 3)
    {
        var progress = Ramp(t, from, 1, Ease.Linear);
        return Sine(progress, cycles) * (1 - progress) * (1 - progress);
    }

    /// <summary>An irregular tremor between -1 and 1 on each axis, which swings about once per unit of time.</summary>
    public static Vector3 Tremble(double time) => new(
        0.7f * Sine(time, 1) + 0.3f * Sine(time, 0.43),
        0.7f * Sine(time, -0.77) + 0.3f * Sine(time, 1.31),
        0.7f * Sine(time, 0.89) + 0.3f * Sine(time, -0.57));
}
