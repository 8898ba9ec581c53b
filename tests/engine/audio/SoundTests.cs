/*
 * Checks the Sound type as a store of samples and as a decoder of WAV and MP3 bytes. Blank sounds
 * are written and read at offsets, and files come from Wav.Encode or from a small embedded MP3. To
 * get variants that the encoder does not write, tests patch its bytes at the fixed offsets of the
 * 44-byte WAV header. The last test feeds in damaged data, for which InvalidDataException is the
 * one accepted failure.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Prindle.Engine.Tests;

public sealed class SoundTests
{
    /// <summary>0.3 s of 500 Hz at half scale, in stereo at 22,050 samples a second.</summary>
    static readonly byte[] Mp3 = Convert.FromBase64String("""
        //MgZAABiCNsAKMAAINIBfQBQAAAu7u733GHg4DAYDJjvqBA5//gh/SGP+oEAwpIy8miG//zImQFAiwndADIBACDEAIwAYAYAB9SPAVCaDdq
        AZjcIL7/ZX/d30We6mn+zM0KcBWgAA+y//MgZAcBvB2DgOUAAAJgAiQBwAAAmtmg6IQ1I3JbdYmn/6errQoLkgXAAAoJlNoRkVCYm//zIGQO
        AbgdeYAATwQC8AYkAAAAANdfV6+/+/0K83+2ugu1BtAACQSMWJcjUTFqtv+mvr//8yBkEwGwHX2AAC8EA2ACJAAAAADXtZrs7evIERaAMABI
        yMqcCFcii7C32vX/3WI//1u8//MiZBcBtCFlIAA6BAKIAiQAAAAAXgiFJYAACQyMsa4IlMLfeM1+mj3xbVut+v/01QiyBqD/8yBkHwGsHY+A
        AC8FAzAGIAAAAAAADYBrMjAqc3Dl//f3t+t8j1TC9q7VqhuA+ABjs7ak//MgZCMBsB15gAAvBIMoBiQAAAAAmB5IHYcLf6f9dWyrV19E97qa
        H4EkAAMdnLqWKR3VWf/zIGQnAaQdayAAWASDGAYkAAAAAKrLfUjs0Up2Lq/7dX8hphu3pAADaEHMJwfdRLaq/23/8yJkLAG8H20wAFgEg3gC
        IAAIAAArcz//oUj1sd+hFQqEVpAAD559NAcA+TvUv/oseMp9Hf/zIGQwAbQfizAAMAWDMAYkAAgAAL9/192nsc9Oq07Ldhpbyggnc844ptzL
        A2xa2TMgDCP/8yBkNAG8H6eApQABAzgCJAFAAACInfMJkPBYA+oXFR/6H9nT/FM7qW7q6PQWgZtQFdlA//MgZDgEgEVkAM0cAAOABiQBgQAA
        VRBUVs2E+oX//////qiUYeBpYaLKTEFNRTMuMTAwqv/zImQlAagY/gDhgACDSAUUCcAAAKqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqq
        qqqq
        """);

    [Fact]
    public void Samples_are_written_and_read_at_an_offset_with_silence_all_round()
    {
        var sound = Sound.Blank(4, 8000);
        sound.Write([0.1f, 0.2f], offset: 2);
        // The nines make sure that Read really writes silence and does not skip places outside the
        // sound.
        float[] read = [9, 9, 9, 9, 9, 9];

        // The read covers samples -1 to 4 of a sound that has only 0 to 3, so one place at each
        // end lies outside.
        sound.Read(read, offset: -1);

        Assert.Equal([0, 0, 0, 0.1f, 0.2f, 0], read);
        Assert.Throws<InvalidOperationException>(() => Sound.Named("ui/click").Write([0]));
    }

    [Fact]
    public void A_written_wav_reads_back_even_with_the_endless_size_that_a_pipe_gets()
    {
        var samples = Tones.Sine(440, seconds: 2, rate: 16_000).ToSamples();
        var file = Wav.Encode(samples, 16_000);
        // 2 seconds * 16,000 samples * 2 bytes, plus the header of 44.
        Assert.Equal(64_044, file.Length);
        // Offset 40 holds the size of the data. With the largest value there, the decoder has to
        // stop at the end of the bytes that it was given.
        WriteUInt32LittleEndian(file.AsSpan(40), uint.MaxValue);

        var sound = Sound.Decode(file);

        Assert.Equal((16_000, 2), (sound.Rate, sound.Seconds));
        // The tolerance covers the rounding to 16 bits, about 0.00003. Zip ends with the shorter
        // list, so it is the check of Seconds that guards the length.
        Assert.Equal(0, Tones.Peak(samples.Zip(sound.ToSamples(), (a, b) => a - b)), 1e-4);
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 0x40 gives (64 - 128) / 128 = -0.5. The stereo
    /// pair 0.5 and 0.25 is averaged to 0.375. The 24-bit row has a spare byte at its end, which is
    /// too short for another sample.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 8, "4040", -0.5f)]
    [InlineData(1, 2, 16, "00400020", 0.375f)]
    [InlineData(1, 1, 24, "0000C000", -0.5f)]
    [InlineData(3, 1, 32, "0000803E", 0.25f)]
    public void Other_kinds_of_wav_are_read(short encoding, short channels, short bits, string data, float first)
    {
        // Four hex digits are two bytes, the size of one 16-bit sample, so the encoded file has
        // exactly the room that the data needs.
        var file = Wav.Encode(new float[data.Length / 4], 8000);
        // Offsets 20, 22 and 34 hold the format, the channels and the bits per sample. The other
        // header fields stay as Encode wrote them.
        WriteInt16LittleEndian(file.AsSpan(20), encoding);
        WriteInt16LittleEndian(file.AsSpan(22), channels);
        WriteInt16LittleEndian(file.AsSpan(34), bits);
        Convert.FromHexString(data).CopyTo(file, 44);

        Assert.Equal(first, Sound.Decode(file).ToSamples()[0]);
    }

    [Fact]
    public void An_mp3_is_decoded()
    {
        var sound = Sound.Decode(Mp3);

        // The slice is 4410 samples, or 0.2 seconds, from inside the tone. It avoids both ends,
        // where an MP3 has padding and the tone starts or stops.
        var middle = sound.ToSamples()[2000..6410];
        Assert.Equal(22_050, sound.Rate);
        Assert.Equal(500, Tones.Hertz(middle, sound.Rate), 6.0);
        Assert.InRange(Tones.Peak(middle), 0.4f, 0.6f);
    }

    [Fact]
    public void Damaged_files_decode_or_fail_in_the_one_documented_way()
    {
        Assert.Throws<InvalidDataException>(() => Sound.Decode([]));
        Assert.Throws<InvalidDataException>(() => Sound.Decode("<html>Bad gateway</html>"u8.ToArray()));

        // The fixed seed repeats the same damage in every run, so a failure can be reproduced.
        var random = new Random(1);
        for (var round = 0; round < 400; round++)
        {
            var whole = round % 2 == 0 ? Mp3 : Wav.Encode(new float[10], 8000);
            // The upper bound is exclusive, so at least one byte is always cut off. The range
            // makes a copy, which keeps the shared MP3 intact when bytes are overwritten below.
            var file = whole[..random.Next(1, whole.Length)];
            for (var i = 0; i < 3; i++)
                file[random.Next(file.Length)] = (byte)random.Next(256);

            // Damage may go unnoticed, as in a changed sample, so decoding without an exception
            // passes too.
            Assert.True(Record.Exception(() => Sound.Decode(file)) is null or InvalidDataException);
        }
    }
}
