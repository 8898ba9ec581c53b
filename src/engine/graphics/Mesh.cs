namespace Prindle.Engine;

/// <summary>The up to four bones that move a vertex, by their place in the skeleton. The weights add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);

/// <summary>
/// Triangles with a colour at each corner. The outward normal of a triangle a, b, c is cross(b - a, c - a). Meshes
/// are shared between objects and runs: change only one that you made or copied, then call <see cref="Changed"/>.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most pixels by which a plainer twin may stray. Few of its points come anywhere near that.</summary>
    const float UnnoticedPixels = 4.5f;

    /// <summary>How far each of the plainer twins strays, in the mesh's own units.</summary>
    static readonly float[] Tolerances = [0.06f, 0.12f, 0.2f, 0.32f, 0.46f];

    Bounds? bounds;
    Mesh[] plainer = [];

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    public required Color[] Colors { get; init; }

    /// <summary>Three vertex numbers for each triangle.</summary>
    public required int[] Indices { get; init; }

    public Vector2[]? Uvs { get; init; }

    public BoneWeights[]? Skin { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Rises with every change, so that a copy on the GPU knows when it is out of date.</summary>
    public int Version { get; private set; }

    public void Changed()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Gives a mesh that will never change plainer twins, which cameras draw for it from afar.</summary>
    public Mesh PlainerFromAfar()
    {
        plainer = Array.ConvertAll(Tolerances, new Simplifier(this).ThinTo);
        return this;
    }

    /// <summary>The plainest twin that passes for it where one of its units covers this many pixels.</summary>
    public Mesh SeenAt(float pixelsPerUnit)
    {
        int twin = plainer.Length - 1;
        while (twin >= 0 && Tolerances[twin] * pixelsPerUnit > UnnoticedPixels)
            twin--;
        return twin < 0 ? this : plainer[twin];
    }

    /// <summary>A mesh with positions, normals and colours of its own.</summary>
    public Mesh Copy() => new()
    {
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Indices = Indices,
        Uvs = Uvs,
        Skin = Skin,
    };

    /// <summary>Makes each normal the mean of the triangles that share its vertex, weighted by their areas.</summary>
    public void SmoothNormals()
    {
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        for (int i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(Normals[i]);
        Changed();
    }
}
