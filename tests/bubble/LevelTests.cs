using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class LevelTests
{
    [Fact]
    public void The_bot_wins_every_level_by_aiming_alone()
    {
        using var player = Player.In(SceneNames.Bubble, Rig.Bare);
        var shipped = Enumerable.Range(1, G.LastLevel).Where(n => Levels.Instance.loadLevelTarget(n) != null).ToList();

        var lost = shipped.FindAll(number =>
        {
            player.JumpToLevel(number);
            return !player.PlayBubbleLevel();
        });

        Assert.Empty(lost);
        Assert.Equal(Enum.GetValues<BubbleGameType>(), shipped.Select(n => Levels.Instance.loadLevelTarget(n)!.Value)
            .Distinct().Order());
    }

    [Fact]
    public void Any_jumble_of_specials_can_be_shot_at_and_keeps_its_bubbles_in_their_cells()
    {
        int[] codes = [.. Enumerable.Range(1, 208).Where(code => ((Bubble.Type)code).IsKnown)];
        var gameTypes = Enum.GetValues<BubbleGameType>();
        for (int seed = 0; seed < 2 * gameTypes.Length; seed++)
        {
            var random = new Random(seed);
            int Code() => random.Next(2) == 0 ? random.Next(1, 4) : codes[random.Next(codes.Length)];
            var rows = Enumerable.Range(0, 8)
                .Select(row => string.Join(' ', Enumerable.Range(0, Misc.CellsInRow(row)).Select(_ => Code())));
            using var player = Rig.Play(string.Join('/', rows), gameTypes[seed % gameTypes.Length], target: 60);

            for (int shot = 0; shot < 15; shot++)
            {
                player.WaitToShoot();
                if (random.Next(4) == 0)
                    Manager.ExchangeColorBull(Bubble.Type.CleanBall + random.Next(4));
                player.Shoot(random.Next(15, 166));
            }

            player.Wait(2);
            Assert.All(Rig.Main.Grid.All(), bubble =>
                Assert.Equal(0, Vector3.Distance(Rig.Main.PositionOf(bubble.Cell), bubble.Position), 0.1f));
        }
    }

    [Fact]
    public void The_list_of_level_types_is_read_as_it_stands()
    {
        using var player = Player.OnStage();
        Assert.Empty(Levels.Instance.getLevelTypeList());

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
        player.Wait(5);

        Assert.Contains(place, Assert.Single(errors));
        Assert.Null(Manager.shooter);
    }
}
