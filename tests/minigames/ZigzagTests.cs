/*
 * Plays the Zigzag mini-game through a simulated player and checks turning, pausing, score and
 * coins. A test opens the scene with Player.InMiniGame, taps buttons by name, lets game time pass
 * and then reads the controller and the saved settings. Game searches the scene at each use, so a
 * test can go on using it after the level restarts.
 */
using Prindle.MiniGames.Zigzag;

namespace Prindle.MiniGames.Tests;

public sealed class ZigzagTests
{
    static ZIRGameController Game => Scene.Find<ZIRGameController>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_puts_the_car_back_on_the_road_and_leaving_pays_once(bool turnsTooEarly)
    {
        using var player = Player.InMiniGame(SceneNames.Zigzag, new Setup { Ads = AdKinds.RewardedVideo });
        player.StartPlaying();
        player.Wait(1);
        Assert.Equal(0, Time.Scale);
        player.Tap("Start");
        player.DriveUntil(score: 500);
        // Coins follow the score at one per 100 points: 500 gives 5 here, and 4000 gives the 40
        // that lift 200 to 240 below.
        Assert.Equal((5, 1.1f), (Game.Coins.Earned, Time.Scale));

        // Both cases end in the same offer: one car is turned off the road, the other is left to
        // run off it.
        if (turnsTooEarly)
            player.Tap(Screen.Centre);
        player.WaitUntil(() => player.CanTap("CarryOn"));
        int score = Game.score;
        player.Tap("CarryOn");
        player.Tap("Watch");
        player.WatchAd();
        Assert.Equal((score, true, 200), (Game.score, Game.isPaused, PlayerPrefsKey.GetGameCoins()));

        player.Tap("Start");
        player.DriveUntil(score: 4000);
        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);
        // The extra presses come before the hub appears; a second payment would leave 280 coins,
        // not 240.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.Hub);
        Assert.Equal((240, 4000), (PlayerPrefsKey.GetGameCoins(), Settings.GetInt("GameZigzag_HighScore")));
    }

    [Fact]
    public void A_tap_on_the_start_pier_waits_for_the_first_flower_and_later_ones_turn_at_once()
    {
        using var player = Player.InMiniGame(SceneNames.Zigzag);
        player.StartPlaying();
        player.Tap("Start");
        player.Wait(0.3f);
        player.Tap(Screen.Centre);
        player.Wait(0.5f);
        Assert.Equal(Vector3.UnitZ, Game.Vehicle.Heading);

        // The early tap is kept, not dropped: the turn comes by itself once the car reaches the
        // bend.
        player.WaitUntil(() => Game.Vehicle.Heading == Vector3.UnitX, within: 5);
        Assert.Equal(Game.Road.FirstBend!.Value.Z, Game.Vehicle.Transform.Position.Z, tolerance: 0.1f);

        // Past the start pier a tap acts at once, so turning here without a bend ends the game.
        player.WaitUntil(() => Game.Vehicle.Transform.Position.X > Road.defaultRoadSize);
        player.Tap(Screen.Centre);
        player.WaitUntil(() => Game.isGameOver, within: 3);
    }

    [Theory]
    [InlineData("https://example.org/zigzag", true)]
    [InlineData("", false)]
    public void The_start_screen_has_a_globe_for_the_web_page_that_the_settings_name(string link, bool isShown)
    {
        var browser = new Browser();
        using var player = Player.InMiniGame(SceneNames.Zigzag, new Setup
        {
            AtStart = () =>
            {
                Engine.Game.Provide<IHost>(browser);
                Config.Override("ZigzagLink", link);
            },
        });
        player.StartPlaying();
        player.Wait(1);
        Assert.Equal(isShown, player.CanTap("Link"));
        if (!isShown)
            return;

        player.Tap("Link");

        Assert.Equal((link, true), (browser.Opened, Game.isPaused));
    }

    [Fact]
    public void The_plain_ways_out_pay_nothing()
    {
        using var player = Player.InMiniGame(SceneNames.Zigzag);
        Game.ChangeScore(100);
        // Nothing may survive the restart, so the score is read from a freshly found controller
        // one frame later.
        ZIRLoadLevel.RestartLevel();
        player.Step();
        Assert.Equal(0, Game.score);

        Game.ChangeScore(100);
        Game.MainMenu();
        player.WaitForScene(SceneNames.Hub);
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());
    }
}
