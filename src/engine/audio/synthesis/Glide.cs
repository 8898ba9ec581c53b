namespace Prindle.Engine;

/// <summary>A frequency that slides through evenly spaced points, written like 300>900>500 or C5>G5.</summary>
sealed class Glide(float[] hertz)
{
    const float Lowest = 10, Highest = 18_000;

    public bool IsSteady => hertz.Length == 1;

    public static Glide Parse(string word, TextLine line) => new([.. word.Split('>').Select(p => ParsePoint(p, line))]);

    /// <summary>The frequency at a progress from 0 to 1. It slides evenly in pitch, as the ear measures it.</summary>
    public float At(float progress)
    {
        var (from, to, blend) = Between(hertz, progress);
        return from * MathF.Pow(to / from, blend);
    }

    /// <summary>The two of some evenly spaced points that a progress from 0 to 1 lies between, and how far.</summary>
    public static (T From, T To, float Blend) Between<T>(T[] points, float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }

    static float ParsePoint(string point, TextLine line)
    {
        if (Tuning.KeyOf(point) is { } key)
            return Tuning.Hertz(key);
        return float.TryParse(point, out var value) && value is >= Lowest and <= Highest
            ? value
            : throw line.Error($"'{point}' is neither a note nor a frequency from {Lowest} to {Highest} Hz");
    }
}
