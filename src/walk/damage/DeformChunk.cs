namespace Prindle.Walk;

/// <summary>A box in a mesh's own space and the vertices that began in it. Each vertex is in just one chunk.</summary>
public sealed record DeformChunk(int[] vertexIndexes, Bounds chunkBounds)
{
    const float Margin = 1.01f, HalfShare = 1 / 1.8f;

    /// <summary>No split parts vertices that share one position, so the splitting has to stop somewhere.</summary>
    const int DeepestSplit = 24;

    /// <summary>Cuts a mesh into a grid of cells, and halves those that hold too many vertices.</summary>
    public static List<DeformChunk> Divide(Vector3[] vertices, int cellsAcross, int mostVertices)
    {
        var whole = new DeformChunk([.. Enumerable.Range(0, vertices.Length)], Bounds.Around(vertices));
        if (cellsAcross <= 1)
            return [whole];

        var grid = Box(whole.chunkBounds.Centre, whole.chunkBounds.Size * Margin);
        var (cell, steps) = (grid.Size / cellsAcross, Enumerable.Range(0, cellsAcross));
        Bounds[] cells =
        [
            .. from x in steps
               from y in steps
               from z in steps
               select new Bounds(
                   grid.Max - cell * new Vector3(x + 1, y + 1, z + 1), grid.Max - cell * new Vector3(x, y, z)),
        ];
        return [.. whole.ShareAmong(cells, vertices).SelectMany(chunk => chunk.Split(vertices, mostVertices, 0))];
    }

    /// <summary>Whether it overlaps the cube that reaches so far from a point.</summary>
    public bool IsNear(Vector3 point, float reach) =>
        new Bounds(chunkBounds.Min - new Vector3(reach), chunkBounds.Max + new Vector3(reach)).Contains(point);

    static Bounds Box(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    IEnumerable<DeformChunk> Split(Vector3[] vertices, int mostVertices, int depth)
    {
        if (vertexIndexes.Length <= mostVertices || depth == DeepestSplit)
            return [this];

        var (centre, size) = (chunkBounds.Centre, chunkBounds.Size);
        var longest = size * (size.X >= Math.Max(size.Y, size.Z) ? Vector3.UnitX
            : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ);
        var halfSize = size - longest * (1 - HalfShare);
        return ShareAmong([Box(centre + longest / 4, halfSize), Box(centre - longest / 4, halfSize)], vertices)
            .SelectMany(half => half.Split(vertices, mostVertices, depth + 1));
    }

    /// <summary>Each vertex goes to the first box that holds it, or else the last. Empty boxes are dropped.</summary>
    IEnumerable<DeformChunk> ShareAmong(Bounds[] boxes, Vector3[] vertices) =>
        from vertex in vertexIndexes
        let found = Array.FindIndex(boxes, box => box.Contains(vertices[vertex]))
        group vertex by found < 0 ? boxes.Length - 1 : found into share
        orderby share.Key
        select new DeformChunk([.. share], boxes[share.Key]);
}
