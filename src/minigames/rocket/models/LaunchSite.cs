/*
 * Builds the start of a flight: scenery that is only looked at, trigger boxes that keep the rocket
 * in the field, and the first wall blocks and coins, laid by formula. Meadow and Props are
 * modelled on y = 0 and lowered by GroundY, while edges, blocks and coins are placed directly in
 * the scene's own units.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>The meadow where a flight begins: the pad, its tower, and a trail of coins up to the first rows.</summary>
public static class LaunchSite
{
    /// <summary>
    /// The pad's top comes to -2 + 0.5 = -1.5, just under the fins of a rocket at the origin, which
    /// end at -1.45. Change one of them and the rocket floats or sinks in.
    /// </summary>
    const float GroundY = -2, PadTop = 0.5f;
    const int FirstRow = 10, Coins = 6, Wall = ObstacleCreator.wallPosition;

    /// <summary>
    /// The side edges are 4 wide and centred 3 beyond the wall, so their inner faces lie 1 unit
    /// outside the blocks' centres. The blocks fill rows -1 to 9, one short of FirstRow. The six
    /// coins rise from 3.6 to 3.6 + 1.15 * 5 = 9.35, also below that row, and sway by at most 0.9
    /// to each side.
    /// </summary>
    public static SceneObject Build() => new SceneObject("LaunchSite")
    {
        Fixture.Of("Rocket/Meadow", Meadow, Material.Matte).At(0, GroundY),
        Fixture.Standing("Rocket/Props", Props).At(0, GroundY),
        Edge(new Vector3(0, -3.35f, 0), width: 60, height: 4, back: Vector3.UnitY),

        // Flying on after a crash can leave a gap in a wall.
        Edge(new Vector3(-Wall - 3, 0, 0), width: 4, height: 2000, back: Vector3.UnitX),
        Edge(new Vector3(Wall + 3, 0, 0), width: 4, height: 2000, back: -Vector3.UnitX),
    }
        .With(Enumerable.Range(-1, FirstRow + 1).SelectMany(row =>
            new[] { SkyThings.Wall.Build().At(-Wall, row), SkyThings.Wall.Build().At(Wall, row) }))
        .With(Enumerable.Range(0, Coins).Select(index =>
            SkyThings.Coin.Build().At(0.9f * MathF.Sin(index * 1.2f), 3.6f + 1.15f * index).Turned(0, 20 * index, 0)));

    /// <summary>
    /// The direction "back" has to point into the field: up from the ground, right from the left
    /// edge, left from the right one.
    /// </summary>
    static SceneObject Edge(Vector3 centre, float width, float height, Vector3 back) =>
        new SceneObject("Edge") { new HitBox(width, height, 4) { IsTrigger = true }, new Bouncer(back) }.At(centre);

    static Shape Meadow() => Merge(
        Ground(110, 40, cells: 4).Gradient(Grain.Z, Garden.Grass, Garden.Grass, Garden.Grass.Light).At(0, 0, 4),
        Many(9, index => Garden.Hill(8, 3 + index % 3 * 1.2f, index % 2 == 0 ? Palette.Mint : Garden.Grass)
            .At(10 * index - 43, 0, 22 + index % 2 * 3)),
        Garden.Fence(pickets: 90).At(0, 0, 7.6f),
        Garden.Daisies(70, width: 40, depth: 5, size: 1.9f).At(0, 0, -5.8f));

    /// <summary>
    /// The trees run from x = -23.5 to 23.8 in three rows, at z = 9, 11 and 13, all behind the
    /// fence at 7.6. Each third one is pink, and these are just the ones in the front row.
    /// </summary>
    static Shape Props() => Merge(
        Cylinder(2, PadTop, sides: 24).Stripes(Grain.Around, 16, Palette.Sun, Color.White).Grounded(),
        Cylinder(1.6f, PadTop + 0.06f, sides: 24).Paint(Palette.Lilac).Grounded(),
        Gantry().At(-2.9f, 0, 1.2f),
        Observatory().At(4.3f, 0, 5),
        Garden.Toadstool(Palette.Coral).Scaled(2.6f).At(3.1f, 0, -2.4f),
        Garden.Bush(Palette.Pink).At(-3.7f, 0, -1.6f),
        Many(12, index => Garden.Tree(index % 3 == 0 ? Palette.Pink : Motifs.Green, Palette.Cream, sides: 9)
            .At(4.3f * index - 23.5f, 0, 9 + index % 3 * 2)));

    static Shape Gantry() => Merge(
        Rod(new(0.45f, 0, 0), new(0.45f, 4.2f, 0), 0.1f).Stripes(Grain.Y, 8, Palette.Coral, Color.White).MirrorX(),
        Many(6, step => Rod(new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.06f, sides: 6).At(0, 0.5f + 0.65f * step, 0)),
        Box(1.9f, 0.2f, 0.9f).Paint(Palette.Sky).At(0.3f, 4.2f, 0),
        Rod(new(-0.3f, 4.2f, 0), new(-0.3f, 5.5f, 0), 0.04f, sides: 6),
        Motifs.Star(0.42f, Palette.Sun).At(-0.3f, 5.6f, 0));

    /// <summary>
    /// Modelled upright with its foot near the origin, so that the observatory can tilt it about
    /// that end. The tubes overlap a little, which leaves no gap between them.
    /// </summary>
    static Shape Telescope() => Merge(
        Cylinder(0.2f, 0.8f, round: 0.03f).Paint(Palette.Cream).At(0, 0.3f, 0),
        Cylinder(0.3f, 0.6f, round: 0.03f).Paint(Palette.Lilac).At(0, 0.95f, 0),
        Cylinder(0.4f, 0.22f, round: 0.04f).Paint(Palette.Sun).At(0, 1.3f, 0),
        Dome(0.32f, 0.1f).Paint(Palette.Sky).At(0, 1.41f, 0));

    /// <summary>
    /// The dome starts at 1.75, slightly below the wall's top at 1.8, and the ring at 1.78 covers
    /// the seam.
    /// </summary>
    static Shape Observatory() => Merge(
        Cylinder(1.3f, 1.8f).Paint(Palette.Cream).Grounded(),
        Dome(1.42f, 1.3f).Stripes(Grain.Around, 8, Palette.Sky, Palette.Sky.Light).At(0, 1.75f, 0),
        Telescope().Turned(-30, 0, 42).At(-0.5f, 2.45f, -0.5f),
        Torus(1.36f, 0.1f).Paint(Palette.Sun).At(0, 1.78f, 0),
        Extrude(Contour.Arch(0.8f, 1.2f), 0.2f).Paint(Palette.Coral).Grounded().At(-0.25f, 0, -1.24f));
}
