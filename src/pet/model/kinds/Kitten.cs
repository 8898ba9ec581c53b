/*
 * Builds the cat: fixed proportions go to the base class, Pattern paints the muzzle and stripes
 * onto the coat, and Parts merges the ears, nose, whiskers, paws, collar and tail. Stripe colours
 * come from Hair[0] of the skin passed in, so it needs at least one hair colour. The whiskers and
 * nose keep their own colours whatever the skin.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>A ginger tabby with a wide face, whiskers, a bell and a tail like a question mark.</summary>
sealed class Kitten() : PetKind("Cat", new PetProportions
{
    HeadSize = new(1.2f, 0.98f, 0.96f),
    Muzzle = new(0, -0.23f, 0.33f),
    MuzzleSize = new(0.44f, 0.28f, 0.3f),
    CheekRadius = 0.3f,
    TrunkRadius = 0.31f,
    LegRadius = 0.122f,
})
{
    static readonly Color White = Color.Hex(0xFFFAF2);

    public override string Call => "kinds/meow";

    public override PetMouth Mouth => PetMouth.UnderANose;

    public override PetSkin OwnSkin { get; } = new("Coat/Cat", "Ginger", Color.Hex(0xFFC486))
    {
        Muzzle = White,
        Bib = White,
        Blush = Color.Hex(0xFF9AA8),
        Hair = [Color.Hex(0xF5924E)],
    };

    protected override Shape Pattern(Shape coat, PetSkin skin)
    {
        var (head, hips, stripe) = (Body.Sizes.Head, Body.Sizes.Hips, skin.Hair[0]);
        coat = coat.Patch(head + new Vector3(0, -0.36f, 0.36f), new(0.4f, 0.26f, 0.4f), skin.Muzzle)
            .Patch(head + new Vector3(0, 0.48f, 0.15f), new(0.06f, 0.25f, 0.5f), stripe)
            .Patches(head + new Vector3(0.17f, 0.48f, 0.1f), new(0.055f, 0.18f, 0.45f), stripe)
            .Patches(head + new Vector3(0.6f, 0, 0.05f), new(0.16f, 0.05f, 0.32f), stripe);
        // The bands lie 0.17 behind the hips, over them and 0.17 in front. Patch returns the
        // painted shape, so each result must be kept for the next.
        for (int band = -1; band <= 1; band++)
            coat = coat.Patch(hips + new Vector3(0, 0.2f, 0.17f * band), new(0.5f, 0.28f, 0.05f), stripe);
        return coat;
    }

    protected override Shape Parts(PetSkin skin, PetDetail detail)
    {
        // The dark ball's centre is about 0.063 from the bell's, so with its radius of 0.022 it
        // stands out about 0.01 beyond the surface of 0.075.
        var bell = Ball(0.075f, 10).Paint(Palette.Sun) + Ball(0.022f, 6).Paint(Palette.Ink).At(0, -0.025f, 0.058f);
        // Each whisker starts at the origin, so the turn pivots it about its root before it is set
        // on the face. The three fan out at 12, -3 and -18 degrees, each 0.03 lower than the last;
        // Parts mirrors them later.
        var whiskers = Many(3, i => Rod(Vector3.Zero, new(0.36f, 0, 0), 0.011f, 0.006f).Turned(0, 8, 12 - 15 * i)
            .At(Body.OnFace(0.36f, -0.19f - 0.03f * i)));
        Vector3[] tail =
        [
            new(0, -0.05f, 0.05f), new(0.08f, -0.02f, -0.22f), new(0.42f, 0.06f, -0.36f), new(0.7f, 0.3f, -0.34f),
            new(0.74f, 0.58f, -0.3f), new(0.88f, 0.72f, -0.3f),
        ];
        return Merge(
            Body.PointedEars(skin.Coat, 0.46f, 0.48f),
            Body.ButtonNose(Color.Hex(0xFF7FA6), 0.115f),
            whiskers.Paint(White).MirrorX().Following(Bones.Head),
            Body.Paws(skin.Bib, skin.Bib),
            Body.Collar(Palette.Sky, bell),
            Tube(tail, 0.075f, 0.1f).Stripes(Grain.Along, 9, skin.Hair[0], skin.Coat).AsTail(Body));
    }
}
