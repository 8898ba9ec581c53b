namespace Prindle.Services;

/// <summary>The voice of last resort: a little sung syllable for every few letters.</summary>
static class Babble
{
    const int Rate = 16_000, SyllableSamples = Rate * 14 / 100, LettersInASyllable = 3, HeaderBytes = 44;
    const double Loudness = 0.3 * short.MaxValue, Overtone = 0.35, RiseInASyllable = 0.06;

    /// <summary>In Hz. The scale has five notes, so that any order of them sounds kind.</summary>
    static readonly double[] Notes = [523, 587, 659, 784, 880];

    /// <summary>A WAV file of one channel of 16-bit samples.</summary>
    public static byte[] Wav(string text)
    {
        short[] samples = [.. text.DefaultIfEmpty().Chunk(LettersInASyllable).SelectMany(Syllable)];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt \u0010\0\0\0\u0001\0\u0001\0"u8);
        writer.Write(Rate);
        writer.Write(Rate * sizeof(short));
        writer.Write("\u0002\0\u0010\0data"u8);
        writer.Write(samples.Length * sizeof(short));
        Array.ForEach(samples, writer.Write);
        return file.ToArray();
    }

    static IEnumerable<short> Syllable(char[] letters)
    {
        double pitch = Notes[letters.Sum(letter => letter) % Notes.Length];
        for (int i = 0; i < SyllableSamples; i++)
        {
            double share = (double)i / SyllableSamples;
            double phase = Math.Tau * pitch * (1 + RiseInASyllable * share) * i / Rate;
            double tone = Math.Sin(phase) + Overtone * Math.Sin(2 * phase);
            yield return (short)(Loudness * Math.Sin(Math.PI * share) * tone);
        }
    }
}
