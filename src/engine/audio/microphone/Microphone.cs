namespace Prindle.Engine;

/// <summary>
/// Records into a <see cref="Sound"/>, one recording at a time. The samples come from the
/// <see cref="IMicrophoneDevice"/> that the host has provided, and arrive as each step begins.
/// </summary>
public static class Microphone
{
    /// <summary>The names of the inputs; empty when there is no microphone.</summary>
    public static IReadOnlyList<string> Devices => Game.Provided<IMicrophoneDevice>()?.Names ?? [];

    /// <summary>False once it is stopped, or a recording that does not loop is full.</summary>
    public static bool IsRecording => Recorder.IsRecording;

    /// <summary>
    /// Where the next sample will be written. In a loop it wraps to 0; when a recording ends it stays where it was,
    /// which for a full one is the sample count.
    /// </summary>
    public static int Position => Recorder.Position;

    static Recorder Recorder => Game.Service<Recorder>();

    /// <summary>
    /// Ends any recording under way and begins another into a clip of the caller's, which it silences first: one
    /// clip kept for every recording spares each of them the allocation of its samples.
    /// </summary>
    /// <param name="clip">Made by <see cref="Sound.Blank"/>; its length and rate are the recording's.</param>
    /// <param name="loop">Go on from the start when the clip is full, over the oldest samples.</param>
    /// <returns>The clip, or null if there is no microphone or it will not open.</returns>
    /// <exception cref="InvalidOperationException">The clip comes from the content.</exception>
    public static Sound? Start(Sound clip, bool loop = false) => Recorder.Start(clip, loop);

    /// <summary>Ends the recording and lets go of the device. The clip keeps what was recorded.</summary>
    public static void Stop() => Recorder.Stop();
}
