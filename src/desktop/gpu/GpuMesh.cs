namespace Prindle.Desktop;

/// <summary>A mesh on the GPU: a buffer for each of its arrays, fetched again whenever the mesh has changed.</summary>
sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    readonly uint layout = Gl.Make(Gl.GenVertexArrays), indices = Gl.Make(Gl.GenBuffers);
    readonly uint[] buffers = new uint[Enum.GetValues<VertexPart>().Length];
    int? version;

    public void Draw()
    {
        Gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload();
        Gl.DrawElements(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0);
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

        Gl.BindBuffer(Gl.ElementArrayBuffer, indices);
        Gl.Fill<int>(Gl.ElementArrayBuffer, mesh.Indices, usage);
    }

    void Upload<T>(VertexPart part, T[] values, int usage) where T : unmanaged
    {
        ref uint buffer = ref buffers[(int)part];
        if (buffer == 0)
            buffer = Gl.Make(Gl.GenBuffers);

        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Fill<T>(Gl.ArrayBuffer, values, usage);
        Gl.Describe(part, sizeof(T) / sizeof(float), Gl.Float, sizeof(T), offset: 0);
    }
}
