namespace Prindle.MiniGames.Memory;

/// <summary>One card on the blanket: which pair it belongs to, and how it flies in and turns over.</summary>
public sealed class CardProperties(Picture face, Sprite back, Sprite front) : Component
{
    const float DealSeconds = 0.25f, FlipSeconds = 0.25f, DealSpin = 40;

    static readonly Sound Dealt = Sound.Named("fx/slide"), Flipped = Sound.Named("fx/flip");

    Tween? flip;

    public required int Pair { get; init; }

    /// <summary>Its place on the table.</summary>
    public required Vector3 Destination { get; init; }

    public bool Solved { get; private set; }

    /// <summary>Turned up in the attempt that is under way.</summary>
    public bool Selected { get; set; }

    public Vector2 ScreenPosition => face.ScreenPosition;

    /// <summary>Whether it is turning over; a second turn begun meanwhile would fight the first.</summary>
    public bool IsTurning => flip is { IsRunning: true };

    public Wait Deal()
    {
        Audio.Play(Dealt);
        Transform.Turn(0, 0, DealSpin);
        Tween.TurnLocal(Transform, Vector3.Zero, DealSeconds);
        return Tween.MoveLocal(Transform, Destination, DealSeconds).Wait;
    }

    /// <summary>Narrows to an edge, changes sides there, and widens again.</summary>
    public Wait Flip(bool faceUp)
    {
        Audio.Play(Flipped);
        flip = Tween.Value(Owner, 1f, -1f, FlipSeconds, width =>
        {
            face.Sprite = width < 0 == faceUp ? front : back;
            Transform.LocalScale = new Vector3(Math.Abs(width), 1, 1);
        }).Eased(Ease.InOutSine);
        return flip.Wait;
    }

    public void Solve()
    {
        Solved = true;
        Effects.Sparkles.PlayOnScreen(ScreenPosition, size: face.ScreenRect.Width * 0.7f);
    }
}
