/*
 * Builds right wings out of simple solids, each method returning one joined shape. Every wing has
 * its root at or near the origin, so turning a part about z swings it around the shoulder.
 * Feathered and Butterfly repeat the private Feather and Petal, while the others work straight
 * from contours or points.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>Right wings for <see cref="PetSkin.Wing"/>.</summary>
public static class WingShapes
{
    /// <summary>A fan of plump feathers under a round shoulder.</summary>
    public static Shape Feathered(Color root, Color tips) =>
        Many(4, i => Feather(0.56f - 0.09f * i, 0.085f - 0.004f * i).Gradient(Grain.X, root, tips)
            .Turned(0, 0, 14 - 19 * i))
        + Ellipsoid(0.34f, 0.22f, 0.15f, 9).Paint(root).At(0.1f, -0.02f, 0);

    public static Shape Butterfly(Color inner, Color outer)
    {
        // Petals stand upright, so -66 leaves the upper lobe 24 degrees above +x and -118 puts the
        // lower one 28 degrees below it.
        return Lobe(0.4f, 0.62f).Turned(0, 0, -66) + Lobe(0.28f, 0.44f).Turned(0, 0, -118);

        Shape Lobe(float width, float length) => Petal(width, length, 0.06f).Gradient(inner, outer)
            + Ellipsoid(width * 0.36f, width * 0.36f, 0.07f, 8).Paint(Palette.Cream).At(0, length * 0.72f, 0);
    }

    /// <summary>
    /// Successive drops shorten from 0.72 to 0.58 and 0.44 while turning to -60, -90 and -120.
    /// </summary>
    public static Shape Fairy(Color root, Color tips) => Many(3, i =>
        Puff(Contour.Drop(0.22f, 0.72f - 0.14f * i, 12), 0.05f, 2).Gradient(root, tips).Grounded()
            .Turned(0, 0, -60 - 30 * i));

    /// <summary>
    /// The hearts are grounded as a pair, which keeps the small one in place on the large. Scaling
    /// precedes the turn, so 1.2 stretches their height, not their width.
    /// </summary>
    public static Shape Hearts(Color large, Color small) =>
        (Puff(Contour.Heart(0.56f), 0.1f, 2)
            .Gradient(large.Lighter(0.5f), large) + Puff(Contour.Heart(0.28f), 0.14f, 2).Paint(small))
        .Grounded().Scaled(0.9f, 1.2f, 1).Turned(0, 0, -82);

    /// <summary>A web with a scalloped edge, stretched under one bony arm.</summary>
    public static Shape Dragon(Color bone, Color web)
    {
        // The first three points are also the path of the bone below, so move both together.
        var sail = Contour.Polygon(
            [new(0, 0), new(0.3f, 0.26f), new(0.64f, 0.1f), new(0.47f, 0.02f), new(0.48f, -0.14f), new(0.31f, -0.09f),
                new(0.24f, -0.24f), new(0.1f, -0.1f)],
            round: 0.03f);
        return Extrude(sail, 0.03f, bevel: 0).Gradient(web, bone.Lighter(0.3f))
            + Tube([Vector3.Zero, new(0.3f, 0.26f, 0), new(0.64f, 0.1f, 0)], 0.05f, 0.022f, sides: 6).Paint(bone);
    }

    /// <summary>Reaches along +x and sweeps up at its round end.</summary>
    static Shape Feather(float length, float radius) =>
        Tube([Vector3.Zero, new(0.55f * length, 0, 0), new(length, 0.2f * length, 0)], radius * 0.7f, radius, sides: 8,
            steps: 3)
            .Scaled(1, 1, 0.55f);

    /// <summary>Narrow at the origin and round at the top.</summary>
    static Shape Petal(float width, float length, float depth) =>
        Puff(Contour.Drop(width, length, 18).Scaled(1, -1), depth, rings: 2).Grounded();
}
