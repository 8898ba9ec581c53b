/*
 * Resume starts a repeating timer whose ticks run Blink, a routine that steps one weight through
 * Stages; nothing blinks until Resume is called, and Pause or disabling stops both timer and
 * routine.
 */
namespace Prindle.Pet;

/// <summary>Blinks one blend shape every few seconds, for a face that does not blink by itself.</summary>
public sealed class RandomEye : Component
{
    const float FirstSeconds = 1, EverySeconds = 4;

    static readonly (float Weight, float Seconds)[] Stages = [(30, 0.03f), (50, 0.03f), (100, 0.06f), (50, 0.06f)];

    bool isMidBlink;

    public required PetFace BlendShapes { get; init; }

    public FaceShape CurrentEyeIndex { get; init; } = FaceShape.EyesClosed;

    public void Resume()
    {
        Pause();
        Every(EverySeconds, SetEyeBlink, FirstSeconds);
    }

    public void Pause()
    {
        CancelTimers();
        StopRoutines();
        // A routine stopped between stages would leave its last weight on the face.
        if (isMidBlink)
            Open();
    }

    protected override void OnDisabled() => Pause();

    void SetEyeBlink()
    {
        if (Owner.IsActiveInScene)
            Start(Blink());
        else
            CancelTimers();
    }

    IEnumerable<Wait> Blink()
    {
        // Varies the rhythm: at most 2 s here plus 0.18 s of stages ends before the next tick, 4 s
        // after the last.
        yield return Wait.Seconds(Chance.Between(0, 2));
        isMidBlink = true;
        foreach (var (weight, seconds) in Stages)
        {
            BlendShapes[CurrentEyeIndex] = weight;
            yield return Wait.Seconds(seconds);
        }

        Open();
    }

    void Open() => (BlendShapes[CurrentEyeIndex], isMidBlink) = (0, false);
}
