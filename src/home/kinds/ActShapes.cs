/*
 * Builds the meshes of the props from simple solids, outlines and tubes, joined with + or Merge
 * and coloured as they are made. Each method returns a new shape and keeps no state, and some
 * build on others, as Shower does on RainCloud. Calls in a chain apply in order, so moving a piece
 * before turning it carries it round the origin, which is how the rings and fans here are made.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The models of the other pets' props. Their fronts are towards -z.</summary>
static class ActShapes
{
    /// <summary>
    /// Shared by the frame, the glass and the prop that joins them. The stand and the star in
    /// Mirror have fixed heights, so check those when changing these.
    /// </summary>
    public const float GlassHeight = 1.15f, GlassWidth = 0.8f, GlassLength = 1.1f;

    /// <summary>
    /// Six blades, 60 degrees apart. Each is moved off the hub before its last turn; the other way
    /// round, all would lie in one spot. Rainbow needs at least six colours here.
    /// </summary>
    public static Shape Pinwheel() =>
        Many(6, i => Puff(Contour.Drop(0.2f, 0.32f, 12), 0.05f, 2).Paint(Rainbow[i]).Turned(0, 25, 180)
            .At(0.04f, 0.18f, 0).Turned(0, 0, 60 * i))
        + Bead(0.06f, Cream, z: -0.04f);

    /// <summary>
    /// The profile is spun about the y axis and begins and ends on it, which closes the pot at the
    /// bottom and inside the mouth.
    /// </summary>
    public static Shape BubblePot() => Merge(
        Lathe([new(0, 0), new(0.22f, 0), new(0.28f, 0.3f), new(0.14f, 0.42f), new(0.18f, 0.5f), new(0, 0.46f)], 0.05f)
            .Gradient(Blue, Blue.Light),
        Heart(0.2f, Pink).At(0, 0.2f, -0.24f),
        Rod(new(0, 0.4f, 0.04f), new(0, 1, 0.04f), 0.025f).Paint(Cream));

    /// <summary>
    /// Pot and pinwheel in one mesh, so here the wheel cannot spin by itself.
    /// </summary>
    public static Shape BubbleToy() => BubblePot() + Pinwheel().At(0, 0.9f, 0);

    /// <summary>
    /// Five balls, 72 degrees apart, round a centre at the origin. With ring 0.76 and radius 0.14
    /// they reach 0.9 from it.
    /// </summary>
    public static Shape Balls(float ring, float radius) => Many(5, i =>
        Ball(radius, 12).Stripes(Grain.Around, 4, Rainbow[i].Deep, Rainbow[i].Light).Turned(50, 0, 0)
            .At(0, ring, 0).Turned(0, 0, 72 * i));

    public static Shape Cheese()
    {
        // The top slopes from 0.16 at the left to 0.52 at the right, and the holes must stay below
        // it: at x = -0.24 the edge is near 0.25, and the hole there ends at 0.155.
        var side = Contour.Polygon([new(-0.45f, 0), new(0.4f, 0), new(0.4f, 0.52f), new(-0.45f, 0.16f)], 0.05f);
        var wedge = Extrude(side, 0.44f, 0.04f).Gradient(Sun.Deep, Sun, Sun.Light);
        var holes = Hole(0.09f, 0.22f, 0.3f) + Hole(0.06f, 0.02f, 0.13f) + Hole(0.045f, -0.24f, 0.11f)
            + Hole(0.04f, 0.28f, 0.1f);
        return wedge + holes.MirrorZ();

        // The wedge is 0.44 thick, so its side lies at -0.22; the sticker sits 0.005 in front of
        // it and is not buried.
        static Shape Hole(float radius, float x, float y) =>
            Sticker(Contour.Circle(radius, 12), Color.Hex(0xF0A030), x, y, -0.225f);
    }

    public static Shape BananaPeel()
    {
        // The flap is thickest halfway along, 0.03 + 0.07 = 0.1, and narrows to 0.03 at both ends.
        var flap = Tube([new(0, 0.3f, 0), new(0, 0.14f, 0.1f), new(0, 0.05f, 0.28f), new(0, 0.09f, 0.46f)],
            along => 0.03f + 0.07f * MathF.Sin(along * MathF.PI)).Gradient(Grain.Along, Sun, Sun, Sun.Light);
        var stalk = Tube([new(0, 0.15f, 0), new(0.02f, 0.36f, 0), new(0.08f, 0.5f, 0)], 0.11f, 0.04f);
        return flap.Ring(4).Turned(0, 40, 0) + stalk.Gradient(Sun, Sun, Wood.Deep);
    }

    public static Shape Mirror()
    {
        var oval = Contour.Oval(GlassWidth, GlassLength, 24);
        var glass = Extrude(oval, 0.04f, 0).Gradient(Blue.Light, White) + Piping(oval, 0.06f, Pink)
            + Star(0.13f, Sun).At(0, 0.62f, -0.03f);
        // The oval's lower end is at 1.15 - 0.55 = 0.6, so a stand of 0.62 just reaches into it.
        return glass.At(0, GlassHeight, 0) + Rod(Vector3.Zero, new(0, 0.62f, 0), 0.05f).Paint(Pink)
            + Dome(0.26f, 0.12f).Paint(Pink);
    }

    /// <summary>The face of a <see cref="Mirror"/>. A picture lies on it with left and right exchanged.</summary>
    public static Shape Glass() => Flat(Contour.Oval(GlassWidth, GlassLength, 24)).Paint(Color.Hex(0xEAF6FF))
        .Select(point => point with
        {
            Uv = new Vector2(0.5f) - point.Position.XY / new Vector2(GlassWidth, GlassLength),
        });

    public static Shape Dot() => Dome(0.16f, 0.07f).Gradient(Coral.Deep, Coral.Deep, Cream);

    public static Shape RainCloud() =>
        Cloud(1.5f, sides: 12).Gradient(Blue.Light, White, White) + Face(0.55f).At(0, 0.04f, -0.41f);

    public static Shape Shower() =>
        RainCloud() + Cushion(Contour.Drop(0.22f, 0.32f), 0.14f, Blue.Deep).Repeat(3, 0.42f, 0, 0).At(0, -0.6f, 0);

    /// <summary>
    /// The two notes are spread evenly about the middle, which puts their stems at x = -0.12 and
    /// 0.38, the ends of the beam that joins them.
    /// </summary>
    public static Shape Note() => Merge(
        (Ellipsoid(0.36f, 0.28f, 0.2f) + Rod(new(0.13f, 0, 0), new(0.13f, 0.7f, 0), 0.05f)).Repeat(2, 0.5f, 0.1f, 0),
        Rod(new(-0.12f, 0.62f, 0), new(0.38f, 0.72f, 0), 0.08f)).Gradient(Lilac.Deep, Pink.Deep);

    /// <summary>
    /// The angle grows by one radian a point and the radius from 0.08 to 0.52, so twelve points
    /// make about one and three quarter turns.
    /// </summary>
    public static Shape Swirl(Color colour) => Tube(
        [.. Enumerable.Range(0, 12).Select(i => (0.08f + 0.04f * i) * new Vector3(MathF.Cos(i), MathF.Sin(i), 0))],
        0.07f)
        .Gradient(Grain.Along, colour.Light, colour.Deep);

    /// <summary>
    /// The toes stand at -48, -16, 16 and 48 degrees, evenly about the top of the pad.
    /// </summary>
    public static Shape PawPrint() => Cushion(Contour.Oval(0.6f, 0.48f), 0.25f, Coral)
        + Many(4, i => Cushion(Contour.Oval(0.22f, 0.28f), 0.16f, Coral).At(0, 0.48f, 0).Turned(0, 0, 32 * i - 48));

    public static Shape Wings() =>
        WingShapes.Feathered(Sun, Coral).At(0.06f, 0, 0).Turned(0, 0, 25).MirrorX()
        + Heart(0.3f, Pink).At(0, 0, -0.08f);

    /// <summary>It points along +z.</summary>
    public static Shape Torch() =>
        (Capsule(0.11f, 0.62f).Paint(Lilac) + Cone(0.11f, 0.2f, 0.19f).Paint(Sun).At(0, 0.28f, 0)
            + Dome(0.15f, 0.08f).Paint(Coral).At(0, 0.37f, 0) + Bead(0.05f, Coral, z: -0.1f)).Turned(90, 0, 0);

    /// <summary>
    /// The ring is made lying flat; the turn stands it up to face along z.
    /// </summary>
    public static Shape Hoop() =>
        Torus(1.45f, 0.17f, 30, 8).Stripes(Grain.Around, 12, Coral.Deep, White).Turned(90, 0, 0);

    /// <summary>
    /// Both width and spacing grow faster towards the top: the lowest whorl has width scale 0.22 at
    /// height 0.2, the sixth 1.12 at height 2.6. The turn comes after the small sideways shift, so
    /// it also swings each whorl about the axis.
    /// </summary>
    public static Shape Whirlwind() => Many(6, i => ToyShapes.Whorl()
        .Scaled(0.22f + i * (0.11f + i * 0.014f), 0.7f + i * 0.1f, 0.22f + i * (0.11f + i * 0.014f))
        .At(0.1f * MathF.Sin(i), 0.2f + i * (0.36f + i * 0.024f), 0).Turned(0, 50 * i, 0));

    public static Shape Balloon(Color colour) =>
        Puff(Contour.Drop(1.5f, 1.9f, 20).Scaled(1, -1), 1.3f).Gradient(colour, colour.Light)
        + Face(0.8f).At(0, 0.2f, -0.66f)
        + Tube([new(0, -0.9f, 0), new(0.12f, -1.5f, 0), new(-0.08f, -2.2f, 0)], 0.025f).Paint(Cream);

    /// <summary>
    /// The bobble's underside is at 0.41 - 0.11 = 0.3, a little below the dome's top at 0.34, so no
    /// gap shows.
    /// </summary>
    public static Shape BobbleHat(Color wool) =>
        Dome(0.3f, 0.34f, 16).Stripes(Grain.Y, 4, wool, Cream) + Torus(0.3f, 0.075f).Paint(Cream).At(0, 0.02f, 0)
        + Ball(0.11f, 10).Lumpy(0.015f, 0.06f).Paint(wool.Light).At(0, 0.41f, 0);

    /// <summary>Glowing cracks that run out from under the pet, with clods at their ends.</summary>
    public static Shape Cracks() => Many(7, i =>
        (Flat(Contour.Polygon(
            [
                new(-0.16f, 0), new(-0.2f, 0.7f), new(0.02f, 1.05f), new(-0.1f, 1.7f), new(0.2f, 1.05f),
                new(0.02f, 0.66f), new(0.16f, 0),
            ])).Gradient(Sun, Coral, Lilac.Deep).Lying().At(0, 0.02f, 0)
            + Ellipsoid(0.22f, 0.16f, 0.18f, 7).Paint(Wood.Deep).At(0.3f, 0.05f, 1))
        .Scaled(0.8f + 0.15f * (i % 3)).Turned(0, 360f / 7 * i, 0));

    /// <summary>
    /// The three plumes fan out at -40, 0 and 40 degrees about the origin, and only then is the
    /// whole fan raised.
    /// </summary>
    public static Shape Volcano() => Cone(0.6f, 0.6f, 0.22f).Gradient(Wood.Deep, Wood)
        + Many(3, i => Cushion(Contour.Drop(0.24f, 0.44f), 0.2f, Rainbow[i]).At(0, 0.34f, 0).Turned(0, 0, 40 * i - 40))
            .At(0, 0.24f, 0);

    /// <summary>
    /// The hook's tube ends at 0.2 with radius 0.075, which leaves a gap above the dot of radius
    /// 0.085 at the origin.
    /// </summary>
    public static Shape QuestionMark() => Tube(
            [
                new(-0.2f, 0.5f, 0), new(-0.1f, 0.68f, 0), new(0.16f, 0.66f, 0), new(0.17f, 0.44f, 0),
                new(0, 0.32f, 0), new(0, 0.2f, 0),
            ],
            0.075f).Paint(Sun)
        + Bead(0.085f, Sun);
}
