/*
 * Grips the pet where it stands when enabled, then eases it sideways and in depth on each frame
 * that the pointer is held, leaving its height alone. Enabling and disabling also switch the drag
 * animation, the optional marker and the controller's drag flag together.
 */
namespace Prindle.Pet;

/// <summary>While it is enabled, the pet slides over the ground after the pointer.</summary>
public sealed class DragPlayerAni : Component
{
    const float FollowRate = 3;

    FingerGrip? grip;
    Vector3 start;

    public required PlayerAniController PlayerControl { get; init; }

    public SceneObject? SelectParticle { get; init; }

    public required DragBox Box { get; init; }

    /// <inheritdoc cref="DragPlayer.IsOutDoor"/>
    public bool IsOutDoor { get; init; } = true;

    Transform Player => PlayerControl.Transform;

    protected override void OnEnabled()
    {
        grip = Camera.Main is { } camera ? new FingerGrip(camera, Player.Position) : null;
        start = Player.LocalPosition;
        Show(true);
    }

    protected override void OnFrame()
    {
        if (!Input.Touch.IsHeld || grip?.PointBeside(Player) is not { } finger)
            return;

        // The rise is measured from where the drag began, so it does not add up over frames: with
        // IsOutDoor, 0.5 up from z 0 gives -2.
        float depth = start.Z + DragBox.DepthOf(finger.Y - start.Y, IsOutDoor);
        Box.Pull(Player, new(finger.X, Player.LocalPosition.Y, depth), FollowRate);
    }

    protected override void OnDisabled() => Show(false);

    void Show(bool isDragged)
    {
        PlayerControl.playerAni.Set(PetParameters.Drag, isDragged);
        SelectParticle?.IsActive = isDragged;
        PlayerControl.IsDrag = isDragged;
    }
}
