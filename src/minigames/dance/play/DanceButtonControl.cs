/*
 * Turns button presses into calls on the progress control, and plays the matching sound after each
 * call. The lesson decides which presses count: left, right and down are ignored while it runs,
 * and the beat only while step 2 waits. A press that gets past those checks sounds even if the
 * arrow was wrong or no sequence is showing.
 */
using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>What the arrow, beat and camera buttons do. Only up and the beat work during the first lesson.</summary>
public sealed class DanceButtonControl(
    DanceControl _dancecontrol, DanceProgressControl _danceprogresscontrol, DanceHowToPlay _dancehowtoplay) : Component
{
    static readonly Sound _clipup = Sound.Named("dance/up"), _clipdown = Sound.Named("dance/down");
    static readonly Sound _clipleft = Sound.Named("dance/left"), _clipright = Sound.Named("dance/right");
    static readonly Sound _beat = Sound.Named("dance/beat");

    bool is_camera = true;

    public required CandyButton _buttoncamera { get; init; }

    public void ButtonUp()
    {
        // Any press of up ends step 2, which also sets the waiting timing bar moving again.
        if (_dancehowtoplay.GetIsStep2())
            _dancehowtoplay.Step2IsFinish();
        _danceprogresscontrol.SetCurrentArrow(ArrowOrientation.UP);
        _dancecontrol.PlaySound(_clipup);
    }

    public void ButtonDown() => EnterOutsideLesson(ArrowOrientation.Down, _clipdown);

    public void ButtonLeft() => EnterOutsideLesson(ArrowOrientation.Left, _clipleft);

    public void ButtonRight() => EnterOutsideLesson(ArrowOrientation.Right, _clipright);

    public void ButtonBeat()
    {
        // In step 2 the bar stands near 0.5, below the scoring zones, so a beat would be graded as
        // a miss.
        if (_dancehowtoplay.GetIsStep2())
            return;

        // Ending step 3 ends the whole lesson, so the sequence made after this beat has random
        // arrows.
        if (_dancehowtoplay.GetIsStep3())
            _dancehowtoplay.Step3IsFinish();
        _danceprogresscontrol.Beat();
        _dancecontrol.PlaySound(_beat);
    }

    public void ButtonCamera()
    {
        is_camera = !is_camera;
        ChangeCamerState();
    }

    public void ChangeCamerState() => _buttoncamera.Icon = DanceArt.Named(is_camera ? "Camera_1" : "Camera_2");

    /// <summary>
    /// Replaces the icon the button was built with, so that it agrees with is_camera before the
    /// first click.
    /// </summary>
    protected override void OnCreated() => ChangeCamerState();

    void EnterOutsideLesson(ArrowOrientation orientation, Sound sound)
    {
        if (_dancehowtoplay.GetIsShowHowToPlay())
            return;

        _danceprogresscontrol.SetCurrentArrow(orientation);
        _dancecontrol.PlaySound(sound);
    }
}
