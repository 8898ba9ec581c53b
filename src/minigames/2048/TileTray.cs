/*
 * Keeps a picture tile for the occupied cells of a board, with a dictionary from cell to animator
 * beside the tray's children. Slides move the pictures but leave the dictionary keyed by the
 * starting cells, so showTheGrid has to rebuild both before the new cells can be looked up.
 */
namespace Prindle.MiniGames.Game2048;

/// <summary>Shows a board as tiles on the tray.</summary>
public sealed class TileTray(Widget tray)
{
    const float Pitch = 100;

    readonly Dictionary<Cell, TileAnimator> tiles = [];

    /// <summary>Whether every tile has come to rest.</summary>
    public bool IsStill
    {
        get
        {
            foreach (var tile in tiles.Values)
            {
                if (!tile.isFinished())
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Centres the grid on the tray and turns Y over, as rows count downwards. With a size of 4,
    /// cell (0, 0) lands at (-150, 150) and cell (3, 3) at (150, -150).
    /// </summary>
    public static Vector3 PositionOf(Cell cell) =>
        new Vector3(cell.X - (Board.SIZE - 1) / 2f, (Board.SIZE - 1) / 2f - cell.Y, 0) * Pitch;

    public Vector2 ScreenPositionOf(Cell cell) => tray.ScreenPosition + PositionOf(cell).XY;

    /// <summary>Makes every tile anew from the board.</summary>
    public void showTheGrid(Board board)
    {
        tray.DestroyChildren();
        tiles.Clear();
        foreach (var cell in Board.Cells.Where(cell => board[cell] != 0))
            Put(cell, board[cell]);
    }

    public void Enter(Cell cell, int value) => Put(cell, value).entryAnimation();

    public void Swell(Cell cell) => tiles[cell].Swell();

    public void Play(Slide slide)
    {
        if (!tiles.TryGetValue(slide.From, out var tile))
            return;

        tile.setPosition(PositionOf(slide.From), PositionOf(slide.To));
        tile.animatePositionChange();
    }

    TileAnimator Put(Cell cell, int value)
    {
        var tile = new Tile(cell).At(PositionOf(cell));
        tile.setValue(value);
        return tiles[cell] = tray.Add(tile).Add(new TileAnimator());
    }
}
