namespace Prindle.Engine;

/// <summary>Binds shapes to the bones of a skeleton, by their numbers. What is left unbound follows bone 0.</summary>
public static class ShapeSkinning
{
    const int Slots = 4;

    /// <summary>All of it follows one bone.</summary>
    public static Shape OnBone(this Shape shape, int bone) => shape.Select(point => point with { Bones = Only(bone) });

    /// <summary>Passes smoothly from the first bone to the last along the grain: a tail, an ear, a rope.</summary>
    public static Shape OnBones(this Shape shape, Grain grain, params int[] chain)
    {
        var share = shape.ShareAlong(grain);
        var last = chain.Length - 1;
        return shape.Select(point =>
        {
            var place = Math.Clamp(share(point), 0, 1) * last;
            var i = (int)place;
            return point with { Bones = Mix(Only(chain[i]), Only(chain[Math.Min(i + 1, last)]), place - i) };
        });
    }

    internal static BoneWeights Only(int bone) => new(checked((byte)bone), 0, 0, 0, Vector4.UnitX);

    /// <summary>The four strongest bones of the two, mixed.</summary>
    internal static BoneWeights Mix(BoneWeights from, BoneWeights to, float share)
    {
        if (share <= 0 || from == to || to == default)
            return from;
        if (share >= 1 || from == default)
            return to;

        Span<byte> bones = [from.Bone0, from.Bone1, from.Bone2, from.Bone3, to.Bone0, to.Bone1, to.Bone2, to.Bone3];
        Span<float> weights = stackalloc float[2 * Slots];
        for (var i = 0; i < bones.Length; i++)
            weights[bones.IndexOf(bones[i])] +=
                i < Slots ? from.Weights[i] * (1 - share) : to.Weights[i - Slots] * share;
        weights.Sort(bones);
        var strongest = new Vector4(weights[^1], weights[^2], weights[^3], weights[^4]);
        return new BoneWeights(bones[^1], bones[^2], bones[^3], bones[^4], strongest / Vector4.Sum(strongest));
    }

    /// <summary>The weights for a mesh, or null when no point is bound.</summary>
    internal static BoneWeights[]? WeightsOf(ShapePoint[] points) =>
        Array.Exists(points, point => point.Bones != default)
        ? Array.ConvertAll(points, point => point.Bones == default ? Only(0) : point.Bones)
        : null;
}
