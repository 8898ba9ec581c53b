using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>Passes what the mouse and keyboard did during the last poll to the game, in order.</summary>
sealed class InputReader
{
    const int X11LeftButton = 1, X11RightButton = 3;

    // Counted in steps, so that the stall of a loading scene does not part the two clicks.
    const int DoubleClickFrames = 12;
    const float DoubleClickReach = 8;

    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    static readonly KeyboardKey[] ModifierKeys =
        [KeyboardKey.LeftShift, KeyboardKey.RightShift, KeyboardKey.LeftControl, KeyboardKey.RightControl];

    readonly bool hearsEveryClick = X11Buttons.TryListen();
    readonly List<KeyboardKey> held = [], pressedInPoll = [];
    readonly ModifierOrder modifierOrder = new();
    Vector2? pointer;
    (int Frame, Vector2 Point)? firstClick;

    /// <param name="box">Where the screen lies in the window, in the units of the mouse.</param>
    public void Read(Letterbox box)
    {
        var feed = InputFeed.Current;
        bool hasReadKeyboard = false;
        while (X11Buttons.Events.TryDequeue(out var click))
        {
            // The keys of a poll come all together: they go where the first of them fell among the clicks.
            if (click.Button == X11Buttons.Keyboard && !hasReadKeyboard)
            {
                ReadKeyboard(feed);
                hasReadKeyboard = true;
            }

            if (click.Button is not (X11LeftButton or X11RightButton))
                continue;

            Move(feed, box.ToScreen(click.Place));
            SetButton(feed, click.Button == X11LeftButton ? MouseButton.Left : MouseButton.Right, click.IsDown);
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
        while (Raylib.GetCharPressed() is > 0 and var character)
            feed.Type(char.ConvertFromUtf32(character));
        ReadKeys(feed);
    }

    void ReadKeys(InputFeed feed)
    {
        // Presses come from a queue, which also holds those that were over before the poll.
        pressedInPoll.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            pressedInPoll.Add(pressed);

        // Where the server's events agree with the queue, Shift and Ctrl go where the server put them.
        var modifiers = X11Buttons.Modifiers;
        modifierOrder.Read(X11Buttons.KeyEvents, modifiers);
        bool isOrdered = hearsEveryClick && modifiers.Count > 0
            && modifierOrder.Presses == pressedInPoll.Count(pressed => !ModifierKeys.Contains(pressed));
        if (!isOrdered)
            modifierOrder.ForgetHeldKeys();
        int presses = 0;
        foreach (var pressed in pressedInPoll)
        {
            bool isModifier = ModifierKeys.Contains(pressed);
            if (isOrdered && isModifier)
                continue;
            if (isOrdered)
                modifierOrder.FeedBefore(presses, feed, modifiers);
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
