/*
 * Builds sweets from simple painted solids stacked about the y axis; the methods share no state,
 * and the caller places the result.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames;

/// <summary>Giant sweets, five or six across, that stand on y = 0 as scenery.</summary>
static class Treats
{
    /// <summary>
    /// Ring radii grow by 0.72 from 0.5 to 2.66, and odd rings take the colour, so the outermost is
    /// coloured.
    /// </summary>
    public static Shape Lollipop(Color colour, float height) =>
        Rod(Vector3.Zero, new(0, height, 0), 0.3f)
        + Many(4, ring => Torus(0.5f + ring * 0.72f, 0.48f, 18, 6).Paint(ring % 2 == 0 ? White : colour))
            .Turned(-50, 0, 0).At(0, height + 1, 0.3f);

    public static Shape Cupcake(Color icing) => Merge(
        Lathe([new(0, 0), new(2, 0), new(2.7f, 2.6f), new(0, 2.6f)], round: 0.2f, sides: 16)
            .Stripes(Grain.Around, 16, Sun, Cream),
        Many(3, tier => Torus(2 - tier * 0.75f, 0.9f, 14, 7).Paint(icing.Lighter(tier * 0.15f)).At(0, 3 + tier, 0)),
        Bead(0.8f, Coral, y: 6.2f));

    /// <summary>
    /// Grounded comes last because the icing's wavy edge is measured from y = 0, the middle of the
    /// ring.
    /// </summary>
    public static Shape Doughnut(Color icing) => Torus(2.2f, 1.15f, 18, 9).Paint(Wood)
        .PaintWhere(p => 0.15f * MathF.Sin(7 * MathF.Atan2(p.Z, p.X)) - p.Y, icing)
        .Sprinkle(14, i => Ball(0.2f, 4).Paint(Rainbow[i % Rainbow.Count].Light), at => at.Normal.Y > 0.6f).Grounded();
}
