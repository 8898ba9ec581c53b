namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Deals its children to different squares of a row each time the lane is laid.</summary>
public sealed class Scatter : Component
{
    readonly int[] squares = [.. Enumerable.Range(-Rows.LastSquare, 2 * Rows.LastSquare + 1)];

    protected override void OnEnabled()
    {
        Chance.Shuffle(squares);
        for (int index = 0; index < Owner.Children.Count; index++)
            Owner.Children[index].At(0, 0, squares[index]);
    }
}
