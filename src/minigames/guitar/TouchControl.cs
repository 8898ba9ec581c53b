namespace Prindle.MiniGames.Guitar;

/// <summary>Holds the string whose button is under the pressed pointer.</summary>
public sealed class TouchControl(ControlInput input) : Component
{
    bool beganLastFrame;

    protected override void OnFrame()
    {
        // A touch counts from its second frame, also if it is over by then, as a tap on a touch pad is.
        bool isTouching = beganLastFrame || Input.Touch is { IsHeld: true, WasPressed: false };
        beganLastFrame = Input.Touch.WasPressed;

        var touched = isTouching && !Ui.PressBeganOnUi && Camera.Main is { } camera
            ? Physics.CastRay(camera.PointerRay)?.Object
            : null;
        for (int i = 0; i < Neck.Strings; i++)
            input.OnStringChange(i, input.GetStringButton(i).Owner == touched, Fingers.Touch);
    }
}
