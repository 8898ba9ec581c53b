/*
 * Gives PetKind the shapes and colours of a dragon through its overrides: Pattern paints on the
 * coat, while Wing and Parts build shapes of their own. Parts models its pieces about the origin,
 * moves them to places taken from Body, then binds them to bones so that they follow the pet's
 * movements. Spike serves the skull, the hips and the tail alike.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>A baby dragon: a broad snout, two horns, frills, a ribbed tummy and spikes down to its tail.</summary>
sealed class Dragonling() : PetKind("Dragon", new PetProportions
{
    Muzzle = new(0, -0.25f, 0.36f),
    MuzzleSize = new(0.68f, 0.4f, 0.52f),
    TrunkRadius = 0.36f,
    LegRadius = 0.145f,
    Shoulder = new(0.24f, 0.52f, 0.18f),
    Thigh = new(0.29f, 0.5f, -0.37f),
})
{
    public override string Call => "kinds/roar";

    // The wings, frills, spikes and tail read Hair[0] or Hair[1], so a skin for this kind needs at
    // least two hair colours.
    public override PetSkin OwnSkin { get; } = new("Coat/Dragon", "Lagoon", Color.Hex(0x63D3D6))
    {
        Muzzle = Color.Hex(0xB5F2E4),
        Bib = Color.Hex(0xFFF0B0),
        Horn = Color.Hex(0xFFE9A8),
        Hair = [Color.Hex(0xB58CFF), Palette.Pink],
    };

    protected override Shape Wing(PetSkin skin) =>
        WingShapes.Dragon(skin.Hair[0], skin.Hair[1]).Scaled(1.55f).Turned(0, 0, 6);

    protected override Shape Pattern(Shape coat, PetSkin skin)
    {
        var tummy = Body.Sizes.Chest + new Vector3(0, -0.02f, 0.36f);
        coat = coat.Patch(tummy, new(0.21f, 0.32f, 0.3f), skin.Bib);
        // Ribs go on after the bib so that they show on top of it. The outer two sit 0.12 from its
        // middle, where the bib still reaches 0.195 to either side, so their 0.19 stays within it.
        for (int rib = -1; rib <= 1; rib++)
            coat = coat.Patch(tummy + new Vector3(0, 0.12f * rib, 0), new(0.19f, 0.03f, 0.3f), Palette.Sun);
        return coat;
    }

    protected override Shape Parts(PetSkin skin, PetDetail detail)
    {
        var horn = Tube([Vector3.Zero, new(0.08f, 0.17f, -0.02f), new(0.07f, 0.36f, -0.08f)], 0.11f, 0.03f)
            .Stripes(Grain.Along, 5, skin.Horn, skin.Horn * Color.Hex(0xFFDFB4));
        var frill = AnimalParts.Fan([skin.Hair[1], skin.Hair[0], skin.Hair[1]], 0.36f, 0.15f, 30).Turned(0, 15, -68);
        // Each skull spike turns by 90 minus its second OverSkull angle (42 at 48, -90 at 180), so
        // the two formulas must change together.
        return Merge(
            horn.At(Body.OverSkull(62, 54, -0.03f)).MirrorX().Following(Bones.Head),
            frill.At(Body.OverSkull(92, 18, -0.05f)).Paired(Bones.RightMane),
            Many(5, i => Spike(skin, 0.17f + 0.04f * Math.Min(i, 2)).Turned(42 - 33 * i, 0, 0)
                .At(Body.OverSkull(0, 48 + 33 * i, -0.03f))).Following(Bones.Head),
            Spike(skin, 0.22f).At(Body.Sizes.Hips + new Vector3(0, 0.33f, 0)).Following(Bones.Hips),
            Body.Paws(skin.Coat, skin.Horn),
            Tail(skin));
    }

    static Shape Spike(PetSkin skin, float height) =>
        Puff(Contour.Drop(0.95f * height, 1.2f * height, 10), 0.6f * height, 2).Gradient(skin.Hair[0], skin.Hair[1])
            .Turned(0, 90, 0).At(0, 0.4f * height, 0);

    Shape Tail(PetSkin skin)
    {
        // The tail's spike takes its place from way[1], but the heart's is written out separately,
        // just beyond the last point, and has to be moved along with it.
        Vector3[] way =
            [new(0, -0.16f, 0.12f), new(0.04f, -0.3f, -0.25f), new(0.35f, -0.42f, -0.5f), new(0.74f, -0.3f, -0.46f)];
        var tip = Puff(Contour.Heart(0.32f), 0.12f, 2).Paint(skin.Hair[1]).Turned(0, 0, 125).At(0.85f, -0.22f, -0.45f);
        return Tube(way, 0.22f, 0.05f).Paint(skin.Coat).AsTail(Body)
            + Spike(skin, 0.17f).At(Body.Sizes.Tail + way[1] + 0.15f * Vector3.UnitY).Following(Bones.TailMiddle)
            + tip.At(Body.Sizes.Tail).Following(Bones.TailTip);
    }
}
