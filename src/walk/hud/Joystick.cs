namespace Prindle.Walk;

/// <summary>A stick on the screen, pushed by the pointer or, when that is not on it, by keys.</summary>
public class Joystick : Component, IPressListener
{
    public const float UsualRadius = 50;

    const float BaseSize = 140, KnobSize = 68, LeverWidth = 84, FaceSize = 46;

    Picture knob = null!, face = null!;
    bool isPressed;

    /// <summary>How far the knob travels, in screen units.</summary>
    public virtual float Radius => UsualRadius;

    /// <summary>A lever moves only up and down.</summary>
    public bool IsLever { get; init; }

    public Func<Vector2>? Keys { get; init; }

    /// <summary>From -1 to 1 on each axis; zero at rest.</summary>
    public Vector2 ForceVector { get; private set; }

    /// <summary>A picture on the knob of what it moves, if any.</summary>
    public Sprite? Face
    {
        get => face.Sprite;
        set => (face.Sprite, face.IsActive) = (value, value is not null);
    }

    public bool IsDrag { get; private set; }

    /// <summary>Makes the widget that this stick works.</summary>
    public Widget Build(string name, Color colour)
    {
        face = new Picture("Face").Sized(FaceSize).Inactive();
        knob = new Picture("Knob", Faces.RoundButton.In(colour)) { face }.Sized(KnobSize);
        return new Picture(name, Art.Get(IsLever ? "walk/hud#lever" : "walk/hud#stick")) { knob, this }
            .Sized(IsLever ? LeverWidth : BaseSize, BaseSize);
    }

    public void OnPress(PointerEvent pointer) => isPressed = true;

    public void OnRelease(PointerEvent pointer) => isPressed = false;

    protected override void OnFrame()
    {
        var push = Time.Scale == 0 ? Vector2.Zero : isPressed ? PointerPush() : Keys?.Invoke() ?? Vector2.Zero;
        if (IsLever)
            push.X = 0;
        if (!isPressed && push == Vector2.Zero)
        {
            Release();
            return;
        }

        (IsDrag, ForceVector, knob.Offset) = (true, push, Within(push) * Radius);
        OnHeld();
    }

    protected override void OnDisabled()
    {
        isPressed = false;
        Release();
    }

    protected virtual void OnHeld() { }

    protected virtual void OnReleased() { }

    static Vector2 Within(Vector2 push) => push.LengthSquared() > 1 ? push.Direction : push;

    Vector2 PointerPush() => Within((Input.Pointer - ((Widget)Owner).ScreenPosition) / Radius);

    void Release()
    {
        if (!IsDrag)
            return;

        (IsDrag, ForceVector, knob.Offset) = (false, Vector2.Zero, Vector2.Zero);
        OnReleased();
    }
}
