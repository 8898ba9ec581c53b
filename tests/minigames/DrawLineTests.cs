/*
 * Checks the line puzzle on two levels: the bare rules on a small 3 by 3 grid, and the whole game
 * with its countdown, prompt, ads, coins and saved progress. The rule tests go through Draw, which
 * replays a finger stroke over cell numbers counted row by row. The game tests let
 * DrawLinePlay.Solve find the paths and draw them on the screen. Solving a level loads a fresh
 * GameManager, so one found earlier goes stale.
 */
using Prindle.MiniGames.DrawLine;

namespace Prindle.MiniGames.Tests;

public sealed class DrawLineTests
{
    // A . A
    // B . B
    // . . .
    readonly Puzzle puzzle = new(new Level([new DotsPair(0, 2), new DotsPair(3, 5)]), 3, 3);

    [Fact]
    public void Every_level_has_a_solution_that_can_be_drawn_at_three_cells_a_second() =>
        Assert.All(Mission.All, mission =>
        {
            var levels = mission.levelsManagerComponent.levels;
            Assert.True(levels.Count >= 10);
            // At three cells a second, 45 cells take 15 seconds, which fits into a countdown of
            // 20. A level without a solution fails here as well.
            Assert.All(levels, level => Assert.InRange(
                DrawLinePlay.Solve(new Puzzle(level, mission.rowsNumber, mission.colsNumber))!.Sum(p => p.Length),
                4, 45));
        });

    [Fact]
    public void A_crossed_line_is_erased_and_no_longer_counts()
    {
        Draw(3, 4, 5);
        // The stroke enters cell 4, which erases the finished lower line, and then steps back to
        // 1. Stepping back drops 4 from its own path, leaving 0, 1, 2.
        Draw(0, 1, 4, 1, 2);

        Assert.Equal([0, 1, 2], puzzle.gridLines[0].path);
        Assert.Empty(puzzle.gridLines[1].path);
        Assert.False(puzzle.IsSolved);
    }

    /// <summary>
    /// In turn: the line ends before its second dot, passes through the other pair's dots at 3 and
    /// 5, and skips cell 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 3, 4, 5, 2)]
    [InlineData(0, 2)]
    public void A_line_that_stops_short_jumps_or_runs_into_another_dot_is_erased(params int[] cells)
    {
        Draw(cells);

        Assert.Empty(puzzle.gridLines[0].path);
    }

    [Fact]
    public void The_dark_between_two_levels_names_the_level_to_come_until_it_lifts_off_it()
    {
        using var player = Player.InMiniGame(SceneNames.DrawLine);
        player.StartPlaying();
        var game = Scene.Find<GameManager>()!;
        foreach (var path in DrawLinePlay.Solve(game.Puzzle)!)
            player.DrawThrough(path);

        player.WaitUntil(() => game.View.BlackArea.Alpha >= 1);
        Assert.Equal("Level 2", player.TextOf("BlackArea/Title"));
        // The old manager dies when the next level loads; the title has to survive that change
        // while the screen is still dark.
        player.WaitUntil(() => !game.IsAlive);
        player.Step();
        Assert.Equal("Level 2", player.TextOf("BlackArea/Title"));
        player.Wait(BlackArea.Seconds + 0.1f);
        // Looks the manager up again because the one in game belongs to the level that is gone.
        Assert.Equal((0f, "Level 2"), (Scene.Find<GameManager>()!.View.BlackArea.Alpha, player.TextOf("Level")));
    }

    [Fact]
    public void A_second_visit_goes_on_from_the_first_and_is_not_paid_for_it_again()
    {
        using var player = Player.InMiniGame(SceneNames.DrawLine);
        player.StartPlaying();
        var puzzle = Scene.Find<GameManager>()!.Puzzle;
        Assert.Equal("Level 1", player.TextOf("Level"));
        // Leaves off the last cell, so the stroke ends one short of its dot and is erased.
        player.DrawThrough(DrawLinePlay.Solve(puzzle)![0][..^1]);
        Assert.Empty(puzzle.gridLines[0].path);

        player.JoinAllDots();
        Assert.Equal("Level 2", player.TextOf("Level"));
        // Level 2 is left unsolved, and its countdown ends the run.
        player.WaitUntil(() => player.Sees("Result"), within: 21);
        player.LeaveFromResult();
        // One solved level adds one coin to the 200 and one cup.
        Assert.Equal((201, 1), (PlayerPrefsKey.GetGameCoins(), Settings.GetInt("GameDrawLineCup")));

        Scenes.Load(SceneNames.DrawLine);
        player.WaitForScene(SceneNames.DrawLine);
        player.StartPlaying();
        Assert.Equal("Level 2", player.TextOf("Level"));
        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);
        player.Press(Key.Escape);

        player.WaitForScene(SceneNames.Hub);
        // The second visit solved nothing, so the balance must not move.
        Assert.Equal(201, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_lost_level_offers_its_video_and_the_way_out_passes_an_interstitial()
    {
        using var player = Player.InMiniGame(
            SceneNames.DrawLine, new Setup { Ads = AdKinds.Video | AdKinds.Interstitial });
        player.StartPlaying();

        player.WaitUntil(() => player.Sees("Result"), within: 21);
        Assert.Contains("Ads:Show:Video:Vestra:DrawLine_GameOver", player.Analytics);
        // Refusing the video must still leave the way out open.
        StandInAds.Current.Open!.Close(wasWatched: false);
        player.Tap("Result/Panel/Buttons/Leave");
        // The interstitial opens after the tap and has to be closed before the hub can load.
        player.Step();
        StandInAds.Current.Open!.Close(wasWatched: true);

        player.WaitForScene(SceneNames.Hub);
        Assert.Contains("Ads:Show:Interstitial:Bannerly:ChangeScene_Games", player.Analytics);
    }

    [Fact]
    public void After_the_last_mission_its_first_level_comes_again_and_pays_the_most()
    {
        using var player = Player.OnStage();
        var data = GameDrawLineData.Current;
        int levels = Mission.All.Sum(mission => mission.levelsManagerComponent.levels.Count);

        // ToList makes the lazy sequence run here; without it no level would be completed before
        // the checks.
        var coins = Enumerable.Range(0, levels + 1).Select(_ => data.CompleteLevel()).ToList();

        // The first level of the last mission, played a second time: still the last mission's coins.
        Assert.Equal((3, 2, 4), (data.Current_Big_Level, data.Wantlevel_id, coins[^1]));
        Assert.Equal((levels + 1, levels + 1), (data.Current_Cup, Settings.GetInt("GameDrawLineCup")));
    }

    /// <summary>
    /// A set ID of 7 wins over the 12 in the name. When a number is asked for but the name has none
    /// in digits, the ID stays at FromName and the log mentions the cell.
    /// </summary>
    [Theory]
    [InlineData("Level-12", TableLevel.FromName, 12)]
    [InlineData("Level-12", 7, 7)]
    [InlineData("Level", TableLevel.FromName, TableLevel.FromName)]
    [InlineData("Level-twelve", TableLevel.FromName, TableLevel.FromName)]
    public void A_level_cell_takes_its_number_from_its_name_only_when_asked(string name, int id, int expected)
    {
        var cell = new TableLevel { ID = id };

        using var player = Player.OnStage(() => [new SceneObject(name) { cell }]);

        Assert.Equal(expected, cell.ID);
        Assert.Equal(expected == TableLevel.FromName, player.Log.Any(line => line.Contains(name)));
    }

    [Fact]
    public void The_logo_gives_way_to_the_main_scene_after_five_seconds()
    {
        // The logo needs a scene to load, so an empty "Main" is registered for it.
        var setup = new Setup { Scenes = [new SceneDefinition("Main", () => [])] };
        using var player = Player.OnStage(() => [new SceneObject("Logo") { new Logo() }], setup);

        player.Wait(4.9f);
        Assert.NotEqual("Main", Scene.Name);
        // 4.9 and then at most 0.2 seconds enclose the five-second mark.
        player.WaitForScene("Main", within: 0.2f);
    }

    [Fact]
    public void The_prompt_holds_the_countdown_and_its_yes_ends_the_run_for_good()
    {
        using var player = Player.InMiniGame(SceneNames.DrawLine);
        player.StartPlaying();
        player.JoinAllDots();
        var game = Scene.Find<GameManager>()!;
        player.Wait(2.5f);
        // Elapsed time is shown in whole seconds, so 2.5 reads as 2.
        Assert.Equal("Time : 2", player.TextOf("Time"));

        player.Press(Key.Escape);
        // Longer than the whole countdown, so the level would be lost if the prompt did not hold
        // it.
        player.Wait(25);
        player.AnswerExitPrompt(yes: false);
        player.Wait(1);
        // 3.5 seconds have been played, of which three whole ones count: 17 of 20 are left.
        Assert.Equal(17 / 20f, game.View.TimeBar.Value);

        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);
        player.Wait(3);
        // The bar has not moved in three more seconds, and the one coin is for the level solved
        // before.
        Assert.Equal((17 / 20f, "1"), (game.View.TimeBar.Value, player.TextOf("Amounts/Coins")));
        Assert.False(game.isRunning);
    }

    /// <summary>
    /// Needs at least one cell, where the stroke begins. An unfinished line is erased only on
    /// Release, so checks belong after it.
    /// </summary>
    void Draw(params int[] cells)
    {
        puzzle.GridCellClickBegan(cells[0]);
        foreach (int cell in cells[1..])
            puzzle.GridCellClickMoved(cell);
        puzzle.Release();
    }
}
