/*
 * Decides what a press on a product does: fit it, refuse it or sell it. Cards in the strip call
 * PurchaseItem with the product itself, while rows on the pages go through the PurchaseItem
 * component with a number, and both end in Purchase. The height that a product needs is not looked
 * at here; the widgets check it before they call.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>The shop's one rule of purchase: fit what is owned, and buy what the wallet can pay for.</summary>
public sealed class PurchaseManager : Component
{
    static readonly Sound Bought = Sound.Named("ui/buy"), Refused = Sound.Named("ui/locked");

    public required ProductDatabase Database { get; init; }

    public required ShipUpdater Preview { get; init; }

    public required UIScreenDisplay NoCoins { get; init; }

    public void PurchaseItem(ProductItem product) => Purchase(product, loggedAs: product.nameID);

    internal void Purchase(ProductItem product, string loggedAs)
    {
        Log.Info($"Purchasing item: {loggedAs}");
        Log.Info($" {product.name} {product.packName}");
        if (product is { IsOwned: true, isEquippable: true })
        {
            // Pressing a part already in use ends here, with no sound and no rebuild of the
            // preview.
            if (product.IsEquipped)
                return;

            Fit(product);
            Preview.Equip();
        }
        else if (Economy.Instance.GetFM() < product.price)
        {
            Audio.Play(Refused);
            NoCoins.Show();
        }
        else
        {
            // A wallet that equals the price is enough: 30 coins buy a part at 30 and leave 0,
            // while 29 are refused.
            Audio.Play(Bought);
            Economy.Instance.AddFM(-product.price);
            Inventory.Instance.AddItem(product.nameID, product.amount);
            Fit(product);
            Preview.Change();
        }
    }

    /// <summary>
    /// The product's unequips are the other grades of its kind, so at most one grade of a kind
    /// stays fitted. Without the loop, a new engine would be worn along with the old one.
    /// </summary>
    static void Fit(ProductItem product)
    {
        PlayerEquip.Instance.Equip(product.nameID);
        foreach (string other in product.unequips)
            PlayerEquip.Instance.UnEquip(other);
    }
}

/// <summary>Buys a product by its number, for a fixed button.</summary>
public sealed class PurchaseItem(PurchaseManager till) : Component
{
    /// <summary>
    /// A number that the database does not hold does nothing.
    /// </summary>
    public void OnPurchase(int productID)
    {
        if (till.Database.GetItem(productID) is { } product)
            till.Purchase(product, loggedAs: $"{productID}");
    }
}
