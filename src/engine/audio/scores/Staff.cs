namespace Prindle.Engine;

/// <summary>
/// What one track plays in one section: bars parted by |, each shared evenly among its cells. A dot is a rest and a
/// dash holds the cell before it, across a bar line too.
/// </summary>
sealed class Staff(int beatsPerBar)
{
    const string Rest = ".", Hold = "-";

    public List<Cell> Cells { get; } = [];

    public int Beats { get; private set; }

    /// <summary>Adds the rest of a line.</summary>
    /// <param name="line">The line, read up to its first bar.</param>
    /// <param name="letters">Every character is a cell, as drums are written.</param>
    public void Append(TextLine line, bool letters)
    {
        var bars = string.Join(' ', line.Rest()).Split('|', StringSplitOptions.RemoveEmptyEntries);
        if (bars.Length == 0)
            throw line.Error("the bars are missing");
        foreach (var bar in bars)
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            AppendBar(letters ? [.. string.Concat(words).Select(char.ToString)] : words, line);
        }
    }

    /// <summary>The cells that sound when the staff is repeated to fill some beats.</summary>
    public IEnumerable<Cell> Fill(int beats)
    {
        if (beats % Beats != 0)
            throw Cells[^1].Line.Error($"{Beats / beatsPerBar} bars do not fill a section of {beats / beatsPerBar}");
        return from lap in Enumerable.Range(0, beats / Beats)
               from cell in Cells
               where cell.Text != Rest
               select cell with { Beat = cell.Beat + lap * Beats };
    }

    void AppendBar(string[] cells, TextLine line)
    {
        // A miscounted bar nearly always has a number of cells that no rhythm has.
        if (cells.Length == 0 || (cells.Length % beatsPerBar != 0 && beatsPerBar % cells.Length != 0))
            throw line.Error($"the bar '{string.Join(' ', cells)}' has {cells.Length} cells for {beatsPerBar} beats");

        var length = (double)beatsPerBar / cells.Length;
        foreach (var (index, text) in cells.Index())
        {
            if (text != Hold)
                Cells.Add(new Cell(text, Beats + (double)index * beatsPerBar / cells.Length, length, line));
            else if (Cells.Count > 0)
                Cells[^1] = Cells[^1] with { Beats = Cells[^1].Beats + length };
            else
                throw line.Error("there is nothing before the dash to hold");
        }
        Beats += beatsPerBar;
    }

    public readonly record struct Cell(string Text, double Beat, double Beats, TextLine Line);
}
