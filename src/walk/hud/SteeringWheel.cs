namespace Prindle.Walk;

/// <summary>A wheel on the screen that is turned by circling the pointer, and spins back when it is let go.</summary>
public sealed class SteeringWheel : Component, IPressListener
{
    const float MaximumAngle = 120, ReturnPerSecond = 400;

    float angle;
    float? grip;

    /// <summary>From -1 at full left lock to 1.</summary>
    public float Lock => angle / MaximumAngle;

    /// <summary>Degrees clockwise from the top.</summary>
    float PointerAngle => Headings.Of((Input.Pointer - ((Widget)Owner).ScreenPosition).OnGround);

    public void OnPress(PointerEvent pointer) => grip = PointerAngle;

    public void OnRelease(PointerEvent pointer) => grip = null;

    protected override void OnFrame()
    {
        if (grip is { } before)
        {
            grip = PointerAngle;
            angle = Math.Clamp(angle + Maths.TurnBetween(before, PointerAngle), -MaximumAngle, MaximumAngle);
        }
        else
        {
            angle = Maths.Approach(angle, 0, ReturnPerSecond * Time.Delta);
        }

        Owner.Turned(0, 0, -angle);
    }

    protected override void OnDisabled() => (angle, grip) = (0, null);
}
