namespace Prindle.MiniGames.RiseUp;

/// <summary>
/// Moves the shield by as much as the pointer is dragged, from anywhere, up to the edges. A shield that no hand holds
/// for a while rests: it pales and lets the toys through until the next touch or key.
/// </summary>
public sealed class ProtectionController(RiseUpController controller) : Component, IFlatContactListener
{
    public const float Radius = 40;

    /// <summary>The hand that shows, while the shield rests, that it wants holding.</summary>
    public const string RestHint = "RestHint";

    /// <summary>The strip at the top where the way out and the counters stand, which would hide the shield.</summary>
    const float CountersBand = 80;

    const float KeySpeed = 420;

    /// <summary>
    /// Where it starts, the shield stands over the balloon and turns away nearly every toy by itself, so that a run
    /// that nobody plays would last for minutes. After so many seconds without a hand it stands aside.
    /// </summary>
    const float RestAfterSeconds = 6;

    const float RestingAlpha = 0.3f, FadePerSecond = 3, HintSwell = 0.1f, HintSeconds = 0.8f;

    static readonly Vector3 Home = new(0, 40, 0);
    static readonly Sound Bump = Sound.Named("fx/bounce");

    Vector2 lastMousePosition, lastPos;
    SpriteView picture = null!;
    HitCircle rim = null!;
    SceneObject hint = null!;
    float secondsAlone;

    static Vector2 limitSize => Screen.Centre - new Vector2(Radius);

    /// <summary>The highest the shield's centre goes: its rim stops below the counters.</summary>
    static Vector2 Ceiling => limitSize - new Vector2(0, CountersBand);

    Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = Vector2.Clamp(value, -limitSize, Ceiling).WithZ();
    }

    /// <summary>Whether it lets the toys through, for want of a hand.</summary>
    public bool IsResting => secondsAlone >= RestAfterSeconds;

    public void Reset()
    {
        Transform.Position = Home;
        secondsAlone = 0;
        AnchorDrag();
    }

    /// <summary>
    /// Anchors at the point that was pressed, not where the pointer is by now: a quick swipe may cover its whole way
    /// before the press counts as a drag, and the shield follows it all the same.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        controller.StartIfLoaded();
        (lastMousePosition, lastPos) = (pointer.PressPoint, Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (controller.State != GameState.PLAYING)
            return;

        var target = lastPos + Input.Pointer - lastMousePosition;
        Position = target;

        // At an edge the drag starts afresh, so that the shield comes away as soon as the hand turns back.
        if (Position != target)
            AnchorDrag();
    }

    public void OnContactBegan(FlatCollider other) => Audio.Play(Bump, 0.5f, Chance.Between(0.9f, 1.3f));

    protected override void OnCreated() =>
        (picture, rim, hint) = (Owner.Get<SpriteView>(), Owner.Get<HitCircle>(), Owner.Child(RestHint));

    protected override void OnFrame()
    {
        Rest();
        if (Input.Arrows == Vector2.Zero)
            return;

        controller.StartIfLoaded();
        if (controller.State != GameState.PLAYING)
            return;

        Position += Input.Arrows * KeySpeed * Time.Delta;
        AnchorDrag();
    }

    void Rest()
    {
        bool isHeld = Input.Touch.IsHeld || Input.Arrows != Vector2.Zero;
        secondsAlone = isHeld || controller.State != GameState.PLAYING ? 0 : secondsAlone + Time.Delta;
        rim.Enabled = !IsResting;
        float alpha = Maths.Approach(picture.Tint.A, IsResting ? RestingAlpha : 1, FadePerSecond * Time.Delta);
        picture.Tint = picture.Tint.WithAlpha(alpha);
        hint.IsActive = IsResting;
        if (IsResting)
            hint.Transform.LocalScale = Vector3.One * (1 + HintSwell * Wave.Sine(Time.Real / HintSeconds));
    }

    void AnchorDrag() => (lastMousePosition, lastPos) = (Input.Pointer, Position);
}
