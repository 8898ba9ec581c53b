/*
 * Turns the rocket's model and drives its flame: ShipController calls Tilt from its play step and
 * Burn at a tap, while OnFrame lets the flare die down to idle.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>The rocket's looks: it turns with its drift, flares at a tap, and its pilot pulls faces.</summary>
public sealed class ShipGraphics : Component
{
    const float TiltPerSpeed = 0.15f, LeanDegreesPerSpeed = -5, IdleFlame = 0.45f, FullFlame = 1.5f;
    const float FlameShrinksPerSecond = 2, Flicker = 0.07f, FlickersPerSecond = 7;

    static readonly Quaternion rightRot = Rotations.FromAngles(0, 30, 0), leftRot = Rotations.FromAngles(0, -30, 0);

    float flare = IdleFlame;

    public required PetModel Pilot { get; init; }

    public required Transform Flame { get; init; }

    public required Particles Exhaust { get; init; }

    /// <summary>
    /// At rest the blend is 0.5, midway between the two turns. A speed of 2 gives 0.8, and beyond
    /// about 3.3 either way it is clamped.
    /// </summary>
    public void Tilt(float sidewaysSpeed) => Transform.LocalRotation =
        Rotations.FromAngles(0, 0, LeanDegreesPerSpeed * sidewaysSpeed)
        * Quaternion.Slerp(rightRot, leftRot, Maths.Clamp01(TiltPerSpeed * sidewaysSpeed + 0.5f));

    public void Burn()
    {
        const int Stars = 9;
        flare = FullFlame;
        Exhaust.Emit(Stars);
    }

    public void Feel(FaceShape expression) => Pilot.Face.Show(expression);

    protected override void OnFrame()
    {
        flare = Maths.Approach(flare, IdleFlame, FlameShrinksPerSecond * Time.Delta);
        float length = flare + Flicker * Wave.Sine(Time.Now * FlickersPerSecond);
        // The root makes the width change less than the length. At idle, the flicker takes the
        // length down to 0.45 - 0.07 = 0.38, still above 0.
        Flame.LocalScale = new Vector3(MathF.Sqrt(length), length, MathF.Sqrt(length));
    }
}
