namespace Prindle.MiniGames.Zigzag;

/// <summary>Stays over the vehicle and carries the pond along, whose picture it slides back to seem still.</summary>
public sealed class CameraRig(ZIRGameController game, Material water) : Component
{
    protected override void OnLateFrame()
    {
        Transform.Position = game.Vehicle.Transform.Position.Flat;
        water.Offset = -Pond.TilesPerUnit * Transform.Position.XZ;
    }
}
