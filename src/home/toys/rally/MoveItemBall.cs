/*
 * Gives the shared rally this pet's leap, timing and animations, and calls MoveItemEnd only after
 * the base class has handed the view back to the room's camera.
 */
namespace Prindle.Home;

/// <summary>The fourth action: a short rally, just for fun.</summary>
public sealed class MoveItemBall : BallGame
{
    public override float MaxMoveTime => 40;

    protected override float LeapDistance => 2;

    /// <summary>
    /// The sidestep thus lasts 3 − 0.2 = 2.8 seconds.
    /// </summary>
    protected override float SpareSeconds => 0.2f;

    public override void ActionEnd()
    {
        PlayerAni.Fire(PetParameters.Happy);
        base.ActionEnd();
    }

    public override void CameraEnd()
    {
        base.CameraEnd();
        MoveControl.MoveItemEnd();
    }

    protected override void Leap() => PlayerAni.Fire(PetParameters.Jump);
}
