namespace Prindle.Engine;

/// <summary>A stretch of a mesh's indices, three to a triangle.</summary>
public readonly record struct IndexRange(int First, int Count);

/// <summary>
/// Still parts in one mesh that holds each of them at every level of detail it has, so that one draw can show just the
/// parts in sight, each as plain as its own distance allows. The indices run level by level, and within a level part
/// by part, so that neighbours seen at the same level make one stretch. A part's plainer twin that is no plainer than
/// the level before it is left out, and that level draws the finer one.
/// </summary>
/// <param name="Mesh">The vertices of every part at every level, placed in the whole; drawn only by stretches.</param>
/// <param name="Ranges">For each part and each of its own levels of detail, where its triangles lie.</param>
sealed record MergedMesh(Mesh Mesh, IndexRange[][] Ranges)
{
    public static MergedMesh Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placing)> parts)
    {
        var ranges = parts.Select(part => new IndexRange[part.Mesh.LevelCount]).ToArray();
        var pieces = new List<(Mesh, Matrix4x4)>();
        int levels = parts.Max(part => part.Mesh.LevelCount), index = 0;
        for (int level = 0; level < levels; level++)
        {
            for (int part = 0; part < parts.Count; part++)
            {
                var (mesh, placing) = parts[part];
                if (level >= mesh.LevelCount)
                    continue;

                var twin = mesh.Level(level);
                if (level > 0 && twin.TriangleCount >= mesh.Level(level - 1).TriangleCount)
                {
                    ranges[part][level] = ranges[part][level - 1];
                    continue;
                }

                ranges[part][level] = new IndexRange(index, twin.Indices.Length);
                pieces.Add((twin, placing));
                index += twin.Indices.Length;
            }
        }

        return new MergedMesh(Mesh.Join(pieces), ranges);
    }
}
