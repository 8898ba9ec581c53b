using Prindle.MiniGames.Concert;
using static SnorbleDance.DanceControl;

namespace SnorbleDance;

/// <summary>The dancing unicorn. A miss makes her stumble, and she then takes up her routine on the beat.</summary>
public sealed class DanceGirl(Metronome metronome) : Component
{
    const string Begin = "DanceBegin", Ready = "DanceReady", Dance = "Dance1", Win = "Win", End = "DanceEndReady";
    const string Miss = "Miss", Tempo = "Tempo";
    const float ReadySeconds = 1.5f, ResumeFadeSeconds = 0.15f;

    /// <summary>Going round from any later in the routine would be one step danced over and over.</summary>
    const float LatestRestart = 0.75f;

    string _current_ani_name = Begin;
    float _current_normaltime;

    /// <summary>The states that are entered from anywhere have triggers of their own names.</summary>
    public static StateChart Chart { get; } =
    [
        Cued(OnTheBeat.State(Begin, DanceSteps.Sway)),
        Cued(new ClipState(Ready, PetClip.Wave.Clip)).Then("Stretch"),
        new ClipState(PetClip.Stretch.Clip).Then("RearUp"),
        new ClipState(PetClip.RearUp.Clip).Then("PawGround"),
        new ClipState(PetClip.PawGround.Clip).Then("Idle"),
        new ClipState(PetClip.Idle.Clip),
        Cued(new ClipState(Dance, DanceSteps.Routine)).PacedBy(Tempo),
        Cued(new ClipState(Miss, PetClip.Miss.Clip)).AtSpeed(1.5f),
        Cued(new ClipState(Win, PetClip.Win.Clip)).Then("Bow"),
        new ClipState(PetClip.Bow.Clip).Then("Idle"),
        Cued(new ClipState(End, PetClip.Happy.Clip)).Then("Idle"),
    ];

    Performer _dancegirl => field ??= Owner.Get<Performer>();

    public void SetGirlDanceAnimation(DanceState state)
    {
        Action? play = state switch
        {
            DanceState.DanceBegin => PlayBegin,
            DanceState.DanceReady => PlayReady,
            DanceState.Dance => PlayDance,
            DanceState.DanceEndReady => PlayEndReady,
            DanceState.DanceEnd => PlayEnd,
            _ => null,
        };
        play?.Invoke();
    }

    public void PlayBegin() => _dancegirl.Fire(_current_ani_name = Begin);

    public void PlayReady()
    {
        (_current_ani_name, _current_normaltime) = (Ready, 0);
        After(ReadySeconds, () => _dancegirl.Fire(_current_ani_name));
    }

    public void PlayDance() => _dancegirl.Fire(_current_ani_name = Dance);

    public void PlayEndReady() => _dancegirl.Fire(_current_ani_name = Win);

    public void PlayEnd() => _dancegirl.Fire(_current_ani_name = End);

    public void PlayMiss()
    {
        if (_dancegirl.IsIn(Dance))
            _current_normaltime = _dancegirl.Phase;
        _dancegirl.Fire(Miss);
    }

    /// <summary>Whether the animation under way has run through.</summary>
    public bool IsAnimationPlaying() => _dancegirl is { IsFading: false, Phase: >= 1 };

    /// <summary>Goes on from the last miss, or from as near to it as keeps her in step with the song.</summary>
    public void PlayCurrentAni()
    {
        if (_dancegirl.IsIn(Dance) && _current_normaltime > LatestRestart)
            _current_normaltime = 0;

        // The performer has still to take this frame's step, which the metronome has taken.
        float songBeat = metronome.Beat - metronome.BeatsPerSecond * Time.Delta;
        float beats = DanceSteps.Routine.Seconds;
        float phase = Metronome.InStep(_current_normaltime * beats, songBeat) / beats;
        _dancegirl.Play(_current_ani_name, ResumeFadeSeconds, phase);
    }

    protected override void OnFrame()
    {
        _dancegirl.Set(Tempo, metronome.BeatsPerSecond);
        if (_current_ani_name == Dance && !_dancegirl.IsOn(Dance) && IsAnimationPlaying())
            PlayCurrentAni();
    }

    static ClipState Cued(ClipState state) => state.FromAny(When.Fired(state.Name));
}
