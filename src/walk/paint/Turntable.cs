namespace Prindle.Walk;

/// <summary>The paint stand. The arrow keys or two buttons turn it, and the car on it, to show every side.</summary>
public sealed class Turntable : Component
{
    const float DegreesASecond = 110, FirstTurn = 52, FirstTurnSeconds = 1;

    Transform? car;

    /// <summary>-1 or 1 while a button turns it.</summary>
    public float Push { get; set; }

    /// <summary>Takes a car on, and swings it round to show its nose and one side.</summary>
    public void Present(Transform vehicle)
    {
        (car, Push, Transform.Rotation) = (vehicle, 0, vehicle.Rotation);
        Tween.Spin(Transform, Axis.Y, FirstTurn, FirstTurnSeconds).Eased(Ease.InOutSine);
    }

    public void Release() => car = null;

    protected override void OnLateFrame()
    {
        if (car is null)
            return;

        Transform.Turn(0, -Math.Clamp(Push + Input.Arrows.X, -1, 1) * DegreesASecond * Time.Delta, 0);
        car.Rotation = Transform.Rotation;
    }
}
