using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>Passes what the mouse and keyboard did during the last poll to the game, in order.</summary>
public sealed class InputReader
{
    // The two keys of other countries' keyboards that the window library numbers but does not name.
    const int WorldKeyOne = 161, WorldKeyTwo = 162;

    // Counted in steps, so that the stall of a loading scene does not part the two clicks.
    const int DoubleClickFrames = 12;
    const float DoubleClickReach = 8;

    /// <summary>The start of the warning that the system's clicks are read only from the library's states.</summary>
    public const string UnheardClicks = "The system's clicks are not heard one by one";

    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    static readonly KeyboardKey[] ModifierKeys =
        [KeyboardKey.LeftShift, KeyboardKey.RightShift, KeyboardKey.LeftControl, KeyboardKey.RightControl];

    bool hearsEveryClick = HeardButtons.TryListen(), hasHeardAPress;
    readonly List<KeyboardKey> held = [], pressedInPoll = [];
    readonly List<string> typedInPoll = [];
    readonly ModifierOrder modifierOrder = new();
    Vector2? pointer;
    (int Frame, Vector2 Point)? firstClick;

    /// <param name="box">Where the screen lies in the window, in the units of the mouse.</param>
    public void Read(Letterbox box)
    {
        var feed = InputFeed.Current;
        bool hasReadKeyboard = false;
        while (HeardButtons.Events.TryDequeue(out var click))
        {
            // The keys of a poll come all together: they go where the first of them fell among the clicks.
            if (click.Button == HeardButtons.Keyboard && !hasReadKeyboard)
            {
                ReadKeyboard(feed);
                hasReadKeyboard = true;
            }

            if (click.Button is not (HeardButtons.Left or HeardButtons.Right))
                continue;

            Move(feed, box.ToScreen(click.Place));
            SetButton(feed, click.Button == HeardButtons.Left ? MouseButton.Left : MouseButton.Right, click.IsDown);
            hasHeardAPress |= click.IsDown;
        }

        if (hearsEveryClick && !hasHeardAPress
            && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Right)))
        {
            // A listener hears each press by the poll in which the library sees it. One that has heard none when the
            // library sees its first is deaf on this system, and the library's states must serve, from this press on.
            Log.Warning($"{UnheardClicks}, so a very quick click may be lost.");
            hearsEveryClick = false;
        }

        Move(feed, box.ToScreen(Raylib.GetMousePosition()));
        if (!hearsEveryClick)
        {
            ReadButton(feed, MouseButton.Left);
            ReadButton(feed, MouseButton.Right);
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            feed.TurnWheel(notches);
        if (!hasReadKeyboard)
            ReadKeyboard(feed);
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
        };
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key is >= Key.Digit0 and <= Key.Digit9)
                keys[KeyboardKey.Zero + (key - Key.Digit0)] = keys[KeyboardKey.Kp0 + (key - Key.Digit0)] = key;
            else if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }

        return keys;
    }

    static void PressAgain(InputFeed feed, Key key)
    {
        feed.SetKey(key, false);
        feed.SetKey(key, true);
    }

    /// <summary>The numbers of the poll's presses that type, counted as the modifier order counts them.</summary>
    HashSet<int>? TypingPresses(bool isOrdered, IReadOnlyDictionary<int, Key> modifiers)
    {
        if (!isOrdered || typedInPoll.Count == 0)
            return null;
        var typing = new HashSet<int>();
        int press = 0;
        foreach (var pressed in pressedInPoll)
        {
            if (ModifierKeys.Contains(pressed))
                continue;
            if (Types(pressed) && !modifierOrder.HoldsAt(press, Key.Control, modifiers))
                typing.Add(press);
            press++;
        }
        return typing;
    }

    static bool IsModifierDown(Key key) => key == Key.Shift
        ? Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)
        : Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);

    void ReadButton(InputFeed feed, MouseButton button)
    {
        if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            SetButton(feed, button, Raylib.IsMouseButtonDown(button));
    }

    void SetButton(InputFeed feed, MouseButton button, bool isDown)
    {
        if (button != MouseButton.Left)
            feed.SetRightButton(isDown);
        else if (isDown)
            Touch(feed, pointer.GetValueOrDefault());
        else
            feed.SetTouch(false);
    }

    void Touch(InputFeed feed, Vector2 point)
    {
        bool isSecond = firstClick is { } first
            && Time.Frame - first.Frame <= DoubleClickFrames && Vector2.Distance(point, first.Point) < DoubleClickReach;
        firstClick = isSecond ? null : (Time.Frame, point);
        if (isSecond)
            feed.TouchAgain();
        else
            feed.SetTouch(true);
    }

    void Move(InputFeed feed, Vector2 point)
    {
        if (pointer != point)
            feed.MovePointer(point);
        pointer = point;
    }

    /// <summary>Passes on what was typed and which keys went down or up.</summary>
    void ReadKeyboard(InputFeed feed)
    {
        typedInPoll.Clear();
        while (Raylib.GetCharPressed() is > 0 and var character)
            typedInPoll.Add(char.ConvertFromUtf32(character));
        ReadKeys(feed);
    }

    /// <summary>Whether a key types a character while no Ctrl is held: a letter, digit or sign, or the space.</summary>
    static bool Types(KeyboardKey key) =>
        key is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual
            || (int)key is WorldKeyOne or WorldKeyTwo;

    void ReadKeys(InputFeed feed)
    {
        // Presses come from a queue, which also holds those that were over before the poll.
        pressedInPoll.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            pressedInPoll.Add(pressed);

        // Where the server's events agree with the queue, Shift and Ctrl go where the server put them.
        var modifiers = X11Buttons.Modifiers;
        modifierOrder.Read(X11Buttons.KeyEvents, modifiers);
        int otherPresses = 0;
        foreach (var pressed in pressedInPoll)
        {
            if (!ModifierKeys.Contains(pressed))
                otherPresses++;
        }
        bool isOrdered = hearsEveryClick && modifiers.Count > 0 && modifierOrder.Presses == otherPresses;
        if (!isOrdered)
            modifierOrder.ForgetHeldKeys();

        // Each character goes with the press that typed it, where every such press typed one; else all go first.
        var typing = TypingPresses(isOrdered, modifiers);
        bool typesInPlace = typing is not null && typing.Count == typedInPoll.Count;
        if (!typesInPlace)
        {
            foreach (string text in typedInPoll)
                feed.Type(text);
        }

        int presses = 0, typed = 0;
        foreach (var pressed in pressedInPoll)
        {
            bool isModifier = ModifierKeys.Contains(pressed);
            if (isOrdered && isModifier)
                continue;
            if (isOrdered)
                modifierOrder.FeedBefore(presses, feed, modifiers);
            if (typesInPlace && typing!.Contains(presses))
                feed.Type(typedInPoll[typed++]);
            if (!isModifier)
                presses++;
            if (!Keys.TryGetValue(pressed, out var key))
                continue;

            PressAgain(feed, key);
            if (!held.Contains(pressed))
                held.Add(pressed);
        }

        if (isOrdered)
            modifierOrder.FeedBefore(null, feed, modifiers);
        modifierOrder.LetGoUnless(IsModifierDown, feed);

        for (int i = held.Count - 1; i >= 0; i--)
        {
            var key = Keys[held[i]];
            if (Raylib.IsKeyUp(held[i]))
            {
                feed.SetKey(key, false);
                held.RemoveAt(i);
            }
            else if (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(held[i]))
            {
                PressAgain(feed, key);
            }
        }
    }
}
