namespace Prindle.Home;

/// <summary>Lays out the furniture and dress shop at the foot of the screen, and makes its slots.</summary>
static class FurnitureShop
{
    /// <summary>How high above the screen's foot the card of the item being browsed stands.</summary>
    public const float ItemViewLift = 100;

    const float DockHeight = 76, LargestTile = 84, TileGap = 2;

    public static SceneObject Build()
    {
        UIFurnitureInfo shop = null!;
        var slots = FurnitureSlots.Build();
        var root = new UiRoot("Shop").Inactive();
        shop = new UIFurnitureInfo
        {
            _game_obj = root,
            panelfurniture = new ItemView(
                () => shop.ButtonLeft(), () => shop.ButtonRight(), () => shop.ButtonBuy(), () => shop.ButtonOk()),
            scenebuttonpanel =
                [.. UIFurnitureInfo.PanelRooms.Select(room => Categories(room, slots.Get<FurnitureSlots>()))],
            Hint = Kit.Plate("PickHint", Palette.Sun, height: 48).With(new Pulse(0.04f))
                .With(Kit.Icon(Icons.Hand, 32), Kit.Text("Text", Terms.Live("Furniture.Pick"), 21)),
            panelgoldnotenough = new Dialog("NotEnoughCoins", Terms.Live("Furniture.NoCoins.Title"), Palette.Sun),
            panelgoldnotunlock = new Dialog("NotUnlocked", Terms.Live("Furniture.Locked.Title"), Palette.Lilac),
        };

        root.With(
            Hud.BelowBanner("Top").With(
                Kit.RoundButton("Back", Signs.Back, Palette.Sky, shop.Buttonback).Anchored(Anchor.TopLeft, 8, -8),
                Counter.OfPurse().Anchored(Anchor.TopRight, -12, -18)),
            new Picture("Dock", Art.Get("home/hud#dock")).Sized(Screen.ShortSide, DockHeight)
                .Anchored(Anchor.Bottom).Blocking());
        root.With(shop.scenebuttonpanel).With(
            shop.Hint.Anchored(Anchor.Bottom, 0, ItemViewLift + 8),
            shop.panelfurniture.Anchored(Anchor.Bottom, 0, ItemViewLift), NotEnoughCoins(shop), NotUnlocked(shop));
        return new SceneObject("Furniture") { slots, shop, root };
    }

    /// <summary>
    /// Ends a room's row of categories with one that opens a card of its own, such as the outfits of a pet that has
    /// them in place of coats. It is chosen, and loses the choice, as the others do.
    /// </summary>
    public static UIFurnitureButton AddCategory(UIFurnitureInfo shop, Room room, string name, Sprite picture,
        Action opened)
    {
        var row = shop.PanelOf(room);
        var tile = UIFurnitureButton.Build(name, picture, opened, TileSize(row.Children.Count + 1));
        row.Add(tile);
        foreach (var other in row.Children.OfType<Widget>())
            other.Sized(tile.Width);
        return tile.Get<UIFurnitureButton>();
    }

    static Widget Categories(Room room, FurnitureSlots all)
    {
        var slots = all.Collections.Where(collection => FurnitureSlots.SlotOf(collection).room == room).ToArray();
        float size = TileSize(slots.Length);
        return new Row($"{room}Categories", TileGap).With(slots.Select(slot => UIFurnitureButton.Build(slot, size)))
            .Anchored(Anchor.Bottom, 0, 10).Inactive();
    }

    static float TileSize(int tiles) => Math.Min(LargestTile, (Screen.ShortSide - 2 * Hud.Edge) / tiles - TileGap);

    static Dialog NotEnoughCoins(UIFurnitureInfo shop)
    {
        var advice = Kit.Text("LabelTitle", Terms.Live("Furniture.NoCoins.Advice")).StretchedAcross();
        var offer = Kit.Text("LabelAds", Terms.Live("Furniture.NoCoins.Offer")).StretchedAcross();
        var yes = Kit.PillButton("YesButton", Terms.Live("Common.Yes"), Palette.Mint, shop.WatchAds, Signs.Video);
        return shop.panelgoldnotenough.Closable(shop.ButtonCloseNotEnoughGold)
            .Holding(Kit.Icon(Icons.Coins, 110), advice, offer, yes)
            .With(new VideoOffer { WithVideo = [offer, yes], Without = advice });
    }

    static Dialog NotUnlocked(UIFurnitureInfo shop) => shop.panelgoldnotunlock.Closable().Holding(
        Kit.Icon(Icons.Lock, 110),
        Kit.Text("Advice", Terms.Live("Furniture.Locked.Advice")).StretchedAcross(),
        Kit.PillButton("OK", Terms.Live("Common.Ok"), Palette.Mint, shop.ButtonCloseNotUnlock));

    /// <summary>Whenever its dialog opens, shows the offer of a video only if there is one to watch.</summary>
    sealed class VideoOffer : Component
    {
        public required Widget[] WithVideo { get; init; }

        public required Widget Without { get; init; }

        protected override void OnEnabled()
        {
            Without.IsActive = !RewardedAdSequence.IsAvailable;
            foreach (var widget in WithVideo)
                widget.IsActive = !Without.IsActive;
        }
    }
}
