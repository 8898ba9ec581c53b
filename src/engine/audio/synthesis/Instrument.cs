using System.Runtime.InteropServices;

namespace Prindle.Engine;

/// <summary>
/// A sum of decaying sine waves. A note is a pure function of the time since it was struck, so any stretch of a song
/// can be worked out alone, and a song needs neither memory nor rendering in advance.
/// </summary>
/// <param name="Attack">Seconds in which a note swells.</param>
/// <param name="Release">Seconds in which it dies once it is let go.</param>
/// <param name="Overtones">The sine waves.</param>
sealed record Instrument(float Attack, float Release, params Instrument.Overtone[] Overtones)
{
    /// <summary>Phases are kept as floats only this many samples from an exact start.</summary>
    const int BlockLength = 256;

    const float Inaudible = 0.0004f, TopHertz = 12_000, VibratoHertz = 5.4f, VibratoOnsetSeconds = 0.35f;

    /// <summary>The frequency at which <see cref="Overtone.Decay"/> holds; higher notes die sooner.</summary>
    const float ReferenceHertz = 440;

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>Seconds between one note of a chord and the next.</summary>
    public float Strum { get; init; }

    /// <summary>Adds a stretch of one note.</summary>
    /// <param name="mix">Where the stretch goes.</param>
    /// <param name="start">Samples from the note's start to the stretch's; negative if the note comes later.</param>
    /// <param name="hertz">The note's frequency.</param>
    /// <param name="held">Seconds until it is let go.</param>
    /// <param name="gain">Its loudness.</param>
    public void AddNote(Span<float> mix, long start, float hertz, float held, float gain)
    {
        var end = Math.Min(mix.Length, (long)((held + Release) * Audio.Rate) - start);
        Span<Vector<float>> block = stackalloc Vector<float>[BlockLength / Vector<float>.Count];
        for (var at = Math.Max(0, -start); at < end; at += BlockLength)
        {
            var count = (int)Math.Min(BlockLength, end - at);
            var used = block[..((count - 1) / Vector<float>.Count + 1)];
            Render(used, (double)(start + at) / Audio.Rate, hertz, held);
            Waveform.Add(MemoryMarshal.Cast<Vector<float>, float>(used), 0, mix.Slice((int)at, count), gain);
        }
    }

    void Render(Span<Vector<float>> block, double age, float hertz, float held)
    {
        var lanes = Vector<float>.Indices / Audio.Rate;
        var stride = (float)Vector<float>.Count / Audio.Rate;

        // Vibrato bends time itself, and so every overtone alike.
        Span<Vector<float>> bentTimes = stackalloc Vector<float>[block.Length];
        for (var i = 0; i < block.Length; i++)
        {
            var time = lanes + Vector.Create(i * stride);
            var ages = time + Vector.Create((float)age);
            var sway = Ramp(ages / VibratoOnsetSeconds) * Sine(ages * VibratoHertz);
            bentTimes[i] = time + sway * (Vibrato / (MathF.Tau * VibratoHertz));
        }

        block.Clear();
        foreach (var overtone in Overtones)
        {
            var frequency = hertz * overtone.Ratio;
            var decay = overtone.Decay * MathF.Sqrt(hertz / ReferenceHertz);
            var level = overtone.Level * MathF.Exp(-decay * (float)age);
            if (level < Inaudible || frequency > TopHertz)
                continue;
            var phase = Vector.Create((float)(frequency * age % 1));
            var levels = Vector.Exp(lanes * -decay) * level;
            var fall = MathF.Exp(-decay * stride);
            for (var i = 0; i < block.Length; i++, levels *= fall)
                block[i] += levels * Sine(phase + bentTimes[i] * frequency);
        }

        for (var i = 0; i < block.Length; i++)
        {
            var ages = lanes + Vector.Create((float)age + i * stride);
            var left = Ramp((Vector.Create(held + Release) - ages) / Release);
            block[i] *= Ramp(ages / Attack) * left * left;
        }
    }

    static Vector<float> Ramp(Vector<float> value) => Vector.ClampNative(value, Vector<float>.Zero, Vector<float>.One);

    /// <summary>The sine of a phase in turns, by a polynomial that is good to four places.</summary>
    static Vector<float> Sine(Vector<float> turns)
    {
        var x = turns - Vector.Round(turns);
        var square = x * x;
        var shape = Vector.Create(25.1323f) + square * (Vector.Create(-64.7777f)
            + square * (Vector.Create(65.8741f) + square * -30.2446f));
        return x * (Vector.Create(0.25f) - square) * shape;
    }

    /// <summary>A sine wave at a multiple of the note's frequency, whose level falls by e^-Decay each second.</summary>
    public readonly record struct Overtone(float Ratio, float Level, float Decay = 0);
}
