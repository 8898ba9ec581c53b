namespace Prindle.Engine;

/// <summary>Turns a crowded mix down quickly and up again slowly, and rounds off whatever still sticks out.</summary>
sealed class Limiter
{
    /// <summary>Below this level nothing is changed.</summary>
    const float Knee = 0.8f;

    /// <summary>The share of the way to its target that the gain goes in a sample: 1 ms down, 150 ms up.</summary>
    const float Attack = 1 / (0.001f * Audio.Rate), Recovery = 1 / (0.15f * Audio.Rate);

    float gain = 1;

    /// <summary>Bends a sample above the knee so that it never passes 1.</summary>
    public static float Round(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    /// <summary>The gain for the next sample, given its size.</summary>
    public float GainFor(float level)
    {
        var target = level > Knee ? Knee / level : 1;
        return gain += (target - gain) * (target < gain ? Attack : Recovery);
    }
}
