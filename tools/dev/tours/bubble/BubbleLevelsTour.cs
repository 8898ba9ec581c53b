using Prindle.App;
using Prindle.Bubbles;

namespace Prindle.Dev;

/// <summary>Every level as it stands at its start, and two boards that hold every special between them.</summary>
sealed class BubbleLevelsTour : Tour
{
    const int SmallSpecials = G.LastLevel + 1, LargeSpecials = SmallSpecials + 1;

    /// <summary>The specials of one cell, each a cell apart from the next.</summary>
    const string Smalls = """
        21 - 62 - 83 - 30 - 31 - 32
         - 33 - 34 - 35 - 36 - 37
        38 - 39 - 40 - 41 - 42 - 43
         - 44 - 45 - 46 - 52 - 51
        1 2 49 49 - 5 - 6 - 7 8
         91 - - - 92 - 2 - 4 -
        """;

    /// <summary>The specials that take several cells, with free cells all round each.</summary>
    const string Larges = """
        1 2 3 4 5 6 7 8 1 2 3
         - - - - - - - - - -
        58 58 - 70 - - - 72 - - -
         55 - - 69 - - 71 - - 48
        - - - - - - - - - - -
         - - - - - - - - - -
        47 - - - 73 76 - - - 98 -
         - - - 74 - 77 - - 97 99
        - - - - 75 78 - - - - -
        """;

    public override string Name => "bubble-levels";

    public override Setup Setup => new()
    {
        AtStart = () =>
        {
            foreach (var (number, board) in new[] { (SmallSpecials, Smalls), (LargeSpecials, Larges) })
            {
                Levels.Instance.Supply($"leveldatashoot{number}", "20\ntype 3\ntarget 2");
                Levels.Instance.Supply($"leveldata{number}", board);
            }
        },
    };

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Bubble, setup);

    protected override void Play(Player player)
    {
        foreach (int number in Enumerable.Range(1, LargeSpecials))
        {
            player.JumpToLevel(number);
            player.WaitToShoot();
            player.WaitUntil(() => !player.Sees("PanelPlay"));
            player.Wait(2);
            player.Look($"level {number}");
        }
    }
}
