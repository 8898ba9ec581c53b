/*
 * Gives ParrotFlight the steps of a flight whose waypoints quicken it at 1, show a hoop with its
 * sound at 5 and at 15, and slow it at 29. Action2_flying is set as the action begins, and
 * clearing it at waypoint 29 sends the chart's Hoops state on to Arriving.
 */
using static Prindle.Pet.ParrotChart;

namespace Prindle.Pet;

/// <summary>The parrot flies through two hoops, each of which appears just ahead of it.</summary>
public sealed class MoveParrotTwo : ParrotFlight
{
    public const int TakeOffPoint = 1, FirstHoopPoint = 5, SecondHoopPoint = 15, LandingPoint = 29;

    public required SceneObject CircleOne { get; init; }

    public required SceneObject CircleTwo { get; init; }

    public Sound? MoveAudio { get; init; } = Sound.Named("fx/magic");
    public Sound? MoveAudio2 { get; init; } = Sound.Named("fx/powerup");

    protected override SceneObject[] Sights => [CircleOne, CircleTwo];

    protected override bool LandsWhenTakenAway => true;

    /// <summary>
    /// A TakenAway stop also stops the tween here, so waypoint 29 may not be reached; clearing the
    /// flag on every Stop keeps the chart from staying in flight.
    /// </summary>
    protected override string[] FlagsEndedByAnyStop => [Action2Flying];

    protected override (string Flag, bool IsOn) StartFlag => (Action2Flying, true);

    protected override IEnumerable<(int Waypoint, Action Step)> Route =>
    [
        (TakeOffPoint, () => Pace(Hurrying)),
        (FirstHoopPoint, () => Reveal(CircleOne, MoveAudio)),
        (SecondHoopPoint, () => Reveal(CircleTwo, MoveAudio2)),
        (LandingPoint, () =>
        {
            Pace(1);
            Set(Action2Flying, false);
        }),
    ];
}
