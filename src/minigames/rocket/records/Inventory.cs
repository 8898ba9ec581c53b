namespace Prindle.MiniGames.Rocket;

public sealed class InventoryEntry
{
    public string name = "";
    public float amount;
}

/// <summary>The rocket parts that have been bought.</summary>
public sealed class Inventory : SavedList<InventoryEntry>
{
    public Inventory()
        : base("inventory_data")
    {
        foreach (var entry in data)
            entry.amount = SavedAmount.Of(entry.amount);
    }

    public static Inventory Instance => Game.Service<Inventory>();

    public void AddItem(string name, float amount)
    {
        if (EntryOf(name) is { } entry)
            entry.amount += amount;
        else
            data.Add(new InventoryEntry { name = name, amount = amount });
        Save();
    }

    public int GetItemCount(string name) => (int)(EntryOf(name)?.amount ?? 0);

    /// <summary>Uses one up, and says whether there was one.</summary>
    public bool ConsumeItem(string name)
    {
        if (EntryOf(name) is not { amount: > 0 } entry)
            return false;

        entry.amount--;
        Save();
        return true;
    }

    public void Print() => data.ForEach(entry => Log.Info($"Entry : {entry.name} > {entry.amount}"));

    // A loop, since the shop asks in every frame and a closure would allocate.
    InventoryEntry? EntryOf(string name)
    {
        foreach (var entry in data)
        {
            if (entry.name == name)
                return entry;
        }

        return null;
    }
}
