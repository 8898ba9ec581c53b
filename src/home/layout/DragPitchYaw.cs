namespace Prindle.Home;

/// <summary>
/// Turns a camera's rig while a mouse button is held: the further the pointer is from where the button went
/// down, the faster.
/// </summary>
public sealed class DragPitchYaw : Component
{
    /// <summary>With the pointer on something of this tag, the rig stands still.</summary>
    const string HandleTag = "GameTag1";

    const float Reach = 50, OffsetShare = 0.1f;

    Camera? CurrentCamera;
    Vector2 mousePos;
    float currentPitch, currentYaw;

    public float Pitch { get; set; }

    public float Yaw { get; set; }

    public float PitchSensitivity { get; set; } = 0.1f;

    public float YawSensitivity { get; set; } = 0.1f;

    public float PitchMin { get; set; } = -90;

    public float PitchMax { get; set; } = 90;

    /// <summary>How quickly the rig follows, a second; below 0 it follows at once.</summary>
    public float Dampening { get; set; } = 10;

    static bool IsDragging => Input.RightButton.IsHeld || (Input.Touch.IsHeld && !Ui.PressBeganOnUi);

    bool IsPointerOnHandle =>
        CurrentCamera is not null && Physics.CastRay(CurrentCamera.PointerRay, Reach)?.Object.Tag == HandleTag;

    protected override void OnFirstFrame() => CurrentCamera = Owner.FindBelow<Camera>();

    protected override void OnFrame()
    {
        if (Input.RightButton.WasPressed || Input.Touch.WasPressed)
            mousePos = Input.Pointer;
        if (IsPointerOnHandle)
            return;

        var delta = IsDragging ? OffsetShare * (Input.Pointer - mousePos) : Vector2.Zero;
        Pitch = Math.Clamp(Pitch - delta.Y * PitchSensitivity, PitchMin, PitchMax);
        Yaw += delta.X * YawSensitivity;
        float share = Dampening < 0 ? 1 : 1 - MathF.Exp(-Dampening * Time.Delta);
        (currentPitch, currentYaw) = (float.Lerp(currentPitch, Pitch, share), float.Lerp(currentYaw, Yaw, share));
        Owner.Turned(currentPitch, currentYaw, 0);
    }
}
