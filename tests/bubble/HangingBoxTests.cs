/*
 * Plays levels in which a second board, the box, hangs by hinges from the main one. PlayBox sets
 * up both boards from text, and Box and Hook then look into the running level. Shots go to the box
 * with on: Box, while PopHinge removes hinges from the main board without a shot. Most checks turn
 * on one rule: the box swings while a hinge is left and drops, counting its animals, once the last
 * hinge or the hook's bubble is gone.
 */
using static Prindle.Bubbles.Tests.Rig;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class HangingBoxTests
{
    /// <summary>
    /// Rows and columns count from 0, so the hinges 81, 82 and 83 are at (1, 0), (1, 5) and (1, 9).
    /// The 80 is at (4, 5), where the hook comes to rest.
    /// </summary>
    const string ThreeHinges = "7 1 7 7 7 2 7 7 7 3 7 / 81 - - - - 82 - - - 83 / / / - - - - - 80";
    const string Animals = "- - - - 51 4 5 / - - - - 58 58 / - - - - - 55";

    /// <summary>
    /// Looked up afresh on each use, so it belongs to the level now playing; in a level without a
    /// hanging box the cast or the lookup would throw.
    /// </summary>
    static CreateMesh Box => ((HangingBox)Manager.Level.Moving!).Board!;

    static Vector3 Hook => Box.PositionOf(CreateMesh.Hook);

    [Fact]
    public void The_box_swings_over_to_the_hinges_that_are_left_and_drops_with_the_last()
    {
        using var player = PlayBox(ThreeHinges, Animals);
        player.Wait(2);
        Assert.Equal(0, Vector3.Distance(Main.PositionOf(new Index(4, 5)), Hook), 15f);

        PopHinge(1, 0);
        PopHinge(1, 5);
        player.Wait(8);
        var hinge = At(1, 9)!.Position;
        Assert.Equal((true, 6, 0), (State.moveModeAlive, Box.Grid.Count, Manager.Target_current_number));
        // With only the right hinge left, the hook hangs 218 from it, give or take the last of the
        // swing.
        Assert.Equal(218, Vector3.Distance(hinge, Hook), 15f);
        // The lower limit shows that the box moved to the right, the upper one that it stops at
        // the frame's margin.
        Assert.InRange(Box.Grid.All().Max(bubble => bubble.Position.X), 150, Main.Bounds.right - BoxFrame.Margin + 2);

        PopHinge(1, 9);
        player.Wait(3);
        Assert.Equal((false, 0, 2), (State.moveModeAlive, Box.Grid.Count, Manager.Target_current_number));
    }

    [Fact]
    public void A_shot_of_its_colour_pops_the_hinge()
    {
        // This board has a single hinge, beside the cell shot into, so popping it drops the box at
        // once.
        using var player = PlayBox("7 1 7 / 81 / / / - - - - - - - - 80", Animals);

        player.ShootInto(1, 1, 1);

        Assert.Equal((false, 2), (State.moveModeAlive, Manager.Target_current_number));
    }

    /// <summary>
    /// In the first box the shot matches the two 4s. In the others a 1 matches nothing, so it is
    /// the 34 touched by the shot that brings the box down. Both 51s must count once, even where
    /// one goes with the hook's bubble.
    /// </summary>
    [Theory]
    [InlineData("- - - - 51 4 4 / - - - - 51", 4, 2)]
    [InlineData("- - - - 4 51 34 / - - - 51", 1, 2)]
    [InlineData("- - - 51 4 34 / - - - 51", 1, 2)]
    public void Whatever_takes_the_hooks_bubble_drops_the_box_and_counts_each_animal_once(
        string box, int shot, int animals)
    {
        using var player = PlayBox(ThreeHinges, box);

        player.ShootInto(1, 5, shot, on: Box);
        player.Wait(3);

        Assert.Equal((false, 0, animals), (State.moveModeAlive, Box.Grid.Count, Manager.Target_current_number));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Five_hits_in_a_row_move_the_bar_and_from_level_three_load_a_free_bomb(int level, bool isRewarded)
    {
        using var player = PlayBox(ThreeHinges, "8 8 8 8 8 8 8 8 8 8 8 / 1 1 2 2 3 3 4 4 5 5", level);
        var shown = new List<int>();
        Manager.ComboShown += shown.Add;

        foreach (int colour in (int[])[3, 2, 4, 1, 5])
            player.ShootInto(2, 2 * colour - 1, colour, on: Box);
        player.WaitToShoot();
        // The first hit shows no combo; the count starts at 2.
        Assert.Equal([2, 3, 4, 5], shown);
        Assert.Equal(isRewarded, Manager.shooter!.type == Bubble.Type.DoubleBomb);
        Assert.Equal(isRewarded ? 1 : 0, GameDataManager.getBatterNumber());
        Assert.Equal(isRewarded, player.Sees("fiveshooteffect"));
        int shots = Manager.ShootBallNumber;
        player.Shoot(90);
        // The bomb won at level 3 costs no shot, whereas the ordinary bubble at level 2 does.
        Assert.Equal(isRewarded ? shots : shots - 1, Manager.ShootBallNumber);
        Assert.False(player.Sees("fiveshooteffect"));
    }

    /// <summary>
    /// The values are the box, the cell aimed at, the bubble fired and the box afterwards. In the
    /// last case a 2 fired into (2, 5) completes three 2s, which pop, and the 27 next to them turns
    /// into a 7.
    /// </summary>
    [Theory]
    [InlineData("- - - - - 1 1 1 1 1 1 / - - - - - - - - - 2", 2, 10, 11, "- - - - - 1 1 1 1 1 1")]
    [InlineData("- - - - - 1 1 1 1 36", 1, 8, 2, "- - - - - 1 1 1 1 36 / - - - - - - - - 2 2")]
    [InlineData("- - - - 36 1 36 / - - - - 36 36", 2, 5, 2, "- - - - 36 1 36 / - - - 2 36 36 2 / - - - - 2 2 2")]
    [InlineData("- - - - - 1 1 1 1 42 34", 1, 8, 2, "- - - - - 1 1 1 1 / - - - - - - - - 2")]
    [InlineData("- - - - - 1 62", 1, 6, 12, "- - - - - 1")]
    [InlineData("- - - - - 1 27 / - - - - 2 2", 2, 5, 2, "- - - - - 1 7")]
    public void Specials_follow_the_rules_of_the_moving_boards(string box, int row, int col, int shot, string after)
    {
        using var player = PlayBox(ThreeHinges, box);

        player.ShootInto(row, col, shot, on: Box);

        Assert.Equal(after, Picture(Box));
    }

    [Fact]
    public void More_shots_are_given_and_a_cloud_with_nowhere_to_go_hops_to_the_main_board()
    {
        using var player = PlayBox(ThreeHinges, "- - - - - 61 39");
        int shots = State.current_bull_number;

        player.ShootInto(1, 5, 2, on: Box);
        player.Wait(2);

        // One shot was spent and three were given, a gain of 2.
        Assert.Equal(shots - 1 + 3, State.current_bull_number);
        Assert.Single(Main.Grid.All(), bubble => bubble.type.IsClouded);
    }

    [Fact]
    public void A_win_drops_the_box_and_the_next_level_has_nothing_left_of_it()
    {
        using var player = PlayBox(ThreeHinges, Animals);

        Manager.winCallback();
        player.Wait(6);
        // Calling winCallback wins without a shot, and the box must be empty and the hinges gone
        // before another level loads. The frame is looked for only after that.
        Assert.Equal(0, Box.Grid.Count);
        Assert.Empty(Manager.Owner.FindAllBelow<HingeSet>());

        player.JumpToLevel(1);
        Assert.Empty(Manager.Owner.FindAllBelow<BoxFrame>());
    }

    [Fact]
    public void The_operations_that_no_level_uses_work()
    {
        using var player = PlayBox(ThreeHinges, "- - - - 1 2 / - - - - 3 4 / - - - - - 5 / - - - - 6 7");
        var logged = new List<string>();
        Log.Written += entry => logged.Add(entry.Message);
        // The 6 and 7 in row 3 are not among the types returned.
        Assert.Equal([1, 2, 3, 4, 5], Box.GetAllWindowShowUniqueTypes().Select(type => (int)type));

        Box.Blasts.RangeBoomNext(new Index(2, 5));
        Box.checkTop();
        // The blast round (2, 5) takes rows 1 and 3 but leaves the 5 at its centre, and checkTop
        // does not drop it.
        Assert.Equal("- - - - 1 2 /  / - - - - - 5", Picture(Box));

        CreateMesh.destroy([.. Box.Grid.InRow(2)]);
        player.Wait(0.2f);
        Assert.Equal("- - - - 1 2", Picture(Box));

        Box.Blasts.HorizontalBoomNext(CreateMesh.Hook);
        Box.checkTop();
        // The earlier checkTop found bubbles in the top row and must have logged nothing, so the
        // message appears once, from the call after that row was cleared.
        Assert.Single(logged, "Top is clean");
    }

    /// <summary>
    /// The default level 2 stays below the one from which five hits earn a bomb, so tests that
    /// shoot several times are not handed one.
    /// </summary>
    static Player PlayBox(string main, string box, int level = 2) =>
        Play(main, level: level, moving: (BoardAddType.HangingBoxes, box));

    /// <summary>
    /// Takes the hinge away directly, so no shot is spent and no colour has to match.
    /// </summary>
    static void PopHinge(int row, int col) =>
        Main.Removal.RemoveBubbles([new Index(row, col)], RemoveType.OtherRemoval);
}
