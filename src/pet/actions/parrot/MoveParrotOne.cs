/*
 * Ties a storm and a flight home to numbered waypoints. The steps in Route switch flags, pace and
 * sights, and start timers for what must happen between two points. The thunder's timers start at
 * StormPoint and run on by themselves, whereas the fright holds the parrot until DelayMove
 * releases it.
 */
using static Prindle.Pet.ParrotChart;

namespace Prindle.Pet;

/// <summary>The parrot strolls under a storm cloud, is startled by the lightning, runs off and flies home.</summary>
public sealed class MoveParrotOne : ParrotFlight
{
    public const int StormPoint = 1, FrightPoint = 3, TakeOffPoint = 18, LandingPoint = 29;

    const float RumbleSeconds = 2.93f, StrikeSeconds = 3, FrightSeconds = 1, CrySeconds = 0.6f;

    public required SceneObject Effect { get; init; }

    public required SceneObject EffectCollision { get; init; }

    public Sound? MoveAudio1 { get; init; } = Sound.Named("kinds/squawk");
    public Sound? MoveAudio2 { get; init; } = Sound.Named("kinds/flap");
    public Sound? MoveAudio3 { get; init; } = Sound.Named("kinds/patter");
    public Sound? LightningLoop { get; init; } = Sound.Named("kinds/rumble");
    public Sound? LightningImpact { get; init; } = Sound.Named("kinds/thunder");

    protected override bool StaysLevel => true;

    protected override SceneObject[] Sights => [Effect, EffectCollision];

    /// <summary>
    /// Either flag may be on when another action breaks in, depending on the waypoint reached.
    /// </summary>
    protected override string[] FlagsEndedByAnAction => [Action1Running, Action1Flying];

    /// <summary>
    /// The parrot sets out with running off, so it strolls until FrightPoint turns it on.
    /// </summary>
    protected override (string Flag, bool IsOn) StartFlag => (Action1Running, false);

    protected override float TakeOffDelay => 0;

    protected override IEnumerable<(int Waypoint, Action Step)> Route =>
    [
        (StormPoint, () =>
        {
            Pet.PlayAudio(LightningLoop, Repeat: false, oneShot: true);
            Effect.IsActive = true;
            After(StrikeSeconds, InvokeShowEffect);
            // Thunder sounds at 2.93 s and again with the flash at 3 s, because InvokeShowEffect
            // calls DelayAudio too.
            After(RumbleSeconds, DelayAudio);
        }),
        (FrightPoint, () =>
        {
            // Pace and flag are set during the hold, so the parrot already runs on the spot for a
            // second before it gets away.
            Hold(true);
            After(FrightSeconds, DelayMove);
            Pace(Hurrying);
            Set(Action1Running, true);
        }),
        (TakeOffPoint, () =>
        {
            Pet.PlayAudio(MoveAudio2, Repeat: false);
            Set(Action1Running, false);
            Set(Action1Flying, true);
        }),
        (LandingPoint, () => Set(Action1Flying, false)),
    ];

    void DelayMove()
    {
        Pet.PlayAudio(MoveAudio1, Repeat: false, oneShot: true);
        // The patter follows the squawk by 0.6 s, or 1.6 s after FrightPoint, when the parrot is
        // already under way.
        After(CrySeconds, DelayAudio2);
        Hold(false);
    }

    void DelayAudio() => Pet.PlayAudio(LightningImpact, Repeat: false, oneShot: true);

    void DelayAudio2() => Pet.PlayAudio(MoveAudio3, Repeat: false);

    void InvokeShowEffect()
    {
        DelayAudio();
        EffectCollision.IsActive = true;
    }
}
