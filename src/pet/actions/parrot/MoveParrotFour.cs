/*
 * Describes one long path as steps tied to waypoints: pace, sound and animation flags change as
 * the parrot reaches each number. At RestPoint it is held, and two timers play the sigh and then
 * let it walk on.
 */
using static Prindle.Pet.ParrotChart;

namespace Prindle.Pet;

/// <summary>The parrot flies until it is out of breath, flops down, and walks the rest of the way.</summary>
public sealed class MoveParrotFour : ParrotFlight
{
    /// <summary>
    /// These are positions on the path, so they must be kept in step with its points when it is
    /// redrawn.
    /// </summary>
    public const int TakeOffPoint = 1, CallPoint = 3, RestPoint = 19, HomePoint = 30;

    const float Walking = 2, SighSeconds = 0.6f, RestSeconds = 2;

    public Sound? MoveAudio1 { get; init; } = Sound.Named("kinds/flap");
    public Sound? MoveAudio2 { get; init; } = Sound.Named("voice/oops");
    public Sound? MoveAudio3 { get; init; } = Sound.Named("kinds/patter");

    protected override bool LandsWhenTakenAway => true;

    protected override string[] FlagsEndedByAnAction => [Action4Walking];

    protected override (string Flag, bool IsOn) StartFlag => (Action4Flying, true);

    protected override IEnumerable<(int Waypoint, Action Step)> Route =>
    [
        (TakeOffPoint, () => Pace(Hurrying)),
        (CallPoint, () => Pet.PlayAudio(MoveAudio1, Repeat: true)),
        (RestPoint, () =>
        {
            Hold(true);
            Pace(Walking);
            Set(Action4Flying, false);
            Set(Action4Walking, true);
            // Both timers count from the landing: the sigh comes at 0.6 s and the release at 2 s,
            // which leaves 1.4 s between them.
            After(SighSeconds, DelayAudio);
            After(RestSeconds, DelayResume);
        }),
        (HomePoint, () =>
        {
            Pace(1);
            Set(Action4Walking, false);
        }),
    ];

    void DelayAudio() => Pet.PlayAudio(MoveAudio2, Repeat: true);

    void DelayResume()
    {
        Pet.PlayAudio(MoveAudio3, Repeat: true);
        Hold(false);
    }
}
