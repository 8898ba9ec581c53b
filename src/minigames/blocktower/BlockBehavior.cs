/*
 * Handles taps on one block and its way down the tower. A tap on the right block of row 0 lowers
 * the whole tower and then reports the break to BlockManager, which drops a new row; a tap on a
 * wrong one ends the game. The row is a logical number that changes at once, while the position
 * follows it frame by frame.
 */
namespace Prindle.MiniGames.BlockTower;

/// <summary>A block of the tower. It sinks to its row, and can be tapped once that is the bottom one.</summary>
public sealed class BlockBehavior(BlockManager tower) : Component, IPressListener
{
    /// <summary>The row that has just been broken, on which the rest stand.</summary>
    public const int UsedRow = -1;

    const float SinkShareEachFrame = 0.3f;

    static readonly Sound Crunch = Sound.Named("blocktower/crunch"), Clonk = Sound.Named("blocktower/clonk");
    static readonly Material usedMaterial = Material.Matte with { Tint = Motifs.Wood.Light, Glow = 0.5f };
    static readonly Material wrongMaterial = Material.Shiny with { Tint = Palette.Coral, Glow = 0.4f };

    int currentPos;

    public required bool canBeBroken { get; init; }

    public required int startY { get; init; }

    /// <summary>Whether it stood there before the game began.</summary>
    public required bool isInitial { get; init; }

    /// <summary>0 is the row to tap.</summary>
    public int Row => startY + currentPos;

    Sound soundClip => canBeBroken ? Crunch : Clonk;

    MeshView Base => Owner.Child("Graphics/BlockBase_00").Get<MeshView>();

    public void OnPress(PointerEvent pointer) => Tap();

    public void Tap()
    {
        // The blocks of the opening rows answer before the game has started, because it is the
        // first break that starts it.
        if (Row < 0 || !(tower.started || isInitial))
            return;

        Audio.Play(soundClip);
        if (!canBeBroken)
        {
            tower.OnGameOver();
            Become(wrongMaterial, trim: "Awake");
            Tween.Wobble(Transform, degrees: 10, seconds: 0.6f);
        }
        else if (Row == 0 && !tower.isGameOver)
        {
            // Comes before the loop, since MoveDown gives this block the used material and with it
            // another tint.
            tower.Hud.Crumble(Transform.Position, Base.Material.Tint, tower.pointsPerBlock);
            // The list is a snapshot, as MoveDown destroys the blocks that fall below row -1.
            // Moving first also frees the top row for the one that OnBlockBreak adds.
            foreach (var block in tower.Blocks.ToList())
                block.MoveDown();
            tower.OnBlockBreak();
        }
    }

    public void MoveDown()
    {
        currentPos--;
        if (Row < UsedRow)
            Owner.Destroy();
        else
            FitToRow();
    }

    protected override void OnCreated() => FitToRow();

    protected override void OnFrame()
    {
        var position = Transform.Position;
        // Covers 0.3 of the remaining way in a frame: a block dropped from 16 towards row 5 goes
        // to 12.7, then to 10.39.
        Transform.Position = position with { Y = Maths.Mix(position.Y, Row, SinkShareEachFrame) };
    }

    void FitToRow()
    {
        Owner.Get<Collider>().Enabled = Row <= 0;
        if (Row == UsedRow)
            Become(usedMaterial, trim: "Wafer");
    }

    void Become(Material material, string trim)
    {
        Base.Material = material;
        (Owner.Child("Graphics/Trim").IsActive, Owner.Child($"Graphics/{trim}").IsActive) = (false, true);
    }
}
