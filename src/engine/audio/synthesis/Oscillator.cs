namespace Prindle.Engine;

/// <summary>The raw tone of one note of a recipe's layer, before its filters and its envelope.</summary>
abstract class Oscillator
{
    /// <summary>Fills a short stretch at one frequency, going on from where the last stretch ended.</summary>
    /// <param name="samples">The stretch, which comes cleared.</param>
    /// <param name="hertz">The frequency.</param>
    /// <param name="progress">How far through its note the stretch begins, from 0 to 1.</param>
    public abstract void Fill(Span<float> samples, float hertz, float progress);
}
