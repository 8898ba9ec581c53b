namespace SnorbleDance;

/// <summary>Sweeps the timing bar, keeps the song's read-outs, and ends the dance with the song.</summary>
public sealed class TopProgress(
    DanceControl _dancecontrol, DanceProgressControl _danceprogresscontrol, DanceHowToPlay _dancehowtoplay) : Component
{
    public const float PerfectValue = 0.75f;

    const float Value_Add = 0.007f, TickSeconds = 0.02f, ArrowLessonValue = 0.5f, LastSeconds = 1;

    /// <summary>What a tick adds, by difficulty. There is at most one tick a frame.</summary>
    static readonly float[] Increments = [Value_Add, 0.0105f, 0.014f];

    TopProgressState _current_progresstate;
    float time_add;

    /// <summary>Whether this sweep began with arrows showing and has had no beat, so that its end is a miss.</summary>
    bool _progress_Iseffective;

    public enum TopProgressState
    {
        Begin,
        Normal,
        Good,
        Great,
        Perfect,
        End,
    }

    /// <summary>The stretches of the bar that score, each inside the next. A stretch holds its upper end.</summary>
    public static IReadOnlyList<(TopProgressState Zone, float From, float To)> ScoringZones { get; } =
    [
        (TopProgressState.Perfect, 0.7f, 0.8f),
        (TopProgressState.Great, 0.65f, 0.85f),
        (TopProgressState.Good, 0.6f, 0.9f),
    ];

    public required TimingBar _slider { get; init; }

    public required Bar _musicpro { get; init; }

    public required Label _musicname { get; init; }

    public required Label _muisctime { get; init; }

    public required Label _fraction { get; init; }

    /// <summary>How far the sweep has come, from 0 to 1.</summary>
    public float _value_add { get; private set; }

    public TopProgressState GetCurrentProgressState() => _current_progresstate;

    public float GetValueAdd() => Increments[(int)_dancecontrol.GetCurrentDifficulty()];

    public void SetProgressIsEffective(bool effective) => _progress_Iseffective = effective;

    public void Begin() => _progress_Iseffective = _danceprogresscontrol.GetArrowIsShow();

    public void End()
    {
        if (_progress_Iseffective)
            _danceprogresscontrol.ProgressTimeFlies();
        ResetSliderValue();
    }

    public void ResetSliderValue()
    {
        _slider.Value = _value_add = 0;
        Begin();
    }

    /// <summary>What is left of the song in whole seconds, as a clock shows it: "1:05", or "1:00".</summary>
    public string GetTime()
    {
        int left = Math.Max(0, (int)_dancecontrol.GetMusicTimeLeft());
        return $"{left / 60}:{left % 60:00}";
    }

    public void ChangeSliderValue()
    {
        if (_dancehowtoplay.GetIsStep2() || _dancehowtoplay.GetIsStep3() || (time_add += Time.Delta) < TickSeconds)
            return;

        time_add = 0;
        _slider.Value = _value_add += GetValueAdd();
    }

    public void ChangeProgressState()
    {
        _current_progresstate = ZoneAt(_value_add);
        if (_current_progresstate == TopProgressState.End)
            End();
        else if (_value_add >= PerfectValue)
            _dancehowtoplay.ShowStep3();
        else if (_value_add >= ArrowLessonValue)
            _dancehowtoplay.ShowStep2();

        ShowReadOuts();
        if (_dancecontrol.GetMusicTimeLeft() <= LastSeconds)
            _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceEndReady);
    }

    // The bar goes on from where the last dance left it, but that dance's arrows are not there to be missed.
    protected override void OnEnabled() => Begin();

    protected override void OnFrame()
    {
        ChangeSliderValue();
        ChangeProgressState();
    }

    static TopProgressState ZoneAt(float value)
    {
        for (int i = 0; i < ScoringZones.Count; i++)
        {
            if (value > ScoringZones[i].From && value <= ScoringZones[i].To)
                return ScoringZones[i].Zone;
        }

        return value < 1 ? TopProgressState.Normal : TopProgressState.End;
    }

    void ShowReadOuts()
    {
        _musicpro.Value = _dancecontrol.GetCurrentMusicTime() / _dancecontrol.GetMusicLength();
        _musicname.Text = _dancecontrol.GetCurrentMusicName();
        _muisctime.Text = GetTime();
        _fraction.Text = $"{_dancecontrol.GetCurrentFraction()}";
    }
}
