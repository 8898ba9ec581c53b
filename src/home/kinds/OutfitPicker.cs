namespace Prindle.Home;

/// <summary>
/// The outfits of a pet whose coats are a carousel, laid out as a category of the dress shop: a tab at the end of its
/// row, and a card like an item's with the outfit's picture, its name, and the arrows. Using an outfit keeps it.
/// </summary>
sealed class OutfitPicker : Component
{
    const string Name = "Outfits";

    readonly PlayerDressUp outfits;
    readonly UIFurnitureInfo shop;
    readonly ItemView card;
    readonly Dictionary<string, Sprite> pictures = [];
    UIFurnitureButton tab = null!;
    (string Name, bool IsWorn)? shown;
    bool isOpen;

    OutfitPicker(PlayerDressUp outfits, UIFurnitureInfo shop)
    {
        (this.outfits, this.shop) = (outfits, shop);
        card = new ItemView(outfits.ChangeDressLeft, outfits.ChangeDressRight, Keep, Keep, name: "Outfit");
    }

    public static void AddFor(PlayerDressUp outfits)
    {
        var shop = UIFurnitureInfo.instance!;
        var picker = new OutfitPicker(outfits, shop);
        // The tab shows the first outfit that is not the pet's own coat, as a slot shows its first item.
        var sample = outfits._replace_dress_material.ElementAtOrDefault(1) ?? outfits._replace_dress_material[0];
        picker.tab = FurnitureShop.AddCategory(shop, Room.DressRoom, Name, picker.PictureOf(sample), picker.Open);
        shop._game_obj.With(picker).Add(picker.card.Anchored(Anchor.Bottom, 0, FurnitureShop.ItemViewLift));
    }

    // The card stays while its tab is the chosen one, and gives way to a slot's card.
    protected override void OnLateFrame()
    {
        isOpen &= tab.IsChosen && !shop.panelfurniture.IsActive;
        if (!isOpen)
        {
            card.IsActive = false;
            return;
        }

        shop.Hint.IsActive = false;
        var now = (Name: outfits.GetDressName(), IsWorn: outfits.GetIsCurrentDress());
        if (shown == now)
            return;

        shown = now;
        var outfit = outfits._replace_dress_material.First(skin => skin.Name == now.Name);
        card.Show(PictureOf(outfit), now.Name, now.IsWorn);
    }

    protected override void OnDisabled() => (isOpen, card.IsActive) = (false, false);

    void Open()
    {
        shop.HideFurnitureInfo();
        (isOpen, shown, card.IsActive) = (true, null, true);
    }

    void Keep()
    {
        if (!outfits.GetIsCurrentDress())
            Effects.Confetti.PlayOnScreen(Screen.Centre, size: 200);
        outfits.ChangeDressSure();
        isOpen = false;
        shop.HideFurnitureInfo();
    }

    Sprite PictureOf(PetSkin outfit)
    {
        if (!pictures.TryGetValue(outfit.Path, out var picture))
        {
            var kind = outfits._meshrender.Kind;
            pictures[outfit.Path] = picture = PetPortraits.Standing(dress: pet => pet.Wear(outfit), kind: kind);
        }
        return picture;
    }
}
