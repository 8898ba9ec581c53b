namespace Prindle.Pet;

/// <summary>
/// Turns its object with the finger, a degree for each unit of the screen. A while after the finger lifts, it turns
/// back to face the child, who would otherwise be left looking at its back and at nothing it wears.
/// </summary>
public sealed class PlayerDressRotate : Component
{
    const float SecondsBeforeFacing = 1.5f, FacingSeconds = 0.6f;

    Quaternion front;
    Tween? facing;
    float restingSeconds;
    bool isTurned;

    protected override void OnEnabled() => (front, isTurned) = (Transform.LocalRotation, false);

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
            facing = Tween.TurnLocal(Transform, front, FacingSeconds).Eased(Ease.InOutSine);
        }
    }
}
