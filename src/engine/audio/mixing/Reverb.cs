namespace Prindle.Engine;

/// <summary>A small soft room for one ear: damped echoes side by side, then all-pass stages that blur them.</summary>
/// <param name="size">Stretches every delay. Two ears with rooms of slightly different sizes hear width.</param>
sealed class Reverb(float size)
{
    const float Feedback = 0.79f, Damping = 0.35f, Blur = 0.5f, InputGain = 0.2f;

    /// <summary>Keeps a dying echo from sinking into denormal numbers, which are very slow.</summary>
    const float Floor = 1e-15f;

    // Lengths in samples: primes, so that no two echoes reinforce each other.
    readonly Delay[] echoes = Delays(size, 1103, 1229, 1361, 1487, 1609, 1753);
    readonly Delay[] blurs = Delays(size, 557, 373, 211);

    public float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in echoes)
        {
            sum += echo.Oldest;
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, Damping);
            echo.Push(input * InputGain + echo.Dulled * Feedback + Floor);
        }
        foreach (var blur in blurs)
        {
            var fed = sum + blur.Oldest * Blur;
            sum = blur.Oldest - fed * Blur;
            blur.Push(fed);
        }
        return sum;
    }

    static Delay[] Delays(float size, params int[] lengths) => [.. lengths.Select(n => new Delay((int)(n * size)))];

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int next;

        public float Oldest => samples[next];

        /// <summary>The output with its highs taken off, as soft walls would.</summary>
        public float Dulled { get; set; }

        public void Push(float sample)
        {
            samples[next] = sample;
            next = next + 1 == samples.Length ? 0 : next + 1;
        }
    }
}
