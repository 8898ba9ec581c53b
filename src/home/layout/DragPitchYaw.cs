namespace Prindle.Home;

/// <summary>
/// Turns a camera's rig by dragging: a finger turns it as far as it slides, and the right mouse button turns it the
/// faster the further the pointer is from where the button went down.
/// </summary>
public sealed class DragPitchYaw : Component
{
    /// <summary>With the pointer on something of this tag, the rig stands still.</summary>
    const string HandleTag = "GameTag1";

    const float Reach = 50, OffsetShare = 0.1f;

    Camera? CurrentCamera;
    Vector2 mousePos;
    float currentPitch, currentYaw, restingSeconds;

    public float Pitch { get; set; }

    public float Yaw { get; set; }

    public float PitchSensitivity { get; set; } = 0.1f;

    public float YawSensitivity { get; set; } = 0.1f;

    public float PitchMin { get; set; } = -90;

    public float PitchMax { get; set; } = 90;

    /// <summary>How quickly the rig follows, a second; below 0 it follows at once.</summary>
    public float Dampening { get; set; } = 10;

    /// <summary>
    /// How long after a drag the rig swings back to where it began; never when null. A rig that stays swung leaves
    /// what it circles turned away from the child for good.
    /// </summary>
    public float? SecondsBeforeReturning { get; set; }

    static bool IsFingerDragging => Input.Touch.IsHeld && !Ui.PressBeganOnUi;

    Vector2 Delta => Input.RightButton.IsHeld ? OffsetShare * (Input.Pointer - mousePos)
        : IsFingerDragging ? Input.PointerMotion : Vector2.Zero;

    bool IsPointerOnHandle =>
        CurrentCamera is not null && Physics.CastRay(CurrentCamera.PointerRay, Reach)?.Object.Tag == HandleTag;

    protected override void OnEnabled()
    {
        if (SecondsBeforeReturning is not null)
            (Yaw, currentYaw) = (0, 0);
    }

    protected override void OnFirstFrame() => CurrentCamera = Owner.FindBelow<Camera>();

    protected override void OnFrame()
    {
        if (Input.RightButton.WasPressed || Input.Touch.WasPressed)
            mousePos = Input.Pointer;
        if (IsPointerOnHandle)
            return;

        var delta = Delta;
        bool isLetGo = !Input.Touch.IsHeld && !Input.RightButton.IsHeld;
        restingSeconds = isLetGo ? restingSeconds + Time.Delta : 0;
        if (restingSeconds >= SecondsBeforeReturning)
            Yaw = 0;
        Pitch = Math.Clamp(Pitch - delta.Y * PitchSensitivity, PitchMin, PitchMax);
        Yaw += delta.X * YawSensitivity;
        float share = Dampening < 0 ? 1 : 1 - MathF.Exp(-Dampening * Time.Delta);
        (currentPitch, currentYaw) = (float.Lerp(currentPitch, Pitch, share), float.Lerp(currentYaw, Yaw, share));
        Owner.Turned(currentPitch, currentYaw, 0);
    }
}
