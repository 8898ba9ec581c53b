namespace Prindle.Engine;

/// <summary>A chord symbol such as C, F#m or Bbmaj7: a root, and its tones in semitones above the root.</summary>
sealed record Chord(int Root, int[] Tones)
{
    public static Chord Parse(string symbol, TextLine line)
    {
        var (root, quality) = Tuning.SplitRoot(symbol) ?? throw line.Unknown("chord", symbol);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "aug" => [0, 4, 8],
            _ => throw line.Unknown("chord", symbol),
        });
    }

    /// <summary>Every tone folded into the octave above a key, so that one chord moves smoothly to the next.</summary>
    public IEnumerable<int> Voicing(int from) => Tones.Select(tone => Fold(Root + tone, from)).Order();

    /// <summary>
    /// The key of a step of the chord, counted as musicians do: 1, 3 and 5 are its tones, 8, 10 and 12 the same an
    /// octave up. 7 is its fourth tone, or the octave if it has none. The root lies in the octave above a key.
    /// </summary>
    public int KeyOf(int degree, int from)
    {
        var (octave, step) = Math.DivRem(degree - 1, 7);
        var semitones = step switch
        {
            1 => 2,
            3 => 5,
            5 => 9,
            6 when Tones.Length == 3 => Tuning.Octave,
            _ => Tones[step / 2],
        };
        return Fold(Root, from) + semitones + octave * Tuning.Octave;
    }

    static int Fold(int key, int from) => from + ((key - from) % Tuning.Octave + Tuning.Octave) % Tuning.Octave;
}
