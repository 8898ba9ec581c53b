namespace Prindle.Bubbles;

/// <summary>What the shot of a guide's picture does to a cell.</summary>
public enum Fate { Stays, Pops, Falls, Rises, Appears }

/// <summary>A page of the guide: a few rows of a board, and one shot into them.</summary>
/// <param name="Subject">Names the terms of its title and its text.</param>
/// <param name="Banks">The shot comes off the right wall.</param>
public sealed record GuidePage(int Number, string Subject, Bubble.Type Shot, bool Banks, GuidePage.Cell[] Cells)
{
    /// <summary>Stands for the cell in which the shot lands.</summary>
    public const string Landing = "@";

    public Phrase Title => Terms.Live($"Bubble.Guide.{Subject}");

    public Phrase Text => Terms.Live($"Bubble.Guide.{Subject}.Text");

    public static GuidePage Read(string block)
    {
        string[][] lines =
        [
            .. block.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
        if (lines[0] is not ["page", var number, var subject, var shot, .. var options])
            throw new InvalidDataException($"A guide page cannot begin with \"{string.Join(' ', lines[0])}\".");

        var cells =
            from row in lines[1..].Index()
            from token in row.Item.Index()
            from part in token.Item.Split('>').Index()
            where part.Item != "-"
            select CellOf(part.Item, new Index(row.Index, token.Index), isOutcome: part.Index > 0);
        return new(int.Parse(number), subject, (Bubble.Type)int.Parse(shot), options is ["banks"], [.. cells]);
    }

    static Cell CellOf(string token, Index place, bool isOutcome) => token[^1] switch
    {
        '*' => new(place, token[..^1], Fate.Pops),
        '!' => new(place, token[..^1], Fate.Falls),
        '^' => new(place, token[..^1], Fate.Rises),
        _ => new(place, token, isOutcome ? Fate.Appears : Fate.Stays),
    };

    /// <param name="Recipe">For <see cref="ScreenArt.Collage"/>.</param>
    public sealed record Cell(Index Place, string Recipe, Fate Fate);
}
