using Prindle.App;
using Prindle.Bubbles;

namespace Prindle.Dev;

/// <summary>Every level as it stands at its start, and a board with every special on it.</summary>
sealed class BubbleLevelsTour : Tour
{
    const int Showcase = G.LastLevel + 1;

    const string Specials = """
        21 - 62 - 83 - 30 - 31 - 32
         - 33 - 34 - 35 - 36 - 37
        38 - 39 - 40 - 41 - 42 - 43
         - 44 - 45 - 46 - 52 - 51
        1 2 49 49 - 5 - 6 - 7 8
         91 - - - 92 - 2 - 4 48
        58 58 70 - 72 73 76 - 98 - -
         55 - 69 71 74 - 77 97 99 -
        47 - - - - 75 78 - - - -
        """;

    public override string Name => "bubble-levels";

    public override Setup Setup => new()
    {
        AtStart = () =>
        {
            Levels.Instance.Supply($"leveldatashoot{Showcase}", "20\ntype 3\ntarget 2");
            Levels.Instance.Supply($"leveldata{Showcase}", Specials);
        },
    };

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Bubble, setup);

    protected override void Play(Player player)
    {
        foreach (int number in Enumerable.Range(1, Showcase))
        {
            player.JumpToLevel(number);
            player.WaitToShoot();
            player.WaitUntil(() => !player.Sees("PanelPlay"));
            player.Wait(2);
            player.Look($"level {number}");
        }
    }
}
