using static System.Buffers.Binary.BinaryPrimitives;

namespace Prindle.Engine;

/// <summary>
/// The WAV file format: "RIFF", a size and "WAVE", then chunks of a four-letter name, a size and a body padded to an
/// even length. "fmt " describes the samples and "data" holds them, channels interleaved. All is little-endian.
/// </summary>
public static class Wav
{
    const int RiffHeaderBytes = 12, ChunkHeaderBytes = 8, FormatBytes = 16;
    const int HeaderBytes = RiffHeaderBytes + ChunkHeaderBytes + FormatBytes + ChunkHeaderBytes;
    const ushort IntegerEncoding = 1, FloatEncoding = 3, ExtensibleEncoding = 0xFFFE;

    /// <summary>Where an extensible format chunk keeps its true encoding.</summary>
    const int SubFormatOffset = 24;

    /// <summary>A file of one channel of 16-bit samples behind the usual 44-byte header.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int rate)
    {
        var file = new byte[HeaderBytes + samples.Length * sizeof(short)];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - ChunkHeaderBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(IntegerEncoding);
        writer.Write((ushort)1);
        writer.Write(rate);
        writer.Write(rate * sizeof(short));
        writer.Write((ushort)sizeof(short));
        writer.Write((ushort)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        foreach (var sample in samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file;
    }

    internal static bool IsWav(ReadOnlySpan<byte> file) => file.StartsWith("RIFF"u8);

    internal static Sound Decode(ReadOnlySpan<byte> file)
    {
        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatBytes)
            throw new InvalidDataException("The WAV file's format is cut short.");
        var encoding = ReadUInt16LittleEndian(format);
        if (encoding == ExtensibleEncoding && format.Length >= SubFormatOffset + sizeof(ushort))
            encoding = ReadUInt16LittleEndian(format[SubFormatOffset..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        var width = ReadUInt16LittleEndian(format[14..]) / 8;
        var isKnown = (encoding, width) is (IntegerEncoding, >= 1 and <= 4) or (FloatEncoding, 4);
        if (!isKnown || channels == 0 || rate <= 0)
            throw new InvalidDataException("The WAV file's samples are of a kind that cannot be read.");

        var data = FindChunk(file, "data"u8);
        var samples = new float[data.Length / (width * channels)];
        for (var i = 0; i < samples.Length * channels; i++)
            samples[i / channels] += ReadSample(data.Slice(i * width, width), encoding) / channels;
        return new Sound("", new StoredWaveform(samples, rate));
    }

    /// <summary>A program that writes to a pipe cannot know its sizes, so one too large means "to the end".</summary>
    static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var at = RiffHeaderBytes; at + ChunkHeaderBytes <= file.Length;)
        {
            var body = at + ChunkHeaderBytes;
            var size = (int)Math.Min(ReadUInt32LittleEndian(file[(at + name.Length)..]), file.Length - body);
            if (file[at..].StartsWith(name))
                return file.Slice(body, size);
            at = body + size + size % 2;
        }
        throw new InvalidDataException("The WAV file lacks its format or its samples.");
    }

    static float ReadSample(ReadOnlySpan<byte> bytes, ushort encoding)
    {
        if (encoding == FloatEncoding)
        {
            var sample = ReadSingleLittleEndian(bytes);
            return float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1, 1);
        }
        if (bytes.Length == 1)
            return (bytes[0] - 128) / 128f;

        var topAligned = 0u;
        foreach (var part in bytes)
            topAligned = topAligned >> 8 | (uint)part << 24;
        return (int)topAligned / -(float)int.MinValue;
    }
}
