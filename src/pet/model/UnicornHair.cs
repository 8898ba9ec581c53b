using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>The unicorn's forelock, mane and tail: fat locks, one colour each, that end in a curl.</summary>
sealed class UnicornHair(PetBody body, IReadOnlyList<Color> colors, PetDetail detail)
{
    public Shape Whole() => Forelock() + Mane() + Tail();

    /// <summary>Parted at the horn: a big wave to the right and a small one to the left, clear of the brows.</summary>
    Shape Forelock() => Merge(
        Lock(0, 0.135f, OnSkull(1, (-40, 66, -0.02f), (4, 53, 0.06f), (26, 44, 0.06f), (46, 37, 0.05f), (60, 37, 0.12f),
            (63, 44, 0.19f))),
        Lock(3, 0.125f, OnSkull(1, (-90, 80, 0), (50, 78, 0.08f), (44, 62, 0.11f), (56, 50, 0.09f))),
        Lock(5, 0.11f, OnSkull(-1, (0, 70, 0), (26, 56, 0.06f), (40, 44, 0.05f), (54, 37, 0.05f), (63, 41, 0.13f))),
        Lock(4, 0.115f, OnSkull(-1, (170, 76, 0), (70, 79, 0.08f), (54, 63, 0.1f), (58, 50, 0.07f))))
        .Trailing(Bones.Head, Bones.Forelock, Bones.Forelock);

    /// <summary>Falls from the crown down both sides of the neck, so that it frames the face from the front.</summary>
    Shape Mane()
    {
        var crest = OnSkull(1, (0, 74, 0), (180, 76, 0.06f), (180, 48, 0.09f), (180, 18, 0.09f), (180, -12, 0.08f));
        return Lock(1, 0.165f, Curled(-Vector3.UnitZ, 0.12f, crest)).Following(Bones.Head)
            + Fall(1, [2, 5, 4]).Trailing(Bones.Head, Bones.Head, Bones.RightMane, Bones.RightManeTip)
            + Fall(-1, [3, 2, 0]).Trailing(Bones.Head, Bones.Head, Bones.LeftMane, Bones.LeftManeTip);
    }

    /// <summary>Three locks, from the crest round to the cheek.</summary>
    Shape Fall(int side, int[] tints)
    {
        var outwards = Vector3.UnitX * side;
        var back = OnSkull(side, (150, 74, 0), (153, 42, 0.07f), (155, 4, 0.07f), (152, -42, 0.06f));
        var middle = OnSkull(side, (138, 60, -0.02f), (128, 30, 0.07f), (125, -2, 0.09f), (122, -22, 0.09f));
        var front = OnSkull(side, (122, 48, -0.04f), (106, 24, 0.05f), (101, 2, 0.055f));
        return Lock(tints[0], 0.18f, back)
            + Lock(tints[1], 0.18f, Curled(outwards, 0.135f, middle))
            + Lock(tints[2], 0.14f, Curled(outwards, 0.105f, front));
    }

    /// <summary>A bundle that arches up and falls, with its ends curling outwards.</summary>
    Shape Tail()
    {
        int[] tints = [0, 5, 2, 3, 4];
        Vector3[] spine = [new(0, -0.05f, 0.05f), new(0, 0.2f, -0.17f), new(0, 0.15f, -0.43f), new(0, -0.2f, -0.5f)];
        Vector3[] backs = [new(0, 0.7f, 0.7f), new(0, 0.95f, 0.3f), new(0, 0.6f, -0.8f), new(0, 0, -1)];
        float[] spread = [0.02f, 0.07f, 0.11f, 0.11f];
        return Many(tints.Length, i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / tints.Length);
            var around = Array.ConvertAll(backs, back => Vector3.UnitX * sin + back * cos);
            Vector3[] path = [.. spine.Select((point, j) => point + around[j] * spread[j])];
            return Lock(tints[i], 0.15f, Curled(around[^1] - 0.5f * Vector3.UnitZ, 0.12f, path));
        }).At(body.Sizes.Tail).Trailing(Bones.Tail, Bones.TailMiddle, Bones.TailTip, Bones.TailTip);
    }

    /// <summary>Points over one side of the skull, by <see cref="PetBody.OverSkull"/>'s angles and height.</summary>
    Vector3[] OnSkull(int side, params (float Around, float Up, float Height)[] places) =>
        Array.ConvertAll(places, place => body.OverSkull(side * place.Around, place.Up, place.Height));

    /// <summary>The path, carried on into a tightening curl.</summary>
    static Vector3[] Curled(Vector3 towards, float radius, Vector3[] path)
    {
        const float RadiansPerPoint = 1.15f;
        var ahead = (path[^1] - path[^2]).Direction;
        var inwards = (towards - ahead * Vector3.Dot(towards, ahead)).Direction;
        var centre = path[^1] + inwards * radius;
        var curl = Enumerable.Range(1, 3).Select(i => centre + radius * (1 - 0.04f * i)
            * (ahead * MathF.Sin(i * RadiansPerPoint) - inwards * MathF.Cos(i * RadiansPerPoint)));
        return [.. path, .. curl];
    }

    /// <summary>Swells from its root to <paramref name="radius"/> and tapers to a soft, paler tip.</summary>
    Shape Lock(int tint, float radius, Vector3[] path)
    {
        var color = colors[tint % colors.Count];
        var last = path.Length - 1;
        var (sides, steps) = detail == PetDetail.Full ? (8, Math.Max(3 * last, 12)) : (5, 2 * last);

        // The points crowd in a curl, so thickness goes by the distance along the lock, not by their number.
        var reached = new float[path.Length];
        for (var i = 1; i <= last; i++)
            reached[i] = reached[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        var share = new Curve([.. reached.Select((length, i) => ((double)i / last, (double)length / reached[last]))]);

        return Tube(path, Thickness, sides, steps).Gradient(Grain.Along, color, color.Lighter(0.38f));

        float Thickness(float along) => radius * MathF.Sin(MathF.PI * float.Lerp(0.2f, 0.935f, share.At(along)));
    }
}
