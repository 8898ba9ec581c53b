namespace Prindle.Engine;

/// <summary>
/// A microphone that hears what it is given, at the pace of the game's steps, and silence otherwise. What it is given
/// waits until a recording is under way.
/// </summary>
public sealed class ScriptedMicrophone : IMicrophoneDevice
{
    readonly Queue<Sound> script = new();
    float[] heard = [];
    int rate;

    /// <summary>The fraction of a sample that the last step was too short for.</summary>
    double owed;

    /// <summary>Samples of the first sound of the script that have been heard.</summary>
    double position;

    public IReadOnlyList<string> Names { get; } = ["Scripted microphone"];

    /// <summary>A microphone that hears a WAV or MPEG file once.</summary>
    public static ScriptedMicrophone FromFile(string path)
    {
        var microphone = new ScriptedMicrophone();
        microphone.Hear(Sound.Decode(File.ReadAllBytes(path)));
        return microphone;
    }

    /// <summary>Adds a sound, at any rate, after those that are still to be heard.</summary>
    /// <remarks>It is made now, as a device has its samples ready: a recipe takes milliseconds to play.</remarks>
    public void Hear(Sound sound) => script.Enqueue(Sound.FromSamples(sound.ToSamples(), sound.Rate));

    public bool Open(int rate)
    {
        // Half a sample in hand keeps rounding from losing one out of a whole second.
        (this.rate, owed) = (rate, 0.5);
        return true;
    }

    public ReadOnlySpan<float> Capture(double seconds)
    {
        owed += seconds * rate;
        var count = (int)owed;
        owed -= count;
        if (heard.Length < count)
            heard = new float[count];
        Array.Clear(heard);

        for (var filled = 0; filled < count && script.TryPeek(out var sound);)
        {
            var stride = (double)sound.Rate / rate;
            var length = Math.Min(count - filled, (int)Math.Ceiling((sound.SampleCount - position) / stride));
            sound.Waveform.AddResampled(heard.AsSpan(filled, length), position, stride, loop: false);
            filled += length;
            position += length * stride;
            if (position >= sound.SampleCount)
            {
                script.Dequeue();
                position = 0;
            }
        }
        return heard.AsSpan(0, count);
    }

    public void Close() => rate = 0;
}
