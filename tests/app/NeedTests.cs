/*
 * Checks how PlayerStateManager changes the pet's needs, experience and level, and how sleep and
 * food are stored. The scene holds nothing but that manager, and a restart with a shifted clock
 * stands for time away, so what is read afterwards has been through the saved data. The player is
 * a field that Dispose ends after each test.
 */
namespace Prindle.App.Tests;

public sealed class NeedTests : IDisposable
{
    Player player = Player.InApp(NeedModel);

    static PlayerStateManager Needs => PlayerStateManager.instance!;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Twenty minutes cost the first four needs 6 points each (65 to 59) and empty the last. A
    /// clock set back 90 minutes changes nothing, and after 31 days the values stop at 0 instead of
    /// going below it.
    /// </summary>
    [Theory]
    [InlineData(0, 65, 30, 30, 55, 55)]
    [InlineData(20, 59, 24, 24, 49, 0)]
    [InlineData(-90, 65, 30, 30, 55, 55)]
    [InlineData(60 * 24 * 31, 0, 0, 0, 0, 0)]
    public void The_time_away_lowers_the_needs_and_earns_nothing(int minutes, params int[] expected)
    {
        player.Restart(after: TimeSpan.FromMinutes(minutes));

        Assert.Equal(expected, Enum.GetValues<Need>().Select(need => (int)MathF.Round(Needs.ValueOf(need))));
        Assert.Equal(0, Needs.CurrentExp);
    }

    [Fact]
    public void A_pet_left_asleep_wakes_rested_and_then_tires_again()
    {
        PlayerPrefsKey.SetStatePLayerIsSleepData(true);

        player.Restart(after: TimeSpan.FromMinutes(10));
        // Unlike time away awake, ten minutes asleep earn experience, 10 points here.
        Assert.Equal((65, 10), (Needs.PlayerValueSleep, Needs.CurrentExp));

        // The clock and the running time are both moved on by a minute, after which sleep has
        // dropped by 3, so the pet is no longer asleep.
        player.Clock.Now += TimeSpan.FromMinutes(1);
        player.Wait(61);
        Assert.Equal(62, Needs.PlayerValueSleep);
    }

    [Fact]
    public void In_the_bedroom_scene_alone_the_pet_sleeps_on()
    {
        // The constructor has already started a player in another scene, so that one must end
        // before the field takes the new one, which Dispose then ends.
        player.Dispose();
        var bedroom = new SceneDefinition(SceneNames.BedRoom, NeedModel);
        player = Player.In(SceneNames.BedRoom, new Setup
        {
            Scenes = [bedroom],
            Saved = () => PlayerPrefsKey.SetStatePLayerIsSleepData(true),
        });

        Assert.True(PlayerPrefsKey.GetStatePLayerIsSleepData());
    }

    [Fact]
    public void Only_the_real_rise_is_experience_and_a_level_is_left_above_its_mark()
    {
        Needs.ChangeValueHappy(80);
        Needs.ChangeValueHunger(15);
        // If hunger took its full 15, happiness added only 35 of the 80 asked for: what goes over
        // the top earns nothing. Exactly 50 points still leave the pet on level 1.
        Assert.Equal((1, 50), (Needs.CurrentLevel, Needs.CurrentExp));

        Needs.ChangeCurrentExp(200);
        player.Restart();

        // 50 and 200 make 250; the new level uses up 50 of them and 200 remain.
        Assert.Equal((2, 200), (Needs.CurrentLevel, Needs.CurrentExp));
        Assert.Contains("Complete:Pet:Level_2:Level_Progress", player.Analytics);
    }

    [Fact]
    public void The_food_stock_keeps_its_first_eat_value_and_forgets_what_runs_out()
    {
        PlayerPrefsKey.AddCurrentFood("Cake", 2, 5.5f);
        PlayerPrefsKey.AddCurrentFood("Chocolatecake", 1, 8);
        PlayerPrefsKey.AddCurrentFood("Cake", 3, 7);
        PlayerPrefsKey.AddCurrentFood("Chocolatecake(Clone)", -1, 0);
        PlayerPrefsKey.AddCurrentFood("Burrito", -1, 0);

        player.Restart();

        // Cake ends as 2 + 3 = 5 and keeps 5.5 although 7 came with the second lot. Chocolatecake
        // falls to 0 and is dropped, its "(Clone)" ending ignored, and taking a Burrito that was
        // never there leaves no entry.
        Assert.Equal([new FoodStockEntry("Cake", 5, 5.5f)], PlayerPrefsKey.GetCurrentFood());
        Assert.Equal("Cake+5+5.5", Settings.GetString("CurrentFood0"));
        // A shortened name still finds the stored one, but a longer name does not.
        Assert.Equal((5, 0), (PlayerPrefsKey.GetCurrentFoodNum("Cak"), PlayerPrefsKey.GetCurrentFoodNum("Cakes")));

        PlayerPrefsKey.RemoveAllFood();
        Assert.Empty(PlayerPrefsKey.GetCurrentFood());
    }

    static IEnumerable<SceneObject> NeedModel() => [new SceneObject("Needs") { new PlayerStateManager() }];
}
