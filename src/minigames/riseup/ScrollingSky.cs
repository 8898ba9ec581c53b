/*
 * Keeps an endless climb going with three reused pieces of sky, above which the level's obstacles
 * are planned. Reset must run before play: it activates the root, lays the meadow at height 0 and
 * stacks the other two pieces on it. After that, PutOnTop moves a piece above the highest one. The
 * fields level and nextIsFirst carry the count from one stacking to the next.
 */
namespace Prindle.MiniGames.RiseUp;

/// <summary>Three pieces of sky, each set up again on top once it has scrolled out below.</summary>
public sealed class ScrollingSky
{
    readonly BackItem[] pieces;
    readonly Obstacles obstacles;
    readonly SkyDrift drift;
    int level;
    /// <summary>
    /// True when the next piece stacked opens a new level, false when it completes the present one.
    /// </summary>
    bool nextIsFirst;

    public ScrollingSky(RiseUpController controller, Obstacles obstacles)
    {
        this.obstacles = obstacles;
        pieces =
        [
            .. Enumerable.Range(0, 3).Select(_ => new BackItem
            {
                Controller = controller,
                onNewLevel = controller.OnNewLevel,
                onPassLevel = controller.OnPassLevel,
            }),
        ];
        drift = new SkyDrift { Controller = controller };
        // The meadow's top is looked up at each call, because pieces move; it is null while none
        // of them is home.
        var sea = new CloudSea { Controller = controller, MeadowTop = () => pieces.FirstOrDefault(p => p.IsHome)?.Top };
        Root = new SceneObject("Background")
        {
            pieces.Select(piece => piece.Build()),
            sea.Build().At(0, 0, FlatStage.BackdropDistance),
            drift.Build().At(0, 0, FlatStage.BackdropDistance),
        };
    }

    public SceneObject Root { get; }

    /// <summary>Goes back to the meadow, with a level above it.</summary>
    public void Reset(int firstLevel)
    {
        (level, nextIsFirst) = (firstLevel - 1, true);
        Root.IsActive = true;
        // Old obstacles go first, since stacking the pieces below already plans new ones.
        obstacles.Clear();
        drift.Reset();
        pieces[0].Bottom = 0;
        pieces[0].SetUp(colorIndex: 0, botIndex: 0, showBottom: false, isHomeBack: true, level: 0);
        // Runs upwards, as each piece needs the finished Top of the one beneath it.
        for (int piece = 1; piece < pieces.Length; piece++)
            Stack(pieces[piece], pieces[piece - 1].Top);
    }

    public void PutOnTop(BackItem piece) => Stack(piece, pieces.Max(other => other.Top));

    /// <summary>
    /// A level fills two pieces. After Reset(1), pieces 1 and 2 are both level 1, and the next
    /// piece put on top opens level 2.
    /// </summary>
    void Stack(BackItem piece, float bottom)
    {
        if (nextIsFirst)
            obstacles.Plan(++level, bottom);
        piece.Bottom = bottom;
        piece.SetUp(colorIndex: level - 1, botIndex: level - 1, showBottom: nextIsFirst, isHomeBack: false, level);
        nextIsFirst = !nextIsFirst;
    }
}
