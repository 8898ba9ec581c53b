namespace Prindle.Engine;

/// <summary>How a voice stood at the end of a game step: all that the sound card's thread may know of it.</summary>
/// <param name="Voice">Only its identity and its sound may be used off the game's thread.</param>
/// <param name="Played">Samples of the sound played so far, over all laps.</param>
/// <param name="LastLap">Where the lap that it ends with begins, or null while it loops.</param>
/// <param name="Stride">Samples of the sound for each sample of output; 0 when it is paused, halted or stopped.</param>
/// <param name="Gain">Every volume that bears on it, multiplied.</param>
/// <param name="KeepsTime">What is heard should jump rather than stay out of step with the game.</param>
readonly record struct VoiceState(
    Voice Voice, double Played, double? LastLap, double Stride, float Gain, bool KeepsTime)
{
    /// <summary>The game has heard it to its end and will say no more of it.</summary>
    public bool IsLast { get; init; }

    public Waveform Waveform => Voice.Sound.Waveform;

    /// <summary>Adds the sound from a position on, at full volume.</summary>
    public void AddTo(Span<float> mix, double played, double stride) =>
        Waveform.AddResampled(mix, played - (LastLap ?? 0), stride, loop: LastLap is null);
}
