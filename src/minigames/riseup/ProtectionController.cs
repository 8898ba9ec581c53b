namespace Prindle.MiniGames.RiseUp;

/// <summary>Moves the shield by as much as the pointer is dragged, from anywhere, up to the edges.</summary>
public sealed class ProtectionController(RiseUpController controller) : Component, IFlatContactListener
{
    public const float Radius = 40;

    /// <summary>The strip at the top where the way out and the counters stand, which would hide the shield.</summary>
    const float CountersBand = 80;

    const float KeySpeed = 420;

    static readonly Vector3 Home = new(0, 40, 0);
    static readonly Sound Bump = Sound.Named("fx/bounce");

    Vector2 lastMousePosition, lastPos;

    static Vector2 limitSize => Screen.Centre - new Vector2(Radius);

    /// <summary>The highest the shield's centre goes: its rim stops below the counters.</summary>
    static Vector2 Ceiling => limitSize - new Vector2(0, CountersBand);

    Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = Vector2.Clamp(value, -limitSize, Ceiling).WithZ();
    }

    public void Reset()
    {
        Transform.Position = Home;
        AnchorDrag();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        controller.StartIfLoaded();
        AnchorDrag();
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

    protected override void OnFrame()
    {
        if (Input.Arrows == Vector2.Zero)
            return;

        controller.StartIfLoaded();
        if (controller.State != GameState.PLAYING)
            return;

        Position += Input.Arrows * KeySpeed * Time.Delta;
        AnchorDrag();
    }

    void AnchorDrag() => (lastMousePosition, lastPos) = (Input.Pointer, Position);
}
