namespace Prindle.MiniGames.Breakout;

/// <summary>Follows the pointer or the keys. The nearer its end a ball lands, the more aslant it leaves.</summary>
public sealed class Paddle : Component, IContactListener
{
    public const float Width = 11;

    const float PointerSpeed = 140, KeySpeed = 42, SteepestDegrees = 55, LeastDegrees = 8, JitterDegrees = 4;
    const float Widening = 1.5f, WideSeconds = 12, GrowSeconds = 0.3f, WallHugging = 0.1f;

    float target;

    float HalfWidth => Width / 2 * Transform.LocalScale.X;

    public void Widen()
    {
        Cancel(Narrow);
        After(WideSeconds, Narrow);
        Tween.Scale(Transform, new Vector3(Widening, 1, 1), GrowSeconds).Eased(Ease.OutBack);
    }

    public void OnContactBegan(Contact contact)
    {
        if (contact.Other.Body is not { } ball || ball.Transform.Position.Z < Transform.Position.Z)
            return;

        float offCentre = Math.Clamp((ball.Transform.Position.X - Transform.Position.X) / HalfWidth, -1, 1);

        // The paddle cannot get beyond a ball that hugs a side wall, and the wall would swallow a push towards it:
        // the ball would run up and down along the wall for ever. So it leaves towards the middle.
        float side = ball.Transform.Position.X;
        if (Math.Abs(side) + Sweets.BallRadius >= SweetTray.HalfWidth - WallHugging)
            offCentre = -Math.Sign(side) * Math.Abs(offCentre);

        // A still paddle would send a ball round the same path for ever, past the sweets that are left, and straight
        // back it could shuttle through a lane that it has emptied. So no two bounces are quite alike, nor straight.
        float degrees = offCentre * SteepestDegrees + Chance.Between(-JitterDegrees, JitterDegrees);
        if (Math.Abs(degrees) < LeastDegrees)
            degrees = (degrees > 0 || degrees == 0 && Chance.Of(0.5f) ? 1 : -1) * LeastDegrees;
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        ball.Velocity = new Vector3(sin, 0, cos) * ball.Velocity.Length();
    }

    protected override void OnFrame()
    {
        // While the card that shows how to play is open, the pointer and the keys are the card's.
        if (GameBreakManager.instance is { Enabled: false })
            return;

        if (Input.Arrows.X != 0)
            target += Input.Arrows.X * KeySpeed * Time.Delta;
        else if (Input.PointerMotion != Vector2.Zero)
            target = Camera.Main!.PointerRay.MeetPlane(Vector3.Zero, Vector3.UnitY)?.X ?? target;

        float limit = SweetTray.HalfWidth - HalfWidth;
        target = Math.Clamp(target, -limit, limit);
        var place = Transform.Position;
        Transform.Position = place with { X = Maths.Approach(place.X, target, PointerSpeed * Time.Delta) };
    }

    void Narrow() => Tween.Scale(Transform, 1, GrowSeconds);
}
