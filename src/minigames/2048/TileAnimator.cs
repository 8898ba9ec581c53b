namespace Prindle.MiniGames.Game2048;

/// <summary>Shows a board as tiles on the tray, and moves them.</summary>
public sealed class TileAnimator(Widget tray)
{
    const float Pitch = 100, SlideSeconds = 0.05f, EntrySeconds = 0.4f, MergeSeconds = 0.15f, MergeSwell = 1.2f;

    readonly Dictionary<Cell, Tile> tiles = [];
    Tween? lastSlide;

    public bool IsFinished => lastSlide is not { IsRunning: true };

    public static Vector3 PositionOf(Cell cell) =>
        new Vector3(cell.X - (Board.SIZE - 1) / 2f, (Board.SIZE - 1) / 2f - cell.Y, 0) * Pitch;

    public Vector2 ScreenPositionOf(Cell cell) => tray.ScreenPosition + PositionOf(cell).XY;

    /// <summary>Makes every tile anew from the board.</summary>
    public void Show(Board board)
    {
        tray.DestroyChildren();
        tiles.Clear();
        foreach (var cell in Board.Cells.Where(cell => board[cell] != 0))
            Put(cell, board[cell]);
    }

    public void Enter(Cell cell, int value) =>
        Tween.Scale(Put(cell, value).Scaled(0).Transform, 1, EntrySeconds).Eased(Ease.OutBack);

    public void Swell(Cell cell) => Tween.Scale(tiles[cell].Scaled(MergeSwell).Transform, 1, MergeSeconds);

    public void Play(Slide slide)
    {
        if (tiles.TryGetValue(slide.From, out var tile))
            lastSlide = Tween.MoveLocal(tile.Transform, PositionOf(slide.To), SlideSeconds).Eased(Ease.OutSine);
    }

    Tile Put(Cell cell, int value)
    {
        var tile = tiles[cell] = new Tile(cell, value).At(PositionOf(cell));
        tray.Add(tile);
        return tile;
    }
}
