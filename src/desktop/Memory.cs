using System.Runtime.InteropServices;

namespace Prindle.Desktop;

static unsafe class Memory
{
    /// <summary>
    /// Returns to the system what the last scene left behind. Play allocates too little ever to cause a full
    /// collection, and a change of scene is the one moment at which nobody notices one.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU allocator, too, keeps what the rasterisers have freed until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
