/*
 * Assembles scenery for the building site and the warehouse out of simple painted shapes. A prop's
 * method hands a name and a shape-building function to Props, then chains on a plain collider,
 * which is much simpler than the drawn shape, and usually a shadow. Only the cone gets a Body; the
 * rest stand behind fixed walls or posts. Arrow returns a bare Shape instead, for the site floors
 * to merge into theirs. Callers place and turn the results themselves.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds what stands about the building site and the warehouse, each on its origin.</summary>
static class SiteProps
{
    static readonly Color brick = Color.Hex(0xF79C86);

    /// <summary>Painted on the ground, pointing along z.</summary>
    public static Shape Arrow() => Terrain.Patch(
        Contour.Polygon([new(0, 0.35f), new(0.55f, -0.05f), new(0.55f, -0.38f), new(0, 0)]), Palette.Cream).MirrorX();

    /// <summary>It can be knocked over.</summary>
    public static SceneObject Cone() => Props.Detail("Cone", () => Merge(
            Lathe([new(0.19f, 0.04f), new(0.05f, 0.56f), new(0, 0.59f)], round: 0, sides: 8)
                .Stripes(Grain.Y, 3, Toolkit.Orange, Color.White),
            Box(0.46f, 0.07f, 0.46f, 0.012f).Paint(Toolkit.Orange).At(0, 0.035f, 0)))
        .With(new HitBox(0.34f, 0.56f, 0.34f) { Centre = new(0, 0.28f, 0) })
        .With(new Body { Mass = 3, CentreOfMass = new Vector3(0, 0.1f, 0) }, new StaysInWorld())
        .WithRoundShadow(0.35f, ground: 0);

    /// <summary>A row of striped hurdles along x.</summary>
    public static SceneObject Barrier(int hurdles)
    {
        // Panels are 3.5 wide, so this leaves 0.4 between neighbours. The single wall spans the
        // gaps too: six hurdles give 23.4, against 23 from first panel edge to last.
        const float Step = 3.9f;
        return Props.Standing($"Barrier{hurdles}", () => Merge(
                Flat(Contour.Rectangle(3.5f, 0.34f, 0)).Stripes(Grain.X, 7, Palette.Coral, Color.White)
                    .At(0, 0.75f, -0.03f).MirrorZ(),
                Rod(new(1.75f, 0, 0), new(1.75f, 0.95f, 0), 0.12f, 0.09f, 4).Paint(Palette.Sun).MirrorX())
            .Repeat(hurdles, Step, 0, 0)).With(Props.Wall(hurdles * Step, 1, 0.3f));
    }

    /// <summary>
    /// Moving a barrel out before turning it spreads the three round the origin. Their centres end
    /// up about 0.87 apart, just over the 0.84 of their widest girth, so they nearly touch without
    /// overlapping.
    /// </summary>
    public static SceneObject Barrels() => Props.Detail("Barrels", () => Many(3, i =>
            Lathe([new(0.36f, 0), new(0.42f, 0.5f), new(0.36f, 1), new(0, 0.98f)], round: 0, sides: 8)
                .Stripes(Grain.Y, 3, Palette.Rainbow[2 * i], Palette.Cream).At(0, 0, 0.5f).Turned(0, 120 * i, 0)))
        .With(Props.Post(0.85f, 1)).WithRoundShadow(1.3f, ground: 0);

    /// <summary>
    /// WarehouseSite works out the gap beside its shed from this. The box below repeats 2.4 as a
    /// literal, so change both together.
    /// </summary>
    public const float ContainerWidth = 2.4f;

    /// <summary>A freight container that lies along z.</summary>
    public static SceneObject Container(Color colour) => Props.Standing($"Container/{colour}", () => Merge(
            Box(2.4f, 2.3f, 5, 0.11f).Stripes(Grain.Z, 11, colour, colour.Lighter(0.3f)).At(0, 1.15f, 0),
            Motifs.Sticker(Contour.Rectangle(0.95f, 1.9f, 0.12f), colour.Lighter(0.45f), 0.53f, 1.15f, -2.51f)
                .MirrorX().MirrorZ(),
            Motifs.Sticker(Contour.Rectangle(0.08f, 0.7f, 0), Palette.Ink, 0.2f, 1.1f, -2.52f).MirrorX().MirrorZ(),
            Motifs.Sticker(Contour.Star(0.6f), Palette.Cream, 0, 1.2f, -1.21f).MirrorZ().Turned(0, 90, 0)))
        .With(Props.Wall(ContainerWidth, 2.3f, 5)).OnLayer(WalkLayers.Buildings).WithShadow(ground: 0);

    /// <summary>
    /// The outline returns to its first point, which gives the pipe a thickness and an open bore.
    /// The middle pipe lies in the groove of the outer two: 0.46 across and 0.78 up is about 0.906
    /// between centres, just over two radii of 0.45.
    /// </summary>
    public static SceneObject Pipes() => Props.Standing("Pipes", () => Many(3, i =>
            Lathe([new(0.32f, -1.3f), new(0.45f, -1.3f), new(0.45f, 1.3f), new(0.32f, 1.3f), new(0.32f, -1.3f)], 0, 10)
                .Paint(Palette.Rainbow[3 + i]).Turned(90, 0, 0).At((i - 1) * 0.46f, i == 1 ? 1.23f : 0.45f, 0)))
        .With(Props.Wall(1.8f, 1.6f, 2.6f)).WithShadow(ground: 0);

    /// <summary>Brick walls that step down from a finished corner, under the first beams of a roof.</summary>
    public static SceneObject HalfBuiltHouse() => Props.Standing("HalfBuiltHouse", () =>
    {
        // Full height runs from x = -3 to 0.4, then the top drops by 0.6 at a time down to 1.2.
        var wall = Contour.Polygon(
        [
            new(-3, 0), new(3, 0), new(3, 1.2f), new(2, 1.2f), new(2, 1.8f), new(1.2f, 1.8f), new(1.2f, 2.4f),
            new(0.4f, 2.4f), new(0.4f, 3), new(-3, 3),
        ]);
        var row = Motifs.Sticker(Contour.Rectangle(0.6f, 0.24f, 0), brick.Lighter(0.35f)).Repeat(5, 1.1f, 0, 0);
        // Odd courses shift by 0.55, half the brick spacing, so the joints alternate. The top
        // course ends at 1.1, under the lowest step of 1.2. Stickers sit just proud of the wall
        // face, and the glass a further 0.01 out, so that it shows over its frame.
        var front = Merge(
            Extrude(wall, 0.4f, 0.05f).Gradient(brick, brick.Lighter(0.25f)),
            Many(3, course => row.At(course % 2 * 0.55f - 0.3f, 0.38f + course * 0.3f, -0.21f)),
            Motifs.Sticker(Contour.Arch(1.2f, 1.3f), Palette.Cream, -1.5f, 1.9f, -0.21f),
            Motifs.Sticker(Contour.Arch(0.95f, 1.05f), Props.Glass, -1.5f, 1.9f, -0.22f));
        // Only the rafter is mirrored. The single post holds up the right end, where the wall is
        // too low to reach the beam.
        var truss = Merge(
            Beam(new(3, 3, 0), new(0, 4.9f, 0)).MirrorX(),
            Beam(new(-3, 3, 0), new(3, 3, 0)),
            Beam(new(2.9f, 0, 0), new(2.9f, 3, 0)));
        return Merge(
            Motifs.Block(7, 0.2f, 5.6f, Palette.Lilac.Lighter(0.4f), round: 0.08f),
            front.At(0, 0, -2.2f).MirrorZ(),
            Motifs.Block(0.4f, 3, 4.4f, brick, round: 0.05f).At(-2.8f, 0, 0),
            truss.Repeat(3, 0, 0, 2.2f),
            Beam(new(0, 4.9f, -2.4f), new(0, 4.9f, 2.4f)));
    }).With(Props.Wall(6.4f, 3, 4.9f)).OnLayer(WalkLayers.Buildings).WithShadow(ground: 0);

    /// <summary>A tower crane, whose jib swings slowly to and fro.</summary>
    public static SceneObject Crane()
    {
        const float Height = 8;
        // The clip finds its target by name, so "Jib" must match the child object below.
        var swing = Clip.Loop("Swing", 26).TurnY("Jib", phase => 28 * Wave.Sine(phase));
        // The jib's shape is built round its own origin, which sits on the mast's top, so it
        // pivots there. The collider covers just the foot of the mast.
        return Props.Standing("Crane", () =>
                Motifs.Block(2.2f, 0.5f, 2.2f, Palette.Lilac, round: 0.15f) + Girder(Height, 0.9f))
            .With(new Performer([new ClipState(swing)]), Props.Wall(2.2f, 3, 2.2f)).WithRoundShadow(1.9f, ground: 0)
            .With(Props.Standing("Jib", () => Merge(
                Girder(10, 0.55f).Turned(0, 0, 90).At(3, 0.9f, 0),
                Motifs.Block(1.4f, 1.1f, 1.3f, Palette.Coral, on: -0.4f, round: 0.25f),
                Motifs.Sticker(Contour.Rectangle(1, 0.5f, 0.15f), Props.Glass, 0, 0.25f, -0.66f).MirrorZ(),
                Motifs.Block(1.1f, 1, 0.9f, Palette.Lilac, round: 0.15f).At(2.5f, 0, 0),
                Rod(new(-6.4f, 0.7f, 0), new(-6.4f, -1.5f, 0), 0.03f, sides: 4).Paint(Palette.Ink),
                Motifs.Star(0.55f, Palette.Pink).At(-6.4f, -1.9f, 0))).At(0, Height, 0));
    }

    static Shape Beam(Vector3 from, Vector3 to) => Rod(from, to, 0.11f, sides: 4).Paint(Motifs.Wood);

    /// <summary>A square lattice that stands on its origin.</summary>
    static Shape Girder(float length, float width)
    {
        // Rounds down, then the rise stretches to fill the length exactly: 8 gives 7 panels of
        // about 1.14. A length under 1.1 would give no panels and a division by zero.
        int panels = (int)(length / 1.1f);
        var (half, rise) = (width / 2, length / panels);
        var brace = Flat(Contour.Polygon(
            [new(-half, 0), new(-half, 0.16f), new(half, rise), new(half, rise - 0.16f)])).TwoSided();
        // Builds one corner post and one face, which Ring copies to all four sides. Half turns
        // flip every other brace into a zigzag, and must come before the move outwards, or those
        // braces would land on the opposite face.
        return (Rod(new(half, 0, half), new(half, length, half), 0.08f, sides: 4)
            + Many(panels, i => brace.Turned(0, 180 * i, 0).At(0, i * rise, half))).Ring(4).Paint(Palette.Sun);
    }
}
