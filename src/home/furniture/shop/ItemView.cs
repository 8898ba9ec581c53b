namespace Prindle.Home;

/// <summary>The card of the item being browsed, between two arrows: its picture, its name, and buy or use.</summary>
public sealed class ItemView : Widget
{
    const float CardWidth = 336, CardHeight = 136, ButtonWidth = 176, ButtonHeight = 58;

    static readonly Vector2 PictureAt = new(-98, 4), ButtonAt = new(58, -20);

    readonly Picture picture = Kit.Icon(Icons.Gift, 100, "Picture").At(PictureAt.X, PictureAt.Y);
    readonly Label label_name = Kit.Text("Name", "", 23).Sized(190, 36).At(ButtonAt.X, 33);
    readonly Widget label_current = Kit.Icon(Icons.Done, 44, "InUse").At(PictureAt.X + 36, PictureAt.Y - 34);
    readonly Label unlockLevel = Kit.Title("LabelNum", "", 24, Palette.Lilac).At(0, -9);
    readonly Widget buttonlock = Kit.Icon(Icons.Lock, 62, "Lock").At(PictureAt.X + 32, PictureAt.Y - 26);
    readonly CandyButton buttonbuy, buttonselect;

    internal ItemView(Action previous, Action next, Action buy, Action use, string name = "Item") : base(name)
    {
        (Size, IsActive) = (new Vector2(Screen.ShortSide, CardHeight), false);
        buttonbuy = Kit.PillButton("Buy", "", Palette.Sun, buy, Icons.Coin, ButtonWidth, ButtonHeight);
        buttonselect = Kit.PillButton(
            "Use", Terms.Live("Furniture.Use"), Palette.Mint, use, Signs.Tick, ButtonWidth, ButtonHeight);
        this.With(new PopIn()).With(
            new Picture("Card", Faces.Card.In(Palette.Pink)).Sized(CardWidth, CardHeight).Blocking(),
            picture,
            label_name,
            label_current,
            buttonlock.With(unlockLevel),
            buttonbuy.At(ButtonAt.X, ButtonAt.Y),
            buttonselect.At(ButtonAt.X, ButtonAt.Y),
            Arrow("Previous", Signs.Left, Key.Left, previous).Anchored(Engine.Anchor.Left, 6),
            Arrow("Next", Signs.Right, Key.Right, next).Anchored(Engine.Anchor.Right, -6));
    }

    internal void Show(FurnitureData item)
    {
        bool isOwned = item.GetFurnitreIsUnlock() && item.GetFurnitreIsBuy();
        picture.Sprite = item.Icon;
        label_name.Phrase = item.Title;
        label_current.IsActive = isOwned && item.GetFurnitreIsSelect();
        buttonlock.IsActive = !item.GetFurnitreIsUnlock();
        unlockLevel.Text = $"{item.furniture_unlocklevel}";
        (buttonselect.IsActive, buttonbuy.IsActive) = (isOwned, !isOwned);
        ShowInUse(isOwned && item.GetFurnitreIsSelect(), item.room == Room.DressRoom);
        // A locked item's price is greyed and carries the lock, so that it does not read as one to buy now. A present
        // of a level costs nothing and is the child's once the level comes: it says so rather than reading 0.
        bool isLocked = !item.GetFurnitreIsUnlock();
        buttonbuy.Caption = item.GetFurnitrePrice() > 0 ? $"{item.GetFurnitrePrice()}" : Terms.Live("Furniture.Free");
        buttonbuy.Icon = isLocked ? Icons.Lock : Icons.Coin;
        buttonbuy.Colour = isLocked || PlayerPrefsKey.GetGameCoins() < item.GetFurnitrePrice()
            ? Palette.Lilac.Light : Palette.Sun;
    }

    /// <summary>Shows a thing that is free to use, such as an outfit.</summary>
    internal void Show(Sprite picture, Phrase name, bool isWorn)
    {
        (this.picture.Sprite, label_name.Phrase, label_current.IsActive) = (picture, name, isWorn);
        (buttonlock.IsActive, buttonbuy.IsActive, buttonselect.IsActive) = (false, false, true);
        ShowInUse(isWorn, isWorn: true);
    }

    // The use button stays, and pressing it again changes nothing; on the item in use it says so in a quiet colour,
    // so that a child does not read an invitation to use what is already in use.
    void ShowInUse(bool inUse, bool isWorn)
    {
        buttonselect.Caption = !inUse ? Terms.Live("Furniture.Use")
            : Terms.Live(isWorn ? "Furniture.Worn" : "Furniture.InUse");
        (buttonselect.Colour, buttonselect.Icon) = inUse ? (Palette.Lilac, null) : (Palette.Mint, Signs.Tick);
    }

    static CandyButton Arrow(string name, Sprite sign, Key key, Action clicked)
    {
        var arrow = Kit.RoundButton(name, sign, Palette.Sky, clicked, size: 64);
        arrow.Shortcut = key;
        return arrow;
    }
}
