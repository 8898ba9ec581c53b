/*
 * Makes one hidden star for each column of the top row, shows those whose cell is empty when
 * resetTop is called, and shrinks and fades them from left to right on request.
 */
namespace Prindle.Bubbles;

/// <summary>A star in each cell of the top row that has been cleared.</summary>
public sealed class TopMarkers
{
    const float Size = 36, Stagger = 0.15f, ShrinkSeconds = 0.8f, FadeSeconds = 2, Faintest = 0.4f;

    readonly Board board;
    readonly SceneObject[] top_nume;

    public TopMarkers(Board board)
    {
        this.board = board;
        // Row 0 is even and so has all G.cols cells; a marker's place in the array is its column.
        top_nume = [.. Enumerable.Range(0, G.cols).Select(col => board.Container.Add(
            BoardScenery.Picture("TopMarker", Icons.Star, Depths.Fittings, Size)
                .At(board.LocalPositionOf(new Index(0, col)).WithZ()).Inactive()))];
    }

    public void resetTop()
    {
        foreach (var (col, marker) in top_nume.Index())
            marker.IsActive = board.Grid.Get(new Index(0, col)) is null;
    }

    public void TopBallANimtion()
    {
        foreach (var (col, marker) in top_nume.Index())
        {
            // Each column starts 0.15 seconds after the one before, so the eleventh starts at 1.5
            // and has shrunk at 2.3.
            Tween.Scale(marker.Transform, 0, ShrinkSeconds).Eased(Ease.InBack).After(col * Stagger);
            Tween.Fade(marker.Get<SpriteView>(), Faintest, FadeSeconds).After(col * Stagger);
        }
    }
}
