namespace Prindle.Bubbles;

/// <summary>Turns a wheel, further than a disc would, and bursts what it carries into the main board.</summary>
public sealed class RoundedMoveLevel(Board wheel) : RoundedLevel(wheel, TurnShare)
{
    const float TurnShare = 0.5f, Overlap = 0.95f * G.Diameter;

    protected override bool IsOutOfPlay(Bubble bubble, Vector2 position) =>
        IsPastWall(position)
        || position.Y < -Main.Bounds.top
        || (!bubble.type.IsHub && Trajectory.TouchedOn(Main, position, Overlap) is not null);
}
