/*
 * Drives the breakout game by placing the ball and setting its velocity, then checks chains, speed
 * limits, bounces, pauses and payment. Launched brings a test to a running game with the ball in
 * flight; Throw then overrides that flight, and HitFarBlocks uses it to score a known number of
 * hits. Results are read from the static game instance and the saved settings. Chain.Current
 * outlives a single run, so a chain can carry over into the next.
 */
using Prindle.MiniGames.Breakout;
using static Prindle.MiniGames.Breakout.GameBreakManager;

namespace Prindle.MiniGames.Tests;

public sealed class BreakoutTests
{
    static GameBreakManager Game => instance!;

    static Body TheBall => Game.Balls[0].Body;

    [Fact]
    public void A_chain_scores_5_5_10_15_and_is_saved_at_once_and_the_paddle_breaks_it()
    {
        using var player = Launched();
        Assert.Equal(25, TheBall.Velocity.Length(), 0.01);

        HitFarBlocks(player, 4);

        // The chain adds up as 5 + 5 + 10 + 15 = 35, and the best is already saved while the game
        // is still running.
        Assert.Equal((35, 35), (Game.score, Settings.GetInt("GameBreakBestScore")));
        // Four units at speed 25 take at most 0.16 seconds, so the ball meets the paddle well
        // within the wait.
        Throw(Scene.Find<Paddle>()!.Transform.Position + 4 * Vector3.UnitZ, new(0, 0, -25));
        player.Wait(0.3f);
        Assert.False(Chain.Current.is_touched);
    }

    /// <summary>
    /// Speed 10 is raised to 25 and 40 is cut to 30. The nearly level (-26, -1) keeps its direction
    /// on both axes, but a tenth of the 26 passes to depth: 23.4 and 2.6.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 25)]
    [InlineData(0, -40, 0, -30)]
    [InlineData(-26, -1, -23.4, -2.6)]
    public void A_ball_is_kept_to_its_speeds_and_off_the_level(float x, float z, float keptX, float keptZ)
    {
        using var player = Launched();
        Throw(new(0, 0, 12), new(x, 0, z));

        player.Step();

        // The distance between the two vectors catches a wrong direction as well as a wrong speed.
        Assert.Equal(0, Vector3.Distance(new(keptX, 0, keptZ), TheBall.Velocity), 0.05);
    }

    [Fact]
    public void A_ball_that_runs_along_a_wall_leaves_the_paddle_for_the_middle()
    {
        using var player = Launched();
        // Sends the paddle to the left edge, under the wall the ball is about to run along, and
        // gives it time to arrive.
        InputFeed.Current.MovePointer(Vector2.Zero);
        player.Wait(0.3f);

        Throw(new(-15.91f, 0, 12), new(0, 0, -25));
        player.Wait(1);

        // The ball started at -15.91, so passing -13 means that it moved about three units away
        // from the wall.
        Assert.True(TheBall.Transform.Position.X > -13, $"The ball is at {TheBall.Transform.Position}.");
    }

    [Fact]
    public void A_ball_that_falls_straight_onto_the_middle_of_the_paddle_leaves_it_aslant()
    {
        using var player = Launched();
        float middle = Scene.Find<Paddle>()!.Transform.Position.X;

        Throw(new(middle, 0, 8), new(0, 0, -25));
        player.Wait(0.5f);

        // The throw had no sideways speed, so what X shows here came from the paddle.
        Assert.True(TheBall.Velocity is { Z: > 0, X: > 3 or < -3 }, $"The ball goes {TheBall.Velocity}.");
    }

    [Fact]
    public void After_the_prompt_it_waits_for_a_click_and_the_last_ball_lost_pays_once()
    {
        using var player = Launched();
        // Some coins must be earned first, otherwise a missing or doubled payment could not be
        // told from a right one.
        player.KeepBallUp(until: () => Game.Coins.Earned > 0);
        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: false);
        var place = TheBall.Transform.Position;
        player.Wait(1);
        // Answering no does not relaunch the ball: it stays where it was until LaunchAt.
        Assert.Equal((place, "Let's go!"), (TheBall.Transform.Position, player.TextOf("Call/Text")));

        player.LaunchAt(5, 10);
        player.DodgeBall();
        int earned = Game.Coins.Earned;
        Assert.Equal(GameState.Failed, Game.currentState);
        Assert.Equal(Terms.Get("Games_NewBest"), player.TextOf("Result/Panel/Ribbon"));

        player.Wait(0.5f);
        player.LeaveFromResult();
        Assert.Equal(200 + earned, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_player_who_follows_the_ball_clears_the_tray()
    {
        using var player = Launched();

        // The condition is never met, so only the end of the game stops the rally.
        player.KeepBallUp(until: () => false);

        Assert.Equal(GameState.Completed, Game.currentState);
        Assert.Equal(200 + Game.Coins.Earned, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_tray_left_alone_waits_for_the_child_instead_of_playing_itself_to_a_win()
    {
        using var player = Launched();
        int blocks = Scene.FindAll<Block>().Count();

        player.Wait(GameBreakManager.UnsteeredSeconds + 1);
        // Taken one second after the unsteered limit, then compared 20 seconds later to prove that
        // the ball is frozen.
        var waiting = (Game.currentState, Time.Scale, TheBall.Transform.Position);
        player.Wait(20);

        Assert.Equal((GameState.NotStarted, 0f), (waiting.currentState, waiting.Scale));
        Assert.Equal(waiting.Position, TheBall.Transform.Position);
        Assert.True(Scene.FindAll<Block>().Count() > blocks / 2, "the tray went on clearing itself");

        player.Tap(new Vector2(240, 400));
        player.Wait(0.5f);
        Assert.Equal((GameState.Playing, 1f), (Game.currentState, Time.Scale));
        Assert.NotEqual(waiting.Position, TheBall.Transform.Position);
    }

    [Fact]
    public void The_last_ball_and_the_last_block_gone_together_is_one_win_and_one_payment()
    {
        using var player = Launched();
        Game.SetCoin(3);

        // ToList fixes the set of blocks before destroying them changes the scene. No time passes
        // between this and the lost ball, so both endings fall due together, and the win must take
        // precedence.
        foreach (var block in Scene.FindAll<Block>().ToList())
            block.Owner.Destroy();
        Game.Lose(Game.Balls[0]);
        player.Wait(0.2f);

        // 203 is the starting 200 plus the 3 coins, paid once.
        Assert.Equal((GameState.Completed, 203), (Game.currentState, PlayerPrefsKey.GetGameCoins()));
    }

    [Fact]
    public void A_run_stopped_at_the_prompt_is_greeted_as_a_best_and_not_as_won_and_its_chain_goes_on()
    {
        using var player = Launched();
        HitFarBlocks(player, 3);
        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);
        Assert.Equal(Terms.Get("Games_NewBest"), player.TextOf("Result/Panel/Ribbon"));
        player.Tap("Result/Panel/Buttons/Again");
        player.Step(2);
        // The new run resets the score but keeps the three touches, which is why the next hit is
        // worth 15, the fourth step of the chain.
        Assert.Equal((0, 3), (Game.score, Chain.Current.touch_count));

        player.LaunchAt(2, 20);
        HitFarBlocks(player, 1);
        Assert.Equal(15, Game.score);

        // Short of the first run's 20, the second is no best.
        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);
        Assert.Equal(Terms.Get("Games_GameOver"), player.TextOf("Result/Panel/Ribbon"));
    }

    [Fact]
    public void The_paddle_stays_put_while_the_card_that_shows_how_to_play_is_open()
    {
        using var player = Player.InMiniGame(SceneNames.Breakout);
        var paddle = Scene.Find<Paddle>()!.Transform;
        float middle = paddle.Position.X;

        player.Hold(Key.Right, seconds: 1);
        player.MoveTo(new Vector2(40, 600));
        player.Wait(0.5f);
        // Key and pointer were both tried; an exact match means that neither moved the paddle at
        // all.
        Assert.Equal(middle, paddle.Position.X);

        player.StartPlaying();
        player.Hold(Key.Right, seconds: 0.5f);
        Assert.True(paddle.Position.X > middle);
    }

    /// <summary>
    /// The caller owns the returned player and must dispose of it.
    /// </summary>
    static Player Launched()
    {
        var player = Player.InMiniGame(SceneNames.Breakout);
        player.StartPlaying();
        player.LaunchAt(2, 20);
        return player;
    }

    /// <summary>Drops the ball onto the farthest blocks from behind, clear of the paddle.</summary>
    static void HitFarBlocks(Player player, int count)
    {
        // The list is fixed before the first hit, since broken blocks leave the scene. With fewer
        // far blocks than asked for, Take returns what there is.
        var far = Scene.FindAll<Block>().Where(block => block.Transform.Position.Z > 42).Take(count).ToList();
        foreach (var block in far)
        {
            int before = Game.score;
            Throw(block.Transform.Position + 3 * Vector3.UnitZ, new(0, 0, -25));
            // Waiting for the score before the next throw keeps the hits apart, so that the chain
            // counts them one by one.
            player.WaitUntil(() => Game.score > before);
        }
    }

    static void Throw(Vector3 from, Vector3 velocity) =>
        (TheBall.Transform.Position, TheBall.Velocity) = (from, velocity);
}
