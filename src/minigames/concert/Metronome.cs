namespace Prindle.MiniGames.Concert;

/// <summary>
/// The pulse that a stage moves to. It is locked to the music while that plays and counts on through silence, so
/// that lights and dancers never freeze.
/// </summary>
/// <param name="music">Its clips must be scores.</param>
public sealed class Metronome(SoundSource music) : Component
{
    /// <summary>Moves land on every other beat, so the count may differ from the music's by any even number.</summary>
    public const int BeatsInAStep = 2;

    const float RestingTempo = 120;

    public float Beat { get; private set; }

    public float BeatsPerSecond => (music.Clip is { } song ? Score.Named(song.Name).Tempo : RestingTempo) / 60;

    /// <summary>The count nearest to <paramref name="beat"/> that is in step with <paramref name="leader"/>.</summary>
    public static float InStep(float beat, float leader) =>
        beat + Maths.Wrap(leader - beat + BeatsInAStep / 2f, BeatsInAStep) - BeatsInAStep / 2f;

    protected override void OnFrame()
    {
        Beat += Time.Delta * BeatsPerSecond;
        if (music.IsPlaying)
            Beat = InStep(Beat, music.Position * BeatsPerSecond);
    }
}
