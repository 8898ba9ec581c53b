using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the paint shop's house, open towards -z, with the middle of its floor on the origin.</summary>
static class PaintStudio
{
    const float Width = 9.6f, Depth = 4.6f, Height = 3.7f, Thick = 0.3f, Back = Depth / 2 - Thick / 2 - 0.01f;

    /// <summary>
    /// How high the tin and the brushes on the roof reach: the roof is solid up to there, so that a camera that follows
    /// a machine past the shop comes in front of it rather than into it.
    /// </summary>
    const float RoofTop = 6.4f;

    static readonly Color walls = Palette.Mint.Lighter(0.55f);

    /// <summary>The open side never has the sun, and a painter needs light.</summary>
    static Material Lit => new() { Glow = 0.6f };

    public static SceneObject Build() => new("Studio")
    {
        Props.Standing("StudioHouse", House, Lit),
        Props.Detail("StudioFloor", Floor, Material.Matte),
        Props.Detail("StudioThings", Things, Lit),
        Solid(Width, 1.6f).At(0, 0, Depth / 2 - 0.6f),
        Solid(Thick, Depth).At(-Width / 2, 0, 0),
        Solid(Thick, Depth).At(Width / 2, 0, 0),
        new SceneObject("Roof")
        {
            new HitBox(Width + 0.9f, RoofTop - Height, Depth + 0.8f) { Centre = new(0, (Height + RoofTop) / 2, 0) },
        }.OnLayer(WalkLayers.Buildings),
    };

    /// <summary>An open tin, 1 across, with paint running down from its rim.</summary>
    public static Shape Tin(Color paint) => Merge(
        Sheet(12, 1, (u, v) => new Vector3(MathF.Cos(u * MathF.Tau) / 2, 0.9f * v, MathF.Sin(u * MathF.Tau) / 2))
            .Gradient(Palette.Lilac.Lighter(0.6f), Color.White),
        Dome(0.53f, 0.14f, 12).Paint(paint).At(0, 0.86f, 0),
        Sheet(56, 1, (u, v) =>
        {
            var (round, drip) = (MathF.SinCos(u * MathF.Tau), 0.2f + 0.1f * MathF.Sin(7 * u * MathF.Tau + 0.8f));
            return new Vector3(0.525f * round.Cos, 0.87f - drip * (1 - v), 0.525f * round.Sin);
        }).Paint(paint),
        Motifs.Sticker(Contour.Heart(0.36f), paint, y: 0.3f, z: -0.51f));

    /// <summary>A splash of paint that faces the front. The number picks its colour and its turn.</summary>
    public static Shape Splat(float radius, int number) => Merge(
            Flat(Contour.Radial(angle => 0.72f + 0.17f * MathF.Sin(7 * angle) + 0.1f * MathF.Sin(3 * angle), 56)),
            Flat(Contour.Circle(0.13f, 10)).At(1.08f, 0.32f, 0),
            Flat(Contour.Circle(0.09f, 8)).At(-0.9f, -0.62f, 0))
        .Paint(Palette.Rainbow[number % Palette.Rainbow.Count].Lighter(0.15f)).Scaled(radius).Turned(0, 0, 70 * number);

    static SceneObject Solid(float width, float depth) =>
        new SceneObject("Wall") { Props.Wall(width, Height, depth) }.OnLayer(WalkLayers.Buildings);

    static Shape House()
    {
        const int Scallops = 12;
        const float Step = (Width + 0.8f) / Scallops, Front = -Depth / 2 - 0.42f;
        return Merge(
            Motifs.Block(Width, Height, Thick, walls).At(0, 0, Depth / 2),
            Motifs.Block(Thick, Height, Depth + Thick, walls).At(Width / 2, 0, 0).MirrorX(),
            Capsule(0.26f, Height + 0.4f, 8).Stripes(Grain.Y, 9, Palette.Pink, Palette.Cream)
                .At(Width / 2, Height / 2, -Depth / 2).MirrorX(),
            Box(Width + 0.9f, 0.5f, Depth + 0.8f, 0.2f).Stripes(Grain.X, Scallops, Palette.Pink, Palette.Cream)
                .At(0, Height + 0.15f, 0),
            Many(Scallops, i => Motifs.Arc(Step / 2, Step / 2).Turned(0, 0, 180).TwoSided()
                .Paint(i % 2 == 0 ? Palette.Pink : Palette.Cream).At((i - (Scallops - 1) / 2f) * Step, Height, Front)),
            Many(3, i => Splat(0.7f, i + 3).At(1.4f * (i - 1), 1.3f + i % 2, -Width / 2 - Thick / 2 - 0.01f))
                .Turned(0, 90, 0).MirrorX(),
            Many(5, i => Splat(0.8f, i).At(1.8f * (i - 2), 1.2f + i % 2, -Depth / 2 - Thick / 2 - 0.01f))
                .Turned(0, 180, 0),
            Tin(Palette.Sun).Scaled(2.1f).At(0, Height + 0.35f, 0),
            Brush(Palette.Lilac).Scaled(2.4f).Turned(0, 0, -52).At(1.2f, Height + 0.7f, -0.6f),
            Brush(Palette.Coral).Scaled(2.4f).Turned(0, 0, 52).At(-1.2f, Height + 0.7f, -0.6f));
    }

    /// <summary>It stands on the end of its handle, about 1.3 tall.</summary>
    static Shape Brush(Color paint) => Merge(
        Rod(Vector3.Zero, new(0, 0.72f, 0), 0.04f, 0.065f, 6).Paint(Motifs.Wood),
        Capsule(0.08f, 0.26f, 6).Paint(Palette.Cream).At(0, 0.78f, 0),
        Puff(Contour.Drop(0.28f, 0.5f, 12), 0.22f, rings: 2).Paint(paint).At(0, 1.08f, 0));

    static Shape Floor() => Merge(
        Many(6, i => Splat(0.3f + 0.05f * (i % 3), i).Lying().At(0, Terrain.PaintLevel, -1.85f)
            .Turned(0, 46 * i - 112, 0).Scaled(1.1f, 1, 1)),
        Tiles(12, 7, 0.8f, Palette.Cream, Palette.Sky.Lighter(0.6f)).At(0, Terrain.MatLevel + 0.004f, -0.5f));

    /// <summary>What the paint camera sees behind the car.</summary>
    static Shape Things()
    {
        var shelf = Box(2.2f, 0.08f, 0.5f, 0.03f).Paint(Motifs.Wood).At(0, -0.04f, 0);
        return Merge(
            Box(Width - Thick, 0.5f, 0.08f, 0.03f).Paint(Palette.Lilac.Lighter(0.35f)).At(0, 0.25f, Back),
            Motifs.Bow(1.15f, 0.11f, 20).At(0, 0.85f, Back),
            Motifs.FlatCloud(0.95f).At(0.85f, 0.85f, Back - 0.01f).MirrorX(),
            Many(4, i => Splat(0.3f, i + 1).At((i < 2 ? -1 : 1) * (1.55f + 2.4f * (i % 2)), 2.05f, Back)),
            shelf.At(2.8f, 1.05f, Back - 0.25f).MirrorX(),
            Many(6, i => Tin(Palette.Rainbow[i]).Scaled(0.46f)
                .At((i < 3 ? -1 : 1) * (2.1f + 0.7f * (i % 3)), 1.05f, Back - 0.25f)),
            Tin(Palette.Coral).Scaled(0.6f).At(-1.45f, 0, Back - 0.5f),
            Tin(Palette.Sky).Scaled(0.6f).At(1.45f, 0, Back - 0.5f),
            Brush(Palette.Sky).Scaled(0.7f).Turned(0, 0, -12).At(1.45f, 0.35f, Back - 0.5f),
            Brush(Palette.Sun).Scaled(1.5f).Turned(14, 0, 0).At(4.2f, 0, Back - 0.7f).MirrorX());
    }
}
