using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>
/// The GPU's copies of things in memory. One that has not been drawn for a while is freed, and one whose source
/// <paramref name="isLetGo"/> as soon as a frame has not drawn it.
/// </summary>
sealed class GpuCopies<TSource, TCopy>(Func<TSource, TCopy> make, Func<TSource, bool>? isLetGo = null)
    where TSource : class where TCopy : IDisposable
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

    /// <summary>Ends a frame; true if it freed a copy of what was let go, or of what went undrawn a while.</summary>
    public bool EndFrame()
    {
        bool isAnyFreed = isLetGo is not null && FreeLetGo();
        return (++frame % Time.FramesPerSecond == 0 && FreeOlderThan(IdleFrames)) | isAnyFreed;
    }

    /// <summary>Frees every copy that the last frame did not draw.</summary>
    public void FreeUndrawn() => FreeOlderThan(1);

    bool FreeLetGo()
    {
        bool isAnyFreed = false;
        foreach (var (source, (copy, lastUsed)) in copies)
        {
            if (lastUsed == frame || !isLetGo!(source))
                continue;

            copy.Dispose();
            copies.Remove(source);
            isAnyFreed = true;
        }
        return isAnyFreed;
    }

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
