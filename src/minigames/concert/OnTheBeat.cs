namespace Prindle.MiniGames.Concert;

/// <summary>Keeps its object's performer in time with a metronome, in a state made by <see cref="State"/>.</summary>
/// <param name="metronome">The pulse to follow.</param>
/// <param name="loop">The state's clip, whose length is taken to be in beats.</param>
public sealed class OnTheBeat(Metronome metronome, Clip loop) : Component
{
    const string PhaseParameter = "PhaseOfTheBeat";

    public static ClipState State(string name, Clip loop) => new ClipState(name, loop).PosedBy(PhaseParameter);

    protected override void OnFrame() =>
        Owner.Get<Performer>().Set(PhaseParameter, Maths.Wrap(metronome.Beat / loop.Seconds, 1));
}
