/*
 * Draws a Puzzle and turns screen points into its cells. The constructor builds the cells, one
 * object per line and a hidden marker. After that each line redraws itself whenever its Changed
 * event fires, while GameManager calls FollowPointer every frame for the marker. CellAt and
 * CentreOf share one layout, with rows counted downwards from the top of Area, and must be changed
 * together.
 */
namespace Prindle.MiniGames.DrawLine;

/// <summary>A puzzle on the stage: its cells, its dots, its lines, and the marker under the finger.</summary>
public sealed class GridView
{
    const float cellContentScaleFactor = 0.82f, gridLineWidthFactor = 0.34f, draggingElementScaleFactor = 1.5f;
    const float gridCellTopBackgroundAlpha = 0.5f, draggingElementAlpha = 0.47f;
    const int CellOrder = 1, GlowOrder = 2, LineOrder = 3, DotOrder = 4, MarkerOrder = 5;

    /// <summary>
    /// Spans x from -200 to 200 and y from -302 to 98, measured from the screen's centre with y
    /// upwards. A grid of 4 by 4 thus has cells of 100 units.
    /// </summary>
    static readonly Rect Area = Rect.Around(new Vector2(0, -102), new Vector2(400));

    static readonly (Color Colour, string Symbol)[] color_cell =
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
        cellSize = Area.Size / new Vector2(puzzle.numberOfColumns, puzzle.numberOfRows);
        marker = View("glow", draggingElementScaleFactor, MarkerOrder, missionColor.WithAlpha(draggingElementAlpha));
        sparkles = Effects.Sparkles.Endless(size: 36, playing: false);
        Root = new SceneObject("Grid")
        {
            Enumerable.Range(0, puzzle.numberOfRows * puzzle.numberOfColumns).Select(cell =>
                Piece($"GridCell-{cell + 1}", cell, View("cell", 1, CellOrder, missionColor.WithAlpha(0.22f)))),
            puzzle.gridLines.Select(BuildLine),
            new SceneObject("DraggingElement") { marker, sparkles },
        };
        // Matches a puzzle without a current line; FollowPointer finds the start and end of a line
        // by comparing the two.
        marker.Enabled = false;
    }

    public SceneObject Root { get; }

    public Vector2 ScreenPositionOf(int cell) => CentreOf(cell).XY + Screen.Centre;

    /// <summary>
    /// Floor matters here: a cast would round -0.3 up to 0 and count a point just left of the grid
    /// as the first column. Floor gives -1, for which IndexOf returns null. On a grid of 4 by 4,
    /// the point (-50, 40) from the centre lies in column 1, row 0, which is cell 1.
    /// </summary>
    public int? CellAt(Vector2 screenPoint)
    {
        var point = screenPoint - Screen.Centre;
        int column = (int)MathF.Floor((point.X - Area.X) / cellSize.X);
        int row = (int)MathF.Floor((Area.Max.Y - point.Y) / cellSize.Y);
        return puzzle.IndexOf(row, column);
    }

    /// <summary>Shows the marker under the pointer while a line is being drawn.</summary>
    public void FollowPointer()
    {
        bool isDrawing = puzzle.currentLine is not null;
        marker.Transform.Position = (Input.Pointer - Screen.Centre).WithZ();
        // The rest runs only in the frame where drawing starts or stops, so the sparkles are not
        // restarted every frame.
        if (isDrawing == marker.Enabled)
            return;

        marker.Enabled = isDrawing;
        if (puzzle.currentLine is not { } line)
        {
            sparkles.Stop();
            return;
        }

        marker.Tint = LookOf(line).Colour.WithAlpha(gridCellTopBackgroundAlpha);
        sparkles.Play();
    }

    static ArtSprite Picture(string name) => Art.Get($"drawline/pieces#{name}");

    (Color Colour, string Symbol) LookOf(Line line) =>
        color_cell[puzzle.gridLines.TakeWhile(other => other != line).Count() % color_cell.Length];

    SceneObject BuildLine(Line line)
    {
        var (colour, symbol) = LookOf(line);
        float lineWidth = cellSize.X * gridLineWidthFactor;
        var stroke = new LineView { Width = lineWidth, Colour = colour, SortingOrder = LineOrder };
        var used = colour.WithAlpha(gridCellTopBackgroundAlpha);
        var glow = new SceneObject("Background");
        SpriteView[] dots =
            [.. Enumerable.Range(0, 2).Select(_ => View(symbol, cellContentScaleFactor, DotOrder, Color.White))];
        // Changed fires for each added cell, each cut and each clearing. The direct call below
        // gives the dots their first sprites; with the path still empty it returns before it needs
        // the dots' positions, which Piece sets only afterwards.
        line.Changed += Redraw;
        Redraw();
        return new SceneObject($"Line {line.Pair.firstDot}-{line.Pair.secondDot}")
        {
            stroke,
            glow,
            Piece("FirstElement", line.Pair.firstDot, dots[0]),
            Piece("SecondElement", line.Pair.secondDot, dots[1]),
        };

        void Redraw()
        {
            // Refilled from scratch, because a path can shrink as well as grow.
            stroke.Points.Clear();
            stroke.Points.AddRange(line.path.Select(CentreOf));
            foreach (var dot in dots)
                dot.Sprite = Picture(line.completedLine ? $"{symbol}-joined" : symbol).In(colour);

            // Goes before the check, so that erasing a joined line also takes away its glow.
            glow.DestroyChildren();
            if (!line.completedLine)
                return;

            foreach (int cell in line.path)
                glow.Add(Piece("Used", cell, View("cell", 1, GlowOrder, used)));
            foreach (var dot in dots)
                Effects.Sparkles.PlayAt(dot.Transform.Position, size: cellSize.X * 0.7f);
        }
    }

    SpriteView View(string picture, float shareOfCell, int order, Color tint) =>
        new(Picture(picture)) { Width = cellSize.X * shareOfCell, SortingOrder = order, Tint = tint };

    SceneObject Piece(string name, int cell, SpriteView view) => new SceneObject(name) { view }.At(CentreOf(cell));

    /// <summary>
    /// The middle of a cell, from its index counted row by row. With 4 columns, cell 5 is column 1,
    /// row 1, so x = -200 + 1.5 * 100 = -50 and y = 98 - 1.5 * 100 = -52. The row relies on
    /// whole-number division.
    /// </summary>
    Vector3 CentreOf(int cell) => new(
        Area.X + (cell % puzzle.numberOfColumns + 0.5f) * cellSize.X,
        Area.Max.Y - (cell / puzzle.numberOfColumns + 0.5f) * cellSize.Y,
        0);
}
