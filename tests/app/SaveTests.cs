/*
 * Checks what PlayerPrefsKey gives back after saving, after a restart and after its settings were
 * edited by hand. A test first starts a Player, which supplies the stage, the clock and the data
 * folder, and then works through PlayerPrefsKey's static members. The hand-edit tests write
 * settings.json while the app is closed inside Restart, so the reopened app meets the odd values.
 * Such input must come back within range or be dropped, not throw.
 */
namespace Prindle.App.Tests;

public sealed class SaveTests
{
    [Fact]
    public void A_fresh_install_reads_its_defaults_and_what_is_changed_outlives_a_restart()
    {
        using var player = Player.OnStage();
        Assert.Equal(("Pet", 0, false, true), (PlayerPrefsKey.GetGamePetNameData(),
            PlayerPrefsKey.GetPlayerCurrentDress(), PlayerPrefsKey.GetStatePLayerIsSleepData(),
            PlayerPrefsKey.IsFirstInstall));

        // A new purse holds 200 coins, so taking 500 has to stop at 0 instead of leaving -300.
        PlayerPrefsKey.AddGameCoins(-500);
        PlayerPrefsKey.IsFirstInstall = false;
        // The index runs from 1 to MaxIndex: one past the end wraps round to 1, while MaxIndex
        // itself is kept.
        PlayerPrefsKey.FireWorkIndex = PlayerPrefsKey.MaxIndex + 1;
        player.Restart();

        Assert.Equal((0, false, 1), (PlayerPrefsKey.GetGameCoins(), PlayerPrefsKey.IsFirstInstall,
            PlayerPrefsKey.FireWorkIndex));
        PlayerPrefsKey.FireWorkIndex = PlayerPrefsKey.MaxIndex;
        Assert.Equal(PlayerPrefsKey.MaxIndex, PlayerPrefsKey.FireWorkIndex);
    }

    /// <summary>
    /// The text goes into the JSON as a bare number. A negative count becomes 0, one too large for
    /// an int becomes int.MaxValue, and a fraction is cut off, not rounded, so 2.75 shows as 2.
    /// </summary>
    [Theory]
    [InlineData("-5", 0)]
    [InlineData("1e30", int.MaxValue)]
    [InlineData("2.75", 2)]
    public void A_hand_edited_coin_count_shows_in_the_purse_as_the_nearest_count_it_can_hold(string saved, int shown)
    {
        using var player = Player.In(SceneNames.Home);

        player.Restart(whileClosed: () => HandEdit(player, $$"""{ "GameCoins": {{saved}} }"""));

        Assert.Equal($"{shown}", player.TextOf("Hud/Top/Coins"));
    }

    [Fact]
    public void Hand_edited_needs_levels_and_counts_read_within_their_ranges()
    {
        using var player = Player.OnStage();

        // Needs are held to 0..100, so 250 reads as 100 and -0.5 as 0. The level and the firework
        // index go no lower than 1, experience and dress no lower than 0.
        player.Restart(whileClosed: () => HandEdit(player, """
            {
              "State_Happy": -5, "State_Clean": 1e30, "State_Hunger": 250, "State_Intelligence": -0.5,
              "State_Sleep": 100.5, "GameCurrentLevel": -3, "GameCurrentExp": -40, "PlayerCurrentDress": -1,
              "FireWorkIndex": 0, "CurrentFoodCount": 3,
              "CurrentFood0": "Cake+-5+5", "CurrentFood1": "Milk+2+NaN", "CurrentFood2": "Pear+1+4"
            }
            """));

        Assert.Equal([0f, 100, 100, 0, 100], [PlayerPrefsKey.GetStateHappyData(), PlayerPrefsKey.GetStateCleanData(),
            PlayerPrefsKey.GetStateHungerData(), PlayerPrefsKey.GetStateIntelligenceData(),
            PlayerPrefsKey.GetStateSleepData()]);
        Assert.Equal((1, 0f, 0, 1), (PlayerPrefsKey.GetGameCurrentLevelData(), PlayerPrefsKey.GetGameCurrentExpData(),
            PlayerPrefsKey.GetPlayerCurrentDress(), PlayerPrefsKey.FireWorkIndex));
        // A food entry is a name and two numbers joined by plus signs. Cake has a negative number
        // and Milk a NaN, so both are left out, not clamped, and Pear alone remains.
        Assert.Equal([new FoodStockEntry("Pear", 1, 4)], PlayerPrefsKey.GetCurrentFood());
        Assert.Equal(0, PlayerPrefsKey.GetCurrentFoodNum("Cake"));
    }

    [Fact]
    public void Saving_a_need_says_which_one_and_intelligence_goes_unannounced()
    {
        using var player = Player.OnStage();
        List<NeedIndex> heard = [];
        PlayerPrefsKey.PlayerStateChange += heard.Add;

        // Intelligence is saved first, so an announcement for it would stand at the head of the
        // list.
        PlayerPrefsKey.SetStateIntelligenceData(70);
        PlayerPrefsKey.SetStateSleepData(40);
        PlayerPrefsKey.SetStateHappyData(10);

        Assert.Equal([NeedIndex.Sleep, NeedIndex.Happy], heard);
    }

    [Fact]
    public void The_exit_stamp_is_the_month_and_the_second_of_that_month()
    {
        using var player = Player.OnStage(setup: new Setup { Now = new DateTime(2026, 3, 3, 14, 5, 9) });

        PlayerPrefsKey.SaveExitTime();

        // The day counts in full: 3 * 86400 + 14 * 3600 + 5 * 60 + 9 = 309909, after the month and
        // a dash.
        Assert.Equal("3-309909", Settings.GetString("GameExitTime"));
    }

    /// <summary>
    /// Midnight within a month does no harm, part minutes are dropped and a clock set back gives a
    /// negative count. Once the month differs the answer is a flat 10,000, though just two minutes
    /// passed. Without a stamp it is 0.
    /// </summary>
    [Theory]
    [InlineData("2026-05-05 23:30:00", 3600, 60)]
    [InlineData("2026-05-05 23:30:00", 59, 0)]
    [InlineData("2026-05-05 23:30:00", -5400, -90)]
    [InlineData("2026-04-30 23:59:00", 120, 10_000)]
    [InlineData(null, 0, 0)]
    public void The_minutes_away_are_counted_within_a_month(string? stampedAt, int secondsLater, int minutes)
    {
        using var player = Player.OnStage();
        if (stampedAt is not null)
        {
            player.Clock.Now = DateTime.Parse(stampedAt);
            PlayerPrefsKey.SaveExitTime();
        }

        player.Clock.Now += TimeSpan.FromSeconds(secondsLater);

        Assert.Equal(minutes, PlayerPrefsKey.getSurplusTimeCount());
    }

    [Theory]
    [InlineData("Prindle", PlayerType.Unicorn)]
    [InlineData("Prindle Husky", PlayerType.HuskyDog)]
    [InlineData("Someone Else's Pet", PlayerType.Puppy)]
    public void The_products_name_chooses_the_pet(string name, PlayerType pet)
    {
        using var player = Player.OnStage();
        // The name is set after the start, and both members must still follow it; a name that is
        // not known gives Puppy.
        Product.Current.Name = name;

        Assert.Equal((pet, pet), (PlayerPrefsKey.GetPlayerType(), PlayerPrefsKey.CurrentPlayerType));
    }

    /// <summary>
    /// Overwrites the whole file, so settings missing from the text are lost as well.
    /// </summary>
    static void HandEdit(Player player, string settings) =>
        File.WriteAllText(Path.Combine(player.DataFolder, "settings.json"), settings);
}
