/*
 * Checks the game's levels as a whole, and the reading of their texts. A bot plays every level to
 * show that it can be won and can earn all stars, a survey collects what the levels use, and
 * seeded random boards look for specials that upset each other. The remaining tests supply level
 * texts of their own and check the list or the error that results. Levels are loaded one after
 * another into the same player, so each jump has to replace what the previous level left.
 */
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class LevelTests
{
    [Fact]
    public void The_bot_wins_every_level_by_aiming_alone()
    {
        using var player = Player.In(SceneNames.Bubble, Rig.Bare);

        // Collects the numbers of the lost levels instead of stopping at the first, so a failure
        // lists them together.
        var lost = Enumerable.Range(1, G.LastLevel).ToList().FindAll(number =>
        {
            player.JumpToLevel(number);
            return !player.PlayBubbleLevel();
        });

        Assert.Empty(lost);
    }

    [Fact]
    public void Good_play_can_earn_three_stars_on_every_level()
    {
        const int Tries = 30;
        using var player = Player.In(SceneNames.Bubble, Rig.Bare);

        // A level is too mean only if all 30 tries miss; Any stops at the first try that earns
        // every star. The query is lazy, so the playing happens inside the assertion at the end.
        var tooMean = Enumerable.Range(1, G.LastLevel).Where(number => !Enumerable.Range(0, Tries).Any(_ =>
        {
            player.JumpToLevel(number);
            if (!player.PlayBubbleLevel(swaps: true))
                return false;

            // The pots go on paying throughout the finale.
            if (Manager.Level.GameType.IsDrop)
                player.WaitUntil(() => Rig.State.current_game_star > 0, within: 10);
            return Rig.State.StarsEarned == G.MostStars;
        }));

        Assert.Empty(tooMean);
    }

    [Fact]
    public void The_levels_hang_together_and_between_them_use_every_game_type_moving_board_and_special()
    {
        using var player = Player.In(SceneNames.Bubble, Rig.Bare);
        // Holds values of several enums at once. Boxed enum values are equal only if their types
        // match too, so a game type and a bubble type with the same number stay apart.
        var used = new HashSet<Enum>();
        for (int number = 1; number <= G.LastLevel; number++)
        {
            player.JumpToLevel(number);
            var level = Manager.Level;
            Board[] boards = [level.Board, .. level.Moving?.InReach ?? []];
            // A bubble without a link to its board's hold would mean a level that starts with
            // something hanging in the air.
            Assert.All(boards, board => Assert.Empty(board.Matching.GetUnlinked()));

            used.UnionWith([level.GameType, Manager.State.current_game_addType]);
            foreach (var bubble in boards.SelectMany(board => board.Grid.All()).Concat(level.Monsters))
                used.Add(FamilyOf(bubble.type));
        }

        var specials = Enum.GetValues<Bubble.Type>()
            .Where(type => type is not (Bubble.Type.None or Bubble.Type.Anchor or { IsBooster: true }));
        Enum[] wanted = [.. Enum.GetValues<BubbleGameType>(), .. Enum.GetValues<BoardAddType>(), .. specials];
        Assert.Empty(wanted.Except(used));

        // Reduces a special that comes in several colours to its pink form, so that one colour is
        // enough to count it as used. If its colour lies 2 above pink, 2 is taken off the code.
        // Plain colours and colourless types stand for themselves.
        static Bubble.Type FamilyOf(Bubble.Type type) =>
            type.IsColour || type.Colour == Bubble.Type.None ? type : type - (type.Colour - Bubble.Type.Pink);
    }

    [Fact]
    public void Any_jumble_of_specials_can_be_shot_at_and_keeps_its_bubbles_in_their_cells()
    {
        int[] codes = [.. Enumerable.Range(1, 208).Where(code => ((Bubble.Type)code).IsKnown)];
        var gameTypes = Enum.GetValues<BubbleGameType>();
        // The remainder picks the game type and the quotient the moving board, so each of the
        // three quotients 0, 1 and 2 meets every game type once.
        for (int seed = 0; seed < 3 * gameTypes.Length; seed++)
        {
            // Seeded, so a failing jumble can be played again just as it was.
            var random = new Random(seed);
            // Half the cells get a code from 1 to 3, as the upper bound is exclusive, which leaves
            // chains to pop among the specials.
            int Code() => random.Next(2) == 0 ? random.Next(1, 4) : codes[random.Next(codes.Length)];
            string Jumble(int rows) => string.Join('/', Enumerable.Range(0, rows)
                .Select(row => string.Join(' ', Enumerable.Range(0, Misc.CellsInRow(row)).Select(_ => Code()))));
            var moving = (BoardAddType)(seed / gameTypes.Length);
            // Beside a moving board the main one has two jumbled rows, four empty ones, and a
            // single 80 at row 6, column 5.
            string grid = moving == BoardAddType.None ? Jumble(8) : Jumble(2) + "/ / / / / - - - - - 80";
            using var player = Rig.Play(
                grid, gameTypes[seed % gameTypes.Length], target: 60, moving: (moving, Jumble(7)));

            for (int shot = 0; shot < 15; shot++)
            {
                player.WaitToShoot();
                if (random.Next(4) == 0)
                    Manager.ExchangeColorBull(Bubble.Type.CleanBall + random.Next(4));
                player.Shoot(random.Next(15, 166));
            }

            player.Wait(2);
            foreach (var board in Manager.Level.Moving?.InReach.Append(Rig.Main) ?? [Rig.Main])
            {
                // Bubbles may have been pushed or moved on the way; after the wait each must rest
                // within 0.1 of the place its cell stands for.
                Assert.All(board.Grid.All(), bubble =>
                    Assert.Equal(0, Vector3.Distance(board.PositionOf(bubble.Cell), bubble.Position), 0.1f));
            }
        }
    }

    [Fact]
    public void The_list_of_level_types_is_read_as_it_stands()
    {
        using var player = Player.OnStage();
        Assert.Empty(Levels.Instance.getLevelTypeList());

        // Both kinds of line end are accepted, the double space within a line is kept, and the
        // last line end adds no empty entry.
        Levels.Instance.Supply("LevelType", "1  2\r\n2 3\n");
        Assert.Equal(["1  2", "2 3"], Levels.Instance.getLevelTypeList());
    }

    [Theory]
    [InlineData("20\ntype 9\ntarget 1", "1", "leveldatashoot2.txt, line 2")]
    [InlineData("20\ntype 2", "1", "leveldatashoot2.txt, line 3")]
    [InlineData("20\ntype 2\ntarget 1", "1\n1 x", "leveldata2.txt, line 2")]
    [InlineData("20\ntype 2\ntarget 1", "1\n1\n29", "leveldata2.txt, line 3")]
    [InlineData("20\ntype 2\ntarget 1", "1\n1 1 1 1 1 1 1 1 1 1 1", "leveldata2.txt, line 2")]
    public void A_malformed_text_is_reported_with_its_file_and_line(string header, string grid, string place)
    {
        using var player = Player.In(SceneNames.Bubble, Rig.Bare);
        Levels.Instance.Supply("leveldatashoot2", header);
        Levels.Instance.Supply("leveldata2", grid);

        var errors = player.ErrorsOf(() => player.JumpToLevel(2));
        // Gives a bubble time to be loaded, so that its absence afterwards means something.
        player.Wait(5);

        Assert.Contains(place, Assert.Single(errors));
        Assert.Null(Manager.shooter);
    }
}
