namespace Prindle.Engine;

/// <summary>
/// Thins a mesh out by sliding corners onto their neighbours. Each corner remembers the planes that it lay in, as a
/// sum of squared distances, and goes only where it stays near them. A rim, a crease or the edge of a colour adds a
/// plane across the surface, so that outlines keep their place. Vertices keep their own colours and normals.
/// </summary>
sealed class Simplifier
{
    /// <summary>Vertices this near, in their normals too, are taken for one.</summary>
    const float SamePlace = 1e-4f, SameNormal = 0.1f;

    /// <summary>The cosine of the most that a triangle may be turned by one slide.</summary>
    const float MostTurn = 0.3f;

    /// <summary>An outline has one plane to hold it where a surface has several, and is what the eye follows.</summary>
    const float OutlineWeight = 2.5f;

    readonly Mesh mesh;

    /// <summary>For each vertex, the one that stands for its corner now: itself or one that it has slid onto.</summary>
    readonly int[] standIn;

    readonly Matrix4x4[] planes;

    /// <summary>The triangles at each corner, as chains through the indices.</summary>
    readonly int[] firstUse, nextUse;

    int[] indices;

    public Simplifier(Mesh mesh)
    {
        (this.mesh, indices) = (mesh, mesh.Indices);
        standIn = FirstAlike(vertex => Vector3.Round(mesh.Positions[vertex] / SamePlace));
        (planes, firstUse, nextUse) = (new Matrix4x4[standIn.Length], new int[standIn.Length], new int[indices.Length]);
        DropCollapsed();
        GatherPlanes();
    }

    /// <summary>Goes on from the last call, until any further slide would stray more than this.</summary>
    public Mesh ThinTo(float tolerance)
    {
        while (SlideApart(tolerance * tolerance))
            DropCollapsed();

        int[] kept = [.. indices.Distinct()], renumbered = new int[standIn.Length];
        for (int i = 0; i < kept.Length; i++)
            renumbered[kept[i]] = i;

        return new Mesh
        {
            Positions = Array.ConvertAll(kept, vertex => mesh.Positions[CornerOf(vertex)]),
            Normals = Array.ConvertAll(kept, vertex => mesh.Normals[vertex]),
            Colors = Array.ConvertAll(kept, vertex => mesh.Colors[vertex]),
            Uvs = mesh.Uvs is { } uvs ? Array.ConvertAll(kept, vertex => uvs[vertex]) : null,
            Indices = Array.ConvertAll(indices, vertex => renumbered[vertex]),
        };
    }

    /// <summary>The place in the indices of the next corner of the same triangle.</summary>
    static int After(int use) => use % 3 == 2 ? use - 2 : use + 1;

    int CornerOf(int vertex)
    {
        while (standIn[vertex] != vertex)
            vertex = standIn[vertex] = standIn[standIn[vertex]];
        return vertex;
    }

    int CornerAt(int use) => CornerOf(indices[use]);

    Vector3 PointAt(int use) => mesh.Positions[CornerAt(use)];

    int[] FirstAlike<T>(Func<int, T> likeness) where T : notnull
    {
        var (firsts, seen) = (new int[mesh.Positions.Length], new Dictionary<T, int>(mesh.Positions.Length));
        for (int vertex = 0; vertex < firsts.Length; vertex++)
        {
            var key = likeness(vertex);
            firsts[vertex] = seen.TryAdd(key, vertex) ? vertex : seen[key];
        }

        return firsts;
    }

    void GatherPlanes()
    {
        int[] look = FirstAlike(vertex =>
            (standIn[vertex], mesh.Colors[vertex].Packed, Vector3.Round(mesh.Normals[vertex] / SameNormal)));
        var edges = new HashSet<(int, int)>(indices.Length);
        for (int use = 0; use < indices.Length; use++)
            edges.Add((look[indices[use]], look[indices[After(use)]]));

        for (int use = 0; use < indices.Length; use++)
        {
            var (point, edge) = (PointAt(use), PointAt(After(use)) - PointAt(use));
            var normal = Vector3.Cross(edge, PointAt(After(After(use))) - point).Direction;
            planes[CornerAt(use)] += Squared(normal, point);
            if (edges.Contains((look[indices[After(use)]], look[indices[use]])))
                continue;

            var across = Squared(Vector3.Cross(edge, normal).Direction, point) * OutlineWeight;
            planes[CornerAt(use)] += across;
            planes[CornerAt(After(use))] += across;
        }

        static Matrix4x4 Squared(Vector3 normal, Vector3 point)
        {
            var plane = new Vector4(normal, -Vector3.Dot(normal, point));
            return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
        }
    }

    /// <summary>Makes the cheapest slides of which no two share a corner, and says whether there were any.</summary>
    bool SlideApart(float mostCost)
    {
        var slides = new List<(float Cost, int From, int To)>();
        Array.Fill(firstUse, -1);
        for (int use = 0; use < indices.Length; use++)
        {
            var (from, to) = (CornerAt(use), CornerAt(After(use)));
            (nextUse[use], firstUse[from]) = (firstUse[from], use);
            var target = new Vector4(mesh.Positions[to], 1);
            float cost = Vector4.Dot(Vector4.Transform(target, planes[from] + planes[to]), target);
            if (cost <= mostCost)
                slides.Add((cost, from, to));
        }

        slides.Sort((one, other) => one.Cost.CompareTo(other.Cost));
        var touched = new bool[standIn.Length];
        foreach (var (_, from, to) in slides)
        {
            if (touched[from] || touched[to] || WouldFold(from, to))
                continue;

            (standIn[from], touched[from], touched[to]) = (to, true, true);
            planes[to] += planes[from];
        }

        return touched.Contains(true);
    }

    bool WouldFold(int from, int to)
    {
        for (int use = firstUse[from]; use >= 0; use = nextUse[use])
        {
            var (second, third) = (PointAt(After(use)), PointAt(After(After(use))));
            var before = Vector3.Cross(second - mesh.Positions[from], third - second);
            var after = Vector3.Cross(second - mesh.Positions[to], third - second);
            if (third != mesh.Positions[to] && Vector3.Dot(before, after) < MostTurn * before.Length() * after.Length())
                return true;
        }

        return false;
    }

    void DropCollapsed()
    {
        var kept = new List<int>(indices.Length);
        for (int first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (CornerAt(first), CornerAt(first + 1), CornerAt(first + 2));
            if (a != b && b != c && c != a)
                kept.AddRange(indices.AsSpan(first, 3));
        }

        indices = [.. kept];
    }
}
