using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>The ears, noses, paws and collars that several kinds of pet share, already bound to their bones.</summary>
static class AnimalParts
{
    static readonly Color Lining = Color.Hex(0xFFB5CE);

    /// <summary>A crisp oval of colour, whose size is given by its radii.</summary>
    public static Shape Patch(this Shape coat, Vector3 centre, Vector3 radii, Color colour) =>
        coat.PaintWhere(point => ((point - centre) / radii).Length() - 1, colour);

    /// <summary>The same on the right and on the left.</summary>
    public static Shape Patches(this Shape coat, Vector3 centre, Vector3 radii, Color colour) =>
        coat.Patch(centre, radii, colour).Patch(centre with { X = -centre.X }, radii, colour);

    /// <summary>Where the face is, straight ahead of a point so far from the middle of the head.</summary>
    public static Vector3 OnFace(this PetBody body, float x, float y) =>
        body.Clay.Surface(body.Sizes.Head + new Vector3(x, y, 0), Vector3.UnitZ).Position;

    public static Shape PointedEars(this PetBody body, Color colour, float width, float height, float lean = 24)
    {
        var ear = Puff(Triangle(width, height), 0.2f).Gradient(colour, colour.Darker(0.08f))
            + Puff(Triangle(0.56f * width, 0.62f * height), 0.08f, rings: 2).Gradient(Lining, Lining.Lighter(0.4f))
                .At(0, 0.02f, 0.075f);
        return ear.Warp(p => p with { Z = p.Z + 1.2f * p.X * p.X }).At(0, 0.3f * height, 0).Turned(0, 14, -lean)
            .At(body.Sizes.JointOf(Bones.RightEar) + new Vector3(-0.02f, 0, 0.06f)).Paired(Bones.RightEar);
    }

    /// <summary>They swing on the bones of a mane: those of the ears would fold them into the head.</summary>
    public static Shape HangingEars(this PetBody body, Color colour, float length)
    {
        var ear = new Clay(0.08f,
            Blob.Limb(new(-0.06f, 0.05f, 0), new(0.13f, 0.04f, 0.02f), 0.1f, 0.11f),
            Blob.Ellipsoid(0.25f, length, 0.34f).Turned(0, 0, 13).At(0.2f + 0.1f * length, 0.1f - length / 2, 0.05f));
        return ear.ToShape(0.06f).Gradient(colour.Darker(0.08f), colour, colour.Lighter(0.12f))
            .At(body.Sizes.JointOf(Bones.RightEar)).Paired(Bones.RightMane);
    }

    public static Shape ButtonNose(this PetBody body, Color colour, float width) =>
        (Ellipsoid(width, 0.68f * width, 0.6f * width, 12).Warp(p => p with { X = p.X * (1 + 1.1f * p.Y / width) })
                .Paint(colour)
            + Ellipsoid(0.3f * width, 0.13f * width, 0.1f * width, 6).Paint(colour.Lighter(0.7f))
                .At(0.08f * width, 0.17f * width, 0.23f * width))
        .At(body.OnFace(0, -0.14f)).Following(Bones.Head);

    /// <summary>Four soft feet with three toes each.</summary>
    public static Shape Paws(this PetBody body, Color foot, Color toes)
    {
        var sizes = body.Sizes;
        float radius = sizes.LegRadius;
        var paw = Ellipsoid(2.4f * radius, 0.2f, 2.6f * radius, 10).Paint(foot).At(0, 0.085f, 0.02f)
            + Many(3, i => Ellipsoid(0.11f, 0.12f, 0.15f, 7).Paint(toes).At(0, 0.06f, radius)
                .Turned(0, 36 * i - 36, 0));
        return paw.At(sizes.FootUnder(sizes.JointOf(Bones.RightArm)).Flat).Paired(Bones.RightHand)
            + paw.At(sizes.FootUnder(sizes.Thigh).Flat).Paired(Bones.RightFoot);
    }

    /// <summary>A band round the neck, with something that hangs on the chest.</summary>
    public static Shape Collar(this PetBody body, Color colour, Shape pendant) =>
        (Torus(0.3f, 0.05f, 18, 6).Paint(colour).Turned(24, 0, 0).At(0, 0.2f, 0.065f) + pendant.At(0, -0.03f, 0.385f))
        .At(body.Sizes.Chest).Following(Bones.Chest);

    /// <summary>A shape that starts at the origin and runs along a tube, as a tail.</summary>
    public static Shape AsTail(this Shape tube, PetBody body) =>
        tube.At(body.Sizes.Tail).Trailing(Bones.Tail, Bones.TailMiddle, Bones.TailTip);

    /// <summary>A fan of plump drops that stands on the origin: a crest, a tuft or a bird's tail.</summary>
    public static Shape Fan(IReadOnlyList<Color> colours, float length, float width, float degreesApart) =>
        Many(colours.Count, i =>
        {
            float fromMiddle = i - (colours.Count - 1) / 2f;
            return Puff(Contour.Drop(width, length * (1 - 0.16f * MathF.Abs(fromMiddle)), 12).Scaled(1, -1),
                    0.6f * width, rings: 2)
                .Gradient(colours[i], colours[i].Lighter(0.3f)).Grounded().Turned(0, 0, degreesApart * fromMiddle);
        });

    static Contour Triangle(float width, float height) => Contour.Smooth(
    [
        new(-0.5f * width, -0.35f * height), new(0, -0.5f * height), new(0.5f * width, -0.35f * height),
        new(0.33f * width, 0.15f * height), new(0, 0.58f * height), new(-0.33f * width, 0.15f * height),
    ]);
}
