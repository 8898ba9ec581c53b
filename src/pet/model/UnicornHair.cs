using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>The unicorn's forelock, mane and tail: fat locks, one colour each, that end in a curl.</summary>
sealed class UnicornHair(PetBody body, IReadOnlyList<Color> colors, PetDetail detail)
{
    public Shape Whole() => Forelock() + Mane() + Tail();

    /// <summary>Parted at the horn: three locks sweep to the right and a small one to the left.</summary>
    Shape Forelock() => Merge(
            Lock(0, 0.125f, Skull(-12, 72, 0), Skull(4, 53, 0.06f), Skull(22, 41, 0.06f), Skull(44, 35, 0.05f),
                Skull(58, 42, 0.13f)),
            Lock(2, 0.115f, Skull(-30, 84, 0), Skull(34, 68, 0.08f), Skull(46, 52, 0.09f), Skull(62, 48, 0.16f)),
            Lock(5, 0.11f, Skull(0, 74, 0), Skull(-24, 56, 0.06f), Skull(-36, 43, 0.05f), Skull(-52, 40, 0.06f),
                Skull(-60, 48, 0.13f)),
            Lock(4, 0.11f, Skull(60, 86, 0), Skull(-50, 74, 0.08f), Skull(-62, 58, 0.1f), Skull(-70, 56, 0.19f)))
        .Trailing(Bones.Head, Bones.Forelock, Bones.Forelock);

    /// <summary>Falls from the crown down both sides of the neck, so that it frames the face from the front.</summary>
    Shape Mane()
    {
        var crest = Lock(1, 0.16f, Skull(0, 70, 0), Skull(180, 80, 0.07f), Skull(180, 42, 0.09f), Skull(180, 0, 0.08f),
            Skull(180, -30, 0.1f), Skull(180, -26, 0.3f));
        return crest.Following(Bones.Head)
            + Fall(1, [3, 4, 5]).Trailing(Bones.Head, Bones.Head, Bones.RightMane, Bones.RightManeTip)
            + Fall(-1, [2, 3, 0]).Trailing(Bones.Head, Bones.Head, Bones.LeftMane, Bones.LeftManeTip);
    }

    Shape Fall(int side, int[] tints) => Merge(
        Lock(tints[0], 0.16f, Skull(side * 150, 78, 0), Skull(side * 152, 42, 0.07f), Skull(side * 152, 2, 0.08f),
            Skull(side * 146, -32, 0.12f), Skull(side * 132, -32, 0.3f)),
        Lock(tints[1], 0.155f, Skull(side * 140, 62, -0.02f), Skull(side * 126, 28, 0.07f), Skull(side * 122, -8, 0.1f),
            Skull(side * 114, -36, 0.15f), Skull(side * 104, -32, 0.31f), Skull(side * 102, -21, 0.3f)),
        Lock(tints[2], 0.125f, Skull(side * 118, 46, -0.04f), Skull(side * 102, 18, 0.06f), Skull(side * 97, -8, 0.07f),
            Skull(side * 92, -20, 0.15f), Skull(side * 90, -12, 0.25f)));

    /// <summary>A bundle that arches up, falls, and flicks out at the end.</summary>
    Shape Tail()
    {
        const int Locks = 6;
        Vector3[] spine = [new(0, -0.04f, 0.04f), new(0, 0.2f, -0.17f), new(0, 0.17f, -0.45f), new(0, -0.18f, -0.53f),
            new(0, -0.42f, -0.6f), new(0, -0.38f, -0.8f)];
        float[] spread = [0.02f, 0.08f, 0.125f, 0.125f, 0.09f, 0.09f];
        return Many(Locks, i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Locks);
                return Lock(i, 0.125f, [.. spine.Select((point, j) =>
                {
                    var along = (spine[Math.Min(j + 1, spine.Length - 1)] - spine[Math.Max(j - 1, 0)]).Direction;
                    return point + (Vector3.UnitX * sin * 1.2f + Vector3.Cross(Vector3.UnitX, along) * cos) * spread[j];
                })]);
            })
            .At(body.Sizes.Tail).Trailing(Bones.Tail, Bones.TailMiddle, Bones.TailTip, Bones.TailTip);
    }

    Vector3 Skull(float right, float up, float height) => body.OverSkull(right, up, height);

    /// <summary>Swells from its root to <paramref name="radius"/> and tapers to a soft, paler tip.</summary>
    Shape Lock(int tint, float radius, params Vector3[] path)
    {
        var color = colors[tint % colors.Count];
        var (sides, steps) = detail == PetDetail.Full ? (7, 3 * (path.Length - 1) + 1) : (5, path.Length + 1);
        return Tube(path, along => radius * MathF.Sin(MathF.PI * float.Lerp(0.17f, 0.96f, along)), sides, steps)
            .Select(point => point with { Color = color.Lighter(0.35f * point.Uv.Y * point.Uv.Y) });
    }
}
