/*
 * Plays the snake game with a simulated pointer and checks how a run ends, what it pays and where
 * things may grow. Game finds the manager of the current scene, and through it the tests reach the
 * lawn, the snake and the earned coins. Where chance places something, a test repeats the draw or
 * accepts a narrow range. Points, coins and purse differ: points halve into coins, and coins reach
 * the purse only when a run is paid out.
 */
using Prindle.MiniGames.SnakeGame;

namespace Prindle.MiniGames.Tests;

public sealed class SnakeTests
{
    static GameManager Game => Scene.Find<GameManager>()!;

    /// <summary>
    /// The counter treats a negative value as 0 and adds one; on reaching six it returns to 0 and
    /// shows an advert. So 4 gives 5, 5 gives 0, -50 gives 1, and the largest int gives 0 without
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(5, 0, true)]
    [InlineData(-50, 1, false)]
    [InlineData(int.MaxValue, 0, true)]
    public void A_bitten_tail_pays_half_the_points_and_every_sixth_brings_an_ad(int before, int after, bool showsAd)
    {
        var setup = new Setup { Ads = AdKinds.Interstitial, Saved = () => Settings.SetInt("GAMEOVER_COUNT", before) };
        using var player = Player.InMiniGame(SceneNames.Snake, setup);
        player.StartPlaying();
        player.EatFruit(points: 7);
        player.BiteOwnTail();
        // Read from the game, because eating may bring more points than the 7 asked for.
        int points = Game.Point;

        // The two waits stand around the payment, which comes between 2.2 and 2.6 seconds after
        // the bite.
        player.Wait(2.2f);
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());
        player.Wait(0.4f);

        Assert.True(points >= 7 && player.Sees("HowToPlay"));
        // Whole-number division drops the odd point, so 7 points pay 3.
        Assert.Equal(200 + points / 2, PlayerPrefsKey.GetGameCoins());
        Assert.Equal((points, points), (Settings.GetInt("_LASTSCORE"), Settings.GetInt("_BESTSCORE")));
        Assert.Equal((after, showsAd), (Settings.GetInt("GAMEOVER_COUNT"), AdWatching.IsAdOpen));
    }

    [Fact]
    public void Start_acts_once_and_the_hint_shows_the_mouse_on_a_computer()
    {
        using var player = Player.InMiniGame(SceneNames.Snake);
        player.StartPlaying();

        // StartPlaying has already started the run; a second start that took effect would add
        // another fruit or piece.
        Game.OnClickedStart();
        player.Step(2);

        Assert.Equal((1, 1), (Game.Lawn.FreeDots.Count, Game.Snake.Pieces.Count));
        Assert.Equal(!DesactivateIfWeb.IsHandheld, player.Sees("Instruction/Line/Mouse"));
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    public void A_head_led_into_a_corner_stays_whole_on_the_lawn_and_out_from_under_the_top_bar(int side, int end)
    {
        using var player = Player.InMiniGame(SceneNames.Snake);
        player.StartPlaying();
        // Aims a fifth of the half-screen beyond the corner, so the head is held back by the
        // game's own limits and not by the pointer.
        player.MoveTo(Screen.Centre + Screen.Centre * new Vector2(side, end) * 1.2f);
        player.Wait(2);

        // Positions on the lawn are measured from the middle of the screen, so Centre is added to
        // get screen coordinates.
        var head = Rect.Around(Game.Snake.Head.Position + Screen.Centre, new Vector2(2 * Circle.Radius));
        // A rectangle equals its overlap with the screen only if no part of it sticks out.
        Assert.Equal(head, head.Intersect(Screen.Area));
        foreach (string bar in (string[])["Exit", "Counters"])
        {
            var covered = head.Intersect(((Widget)Scene.Find(bar)!).ScreenRect);
            // An overlap without width or height is no overlap, so the head may touch the edge of
            // a bar.
            Assert.True(covered.Width <= 0 || covered.Height <= 0, $"{bar} lies over the head at {head}");
        }
        Assert.True(Game.IsPlaying);
    }

    [Fact]
    public void A_resting_snake_comes_to_no_harm_and_leaving_pays_without_an_ad()
    {
        using var player = Player.InMiniGame(SceneNames.Snake, new Setup { Ads = AdKinds.All });
        player.StartPlaying();
        player.EatFruit(points: 3);

        // A head that rests for ten seconds must not count as biting the tail that catches up with
        // it.
        player.Wait(10);
        Assert.True(Game.IsPlaying);
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        int coins = Game.Coins.Earned;
        player.LeaveFromResult();

        Assert.Equal(200 + coins, PlayerPrefsKey.GetGameCoins());
        // The fruit eaten may make 3 or 4 points, and half of that is 1 or 2 coins.
        Assert.InRange(coins, 1, 2);
        Assert.InRange(Settings.GetInt("_BESTSCORE"), 3, 4);
    }

    [Fact]
    public void A_run_given_up_and_played_again_leaves_its_coins_behind()
    {
        using var player = Player.InMiniGame(SceneNames.Snake);
        player.StartPlaying();
        player.EatFruit(points: 3);
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        Assert.InRange(Game.Coins.Earned, 1, 2);

        // Playing again from the result skips the payment that leaving would make, so the purse
        // stays at 200.
        player.Tap("Again");
        player.Step(2);

        Assert.True(player.Sees("HowToPlay"));
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_cactus_ends_the_run_even_if_the_head_leaps_over_it()
    {
        var setup = new Setup { Saved = () => GameManager.haveVideo = true };
        using var player = Player.InMiniGame(SceneNames.Snake, setup);
        player.Tap("Replay");
        player.StartPlaying();
        // The cactus stands 30 from the head, on the way to the target. The single move jumps past
        // it, so the whole path has to be checked and not just where the head lands.
        Game.Lawn.Thorns.Add(Game.Snake.Head.Position + new Vector2(0, 30));

        player.MoveTo(new Vector2(240, 800));

        Assert.False(Game.IsPlaying);
        Assert.Contains("OnClickedOpenReplay", player.Log);
    }

    [Fact]
    public void A_fruit_with_no_room_far_from_the_head_takes_the_farthest_place_drawn()
    {
        using var player = Player.InMiniGame(SceneNames.Snake);
        // A grid of 13 by 21 places, 40 apart, covering x from -240 to 240 and y from -400 to 400.
        var everywhere = Enumerable.Range(0, 13 * 21).Select(i => new Vector2(i % 13 - 6, i / 13 - 10) * 40);
        // Cactuses fill all places beyond 260, which leaves room only fairly close to the head in
        // the middle.
        Game.Lawn.Thorns.AddRange(everywhere.Where(place => place.Length() > 260));

        Game.Lawn.AddDot("Fruit", head: Vector2.Zero);

        // With no place far enough, the farthest one drawn is used and the search still ends with
        // a fruit.
        Assert.InRange(Game.Lawn.FreeDots[0].Position.Length(), 120, 240);
    }

    [Fact]
    public void Fruit_and_cactuses_grow_on_the_grass_and_never_in_the_pond()
    {
        using var player = Player.InMiniGame(SceneNames.Snake);
        player.StartPlaying();
        player.EatFruit(points: 2);
        var lawn = Game.Lawn;

        // Places are drawn at random, so many rounds are needed to make a hit in the pond likely
        // to show. Clearing both lists keeps the lawn from filling up and puts the new place at
        // index 0.
        for (int round = 0; round < 300; round++)
        {
            lawn.FreeDots.Clear();
            lawn.Thorns.Clear();
            lawn.AddDot("Fruit", Game.Snake.Head.Position);
            lawn.AddThorn(Game.Snake.Head.Position);
            foreach (var place in (Vector2[])[lawn.FreeDots[0].Position, lawn.Thorns[0]])
                Assert.True(Vector2.Distance(place, Lawn.Pond) > Lawn.PondRadius, $"{place} is in the pond");
        }
    }

    [Fact]
    public void A_young_snake_may_slide_back_along_itself()
    {
        using var player = Player.InMiniGame(SceneNames.Snake);
        player.StartPlaying();
        player.EatFruit(points: 9);

        player.SlideTo(new Vector2(240, 660), seconds: 1);
        // Leads the head straight back over its own body along the same line, which would end the
        // run of a grown snake.
        player.SlideTo(new Vector2(240, 60), seconds: 2);
        player.SlideTo(new Vector2(240, 660), seconds: 2);

        Assert.True(Game.IsPlaying);
    }

    [Fact]
    public void The_leaderboard_button_once_shown_only_writes_to_the_log()
    {
        using var player = Player.InMiniGame(SceneNames.Snake);
        // The button is switched off in the menu, so the test has to show it before it can be
        // tapped.
        Game.View.Menu.Child("Panel/Hints/Rows/Scores/Leaderboard")!.IsActive = true;
        player.Wait(0.5f);

        player.Tap("Leaderboard");

        Assert.Contains("OnClickedOpenLeaderboard", player.Log);
    }
}
