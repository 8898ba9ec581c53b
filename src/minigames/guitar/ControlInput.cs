namespace Prindle.MiniGames.Guitar;

/// <summary>What can hold a string down.</summary>
[Flags]
public enum Fingers
{
    None = 0,
    Keyboard = 1,
    Touch = 2,
}

/// <summary>
/// Which strings are held. A string stays down while either the keyboard or the pointer holds it, so the one cannot
/// let go for the other.
/// </summary>
public sealed class ControlInput(IReadOnlyList<StringButton> buttons) : Component
{
    /// <summary>Holding every string at once must not be a way to hit every note.</summary>
    const int MostHeld = 2;

    readonly Fingers[] holders = new Fingers[Neck.Strings];
    readonly int[] pressFrames = new int[Neck.Strings];

    public bool IsButtonPressed(int stringIndex) => holders[stringIndex] != Fingers.None;

    public bool WasButtonJustPressed(int stringIndex) => pressFrames[stringIndex] == Time.Frame;

    public StringButton GetStringButton(int stringIndex) => buttons[stringIndex];

    public void OnStringChange(int stringIndex, bool pressed, Fingers by)
    {
        if (pressed && !IsButtonPressed(stringIndex))
        {
            if (holders.Length - holders.AsSpan().Count(Fingers.None) >= MostHeld)
                return;
            pressFrames[stringIndex] = Time.Frame;
        }

        holders[stringIndex] = pressed ? holders[stringIndex] | by : holders[stringIndex] & ~by;
        buttons[stringIndex].IsPressed = IsButtonPressed(stringIndex);
    }
}
