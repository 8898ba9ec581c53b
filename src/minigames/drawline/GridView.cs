namespace Prindle.MiniGames.DrawLine;

/// <summary>A puzzle on the stage: its cells, its dots, its lines, and the marker under the finger.</summary>
public sealed class GridView
{
    const float DotShare = 0.82f, LineShare = 0.34f, UsedCellAlpha = 0.5f, MarkerAlpha = 0.47f;
    const int CellOrder = 1, GlowOrder = 2, LineOrder = 3, DotOrder = 4, MarkerOrder = 5;

    static readonly Rect Area = Rect.Around(new Vector2(0, -102), new Vector2(400));

    static readonly (Color Colour, string Symbol)[] Looks =
    [
        (Palette.Pink, "heart"), (Palette.Sun, "star"), (Palette.Sky, "drop"), (Palette.Mint, "leaf"),
        (Palette.Coral, "flower"), (Palette.Lilac, "moon"), (Color.Hex(0xFFB070), "gem"),
    ];

    readonly Puzzle puzzle;
    readonly Vector2 cellSize;
    readonly SpriteView marker;
    readonly Particles sparkles;

    public GridView(Puzzle puzzle, Color missionColor)
    {
        this.puzzle = puzzle;
        cellSize = Area.Size / new Vector2(puzzle.Level.Columns, puzzle.Level.Rows);
        marker = View("glow", 1.5f, MarkerOrder, missionColor.WithAlpha(MarkerAlpha));
        sparkles = Effects.Sparkles.Endless(size: 36, playing: false);
        Root = new SceneObject("Grid")
        {
            Enumerable.Range(0, puzzle.Level.Rows * puzzle.Level.Columns).Select(cell =>
                Piece($"GridCell-{cell + 1}", cell, View("cell", 1, CellOrder, missionColor.WithAlpha(0.22f)))),
            puzzle.Lines.Select(BuildLine),
            new SceneObject("DraggingElement") { marker, sparkles },
        };
        marker.Enabled = false;
    }

    public SceneObject Root { get; }

    public Vector2 ScreenPositionOf(int cell) => CentreOf(cell).XY + Screen.Centre;

    public int? CellAt(Vector2 screenPoint)
    {
        var point = screenPoint - Screen.Centre;
        int column = (int)MathF.Floor((point.X - Area.X) / cellSize.X);
        int row = (int)MathF.Floor((Area.Max.Y - point.Y) / cellSize.Y);
        bool isInside = column >= 0 && column < puzzle.Level.Columns && row >= 0 && row < puzzle.Level.Rows;
        return isInside ? row * puzzle.Level.Columns + column : null;
    }

    /// <summary>Shows the marker under the pointer while a line is being drawn.</summary>
    public void FollowPointer()
    {
        bool isDrawing = puzzle.CurrentLine is not null;
        marker.Transform.Position = (Input.Pointer - Screen.Centre).WithZ();
        if (isDrawing == marker.Enabled)
            return;

        marker.Enabled = isDrawing;
        if (puzzle.CurrentLine is not { } line)
        {
            sparkles.Stop();
            return;
        }

        marker.Tint = LookOf(line).Colour.WithAlpha(UsedCellAlpha);
        sparkles.Play();
    }

    static ArtSprite Picture(string name) => Art.Get($"drawline/pieces#{name}");

    (Color Colour, string Symbol) LookOf(Line line) =>
        Looks[puzzle.Lines.TakeWhile(other => other != line).Count() % Looks.Length];

    SceneObject BuildLine(Line line)
    {
        var (colour, symbol) = LookOf(line);
        var stroke = new LineView { Width = cellSize.X * LineShare, Colour = colour, SortingOrder = LineOrder };
        var glow = new SceneObject("Background");
        SpriteView[] dots = [.. Enumerable.Range(0, 2).Select(_ => View(symbol, DotShare, DotOrder, Color.White))];
        line.Changed += Redraw;
        Redraw();
        return new SceneObject($"Line {line.Pair.FirstDot}-{line.Pair.SecondDot}")
        {
            stroke,
            glow,
            Piece("FirstElement", line.Pair.FirstDot, dots[0]),
            Piece("SecondElement", line.Pair.SecondDot, dots[1]),
        };

        void Redraw()
        {
            stroke.Points.Clear();
            stroke.Points.AddRange(line.Path.Select(CentreOf));
            foreach (var dot in dots)
                dot.Sprite = Picture(line.CompletedLine ? $"{symbol}-joined" : symbol).In(colour);

            glow.DestroyChildren();
            if (!line.CompletedLine)
                return;

            foreach (int cell in line.Path)
                glow.Add(Piece("Used", cell, View("cell", 1, GlowOrder, colour.WithAlpha(UsedCellAlpha))));
            foreach (var dot in dots)
                Effects.Sparkles.PlayAt(dot.Transform.Position, size: cellSize.X * 0.7f);
        }
    }

    SpriteView View(string picture, float shareOfCell, int order, Color tint) =>
        new(Picture(picture)) { Width = cellSize.X * shareOfCell, SortingOrder = order, Tint = tint };

    SceneObject Piece(string name, int cell, SpriteView view) => new SceneObject(name) { view }.At(CentreOf(cell));

    Vector3 CentreOf(int cell) => new(
        Area.X + (cell % puzzle.Level.Columns + 0.5f) * cellSize.X,
        Area.Max.Y - (cell / puzzle.Level.Columns + 0.5f) * cellSize.Y,
        0);
}
