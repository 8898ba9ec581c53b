namespace Prindle.Desktop;

/// <summary>What the painters share: the GPU's copies of meshes and textures, and a tally of the work done.</summary>
sealed class Gpu
{
    /// <summary>
    /// How many frames apart the collections that freed copies ask for come at the most: each takes the collector's
    /// short pauses, which must stay among the rare frames.
    /// </summary>
    const int FramesBetweenCollections = 10 * Time.FramesPerSecond;

    (int DrawCalls, int Triangles) tally;

    int framesSinceCollection = FramesBetweenCollections;

    bool isGarbageWaiting;

    public GpuCopies<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCopies<Texture, GpuTexture> Textures { get; } =
        new(texture => new GpuTexture(texture), texture => texture.IsLetGo);

    public (int DrawCalls, int Triangles) LastFrame { get; private set; }

    public void CountDraw(int triangles) => tally = (tally.DrawCalls + 1, tally.Triangles + triangles);

    /// <summary>
    /// Fetches every change to a texture. A texture that changes once a draw has used it makes the GPU finish that
    /// draw first, so a frame fetches its changes before it draws anything.
    /// </summary>
    public void FetchChanges() => Textures.ForEach(static texture => texture.FetchChanges());

    public void FreeUndrawn()
    {
        Meshes.FreeUndrawn();
        Textures.FreeUndrawn();
    }

    public void EndFrame()
    {
        (LastFrame, tally) = (tally, default);
        Meshes.EndFrame();

        // A texture let go in play, such as a page of pictures that the atlas has dropped, is garbage only once its
        // copy is gone, and its pixels are a large block, which only a full collection takes back.
        isGarbageWaiting |= Textures.EndFrame();
        framesSinceCollection = Math.Min(framesSinceCollection + 1, FramesBetweenCollections);
        if (isGarbageWaiting && framesSinceCollection == FramesBetweenCollections)
        {
            Memory.CollectInBackground();
            (isGarbageWaiting, framesSinceCollection) = (false, 0);
        }
    }
}
