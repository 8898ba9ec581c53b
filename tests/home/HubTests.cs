/*
 * These tests cover the hub where games are chosen: the energy a game needs, buying more with
 * coins or a video, the ads on the way in and out, and what the hub remembers. Most start in the
 * hub or walk there from home, and the tired-pet cases go through ChoosingAGame, which saves
 * energy and coins before the scene loads and then taps the memory game. Energy lives in the saved
 * data and falls with the player's clock, so tests move Clock.Now and restart to see that no
 * minutes are charged twice.
 */
using Prindle.Pet;

namespace Prindle.Home.Tests;

public sealed class HubTests
{
    const string Game = SceneNames.Memory, Bow = "Hat/Big Bow";

    /// <summary>
    /// Turns the bar's fill, a fraction from 0 to 1, into a whole percentage. It works only while
    /// the home scene is loaded, since the cast of a missing widget gives null and reading Fill
    /// then throws.
    /// </summary>
    static int EnergyBarAtHome => (int)MathF.Round(100 * ((Picture)Scene.Find("BedRoomButton/SpriteProgress")!).Fill);

    /// <summary>
    /// Looked up afresh at each use, so a value kept from before a restart can be compared with the
    /// one after it.
    /// </summary>
    static Sprite? HostPicture => ((Picture)Scene.Find("Host")!).Sprite;

    /// <summary>
    /// The price is 100 coins for 50 energy. With 150 coins, 20 energy becomes 70 and 50 coins
    /// remain; exactly 100 coins is enough and leaves 0; with 99 nothing is taken and the pet stays
    /// in the hub.
    /// </summary>
    [Theory]
    [InlineData(20, 150, Game, 70, 50)]
    [InlineData(30, 100, Game, 80, 0)]
    [InlineData(30, 99, SceneNames.Hub, 30, 99)]
    public void A_tired_pet_plays_once_energy_is_bought(
        float energy, int coins, string scene, float energyAfter, int coinsAfter)
    {
        using var player = ChoosingAGame(energy, coins);
        Assert.StartsWith("Twinkle ", player.TextOf("NoEnergyPanel/Panel/Content"));
        Assert.False(player.Sees("Video"));

        player.Tap("CostCoin");
        // A plain wait, because the last row never leaves the hub and waiting for a game scene
        // would not fit it.
        player.Wait(1);

        Assert.Equal(
            (scene, energyAfter, coinsAfter),
            (Scene.Name, PlayerPrefsKey.GetStateSleepData(), PlayerPrefsKey.GetGameCoins()));
    }

    [Fact]
    public void The_hub_shows_and_spends_the_energy_as_it_stands_now_and_home_finds_the_same_after_a_restart()
    {
        using var player = Player.AtHome();
        Assert.Equal(55, EnergyBarAtHome);
        player.Tap("GamesButton");
        player.WaitForScene(SceneNames.Hub);

        // Nine minutes in the games cost 27, and the first tap after them is refused.
        player.Clock.Now += TimeSpan.FromMinutes(9);
        player.Wait(1);
        // Energy falls by 3 a minute: 55 - 9 * 3 = 28.
        Assert.Equal("28", player.TextOf("Energy/Number"));
        player.Tap(Game);
        Assert.True(player.Sees("NoEnergyPanel/Panel/CostCoin"));
        Assert.Contains("Games need 31 energy.", player.TextOf("NoEnergyPanel/Panel/Content"));

        player.Restart();
        player.SettleIn();
        // A second charge for the same nine minutes would give 1 here instead of 28. The stored
        // value and the bar are both checked.
        Assert.Equal((28, 28), (PlayerStateManager.instance!.PlayerValueSleep, EnergyBarAtHome));

        player.Tap("GamesButton");
        player.WaitForScene(SceneNames.Hub);
        player.Clock.Now += TimeSpan.FromMinutes(2);
        player.Tap(Game);
        player.Tap("CostCoin");
        player.WaitForScene(Game);
        // Two more minutes cost 6, so 28 becomes 22, and the 50 bought makes 72.
        Assert.Equal(72, PlayerPrefsKey.GetStateSleepData());

        // The gift is not charged for the minutes before it.
        player.Restart();
        player.SettleIn();
        // If buying did not also move on the time from which energy is counted, the two minutes
        // would be taken off again at the restart and leave 66.
        Assert.Equal(72, PlayerStateManager.instance!.PlayerValueSleep);
    }

    [Fact]
    public void The_names_of_the_first_three_rows_are_clear_of_the_hedge_before_the_list_is_scrolled()
    {
        using var player = Player.In(SceneNames.Hub);
        player.Wait(1);

        var tiles = Scene.Find("GameList/Tiles")!.Children.OfType<Button>().Take(9).ToList();
        // Probes three points of a name: its centre and two points just inside its corners at
        // Min.Y. A point counts as covered when the widget found there is not part of the tile,
        // and also when none is found, because null differs from true.
        var covered =
            from tile in tiles
            let name = tile.FindBelow<Label>()!.ScreenRect
            from point in new[] { name.Centre, name.Min + new Vector2(8, 4), new(name.Max.X - 8, name.Min.Y + 4) }
            where Ui.WidgetAt(point)?.IsWithin(tile) != true
            select $"{tile.Name} under {Ui.WidgetAt(point)?.Name}";

        // Guards the next check, which would pass on an empty list of tiles.
        Assert.Equal(9, tiles.Count);
        Assert.Empty(covered);
    }

    [Fact]
    public void The_host_at_the_stall_wears_the_saved_bow()
    {
        using var player = Player.In(SceneNames.Hub);
        var bareHeaded = HostPicture;

        Settings.SetString(DressSelectionKeys.PlayerHat, Bow);
        player.Restart();

        Assert.NotSame(bareHeaded, HostPicture);
        // Must be the very picture that PetPortraits shares, not merely one that differs from the
        // bare head.
        Assert.Same(PetPortraits.Shared(FaceShape.Smile), HostPicture);
    }

    [Theory]
    [InlineData(SceneNames.Memory)]
    [InlineData(SceneNames.WhackAMole)]
    [InlineData(SceneNames.Jump)]
    [InlineData(SceneNames.Rocket)]
    [InlineData(SceneNames.Dance)]
    [InlineData(SceneNames.Breakout)]
    [InlineData(SceneNames.Snake)]
    [InlineData(SceneNames.BlockTower)]
    [InlineData(SceneNames.RiseUp)]
    [InlineData(SceneNames.Zigzag)]
    [InlineData(SceneNames.Guitar)]
    [InlineData(SceneNames.DrawLine)]
    [InlineData(SceneNames.Tiles2048)]
    [InlineData(SceneNames.MathQuiz)]
    public void The_pet_of_a_game_wears_the_saved_bow(string game)
    {
        // The bow is saved through Setup, so it is already in the settings when the game's scene
        // is built and no restart is needed.
        using var player =
            Player.In(game, new Setup { Saved = () => Settings.SetString(DressSelectionKeys.PlayerHat, Bow) });
        player.Step();

        Assert.True(player.Sees("Big Bow"));
    }

    [Fact]
    public void The_arrow_leads_to_the_last_games_and_back()
    {
        using var player = Player.In(SceneNames.Hub);

        // The same button serves both ways: the first tap must bring the maths quiz into reach,
        // and the second must return to the bubble game.
        foreach (string game in (string[])[SceneNames.MathQuiz, SceneNames.Bubble])
        {
            player.Tap("TurnPage");
            player.Wait(1.5f);
            Assert.True(player.CanTap(game));
        }
    }

    [Fact]
    public void Coming_back_from_a_game_finds_the_stall_where_it_was_left()
    {
        using var player = Player.In(SceneNames.Hub);
        // Shows that the quiz is out of reach in an unscrolled list. Without this, the last check
        // would not prove that the scroll position was kept.
        Assert.False(player.CanTap(SceneNames.MathQuiz));
        player.ScrollTo(SceneNames.MathQuiz);
        player.Tap(SceneNames.MathQuiz);
        player.WaitForScene(SceneNames.MathQuiz);

        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.Hub);
        player.Step();

        Assert.True(player.CanTap(SceneNames.MathQuiz));
    }

    [Fact]
    public void The_last_row_is_filled_up_with_other_apps_and_the_back_key_only_closes_their_page()
    {
        using var player = Player.In(SceneNames.Hub);
        player.ScrollTo("Bunny Bakery");
        player.Tap("Bunny Bakery");
        player.Wait(0.5f);
        Assert.Contains("cupcakes", player.TextOf("GameDescription"));

        player.Press(Key.Escape);
        player.Wait(1);

        // With no page open, Escape in the hub leads home, so the scene is checked as well as the
        // panel.
        Assert.Equal((SceneNames.Hub, false), (Scene.Name, player.Sees("FeaturedAppPanel")));
    }

    [Fact]
    public void Just_enough_energy_starts_the_game()
    {
        // Half a point above the 30 that is refused in A_tired_pet_plays_once_energy_is_bought.
        // The fraction counts here, although the refusal speaks of 31.
        using var player = ChoosingAGame(energy: 30.5f);

        player.WaitForScene(Game);
    }

    [Fact]
    public void A_skipped_video_gives_no_energy_and_one_that_fails_to_show_does()
    {
        using var player = ChoosingAGame(energy: 10, ads: AdKinds.RewardedVideo);
        // With a video on offer the coin button is absent; without ads it is the other way round.
        Assert.False(player.Sees("CostCoin"));

        player.Tap("Video");
        player.SkipAd();
        Assert.Equal(10, PlayerPrefsKey.GetStateSleepData());

        // A video that cannot be shown is not the player's doing, so the 50 energy is given
        // anyway: 10 + 50 = 60, and the game starts.
        StandInAds.Current.FailingToShow = AdKinds.RewardedVideo;
        player.Wait(1);
        player.Tap("Video");
        player.WaitForScene(Game);
        Assert.Equal(60, PlayerPrefsKey.GetStateSleepData());
    }

    [Fact]
    public void Coming_home_reopens_the_room_that_was_left()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.BedRoom);
        player.Tap("GamesButton");
        player.WaitForScene(SceneNames.Hub);

        player.Press(Key.Escape);
        player.SettleIn();

        Assert.Equal("bedroom_camera1", Camera.Main!.Owner.Name);
    }

    [Fact]
    public void The_homes_games_button_never_shows_an_ad_the_first_time_and_then_only_now_and_then()
    {
        // A seed under which the first press would draw an ad, were it not spared.
        using var player = Player.AtHome(new Setup { Ads = AdKinds.Interstitial, Seed = 5 });
        List<int> withAd = [];

        for (int press = 1; press <= 12; press++)
        {
            player.Tap("GamesButton");
            player.Wait(0.5f);
            // Notes only the ads that the games button brings up. The one that may follow Escape
            // further down is skipped without being counted.
            if (AdWatching.IsAdOpen)
            {
                withAd.Add(press);
                player.SkipAd();
            }

            player.WaitForScene(SceneNames.Hub);
            player.Wait(0.5f);
            player.Press(Key.Escape);
            player.Wait(0.5f);
            // An ad on the way home has to be cleared before the home can settle for the next
            // press.
            if (AdWatching.IsAdOpen)
                player.SkipAd();
            player.SettleIn();
        }

        Assert.DoesNotContain(1, withAd);
        // Bounds for twelve presses: at least 2 shows that ads do appear, and at most 8 that they
        // stay occasional.
        Assert.InRange(withAd.Count, 2, 8);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_aimed_at_the_ads_continue_works_nothing_in_the_hub_that_the_ad_gave_way_to(bool heldThroughIt)
    {
        using var player = Player.AtHome(new Setup { Ads = AdKinds.Interstitial });
        MobileAdsManager.Instance!.ShowInterstitialAds(SceneNames.Hub);
        player.WaitForAd();
        // The ad ignores input for its first seconds. Escape pressed before that is over would not
        // send it away.
        player.WaitUntil(() => !AdWatching.IsDeaf, AdCard.HearsAfterSeconds + 1);
        // Taken while the ad is still open, because the card cannot be looked up once it has
        // closed.
        var onContinue = Scene.Find<AdCard>()!.Leave.ScreenRect.Centre;

        // Held down on Continue while Escape sends the ad away, or tapped there at once after it.
        if (heldThroughIt)
            player.Touch(onContinue);
        player.Press(Key.Escape);
        if (heldThroughIt)
            player.Lift();
        else
            player.TapAtOnce(onContinue);
        player.Wait(1);

        Assert.Equal(SceneNames.Hub, Scene.Name);
        // A tap that leaked through could start a game or open a panel such as the one for too
        // little energy, so both are ruled out.
        Assert.DoesNotContain(Scene.FindAll<Dialog>(), dialog => dialog.IsOpen);
    }

    /// <summary>
    /// Returns with the game already tapped, so the caller sees either the energy panel or the game
    /// loading. The caller owns the player and disposes it.
    /// </summary>
    static Player ChoosingAGame(float energy, int coins = 0, AdKinds ads = default)
    {
        var player = Player.In(SceneNames.Hub, new Setup { Ads = ads, Saved = Save });
        player.Tap(Game);
        return player;

        void Save()
        {
            PlayerPrefsKey.SetGamePetNameData("Twinkle");
            PlayerPrefsKey.SetStateSleepData(energy);
            // AddGameCoins takes a difference, so the present balance is subtracted: from 200
            // coins, asking for 150 adds -50.
            PlayerPrefsKey.AddGameCoins(coins - PlayerPrefsKey.GetGameCoins());
        }
    }
}
