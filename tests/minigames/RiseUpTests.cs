/*
 * Plays the balloon-and-shield mini-game in both its modes, the endless classic climb and the
 * saved levels, and checks steering, records, the offer of a video after a loss, and the ways out.
 * The constructor opens the scene and starts play, so each test begins at the choice of mode, and
 * most first tap Classic or Levels. The state is then read from the controller, the labels and the
 * saved settings. Every kind of ad is available, so a check that no ad is open has real meaning.
 */
using Prindle.MiniGames.RiseUp;

namespace Prindle.MiniGames.Tests;

public sealed class RiseUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no player or scene is shared.
    /// This initializer runs before the constructor body, which relies on it.
    /// </summary>
    readonly Player player = Player.InMiniGame(SceneNames.RiseUp, new Setup { Ads = AdKinds.All });

    public RiseUpTests() => player.StartPlaying();

    /// <summary>
    /// Looked up at each use, so it finds the controller of the scene now loaded; in the hub there
    /// is none to use.
    /// </summary>
    static RiseUpController Game => Scene.Find<RiseUpController>()!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_first_drag_starts_a_level_and_the_shield_leaves_the_edge_as_soon_as_the_hand_turns()
    {
        player.Tap("Levels");
        player.Touch(new Vector2(20, 300));
        player.SlideTo(new Vector2(460, 300));
        Assert.Equal((GameState.PLAYING, 200), (Game.State, Game.Shield.Transform.Position.X));

        player.MoveTo(new Vector2(450, 300));
        // The hand went 440 to the right while the shield stopped at 200. Ten back must give 190
        // at once, so the overshoot may not be stored and worked off first.
        Assert.Equal(190, Game.Shield.Transform.Position.X, 2);

        player.SlideTo(new Vector2(260, 300));
        player.Lift();
        player.WaitUntil(() => player.Sees("Result"), within: 20);
        Assert.Equal((GameState.COMPLETED, 2), (Game.State, RiseUpController.SavedLevel));
    }

    [Fact]
    public void A_swipe_made_in_one_flick_moves_the_shield_the_whole_way_of_the_hand()
    {
        player.Tap("Levels");
        var shield = Game.Shield.Transform.Position.XY;
        // Shield positions count from the middle of the screen, so adding the centre gives the
        // touch point right over it.
        player.Touch(shield + Screen.Centre);
        player.MoveTo(shield + Screen.Centre + new Vector2(120, -90));
        player.Step(2);
        player.Lift();

        Assert.Equal(GameState.PLAYING, Game.State);
        // The single jump of the hand both starts the level and moves the shield, and no part of
        // it may be lost to the start.
        Assert.Equal(shield + new Vector2(120, -90), Game.Shield.Transform.Position.XY);
    }

    [Theory]
    [InlineData(Key.Digit1, true)]
    [InlineData(Key.Up, true)]
    [InlineData(Key.Digit2, false)]
    [InlineData(Key.Down, false)]
    public void A_key_chooses_the_way_to_play(Key key, bool flyOnAndOn)
    {
        player.Press(key);

        Assert.Equal((flyOnAndOn, false), (Game.IsClassicMode, player.Sees("Modes")));
    }

    [Fact]
    public void The_shield_pushed_to_the_top_stops_below_the_counters_and_the_way_out()
    {
        player.Tap("Classic");
        player.Touch(new Vector2(240, 300));
        player.SlideTo(new Vector2(60, 795));
        player.Lift();
        player.Hold(Key.Up, seconds: 1);

        // Turns the shield's top edge into screen height: its centre, plus its radius, plus half
        // the screen. It may not pass the lower edge of either widget.
        float rim = Game.Shield.Transform.Position.Y + ProtectionController.Radius + Screen.Centre.Y;
        Assert.All(
            ["Counters", "Exit"],
            name => Assert.InRange(rim, 0, Scene.Find(name)!.Get<Widget>().ScreenRect.Y));
    }

    [Fact]
    public void Even_a_skipped_video_resumes_the_lost_level_and_an_ignored_offer_ends_the_run()
    {
        player.Tap("Classic");
        player.AbandonBalloon();
        int lostLevel = Game.CurrentLevel;
        Assert.InRange(Time.Now, 28, 60);

        player.Tap("Watch");
        player.SkipAd();
        player.AbandonBalloon();
        // The same level number after a second loss shows that the climb resumed and did not start
        // over. PAUSED means that the run is not yet closed.
        Assert.Equal((lostLevel, GameState.PAUSED), (Game.CurrentLevel, Game.State));

        player.Wait(10.5f);
        Assert.Equal("0", player.TextOf("Timer"));
        // The offer's timer has reached 0 and nobody answered, so the result must come without a
        // tap.
        player.WaitUntil(() => player.Sees("Result"), within: 2.5f);
        Assert.Equal(lostLevel, Game.Best.Value);
    }

    [Fact]
    public void A_classic_climb_past_the_best_lifts_the_crown_with_the_flag_and_a_level_keeps_the_record()
    {
        // The record is set before the mode is chosen, so that the climb starts against a best of
        // 1.
        Settings.SetInt("RiseUp_Best", 1);
        player.Tap("Classic");
        player.WaveShield(2.5f);
        Assert.Equal(("1", "1"), (player.TextOf("Best"), player.TextOf("Score")));

        player.WaveShield(18);
        Assert.Equal(("2", "2"), (player.TextOf("Best"), player.TextOf("Score")));

        player.AbandonBalloon();
        player.Tap("Decline");
        player.WaitUntil(() => player.Sees("Result"));
        player.Tap("Again");
        player.Tap("Levels");
        player.Step(5);
        // The new run in level mode shows a score of 0 beside the best from the classic climb.
        Assert.Equal(($"{Game.Best.Value}", "0"), (player.TextOf("Best"), player.TextOf("Score")));
        Assert.True(Game.Best.Value >= 2);
    }

    [Fact]
    public void A_climb_left_alone_rests_the_shield_which_a_key_wakes_and_then_ends_by_itself_with_its_result()
    {
        player.Tap("Classic");
        player.Wait(5);
        Assert.False(Game.Shield.IsResting);
        // The shield is awake after 5 seconds and resting after 7, so the rest sets in between the
        // two.
        player.Wait(2);
        Assert.True(Game.Shield.IsResting);
        player.Hold(Key.Left, seconds: 0.1f);
        Assert.False(Game.Shield.IsResting);

        player.WaitUntil(() => player.Sees("Result"), within: 45);
        Assert.Equal((GameState.GAME_OVER, Game.CurrentLevel), (Game.State, Game.Best.Value));
    }

    [Fact]
    public void Giving_up_a_climb_from_the_exit_button_shows_its_result_before_the_hub()
    {
        player.Tap("Classic");
        player.WaveShield(18);
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        // Saying yes ends the run but does not leave the scene: the score is recorded and shown
        // first.
        Assert.Equal((SceneNames.RiseUp, GameState.GAME_OVER, 2), (Scene.Name, Game.State, Game.Best.Value));
        Assert.Equal("2", player.TextOf("Result/Panel/Figures/Score"));

        player.LeaveFromResult();
        Assert.False(AdWatching.IsAdOpen);
    }

    [Fact]
    public void Only_a_second_back_within_three_seconds_leaves_and_it_shows_no_ad()
    {
        player.Press(Key.Escape);
        Assert.Equal("Press back again to quit", player.TextOf("Toast"));
        player.Wait(2.1f);
        Assert.False(player.Sees("Toast"));
        player.Wait(1);
        // 3.1 seconds have passed since the first press, so this one counts as a first again. Only
        // the press right after it leaves.
        player.Press(Key.Escape);
        Assert.Equal(SceneNames.RiseUp, Scene.Name);

        player.Press(Key.Escape);

        Assert.Equal((SceneNames.Hub, false, 200), (Scene.Name, AdWatching.IsAdOpen, PlayerPrefsKey.GetGameCoins()));
    }

    [Fact]
    public void A_lost_level_is_not_cheered_as_a_record()
    {
        Settings.SetInt("RiseUp_Level", 4);
        player.Tap("Levels");
        player.AbandonBalloon();
        player.Tap("Decline");
        player.WaitUntil(() => player.Sees("Result"));

        Assert.Equal(Terms.Get("Games_GameOver"), Game.View.Result.Dialog.Title.Text);
        // Losing level 4 leaves 4 saved, so the child can try it again.
        Assert.Equal(4, RiseUpController.SavedLevel);
    }
}
