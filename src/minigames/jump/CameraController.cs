namespace Prindle.MiniGames.GameJump;

/// <summary>Lets the pet get one hop ahead, and then follows it, the faster the further it is.</summary>
public sealed class CameraController(GameJumpManager manager, Transform sea) : Component
{
    float originalDeltaZ;

    Transform parentPlayer => manager.Pet.Transform;

    float DeltaZ => Transform.Position.Z - parentPlayer.Position.Z;

    protected override void OnFirstFrame() => originalDeltaZ = DeltaZ;

    protected override void OnLateFrame()
    {
        float lag = originalDeltaZ - GameJumpManager.jumpDistance - DeltaZ;
        if (manager.gameOver || lag <= 0)
            return;

        Transform.Position += lag * Time.Delta * Vector3.UnitZ;

        // The sea repeats itself, so it can be moved on by a whole stretch unseen.
        if (Transform.Position.Z > sea.Position.Z + SkyShapes.SeaStretch)
            sea.Position += SkyShapes.SeaStretch * Vector3.UnitZ;
    }
}
