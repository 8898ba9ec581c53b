/*
 * Parses the food table once, when the class is initialised, into categories that hold their
 * foods. Read walks the rows in order, and each food joins the category row last seen above it, so
 * row order decides both the grouping and the order on the shelves. Items and Find walk that
 * finished result.
 */
namespace Prindle.Home;

/// <summary>Every food of the game, as content/kitchen/foods.txt lists them.</summary>
public static class FoodCatalogue
{
    const string Table = "kitchen/foods.txt";

    /// <summary>The syrups come first.</summary>
    public static IReadOnlyList<FoodCategory> Categories { get; } = Read(Content.Text(Table));

    public static IEnumerable<FoodItem> Items => Categories.SelectMany(category => category.Items);

    /// <summary>Null for a name that the shop does not sell, as a saved stock may hold.</summary>
    public static FoodItem? Find(string name) => Items.FirstOrDefault(item => item.Name == name);

    /// <exception cref="InvalidDataException">A line is neither a category nor a food.</exception>
    static FoodCategory[] Read(string table)
    {
        var shelves = new List<(string Term, int Level, Color Colour, List<FoodItem> Items)>();
        // Rows are numbered before blank and # rows are skipped, so index + 1 is the line's number
        // in the file. TrimEntries also strips the \r of a Windows line end.
        foreach (var (index, line) in table.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;

            string[] cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                // "[Fruit] 3" and a colour make three cells and open a shelf; a term with a space
                // makes four and ends in the exception.
                if (cells is [['[', .. var term], var level, var colour] && term.EndsWith(']'))
                    shelves.Add((term.TrimEnd(']'), int.Parse(level), Color.Parse(colour), []));
                else if (shelves.Count > 0 && ReadItem(cells) is { } item)
                    shelves[^1].Items.Add(item);
                else
                    throw new FormatException();
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                throw new InvalidDataException(
                    $"{Table}, line {index + 1}: \"{line}\" is neither a category nor a food.", fault);
            }
        }
        return [.. shelves.Select(shelf => new FoodCategory(shelf.Term, shelf.Level, shelf.Colour, shelf.Items))];
    }

    /// <summary>
    /// Four cells, or a fifth that is exactly "free"; another count or word gives null, which Read
    /// turns into its exception.
    /// </summary>
    static FoodItem? ReadItem(string[] cells) => cells is [var name, var price, var fills, var crumbs, .. var free]
        && free is [] or ["free"]
            ? new(name, int.Parse(price), float.Parse(fills), Color.Parse(crumbs), IsFree: free is ["free"])
            : null;
}
