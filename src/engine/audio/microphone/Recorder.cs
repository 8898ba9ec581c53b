/*
 * Each game step takes one step's worth of samples from the device and writes them at Position,
 * until Stop or a full clip closes the device.
 */
namespace Prindle.Engine;

/// <summary>The recording behind <see cref="Microphone"/>: moves what the device has heard into the clip.</summary>
sealed class Recorder : GameSystem, IDisposable
{
    (IMicrophoneDevice Device, Sound Clip, bool Loops)? recording;

    public bool IsRecording => recording is not null;

    public int Position { get; private set; }

    /// <summary>
    /// On null, the clip has still been silenced and any earlier recording stopped.
    /// </summary>
    public Sound? Start(Sound clip, bool loop)
    {
        clip.Silence();
        Stop();
        Position = 0;
        if (Game.Provided<IMicrophoneDevice>() is not { } device || !device.Open(clip.Rate))
            return null;
        recording = (device, clip, loop);
        return clip;
    }

    public void Stop()
    {
        recording?.Device.Close();
        recording = null;
    }

    public void Dispose() => Stop();

    protected internal override void BeginFrame()
    {
        if (recording is not var (device, clip, loops))
            return;

        var heard = device.Capture(1.0 / Time.FramesPerSecond);
        while (!heard.IsEmpty && Position < clip.SampleCount)
        {
            var count = Math.Min(heard.Length, clip.SampleCount - Position);
            clip.Write(heard[..count], Position);
            heard = heard[count..];
            // Looping over 100 samples, 30 heard at 90 write 10, wrap to 0, then write 20.
            Position = loops ? (Position + count) % clip.SampleCount : Position + count;
        }
        // A looping position wraps before reaching the end, so this ends only single-pass or empty
        // clips.
        if (Position == clip.SampleCount)
            Stop();
    }
}
