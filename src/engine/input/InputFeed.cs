namespace Prindle.Engine;

/// <summary>
/// Where a host puts the player's input, in the order it happened. Each step takes as much as one frame can show
/// and leaves the rest for the next, so no click is lost or moved however quickly it came.
/// </summary>
public sealed class InputFeed
{
    internal const int TouchSlot = 0, RightButtonSlot = 1;

    /// <summary>
    /// How long no press or key must begin, anywhere, for the player to count as having paused: longer than the gap
    /// between a child's quick taps, shorter than a look.
    /// </summary>
    public const float CalmSeconds = 0.4f;

    const int FirstKeySlot = 2;

    readonly Queue<Happening> waiting = new();
    readonly ButtonState[] buttons = new ButtonState[FirstKeySlot + Enum.GetValues<Key>().Length];
    bool isWithheld;

    // Real seconds. The last press or key to begin before this frame, and the last moment before it that was calm.
    float lastBegan = float.NegativeInfinity, calmBeforeLastBegan = float.NegativeInfinity;

    enum Kind { Move, Press, PressAgain, Release, Wheel, Text }

    public static InputFeed Current => Game.Service<InputFeed>();

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerMotion { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    /// <summary>The keys that went down this frame, in their order; some may since have been used up.</summary>
    internal List<Key> KeysPressed { get; } = [];

    /// <summary>Whether this frame's touch is the second half of a double click.</summary>
    internal bool IsDoubleClick { get; private set; }

    public void MovePointer(Vector2 screenPoint) => waiting.Enqueue(new Happening(Kind.Move, Amount: screenPoint));

    public void SetTouch(bool isDown) => SetButton(TouchSlot, isDown);

    /// <summary>Puts the touch down as the second half of a double click: soon after the first, and close by.</summary>
    public void TouchAgain() => waiting.Enqueue(new Happening(Kind.PressAgain, TouchSlot));

    public void SetRightButton(bool isDown) => SetButton(RightButtonSlot, isDown);

    public void SetKey(Key key, bool isDown) => SetButton(SlotOf(key), isDown);

    public void TurnWheel(float notches) => waiting.Enqueue(new Happening(Kind.Wheel, Amount: new(0, notches)));

    public void Type(string text) => waiting.Enqueue(new Happening(Kind.Text, Text: text));

    /// <summary>
    /// The latest moment, up to this frame, at which no press or key had begun for <see cref="CalmSeconds"/>. A press
    /// in this frame that follows such a pause counts it as of this frame, so it is heard at once.
    /// </summary>
    public float LastCalm => Time.Real - lastBegan >= CalmSeconds ? Time.Real : calmBeforeLastBegan;

    internal static int SlotOf(Key key) => FirstKeySlot + (int)key;

    internal ButtonState StateOf(int slot) => buttons[slot] switch
    {
        var state when !isWithheld => state,

        // Whoever saw a key go down must still see it come up.
        var state => new ButtonState(IsHeld: false, WasPressed: false, state.WasReleased && slot >= FirstKeySlot),
    };

    /// <summary>For the rest of this frame, the player seems to do nothing.</summary>
    internal void Withhold() => (isWithheld, PointerMotion, Wheel, TypedText) = (true, Vector2.Zero, 0, "");

    /// <summary>The touch that has just landed never happened, and neither will its release.</summary>
    internal void CancelTouch() => buttons[TouchSlot] = default;

    /// <summary>For the rest of this frame the key is held, but nobody else sees it go down.</summary>
    internal void UseUp(Key key) => buttons[SlotOf(key)] = buttons[SlotOf(key)] with { WasPressed = false };

    internal void BeginFrame()
    {
        for (int slot = 0; slot < buttons.Length; slot++)
            buttons[slot] = new ButtonState(buttons[slot].IsHeld, WasPressed: false, WasReleased: false);

        var before = Pointer;
        KeysPressed.Clear();
        isWithheld = IsDoubleClick = false;
        Wheel = 0;
        TypedText = "";
        while (waiting.TryPeek(out var next) && FitsThisFrame(next))
            Apply(waiting.Dequeue());

        if (HasAnythingGoneDown())
        {
            if (Time.Real - lastBegan >= CalmSeconds)
                calmBeforeLastBegan = Time.Real;
            lastBegan = Time.Real;
        }

        // A finger that has just landed has not moved, wherever the mouse was before.
        PointerMotion = buttons[TouchSlot].WasPressed ? Vector2.Zero : Pointer - before;
    }

    void SetButton(int slot, bool isDown) => waiting.Enqueue(new Happening(isDown ? Kind.Press : Kind.Release, slot));

    // Widgets hear the touch before they read the keyboard, so typing and a touch never share a frame: the name
    // typed before Ok is pressed is in the field when Ok reads it. Nor does a key that went down before the touch.
    bool FitsThisFrame(Happening next) => next.Kind switch
    {
        // A key is read with the Shift and Ctrl of its own moment, also when a fast hand's keys come all at once.
        Kind.Press or Kind.PressAgain or Kind.Release when IsModifier(next.Slot) && HasAKeyGoneDown() => false,
        Kind.Move => next.Amount == Pointer || buttons[TouchSlot] is { WasPressed: false, WasReleased: false },
        Kind.Press or Kind.PressAgain when next.Slot == TouchSlot && (TypedText.Length > 0 || HasAKeyGoneDown())
            => false,
        Kind.Press or Kind.PressAgain => !buttons[next.Slot].WasReleased,
        // And what was typed after a key went down comes after that key: the field reads the text first.
        Kind.Text => buttons[TouchSlot] is { WasPressed: false, WasReleased: false } && !HasAKeyGoneDown(),

        // However brief a tap, its key is held for a frame: some games ask only what is held.
        Kind.Release when next.Slot >= FirstKeySlot => !buttons[next.Slot].WasPressed,
        _ => true,
    };

    static bool IsModifier(int slot) => slot == SlotOf(Key.Shift) || slot == SlotOf(Key.Control);

    bool HasAnythingGoneDown() => Array.Exists(buttons, static button => button.WasPressed);

    bool HasAKeyGoneDown()
    {
        for (int slot = FirstKeySlot; slot < buttons.Length; slot++)
        {
            if (buttons[slot].WasPressed && !IsModifier(slot))
                return true;
        }
        return false;
    }

    void Apply(Happening happening)
    {
        ref var button = ref buttons[happening.Slot];
        switch (happening.Kind)
        {
            case Kind.Move:
                Pointer = happening.Amount;
                break;
            case Kind.Press or Kind.PressAgain when !button.IsHeld:
                button = button with { IsHeld = true, WasPressed = true };
                IsDoubleClick |= happening.Kind == Kind.PressAgain;
                if (happening.Slot >= FirstKeySlot)
                    KeysPressed.Add((Key)(happening.Slot - FirstKeySlot));
                break;
            case Kind.Release when button.IsHeld:
                button = button with { IsHeld = false, WasReleased = true };
                break;
            case Kind.Wheel:
                Wheel += happening.Amount.Y;
                break;
            case Kind.Text:
                TypedText += happening.Text;
                break;
        }
    }

    readonly record struct Happening(Kind Kind, int Slot = 0, Vector2 Amount = default, string? Text = null);
}
