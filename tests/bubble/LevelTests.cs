using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class LevelTests
{
    [Fact]
    public void The_bot_wins_every_level_by_aiming_alone()
    {
        using var player = Player.In(SceneNames.Bubble);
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

    [Theory]
    [InlineData("20\ntype 9\ntarget 1", "1", "leveldatashoot2.txt, line 2")]
    [InlineData("20\ntype 2", "1", "leveldatashoot2.txt, line 3")]
    [InlineData("20\ntype 2\ntarget 1", "1\n1 x", "leveldata2.txt, line 2")]
    [InlineData("20\ntype 2\ntarget 1", "1\n1\n29", "leveldata2.txt, line 3")]
    [InlineData("20\ntype 2\ntarget 1", "1\n1 1 1 1 1 1 1 1 1 1 1", "leveldata2.txt, line 2")]
    public void A_malformed_text_is_reported_with_its_file_and_line(string header, string grid, string place)
    {
        using var player = Player.In(SceneNames.Bubble);
        Levels.Instance.Supply("leveldatashoot2", header);
        Levels.Instance.Supply("leveldata2", grid);

        var errors = player.ErrorsOf(() => player.JumpToLevel(2));
        player.Wait(5);

        Assert.Contains(place, Assert.Single(errors));
        Assert.Null(Manager.shooter);
    }
}
