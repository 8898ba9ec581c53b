namespace Prindle.Engine;

/// <summary>Note names and pitches. A key counts semitones, with middle C (C4) at 60 and A4, 440 Hz, at 69.</summary>
static class Tuning
{
    public const int Octave = 12;

    const int ConcertKey = 69;
    const float ConcertHertz = 440;
    const string Letters = "C D EF G A B";

    public static float Hertz(float key) => ConcertHertz * Ratio(key - ConcertKey);

    /// <summary>What a frequency is multiplied by to raise it by some semitones.</summary>
    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    /// <summary>The key of a name such as C4, F#5 or Bb3, or null if it is no note's name.</summary>
    public static int? KeyOf(string name) =>
        SplitRoot(name) is (var root, [>= '0' and <= '8' and var octave]) ? root + (octave - '0' + 1) * Octave : null;

    /// <summary>Parts a name's letter and accidental, as semitones above C, from what follows them.</summary>
    public static (int Root, string Suffix)? SplitRoot(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', ..] => (Letters.IndexOf(name[0]) + 1, name[2..]),
        [>= 'A' and <= 'G', 'b', ..] => (Letters.IndexOf(name[0]) - 1, name[2..]),
        [>= 'A' and <= 'G', ..] => (Letters.IndexOf(name[0]), name[1..]),
        _ => null,
    };
}
