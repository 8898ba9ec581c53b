/*
 * Has the pet fetch a disc that FrisBeeMove throws, and steers the camera along with it. The base
 * class runs the chase; here the flying disc and the one in the mouth are swapped, while the view
 * follows the disc, then the player, and goes home at the drop.
 */
namespace Prindle.Home;

/// <summary>The first action: a disc is thrown far over the lawn, and the pet fetches it.</summary>
public sealed class MoveItemFrisBee : FetchToy
{
    const float HighestCatch = 0.5f;

    public required FrisBeeMove FrisMoveSet { get; init; }

    public required SceneObject MouthFrisBee { get; init; }

    public Transform FrisBee => FrisMoveSet.Transform;

    protected override Vector3 Quarry => FrisBee.Position.Flat;

    protected override bool CanBeTaken => FrisBee.Position.Y <= HighestCatch;

    /// <summary>
    /// The order matters: the disc must be active to fly, and Chase reads its position, which
    /// FrisMoveSet.StartMove has just put back to the throwing point.
    /// </summary>
    public override void StartMove()
    {
        FrisBee.Owner.IsActive = true;
        FrisMoveSet.StartMove();
        MoveControl.View.Follow(FrisBee);
        Chase();
    }

    public override void ActionEnd()
    {
        Effects.Sparkles.PlayAt(FrisBee.Position, size: 0.7f);
        FrisBee.Owner.IsActive = false;
        base.ActionEnd();
    }

    public override void Stop()
    {
        base.Stop();
        FrisBee.Owner.IsActive = MouthFrisBee.IsActive = false;
    }

    protected override void ShowMouseFris()
    {
        (FrisBee.Owner.IsActive, MouthFrisBee.IsActive) = (false, true);
        MoveControl.View.Follow(Player);
    }

    protected override void Drop()
    {
        MouthFrisBee.IsActive = false;
        FrisMoveSet.ShowWithGravity(MouthFrisBee.Transform);
        MoveControl.View.GoHome();
    }
}
