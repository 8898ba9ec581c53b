/*
 * Each frame hides the aim line, then draws it anew only while an unlocked touch is held above the
 * launch point. The pointer's angle turns the barrel and shapes the line. Letting go updates that
 * angle once more and then fires, but only if the manager's ball_is_move is set.
 */
namespace Prindle.Bubbles;

/// <summary>Holding the pointer above the shooter aims, and letting go there fires.</summary>
public sealed class Aiming : Component
{
    const float Upright = 90, RightBandEnd = 65, LeftBandStart = 115, StraightenSeconds = 0.3f;
    const float Recoil = 9, RecoilSeconds = 0.3f;

    public required BubbleManager Manager { get; init; }

    public required AimLine Line { get; init; }

    /// <summary>The barrel, which points where the shot will go.</summary>
    public required Transform ShootPort { get; init; }

    /// <summary>0 is to the right and 90 straight up.</summary>
    public float ShootingAngle { get; private set; } = Upright;

    public void Straighten() => Tween.TurnLocal(ShootPort, Vector3.Zero, StraightenSeconds);

    protected override void OnFrame()
    {
        Line.ClearLingArrayPoint();
        var touch = Input.Touch;
        bool isLocked = Manager.State.game_is_pause || Manager.iswinorlose || Manager.isGuide || Manager.fired;
        // A press that began on the interface neither aims nor fires, even if it is let go over
        // the board.
        if (isLocked || !(touch.IsHeld || touch.WasReleased) || Ui.PressBeganOnUi)
            return;

        if (Manager.ball_is_move)
            Manager.DismissFinger();

        var towards = Places.ToWorld(Input.Pointer) - Places.Launch;
        // At or below the launch height nothing is aimed, so letting go there fires no shot and
        // the barrel keeps its last angle.
        if (towards.Y <= 0 || Manager.shooter is not { } loaded)
            return;

        HandleTouchMoved(towards);
        if (!touch.WasReleased)
            Line.ResetLineArrayPoint(Manager.Level, Shot.Fired(ShootingAngle, loaded.type));
        else if (Manager.ball_is_move)
            HandleTouchEnded();
    }

    void HandleTouchMoved(Vector3 towards)
    {
        float degrees = MathF.Atan2(towards.Y, towards.X) * Maths.ToDegrees;
        ShootingAngle = Math.Clamp(degrees, G.shootingMinAngle, G.shootingMaxAngle);
        // The barrel's rest turn of 0 stands for 90 degrees, so an aim of 65 turns it by -25, to
        // the right.
        ShootPort.LocalAngles = new Vector3(0, 0, ShootingAngle - Upright);
    }

    void HandleTouchEnded()
    {
        Manager.StartFire();
        Tween.Nudge(ShootPort, -ShootPort.Up * Recoil, RecoilSeconds);
        Manager.Cue(ShootingAngle switch
        {
            <= RightBandEnd => ShooterCue.Right,
            < LeftBandStart => ShooterCue.Middle,
            _ => ShooterCue.Left,
        });
    }
}
