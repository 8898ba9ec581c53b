/*
 * Builds a dog's shape and colouring from a few constructor numbers and init-only choices. The
 * constructor turns muzzle into proportions for the base class: 1.45 scales the snout by 0.4 + 0.6
 * * 1.45 = 1.27. Pattern paints markings onto the coat it is handed, while Parts merges the ears,
 * nose, paws and collar with what TailIn and Shag return. Both take the trim colour from Hair[0]
 * of the skin passed in, so that list must not be empty.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>Any dog. All have the same joints, so that one can turn into another where it stands.</summary>
sealed class Hound(string name, uint coat, uint trim, float muzzle = 1, float cheeks = 0.28f)
    : PetKind(name, new PetProportions
    {
        HeadSize = new(1.16f, 1, 0.98f),
        Muzzle = new(0, -0.235f, 0.3f + 0.08f * muzzle),
        MuzzleSize = new Vector3(0.52f, 0.35f, 0.42f) * (0.4f + 0.6f * muzzle),
        CheekRadius = cheeks,
    })
{
    static readonly Color White = Color.Hex(0xFFFBF5), Nose = Color.Hex(0x4A3050);

    // EyePatch has the value 0, so a dog that sets no markings, such as the Puppy, gets an eye
    // patch.
    public enum Coat { EyePatch, Mask, Blaze, Freckles }

    public enum TailStyle { Whip, Curl, Stub }

    public Coat Markings { get; init; }

    public TailStyle Tail { get; init; }

    public float EarLength { get; init; } = 0.62f;

    public bool HasPointedEars { get; init; }

    /// <summary>A topknot and a moustache.</summary>
    public bool IsShaggy { get; init; }

    public Color CollarColour { get; init; } = Palette.Coral;

    public override string Call => "kinds/bark";

    public override PetMouth Mouth => PetMouth.UnderANose;

    public override PetSkin OwnSkin { get; } =
        new($"Coat/{name}", name, Color.Hex(coat)) { Muzzle = White, Bib = White, Hair = [Color.Hex(trim)] };

    protected override Shape Pattern(Shape coat, PetSkin skin)
    {
        // Within this method coat is the shape and trim a colour of the given skin; they hide the
        // constructor's uint values of the same names.
        var (head, hips, trim) = (Body.Sizes.Head, Body.Sizes.Hips, skin.Hair[0]);
        var saddled = coat.Patch(hips + new Vector3(0, 0.3f, 0), new(0.42f, 0.3f, 0.3f), trim);
        // Mask starts again from the bare coat, so it alone has no saddle. The last arm serves
        // Freckles and would also catch a new Coat value without an arm.
        return Markings switch
        {
            Coat.EyePatch => saddled.Patch(head + new Vector3(0.32f, 0.07f, 0.4f), new(0.24f, 0.27f, 0.3f), trim),
            Coat.Mask => coat.Patches(head + new Vector3(0.26f, -0.02f, 0.42f), new(0.255f, 0.33f, 0.32f), skin.Muzzle)
                .Patch(head + new Vector3(0, -0.36f, 0.25f), new(0.72f, 0.3f, 0.55f), skin.Muzzle)
                .PaintWhere(point => point.Y - 0.3f, skin.Muzzle),
            Coat.Blaze => saddled.Patch(head + new Vector3(0, -0.05f, 0.45f), new(0.1f, 0.56f, 0.5f), skin.Muzzle)
                .Patch(head + new Vector3(0, -0.34f, 0.4f), new(0.4f, 0.26f, 0.45f), skin.Muzzle),
            _ => saddled.Patch(head + new Vector3(-0.2f, 0.36f, 0.3f), new(0.11f), trim)
                .Patch(head + new Vector3(0.13f, 0.4f, 0.28f), new(0.08f), trim)
                .Patch(new(0.22f, 0.36f, 0.32f), new(0.1f), trim).Patch(new(-0.26f, 0.52f, 0.3f), new(0.1f), trim),
        };
    }

    // The length of pointed ears also sets their other size and their lean: 0.5 gives 0.41 and 24,
    // 0.8 gives 0.536 and 36.
    protected override Shape Parts(PetSkin skin, PetDetail detail) => Merge(
        HasPointedEars
            ? Body.PointedEars(skin.Hair[0], 0.2f + 0.42f * EarLength, EarLength, lean: 4 + 40 * EarLength)
            : Body.HangingEars(skin.Hair[0], EarLength),
        Body.ButtonNose(Nose, 0.11f + 0.07f * muzzle),
        Body.Paws(skin.Bib, skin.Bib),
        Body.Collar(CollarColour, Puff(Contour.Heart(0.17f), 0.06f, 2).Paint(Palette.Sun)),
        TailIn(skin).AsTail(Body),
        IsShaggy ? Shag(skin) : Shape.Empty);

    // Each path begins at the same point, so a change of style leaves the root of the tail where
    // it was.
    Shape TailIn(PetSkin skin)
    {
        (Vector3[] Path, float Radius) tail = Tail switch
        {
            TailStyle.Whip =>
                ([new(0, -0.05f, 0.05f), new(0.04f, 0.06f, -0.2f), new(0.2f, 0.26f, -0.36f), new(0.42f, 0.48f, -0.34f)],
                    0.1f),
            TailStyle.Curl =>
            ([
                new(0, -0.05f, 0.05f), new(0.05f, 0.05f, -0.24f), new(0.25f, 0.25f, -0.38f), new(0.4f, 0.48f, -0.24f),
                new(0.3f, 0.48f, -0.02f),
            ], 0.17f),
            _ => ([new(0, -0.05f, 0.05f), new(0, 0.05f, -0.1f), new(0, 0.16f, -0.2f)], 0.13f),
        };
        // The sine starts at 0.59 of the radius, reaches all of it about 0.42 of the way along and
        // ends at 0.25, so the tail swells and then tapers without closing to nothing.
        return Tube(tail.Path, along => tail.Radius * MathF.Sin(MathF.PI * float.Lerp(0.2f, 0.92f, along)), 8, 12)
            .Gradient(Grain.Along, skin.Hair[0], skin.Hair[0], skin.Hair[0], skin.Bib, skin.Bib);
    }

    Shape Shag(PetSkin skin)
    {
        // Each loop is moved off the centre before it is mirrored; otherwise the two would lie on
        // top of each other.
        var bow = Puff(Contour.Heart(0.2f), 0.09f, 2).Turned(0, 0, -90).At(0.1f, 0, 0).MirrorX() + Ball(0.05f, 8);
        var knot = AnimalParts.Fan([skin.Bib, skin.Bib, skin.Bib], 0.36f, 0.17f, 32)
            + bow.Paint(CollarColour).At(0, 0.06f, 0.07f);
        var moustache = AnimalParts.Fan([skin.Bib, skin.Bib], 0.3f, 0.14f, 30).Turned(0, 0, -128);
        // The knot moves with the forelock and the moustache with the head, so they are bound to
        // their bones separately before being joined.
        return knot.Turned(20, 0, 0).At(Body.OverSkull(0, 62, -0.02f)).Following(Bones.Forelock)
            + moustache.At(Body.OnFace(0.13f, -0.2f)).MirrorX().Following(Bones.Head);
    }
}
