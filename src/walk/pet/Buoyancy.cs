namespace Prindle.Walk;

/// <summary>How the pet floats in water whose surface is at <paramref name="waterLevel"/>.</summary>
/// <param name="waterLevel">A height in the world.</param>
/// <param name="floatHeight">How far above the surface the lift has died away.</param>
/// <param name="bounceDamp">How much of the lift its own rising takes back.</param>
/// <param name="buoyancyCentreOffset">Where on the pet the lift acts.</param>
public sealed record Buoyancy(float waterLevel, float floatHeight, float bounceDamp, Vector3 buoyancyCentreOffset)
{
    public void Lift(Body body)
    {
        var actionPoint = body.Transform.Position + body.Transform.DirectionToWorld(buoyancyCentreOffset);
        float forceFactor = 1 - (actionPoint.Y - waterLevel) / floatHeight;
        if (forceFactor <= 0)
            return;

        var uplift = -Physics.Gravity * (forceFactor - body.Velocity.Y * bounceDamp);
        body.PushAt(actionPoint, uplift, PushKind.Acceleration);
    }
}
