namespace Prindle.Walk;

/// <summary>Keeps a boat from skidding sideways, and throws up foam as it makes way.</summary>
sealed class Keel(Body hull, Particles foam) : Component
{
    const float Grip = 4, FullFoamSpeed = 6;

    protected override void OnPhysicsStep()
    {
        var abeam = Transform.Right.Flat;
        hull.Push(-abeam * Vector3.Dot(hull.Velocity, abeam) * Grip, PushKind.Acceleration);
        foam.Intensity = Maths.Clamp01(hull.Velocity.Flat.Length() / FullFoamSpeed);
    }
}
