namespace Vorbix.Storage;

/// <summary>A file in memory, of at most 2 GiB. It doubles as it grows; its owner serialises access.</summary>
internal sealed class MemoryStorage : IByteFile
{
    byte[] bytes = [];

    public int EOF { get; private set; }

    public long Length => EOF;

    public ReadOnlySpan<byte> Content => bytes.AsSpan(0, EOF);

    public int Read(long offset, Span<byte> into)
    {
        if (offset >= EOF)
            return 0;
        var count = (int)Math.Min(into.Length, EOF - offset);
        bytes.AsSpan((int)offset, count).CopyTo(into);
        return count;
    }

    public void Write(long offset, ReadOnlySpan<byte> data)
    {
        var end = checked((int)(offset + data.Length));
        if (end > bytes.Length)
            Array.Resize(ref bytes, (int)Math.Max(end, Math.Min(2L * bytes.Length, Array.MaxLength)));
        data.CopyTo(bytes.AsSpan((int)offset));
        EOF = Math.Max(EOF, end);
    }

    /// <summary>Empties the file; with the flag it gives its memory back too.</summary>
    public void Clear(bool withInternalArrayResize)
    {
        EOF = 0;
        if (withInternalArrayResize)
            bytes = [];
    }

    public void Flush()
    {
        // Memory is as durable as it will ever be.
    }

    public void Dispose() => Clear(withInternalArrayResize: true);
}
