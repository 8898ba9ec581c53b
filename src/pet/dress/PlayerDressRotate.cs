namespace Prindle.Pet;

/// <summary>
/// Turns its object with the finger, a degree for each unit of the screen. A while after the finger lifts, it turns
/// back to face the child, who would otherwise be left looking at its back and at nothing it wears.
/// </summary>
public sealed class PlayerDressRotate : Component
{
    public const float SecondsBeforeFacing = 1.5f;

    const float FacingSeconds = 0.6f;

    Quaternion? front;
    Tween? facing;
    float restingSeconds;
    bool isTurned;

    // The front is the rotation it was built with. A pet left turned when its room was left faces the child on return.
    protected override void OnEnabled()
    {
        facing?.Stop();
        Transform.LocalRotation = front ??= Transform.LocalRotation;
        isTurned = false;
    }

    protected override void OnFrame()
    {
        if (Input.Touch is { IsHeld: true, WasPressed: false } && !Ui.PressBeganOnUi)
        {
            if (Input.PointerMotion.X == 0)
                return;
            facing?.Stop();
            Transform.Turn(0, -Input.PointerMotion.X, 0);
            (isTurned, restingSeconds) = (true, 0);
        }
        else if (isTurned && !Input.Touch.IsHeld && (restingSeconds += Time.Delta) >= SecondsBeforeFacing)
        {
            isTurned = false;
            facing = Tween.TurnLocal(Transform, front!.Value, FacingSeconds).Eased(Ease.InOutSine);
        }
    }
}
