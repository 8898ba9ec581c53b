namespace Prindle.Engine;

/// <summary>
/// A number that follows keys: <c>new Curve((0, 1), (.3, 2), (1, 0))</c>. It is smooth, passes through every key and
/// never overshoots, so two equal keys hold still. Outside its keys it keeps the first or last value.
/// </summary>
public sealed class Curve
{
    readonly float[] times, values;
    readonly float[]? slopes;

    /// <param name="keys">In rising order of time. They are doubles only so that they need no suffix.</param>
    public Curve(params ReadOnlySpan<(double Time, double Value)> keys) : this(keys, Joins.Smooth)
    {
    }

    Curve(ReadOnlySpan<(double Time, double Value)> keys, Joins joins)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        times = new float[keys.Length];
        values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            (times[i], values[i]) = ((float)keys[i].Time, (float)keys[i].Value);
            if (i > 0 && times[i] <= times[i - 1])
                throw new ArgumentException($"The key at {times[i]} does not come after {times[i - 1]}.", nameof(keys));
        }

        slopes = joins == Joins.Straight ? null : FindSlopes(joins == Joins.Cyclic);
    }

    enum Joins { Straight, Smooth, Cyclic }

    /// <summary>A curve of straight lines between the keys.</summary>
    public static Curve Straight(params ReadOnlySpan<(double Time, double Value)> keys) => new(keys, Joins.Straight);

    /// <summary>A smooth curve that leaves its last key at the pace at which it leaves its first.</summary>
    internal static Curve Cyclic(ReadOnlySpan<(double Time, double Value)> keys) => new(keys, Joins.Cyclic);

    public float At(float time)
    {
        if (!(time > times[0]))
            return values[0];

        if (time >= times[^1])
            return values[^1];

        var i = 0;
        while (time >= times[i + 1])
            i++;

        var span = times[i + 1] - times[i];
        var t = (time - times[i]) / span;
        var rise = values[i + 1] - values[i];
        if (slopes is null)
            return values[i] + rise * t;

        var bend = span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
        return values[i] + rise * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>The harmonic mean of the two gradients at a key is what keeps a cubic from overshooting.</summary>
    static float SlopeBetween(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);

    float[] FindSlopes(bool cyclic)
    {
        var found = new float[times.Length];
        for (var i = 1; i < times.Length - 1; i++)
            found[i] = SlopeBetween(Gradient(i - 1), Gradient(i));

        if (cyclic && times.Length > 1)
            found[0] = found[^1] = SlopeBetween(Gradient(times.Length - 2), Gradient(0));

        return found;
    }

    float Gradient(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
