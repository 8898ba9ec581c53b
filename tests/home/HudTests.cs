/*
 * These tests check what the home screen shows: the five needs, the experience bar, coins, the
 * gift box, the toy behind a video and the shop menu. They change values through
 * PlayerStateManager or by tapping, then let time pass, because bars and numbers move towards a
 * new value instead of jumping. Waits are therefore part of the checks, and PercentShown reads the
 * bar as drawn at that moment, not the stored need.
 */
namespace Prindle.Home.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The order matters: the lists of expected percentages below follow it.
    /// </summary>
    static readonly Room[] NeedRooms = [Room.OutDoor, Room.LivingRoom, Room.Kitchenroom, Room.BathRoom, Room.BedRoom];

    [Fact]
    public void A_new_game_begins_in_the_garden_and_asks_for_a_name_only_once()
    {
        using var player = Player.NewGame();
        player.SettleIn();
        Assert.Equal((Room.OutDoor, "Pet"), (player.Room, UIHUD.instance!.LoadName.input_text.Text));
        Assert.Equal(("200", "1"), (player.TextOf("Hud/Top/Coins"), player.TextOf("LevelButton")));
        Assert.Equal([65, 55, 30, 30, 55], NeedRooms.Select(PercentShown));
        // Only the two needs at 30 show this background. At 45 it is gone, as the test of the
        // counting number finds.
        Assert.Equal(
            [Room.Kitchenroom, Room.BathRoom], NeedRooms.Where(room => player.Sees($"{room}Button/SpriteProgressBg")));

        player.Type("Petal");
        player.Tap("NamePanel/Panel/Ok");
        player.Restart(after: TimeSpan.FromMinutes(20));
        player.SettleIn();

        Assert.False(player.Sees("NamePanel"));
        Assert.Equal("Petal", PlayerPrefsKey.GetGamePetNameData());
        // Twenty minutes cost four needs 6 each, as 65 to 59. Sleep falls by 3 a minute, so 55 -
        // 60 stops at 0 instead of going negative.
        Assert.Equal([59, 49, 24, 24, 0], NeedRooms.Select(PercentShown));
        Assert.Equal(0, PlayerStateManager.instance!.CurrentExp);
    }

    [Fact]
    public void A_need_counts_up_to_its_latest_value_and_then_the_number_fades()
    {
        const string Number = "KitchenroomButton/CurrentValue";
        using var player = Player.AtHome();

        PlayerStateManager.instance!.ChangeValueHunger(20);
        player.Wait(0.5f);
        // Hunger goes from 30 to 50, and half a second later the bar must still be on its way.
        Assert.InRange(PercentShown(Room.Kitchenroom), 33, 42);
        // Changes the target in the middle of the count, which must then end at 30 + 20 - 5 = 45
        // and not at 50.
        PlayerStateManager.instance.ChangeValueHunger(-5);
        player.Wait(1);
        Assert.Equal("45%", player.TextOf(Number));
        Assert.False(player.Sees("KitchenroomButton/SpriteProgressBg"));

        player.Wait(1.2f);
        Assert.False(player.Sees(Number));
    }

    [Fact]
    public void The_experience_bar_fills_up_before_it_begins_a_new_level()
    {
        // Starting at 40, another 20 passes the end of level 1, so some experience is carried into
        // level 2.
        using var player = Player.AtHome(new Setup { Saved = () => PlayerPrefsKey.SetGameCurrentExpData(40) });
        var bar = (Bar)Scene.Find("Plate/Experience")!;
        player.Wait(4);

        PlayerStateManager.instance!.ChangeCurrentExp(20);
        player.Wait(0.9f);
        // Nearly full at this moment: the bar must run to its end first, not slide back to the
        // smaller share of the new level.
        Assert.InRange(bar.Value, 0.9f, 1);
        player.Wait(2);

        var needs = PlayerStateManager.instance;
        Assert.Equal(needs.CurrentExp / needs.GetLevelExp(), bar.Value);
    }

    [Theory]
    [InlineData(true, 250)]
    [InlineData(false, 200)]
    public void The_gift_box_pays_for_a_video_that_is_watched_to_its_end(bool watch, int coins)
    {
        using var player = Player.AtHome(new Setup { Ads = AdKinds.RewardedVideo });
        player.Wait(2);

        player.Tap("AdBox/Box");
        player.Tap("AdsPanel/Panel/Watch");
        (watch ? player.WatchAd : (Action)player.SkipAd)();
        // Gives the coin number time to reach its final value and the panel time to close.
        player.Wait(3);

        Assert.Equal($"{coins}", player.TextOf("Hud/Top/Coins"));
        Assert.False(player.Sees("AdsPanel"));
    }

    [Fact]
    public void A_coin_video_that_failed_is_not_paid_by_a_later_room_video()
    {
        using var player = Player.AtHome(new Setup { Ads = AdKinds.RewardedVideo | AdKinds.Video });
        // Only the rewarded kind fails. The ordinary video for the bedroom still plays, and its
        // ending must not set off the coin payment left over from the gift box.
        StandInAds.Current.FailingToShow = AdKinds.RewardedVideo;
        player.Wait(10);
        player.Tap("AdBox/Box");
        player.Tap("AdsPanel/Panel/Watch");
        player.Wait(1);

        player.Tap("BedRoomButton");
        player.WatchAd();

        Assert.Equal((Room.BedRoom, 200), (player.Room, PlayerPrefsKey.GetGameCoins()));
    }

    [Fact]
    public void The_fourth_toy_asks_for_one_video_which_may_be_skipped()
    {
        using var player = Player.AtHome(new Setup { Ads = AdKinds.Video });
        Assert.True(player.Sees("AdsIcon"));

        player.Tap("ButtonAction4");
        player.SkipAd();
        // The restart shows that the opened toy is saved, even though its video was skipped.
        player.Restart();
        player.SettleIn();
        player.Tap("ButtonAction4");
        player.Wait(1);

        Assert.False(AdWatching.IsAdOpen || player.Sees("AdsIcon"));
    }

    [Fact]
    public void The_shop_menu_folds_away_and_unfolds_in_the_same_place()
    {
        using var player = Player.AtHome();
        var place = Unfolded();

        player.Tap(Screen.Centre);
        player.Wait(0.6f);
        // The menu is still folding after 0.6 seconds and must be gone by 0.9.
        Assert.True(player.Sees("ShopMenuPanel"));
        player.Wait(0.3f);
        Assert.False(player.Sees("ShopMenuPanel"));

        Assert.Equal(place, Unfolded());

        // Opens the menu and returns where a button comes to rest. Calling it twice reveals any
        // drift left by folding.
        Vector2 Unfolded()
        {
            player.Tap("ShopButton");
            player.Wait(1);
            return player.PositionOf("Choices/DressButton");
        }
    }

    static int PercentShown(Room room) =>
        (int)MathF.Round(100 * ((Picture)Scene.Find($"{room}Button/SpriteProgress")!).Fill);
}
