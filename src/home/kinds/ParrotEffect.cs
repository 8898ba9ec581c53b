/*
 * Plays a timed show on the cracked ground. ShowTornado reveals the ground and sets three timers:
 * Crack startles the pet, Explode adds the boom, stars and shake, and Stop hides the ground. The
 * ground's active state also marks a running show, so a second call meanwhile does nothing.
 */
namespace Prindle.Home;

/// <summary>The ground cracks open under the parrot, pops and hisses.</summary>
public sealed class ParrotEffect : EffectButton
{
    const float HitSeconds = 0.2f, ExplosionSeconds = 1.9f, StartledSeconds = 2.6f, ShownSeconds = 8;

    public Sound? HitAudio { get; init; } = Sound.Named("fx/crack");

    public Sound? GasAudio { get; init; } = Sound.Named("kinds/hiss");

    public Sound? ExplosionAudio { get; init; } = Sound.Named("fx/boom");

    public required ShakeCamera Tremor { get; init; }

    public override void ShowTornado()
    {
        if (TornadoTra.Owner.IsActive)
            return;

        TornadoTra.Owner.IsActive = true;
        After(HitSeconds, Crack);
        After(ExplosionSeconds, Explode);
        After(ShownSeconds, Stop);
    }

    protected override void Stop()
    {
        TornadoTra.Owner.IsActive = false;
        // Without this, a show stopped after 1 second would still explode at 1.9, and its old Stop
        // could cut the next show short.
        Cancel(Crack);
        Cancel(Explode);
        Cancel(Stop);
    }

    void Crack()
    {
        playerControl.PlayAudio(HitAudio, Repeat: true, oneShot: true);
        playerControl.Owner.Get<PlayerExpressControl>().ShriekExpress(StartledSeconds);
    }

    void Explode()
    {
        playerControl.PlayAudio(ExplosionAudio, Repeat: true, oneShot: true);
        playerControl.PlayAudio(GasAudio, Repeat: true);
        Effects.StarBurst.PlayAt(TornadoTra.Position, size: 2);
        Tremor.Shake();
    }
}
