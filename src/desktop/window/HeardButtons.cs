namespace Prindle.Desktop;

/// <summary>
/// Every press and release of a mouse button, heard where the system hands it to the window. The window library keeps
/// only each button's latest state, so it loses a click that begins and ends between two polls, as a tap on a
/// touchpad or a quick click does. Each system's listener writes here, on the thread that polls, in the order the
/// system sent them; it also marks where among them a key went down, so that what was typed before a click reaches
/// the game before it.
/// </summary>
static class HeardButtons
{
    /// <summary>The button of a mark that a key went down; what the key was comes from the window library.</summary>
    public const int Keyboard = 0, Left = 1, Right = 3;

    /// <summary>What has happened and not been taken yet; places are in the mouse's units within the window.</summary>
    public static Queue<(int Button, bool IsDown, Vector2 Place)> Events { get; } = new();

    /// <summary>Starts listening to the open window; false where this system has no listener.</summary>
    public static bool TryListen() => X11Buttons.TryListen() || WindowsButtons.TryListen() || MacButtons.TryListen();
}
