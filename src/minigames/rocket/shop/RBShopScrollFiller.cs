namespace Prindle.MiniGames.Rocket;

/// <summary>Fills the strip with a card for every product. The row makes itself as wide as they need.</summary>
public sealed class RBShopScrollFiller(Row container, PurchaseManager till) : Component
{
    protected override void OnFirstFrame() =>
        container.Add(till.Database.Products.Select(product => RBShopTabFiller.Build(product, till)));
}
