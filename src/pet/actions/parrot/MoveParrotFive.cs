/*
 * Chains four flights, each starting the next when it is done: TakeOff, Drop, RunOff and WalkHome.
 * Bump marks both collisions by ending the current gait and showing the stars, while GoOn resumes
 * after a daze. The last flight only clears its flag and hides the stars; the action itself ends
 * on an animation event.
 */
using static Prindle.Pet.ParrotChart;

namespace Prindle.Pet;

/// <summary>
/// The parrot flies into something, drops, runs into something else and totters home. The bow that it takes there
/// ends the action.
/// </summary>
public sealed class MoveParrotFive : ParrotFlight
{
    const float FlyingSpeed = 6, FallingSpeed = 4, RunningSpeed = 4, WalkingSpeed = 3, DazedSeconds = 2;

    public required WaypointPath Path1 { get; init; }

    public required WaypointPath Path2 { get; init; }

    public required WaypointPath Path3 { get; init; }

    public required SceneObject CollisionPar1 { get; init; }

    public required SceneObject CollisionPar2 { get; init; }

    public Sound? MoveAudio1 { get; init; } = Sound.Named("fx/boing");
    public Sound? MoveAudio2 { get; init; } = Sound.Named("pet/stars");
    public Sound? MoveAudio3 { get; init; } = Sound.Named("kinds/patter");
    public Sound? MoveAudio4 { get; init; } = Sound.Named("voice/giggle");

    protected override SceneObject[] Sights => [CollisionPar1, CollisionPar2];

    /// <summary>
    /// Walking and running are switched on in mid-chain, so a stop may find either still set.
    /// </summary>
    protected override string[] FlagsEndedByAnyStop => [Action5Walking, Action5Running];

    protected override void OnCreated()
    {
        base.OnCreated();
        // Without this event the action would not end with the bow, as no flight in the chain
        // calls HideChildItem.
        Pet.playerAni.Events[BowTaken] = HideChildItem;
    }

    protected override (string Flag, bool IsOn) StartFlag => (Action5Flying, true);

    protected override void TakeOff() => Fly(Path, FlyingSpeed, TakeOffSeconds).Then(Drop);

    void Drop()
    {
        Bump(Action5Flying, CollisionPar1, MoveAudio1);
        // The parrot drops at once and without turning into its path, as it has just been knocked
        // back.
        Fly(Path1, FallingSpeed, delay: 0, facesAhead: false).Then(RunOff);
    }

    void RunOff() => GoOn(Path2, RunningSpeed, Action5Running, MoveAudio3).Then(WalkHome);

    void WalkHome()
    {
        Bump(Action5Running, CollisionPar2, MoveAudio2);
        GoOn(Path3, WalkingSpeed, Action5Walking, MoveAudio4).Then(() =>
        {
            Set(Action5Walking, false);
            HideSights();
        });
    }

    void Bump(string gait, SceneObject stars, Sound? sound)
    {
        Set(gait, false);
        Reveal(stars, sound, isRepeated: true);
    }

    /// <summary>
    /// Sound and gait wait for the tween to start, so the parrot stays dazed for two seconds before
    /// its legs move.
    /// </summary>
    Tween GoOn(WaypointPath way, float speed, string gait, Sound? sound) =>
        Fly(way, speed, DazedSeconds).WhenStarted(() =>
        {
            Pet.PlayAudio(sound, Repeat: true);
            Set(gait, true);
        });
}
