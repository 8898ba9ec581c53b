/*
 * Plays a child feeding the pet at the kitchen table and checks which foods are eaten, when, and
 * what that does to hunger, sleep and the stock. Each test seats a player through AtTable,
 * AtTableAs or Seated, acts by taps and drags, lets time pass with Wait, and then reads the table
 * or the live singletons behind Needs and Zone. A player must exist before those singletons are
 * read. The expected numbers lean on a starting hunger of 30, a gain of 5 for each starter food
 * and a flight of about 0.6 seconds.
 */
using Prindle.Pet;

namespace Prindle.Home.Tests;

public sealed class FeedingTests
{
    /// <summary>
    /// A near miss: a food let go here is not eaten, while one let go at player.PetMouth can be.
    /// </summary>
    static readonly Vector2 BesideTheMouth = new(430, 420);

    /// <summary>
    /// Looked up at each use, since a value kept in a static field could outlive the home of one
    /// test and be read in the next.
    /// </summary>
    static PlayerStateManager Needs => PlayerStateManager.instance!;

    static MouseZoon Zone => MouseZoon.instance!;

    /// <summary>
    /// The two waits bracket the bite: hunger is still 30 at 0.5 seconds and 35 at 0.65.
    /// </summary>
    [Fact]
    public void A_tapped_cake_flies_to_the_mouth_and_is_eaten_after_six_tenths_of_a_second()
    {
        using var player = AtTable();
        Assert.Equal(["Cake", "Chocolatecake", "Burrito"], player.Table);
        Assert.False(player.Sees("FoodLeft"));

        player.Tap("Cake");
        player.Wait(0.5f);
        Assert.Equal(30, Needs.PlayerValueHunger);
        player.Wait(0.15f);
        Assert.Equal((35, 5), (Needs.PlayerValueHunger, Needs.CurrentExp));

        player.Wait(0.3f);
        Assert.Equal(["Chocolatecake", "Burrito"], player.Table);
        Assert.False(player.Sees("Count3/CurrentCount"));
        Assert.True(Zone.Pet.playerAni.IsIn(PetParameters.CloseEat));
    }

    /// <summary>
    /// Taps come 0.3 seconds apart, less than a flight takes, so foods are in the air together and
    /// each must still count: 30 + 3 × 5 = 45.
    /// </summary>
    [Fact]
    public void Foods_tapped_in_quick_succession_are_all_eaten_and_the_empty_table_leads_to_the_shop()
    {
        using var player = AtTable();

        foreach (string food in player.Table)
        {
            player.Tap(food);
            player.Wait(0.3f);
        }
        player.Wait(1);

        Assert.Equal(45, Needs.PlayerValueHunger);
        Assert.Empty(player.Table);
        player.Tap("ButtonFoodAdd");
        Assert.True(UIFoodShop.instance!.IsOpen);

        player.Restart();
        player.SettleIn();
        player.GoToTable();
        Assert.Empty(player.Table);
    }

    [Fact]
    public void A_food_dropped_beside_the_mouth_goes_back_and_still_takes_the_next_tap()
    {
        using var player = AtTable();
        var seat = player.PositionOf("Cake");

        player.Drag("Cake", to: BesideTheMouth);
        player.Wait(1.5f);

        Assert.Equal(seat, player.PositionOf("Cake"));
        Assert.Equal(30, Needs.PlayerValueHunger);
        Assert.False(Zone.AimControl.Enabled);

        player.Tap("Cake");
        player.Wait(0.7f);
        Assert.Equal(35, Needs.PlayerValueHunger);
    }

    [Fact]
    public void Dragging_is_no_touch_of_the_pet_and_the_unicorn_keeps_looking_where_it_ate()
    {
        using var player = AtTable();

        player.Touch("Chocolatecake");
        player.SlideTo(new Vector2(240, 10));
        Assert.Equal(TouchMoveTrigger.Lowest, Scene.Find("Chocolatecake")!.Transform.Position.Y, 0.001f);
        player.SlideTo(player.PetMouth);
        player.Wait(0.2f);
        Assert.True(Zone.Pet.BlendShapes[FaceShape.MouthOpen] > 90);
        player.Lift();
        player.Wait(2);

        Assert.Equal(35, Needs.PlayerValueHunger);
        Assert.DoesNotContain("Click:ClickPartsAni", player.Analytics);
        Assert.True(Zone.AimControl is { Enabled: true, IsBack: false });
    }

    /// <summary>
    /// Hunger decides for the cupcake and both single syrups, so SyrupEnergy is refused at hunger
    /// 100 although sleep is only 50. SyrupRecoverAll is taken at full hunger as long as sleep is
    /// short. Cupcake at 99 shows the cap: it is eaten and hunger ends at 100, not above.
    /// </summary>
    [Theory]
    [InlineData("Cupcake", 99, 50, true, 100, 50)]
    [InlineData("Cupcake", 100, 50, false, 100, 50)]
    [InlineData("SyrupHungry", 100, 50, true, 0, 50)]
    [InlineData("SyrupHungry", 0, 50, false, 0, 50)]
    [InlineData("SyrupEnergy", 40, 50, true, 40, 100)]
    [InlineData("SyrupEnergy", 100, 50, false, 100, 50)]
    [InlineData("SyrupRecoverAll", 100, 50, true, 100, 100)]
    [InlineData("SyrupRecoverAll", 100, 100, false, 100, 100)]
    public void The_needs_decide_alike_for_a_drop_and_for_a_tap(
        string food, float hunger, float sleep, bool isEaten, float hungerAfter, float sleepAfter)
    {
        foreach (bool isDragged in new[] { true, false })
        {
            using var player = AtTable(food);
            // Happy and Intelligence are filled so that SyrupRecoverAll hangs on hunger and sleep
            // alone. Clean stays at its starting 30, which does not get the syrup accepted in the
            // last case, yet rises to 100 when it is eaten.
            SetNeeds((Need.Hunger, hunger), (Need.Sleep, sleep), (Need.Happy, 100), (Need.Intelligence, 100));
            var seat = player.PositionOf(food);

            if (isDragged)
                player.Drag(food, to: player.PetMouth);
            else
                player.Tap(food);
            player.Wait(0.7f);

            Assert.Equal(isEaten ? 0 : 1, PlayerPrefsKey.GetCurrentFoodNum(food));
            Assert.Equal((hungerAfter, sleepAfter), (Needs.PlayerValueHunger, Needs.PlayerValueSleep));
            Assert.Equal(isEaten && food == "SyrupRecoverAll" ? 100 : 30, Needs.PlayerValueClean);
            // The pattern covers both names before && applies, so it means a refused Cupcake or a
            // refused SyrupEnergy. The other two syrups go back without the Refusal sign.
            Assert.Equal(!isEaten && food is "Cupcake" or "SyrupEnergy", player.Sees("Refusal"));
            if (!isEaten)
                Assert.Equal(seat, player.PositionOf(food));
        }
    }

    /// <summary>
    /// Hunger is full because this syrup would bring it to 0, so a value still at 100 proves that
    /// passing over the mouth did not count as eating.
    /// </summary>
    [Fact]
    public void A_syrup_carried_past_a_full_pet_is_not_eaten_where_it_is_dropped()
    {
        using var player = AtTable("SyrupHungry");
        SetNeeds((Need.Hunger, 100));

        player.Touch("SyrupHungry");
        player.SlideTo(player.PetMouth);
        player.SlideTo(BesideTheMouth);
        player.Lift();

        Assert.Equal(100, Needs.PlayerValueHunger);
    }

    /// <summary>
    /// The table is a window of three on a ring, opening with the last food in stock: Pizza, Apple,
    /// Banana. FoodLeft moves the window's start back to Carrot, and two turns by FoodRight move it
    /// on through Pizza to Apple. With three foods left nothing is hidden, and the arrows go.
    /// </summary>
    [Fact]
    public void Four_foods_turn_like_a_wheel_until_one_is_gone()
    {
        using var player = AtTable("Apple", "Banana", "Carrot", "Pizza");
        Assert.Equal(["Pizza", "Apple", "Banana"], player.Table);
        var middle = player.PositionOf("Apple");

        Turn(player, "FoodLeft");
        Assert.Equal(["Carrot", "Pizza", "Apple"], player.Table);
        Turn(player, "FoodRight");
        Turn(player, "FoodRight");
        Assert.Equal(["Apple", "Banana", "Carrot"], player.Table);

        player.Drag("Banana", to: BesideTheMouth);
        Assert.Equal(middle, player.PositionOf("Banana"));

        player.Wait(0.4f);
        player.Tap("Banana");
        player.Wait(1);
        Assert.Equal(["Apple", "Carrot", "Pizza"], player.Table);
        Assert.False(player.Sees("FoodLeft"));
    }

    [Fact]
    public void Seven_categories_of_five_foods_or_more_open_with_the_levels_and_every_food_can_be_laid()
    {
        var categories = FoodCatalogue.Categories;
        string[] names = [.. FoodCatalogue.Items.Select(item => item.Name)];
        Assert.Equal([0, 0, 5, 9, 14, 18, 22], categories.Select(category => category.Level));
        Assert.All(categories, category => Assert.True(category.Items.Count >= 5, category.Term));
        Assert.Single(FoodCatalogue.Items, item => item.IsFree);
        // The first argument is the superset: the six named foods must be in the catalogue, which
        // may hold more.
        Assert.Subset(
            names.ToHashSet(),
            new HashSet<string>
            {
                "SyrupRecoverAll", "SyrupEnergy", "SyrupHungry", "Cake", "Chocolatecake", "Burrito",
            });

        using var player = AtTable(names);
        HashSet<string> laid = [];
        // One turn for each name takes the window once round the whole ring, so every food must
        // lie on the table at some point.
        foreach (string _ in names)
        {
            laid.UnionWith(player.Table);
            Turn(player, "FoodRight");
        }

        Assert.Equal(names.Order(), laid.Order());
    }

    /// <summary>
    /// Leaving in mid-flight must neither lose the bite (30) nor count it twice (40).
    /// </summary>
    [Fact]
    public void A_food_in_the_air_is_eaten_once_though_the_kitchen_is_left()
    {
        using var player = AtTable();

        player.Tap("Cake");
        player.GoTo(Room.OutDoor);
        player.Wait(1);
        player.GoToTable();

        Assert.Equal(35, Needs.PlayerValueHunger);
        Assert.Equal(["Chocolatecake", "Burrito"], player.Table);
    }

    [Theory]
    [InlineData(PlayerType.Monkey)]
    [InlineData(PlayerType.Pig)]
    [InlineData(PlayerType.Cat)]
    [InlineData(PlayerType.Dragon)]
    [InlineData(PlayerType.PuppyAndChick)]
    [InlineData(PlayerType.Dog)]
    public void Wherever_its_mouth_is_a_pet_eats_what_is_tapped(PlayerType kind)
    {
        using var player = Seated(KindsPlay.With(kind));

        player.Tap("Cake");
        player.Wait(2.5f);

        Assert.Equal(["Chocolatecake", "Burrito"], player.Table);
    }

    /// <summary>
    /// The second tap falls while the pet is busy with the cake and is dropped, not queued: the
    /// burrito still lies there at 2.4 seconds and needs a tap of its own.
    /// </summary>
    [Fact]
    public void A_pet_with_hands_fetches_one_food_at_a_time()
    {
        using var player = AtTableAs("Prindle Chick");

        player.Tap("Cake");
        player.Tap("Burrito");
        player.Wait(1.4f);
        Assert.NotNull(Scene.Find("Cake")!.FindAbove<PetModel>());
        Assert.Equal(30, Needs.PlayerValueHunger);

        player.Wait(1);
        Assert.Equal(["Chocolatecake", "Burrito"], player.Table);
        Assert.Equal(35, Zone.Pet.playerAni.Number("HungryValue"));

        player.Tap("Burrito");
        player.Wait(2);
        Assert.Equal(40, Needs.PlayerValueHunger);
    }

    [Fact]
    public void Another_kind_opens_and_closes_its_mouth_and_shows_that_it_is_full()
    {
        using var player = AtTableAs("Prindle Parrot");
        var performer = Zone.Pet.playerAni;
        Assert.Equal(-1.3f, Zone.Transform.Position.Y, 0.001f);
        Assert.Equal(new Vector3(1.2f, -1.15f, 63), Zone.AimControl.DefaultPos);

        player.Touch("Cake");
        player.SlideTo(player.PetMouth);
        player.WaitUntil(() => performer.IsIn(PetParameters.Open), within: 1);
        player.SlideTo(BesideTheMouth, 0.1f);
        player.WaitUntil(() => performer.IsIn(PetParameters.CloseNull), within: 1);
        // Hunger is filled while the food is still held, so the same carry that opened the mouth
        // before now ends in Full.
        SetNeeds((Need.Hunger, 100));
        player.SlideTo(player.PetMouth);
        player.Lift();
        player.WaitUntil(() => performer.IsIn(PetParameters.Full), within: 1);
    }

    [Fact]
    public void Every_kind_eats_a_tapped_or_carried_food() => Assert.All(Enum.GetValues<PlayerType>(), kind =>
    {
        using var player = Seated(KindsPlay.With(kind));

        player.Tap("Cake");

        player.WaitUntil(() => PlayerPrefsKey.GetCurrentFoodNum("Cake") == 0, within: 3);
        if (Zone.Manners.Fetches)
            return;

        player.Wait(3);
        player.Drag("Burrito", player.PetMouth);
        player.Step();
        Assert.Equal(0, PlayerPrefsKey.GetCurrentFoodNum("Burrito"));
    });

    [Fact]
    public void Two_heads_take_turns()
    {
        using var player = AtTableAs("Prindle Husky");
        var second = Scene.Find<HuskyPlayer>()!.PlayerAni;
        Assert.Equal(new Vector2(1.6f, 0.35f), Zone.Owner.Get<HitBox>().Size.XY);

        foreach (var (food, eater, other) in new[]
        {
            ("Cake", second, Zone.Pet.playerAni), ("Burrito", Zone.Pet.playerAni, second),
        })
        {
            player.Tap(food);
            player.Wait(1.2f);
            Assert.True(eater.IsIn(PetParameters.CloseEat));
            Assert.False(other.IsIn(PetParameters.CloseEat));
            player.Wait(2);
        }
    }

    /// <summary>With one of each of these foods, or with the starter foods.</summary>
    static Player AtTable(params string[] stock) => Seated(new Setup
    {
        Saved = () =>
        {
            // Leaving the saved stock alone keeps the starter foods: Cake, Chocolatecake and
            // Burrito.
            if (stock.Length == 0)
                return;

            // So high a level that no panel comes between.
            PlayerPrefsKey.SetGameCurrentLevelData(20);
            PlayerPrefsKey.IsFirstInstall = false;
            foreach (string food in stock)
                PlayerPrefsKey.AddCurrentFood(food, 1, 10);
        },
    });

    static Player AtTableAs(string product) => Seated(new Setup { AtStart = () => Product.Current.Name = product });

    static Player Seated(Setup setup)
    {
        var player = Player.AtHome(setup);
        player.GoToTable();
        return player;
    }

    /// <summary>
    /// Change takes a difference, so the current value is subtracted first: hunger going from 30 to
    /// 99 is changed by 69. Needs not listed keep their value.
    /// </summary>
    static void SetNeeds(params (Need Need, float Value)[] needs)
    {
        foreach (var (need, value) in needs)
            Needs.Change(need, value - Needs.ValueOf(need));
    }

    static void Turn(Player player, string arrow)
    {
        player.Tap(arrow);
        player.Wait(0.4f);
    }
}
