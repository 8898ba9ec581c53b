using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.WhackMole;

/// <summary>The kitchen garden that the moles have dug up: a lawn, vegetable beds, a fence and an orchard.</summary>
static class VegetablePatch
{
    const float BedsAt = 6.2f, FenceAt = 9.6f;

    static readonly Color Orange = Color.Hex(0xFFA04D);

    public static SceneObject Build(IEnumerable<Vector3> holes) => new("Garden")
    {
        Fixture.Of("Moles/Lawn", Lawn, Material.Matte),
        Fixture.Of("Moles/Holes", () => Merge([.. holes.Select(MoleShapes.Hole().At)]), Material.Matte),
        Fixture.Of("Moles/Flowers", Flowers, Material.Matte with { Glow = 0.5f, IsDoubleSided = true }),
        Fixture.Of("Moles/Fence", () => Garden.Fence(34).At(0, 0, FenceAt), Material.Matte with { Glow = 0.5f }),
        Fixture.Standing("Moles/Beds", Beds),
        Fixture.Standing("Moles/Orchard", Orchard),
    };

    /// <summary>
    /// Mown in stripes that run away from the camera, one down each column of holes, and lit from the far side: light
    /// behind the fence, deeper at the front. Each stripe is a row of single quads, which is all that the light along
    /// it needs.
    /// </summary>
    static Shape Lawn() => Many(MownStripes * LawnCells, i =>
    {
        var (stripe, cell) = Math.DivRem(i, LawnCells);
        float z = (cell + 0.5f) * CellDepth - LawnNear;
        return Ground(StripeWidth, CellDepth)
            .Paint(point => LawnShade(point.Z + z, stripe % 2 == 0))
            .At((stripe - MownStripes / 2) * StripeWidth, -0.01f, z);
    });

    const int MownStripes = 27, LawnCells = 12;
    const float StripeWidth = 2.3f, CellDepth = 10, LawnNear = 24, LitFrom = 14, ShadedFrom = -8;

    static Color LawnShade(float z, bool isMownAway)
    {
        var grass = isMownAway ? Garden.Grass : Color.Mix(Garden.Grass, Mint.Light, 0.35f);
        float light = Maths.Smooth(Math.Clamp((z - ShadedFrom) / (LitFrom - ShadedFrom), 0, 1));
        return Color.Mix(grass.Deep, grass.Lighter(0.2f), light);
    }

    static Shape Flowers()
    {
        Shape[] kinds = [Garden.Daisy(White), Garden.Tuft(), Garden.Daisy(Pink), Garden.Tuft(), Garden.Daisy(Sun)];

        // On the lines between the rows of holes, where they hide no mole.
        return Many(44, i => kinds[i % kinds.Length].Scaled(1.7f).At(i * 0.618f % 1 * 10 - 5, 0, i % 4 * 2.9f - 4.4f));
    }

    static Shape Beds() => Merge(
        Bed(Many(6, i => Carrot().At(i % 3 * 0.85f - 0.85f, 0, i / 3 * 0.8f - 0.4f))).At(-3.3f, 0, BedsAt),
        Bed(Cabbage().Repeat(3, 0.95f, 0, 0)).At(3.3f, 0, BedsAt),
        Pumpkin().At(-2.4f, 0, 8.2f),
        Pumpkin().Scaled(0.7f).At(-3.7f, 0, 8),
        Many(3, i => Sunflower(2 + i % 2 * 0.6f).At(2.9f + i * 1.1f, 0, 8.6f)),
        Garden.Toadstool(Coral).Scaled(2).At(-4, 0, 4.3f),
        Garden.Toadstool(Lilac).Scaled(1.6f).At(4.1f, 0, 4.1f));

    static Shape Bed(Shape crop) =>
        Block(3.2f, 0.4f, 1.9f, Wood) + Block(2.9f, 0.46f, 1.6f, MoleShapes.Earth.Deep) + crop.At(0, 0.44f, 0);

    static Shape Carrot() => Dome(0.22f, 0.3f, 8).Paint(Orange)
        + Rod(new(0, 0.25f, 0), new(0, 0.75f, 0.18f), 0.04f, 0.11f, 5).Gradient(Green.Deep, Green).Ring(3);

    static Shape Cabbage() => Ball(0.32f, 10).Paint(Mint.Light).At(0, 0.28f, 0)
        + Ellipsoid(0.46f, 0.46f, 0.14f, 7).Paint(Green).Turned(28, 0, 0).At(0, 0.2f, 0).Ring(5, 0.3f);

    static Shape Pumpkin() =>
        Ellipsoid(0.6f, 0.95f, 0.7f, 8).Gradient(Orange.Deep, Orange).At(0, 0.47f, 0).Ring(7, 0.32f)
        + Rod(new(0, 0.8f, 0), new(0.1f, 1.15f, 0), 0.08f).Paint(Green.Deep);

    static Shape Sunflower(float height) => Merge(
        Rod(Vector3.Zero, new(0, height, 0), 0.06f).Paint(Green.Deep),
        Ellipsoid(0.55f, 0.1f, 0.3f, 7).Paint(Green).Turned(0, 0, 25).At(0.28f, height * 0.45f, 0).MirrorX(),
        Bloom(0.6f, Sun, 10).Turned(25, 0, 0).At(0, height, -0.1f));

    static Shape Orchard() => Merge(
        Garden.Bush(Pink).Scaled(1.5f).Repeat(6, 2.9f, 0, 0).At(0, 0, FenceAt + 1.3f),
        Garden.Tree(Green, Coral).Scaled(1.2f).At(-4.6f, 0, FenceAt + 3),
        Garden.Tree(Pink.Light, White).Scaled(1.3f).At(0.4f, 0, FenceAt + 5),
        Garden.Tree(Green, Sun).Scaled(1.2f).At(5.2f, 0, FenceAt + 3.4f));
}
