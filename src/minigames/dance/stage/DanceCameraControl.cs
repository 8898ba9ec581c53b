namespace SnorbleDance;

/// <summary>Swings the camera round the stage while the dancer gets ready, and holds it still for the dance.</summary>
public sealed class DanceCameraControl : Component
{
    const string Ready = "CameraReady";
    const float ReadySeconds = 1.5f;

    static readonly Clip Swing = Clip.Once(Ready, 10)
        .TurnY("", (.3, 17), (.7, -17))
        .Move("Camera", (.3, 0, .1, 1.6), (.5, 0, 0, 2.2), (.7, 0, .1, 1.6));

    Performer Performer => Owner.Get<Performer>();

    /// <summary>The camera on an arm that turns about the dancer.</summary>
    public static DanceCameraControl Build(SceneObject _maincamera)
    {
        StateChart chart = [new ClipState("Still"), new ClipState(Swing).FromAny(When.Fired(Ready))];
        var control = new DanceCameraControl();
        new SceneObject("CameraArm").With(new Performer(chart), control).With(_maincamera);
        return control;
    }

    public void SetGirlDanceCamera(DanceControl.DanceState state)
    {
        if (state == DanceControl.DanceState.DanceReady)
            PlayReady();
        else if (state == DanceControl.DanceState.Dance)
            PlayDance();
    }

    public void PlayReady()
    {
        Performer.Enabled = true;
        After(ReadySeconds, () => Performer.Fire(Ready));
    }

    public void PlayDance() => Performer.Enabled = false;
}
