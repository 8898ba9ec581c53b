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

        PlayerPrefsKey.AddGameCoins(-500);
        PlayerPrefsKey.IsFirstInstall = false;
        PlayerPrefsKey.FireWorkIndex = PlayerPrefsKey.MaxIndex + 1;
        player.Restart();

        Assert.Equal((0, false, 1), (PlayerPrefsKey.GetGameCoins(), PlayerPrefsKey.IsFirstInstall,
            PlayerPrefsKey.FireWorkIndex));
        PlayerPrefsKey.FireWorkIndex = PlayerPrefsKey.MaxIndex;
        Assert.Equal(PlayerPrefsKey.MaxIndex, PlayerPrefsKey.FireWorkIndex);
    }

    [Fact]
    public void Saving_a_need_says_which_one_and_intelligence_goes_unannounced()
    {
        using var player = Player.OnStage();
        List<NeedIndex> heard = [];
        PlayerPrefsKey.PlayerStateChange += heard.Add;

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

        Assert.Equal("3-309909", Settings.GetString("GameExitTime"));
    }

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
        Product.Current.Name = name;

        Assert.Equal((pet, pet), (PlayerPrefsKey.GetPlayerType(), PlayerPrefsKey.CurrentPlayerType));
    }
}
