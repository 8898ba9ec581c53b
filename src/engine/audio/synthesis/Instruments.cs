namespace Prindle.Engine;

/// <summary>The toy orchestra that scores and recipes call on by name.</summary>
static class Instruments
{
    static readonly Dictionary<string, Instrument> All = new()
    {
        // Struck metal and wood: overtones out of tune with the note, which die quickly, are the sound of the strike.
        ["musicbox"] = new(0.002f, 0.9f,
            new(1, 0.9f, 1.7f), new(1.003f, 0.2f, 1.4f), new(2, 0.14f, 3), new(4, 0.07f, 6), new(6.27f, 0.12f, 22)),
        ["bell"] = new(0.002f, 1.1f,
            new(1, 0.8f, 1.3f), new(2.003f, 0.3f, 2), new(2.76f, 0.14f, 4), new(5.4f, 0.08f, 9), new(8.9f, 0.04f, 20)),
        ["marimba"] = new(0.002f, 0.35f, new(1, 1.4f, 5), new(4, 0.36f, 20), new(9.9f, 0.08f, 55)),
        ["kalimba"] = new(0.003f, 0.5f, new(1, 1.25f, 3.2f), new(2, 0.12f, 8), new(5.9f, 0.2f, 40)),
        ["steeldrum"] = new(0.006f, 0.35f,
            new(1, 0.9f, 3.5f), new(2, 0.6f, 4), new(2.012f, 0.2f, 3), new(3.01f, 0.25f, 6), new(4.02f, 0.1f, 10)),

        // Strings.
        ["piano"] = new(0.004f, 0.25f, [.. Series(7, 0.8f, 1.7f, 1.3f, 0.9f), new(1.002f, 0.25f, 1.1f)]),
        ["pluck"] = new(0.003f, 0.16f, Series(8, 1.1f, 1.4f, 4.5f, 4)),
        ["harp"] = new(0.004f, 0.7f, Series(6, 1, 1.9f, 2.2f, 1.8f)) { Strum = 0.03f },
        ["guitar"] = new(0.003f, 0.14f, Series(12, 0.8f, 1.15f, 2.2f, 1.7f)) { Strum = 0.012f },
        ["electric"] = new(0.005f, 0.1f,
            [.. Series(10, 0.55f, 0.95f, 0.7f, 0.35f), new(1.004f, 0.2f, 0.8f), new(3.009f, 0.14f, 1.2f)])
        {
            Vibrato = 0.007f,
            Strum = 0.008f,
        },

        // The upper overtones carry a bass line on a laptop's speaker, which cannot play its fundamental.
        ["bass"] = new(0.006f, 0.07f,
            new(1, 0.85f, 3), new(2, 0.5f, 6), new(3, 0.25f, 11), new(4, 0.12f, 18), new(5, 0.06f, 28)),
        ["synthbass"] = new(0.004f, 0.05f, Series(12, 0.85f, 1.05f, 3, 4.5f)),

        // Blown and held.
        ["flute"] = new(0.04f, 0.13f, new(1, 0.66f, 0.2f), new(2, 0.17f, 0.6f), new(3, 0.07f, 2), new(4, 0.03f, 6))
        {
            Vibrato = 0.007f,
        },
        ["whistle"] = new(0.025f, 0.09f, new(1, 0.68f), new(2, 0.03f)) { Vibrato = 0.013f },
        ["horn"] = new(0.035f, 0.1f, Series(7, 0.55f, 1.25f, 0.3f, 0.25f)) { Vibrato = 0.004f },
        ["organ"] = new(0.01f, 0.07f, new(1, 0.5f), new(2, 0.3f), new(3, 0.16f, 4), new(4, 0.1f), new(6, 0.04f))
        {
            Vibrato = 0.004f,
        },
        ["chip"] = new(0.005f, 0.07f,
            new(1, 0.68f, 0.9f), new(3, 0.2f, 1.6f), new(5, 0.1f, 3), new(7, 0.05f, 5), new(9, 0.03f, 8))
        {
            Vibrato = 0.008f,
        },
        ["pad"] = new(0.35f, 0.7f,
            new(1, 0.45f), new(0.996f, 0.18f), new(1.005f, 0.16f), new(1.995f, 0.13f), new(2.006f, 0.1f),
            new(3.004f, 0.06f), new(3.99f, 0.03f)),
    };

    public static Instrument? Find(string name) => All.GetValueOrDefault(name);

    /// <summary>A harmonic series whose nth member has level / n^dullness and decays faster by each step.</summary>
    static Instrument.Overtone[] Series(int count, float level, float dullness, float decay, float decayStep) =>
    [
        .. Enumerable.Range(1, count)
            .Select(n => new Instrument.Overtone(n, level / MathF.Pow(n, dullness), decay + decayStep * (n - 1))),
    ];
}
