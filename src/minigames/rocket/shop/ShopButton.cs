/*
 * Shows one product as a row with a buy button. OnEnabled sets what depends on the best height,
 * which is the lock, its text and whether the button works, while OnFrame keeps up with ownership
 * and equipment as they change under an open page. A click passes the product's number to the
 * PurchaseItem beside this component, which finds the product and hands it to the till.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>A product's row on a page of the shop. It unlocks once the best height is above the product's.</summary>
public sealed class ShopButton(ProductItem item) : Component
{
    readonly Label price = Kit.Title("Price", "", 24, Palette.Mint), lockText = Kit.Text("LockText", "", 18);
    readonly Picture coinIcon = Kit.Icon(Icons.Coin, 32, "CoinIcon"), padlock = Kit.Icon(Icons.Lock, 40, "Lock");
    readonly Picture inUseMark = Kit.Icon(Icons.Done, 36, "InUse");
    readonly CandyButton buyButton = Kit.PillButton("BuyButton", "", Palette.Mint, width: 122, height: 58);
    readonly string inUse = Terms.Get("Rocket.InUse"), equip = Terms.Get("Rocket.Equip");

    public static Widget Build(ProductItem item, Color colour, PurchaseManager till)
    {
        var button = new ShopButton(item);
        button.buyButton.Clicked = button.OnButtonClick;
        // The row holds both this component and its PurchaseItem, because OnButtonClick looks for
        // the latter on its own owner. Names and descriptions are run through string.Format, so a
        // "{0}" in either becomes the amount, which is 1 unless the product sets it.
        return new Picture(item.nameID, Faces.Card.In(colour))
        {
            button,
            new PurchaseItem(till),
            Kit.Icon(item.sprite, 80, "ItemImage").Anchored(Anchor.Left, 14, 3),
            Kit.Text("ItemName", string.Format(item.name, item.amount), 22, TextAlign.Left)
                .Sized(180, 30).Anchored(Anchor.TopLeft, 100, -13),
            Kit.Text("Description", string.Format(item.description, item.amount), 16, TextAlign.Left)
                .Sized(180, 42).Anchored(Anchor.TopLeft, 100, -42),
            button.buyButton.With(new Row("Tag", gap: 4) { button.coinIcon, button.price }.At(0, 3))
                .Anchored(Anchor.Right, -14, 3),
            // The padlock and the tick sit on the part's picture, as in the home's shops, clear of the price.
            button.padlock.Anchored(Anchor.BottomLeft, 62, 6),
            button.inUseMark.Anchored(Anchor.BottomLeft, 64, 8),
            button.lockText.Sized(110, 22).Anchored(Anchor.BottomRight, -20, 10),
        }.Sized(424, 98);
    }

    public void OnButtonClick() => Owner.Get<PurchaseItem>().OnPurchase(item.itemID);

    // Whenever it is shown: the flight just ended may have unlocked it.
    protected override void OnEnabled()
    {
        // The best must be above the height: with 12 needed, 12 stays locked and 12.1 opens. A
        // product that cannot be equipped is never locked.
        bool isLocked = item.isEquippable && Records.Best <= item.heightNeeded;
        price.Text = item.IsOwned ? equip : $"{item.price}";
        padlock.IsActive = isLocked;
        lockText.Text = isLocked ? Terms.Get("Rocket.Reach", ("HEIGHT", item.heightNeeded)) : "";
        // A part that can be equipped stays pressable once owned, so that it can be fitted again.
        // Anything else can be bought only until it is owned.
        buyButton.IsEnabled = item.isEquippable ? !isLocked : !item.IsOwned;
        // Lifts the button to make room for the lock text below it. The offset is set rather than
        // added to, so showing the row many times does not move it further.
        buyButton.Offset = buyButton.Offset with { Y = isLocked ? 10 : 0 };
        price.Style = Lettering.Outlined(24, isLocked ? Palette.Lilac : Palette.Mint);
    }

    protected override void OnFrame()
    {
        coinIcon.IsActive = !item.IsOwned;
        inUseMark.IsActive = item is { isEquippable: true, IsEquipped: true };
        // Runs on every frame because a purchase, or fitting another grade, changes this row
        // without enabling it again.
        if (item is { isEquippable: true, IsOwned: true })
            price.Text = item.IsEquipped ? inUse : equip;
    }
}
