using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>What the arrow, beat and camera buttons do. Only up and the beat work during the first lesson.</summary>
public sealed class DanceButtonControl(DanceControl dance, DanceProgressControl progress, DanceHowToPlay tutorial)
    : Component
{
    static readonly Sound UpSound = Sound.Named("dance/up"), DownSound = Sound.Named("dance/down");
    static readonly Sound LeftSound = Sound.Named("dance/left"), RightSound = Sound.Named("dance/right");
    static readonly Sound BeatSound = Sound.Named("dance/beat");

    bool isCamera = true;

    public required CandyButton CameraButton { get; init; }

    public void ButtonUp()
    {
        if (tutorial.GetIsStep2())
            tutorial.Step2IsFinish();
        progress.SetCurrentArrow(ArrowOrientation.UP);
        dance.PlaySound(UpSound);
    }

    public void ButtonDown() => EnterOutsideLesson(ArrowOrientation.Down, DownSound);

    public void ButtonLeft() => EnterOutsideLesson(ArrowOrientation.Left, LeftSound);

    public void ButtonRight() => EnterOutsideLesson(ArrowOrientation.Right, RightSound);

    public void ButtonBeat()
    {
        if (tutorial.GetIsStep2())
            return;

        if (tutorial.GetIsStep3())
            tutorial.Step3IsFinish();
        progress.Beat();
        dance.PlaySound(BeatSound);
    }

    public void ButtonCamera()
    {
        isCamera = !isCamera;
        ChangeCamerState();
    }

    public void ChangeCamerState() => CameraButton.Icon = DanceArt.Named(isCamera ? "Camera_1" : "Camera_2");

    protected override void OnCreated() => ChangeCamerState();

    void EnterOutsideLesson(ArrowOrientation orientation, Sound sound)
    {
        if (tutorial.GetIsShowHowToPlay())
            return;

        progress.SetCurrentArrow(orientation);
        dance.PlaySound(sound);
    }
}
