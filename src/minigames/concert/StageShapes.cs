/*
 * Models the concert's scenery and audience out of merged, painted primitives. ConcertStage hands
 * these methods to Meshes.Get as builders, then places, lights and animates the meshes. Hall and
 * Set are laid out in stage coordinates, with the audience towards -z and the wall at +z, while
 * props such as the speaker are built about their own origin. Panes and Bulbs are built once for
 * parity 0 and once for 1, so that two meshes can swap brightness.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Concert;

/// <summary>The models of the concert stage. Its floor is at y = 0, with the performer at the origin.</summary>
static class StageShapes
{
    /// <summary>
    /// PitDepth is also how far ConcertStage lowers the fans, so they stand on the hall's floor.
    /// </summary>
    public const float Radius = 3.1f, PitDepth = 0.7f, WallZ = 4.2f;

    /// <summary>
    /// ArchRadius runs to the middle of the outermost band, whose edge is half a BandWidth further
    /// out.
    /// </summary>
    const float ArchRadius = 2.45f, ArchRise = 1.15f, ArchZ = 3.3f, BandWidth = 0.17f;

    /// <summary>
    /// Night equals ConcertStage.Sky, and both the wall's top and the floor's far parts fade to it;
    /// change them together.
    /// </summary>
    static readonly Color Night = Color.Hex(0x3A2A86), Dusk = Color.Hex(0x7E56CE), Rose = Color.Hex(0xF29AD0);

    /// <summary>What takes no light: the starry wall, the dark behind the rainbow and the floor of the hall.</summary>
    public static Shape Hall() => Merge(
        Ground(30, 12, cells: 12).Turned(-90, 0, 0).At(0, 6 - PitDepth, WallZ)
            .Paint(p => Color.Mix(Color.Mix(Rose, Dusk, p.Y / 3), Night, (p.Y - 2.5f) / 4)),
        Ground(30, 24, cells: 8).At(0, -PitDepth, WallZ - 12).Paint(p => Color.Mix(Dusk, Night, p.Length() / 14)),
        Flat(Contour.Circle(ArchRadius - BandWidth)).Gradient(Dusk, Dusk, Night, Night).At(0, ArchRise, WallZ - 0.5f),
        Many(50, i => Flat(Contour.Star(0.06f + 0.025f * (i % 4), tips: 4 + i % 2))
            .Paint(i % 3 == 0 ? Palette.Sun : Palette.Cream)
            .At(Garden.Strewn(i).X * 11, 1.6f + i * 0.06f, WallZ - 0.05f)));

    /// <summary>
    /// Curtain and cloud are modelled at positive x only, and MirrorX supplies the other side.
    /// </summary>
    public static Shape Set() => Merge(Platform(), Rainbow(), Curtain().MirrorX(), Cloud().MirrorX());

    /// <summary>Every other pane of the floor, starting from the first or the second.</summary>
    public static Shape Panes(int parity)
    {
        const int Rings = 3, Sectors = 12;
        const float Hub = 1, RingWidth = 0.62f, Joint = 0.03f;
        return Many(Rings * Sectors / 2, i =>
        {
            // A chequerboard: with parity 0, i = 4 gives ring 1, sector 3; with parity 1, sector
            // 2. Together the parities fill all 36 places once, which needs an even number of
            // sectors.
            int ring = i % Rings, sector = i / Rings * 2 + (ring + parity) % 2;
            return Sheet(3, 1, (u, v) =>
            {
                // The panes start at radius 1, clear of the platform's star, which lies at the
                // same height.
                float reach = Hub + ring * RingWidth + v * (RingWidth - 2 * Joint);
                float angle = (sector + float.Lerp(Joint, 1 - Joint, u)) * MathF.Tau / Sectors;
                return new Vector3(MathF.Sin(angle) * reach, 0.004f, MathF.Cos(angle) * reach);
            }).Paint(Palette.Rainbow[(sector + 2 * ring) % Palette.Rainbow.Count].Lighter(0.15f));
        });
    }

    /// <summary>Every other bulb round the rainbow and along the front of the stage.</summary>
    public static Shape Bulbs(int parity)
    {
        const int Pairs = 12;
        var bulb = Ball(0.085f, sides: 8).Paint(Color.Hex(0xFFF2A0));
        return Many(Pairs, i =>
        {
            // Parity shifts the angle by half a pair's step: the first bulbs sit at 3.75 and 11.25
            // degrees. One angle serves both the arch and the front rim.
            float angle = (2 * i + parity + 0.5f) / (2 * Pairs) * MathF.PI;
            var (sin, cos) = MathF.SinCos(angle);
            const float Outside = ArchRadius + 0.2f;
            return bulb.At(cos * Outside, ArchRise + sin * Outside, ArchZ)
                + bulb.At(cos * (Radius + 0.02f), -0.24f, -sin * (Radius + 0.02f));
        });
    }

    public static Shape Speaker()
    {
        // Built facing up, then turned towards -z, just proud of the cabinet's front at -0.3.
        var cone = Merge(
            Torus(0.27f, 0.05f, 16, 6).Paint(Palette.Sun),
            Dome(0.26f, 0.03f, 12).Paint(Palette.Ink.Lighter(0.1f)),
            Dome(0.1f, 0.09f, 10).Paint(Palette.Pink)).Turned(-90, 0, 0);
        return Merge(
            Box(0.8f, 1.25f, 0.6f, 0.12f).Gradient(Palette.Sky.Deep, Palette.Sky.Light).At(0, 0.625f, 0),
            cone.At(0, 0.42f, -0.31f),
            cone.Scaled(0.55f).At(0, 0.98f, -0.31f));
    }

    public static Shape MirrorBall()
    {
        const int Rows = 7, Columns = 14;
        const float Size = 0.42f;
        Color[] glints = [Color.White, Palette.Sky.Light, Palette.Pink.Light, Palette.Cream, Palette.Lilac.Light];
        return Merge(
            Ball(Size * 0.97f).Paint(Palette.Lilac),
            Rod(Vector3.Zero, new(0, 4, 0), 0.015f, sides: 4).Paint(Palette.Sun),
            Many(Rows * Columns, i =>
            {
                // Integer division picks the row: i = 20 is row 1, at -46 degrees. Tiles narrow
                // with the cosine so that 14 still fit round the smaller circles. The tilt must
                // precede the turn about y, or the rows would break up.
                float latitude = (i / Columns - (Rows - 1) / 2f) * 23;
                return Flat(Contour.Regular(4, 0.11f)).Turned(0, 0, 45).Paint(glints[i * 7 % glints.Length])
                    .Scaled(1.1f * MathF.Cos(latitude * Maths.ToRadians), 1, 1).At(0, 0, -Size)
                    .Turned(latitude, 0, 0).Turned(0, i * 360f / Columns, 0);
            }));
    }

    /// <summary>A shaft of light that falls from the origin and fades as it widens.</summary>
    public static Shape Beam() => Sheet(4, 3, (u, v) => new((u - 0.5f) * (0.15f + 2 * v), -6.5f * v, 0))
        .Paint(p => Color.White.WithAlpha(
            0.55f * (1 + p.Y / 6.5f) * (1 - MathF.Abs(p.X) / (0.075f - p.Y / 6.5f))));

    /// <summary>A little animal of the audience, facing the stage and waving a star.</summary>
    public static Shape Fan(int index)
    {
        var fur = Palette.Rainbow[index * 5 % Palette.Rainbow.Count].Lighter(0.35f);
        var ear = index % 2 == 0
            ? Ellipsoid(0.13f, 0.4f, 0.09f, sides: 6).Turned(0, 0, -10).At(0.12f, 0.88f, 0)
            : Ball(0.095f, sides: 6).At(0.18f, 0.73f, 0);
        // The inner merge ends before the tail, stick and star, so the fur's gradient leaves their
        // colours alone.
        return Merge(
            Merge(
                Dome(0.22f, 0.42f, sides: 12),
                Ellipsoid(0.52f, 0.45f, 0.46f, sides: 12).At(0, 0.53f, 0),
                ear.MirrorX()).Gradient(fur.Darker(0.25f), fur, fur),
            Ball(0.07f, sides: 6).Paint(Color.White).At(0, 0.12f, -0.22f),
            Rod(new(0.18f, 0.25f, 0), new(0.37f, 0.75f, 0.05f), 0.016f, sides: 4).Paint(Palette.Cream),
            Flat(Contour.Star(0.12f)).Paint(Palette.Sun).At(0.38f, 0.8f, 0.02f));
    }

    /// <summary>
    /// The box sits 0.02 lower than the disc, so their tops do not flicker where they overlap.
    /// </summary>
    static Shape Platform() => Merge(
        Cylinder(Radius, PitDepth, 0.08f, sides: 36).Gradient(Palette.Pink.Deep, Palette.Pink, Palette.Cream)
            .At(0, -PitDepth / 2, 0),
        Box(14, PitDepth, 3, 0.08f).Gradient(Dusk, Palette.Lilac).At(0, -PitDepth / 2 - 0.02f, WallZ - 1.2f),
        Flat(Contour.Star(0.92f)).Paint(Palette.Pink.Light).Turned(90, 0, 0).At(0, 0.004f, 0));

    static Shape Rainbow() => Many(Palette.Rainbow.Count, band => Sheet(28, 3, (u, v) =>
    {
        // Band 0 is outermost, and each band's inner edge (v = 0) is the next one's outer edge (v
        // = 1), leaving no gap.
        float reach = ArchRadius - (band + 0.5f - v) * BandWidth, angle = float.Lerp(-0.2f, 1.2f, u) * MathF.PI;
        return new Vector3(
            -MathF.Cos(angle) * reach, ArchRise + MathF.Sin(angle) * reach, ArchZ - 0.06f * MathF.Sin(v * MathF.PI));
    }).Paint(Palette.Rainbow[band]));

    static Shape Cloud() =>
        Motifs.Cloud(1.8f).Gradient(Palette.Lilac.Light, Color.White, Color.White).At(2.5f, 0.25f, ArchZ - 0.3f);

    // Gathered towards the wings at the height of its tie.
    static Shape Curtain() => Sheet(40, 8, (u, v) =>
    {
        // The inner edge is at x = 0.9 at the top, draws back to 3 near y = 1.3, and returns to
        // about 2.9 at the floor.
        float inner = 0.9f + 2.1f * MathF.Sin(Math.Min((1 - v) * 1.9f, 2));
        return new Vector3(float.Lerp(inner, 7, u), 7.5f * v, 2.6f + 0.16f * MathF.Sin(u * 10 * MathF.Tau));
    }).Paint(p => Color.Mix(Palette.Pink, Palette.Pink.Edge, (p.Z - 2.44f) / 0.4f));
}
