/*
 * Measures the largest child for a common cell, then places each item by its index, counting from
 * a top cell that centres the full columns.
 */
namespace Prindle.Engine;

/// <summary>Sets its children in rows from the top left, in cells as large as the largest of them.</summary>
public sealed class TileGrid(string name, int columns, float gap = 8) : Arrangement(name, gap)
{
    public int Columns { get; set; } = columns;

    protected override float NaturalWidth => Span(Columns, Survey(across: true).Largest) + Padding.Total.X;

    protected override float NaturalHeight
    {
        get
        {
            var (count, _, cell) = Survey(across: false);
            // Rounds up to whole rows: 7 items in 3 columns give (7 + 2) / 3 = 3.
            return Span((count + Columns - 1) / Columns, cell) + Padding.Total.Y;
        }
    }

    protected override Rect Begin(Rect inner)
    {
        var (width, height) = (Survey(across: true).Largest, Survey(across: false).Largest);
        return new Rect(inner.Centre.X - Span(Columns, width) / 2, inner.Max.Y - height, width, height);
    }

    /// <summary>
    /// The cursor stays on the first cell: with 3 columns, index 4 goes one cell right and one
    /// down.
    /// </summary>
    protected override Rect Next(Widget item, int index, ref Rect cursor) => cursor with
    {
        X = cursor.X + index % Columns * (cursor.Width + Gap),
        Y = cursor.Y - index / Columns * (cursor.Height + Gap),
    };

    /// <summary>
    /// Without cells the sum would be -Gap, hence the floor.
    /// </summary>
    float Span(int cells, float cell) => Math.Max(0, cells * (cell + Gap) - Gap);
}
