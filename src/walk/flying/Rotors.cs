namespace Prindle.Walk;

/// <summary>
/// What is seen and heard of a flight: rotors that run up and down with it, and a ring on the ground straight below,
/// where the water would fall.
/// </summary>
sealed class Rotors(HelicopterFlight flight, Transform main, Transform tail, SceneObject sight) : Component
{
    /// <summary>Faster than this, four blades would seem to stand or run backwards.</summary>
    const float DegreesAFrame = 33;

    const float RunUpSeconds = 1.2f, IdlePitch = 0.5f, SightLevel = 0.03f;

    readonly SoundSource chop = Loops.Of("rescue/rotor");
    float revs;

    protected override void OnCreated() => Owner.Add(new SceneObject("Sounds") { chop });

    protected override void OnLateFrame()
    {
        revs = Maths.Approach(revs, flight.Enabled ? 1 : 0, Time.Delta / RunUpSeconds);
        (chop.Volume, chop.Pitch) = (revs * Time.Scale, float.Lerp(IdlePitch, 1, revs));
        sight.IsActive = !flight.IsOnGround;
        chop.Switch(revs > 0);
        if (revs == 0)
            return;

        float turn = revs * DegreesAFrame * Time.Scale;
        main.Turn(0, turn, 0);
        tail.Turn(0, turn, 0);
        sight.Transform.Position = Transform.Position with { Y = SightLevel };
    }
}
