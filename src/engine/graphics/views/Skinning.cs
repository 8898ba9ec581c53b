namespace Prindle.Engine;

/// <summary>
/// The arithmetic of bones. It runs on the processor: a software GPU is slower at it, and one shader then
/// serves every mesh.
/// </summary>
static class Skinning
{
    const int BonesPerVertex = 4;

    /// <summary>A mesh with room for bent positions and normals, which shares all else with its source.</summary>
    public static Mesh WorkingCopyOf(Mesh source) => new()
    {
        Positions = new Vector3[source.Positions.Length],
        Normals = new Vector3[source.Normals.Length],
        Colors = source.Colors,
        Indices = source.Indices,
        Uvs = source.Uvs,
    };

    /// <summary>Moves each vertex by its bones. The normals are left at whatever length that gives them.</summary>
    public static void Bend(Mesh mesh, ReadOnlySpan<BoneWeights> skin, ReadOnlySpan<Matrix4x4> bones)
    {
        var (positions, normals) = (mesh.Positions, mesh.Normals);
        for (int i = 0; i < skin.Length; i++)
        {
            var (first, second, third, fourth, weights) = skin[i];
            var blended = bones[first] * weights.X + bones[second] * weights.Y
                + bones[third] * weights.Z + bones[fourth] * weights.W;
            positions[i] = Vector3.Transform(positions[i], blended);
            normals[i] = Vector3.TransformNormal(normals[i], blended);
        }
    }

    /// <summary>For each bone, the box round the resting vertices that it moves, if there are any.</summary>
    public static Bounds?[] ReachOfBones(Mesh mesh, int boneCount)
    {
        var boxes = new Bounds?[boneCount];
        for (int i = 0; i < mesh.Skin!.Length; i++)
        {
            var (first, second, third, fourth, weights) = mesh.Skin[i];
            ReadOnlySpan<byte> bones = [first, second, third, fourth];
            var point = new Bounds(mesh.Positions[i], mesh.Positions[i]);
            for (int slot = 0; slot < BonesPerVertex; slot++)
            {
                if (weights[slot] > 0)
                    boxes[bones[slot]] = boxes[bones[slot]]?.Join(point) ?? point;
            }
        }

        return boxes;
    }
}
