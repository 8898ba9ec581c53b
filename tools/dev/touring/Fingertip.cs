using Prindle.App;

namespace Prindle.Dev;

/// <summary>
/// The hand that the window shows over what can be pressed, drawn into the picture while the finger is down, since a
/// picture of the window leaves the cursor out. Its fingertip is on the pointer, and it never catches a touch itself.
/// </summary>
sealed class Fingertip : Widget
{
    const float HandSize = 76;

    // The tip of the kit's hand is left of its middle and near its top.
    static readonly Vector2 TipToMiddle = new(0.1f * HandSize, -0.44f * HandSize);

    Fingertip() : base("Fingertip") => IsTouchable = false;

    protected override Color Shade => Input.Touch.IsHeld ? base.Shade : Color.Clear;

    /// <summary>Over everything else on the screen, until the scene ends.</summary>
    public static void Show() => Scene.Add(new UiRoot("Hand", order: int.MaxValue)
    {
        new Fingertip { Kit.Icon(Icons.Hand, HandSize).At(TipToMiddle.X, TipToMiddle.Y) },
    });

    protected override void PlaceChildren(Rect inner)
    {
        Transform.Position = Input.Pointer.WithZ();
        base.PlaceChildren(inner);
    }
}
