/*
 * Checks buying food: what it costs, which categories a level opens, and that what is bought
 * reaches the table. Tests enter the shop through InShop or from the table, open a shelf by
 * category name and press a Buy button named after the food. Results are read from the saved coins
 * and stock as well as from the screen.
 */
namespace Prindle.Home.Tests;

public sealed class FoodShopTests
{
    [Fact]
    public void Bought_foods_jump_into_the_cart_and_are_on_the_table_when_the_shop_closes()
    {
        using var player = Player.AtHome();
        player.GoToTable();
        player.OpenFoodShop();
        player.OpenShelves("Bread");

        player.Tap("BuyDoughnut");
        player.Tap("BuyCupcake");

        Assert.Equal(200 - 15 - 20, PlayerPrefsKey.GetGameCoins());
        Assert.Contains("Click:BuyFood:Cupcake", player.Analytics);
        Assert.Equal(2, Scene.FindAll("Cart/Load/Copy").Count());

        // The first press leaves the shelves, the second closes the shop.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.Wait(0.3f);
        Assert.True(player.CanTap("ShopButton"));
        Assert.True(player.CanTap("FoodRight"));
        // The last food bought takes the first seat and the oldest foods follow, as the table
        // opens with the end of the stock.
        Assert.Equal(["Cupcake", "Cake", "Chocolatecake"], player.Table);

        player.OpenFoodShop();
        player.OpenShelves("Bread");
        Assert.False(player.Sees("Cart/Load/Copy"));
    }

    /// <summary>
    /// Categories open at levels 0, 0, 5, 9, 14, 18 and 22, so level 4 leaves five marks and level
    /// 5, the very level of the fruit, leaves four.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(5, 4, true)]
    public void The_level_opens_the_categories(int level, int locks, bool sellsFruit)
    {
        using var player = InShop(new Setup { Saved = () => PlayerPrefsKey.SetGameCurrentLevelData(level) });
        Assert.Equal(locks, UIFoodShop.instance!.buttonshop_list.Count(mark => mark.IsActive));

        player.OpenShelves("Fruit");

        var fruit = FoodCatalogue.Categories[2].Items;
        Assert.All(fruit, item => Assert.Equal(sellsFruit, player.CanTap($"Buy{item.Name}")));
        if (!sellsFruit)
            Assert.Equal("Opens at level 5", player.TextOf("PanelLock/Notice/Label"));
    }

    [Fact]
    public void A_syrup_shows_its_count_and_is_not_sold_on_credit()
    {
        using var player = InShop();
        player.OpenShelves("Syrup");
        Assert.False(player.Sees("SyrupRecoverAll/Count"));
        Assert.False(player.Sees("Cart"));

        player.Tap("BuySyrupRecoverAll");
        // The first bottle takes 150 of the 200 coins, so the remaining 50 cannot pay for a
        // second.
        player.Tap("BuySyrupRecoverAll");

        Assert.Equal("1", player.TextOf("SyrupRecoverAll/Count/Text"));
        Assert.Equal(50, PlayerPrefsKey.GetGameCoins());
    }

    /// <summary>
    /// With a rewarded video on offer the doughnut costs no coins: they stay at 200 either way, and
    /// only the full video brings the food.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_free_food_costs_a_video_watched_to_its_end(bool isWatched, int gained)
    {
        using var player = InShop(new Setup { Ads = AdKinds.Rewarded });
        player.OpenShelves("Bread");

        player.Tap("BuyDoughnut");
        if (isWatched)
            player.WatchAd();
        else
            player.SkipAd();
        player.Wait(0.5f);

        Assert.Equal((gained, 200), (PlayerPrefsKey.GetCurrentFoodNum("Doughnut"), PlayerPrefsKey.GetGameCoins()));
    }

    [Fact]
    public void Hasty_presses_never_leave_the_shop_blank()
    {
        using var player = InShop();

        player.Tap("FoodType_Bread");
        player.Press(Key.Escape);
        player.Wait(1);
        player.OpenShelves("Syrup");
        var place = player.PositionOf("BuySyrupEnergy");
        player.Tap("ShopLeft");
        Assert.True(player.Sees("FoodType_CanList"));
        // Pressed with no wait after the first arrow, and the shelf must still end up exactly
        // where it was.
        player.Tap("ShopRight");
        player.Wait(1);

        Assert.Equal(place, player.PositionOf("BuySyrupEnergy"));
        Assert.False(player.Sees("FoodType_CanList"));
    }

    [Fact]
    public void No_food_can_be_taken_for_another_in_the_stock()
    {
        string[] names = [.. FoodCatalogue.Items.Select(item => item.Name)];

        // Contains respects case, so Cake is not found in Chocolatecake, but a new food called
        // Cakepop would fail.
        Assert.All(names, name => Assert.Equal([name], names.Where(other => other.Contains(name))));
        Assert.All(names, name => Assert.DoesNotContain('+', name));
    }

    static Player InShop(Setup? setup = null)
    {
        var player = Player.AtHome(setup);
        player.OpenFoodShop();
        return player;
    }
}
