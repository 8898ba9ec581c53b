/*
 * Runs the tower game: it fills the rows, keeps the points and the clock, reads the keys and ends
 * the game. Keys and pointer both arrive at BlockBehavior.Tap, which calls back OnBlockBreak or
 * OnGameOver; the clock running out in OnFrame also leads to OnGameOver. The clock stands still
 * until the first break sets started.
 */
using Prindle.MiniGames.Rocket;

namespace Prindle.MiniGames.BlockTower;

/// <summary>The block tower: break the one cake of the bottom row, as often as a minute allows.</summary>
public sealed class BlockManager() : MiniGame(entryEvent: null)
{
    public const int TopRow = 5;

    const float StartSeconds = 61, DropHeight = 16, SkyShareEachFrame = 0.01f, EndObjectSeconds = 600;
    const int PointsPerColour = 50, RareEndOdds = 10;

    static readonly float[] Columns = [-2, 0, 2];
    /// <summary>
    /// Runs parallel to Columns: the keys at an index tap the block in the column at that index.
    /// </summary>
    static readonly Key[][] KeysByColumn = [[Key.Left, Key.A], [Key.Down, Key.Up, Key.S], [Key.Right, Key.D]];

    public static readonly IReadOnlyList<Color> colors =
        [Color.Hex(0x9AD6FF), Color.Hex(0xCDB4FF), Color.Hex(0xFFB8DC), Color.Hex(0xB4B8FF)];

    Color sky = colors[0];
    SceneObject? ads;

    public int pointsPerBlock { get; init; } = 1;

    public required IReadOnlyList<Template> rightBlocks { get; init; }

    public required IReadOnlyList<Template> wrongBlocks { get; init; }

    /// <summary>What goes up at the end of one game in ten.</summary>
    public required Template adsPrefab { get; init; }

    /// <summary>What goes up at the end of the others.</summary>
    public required Template adsPrefabBanner { get; init; }

    public required Camera Camera { get; init; }

    public required SharePost SocialShare { get; init; }

    /// <summary>
    /// Set after construction, because the screen needs the manager first. It must be there before
    /// OnCreated, which writes the time to it.
    /// </summary>
    public TowerScreen Hud { get; set; } = null!;

    public int currentPoints { get; private set; }

    /// <summary>The seconds left.</summary>
    public float currentTime { get; private set; } = StartSeconds;

    public int currentColor { get; private set; }

    public bool started { get; private set; }

    public bool isGameOver { get; private set; }

    public IEnumerable<BlockBehavior> Blocks => Owner.FindAllBelow<BlockBehavior>();

    public void OnBlockBreak()
    {
        // Tests the points before this break is added. At one point a block, the colour changes on
        // the breaks made at 1, 51, 101 and 151 points, and the last of these wraps from index 3
        // to 0.
        if (currentPoints % PointsPerColour == 1)
            currentColor = (currentColor + 1) % colors.Count;
        if (isGameOver)
            return;

        if (currentPoints == 0)
        {
            Hud.CheckShowTutorial();
            started = true;
        }

        currentPoints += pointsPerBlock;
        Hud.CurrentPoints(currentPoints);
        // Relies on Tap having lowered the tower already: the former top row is now row 4, so row
        // 5 is free.
        AddRow(TopRow, DropHeight, isInitial: false);
    }

    public void OnGameOver()
    {
        (isGameOver, started) = (true, false);
        Hud.TotalScore(currentPoints);
        SocialShare.score = currentPoints;

        // The end can be reached again, as a wrong block of an opening row still answers taps, so
        // the earlier decoration makes way first.
        ads?.Destroy();
        ads = (Chance.Between(0, RareEndOdds) == 1 ? adsPrefab : adsPrefabBanner).Spawn(TowerBlocks.Top);
        // Bound to this decoration and not to the field, so a later one is not taken down by this
        // timer.
        After(EndObjectSeconds, ads.Destroy);

        Hud.ShowBestScore();
        Hud.UpdateBestScore((int)Records.OfferTowerBest(currentPoints));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Time.Scale = 1;
        // Seven rows, from -1 to 5. The lowest turns to wafer as soon as its blocks are created.
        for (int row = BlockBehavior.UsedRow; row <= TopRow; row++)
            AddRow(row, height: row, isInitial: true);
        Hud.TimeLabel((int)currentTime);
    }

    protected override void OnFrame()
    {
        if (isGameOver || Time.Scale == 0)
            return;

        if (started)
            currentTime -= Time.Delta;
        Hud.TimeLabel((int)currentTime);
        if (currentTime <= 0)
        {
            Log.Info("GameOver");
            OnGameOver();
            return;
        }

        ReadKeys();
        sky = Color.Mix(sky, colors[currentColor], SkyShareEachFrame);
        Camera.Sky = BackgroundColors.SkyOf(sky);
    }

    void ReadKeys()
    {
        for (int column = 0; column < Columns.Length; column++)
        {
            foreach (var key in KeysByColumn[column])
            {
                if (Input.WasPressed(key))
                    BottomBlockAt(Columns[column]).Tap();
            }
        }
    }

    /// <summary>
    /// The exact comparison of floats holds because x comes from the same array that placed the
    /// blocks, and sinking changes Y alone. First throws if nothing matches.
    /// </summary>
    BlockBehavior BottomBlockAt(float x) => Blocks.First(block => block.Row == 0 && block.Transform.Position.X == x);

    void AddRow(int row, float height, bool isInitial)
    {
        // One column gets a breakable block and the other two get wrong ones, so a row has a
        // single right answer.
        int sweet = Chance.Between(0, Columns.Length);
        for (int column = 0; column < Columns.Length; column++)
        {
            var block = Chance.Pick(column == sweet ? rightBlocks : wrongBlocks).Build();
            block.Add(new BlockBehavior(this) { canBeBroken = column == sweet, startY = row, isInitial = isInitial });
            Owner.Add(block.At(Columns[column], height));
        }
    }
}
