/*
 * Checks the wheels of bubbles that hang in a level beside the main board: when they turn, what
 * they lose and when they drop. PlayWheels takes one text for the main board and one for the
 * wheel, and a wheel appears at each 80 in the main text. Tests reach the wheels through All,
 * shoot into a wheel's own cells with ShootInto, and compare pictures, rotation and the level's
 * counters. In a wheel's text the hub is the 15 in row 4, column 5, counting from zero.
 */
using static Prindle.Bubbles.Tests.Rig;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// The anchor stands in row 6, column 5, clear of the three bubbles at the top.
    /// </summary>
    const string OneAnchor = "1 2 3 / / / / / / - - - - - 80";
    const string TwoAnchors = "1 2 3 / / / - - 80 / / / / / - - - - - - - - 80";

    // Pink left of the hub, blue below it on the right.
    const string Spokes = " / / / / - - - 1 1 15 / - - - - - 2";

    /// <summary>
    /// Read afresh from the level at each use, so a dropped wheel is gone from it and the indexes
    /// shift. Take a reference before the shot if the wheel is needed afterwards.
    /// </summary>
    static IReadOnlyList<MoveRotateControl> All => ((Wheels)Manager.Level.Moving!).MoveControlList;

    [Fact]
    public void Like_wheels_stand_still_until_hit_and_only_the_one_with_a_bare_hub_drops()
    {
        using var player = PlayWheels(TwoAnchors, Spokes);
        var (upper, lower) = (All[0], All[1]);
        player.Wait(2);
        Assert.Equal(Picture(upper), Picture(lower));
        Assert.All(All, wheel => Assert.Equal(Quaternion.Identity, wheel.Container.Transform.Rotation));
        // The row count is two more than the row of the lowest anchor: 8 gives 10 here, and once
        // the lower wheel is gone, 3 gives 5.
        Assert.Equal(10, Manager.Level.Slide!.current_max_rows);

        // Pink in cell (5, 3) touches the pinks at (4, 3) and (4, 4), and the three burst. The
        // blue at (5, 5) still touches the hub but does not hold the wheel up, so its grid empties
        // at once.
        player.ShootInto(5, 3, 1, on: lower);
        Assert.Equal([upper], All);
        Assert.Equal((0, 4), (lower.Grid.Count, upper.Grid.Count));
        Assert.Equal((5, true), (Manager.Level.Slide.current_max_rows, State.moveModeAlive));
        // The container outlives its emptied grid: it is still alive after 4.8 seconds and gone
        // after 5.2.
        player.Wait(4.8f);
        Assert.True(lower.Container.IsAlive);
        player.Wait(0.4f);
        Assert.False(lower.Container.IsAlive);
        Assert.Equal(Quaternion.Identity, upper.Container.Transform.Rotation);

        player.ShootInto(5, 3, 1, on: upper);
        Assert.False(State.moveModeAlive);
    }

    /// <summary>
    /// The wheel is alike on both sides of the hub, so the side of the hit alone decides. Right.Y
    /// is zero at rest, below zero after a clockwise turn and above zero after an anticlockwise
    /// one; a hit at column 3, left of the hub, gives -1.
    /// </summary>
    [Theory]
    [InlineData(3, -1)]
    [InlineData(6, 1)]
    public void A_wheel_turns_away_from_the_side_that_is_hit(int col, int anticlockwise)
    {
        using var player = PlayWheels(OneAnchor, " / / / / - - - 1 1 15 1 1");

        player.ShootInto(5, col, 2, on: All[0]);
        player.Wait(0.5f);

        Assert.Equal(anticlockwise, Math.Sign(All[0].Container.Transform.Right.Y));
    }

    [Fact]
    public void What_hangs_only_by_the_bubble_below_the_hub_on_the_right_falls()
    {
        // The added yellow lands in cell (5, 6), where its one neighbour is the blue at (5, 5).
        using var player = PlayWheels(OneAnchor, Spokes + " 3");

        player.ShootInto(5, 3, 4, on: All[0]);

        // The green shot sticks and the blue stays, since it touches the hub; the yellow falls
        // because the blue does not count as a support.
        Assert.Equal(" /  /  /  / - - - 1 1 15 / - - - 4 - 2", Picture(All[0]));
    }

    /// <summary>
    /// The first wheel hangs at column 2, close to the left wall, and the second in row 2, close
    /// under a full top row. In both, the green sits where a turn can carry it into the obstacle,
    /// and the blue next to the hub.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 / / / / / / - - 80", " / / / - - - - - - 3 4 / - - - - 1 15 2")]
    [InlineData("1 1 1 1 1 1 1 1 1 1 1 / / - - - - - 80", " / / / - - 4 3 / - - - - 1 15 2")]
    public void A_turn_bursts_what_it_carries_into_a_wall_or_the_main_board(string main, string wheel)
    {
        using var player = PlayWheels(main, wheel);
        // Turns the wheel by a hit just left of a point above the hub, with 3 seconds for each
        // turn, until the green has burst. Twelve turns are the limit, after which the assertion
        // below fails.
        for (int turn = 0; turn < 12 && Holds(Bubble.Type.Green); turn++)
        {
            All[0].Container.Get<RoundedMoveLevel>().Rotate(All[0].PositionOf(Board.Hub) + new Vector3(-1, 40, 0));
            player.Wait(3);
        }

        Assert.False(Holds(Bubble.Type.Green));
        Assert.True(Holds(Bubble.Type.Blue));
        Assert.Equal(0, State.current_Fraction);

        static bool Holds(Bubble.Type colour) => All[0].GetAllUniqueTypes().Contains(colour);
    }

    [Fact]
    public void A_shot_with_no_free_cell_beside_the_wheel_bubble_it_meets_bursts_and_leaves_the_wheel_as_it_was()
    {
        // Fills the whole wheel with 46 and puts the hub in its cell, so that no cell inside is
        // free.
        static string Row(int row) => string.Join(' ', Enumerable.Range(0, Misc.CellsInRow(row))
            .Select(col => new Index(row, col) == Board.Hub ? "15" : "46"));
        using var player = PlayWheels(OneAnchor, string.Join(" / ", Enumerable.Range(0, 12).Select(Row)));
        var wheel = All[0];
        var (before, shots) = (Picture(wheel), Manager.ShootBallNumber);
        // Looks for a landing on the wheel in a cell that is already taken, which is how the bot
        // reports a shot with nowhere to settle. First throws if there is none, so the test cannot
        // pass without such a shot.
        var blocked = BubbleBot.Landings(Manager.Level, Manager.shooter!.type)
            .First(way => way.End.Board == wheel && wheel.Grid.Get(way.End.Cell) is not null);

        player.Shoot(blocked.Angle);
        player.Wait(1);

        Assert.Equal((before, shots - 1), (Picture(wheel), Manager.ShootBallNumber));
        Assert.Equal(Quaternion.Identity, wheel.Container.Transform.Rotation);
        Assert.NotNull(Manager.shooter);
    }

    [Fact]
    public void Shots_come_in_the_wheels_colours_and_its_animals_are_not_counted()
    {
        using var player = PlayWheels(OneAnchor, " / / / / - - 51 5 5 15 / - - - - - 51");
        Assert.Equal(Bubble.Type.Violet, Manager.next!.type);
        // getBoxType adds the wheel's colours to those handed in: violet joins red, while the hub
        // and the two 51s add nothing.
        Assert.Equal([Bubble.Type.Red, Bubble.Type.Violet], All[0].getBoxType([Bubble.Type.Red]));

        // The third violet bursts the pair and the wheel drops with both 51s, yet the target count
        // stays at 0.
        player.ShootInto(5, 3, 5, on: All[0]);

        Assert.Empty(All);
        Assert.Equal(0, Manager.Target_current_number);
    }

    [Fact]
    public void Below_a_deeper_main_board_with_no_colours_low_down_the_wheel_gives_none_of_its_own()
    {
        // Nine rows of 46 push the main board down to row 15, below the wheel, and leave its
        // colours in the top row alone.
        string stones = string.Join(" / ", Enumerable.Repeat("46", 9));
        string main = $"1 2 3 / {stones} / 46 - - - - 80 / 46 / 46 / 46 / 46 / 46";
        using var player = PlayWheels(main, " / / / / - - - 5 5 15");
        Assert.Equal(15, Manager.Level.Slide!.current_max_rows);

        // The queue finds no colour to offer, not even the wheel's violet, and the waiting bubble
        // is then pink.
        Assert.Equal(Bubble.Type.None, Manager.Level.Queue.GetBubbleTypes());
        Assert.Equal(Bubble.Type.Pink, Manager.next!.type);
    }

    [Fact]
    public void The_waiting_bubble_keeps_a_colour_that_only_the_wheel_has()
    {
        using var player = PlayWheels(OneAnchor, " / / / - - - - 5 6 / - - - - 7 15 8");
        for (int shot = 0; shot < 4; shot++)
        {
            player.WaitToShoot();
            var promised = Manager.next!.type;
            // An angle that ends on the main board leaves the wheel's colours 5 to 8 in place, so
            // a promised one has no reason to change before it is loaded.
            player.Shoot(BubbleBot.Landings(Manager.Level, promised).First(way => way.End.Board == Main).Angle);
            Assert.Equal(promised, Manager.shooter!.type);
        }
    }

    [Fact]
    public void An_eruption_spares_the_hub_and_paint_does_nothing()
    {
        using var player = PlayWheels(OneAnchor, " / / / - - - - 1 / - - - 30 42 15");

        player.ShootInto(5, 3, 2, on: All[0]);

        // The 42 and the empty cells at columns 6 and 7 turn into 38; the hub between them is
        // passed over, and the 30 stays as it was.
        Assert.Equal(" /  /  / - - - - 1 / - - - 30 38 15 38 38 / - - - 2", Picture(All[0]));
    }

    [Fact]
    public void A_malformed_text_is_reported_with_its_file_and_line()
    {
        using var player = PlayWheels(OneAnchor, Spokes);
        Levels.Instance.Supply("leveldataadd2", new string('\n', 13));

        Assert.Contains("leveldataadd2.txt, line 13", Assert.Single(player.ErrorsOf(() => player.JumpToLevel(2))));
    }

    static Player PlayWheels(string main, string wheel) => Play(main, moving: (BoardAddType.RotatingWheel, wheel));
}
