namespace Prindle.Engine;

/// <summary>Where the <see cref="Microphone"/> gets its samples. It is used on the game's thread only.</summary>
public interface IMicrophoneDevice
{
    /// <summary>The names of the inputs that are plugged in. The system's default one is recorded from.</summary>
    IReadOnlyList<string> Names { get; }

    /// <summary>Begins to listen at some samples per second, and says whether it could.</summary>
    bool Open(int rate);

    /// <summary>The samples heard since the last call, valid until the next one.</summary>
    /// <param name="seconds">The game time that has passed, for a device with no clock of its own.</param>
    ReadOnlySpan<float> Capture(double seconds);

    void Close();
}
