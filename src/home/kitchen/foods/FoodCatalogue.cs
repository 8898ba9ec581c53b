namespace Prindle.Home;

/// <summary>Every food of the game, as content/kitchen/foods.txt lists them.</summary>
public static class FoodCatalogue
{
    /// <summary>The syrups come first.</summary>
    public static IReadOnlyList<FoodCategory> Categories { get; } = Read(Content.Text("kitchen/foods.txt"));

    public static IEnumerable<FoodItem> Items => Categories.SelectMany(category => category.Items);

    /// <summary>Null for a name that the shop does not sell, as a saved stock may hold.</summary>
    public static FoodItem? Find(string name) => Items.FirstOrDefault(item => item.Name == name);

    static FoodCategory[] Read(string table) =>
    [
        .. table.Split("\n[").Skip(1).Select(section =>
        {
            var rows = section.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(line => !line.StartsWith('#'))
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .ToList();
            var head = rows[0];
            return new FoodCategory(
                head[0].TrimEnd(']'), int.Parse(head[1]), Color.Parse(head[2]), [.. rows.Skip(1).Select(ReadItem)]);
        }),
    ];

    static FoodItem ReadItem(string[] row) =>
        new(row[0], int.Parse(row[1]), float.Parse(row[2]), Color.Parse(row[3]), IsFree: row[^1] == "free");
}
