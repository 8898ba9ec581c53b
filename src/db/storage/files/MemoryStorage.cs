namespace Vorbix.Storage;

/// <summary>
/// A file in memory, of at most 2 GiB; its owner serialises access. Tables let it double as it grows, because with
/// fixed steps a large one is copied over and over.
/// </summary>
/// <param name="increaseOnBytes">The step of <see cref="eMemoryExpandStartegy.FIXED_LENGTH_INCREASE"/>.</param>
public sealed class MemoryStorage(
    int initialCapacity = 1024, int increaseOnBytes = 0,
    MemoryStorage.eMemoryExpandStartegy strategy = MemoryStorage.eMemoryExpandStartegy.MULTIPLY_CAPACITY_BY_2)
    : IByteFile
{
    const int SmallestSize = 5;

    public enum eMemoryExpandStartegy
    {
        MULTIPLY_CAPACITY_BY_2 = 0,
        FIXED_LENGTH_INCREASE = 1,
    }

    public int EOF { get; private set; }

    /// <summary>The array itself, whose first <see cref="EOF"/> bytes are the content.</summary>
    public byte[] RawBuffer { get; private set; } = NewBuffer(initialCapacity);

    public int MemorySize => RawBuffer.Length;

    long IByteFile.Length => EOF;

    internal ReadOnlySpan<byte> Content => RawBuffer.AsSpan(0, EOF);

    public byte[] GetFullData() => Content.ToArray();

    /// <summary>Fills <paramref name="into"/> as far as the content reaches and returns the bytes read.</summary>
    public int Read(long offset, Span<byte> into)
    {
        if (offset >= EOF)
            return 0;
        var count = (int)Math.Min(into.Length, EOF - offset);
        RawBuffer.AsSpan((int)offset, count).CopyTo(into);
        return count;
    }

    /// <summary>A copy that is cut at the capacity, not at the content's end; null when it begins outside.</summary>
    public byte[]? Read(int offset, int length) =>
        offset < 0 || length < 0 ? null : RawBuffer.Substring(offset, length);

    public void Write(long offset, ReadOnlySpan<byte> data)
    {
        var end = checked((int)(offset + data.Length));
        if (end > MemorySize)
            Resize(end);
        data.CopyTo(RawBuffer.AsSpan((int)offset));
        EOF = Math.Max(EOF, end);
    }

    /// <summary>Appends, and returns the offset of the first byte.</summary>
    public int Write_ToTheEnd(ReadOnlySpan<byte> data)
    {
        var offset = EOF;
        Write(offset, data);
        return offset;
    }

    /// <summary>No bytes, or a negative offset, change nothing.</summary>
    public void Write_ByOffset(int offset, ReadOnlySpan<byte> data)
    {
        if (offset >= 0 && !data.IsEmpty)
            Write(offset, data);
    }

    public void Writes_ByOffsets(IReadOnlyDictionary<long, byte[]>? writes)
    {
        foreach (var (offset, data) in writes?.AsEnumerable() ?? [])
            Write(offset, data);
    }

    /// <summary>Grows by at least one step, and by as many as it takes to hold <paramref name="upTo"/> bytes.</summary>
    public void Resize(int upTo)
    {
        if (upTo <= 0)
            return;
        var (start, step) = strategy == eMemoryExpandStartegy.MULTIPLY_CAPACITY_BY_2
            ? (0, 2L * MemorySize)
            : (MemorySize, Math.Max(increaseOnBytes, SmallestSize));
        var steps = Math.Max(1, (upTo - start + step - 1) / step);
        var grown = new byte[Math.Max(upTo, Math.Min(start + steps * step, Array.MaxLength))];
        Content.CopyTo(grown);
        RawBuffer = grown;
    }

    /// <summary>Empties the file; with the flag it gives back the memory that it has grown by, too.</summary>
    public void Clear(bool withInternalArrayResize)
    {
        EOF = 0;
        if (withInternalArrayResize)
            RawBuffer = NewBuffer(initialCapacity);
    }

    public void Dispose() => Clear(withInternalArrayResize: true);

    void IByteFile.Flush()
    {
        // Memory is as durable as it will ever be.
    }

    static byte[] NewBuffer(int capacity) => new byte[Math.Max(capacity, SmallestSize)];
}
