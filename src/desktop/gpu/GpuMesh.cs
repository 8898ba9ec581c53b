/*
 * Keeps one mesh's arrays in GPU buffers and draws triangles from them. Draw uploads first if the
 * mesh's version differs from the one last fetched, so changed arrays show only once the version
 * has changed too. Upload works on whichever vertex array is bound, which is why Draw binds this
 * mesh's own beforehand.
 */
namespace Prindle.Desktop;

/// <summary>A mesh on the GPU: a buffer for each of its arrays, fetched again whenever the mesh has changed.</summary>
sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    const int MostRangesOnStack = 256;

    readonly uint layout = Gl.Make(Gl.GenVertexArrays), indices = Gl.Make(Gl.GenBuffers);
    readonly uint[] buffers = new uint[Enum.GetValues<VertexPart>().Length];
    /// <summary>
    /// Null until the first upload, so the first draw uploads whatever the mesh's version is.
    /// </summary>
    int? version;

    /// <summary>Draws the whole mesh, or else only these stretches of its indices, in one call.</summary>
    public void Draw(ReadOnlySpan<IndexRange> ranges)
    {
        Gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload();
        if (ranges.IsEmpty)
        {
            Gl.DrawElements(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0);
            return;
        }

        var counts = ranges.Length <= MostRangesOnStack ? stackalloc int[ranges.Length] : new int[ranges.Length];
        var starts = ranges.Length <= MostRangesOnStack ? stackalloc nint[ranges.Length] : new nint[ranges.Length];
        // GL wants each start in bytes: a range from index 6 starts at byte 24.
        for (int i = 0; i < ranges.Length; i++)
            (counts[i], starts[i]) = (ranges[i].Count, ranges[i].First * sizeof(int));
        fixed (int* count = counts)
        fixed (nint* start = starts)
            Gl.MultiDrawElements(Gl.Triangles, count, Gl.UnsignedInt, start, ranges.Length);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, indices);
        foreach (uint buffer in buffers)
            Gl.Free(Gl.DeleteBuffers, buffer);
    }

    void Upload()
    {
        int usage = version is null ? Gl.StaticDraw : Gl.StreamDraw;
        version = mesh.Version;
        Upload(VertexPart.Position, mesh.Positions, usage);
        Upload(VertexPart.Normal, mesh.Normals, usage);
        Upload(VertexPart.Color, mesh.Colors, usage);
        if (mesh.Uvs is not null)
            Upload(VertexPart.Uv, mesh.Uvs, usage);

        // The bound vertex array remembers this binding, so later draws need bind only the layout.
        Gl.BindBuffer(Gl.ElementArrayBuffer, indices);
        Gl.Fill<int>(Gl.ElementArrayBuffer, mesh.Indices, usage);
    }

    void Upload<T>(VertexPart part, T[] values, int usage) where T : unmanaged
    {
        // Zero marks a buffer not made yet, as the one for Uvs stays while the mesh has none.
        ref uint buffer = ref buffers[(int)part];
        if (buffer == 0)
            buffer = Gl.Make(Gl.GenBuffers);

        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Fill<T>(Gl.ArrayBuffer, values, usage);
        // Elements must consist of floats alone: one of 12 bytes gives 3 components.
        Gl.Describe(part, sizeof(T) / sizeof(float), Gl.Float, sizeof(T), offset: 0);
    }
}
