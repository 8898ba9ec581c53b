using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>The GPU's copies of things in memory. One that has not been drawn for a while is freed.</summary>
sealed class GpuCopies<TSource, TCopy>(Func<TSource, TCopy> make) where TSource : class where TCopy : IDisposable
{
    const int IdleFrames = 3 * Time.FramesPerSecond;

    readonly Dictionary<TSource, (TCopy Copy, int LastUsed)> copies = [];
    int frame;

    public TCopy Of(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, source, out bool isKnown);
        entry = (isKnown ? entry.Copy : make(source), frame);
        return entry.Copy;
    }

    /// <summary>Does something to every copy, without counting it as drawn.</summary>
    public void ForEach(Action<TCopy> act)
    {
        foreach (var (copy, _) in copies.Values)
            act(copy);
    }

    /// <summary>Ends a frame; true if it freed a copy that had gone undrawn for a while.</summary>
    public bool EndFrame() => ++frame % Time.FramesPerSecond == 0 && FreeOlderThan(IdleFrames);

    /// <summary>Frees every copy that the last frame did not draw.</summary>
    public void FreeUndrawn() => FreeOlderThan(1);

    bool FreeOlderThan(int frames)
    {
        bool isAnyFreed = false;
        foreach (var (source, (copy, lastUsed)) in copies)
        {
            if (frame - lastUsed <= frames)
                continue;

            copy.Dispose();
            copies.Remove(source);
            isAnyFreed = true;
        }
        return isAnyFreed;
    }
}
