namespace Prindle.MiniGames.Guitar;

/// <summary>Holds each string while its key is down.</summary>
public sealed class KeyboardControl(ControlInput input) : Component
{
    protected override void OnFrame()
    {
        for (int i = 0; i < Neck.Strings; i++)
        {
            var key = input.GetStringButton(i).Key;
            input.OnStringChange(i, Input.IsHeld(key) || Input.WasPressed(key), Fingers.Keyboard);
        }
    }
}
