using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>
/// Hats stand on y = 0, between the ears, and are about 0.6 across. Each is worn pushed back over the skull until its
/// front comes no further than the back of the horn, so that a horn always rises in front of a hat, never through it.
/// </summary>
static class HatShapes
{
    /// <summary>From a hat's origin down to the middle of the head, about which it is pushed back.</summary>
    const float SkullRadius = 0.5f;

    /// <summary>How far in front of a hat's origin the back of the horn rises, in degrees over the skull.</summary>
    const float HornBack = 24;

    public static Shape Party() => PushedBack(reach: 0.26f, Merge(
            Cone(0.26f, 0.62f, round: 0.03f).Stripes(Grain.Y, 6, Palette.Pink, Palette.Cream, Palette.Sky).Grounded(),
            Ball(0.065f, 7).Paint(Palette.Sun).Ring(13, 0.25f).At(0, 0.03f, 0),
            Pompom(0.09f, Palette.Sun).At(0, 0.64f, 0))
        .Turned(0, 0, 6).At(0, 0.02f, 0));

    public static Shape Bow()
    {
        var loop = Puff(Contour.Heart(0.46f), 0.22f).Paint(Color.Hex(0xFF6FA8)).Spots(9, 0.03f, Palette.Cream)
            .Grounded();
        return (loop.Scaled(1, 1.15f, 1).Turned(0, 0, -76).MirrorX() + Ball(0.1f, 10).Paint(Palette.Pink))
            .At(0, 0.16f, 0);
    }

    public static Shape FlowerCrown()
    {
        const int Flowers = 8;
        var leaf = Puff(Contour.Drop(0.1f, 0.18f, 8), 0.03f, 2).Paint(Palette.Mint).Turned(20, 0, 0).At(0, 0.1f, 0);
        return PushedBack(reach: 0.42f, Torus(0.33f, 0.035f, 16, 5).Paint(Color.Hex(0x5CC896))
            + leaf.Ring(Flowers, 0.35f)
            + Many(Flowers, i => Daisy(0.15f, i % 2 == 0 ? Color.White : Palette.Rainbow[i * 2 % 5])
                .Turned(-22, 0, 0).At(0, 0.08f, 0.38f).Turned(0, (i + 0.5f) * 360 / Flowers, 0)));
    }

    public static Shape Christmas()
    {
        Vector3[] droop =
            [new(0, 0.02f, 0), new(0, 0.26f, 0), new(-0.1f, 0.48f, 0), new(-0.32f, 0.52f, 0), new(-0.46f, 0.36f, 0)];
        return PushedBack(reach: 0.38f, Merge(
            Tube(droop, 0.3f, 0.035f, sides: 12).Trim(p => -p.Y).Gradient(Color.Hex(0xE8394F), Color.Hex(0xFF6670)),
            Torus(0.29f, 0.09f, 22).Lumpy(0.01f, 0.16f).At(0, 0.03f, 0),
            Pompom(0.1f, Color.White).At(droop[^1])));
    }

    public static Shape SunHat() => PushedBack(reach: 0.44f, Merge(
        Lathe([new(0, 0), new(0.52f, 0), new(0.52f, 0.04f), new(0.29f, 0.07f), new(0.25f, 0.32f), new(0, 0.34f)], 0.09f,
            22)
            .Gradient(Color.Hex(0xFFDF94), Color.Hex(0xFFF0C2)).Scaled(1, 1, 0.85f).Drooping(0.3f),
        Cone(0.32f, 0.09f, 0.285f, 0.02f).Paint(Palette.Pink).Scaled(1, 1, 0.85f).At(0, 0.12f, 0),
        Daisy(0.12f, Color.White).At(0, 0.17f, 0.31f).Turned(0, 42, 0)).At(0, 0.03f, 0));

    public static Shape TopHat() => PushedBack(reach: 0.36f, Merge(
            Cylinder(0.36f, 0.05f, sides: 20).Warp(p => p with { Y = p.Y + 0.5f * p.X * p.X }).Paint(Palette.Ink),
            Cone(0.23f, 0.48f, 0.28f, 0.04f).Gradient(Palette.Ink, Color.Hex(0x7460A8)).Grounded(),
            Cone(0.245f, 0.12f, 0.257f, 0.015f).Paint(Palette.Coral).At(0, 0.11f, 0),
            Puff(Contour.Star(0.08f), 0.04f, 2).Paint(Palette.Sun).At(0, 0.12f, 0.26f).Turned(0, 40, 0))
        .Turned(0, 0, 9).At(0, 0.02f, 0));

    /// <summary>
    /// Its soft brim droops a little at the edge onto the mane, and stops short of the ears, which would otherwise rise
    /// through it when the pet is seen from the side.
    /// </summary>
    public static Shape Wizard()
    {
        var felt = Color.Hex(0x6A55D8);
        var star = Flat(Contour.Star(0.055f)).Turned(90, 0, 0).At(0, 0.012f, 0).Paint(Palette.Sun);
        return PushedBack(reach: 0.31f, Merge(
            Cylinder(0.31f, 0.045f, sides: 24).Drooping(0.3f).Paint(felt),
            Cone(0.26f, 0.8f, round: 0.03f).Gradient(felt, Palette.Lilac).Grounded().Bend(-42).Sprinkle(16, _ => star),
            Torus(0.245f, 0.04f, 16, 6).Paint(Palette.Sun).At(0, 0.06f, 0)));
    }

    public static Shape Crown()
    {
        const int Points = 6;
        var gold = Sheet(Points * 4, 2, (u, v) =>
        {
            var height = v * (0.19f + 0.15f * MathF.Abs(1 - 2 * (u * Points % 1)));
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new Vector3(-sin, 0, cos) * (0.25f + 0.25f * height) + Vector3.UnitY * height;
        });
        return PushedBack(reach: 0.34f, Merge(
            gold.TwoSided().Gradient(Color.Hex(0xFFB93E), Color.Hex(0xFFE58A)),
            Dome(0.24f, 0.24f, 12).Paint(Palette.Coral),
            Torus(0.26f, 0.045f, 16, 6).Paint(Palette.Cream).At(0, 0.02f, 0),
            Ball(0.045f, 7).Paint(Palette.Cream).At(0, 0.35f, 0).Ring(Points, 0.335f),
            Many(Points, i => Ellipsoid(0.08f, 0.1f, 0.05f, 7).Paint(i % 2 == 0 ? Palette.Pink : Palette.Sky)
                .At(0, 0.16f, 0.29f).Turned(0, i * 360f / Points, 0))).At(0, 0.02f, 0));
    }

    /// <summary>
    /// Turns a hat back about the middle of the head by as much as its front, so far from its origin, passes the back
    /// of the horn.
    /// </summary>
    static Shape PushedBack(float reach, Shape hat)
    {
        float degrees = Math.Max(0, float.RadiansToDegrees(MathF.Atan2(reach, SkullRadius)) - HornBack);
        return hat.At(0, SkullRadius, 0).Turned(-degrees, 0, 0).At(0, -SkullRadius, 0);
    }

    /// <summary>Lowers a brim towards its rim, as it would lie on a round head.</summary>
    static Shape Drooping(this Shape brim, float depth) =>
        brim.Warp(p => p with { Y = p.Y - depth * (p.X * p.X + p.Z * p.Z) });

    static Shape Pompom(float radius, Color color) => Ball(radius, 12).Lumpy(radius / 12, radius).Paint(color);

    static Shape Daisy(float radius, Color petals) => Puff(Contour.Flower(radius), radius / 3, rings: 1).Paint(petals)
        + Ball(radius / 3, 6).Paint(Palette.Sun).At(0, 0, radius / 10);
}
