using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

/// <summary>Plays a board of the test's own, with no screen over it.</summary>
static class Rig
{
    public static MainBoard Main => Manager.Level.Board;

    public static CommonDataBubble State => Manager.State;

    public static Setup Bare => new() { Scenes = [BareBoard] };

    /// <param name="grid">Rows parted by "/".</param>
    public static Player Play(
        string grid,
        BubbleGameType type = BubbleGameType.SaveAnimals,
        int shots = 20,
        int target = 9,
        int level = 2,
        AdKinds ads = default,
        (BoardAddType Kind, string? Grid) moving = default)
    {
        var player = Player.In(SceneNames.Bubble, Bare with { Ads = ads });
        player.JumpToOwnLevel(level, grid, type, shots, target, moving);
        player.WaitToShoot();
        return player;
    }

    public static Bubble? At(int row, int col) => Main.Grid.Get(new Index(row, col));

    /// <summary>The main board in the form that <see cref="Play"/> takes, without the dashes that end a row.</summary>
    public static string Picture() => Picture(Main);

    public static string Picture(Board board) => string.Join(" / ", Enumerable.Range(0, board.Grid.MaxRow + 1)
        .Select(row => Enumerable.Range(0, G.cols).Select(col => board.Grid.Get(new Index(row, col))))
        .Select(row => string.Join(' ', row.Select(bubble => bubble?.type.ToString("D") ?? "-")).TrimEnd('-', ' ')));

    /// <summary>Loads a bubble of a code, and aims it into a cell: of the main board, if no other is given.</summary>
    public static void ShootInto(this Player player, int row, int col, int code, Board? on = null)
    {
        player.WaitToShoot();
        var (type, cell) = ((Bubble.Type)code, new Index(row, col));
        Manager.Level.Queue.Replace(type);
        var ways = BubbleBot.Landings(Manager.Level, type)
            .Where(way => way.End.Board == (on ?? Main) && way.End.Cell == cell).ToList();
        Assert.True(ways.Count > 0, $"No shot reaches {cell}.");
        player.Shoot(ways.MinBy(way => way.End.Shot.Steps).Angle);
    }

    public static List<Sound> ListenToSounds()
    {
        var heard = new List<Sound>();
        Audio.Started += heard.Add;
        return heard;
    }
}
