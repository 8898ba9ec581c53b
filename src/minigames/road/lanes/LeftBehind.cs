namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Gives a lane or a pick-up back to the pool once the clouds have long since covered it.</summary>
public sealed class LeftBehind : Component
{
    const float OutOfSight = 16;

    protected override void OnFrame()
    {
        if (RCGGameController.Instance?.deathLineObject.Transform.Position.X > Transform.Position.X + OutOfSight)
            Pool.Release(Owner);
    }
}
