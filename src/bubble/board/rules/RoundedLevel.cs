namespace Prindle.Bubbles;

/// <summary>Turns a board about its hub when it is hit, and bursts the bubbles that the turn carries off.</summary>
/// <param name="share">How much of the angle between the shot and the spoke that it hit the board turns.</param>
public class RoundedLevel(Board board, float share) : Component
{
    const float EasingPerSecond = 2, Arrived = 0.999999f;

    Quaternion newRot = Quaternion.Identity;

    /// <summary>The last turn asked for, clockwise.</summary>
    public float angle { get; private set; }

    public bool IsTurning => Quaternion.Dot(Transform.LocalRotation, newRot) <= Arrived;

    protected MainBoard Main => board.Level.Board;

    /// <summary>
    /// Turns on from where the board is now. The blow counts as coming from the launch point's place on the screen,
    /// taken as a point of the world: the levels are tuned to the turns that this gives.
    /// </summary>
    public void Rotate(Vector3 hit)
    {
        var spoke = hit - Transform.Position;
        float turn = Maths.AngleBetween(Places.ToScreen(Places.Launch).WithZ() - hit, spoke) * share;
        angle = spoke.X > 0 ? -turn : turn;
        newRot = Transform.LocalRotation * Rotations.About(-Vector3.UnitZ, angle);
    }

    protected override void OnFrame()
    {
        if (!IsTurning)
            return;

        Transform.LocalRotation = Quaternion.Lerp(Transform.LocalRotation, newRot, EasingPerSecond * Time.Delta);
        for (int row = 0; row <= board.Grid.MaxRow; row++)
        {
            for (var cell = new Index(row, 0); cell.col < G.cols; cell = cell.Right)
            {
                if (board.Grid.Get(cell) is { } bubble && IsOutOfPlay(bubble, board.PositionOf(cell).XY))
                    Shed(bubble);
            }
        }
    }

    protected virtual bool IsOutOfPlay(Bubble bubble, Vector2 position) =>
        IsPastWall(position) || Math.Abs(position.Y) > Main.Bounds.top;

    protected bool IsPastWall(Vector2 position) => Math.Abs(position.X) > Main.Bounds.right - G.radius;

    void Shed(Bubble bubble)
    {
        BoardEffects.createEffect(BoardEffect.Pop, bubble.Position, BubbleArt.TintOf(bubble.type));
        if (bubble.type.IsLaser)
            board.Obstacles.RemoveLaser(bubble, falls: false);
        board.Discard(bubble);
        board.Removal.RemoveBubbles(board.Matching.GetUnlinked(), RemoveType.UnlinkRemoval);
    }
}
