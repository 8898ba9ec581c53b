namespace Prindle.MiniGames.Rocket;

/// <summary>Fills the strip with a card for every product. The row makes itself as wide as they need.</summary>
public sealed class RBShopScrollFiller(Row container, ProductDatabase database, Func<ProductItem, Widget> shopTabPrefab)
    : Component
{
    protected override void OnFirstFrame() => container.Add(database.Products.Select(shopTabPrefab));
}
