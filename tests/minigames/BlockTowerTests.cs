/*
 * Plays the block tower through its screen and checks scoring, records, the rows and the clock.
 * AtTheTower saves a best before the scene opens and starts the game; the tests then break cakes
 * or tap jellies and read both the labels and the live BlockManager.
 */
using Prindle.MiniGames.BlockTower;
using Prindle.MiniGames.Rocket;

namespace Prindle.MiniGames.Tests;

public sealed class BlockTowerTests
{
    static BlockManager Tower => Scene.Find<BlockManager>()!;

    static Player AtTheTower(float best = 0)
    {
        var player = Player.InMiniGame(SceneNames.BlockTower, new Setup { Saved = () => Records.OfferTowerBest(best) });
        player.StartPlaying();
        return player;
    }

    /// <summary>
    /// Three cakes beat a best of 0 but not 40.5, which is stored whole and shown cut to 40.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(40.5f, 40.5f)]
    public void Cakes_score_and_a_jelly_ends_the_game_without_coins(float bestBefore, float bestAfter)
    {
        using var player = AtTheTower(bestBefore);
        player.Wait(3);
        // Three seconds have passed, yet the clock is still full: waiting alone does not start it.
        Assert.Equal("01:01", player.TextOf("Clock"));

        player.BreakCakes(3);
        player.TapJelly();
        // Comes after the jelly, so it must not raise the score above 3.
        player.BreakCakes(1);
        player.WaitUntil(() => player.Sees("Result"));

        Assert.Equal(("3", $"{(int)bestAfter}"), (player.TextOf("Figures/Score"), player.TextOf("Amounts/Best")));
        // The player starts with 200 coins, so 200 here means nothing was paid.
        Assert.Equal((bestAfter, 200), (Records.TowerBest, PlayerPrefsKey.GetGameCoins()));
        player.LeaveFromResult();
    }

    [Fact]
    public void The_tower_and_the_rocket_keep_their_bests_apart()
    {
        using var player = Player.InMiniGame(SceneNames.BlockTower, new Setup
        {
            Saved = () =>
            {
                Records.OfferBest(10.5f);
                Records.OfferTowerBest(7);
            },
        });
        player.StartPlaying();
        Assert.Equal("7", player.TextOf("Counters/Best"));
        // Twelve beats both saved bests, so a tower score written to the rocket's record would
        // show up as 12 in place of 10.5.
        player.BreakCakes(12);
        player.TapJelly();
        player.WaitUntil(() => player.Sees("Result"));
        Assert.Equal((10.5f, 12), (Records.Best, Records.TowerBest));
        player.LeaveFromResult();

        player.OpenFromHub(SceneNames.Rocket);
        player.StartPlaying();
        player.LaunchRocket();
        player.LiftRocketTo(y: 100);
        player.Press(Key.Escape);
        player.Tap("Pause/Panel/Leave");

        Assert.Equal((true, 12), (Records.Best > 20, Records.TowerBest));
    }

    [Fact]
    public void Every_row_has_one_cake_and_only_the_bottom_row_can_be_tapped()
    {
        using var player = AtTheTower();
        player.BreakCakes(52);
        // Neither jelly is in the bottom row, so these taps must neither end the game nor score.
        player.TapBlock(Tower.Blocks.First(block => block is { Row: 2, canBeBroken: false }));
        player.TapBlock(Tower.Blocks.First(block => block is { Row: -1, canBeBroken: false }));
        // The cake's side decides the key: negative X is left, positive is right, and zero is the
        // middle column.
        float cake = BlockTowerPlay.BottomBlock(isCake: true).Transform.Position.X;
        player.Press(cake < 0 ? Key.Left : cake > 0 ? Key.Right : Key.Down);

        Assert.Equal((53, 2, false), (Tower.currentPoints, Tower.currentColor, Tower.isGameOver));
        // Rows -1 to 5 hold three blocks each, one of them a cake. GroupBy keeps the order of
        // first appearance, so Blocks must also run from the lowest row up.
        Assert.Equal(
            Enumerable.Range(-1, 7).Select(row => (row, 3, 1)),
            Tower.Blocks.GroupBy(block => block.Row)
                .Select(row => (row.Key, row.Count(), row.Count(block => block.canBeBroken))));
    }

    [Fact]
    public void The_clock_stops_for_the_exit_prompt_and_ends_the_game_when_it_runs_out()
    {
        using var player = AtTheTower();
        player.BreakCakes(1);
        player.Press(Key.Escape);
        player.Wait(10);
        player.AnswerExitPrompt(yes: false);

        // The clock holds 61 seconds. Had the 10 behind the prompt counted, the game would be over
        // by now.
        player.Wait(60);
        Assert.False(Tower.isGameOver);
        player.WaitUntil(() => player.Sees("Result"), within: 3);
        Assert.Equal("00:00", player.TextOf("Clock"));

        player.Press(Key.Enter);
        player.Step();
        Assert.Equal(("01:01", 0), (player.TextOf("Clock"), Tower.currentPoints));
    }
}
