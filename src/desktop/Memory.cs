using System.Runtime.InteropServices;

namespace Prindle.Desktop;

static unsafe class Memory
{
    // The GNU allocator's settings, by the numbers that its header gives them.
    const int TrimThresholdSetting = -1, MapThresholdSetting = -3, ArenaCountSetting = -8;

    /// <summary>
    /// From this size up a block is mapped from the system alone and handed back as soon as it is freed. The GPU's
    /// copies of textures are such blocks: left to itself, the allocator would raise the bar to their size after the
    /// first one was freed, and then keep each freed one until it was asked to give it back.
    /// </summary>
    const int LargeBlockBytes = 1 << 20;

    /// <summary>Every arena keeps freed blocks of its own; the few threads that draw and rasterise need few.</summary>
    const int Arenas = 4;

    /// <summary>
    /// Sets the system's allocator to give back large blocks at once, before the window and its threads begin to
    /// allocate. A system without it keeps its own settings.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setting))
            return;
        var set = (delegate* unmanaged<int, int, int>)setting;
        set(MapThresholdSetting, LargeBlockBytes);
        set(TrimThresholdSetting, 2 * LargeBlockBytes);
        set(ArenaCountSetting, Arenas);
    }

    /// <summary>Has the collector take back what is no longer used, on its own thread, while play goes on.</summary>
    public static void CollectInBackground() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    /// <summary>
    /// Returns to the system what the last scene left behind. Play allocates too little ever to cause a full
    /// collection, and a change of scene is the one moment at which nobody notices one.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Pictures, paths and fonts that the collector found unused free their native memory in their finalisers,
        // which must have run before the allocator can give it back.
        GC.WaitForPendingFinalizers();

        // The GNU allocator, too, keeps what the rasterisers have freed until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
