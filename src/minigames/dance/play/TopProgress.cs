namespace SnorbleDance;

/// <summary>Sweeps the timing bar, keeps the song's read-outs, and ends the dance with the song.</summary>
public sealed class TopProgress(DanceControl dance, DanceProgressControl progress, DanceHowToPlay tutorial) : Component
{
    public const float PerfectValue = 0.75f;

    const float TickSeconds = 0.02f, ArrowLessonValue = 0.5f, LastSeconds = 1;

    /// <summary>What a tick adds, by difficulty. There is at most one tick a frame.</summary>
    static readonly float[] Increments = [0.007f, 0.0105f, 0.014f];

    TopProgressState zone;
    float sinceTick;

    /// <summary>Whether this sweep began with arrows showing and has had no beat, so that its end is a miss.</summary>
    bool isEffective;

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

    public required TimingBar Slider { get; init; }

    public required Bar MusicProgress { get; init; }

    public required Label MusicName { get; init; }

    public required Label MusicTime { get; init; }

    public required Label Fraction { get; init; }

    /// <summary>How far the sweep has come, from 0 to 1.</summary>
    public float Value { get; private set; }

    public TopProgressState GetCurrentProgressState() => zone;

    public float GetValueAdd() => Increments[(int)dance.GetCurrentDifficulty()];

    public void SetProgressIsEffective(bool effective) => isEffective = effective;

    public void Begin() => isEffective = progress.GetArrowIsShow();

    public void End()
    {
        if (isEffective)
            progress.ProgressTimeFlies();
        ResetSliderValue();
    }

    public void ResetSliderValue()
    {
        Slider.Value = Value = 0;
        Begin();
    }

    /// <summary>What is left of the song, such as "1:5".</summary>
    public string GetTime()
    {
        float left = dance.GetMusicTimeLeft();
        return left > 60 ? $"{(int)(left / 60)}:{(int)(left % 60)}" : $"0:{(int)left}";
    }

    public void ChangeSliderValue()
    {
        if (tutorial.GetIsStep2() || tutorial.GetIsStep3() || (sinceTick += Time.Delta) < TickSeconds)
            return;

        sinceTick = 0;
        Slider.Value = Value += GetValueAdd();
    }

    public void ChangeProgressState()
    {
        zone = ZoneAt(Value);
        if (zone == TopProgressState.End)
            End();
        else if (Value >= PerfectValue)
            tutorial.ShowStep3();
        else if (Value >= ArrowLessonValue)
            tutorial.ShowStep2();

        ShowReadOuts();
        if (dance.GetMusicTimeLeft() <= LastSeconds)
            dance.SetCurrentState(DanceControl.DanceState.DanceEndReady);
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
        MusicProgress.Value = dance.GetCurrentMusicTime() / dance.GetMusicLength();
        MusicName.Text = dance.GetCurrentMusicName();
        MusicTime.Text = GetTime();
        Fraction.Text = $"{dance.GetCurrentFraction()}";
    }
}
