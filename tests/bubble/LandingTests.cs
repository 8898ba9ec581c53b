/*
 * Plays landings on small boards and checks what they leave behind. A test typically lays out a
 * board as text, sends a bubble of a chosen code into a chosen cell, waits for slower effects to
 * run out, and then reads the board back as text or looks at the manager's counters. In that text
 * a slash parts the rows, a dash is an empty cell, and dashes at the end of a row are left out.
 * Shots change both board and queue, so their order within a test matters.
 */
using static Prindle.Bubbles.Tests.Rig;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class LandingTests
{
    /// <summary>
    /// Row and col name the empty cell where the shot comes to rest, both counted from 0. In the
    /// first case a 1 lands next to one other 1; two do not pop, so the board merely gains a second
    /// row. In the third the same shot makes four 1s, and once they go, the 3 and the 4 below lose
    /// their hold and fall, which leaves the 2 in column 4.
    /// </summary>
    [Theory]
    [InlineData("two is no chain", "1 2 2", 1, 0, 1, "1 2 2 / 1")]
    [InlineData("what is still held stays", "1 1 2 2 / - 3 / - 4 4", 1, 0, 1, "- - 2 2 / - 3 / - 4 4")]
    [InlineData("what only a chain held falls", "1 1 1 - 2 / - 3 / - - 4", 1, 0, 1, "- - - - 2")]
    [InlineData("a hinge joins its colour", "1 81 2", 1, 0, 1, "- - 2")]
    [InlineData("a cage opens beside a pop", "1 1 21 2", 1, 0, 1, "- - 1 2")]
    [InlineData("a chameleon takes the chain's colour", "1 1 33 2", 1, 0, 1, "- - 1 2")]
    [InlineData("a whirl swallows the shot", "32 2", 1, 0, 1, "32 2")]
    [InlineData("ice breaks with the shot", "37 2", 1, 0, 1, "- 2")]
    [InlineData("a range bomb sets off the next", "2 34 34 3 4", 1, 0, 1, "- - - - 4")]
    [InlineData("a line bomb takes its row", "2 3 4 5 / 35 3 4", 2, 0, 1, "2 3 4 5")]
    [InlineData("a filler fills its gaps", "2 2 2 / - 36", 2, 1, 1, "2 2 2 / 1 36 1 / - 1 1")]
    [InlineData("an eruption freezes full and empty", "42 2 - 51 3", 1, 0, 1, "38 38 38 51 3 / 1")]
    [InlineData("an eruption sets off a bomb", "42 2 2 34 3 4", 1, 0, 1, "38 38 - - - 4 / 1")]
    [InlineData("but not if it runs off the side", "34 2 41", 1, 2, 1, "34 38 38 / - - 1")]
    [InlineData("a centre eruption at the edge still goes left", "1 2 3 4 5 6 7 8 1 - 43", 1, 9, 1,
        "1 2 3 4 5 6 7 38 38 38 38 / - - - - - - - - - 1")]
    [InlineData("a slanting eruption freezes an animal", "2 3 51 / 4 5 / - 45", 2, 0, 1, "2 3 38 / 4 38 / 1 38")]
    [InlineData("a clean ball clears a band", "1 2 3 4 / 5 6 7 / 1 2 3", 3, 1, 11, "1 - - 4 / 5 - 7 / 1")]
    [InlineData("at the right edge a band is one cell wide", "1 2 3 4 5 6 7 8 1 2 3 / 4 5 6 7 8 1 2 3 4 5 / 6 7", 2,
        10, 11, "1 2 3 4 5 6 7 8 1 2 / 4 5 6 7 8 1 2 3 4 / 6 7")]
    [InlineData("a colour ball pops each group", "1 1 2 2 3", 1, 1, 12, "- - - - 3")]
    [InlineData("a double bomb spares stone", "1 46 3 4 5 6 / 1 2 3 4", 2, 2, 13, "1 46 - - 5 6")]
    [InlineData("a line shot takes its row", "1 2 3 4 / 5 - - 6", 1, 1, 14, "1 2 3 4")]
    [InlineData("a cushion goes whole", "2 34 70 3 3 / - - 69", 1, 0, 1, "- - - 3 3")]
    [InlineData("a track goes whole", "2 34 76 3 3 / - - 77 / - - 78", 1, 0, 1, "- - - 3 3")]
    [InlineData("a windmill goes with its holders", "2 34 49 49 3 / - - 48", 1, 0, 1, "- - - - 3")]
    [InlineData("a bomb flower goes whole", "2 34 98 3 / - 97 99", 1, 0, 1, "- - - 3")]
    public void A_landing_leaves_the_board_as_the_rules_say(
        string rule, string before, int row, int col, int shot, string after)
    {
        using var player = Play(before);

        player.ShootInto(row, col, shot);
        player.Wait(1);

        // The rule stands in both tuples, so it cannot cause a difference, but it names the case
        // when the boards differ.
        Assert.Equal((rule, after), (rule, Picture()));
        Assert.NotNull(Manager.shooter);
    }

    [Fact]
    public void Five_pops_in_a_row_pay_more_each_time_but_the_fifth_least()
    {
        using var player = Play("1 1 2 2 3 3 4 4 5 5 6");

        // LINQ runs this lambda only when the list is built below. Hit 2, for example, puts a 3 at
        // row 1, column 4, right under the pair of 3s in columns 4 and 5. Going through the
        // sequence twice would fire the shots twice.
        var paid = Enumerable.Range(0, 5).Select(hit =>
        {
            float before = State.current_Fraction;
            player.ShootInto(1, 2 * hit, hit + 1);
            return State.current_Fraction - before;
        });

        // The five shots are fired here, so the look at the shooter has to come after it.
        Assert.Equal([240, 500, 660, 820, 180], paid.ToList());
        Assert.True(Manager.shooter!.type.IsColour);
    }

    [Fact]
    public void From_level_300_the_fifth_pop_loads_a_bomb_that_costs_no_shot()
    {
        using var player = Play("1 1 2 2 3 3 4 4 5 5 6", level: 300);
        for (int hit = 0; hit < 5; hit++)
            player.ShootInto(1, 2 * hit, hit + 1);
        Assert.Equal(Bubble.Type.DoubleBomb, Manager.shooter!.type);

        player.Shoot(90);

        // The level starts with 20 shots and the five pops use 5, so 15 after the bomb means that
        // it was free.
        Assert.Equal(15, Manager.ShootBallNumber);
    }

    [Fact]
    public void Snow_takes_two_shots_and_pops_both()
    {
        using var player = Play("38 2");

        // The first shot vanishes and leaves the snow in place, so the same cell is free for the
        // second.
        player.ShootInto(1, 0, 1);
        Assert.Equal("38 2", Picture());
        player.ShootInto(1, 0, 1);
        Assert.Equal("- 2", Picture());
    }

    /// <summary>
    /// The shot itself costs one: 4 becomes 3, and the special then makes that 1 (code 40) or 6
    /// (code 39). In the last case the only shot is spent, yet 3 are left and a bubble must be
    /// loaded again.
    /// </summary>
    [Theory]
    [InlineData(40, 4, 1)]
    [InlineData(39, 4, 6)]
    [InlineData(39, 1, 3)]
    public void Shots_are_given_and_taken_but_never_below_none(int special, int shots, int left)
    {
        using var player = Play($"{special} 2", shots: shots);

        player.ShootInto(1, 0, 1);
        player.Wait(1.5f);

        Assert.Equal(left, Manager.ShootBallNumber);
        Assert.NotNull(Manager.shooter);
    }

    [Fact]
    public void A_splash_paints_two_steps_in_the_colour_of_the_next_shot()
    {
        using var player = Play("30 2 3 4 5");
        // Read before the shot, because firing moves the queue on.
        var paint = Manager.next!.type;

        player.ShootInto(1, 0, 1);

        // From column 0 the splash reaches columns 1 and 2 and the shot below; column 3 is three
        // steps away and keeps its 4.
        Assert.Equal($"{paint:D} {paint:D} {paint:D} 4 5 / {paint:D}", Picture());
    }

    [Theory]
    [InlineData("2 34 51 3", 1, 0)]
    [InlineData("1 1 1 - 3 / - 51", 1, 0)]
    [InlineData("58 58 3 3 / 55 34 2", 2, 2)]
    [InlineData("3 3 3 3 / 58 58 2 / - 55 34", 3, 2)]
    [InlineData("3 57 57 3 3 / 57 56 57 34 / - 57 57", 2, 4)]
    public void An_animal_is_counted_once_and_leaves_nothing_behind(string board, int row, int col)
    {
        using var player = Play(board);

        player.ShootInto(row, col, 1);
        player.Wait(2);

        Assert.Equal(1, Manager.Target_current_number);
        // Plain colours may remain, but a cell left over from the animal or the bomb fails here.
        Assert.DoesNotContain(Main.Grid.All(), bubble => !bubble.type.IsColour);
    }

    /// <param name="twice">The column of row 1 into which the second shot goes; the first goes into column 0.</param>
    [Theory]
    [InlineData("hops once, then fades", "61 46 46 46 2", 32, 4, 32, "1 46 46 46 62 / 32",
        "1 46 46 46 2 / 32 - - - 32")]
    [InlineData("finds nowhere to go, so stays for good", "61 2 2 46 46 46", 2, 0, 1, "61 - - 46 46 46",
        "61 - - 46 46 46 / 1")]
    public void A_touched_cloud_hops_while_it_can(
        string rule, string board, int first, int twice, int second, string afterFirst, string afterSecond)
    {
        using var player = Play(board);

        // In the first case the cloud passes three stones: 61 turns into 1, and the 2 in column 4
        // into 62. In the second the shot pops both 2s, and with only stones left the cloud stays
        // put.
        player.ShootInto(1, 0, first);
        player.Wait(1.5f);
        Assert.Equal((rule, afterFirst), (rule, Picture()));

        player.ShootInto(1, twice, second);
        player.Wait(1.5f);
        Assert.Equal((rule, afterSecond), (rule, Picture()));
    }

    [Fact]
    public void A_bubble_frozen_while_its_cloud_leaves_stays_snow()
    {
        using var player = Play("61 2 2");
        player.ShootInto(1, 0, 3);
        // Short enough that the cloud is still on its way when the eruption freezes the bubble it
        // left.
        player.Wait(0.7f);

        Main.Eruptions.Erupt(Main.Add(new Index(0, 3), Bubble.Type.ColdLeft));
        // Lets the hop run out, so that an ending which wrote the bare colour over the snow would
        // show.
        player.Wait(2);

        Assert.Equal(Bubble.Type.Snow, At(0, 0)!.type);
    }

    [Fact]
    public void A_bomb_flower_hands_out_three_bombs_at_the_fourth_landing_and_a_hit_sets_it_back()
    {
        using var player = Play("1 2 3 4 5 6 7 8 2 98 / - - - - - - - - 97 99");
        int Bombs() => Main.Grid.All().Count(bubble => bubble.type == Bubble.Type.RangeBomb);

        player.ShootInto(1, 0, 3);
        player.ShootInto(2, 9, 3);
        // These are landings one to three since the hit on the flower. Had that hit not set the
        // count back, the landing in column 0 would count too, and the bombs would come within
        // this loop.
        for (int col = 1; col <= 3; col++)
            player.ShootInto(1, col, 5 + col);
        Assert.Equal(0, Bombs());

        player.ShootInto(1, 4, 1);
        Assert.Equal(3, Bombs());
    }

    [Fact]
    public void A_bomb_with_a_fuse_goes_off_when_that_has_burnt()
    {
        using var player = Play("2 34 3 4");

        Main.Blasts.CheckEffectByMoveBall2(new Index(0, 1), 1);
        // The fuse is 1 second: nothing may change after 0.9, and by 1.1 the bomb has taken both
        // neighbours.
        player.Wait(0.9f);
        Assert.Equal("2 34 3 4", Picture());
        player.Wait(0.2f);
        Assert.Equal("- - - 4", Picture());
    }
}
