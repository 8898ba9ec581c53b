/*
 * Mood changes, passing feelings and a repeating relax timer all set the expression of one
 * PetFace. When speech starts, the timers are dropped and the expression is cleared. A touch, a
 * further sound event or a move code other than Entered then ends that state, and InitExpress
 * brings back the mood and the timer.
 */
namespace Prindle.Pet;

/// <summary>Shows the mood as a named expression, relaxes the face now and then, and clears it for speaking.</summary>
public sealed class PlayerExpressControl : MoodFace
{
    const float InitSeconds = 0.5f, RelaxEverySeconds = 10, RelaxedSeconds = 3;

    /// <summary>The expressions are off because the pet is speaking.</summary>
    bool IsRandomShape;

    public required PetFace EmoterControl { get; init; }

    public PlayerAniController? PlayerControl { get; init; }

    public void InitExpress()
    {
        ChangeExpress();
        // A second call thus replaces the relaxing loop instead of adding another.
        Cancel(RandomIdle);
        Every(RelaxEverySeconds, RandomIdle);
    }

    public override void ChangeExpress() => ChangeShapes(Mood.IsSad ? FaceShape.Sad : FaceShape.Smile);

    public void ChangeShapes(FaceShape name)
    {
        if (EmoterControl.IsRunning)
            EmoterControl.Show(name);
    }

    public void AngryExpress(float time) => Feel(FaceShape.Angry, time);

    public void DeviousExpress(float time) => Feel(FaceShape.Devious, time);

    public void HappyExpress(float time) => Feel(FaceShape.Happy, time);

    public void ShriekExpress(float time) => Feel(FaceShape.Shriek, time);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlayerControl?.MoveComplete += Moved;
        PlayerControl?.TouchCall += Touched;
        PlayerControl?.ListenCall += StartRandomExpress;
        // Disabling in mid-speech leaves this set, and the next SpeakStarted would then count as
        // an end.
        IsRandomShape = false;
        if (AutoInit)
            After(InitSeconds, InitExpress);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PlayerControl?.MoveComplete -= Moved;
        PlayerControl?.TouchCall -= Touched;
        PlayerControl?.ListenCall -= StartRandomExpress;
    }

    void Feel(FaceShape feeling, float seconds)
    {
        ChangeShapes(feeling);
        // This also replaces the return that RandomIdle set: relaxed at second 10, then angry for
        // 5 from second 11, the face returns at 16, not 13.
        ReturnToMoodIn(seconds);
    }

    void RandomIdle()
    {
        EmoterControl.Show(null);
        After(RelaxedSeconds, ChangeExpress);
    }

    void StartRandomExpress(object? sender, ListenCallCode code)
    {
        if (code != ListenCallCode.SpeakStarted || IsRandomShape)
        {
            EndRandomExpress();
            return;
        }

        // A pending relax or return would otherwise put the mood back during speech.
        CancelTimers();
        IsRandomShape = true;
        EmoterControl.Show(null);
    }

    void Moved(object? sender, int code)
    {
        if (code != MoveCompleteCode.Entered)
            EndRandomExpress();
    }

    void Touched(object? sender, TouchType type) => EndRandomExpress();

    void EndRandomExpress()
    {
        // Outside speech, these events must not cut a feeling short.
        if (!IsRandomShape)
            return;

        IsRandomShape = false;
        InitExpress();
    }
}
