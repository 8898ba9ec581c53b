namespace SnorbleDance;

/// <summary>
/// The first dance's lesson: a hand points at the start button, then at the up arrow, then at the drum. The timing
/// bar waits for the last two.
/// </summary>
public sealed class DanceHowToPlay(Widget _panshouzhi) : Component
{
    const string UnlearnedKey = "DanceHow";
    const float FirstStepSeconds = 0.5f;
    const int None = 0, LastStep = 3;

    /// <summary>From the middle of a button to that of the hand, whose finger points up and to the left.</summary>
    static readonly Vector2 HandOffset = new(22, -44);

    Pulse? beckoning;
    bool is_show_howtoplay;
    int lastShown, waiting;

    /// <summary>The buttons that the three steps point at.</summary>
    public IReadOnlyList<Widget> Markers { get; set; } = [];

    public bool GetIsShowHowToPlay() => is_show_howtoplay;

    public bool GetIsStep1() => waiting == 1;

    public bool GetIsStep2() => waiting == 2;

    public bool GetIsStep3() => waiting == 3;

    /// <summary>Shows a step, if the lesson is running and has not come so far yet.</summary>
    public void ShowStep(int step)
    {
        if (!is_show_howtoplay || step <= lastShown)
            return;

        lastShown = waiting = step;
        Markers[step - 1].Add(beckoning = new Pulse(amount: 0.1f, seconds: 0.6f));
    }

    public void ShowStep1() => ShowStep(1);

    public void ShowStep2() => ShowStep(2);

    public void ShowStep3() => ShowStep(3);

    /// <summary>Ends a step and those before it, shown or not. One that is still to do goes on waiting.</summary>
    public void FinishedStep(int step)
    {
        if (!is_show_howtoplay || step < Math.Max(1, lastShown) || step > LastStep)
            return;

        beckoning?.Remove();
        (lastShown, waiting, beckoning) = (step, None, null);
        if (step < LastStep)
            return;

        is_show_howtoplay = false;
        Settings.SetInt(UnlearnedKey, 0);
    }

    public void Step1IsFinish() => FinishedStep(1);

    public void Step2IsFinish() => FinishedStep(2);

    public void Step3IsFinish() => FinishedStep(3);

    protected override void OnCreated()
    {
        is_show_howtoplay = Settings.GetInt(UnlearnedKey, fallback: 1) == 1;
        After(FirstStepSeconds, ShowStep1);
    }

    protected override void OnLateFrame()
    {
        // A song may end with a step still waiting. The hand then goes with its button, until the next dance.
        _panshouzhi.IsActive = waiting != None && Markers[waiting - 1].IsActiveInScene;
        if (_panshouzhi.IsActive)
            _panshouzhi.ScreenPosition = Markers[waiting - 1].ScreenRect.Centre + HandOffset;
    }
}
