namespace Vorbix.Storage;

/// <summary>
/// Saves system calls by keeping two windows on a file. A read next to a window widens that window in the direction
/// of travel, so a scan takes few large reads; any other read takes over the other window and stays small.
/// </summary>
internal sealed class ReadAheadFile(IByteFile file) : IByteFile
{
    const int SmallestWindow = 512, LargestWindow = 64 * 1024, GrowthFactor = 4;

    /// <summary>Wide enough for a scan to step over the largest trie node between two runs of records.</summary>
    const int NearbyBytes = 2048;

    Window recent = new(), older = new();

    public long Length => file.Length;

    public int Read(long offset, Span<byte> into)
    {
        into = into[..(int)Math.Clamp(Length - offset, 0, into.Length)];
        if (into.Length is 0 or > LargestWindow)
            return file.Read(offset, into);

        if (!recent.Holds(offset, into.Length))
        {
            var isHeld = older.Holds(offset, into.Length);
            if (isHeld || !recent.IsNear(offset, into.Length))
                (recent, older) = (older, recent);
            if (!isHeld)
                Refill(recent, offset, into.Length);
        }

        recent.Bytes.AsSpan((int)(offset - recent.Start), into.Length).CopyTo(into);
        return into.Length;
    }

    public void Write(long offset, ReadOnlySpan<byte> data)
    {
        recent.ForgetIfOverlapping(offset, data.Length);
        older.ForgetIfOverlapping(offset, data.Length);
        file.Write(offset, data);
    }

    public void Flush() => file.Flush();

    public void Dispose() => file.Dispose();

    void Refill(Window window, long offset, int count)
    {
        var isRun = window.IsNear(offset, count);
        var size = Math.Max(count, isRun ? Math.Min(window.Count * GrowthFactor, LargestWindow) : SmallestWindow);
        var start = isRun && offset < window.Start ? Math.Max(0, offset + count - size) : offset;
        size = (int)Math.Min(size, Length - start);
        if (window.Bytes.Length < size)
            window.Bytes = new byte[size];

        window.Count = 0;
        file.ReadExactly(start, window.Bytes.AsSpan(0, size));
        (window.Start, window.Count) = (start, size);
    }

    sealed class Window
    {
        public byte[] Bytes = [];
        public long Start;
        public int Count;

        public bool Holds(long offset, int count) => offset >= Start && offset + count <= Start + Count;

        public bool IsNear(long offset, int count) => Overlaps(offset - NearbyBytes, count + 2L * NearbyBytes);

        public void ForgetIfOverlapping(long offset, int count)
        {
            if (Overlaps(offset, count))
                Count = 0;
        }

        bool Overlaps(long offset, long count) => Count > 0 && offset < Start + Count && offset + count > Start;
    }
}
