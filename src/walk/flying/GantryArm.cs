namespace Prindle.Walk;

/// <summary>The walkway to the rocket's cabin, which swings out of the way during the countdown.</summary>
sealed class GantryArm(RocketControl rocket) : Component
{
    const float OpenDegrees = 85, DegreesASecond = 45;

    float angle;

    protected override void OnFrame()
    {
        if (!rocket.IsEnterCar)
            return;

        angle = Maths.Approach(angle, OpenDegrees, DegreesASecond * Time.Delta);
        Owner.Turned(0, angle, 0);
    }
}
