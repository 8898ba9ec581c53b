using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>A patch of the ground, square to the lanes, that acts on whoever is being steered.</summary>
/// <param name="across">How far it reaches along x, either way, to the character's middle.</param>
/// <param name="along">The same along z.</param>
public sealed class ContactBlock(float across, float along, TouchFunction touch) : Component
{
    public float Along => along;

    public bool Covers(Vector3 point)
    {
        var offset = Vector3.Abs(point - Transform.Position);
        return offset.X < across && offset.Z < along;
    }

    // Late, when the character and the traffic have both moved.
    protected override void OnLateFrame()
    {
        if (RCGGameController.Instance is { isPaused: false, isGameOver: false, Hopper: { } player }
            && Covers(player.Transform.Position))
            touch(player, this);
    }
}
