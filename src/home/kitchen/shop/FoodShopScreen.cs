/*
 * Builds the food shop's widget tree once and wires its buttons to a UIFoodShop, which does the
 * switching afterwards. Build makes the controller first, then fills its foodlist, and Menu adds
 * one lock per category to buttonshop_list. Both lists follow the order of
 * FoodCatalogue.Categories, because the controller uses one index for all three. It also finds
 * some widgets by name, so those names are part of the contract.
 */
namespace Prindle.Home;

/// <summary>Lays out the food shop: a stall with an awning, a menu of categories, and the shelves behind it.</summary>
static class FoodShopScreen
{
    /// <summary>Over the display, and under its dialogs.</summary>
    const int Order = 5;

    const float ArrowSize = 76, TileStep = 152;

    public static SceneObject Build()
    {
        // Starts inactive, so nothing shows until UIFoodShop._Show activates this root through
        // _game_obj.
        var root = new UiRoot("FoodShop", order: Order).Inactive();
        var ribbon = Kit.Ribbon("Heading", "", Palette.Lilac, width: 300);
        var shop = new UIFoodShop
        {
            _game_obj = root,
            _panelfoodlabel = (Label)ribbon.Child("Title"),
            panellock = LockPanel(),
            cart = new ShoppingCart().Anchored(Anchor.Bottom, -8, 8),
        };
        // Must run before the tree is put together below, which takes the shelves from foodlist.
        // Index 0 gets syrup cards, matching UIFoodShop.Syrups, for which the cart is hidden.
        shop.foodlist.AddRange(FoodCatalogue.Categories.Select(
            (category, index) => index == 0 ? FoodShelves.OfSyrups(category) : FoodShelves.Of(category)));

        // The exit button hangs on the root, outside both panels, because ButtonExit serves both:
        // it leads from shelves to menu, then out of the shop.
        root.With(
            Wall("Wall"),
            shop.panelfooddown.With(shop.foodlist).With(
                shop.panellock,
                shop.cart,
                Kit.RoundButton("ShopLeft", Signs.Left, Palette.Mint, shop.ButtonLeft, ArrowSize)
                    .Anchored(Anchor.BottomLeft, 12, 14),
                Kit.RoundButton("ShopRight", Signs.Right, Palette.Mint, shop.ButtonRight, ArrowSize)
                    .Anchored(Anchor.BottomRight, -12, 14)),
            shop.panelshop.With(Menu(shop)),
            new Picture("Awning", Art.Get("kitchen/shop#awning")).Anchored(Anchor.Top),
            ribbon.Anchored(Anchor.Top, 0, -66),
            Kit.RoundButton("ShopExit", Signs.Back, Palette.Sky, shop.ButtonExit, 66).Anchored(Anchor.TopLeft, 8, -8),
            Counter.OfPurse("ShopCoins").Anchored(Anchor.TopRight, -10, -12));
        return new SceneObject("UIFoodShop") { shop, root };
    }

    static Picture Wall(string name) =>
        new Picture(name, Art.Get("kitchen/shop#wall")) { Distorts = true }.Stretched().Blocking();

    /// <summary>Two shelves of three categories, and the syrups on the counter beside the shopkeeper.</summary>
    static Widget Menu(UIFoodShop shop)
    {
        // UIFoodShop looks this child up as "FoodShopBg" to slide the menu, so renaming it here
        // alone breaks opening the shop.
        var menu = Wall("FoodShopBg").With(
            FoodShelves.Shelf(row: 0),
            FoodShelves.Shelf(row: 1),
            FoodShelves.Shelf(row: 2),
            Kit.Icon(PetPortraits.Host, 190, "Shopkeeper")
                .At(-TileStep / 2 - 20, FoodShelves.HeightOf(row: 2) - 4));
        foreach (var (index, category) in FoodCatalogue.Categories.Index())
        {
            // Syrups take a fractional column on the third shelf: (1.6 - 1) * 152 puts them 91.2
            // right of the middle. Others fill rows of three from index 1, so index 4 gives column
            // 0, row 1, at x -152.
            var (column, row) = index == 0 ? (1.6f, 2) : ((index - 1) % 3, (index - 1) / 3);
            // Made for unlocked categories too, since ShowPanelShop switches each mark by IsLocked
            // whenever the menu appears.
            var mark = LockMark(category.Level);
            shop.buttonshop_list.Add(mark);
            menu.Add(FoodShelves.Niche(category.Term, category.Colour, () => shop.ButtonFood(index))
                .At((column - 1) * TileStep, FoodShelves.HeightOf(row))
                .With(
                    Kit.Icon(category.Icon, 128).At(0, -16),
                    FoodShelves.Tag("Name", category.Colour)
                        .With(Kit.Text("Caption", Terms.Live(category.Term), 19).Sized(108, 26)),
                    mark));
        }
        return menu;
    }

    /// <summary>A lock with the level that opens it on a star, as the level is shown at the top of the home.</summary>
    static Widget LockMark(int level) => new Widget("Lock").At(34, 56).With(
        Kit.Icon(Icons.Lock, 58),
        Kit.Icon(Icons.Star, 50, "Level").Anchored(Anchor.Centre, 24, -18)
            .With(Kit.Title("Number", $"{level}", 19, Palette.Coral).At(0, -1)));

    /// <summary>
    /// The text stays empty until ShowPanelFoodList finds the descendant "Label", casts it to Label
    /// and fills in the level.
    /// </summary>
    static Widget LockPanel() =>
        new Picture("PanelLock", Faces.Rounded) { Tint = Palette.Lilac.WithAlpha(0.4f) }
            .Sized(Screen.ShortSide - 8, 430).At(0, 42).Blocking()
            .With(Kit.Card("Notice", Palette.Lilac).With(Kit.Icon(Icons.Lock, 84), Kit.Text("Label", "", 26)));
}
