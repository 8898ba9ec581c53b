namespace Vorbix.Storage;

/// <summary>A file that is read and written by position: on disk, in memory or on a remote instance.</summary>
internal interface IByteFile : IDisposable
{
    long Length { get; }

    /// <summary>Fills <paramref name="into"/> as far as the file reaches and returns the bytes read.</summary>
    int Read(long offset, Span<byte> into);

    void Write(long offset, ReadOnlySpan<byte> data);

    /// <summary>Returns once everything written would survive a power cut.</summary>
    void Flush();

    void ReadExactly(long offset, Span<byte> into)
    {
        if (Read(offset, into) < into.Length)
            throw new EndOfStreamException($"The file ends before byte {offset + into.Length}.");
    }
}
