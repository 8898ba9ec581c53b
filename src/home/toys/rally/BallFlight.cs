namespace Prindle.Home;

/// <summary>One lob of the ball. Every lob takes the same time, however far it goes.</summary>
public sealed class BallFlight(Transform ball)
{
    public const float time = 3, g = -10;

    Vector3 speed, Gravity;
    float dTime, shownTime;

    public Vector3 pointA { get; private set; }

    public Vector3 pointB { get; private set; }

    /// <summary>Whether the ball has come down to the height of its target.</summary>
    public bool IsDown => ball.Position.Y <= pointB.Y;

    public void Launch(Vector3 to)
    {
        (pointA, pointB) = (ball.Position, to);
        speed = (pointB - pointA) / time - Vector3.UnitY * (g * time / 2);
        (Gravity, dTime, shownTime) = (Vector3.Zero, 0, 0);
    }

    public void Step(float seconds)
    {
        dTime += seconds;
        Gravity = Vector3.UnitY * (g * dTime);
        ball.Advance((speed + Gravity) * seconds);
    }

    /// <summary>How far from the ball to draw it in this frame: frames hold one physics step or two.</summary>
    public Vector3 Smoothing(float frameSeconds) => (speed + Gravity) * ((shownTime += frameSeconds) - dTime);
}
