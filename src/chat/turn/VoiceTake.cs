namespace Prindle.Chat;

/// <summary>One recording of the child's voice, from the press of the talk button to its file.</summary>
sealed class VoiceTake
{
    public const string FileName = "/Audio/test.wav";
    public const int recordLength = 20, sampleRate = 16_000;

    const int ShortestFrames = Time.FramesPerSecond;

    readonly Sound audioClip;

    // Counted in frames, which are exact where seconds are not.
    readonly int startFrame = Time.Frame;

    VoiceTake(Sound clip) => audioClip = clip;

    public bool IsLongEnough => Frames >= ShortestFrames;

    int Frames => Time.Frame - startFrame;

    /// <summary>Room for the longest take. One is kept for every take of a visit.</summary>
    public static Sound NewClip() => Sound.Blank(recordLength * sampleRate, sampleRate);

    /// <summary>Records into a clip from <see cref="NewClip"/>. Null if the microphone will not open.</summary>
    public static VoiceTake? Begin(Sound clip) => Microphone.Start(clip) is { } started ? new(started) : null;

    public void ReadNewest(Span<float> samples) =>
        audioClip.Read(samples, Math.Max(0, Microphone.Position - samples.Length));

    /// <summary>Writes it, rounded to whole seconds, and says whether it could.</summary>
    public bool TrySave()
    {
        int seconds = (Frames + Time.FramesPerSecond / 2) / Time.FramesPerSecond;
        var samples = new float[Math.Min(audioClip.SampleCount, seconds * sampleRate)];
        audioClip.Read(samples);
        string path = DataFolder.Root + FileName;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Wav.Encode(samples, sampleRate));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Trouble(Troubles.CannotSave, exception.Message);
            return false;
        }
    }
}
