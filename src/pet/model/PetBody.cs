namespace Prindle.Pet;

/// <summary>
/// The one smooth surface of a kind of pet, from nose to rump, weighted to its bones. It is modelled once and
/// coloured for each skin.
/// </summary>
public sealed class PetBody
{
    const float FineCell = 0.067f, CoarseCell = 0.125f;

    /// <summary>The clay's colours are masks: red is how much of a point is muzzle, green how much is bib.</summary>
    static readonly Color CoatMask = Color.Black, MuzzleMask = new(1, 0, 0), BibMask = new(0, 1, 0);

    readonly Lazy<Shape> fine, coarse;

    public PetBody(PetProportions sizes)
    {
        Sizes = sizes;
        Clay = new Clay(0.1f, [.. Trunk(), .. Legs(), Tummy(), .. Head()]);
        fine = new(() => Clay.ToShape(FineCell));
        coarse = new(() => Clay.ToShape(CoarseCell));
    }

    public PetProportions Sizes { get; }

    public Clay Clay { get; }

    /// <summary>
    /// The place on the head that lies so many degrees to the right of straight ahead, and so many up.
    /// </summary>
    public ShapePoint HeadSurface(float right, float up) => Clay.Surface(Sizes.Head, Towards(right, up));

    /// <summary>A point some height above the skull, by the same angles as <see cref="HeadSurface"/>.</summary>
    public Vector3 OverSkull(float right, float up, float height) =>
        Sizes.Head + Towards(right, up) * (Sizes.HeadSize / 2 + new Vector3(height));

    public Shape Coloured(PetSkin skin, PetDetail detail) => (detail == PetDetail.Full ? fine : coarse).Value
        .Select(point => point with
        {
            Color = Color.Mix(Color.Mix(skin.Coat, skin.Bib, point.Color.G), skin.Muzzle, Maths.Smooth(point.Color.R)),
        });

    public Shape Blushing(Shape coat, PetSkin skin)
    {
        const float BlushRadius = 0.165f;
        var cheek = HeadSurface(45, -23).Position;
        return coat.Blush(cheek, BlushRadius, skin.Blush).Blush(cheek with { X = -cheek.X }, BlushRadius, skin.Blush);
    }

    static Vector3 Towards(float right, float up) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-up, right, 0));

    static Blob On(string bone, Blob blob) => blob.Paint(CoatMask).OnBone(Bones.NumberOf(bone));

    static Blob[] Pair(string rightBone, Blob blob) =>
        [On(rightBone, blob), On(Bones.Opposite(rightBone), blob.Opposite())];

    Blob[] Trunk()
    {
        var radius = Sizes.TrunkRadius;
        return
        [
            On(Bones.Hips, Blob.Ball(radius * 1.03f).At(Sizes.Hips)),
            On(Bones.Chest, Blob.Ball(radius).At(Sizes.Chest).Soft(0.1f)),
            On(Bones.Trunk, Blob.Ball(radius).At(Sizes.JointOf(Bones.Trunk) - Vector3.UnitY * 0.04f).Soft(0.06f)),
            On(Bones.Chest, Blob.Limb(Sizes.Chest, Sizes.JointOf(Bones.Head), radius * 0.8f, radius * 0.72f)),
            On(Bones.Chest, Blob.Ball(radius * 0.72f).At(Sizes.Chest + new Vector3(0, 0, radius * 0.38f)))
                .Paint(BibMask),
        ];
    }

    /// <summary>Laid on after the legs, so that it stays with the trunk when they lift.</summary>
    Blob Tummy()
    {
        var sag = Vector3.UnitY * Sizes.TrunkRadius * 0.34f;
        return On(Bones.Trunk, Blob.Limb(Sizes.Chest - sag, Sizes.Hips - sag, Sizes.TrunkRadius * 0.8f).Soft(0.04f));
    }

    Blob[] Legs() =>
    [
        .. Leg(Sizes.Thigh, Bones.RightLeg, Bones.RightFoot, plumpness: 1.3f),
        .. Sizes.Shoulder is { } shoulder ? Leg(shoulder, Bones.RightArm, Bones.RightHand, plumpness: 1) : [],
    ];

    Blob[] Leg(Vector3 joint, string upper, string lower, float plumpness)
    {
        var (knee, radius) = (Sizes.JointOf(lower), Sizes.LegRadius);
        return
        [
            .. Pair(upper, Blob.Limb(joint, knee, radius * plumpness, radius * 0.92f).Soft(0.06f)),
            .. Pair(lower, Blob.Limb(knee, Sizes.FootUnder(joint), radius * 0.88f, radius * 1.02f).Soft(0.035f)),
        ];
    }

    Blob[] Head()
    {
        var (head, size, muzzle) = (Sizes.Head, Sizes.HeadSize, Sizes.MuzzleSize);
        return
        [
            On(Bones.Head, Blob.Ellipsoid(size.X, size.Y, size.Z).At(head).Soft(0.08f)),
            .. Pair(Bones.Head,
                Blob.Ball(Sizes.CheekRadius).At(head + size * new Vector3(0.225f, -0.18f, 0.08f)).Soft(0.07f)),
            On(Bones.Head, Blob.Ellipsoid(muzzle.X, muzzle.Y, muzzle.Z).At(head + Sizes.Muzzle).Soft(0.045f))
                .Paint(MuzzleMask),
        ];
    }
}
