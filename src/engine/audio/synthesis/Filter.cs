namespace Prindle.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off is swept.</summary>
struct Filter
{
    float gain, damping, scale, bandState, lowState;

    /// <summary>Which side of the cut-off a filter lets through.</summary>
    public enum Pass { Low, Band, High }

    /// <param name="hertz">The cut-off.</param>
    /// <param name="resonance">0.7 is flat; more rings at the cut-off and narrows a band.</param>
    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * hertz / Audio.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float Next(float input, Pass pass)
    {
        var band = scale * (bandState + gain * (input - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
