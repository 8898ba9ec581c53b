using NLayer;

namespace Prindle.Engine;

/// <summary>Decodes MPEG audio (MP3) files.</summary>
static class Mpeg
{
    const int FramesPerRead = 4096;

    public static Sound Decode(byte[] file)
    {
        try
        {
            using var decoder = new MpegFile(new MemoryStream(file));
            return new Sound("", new StoredWaveform(ReadAll(decoder), decoder.SampleRate));
        }
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            // On damaged input the decoder fails in many ways, and callers should have to know of only one.
            throw new InvalidDataException("The MPEG audio is damaged.", fault);
        }
    }

    static float[] ReadAll(MpegFile decoder)
    {
        var channels = decoder.Channels;
        var buffer = new float[FramesPerRead * channels];
        var samples = new List<float>();
        while (decoder.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            for (var i = 0; i + channels <= count; i += channels)
                samples.Add((buffer[i] + buffer[i + channels - 1]) / 2);
        }
        return samples.Count > 0 ? [.. samples] : throw new InvalidDataException("The MPEG audio is empty.");
    }
}
