using System.Runtime.CompilerServices;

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

    /// <summary>What its arrays and its plainer twins take up in memory. A merged mesh may be its own twin.</summary>
    internal long Bytes => plainer.Prepend(this).Distinct().Sum(mesh => mesh.ArrayBytes);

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
    public Mesh SeenAt(float pixelsPerUnit) => Level(LevelSeenAt(pixelsPerUnit));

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

    long ArrayBytes => SizeOf(Positions) + SizeOf(Normals) + SizeOf(Colors) + SizeOf(Indices) + SizeOf(Uvs)
        + SizeOf(Skin);

    static long SizeOf<T>(T[]? values) => (long)(values?.Length ?? 0) * Unsafe.SizeOf<T>();

    /// <summary>How many levels of detail it has: itself, then each plainer twin.</summary>
    internal int LevelCount => plainer.Length + 1;

    /// <summary>Itself at level 0, then ever plainer twins.</summary>
    internal Mesh Level(int level) => level == 0 ? this : plainer[level - 1];

    /// <summary>The level of <see cref="SeenAt"/>.</summary>
    internal int LevelSeenAt(float pixelsPerUnit)
    {
        float stray = UnnoticedPixels / pixelsPerUnit;
        int level = plainer.Length;
        while (level > 0 && Tolerances[level - 1] > stray)
            level--;
        return level;
    }

    /// <summary>
    /// The parts, each taken into the whole by its matrix, as one mesh, in their order; a mirroring matrix keeps their
    /// faces turned out. Normals go by the inverse transpose, which keeps them square to surfaces scaled unevenly.
    /// </summary>
    internal static Mesh Join(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placing)> parts)
    {
        var meshes = parts.Select(part => part.Mesh).ToArray();
        int vertexCount = meshes.Sum(mesh => mesh.Positions.Length);
        var joined = new Mesh
        {
            Positions = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new Color[vertexCount],
            Indices = new int[meshes.Sum(mesh => mesh.Indices.Length)],
            Uvs = meshes.Any(mesh => mesh.Uvs is not null) ? new Vector2[vertexCount] : null,
        };

        var (vertex, index) = (0, 0);
        for (int part = 0; part < meshes.Length; part++)
        {
            var (mesh, placing) = (meshes[part], parts[part].Placing);
            Matrix4x4.Invert(placing, out var inverse);
            var normalPlacing = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < mesh.Positions.Length; i++)
            {
                joined.Positions[vertex + i] = Vector3.Transform(mesh.Positions[i], placing);
                var normal = Vector3.TransformNormal(mesh.Normals[i], normalPlacing);
                joined.Normals[vertex + i] = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
            }

            mesh.Colors.CopyTo(joined.Colors, vertex);
            mesh.Uvs?.CopyTo(joined.Uvs!, vertex);

            // A mirror turns a triangle's corners the other way round, so two of them change places.
            var (second, third) = placing.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                joined.Indices[index + i] = vertex + mesh.Indices[i];
                joined.Indices[index + i + 1] = vertex + mesh.Indices[i + second];
                joined.Indices[index + i + 2] = vertex + mesh.Indices[i + third];
            }

            (vertex, index) = (vertex + mesh.Positions.Length, index + mesh.Indices.Length);
        }

        return joined;
    }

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
