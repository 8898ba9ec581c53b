namespace Prindle.Desktop;

/// <summary>What the painters share: the GPU's copies of meshes and textures, and a tally of the work done.</summary>
sealed class Gpu
{
    (int DrawCalls, int Triangles) tally;

    public GpuCopies<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCopies<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public (int DrawCalls, int Triangles) LastFrame { get; private set; }

    public void CountDraw(int triangles) => tally = (tally.DrawCalls + 1, tally.Triangles + triangles);

    public void FreeUndrawn()
    {
        Meshes.FreeUndrawn();
        Textures.FreeUndrawn();
    }

    public void EndFrame()
    {
        (LastFrame, tally) = (tally, default);
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
