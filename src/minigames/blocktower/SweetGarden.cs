/*
 * Models the scenery around the tower, whose measures follow from the blocks. Build places the
 * lawn and the sweets on the ground, the frame around row 0 and the sky pictures far behind. The
 * camera looks from negative Z, so a smaller Z is nearer to the player.
 */
using Prindle.MiniGames.Rocket;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.BlockTower;

/// <summary>The garden of sweets in which the tower stands on its cake stand, between two candy canes.</summary>
public static class SweetGarden
{
    public const float GroundY = -3.1f;

    /// <summary>From the ground to the underside of the broken row.</summary>
    const float StandHeight = -1.47f - GroundY;

    /// <summary>
    /// The frame's outline of 6.1 by 1.06 leaves a margin around three blocks, which span 5.92 by
    /// 0.94. Its Z of -0.85 brings it in front of their faces at -0.7.
    /// </summary>
    public static SceneObject Build() => new("Garden")
    {
        Fixture.Of("Tower/Lawn", Lawn, Material.Matte).At(0, GroundY),
        Fixture.Standing("Tower/Sweets", Sweets).At(0, GroundY),
        Fixture.Of("Tower/Frame", Frame, Material.Unlit).At(0, 0, -0.85f),
        SkyScenery.Picture("rainbow", 17).At(0, 7.4f, 16),
        SkyScenery.Picture("cloud", 5).At(-6.6f, 2.5f, 15),
        SkyScenery.Picture("cloud", 4).At(7, 1, 15),
    };

    static Shape Lawn() => Merge(
        Ground(40, 34, cells: 2).Gradient(Grain.Z, Garden.Grass, Garden.Grass, Garden.Grass.Light)
            .At(0, 0, 6),
        Garden.Hill(7, 3, Palette.Pink.Light).At(-8, 0, 19),
        Garden.Hill(8, 2.4f, Palette.Mint).At(6, 0, 20),
        Garden.Daisies(20, width: 7, depth: 3.6f, size: 1.4f).At(0, 0, -3.6f));

    /// <summary>
    /// Heights count from the ground. The board's top is at StandHeight, 1.63, which is -1.47 in
    /// the scene: the underside of a block 0.94 high centred on row -1.
    /// </summary>
    static Shape Sweets() => Merge(
        Lathe([new(0, 0), new(1.5f, 0), new(0.6f, 0.45f), new(0.5f, 1), new(0.8f, 1.42f)], sides: 20)
            .Gradient(Palette.Sky, Palette.Cream),
        Box(6.9f, 0.24f, 2, round: 0.11f).Paint(Palette.Pink).At(0, StandHeight - 0.12f, 0),
        Ball(0.16f, 8).Paint(Palette.Cream).Repeat(21, 0.33f, 0, 0).At(0, StandHeight - 0.26f, -0.95f),
        Cane().At(3.28f, 0, 0).MirrorX(),
        Treats.Lollipop(Palette.Pink, 9).Scaled(0.11f).At(-2.45f, 0, -3.4f),
        Treats.Lollipop(Palette.Sun, 9).Scaled(0.12f).At(2.75f, 0, -1.2f),
        Treats.Cupcake(Palette.Pink).Scaled(0.19f).At(2.3f, 0, -2.2f),
        Treats.Cupcake(Palette.Lilac).Scaled(0.13f).At(1.3f, 0, -3.3f));

    /// <summary>Marks the row that can be tapped.</summary>
    static Shape Frame() => Tube(Contour.Rectangle(6.1f, 1.06f, 0.24f).ToPath(), 0.055f, sides: 6).Paint(Palette.Sun);

    /// <summary>
    /// Starts at the ground, so its upper end is at 5.7 in the scene, above the tower's top edge at
    /// 5.47.
    /// </summary>
    static Shape Cane() =>
        Tube([new(0, 0, 0), new(0, 4, 0), new(0, 8, 0), new(0, 8.8f, 0)], 0.15f)
            .Stripes(Grain.Y, 21, Palette.Coral, Color.White)
        + Motifs.Star(0.38f, Palette.Sun).At(0, 9, -0.1f);
}
