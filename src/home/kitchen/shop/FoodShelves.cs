namespace Prindle.Home;

/// <summary>Lays out one category of the food shop.</summary>
static class FoodShelves
{
    const int Columns = 3;
    const float ColumnStep = 152, RowStep = 210, TopRow = 166;

    /// <summary>From the middle of a niche down to the edge of its shelf.</summary>
    const float ShelfDrop = 100;

    /// <summary>The syrups' cards, and the height of their column's middle above the screen's.</summary>
    const float SyrupCardWidth = 452, SyrupCardHeight = 84, SyrupsMiddle = 30;

    public static float HeightOf(int row) => TopRow - row * RowStep;

    public static Picture Shelf(int row) =>
        new Picture("Shelf", Art.Get("kitchen/shop#shelf")).At(0, HeightOf(row) - ShelfDrop);

    /// <summary>An arch to stand on a shelf, which can be pressed.</summary>
    public static Button Niche(string name, Color colour, Action clicked) =>
        Kit.PictureButton(name, Art.Get("kitchen/shop#niche").In(colour), clicked);

    /// <summary>A plate on the edge of the shelf below a niche. It is a part of the niche's button.</summary>
    public static Row Tag(string name, Color colour) =>
        Kit.Plate(name, colour, height: 42).At(0, -ShelfDrop).Blocking();

    /// <summary>Two shelves of foods, each bought with a tap.</summary>
    public static Widget Of(FoodCategory category) => new Widget($"{category.Term}List")
        .With(Shelf(row: 0), Shelf(row: 1))
        .With(category.Items.Select((item, index) =>
            Offer(item, category.Colour).At((index % Columns - 1) * ColumnStep, HeightOf(index / Columns))));

    /// <summary>
    /// A card for each syrup, which shows what it does and has a button to buy it. The cards stand between the
    /// heading and the counter, so that the cart on the counter shows as on every other shelf.
    /// </summary>
    public static Widget OfSyrups(FoodCategory category) => new Widget($"{category.Term}List")
        .With(new Column("Syrups", gap: 5).At(0, SyrupsMiddle).With(category.Items.Select(SyrupOffer)));

    static Widget Offer(FoodItem item, Color colour)
    {
        var food = new Food(item)
        {
            Icon = Kit.Icon(item.Icon, 112).At(0, -20),
            AdsFoodPoint = item.IsFree ? FreeMarker() : null,
        };
        var niche = Niche($"Buy{item.Name}", colour, food.Click).With(food).With(
            Kit.Text("Name", item.Title, 18).Sized(112, 24).At(0, 46),
            food.Icon,
            Tag("Tag", colour).With(Kit.Amount("Price", Icons.Coin, item.Price, 22)));
        return food.AdsFoodPoint is { } marker ? niche.With(marker) : niche;
    }

    static Widget FreeMarker() => Tag("AdsFoodPoint", Palette.Mint).With(new Pulse())
        .With(Kit.Icon(Icons.Film, 32), Kit.Text("Caption", Terms.Live("FoodShop.Free"), 22));

    static Widget SyrupOffer(FoodItem item)
    {
        var food = new Food(item)
        {
            Icon = Kit.Icon(item.Icon, 74).Anchored(Anchor.Left, 18, 2),
            Stock = new Badge("Count", "", Palette.Coral).Anchored(Anchor.BottomLeft, 70, 12),
        };
        return new Picture(item.Name, Faces.Card.In(item.Crumbs)).Sized(SyrupCardWidth, SyrupCardHeight).With(food)
            .With(
                food.Icon,
                food.Stock,
                Kit.Text("Name", item.Title, 22, TextAlign.Left).Sized(186, 28).Anchored(Anchor.Left, 112, 17),
                new Row("Effect", gap: 2).Anchored(Anchor.Left, 110, -13).With(EffectOf(item)),
                Kit.PillButton($"Buy{item.Name}", $"{item.Price}", Palette.Mint, food.ButtonBuy, Icons.Coin, 128, 56)
                    .Anchored(Anchor.Right, -16, 2));
    }

    /// <summary>The signs of the needs that it changes, as on their buttons, and by how much.</summary>
    static IEnumerable<Widget> EffectOf(FoodItem item)
    {
        var meal = new Meal(item.Name, item.EatValue);
        foreach (var (need, _) in meal.Changes)
            yield return Kit.Icon(HomeArt.IconOf(need), 32);
        if (meal.Changes is [var (_, amount)])
            yield return Kit.Text("Amount", $"{amount:+0;−0}", 22);
    }
}
