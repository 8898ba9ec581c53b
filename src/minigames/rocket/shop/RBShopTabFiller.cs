/*
 * Shows one product as a card whose look follows its state: locked, for sale, owned or in use.
 * OnEnabled works out the lock and the texts that hang on it, and OnFrame follows ownership and
 * equipment, which can change while the card is open. A press goes to PurchaseManager, and the
 * card learns of the result only by reading the product again on the next frame.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>A product's card in the strip. It unlocks as soon as the best height equals the product's.</summary>
public sealed class RBShopTabFiller(ProductItem product, PurchaseManager till) : Component
{
    const float LockFadeSeconds = 0.1f;

    readonly Label price = Kit.Title("Price", "", 26, Palette.Sun), reachText = Kit.Text("ReachText", "", 18);
    readonly Picture lockSprite = Kit.Icon(Icons.Lock, 56, "Lock"), tag = new("Tag");
    readonly Picture inUseMark = Kit.Icon(Icons.Done, 48, "InUse");
    /// <summary>
    /// Looked up once for each card, since OnFrame uses them on every frame for an owned product.
    /// </summary>
    readonly string inUse = Terms.Get("Rocket.InUse"), equip = Terms.Get("Rocket.Equip");
    bool isLocked;
    Color? shade;

    public static Widget Build(ProductItem product, PurchaseManager till)
    {
        var tab = new RBShopTabFiller(product, till);
        return Kit.CardButton(product.nameID, Palette.Sun, tab.OnItemPurchase).Sized(176, 312).With(tab).With(
            Kit.Text("Title", product.name, 22).Sized(150, 30).Anchored(Anchor.Top, 0, -16),
            Kit.Icon(product.sprite, 116, "Sprite").Anchored(Anchor.Top, 0, -50),
            tab.lockSprite.Anchored(Anchor.Top, 46, -112),
            tab.inUseMark.Anchored(Anchor.Top, 48, -116),
            Kit.Text("Description", product.description, 16).Sized(146, 44).Anchored(Anchor.Top, 0, -170),
            tab.reachText.Sized(150, 22).Anchored(Anchor.Bottom, 0, 74),
            tab.tag.With(tab.price.At(0, 3)).Sized(144, 52).Anchored(Anchor.Bottom, 0, 20));
    }

    /// <summary>
    /// The card can still be pressed while it is locked, so the lock has to be checked here.
    /// </summary>
    public void OnItemPurchase()
    {
        if (!isLocked)
            till.PurchaseItem(product);
    }

    protected override void OnEnabled()
    {
        // With 12 needed, a best of 12 unlocks the card and 11.9 does not. The answer is kept
        // until the card is next enabled.
        isLocked = product.heightNeeded > Records.Best;
        price.Text = isLocked ? Terms.Get("Rocket.Blocked") : $"{product.price}";
        reachText.Text = isLocked ? Terms.Get("Rocket.ReachMetres", ("HEIGHT", product.heightNeeded)) : "";
        Tween.Value(Owner, lockSprite.Alpha, isLocked ? 1 : 0, LockFadeSeconds, alpha => lockSprite.Alpha = alpha);
    }

    // A part of one's own is mint, as on the pages, so that it does not read as the "All" tab above it.
    protected override void OnFrame()
    {
        // Replaces the price that OnEnabled wrote, so the text turns from a number to "in use"
        // right after a purchase.
        if (product.IsOwned)
            price.Text = product.IsEquipped ? inUse : equip;
        inUseMark.IsActive = product.IsEquipped;
        var colour = isLocked ? Palette.Lilac : product.IsOwned ? Palette.Mint : Palette.Sun;
        // The shade starts as null, so the first frame always paints the tag. After that the
        // sprite and lettering are made again only when the colour changes.
        if (colour != shade)
            (shade, tag.Sprite, price.Style) =
                (colour, Faces.PillButton.In(colour), Lettering.Outlined(price.Style.Size, colour));
    }
}
