/*
 * Supplies the waypoints, props and flags for a flight that ParrotFlight runs. The base turns
 * Route into a lookup in OnCreated and runs a step when the tween reports its waypoint.
 * Action3_glide is cleared at the start, set at waypoint 13 and cleared again at 45, and the
 * chart's Whirlwind states follow it from flapping to gliding to arriving.
 */
using static Prindle.Pet.ParrotChart;

namespace Prindle.Pet;

/// <summary>A whirlwind carries the parrot up, and it glides down with ribbons at its wing tips.</summary>
public sealed class MoveParrotThree : ParrotFlight
{
    public const int TakeOffPoint = 1, GlidePoint = 13, LandingPoint = 45;

    const float Gliding = 4, Landing = 2;

    public required SceneObject Tornado { get; init; }

    public required SceneObject LeftTrail { get; init; }

    public required SceneObject RightTrail { get; init; }

    public Sound? MoveAudio { get; init; } = Sound.Named("voice/whee");

    protected override SceneObject[] Sights => [Tornado, LeftTrail, RightTrail];

    /// <summary>
    /// A drag lets the tween fly on, so the flag must outlast it for waypoint 45 to clear; a stop
    /// with a code other than TakenAway or Entered clears it at once.
    /// </summary>
    protected override string[] FlagsEndedByAnAction => [Action3Glide];

    protected override (string Flag, bool IsOn) StartFlag => (Action3Glide, false);

    protected override IEnumerable<(int Waypoint, Action Step)> Route =>
    [
        (TakeOffPoint, () => Pace(Hurrying)),
        (GlidePoint, () =>
        {
            Pace(Gliding);
            LeftTrail.IsActive = RightTrail.IsActive = true;
            Set(Action3Glide, true);
            Pet.PlayAudio(MoveAudio, Repeat: true);
        }),
        (LandingPoint, () =>
        {
            Pace(Landing);
            Set(Action3Glide, false);
        }),
    ];

    protected override void TakeOff()
    {
        // Shown before the base starts the tween, so the whirlwind is already there during the
        // one-second take-off delay.
        Tornado.IsActive = true;
        base.TakeOff();
    }
}
