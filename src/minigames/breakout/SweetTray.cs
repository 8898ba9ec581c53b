/*
 * Sets up the playing field as one object whose looks and collisions are built apart: cloth, canes
 * and treats are there to be seen, while plain boxes bounce the ball and a trigger behind the open
 * near end catches what gets past. The public bounds hold the two together. The paddle's limits,
 * the cushions and the mascot's place depend on them as well, so a change there reaches beyond the
 * tray.
 */
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Breakout;

/// <summary>The field: a tray with candy-cane walls on a party table. The ball starts at the origin.</summary>
static class SweetTray
{
    public const float HalfWidth = 17, Floor = -1.15f, Far = 47, Near = -9;

    const float WallRadius = 0.9f, WallDepth = 6;
    const int Sprinkles = 64, Stars = 18;

    static readonly Sound Knock = Sound.Named("fx/bump");

    /// <summary>
    /// Each wall box is pushed out by half its depth, so that its inner face lies on the bound:
    /// centre at 17 + 3 = 20, face at 17. Ball and Gift know the trigger by its name alone.
    /// </summary>
    public static SceneObject Build() => new("Tray")
    {
        Fixture.Of("Breakout/Cloth", Cloth, Material.Matte),
        Fixture.Of("Breakout/Walls", Walls, Material.Shiny).WithShadow(ground: Floor),
        Fixture.Standing("Breakout/Treats", Spread),
        Wall(new(WallDepth, 6, 90)).At(-HalfWidth - WallDepth / 2, 0, Far / 2),
        Wall(new(WallDepth, 6, 90)).At(HalfWidth + WallDepth / 2, 0, Far / 2),
        Wall(new(4 * HalfWidth, 6, WallDepth)).At(0, 0, Far + WallDepth / 2),
        new SceneObject(Ball.BottomName) { new HitBox(4 * HalfWidth, 6, 4) { IsTrigger = true } }.At(0, 0, Near - 4),
    };

    static SceneObject Wall(Vector3 size) => new("Wall")
    {
        new HitBox(size.X, size.Y, size.Z) { Surface = Surface.Elastic },
        new PlaySoundOnHit_Simple { Sound = Knock },
    };

    /// <summary>
    /// The layers lie at slightly different heights, so that none flickers through another.
    /// Sprinkles climb the tray in even steps of 53 / 64, and only their X is scattered.
    /// </summary>
    static Shape Cloth() => Merge(
        Tiles(26, 34, 5, Pink.Lighter(0.45f), Pink.Lighter(0.7f)).At(0, Floor - 0.2f, 40),
        Ground(2 * HalfWidth + 2, Far - Near + 2, cells: 18).Paint(TrayLight).At(0, Floor - 0.1f, (Far + Near) / 2),
        Many(Sprinkles, i => Sprinkle(Rainbow[i % Rainbow.Count].Lighter(0.2f))
            .Turned(90, i * 47, 0)
            .At(Scattered(i, 0.618f), Floor - 0.05f, Near + 1.5f + i * (Far - Near - 3) / Sprinkles)),
        Many(Stars, i => Motifs.Sticker(Contour.Star(0.55f + i % 3 * 0.2f), Cream)
            .Turned(90, i * 23, 0)
            .At(Scattered(i, 0.382f), Floor - 0.04f, Near + 2 + i * (Far - Near - 4) / Stars)));

    /// <summary>
    /// The tray's floor in the light: a sunny pool over the near half, where the paddle plays, that cools to lilac at
    /// the far end and in the shade of the walls.
    /// </summary>
    static Color TrayLight(Vector3 p)
    {
        const float PoolX = -4, PoolZ = -4, PoolRadius = 22, ShadeFrom = 11, ShadeWidth = 7;
        // Paint comes before At, so p is measured from the middle of the floor, which ends up at Z
        // 19: the near bound gives 0, the far bound 1, and PoolZ -4 means Z 15 on the tray.
        float away = (p.Z + (Far - Near) / 2) / (Far - Near);
        var floor = Color.Mix(Motifs.Blue.Lighter(0.5f), Lilac.Lighter(0.35f), away);
        float pool = Math.Max(0, 1 - Vector2.Distance(new(p.X, p.Z), new(PoolX, PoolZ)) / PoolRadius);
        floor = Color.Mix(floor, Sun.Lighter(0.8f), 0.9f * Maths.Smooth(pool));
        float shade = Maths.Clamp01((MathF.Abs(p.X) - ShadeFrom) / ShadeWidth);
        return Color.Mix(floor, Lilac.Lighter(0.1f), 0.6f * Maths.Smooth(shade));
    }

    static Shape Sprinkle(Color colour) => Motifs.Sticker(Contour.Rectangle(1.3f, 0.38f, 0.19f), colour);

    /// <summary>Spreads things across the tray without a pattern that the eye picks up.</summary>
    static float Scattered(int i, float step) => (i * step % 1 * 2 - 1) * (HalfWidth - 1.5f);

    static Shape Walls()
    {
        // Adding the radius puts the inner sides of the canes on the same bounds as the boxes.
        float x = HalfWidth + WallRadius, z = Far + WallRadius;
        return Merge(
            Cane(z - Near).Turned(90, 0, 0).At(x, 0, (z + Near) / 2).MirrorX(),
            Cane(2 * x).Turned(0, 0, 90).At(0, 0, z),
            (Motifs.Bead(1.6f, Mint, x, 0, z) + Motifs.Bead(1.6f, Sun, x, 0, Near)).MirrorX());
    }

    /// <summary>
    /// The stripe count follows the length, 28 for a side cane of 56.9 and 17 for the far one of
    /// 35.8, so the stripes look about equally wide.
    /// </summary>
    static Shape Cane(float length) =>
        Cylinder(WallRadius, length, sides: 8).Stripes(Grain.Y, (int)(length / 2), Color.White, Coral);

    /// <summary>
    /// Everything stands beyond Far, out of the ball's reach, and the last At lowers the whole
    /// spread to the cloth.
    /// </summary>
    static Shape Spread() => Merge(
        Treats.Cupcake(Mint).Scaled(1.2f).At(-12.5f, 0, Far + 6),
        Treats.Cupcake(Lilac).Scaled(1.2f).At(13, 0, Far + 6.5f),
        Treats.Lollipop(Pink, 7).At(-20, 0, Far + 7),
        Treats.Lollipop(Motifs.Blue, 8).At(21, 0, Far + 8),
        Treats.Doughnut(Motifs.Blue).At(-12, 0, Far + 17),
        Treats.Doughnut(Pink.Deep).At(13, 0, Far + 18)).At(0, Floor - 0.15f, 0);
}
