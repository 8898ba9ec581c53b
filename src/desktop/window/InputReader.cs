using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>Passes what the mouse and keyboard did during the last poll to the game, in order.</summary>
public sealed class InputReader
{
    // Counted in steps, so that the stall of a loading scene does not part the two clicks.
    const int DoubleClickFrames = 12;
    const float DoubleClickReach = 8;

    /// <summary>The start of the warning that the system's clicks are read only from the library's states.</summary>
    public const string UnheardClicks = "The system's clicks are not heard one by one";

    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    bool hearsEveryClick = HeardButtons.TryListen(), hasHeardAPress;
    readonly List<KeyboardKey> held = [];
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

        Move(feed, box.ToScreen(Raylib.GetMousePosition()));
        if (hearsEveryClick && !hasHeardAPress
            && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Right)))
        {
            // A listener hears each press by the poll in which the library sees it. One that has heard none when the
            // library sees its first is deaf on this system, and the library's states must serve, from this press on.
            Log.Warning($"{UnheardClicks}, so a very quick click may be lost.");
            hearsEveryClick = false;
        }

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
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;

            PressAgain(feed, key);
            if (!held.Contains(pressed))
                held.Add(pressed);
        }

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
