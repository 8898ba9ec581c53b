/*
 * Builds birds from one set of proportions, varied by the plumage and the init properties. Pattern
 * colours the coat, Wing and Parts add feathers, beak and feet, and Jaw makes the lower bill as a
 * shape apart, to be turned at JawHinge. Fans of feathers take their colours from the skin's Hair
 * by remainder, so a list of any length but zero will do.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>Any bird: a round body on two feet, with a beak whose lower half moves as a mouth would.</summary>
sealed class Fledgling(string name, PetSkin plumage) : PetKind(name, new PetProportions
{
    Head = new(0, 1.27f, 0.14f),
    HeadSize = new(1.14f, 1.02f, 1),
    Muzzle = new(0, -0.1f, 0),
    MuzzleSize = new(0.2f),
    CheekRadius = 0.29f,
    Chest = new(0, 0.62f, 0.05f),
    Hips = new(0, 0.58f, -0.08f),
    TrunkRadius = 0.44f,
    Shoulder = null,
    Thigh = new(0.19f, 0.34f, 0),
    LegRadius = 0.08f,
    Wing = new(0.38f, 0.76f, 0.03f),
})
{
    /// <summary>How many feathers stand on its head, and how long they are.</summary>
    public (int Feathers, float Length) Crest { get; init; } = (3, 0.32f);

    public float TailLength { get; init; } = 0.4f;

    public float WingSize { get; init; } = 1;

    /// <summary>A hooked beak and white rings round its eyes.</summary>
    public bool IsParrot { get; init; }

    /// <summary>It still sits in half of its egg.</summary>
    public bool IsHatchling { get; init; }

    public override string Call => IsParrot ? "kinds/squawk" : "kinds/cheep";

    public override PetMouth Mouth => PetMouth.Beak;

    public override PetSkin OwnSkin => plumage;

    // Lies 0.05 below the point where Parts puts the upper beak and 0.04 behind the skin; move the
    // two together or the bills come apart.
    internal override Vector3 JawHinge => Body.OnFace(0, -0.19f) - 0.04f * Vector3.UnitZ;

    // Narrower and shorter than the upper Bill (0.25 by 0.17 against 0.31 by 0.22), so the upper
    // one overhangs it.
    protected override Shape Jaw(PetSkin skin) =>
        (Bill(0.25f, 0.13f, 0.17f).Paint(skin.Horn.Darker(0.1f))
            + Ellipsoid(0.16f, 0.05f, 0.2f, 8).Paint(Color.Hex(0xFF6F96)).At(0, 0.045f, 0.03f))
        .At(0, -0.04f, 0.02f);

    protected override Shape Wing(PetSkin skin)
    {
        // Two hair colours alternate as 0, 1, 0, 1. With four feathers none is in the middle, so
        // Fan makes the inner pair 0.66 long and the outer pair 0.55, not the full 0.72.
        var feathers = Enumerable.Range(0, 4).Select(i => skin.Hair[i % skin.Hair.Count]).ToArray();
        return (AnimalParts.Fan(feathers, 0.72f, 0.2f, 15).Turned(0, 0, -90)
                + Ellipsoid(0.46f, 0.3f, 0.18f, 10).Paint(skin.Coat).At(0.14f, 0, 0))
            .Scaled(WingSize).Turned(0, -16, -24);
    }

    protected override Shape Pattern(Shape coat, PetSkin skin)
    {
        var sizes = Body.Sizes;
        coat = coat.Patch(sizes.Chest + new Vector3(0, -0.08f, 0.4f), new(0.33f, 0.33f, 0.36f), skin.Bib)
            .Patches(sizes.FootUnder(sizes.Thigh).Flat, new(0.13f, 0.15f, 0.15f), skin.Hooves);
        return IsParrot
            ? coat.Patches(sizes.Head + new Vector3(0.27f, -0.04f, 0.42f), new(0.25f, 0.31f, 0.3f), Palette.Cream)
            : coat;
    }

    protected override Shape Parts(PetSkin skin, PetDetail detail)
    {
        var sizes = Body.Sizes;
        // The toes point at -30, 8 and 46 degrees, so the foot is turned a little to one side and
        // not straight ahead.
        var foot = Many(3, i =>
            Rod(new(0, 0.055f, 0), new(0, 0.055f, 0.19f), 0.055f, 0.06f).Turned(0, 38 * i - 30, 0));
        // Plumes counts colours outwards from the middle: the five tail feathers use 2, 1, 0, 1, 2
        // when there are three hair colours. The tail's fan is built standing up, so it is tipped
        // by -62 degrees before it is placed.
        return Merge(
            Beak(skin).At(Body.OnFace(0, -0.14f)).Following(Bones.Head),
            AnimalParts.Fan(Plumes(skin, Crest.Feathers), Crest.Length, 0.08f + 0.18f * Crest.Length, 28)
                .At(Body.OverSkull(0, 78, -0.04f)).Following(Bones.Forelock),
            AnimalParts.Fan(Plumes(skin, 5), TailLength, 0.22f, 21).Turned(-62, 0, 0)
                .At(sizes.Tail + new Vector3(0, -0.25f, 0)).Following(Bones.Tail),
            foot.Paint(skin.Hooves).At(sizes.FootUnder(sizes.Thigh).Flat).Paired(Bones.RightFoot),
            IsHatchling ? Shell().At(sizes.JointOf(Bones.Trunk)).Following(Bones.Trunk) : Shape.Empty);
    }

    /// <summary>The colours of a fan, the same to either side of its middle.</summary>
    static Color[] Plumes(PetSkin skin, int count) =>
        [.. Enumerable.Range(0, count).Select(i => skin.Hair[Math.Abs(i - count / 2) % skin.Hair.Count])];

    /// <summary>Half of a beak, which narrows towards +z.</summary>
    static Shape Bill(float width, float height, float reach) => Ellipsoid(width, height, 2 * reach, 12)
        .Warp(p => new Vector3(p.XY * (1 - 0.5f * Math.Max(0, p.Z) / reach), p.Z));

    // The angle round the egg spans 20 units and the zigzag repeats every 2, which gives ten
    // teeth; the rim runs between heights -0.1 and 0.04. Refining comes before the trim so that
    // the mesh is fine enough to follow the teeth, and both sides are needed because the cut lays
    // the inside open.
    static Shape Shell() => Ellipsoid(1.06f, 0.98f, 1.16f, 28).Refined(0.06f).Paint(Palette.Cream)
        .Trim(p => p.Y + 0.1f - 0.14f * MathF.Abs(Maths.Wrap(MathF.Atan2(p.Z, p.X) * 10 / MathF.PI, 2) - 1)).TwoSided();

    // The parrot's tube runs forwards to z 0.21, then drops almost straight down to y -0.19 while
    // it thins, which makes the hook.
    Shape Beak(PetSkin skin) =>
        (IsParrot
            ? Tube([new(0, 0.02f, -0.04f), new(0, 0.02f, 0.1f), new(0, -0.06f, 0.21f), new(0, -0.19f, 0.22f)], 0.135f,
                0.025f, sides: 12)
            : Bill(0.31f, 0.17f, 0.22f))
        .Gradient(skin.Horn, skin.Horn.Lighter(0.25f));
}
