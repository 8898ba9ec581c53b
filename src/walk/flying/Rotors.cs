namespace Prindle.Walk;

/// <summary>
/// What is seen and heard of a flight: rotors that run up and down with it, and a ring on whatever lies where the
/// water would fall. The ring is faint while that is out of the water's reach; over a fire it widens round the
/// flames, so that they do not hide it, and throbs.
/// </summary>
sealed class Rotors(
    HelicopterFlight flight, Transform main, Transform tail, SceneObject sight, Transform water, float reach)
    : Component
{
    /// <summary>Faster than this, four blades would seem to stand or run backwards.</summary>
    const float DegreesAFrame = 33;

    const float RunUpSeconds = 1.2f, IdlePitch = 0.5f;

    /// <summary>How far the ring stands off what it lies on, so that it is never lost in a floor or a roof.</summary>
    const float SightLift = 0.06f;

    const float OutOfReachAlpha = 0.35f, Throb = 0.15f, ThrobRate = 7;

    /// <summary>How much wider the ring is over a fire: as wide as the fire that the water wets.</summary>
    const float RoundTheFlames = Bonfires.TargetRadius / RingRadius;

    /// <summary>The outer edge of the ring as it is built.</summary>
    public const float RingRadius = 1.42f;

    readonly SoundSource chop = Loops.Of("rescue/rotor");
    float revs;

    protected override void OnCreated() => Owner.Add(new SceneObject("Sounds") { chop });

    protected override void OnLateFrame()
    {
        revs = Maths.Approach(revs, flight.Enabled ? 1 : 0, Time.Delta / RunUpSeconds);
        (chop.Volume, chop.Pitch) = (revs * Time.Scale, float.Lerp(IdlePitch, 1, revs));
        chop.Switch(revs > 0);
        Aim();
        if (revs == 0)
            return;

        float turn = revs * DegreesAFrame * Time.Scale;
        main.Turn(0, turn, 0);
        tail.Turn(0, turn, 0);
    }

    void Aim()
    {
        var down = new Ray(water.Position, water.Forward);
        var below = flight.IsOnGround ? null : Physics.CastRay(down, solidOnly: true, except: Owner);
        sight.IsActive = below is not null;
        if (below is not { } ground)
            return;

        bool inReach = ground.Distance <= reach;
        bool overFire = inReach && Physics.CastRay(down, reach, WalkLayers.Fires) is not null;
        sight.Transform.Position = ground.Point + ground.Normal * SightLift;
        sight.Transform.Rotation = Rotations.Between(Vector3.UnitY, ground.Normal);
        sight.Transform.LocalScale = new Vector3(
            overFire ? RoundTheFlames * (1 + Throb * (1 + MathF.Sin(ThrobRate * Time.Real))) : 1);
        sight.Get<MeshView>().Tint = Color.White.WithAlpha(inReach ? 1 : OutOfReachAlpha);
    }
}
