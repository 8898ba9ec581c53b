namespace Prindle.Walk;

/// <summary>
/// Water that streams along its object's +z while that is active, and wets the first fire within its reach. What
/// counts is the straight line, however the drops fall.
/// </summary>
public sealed class WaterJet(float reach) : Component
{
    const float MouthRadius = 0.1f;

    readonly List<Collider> engulfing = [];

    /// <summary>How far along its line it wets a fire.</summary>
    public float Reach => reach;

    /// <summary>An object that shows this water, sounds like it and has its effect.</summary>
    public static SceneObject Build(float reach, Particles drops) => new("Water")
    {
        new WaterJet(reach), drops, new SoundSource { Clip = Sound.Named("rescue/hose"), Loop = true, AutoPlay = true },
    };

    /// <summary>Drops that keep together and leave at this speed, with a mist about them.</summary>
    public static Particles Drops(float speed, float seconds, float gravity, float spreadDegrees = 1.2f)
    {
        var stream = Effects.Splash.Styles[0] with
        {
            Burst = 0,
            Rate = 120,
            Radius = 0.04f,
            InFront = 0,
            Direction = Vector3.UnitZ,
            ConeDegrees = spreadDegrees,
            Speed = (speed * 0.85, speed),
            Life = seconds,
            Gravity = gravity,
            Size = (0.3, 0.5),
            Streak = 0.035f,
            SizeOverLife = new((0, .3), (.5, 1), (.9, 1), (1, 0)),
        };
        var spray = stream with { Rate = 50, ConeDegrees = spreadDegrees + 4, Size = (0.1, 0.2), Streak = 0.01f };
        return new Particles(stream, spray) { Loops = true };
    }

    protected override void OnFrame() => Target()?.Find<FireControl>()?.OnWaterCollider();

    /// <summary>A ray misses what it starts in, and a machine may well come that close.</summary>
    SceneObject? Target() => Physics.FindInSphere(Transform.Position, MouthRadius, engulfing, WalkLayers.Fires)
        ? engulfing[0].Owner
        : Physics.CastRay(new Ray(Transform.Position, Transform.Forward), reach, WalkLayers.Fires)?.Object;
}
