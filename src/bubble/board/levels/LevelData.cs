namespace Prindle.Bubbles;

/// <summary>One filled cell of a level's grid. Codes from 101 to 200 mark a bubble that monsters can sit on.</summary>
public readonly record struct LevelCellToken(Index Cell, int Code)
{
    public Bubble.Type Type => Bubble.CharToType(Code);

    public bool IsPerch => (int)Type != Code;
}

/// <summary>A board as its text draws it: a line for each row, with a code or a dash for each cell.</summary>
public sealed record LevelData(IReadOnlyList<LevelCellToken> Tokens, int LineCount)
{
    const string NoBubble = "-";

    /// <exception cref="InvalidDataException">The text is malformed, or does not fit so many rows.</exception>
    public static LevelData Read(LevelText text, int rows)
    {
        if (text.Lines.Count > rows)
            throw text.Fault(rows, $"the board has only {rows} rows");

        var tokens = new List<LevelCellToken>();
        for (int row = 0; row < text.Lines.Count; row++)
        {
            string[] words = text.Tokens(row);
            if (words.Length > G.cols || words.Skip(Misc.CellsInRow(row)).Any(word => word != NoBubble))
                throw text.Fault(row, $"this row has only {Misc.CellsInRow(row)} cells");

            foreach (var (col, word) in words.Index().Where(each => each.Item != NoBubble))
            {
                var token = new LevelCellToken(new Index(row, col), text.Number(row, col));
                tokens.Add(token.Type.IsKnown ? token : throw text.Fault(row, $"{word} is no bubble's code"));
            }
        }

        return new LevelData(tokens, text.Lines.Count);
    }
}
