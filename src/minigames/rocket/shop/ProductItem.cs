namespace Prindle.MiniGames.Rocket;

/// <summary>Something that the rocket shop sells.</summary>
public sealed record ProductItem
{
    public required int itemID { get; init; }

    /// <summary>Its name in the inventory and the equipment.</summary>
    public required string nameID { get; init; }

    /// <summary>This and <see cref="description"/> may have "{0}" for the <see cref="amount"/>.</summary>
    public required string name { get; init; }

    public required string description { get; init; }

    public required int price { get; init; }

    public required string packName { get; init; }

    public required float heightNeeded { get; init; }

    public int amount { get; init; } = 1;

    /// <summary>What is taken off when this is fitted.</summary>
    public required IReadOnlyList<string> unequips { get; init; }

    public bool isEquippable { get; init; } = true;

    public required Sprite sprite { get; init; }

    public bool IsOwned => Inventory.Instance.GetItemCount(nameID) > 0;

    public bool IsEquipped => PlayerEquip.Instance.IsEquipped(nameID);
}
