using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>
/// The system's default output. It draws samples from a <see cref="Loudspeaker"/> on the driver's own thread, so a
/// slow frame never makes a gap in the sound.
/// </summary>
sealed unsafe class SoundCard : IDisposable
{
    const int BitsPerSample = 32;

    /// <summary>What Raylib's panning leaves of a centred stream; the stream's volume makes up for it.</summary>
    const float CentreGain = 0.6875f;

    /// <summary>The driver's callback carries no context of its own.</summary>
    static Loudspeaker? playing;

    readonly AudioStream stream;

    SoundCard()
    {
        playing = Loudspeaker;
        stream = Raylib.LoadAudioStream(Audio.Rate, BitsPerSample, Loudspeaker.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
    }

    public Loudspeaker Loudspeaker { get; } = new();

    /// <summary>The card, already playing, or null if there is none.</summary>
    public static SoundCard? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * Loudspeaker.Channels);
        try
        {
            output.Clear();
            playing?.Render(output);
        }
        catch (Exception exception)
        {
            // An exception that reached the driver would end the process; the game can go on without sound.
            playing = null;
            Log.Error("The sound card", exception);
        }
    }
}
