namespace Prindle.Engine;

/// <summary>A key or mouse button in this frame. A quick click is pressed and released in the same one.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WasPressed, bool WasReleased);

/// <summary>What the player is doing in this frame. It does not change while the frame runs.</summary>
public static class Input
{
    /// <summary>The pointer's place on the <see cref="Screen"/>.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 PointerMotion => Feed.PointerMotion;

    /// <summary>The left mouse button, which stands for a finger on the screen.</summary>
    public static ButtonState Touch => Feed.StateOf(InputFeed.TouchSlot);

    public static ButtonState RightButton => Feed.StateOf(InputFeed.RightButtonSlot);

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => Feed.TypedText;

    /// <summary>The arrow keys and WASD as a direction: each axis is -1, 0 or 1, with y up.</summary>
    public static Vector2 Arrows => new(
        Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    static InputFeed Feed => Game.Service<InputFeed>();

    public static bool IsHeld(Key key) => Feed.StateOf(InputFeed.SlotOf(key)).IsHeld;

    public static bool WasPressed(Key key) => Feed.StateOf(InputFeed.SlotOf(key)).WasPressed;

    public static bool WasReleased(Key key) => Feed.StateOf(InputFeed.SlotOf(key)).WasReleased;

    static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
