namespace Prindle.App;

/// <summary>One kind of food in stock, saved as "name+count+eat value".</summary>
public readonly record struct FoodStockEntry(string Name, int Count, float EatValue)
{
    /// <summary>The entry that a saved text holds, or null if the text is damaged.</summary>
    public static FoodStockEntry? Parse(string text) =>
        text.Split('+', 3) is [var name, var count, var value]
        && int.TryParse(count, out int number) && float.TryParse(value, out float eatValue)
            ? new FoodStockEntry(name, number, eatValue)
            : null;

    public override string ToString() => $"{Name}+{Count}+{EatValue}";
}

/// <summary>The food that the player owns: a count of entries, and each entry under its index.</summary>
static class FoodStock
{
    const string CountKey = "CurrentFoodCount", EntryKey = "CurrentFood";

    public static List<FoodStockEntry> Read() =>
    [
        .. Enumerable.Range(0, Math.Max(0, Settings.GetInt(CountKey)))
            .TakeWhile(index => Settings.Has(EntryKey + index))
            .Select(index => FoodStockEntry.Parse(Settings.GetString(EntryKey + index)))
            .OfType<FoodStockEntry>()
            .Where(entry => entry.Count > 0 && float.IsFinite(entry.EatValue)),
    ];

    public static void Add(string name, int count, float eatValue)
    {
        var stock = Read();
        int index = stock.FindIndex(entry => name.Contains(entry.Name, StringComparison.Ordinal));
        if (index >= 0)
            stock[index] = stock[index] with { Count = stock[index].Count + count };
        else
            stock.Add(new FoodStockEntry(name, count, eatValue));

        stock.RemoveAll(entry => entry.Count <= 0);
        Write(stock);
    }

    public static int CountOf(string name) =>
        Read().Find(entry => entry.Name.Contains(name, StringComparison.Ordinal)).Count;

    public static void Write(List<FoodStockEntry> stock)
    {
        for (int index = 0; index < stock.Count; index++)
            Settings.SetString(EntryKey + index, stock[index].ToString());
        Settings.SetInt(CountKey, stock.Count);
    }
}
