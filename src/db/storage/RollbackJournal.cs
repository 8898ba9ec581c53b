using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>
/// The undo journal of one table. No committed byte is overwritten before its old value is flushed to the rollback
/// file and the helper file, flushed too, says how much of that file is valid. Setting the helper to 0 commits.
/// <code>
/// rollback file   records from offset 0:  [1] [table-file offset: 5] [n: 4] [n old bytes]
/// helper file     empty, or the valid length of the rollback file as a StoredPosition
/// </code>
/// </summary>
internal sealed class RollbackJournal(ITableFiles files, string messagePrefix = "")
{
    const byte Protocol = 1;
    const int LengthAt = 1 + FilePointer.Size, HeaderSize = LengthAt + sizeof(uint);
    const int ReplayChunk = 102_400;

    /// <summary>A rollback file that has grown this large is emptied at the next opening.</summary>
    const int MaxRollbackFileSize = 131_072;

    readonly JournalIndex index = new();
    long validLength;

    /// <summary>What the helper file holds; null after a write that may or may not have reached the disk.</summary>
    long? published = 0;

    IByteFile Data => files[TableFile.Data];

    IByteFile Records => files[TableFile.Rollback];

    IByteFile Helper => files[TableFile.RollbackHelper];

    /// <summary>Undoes the transaction that was under way when the table was last open, if any.</summary>
    public void InitRollback()
    {
        if (Helper.Length == 0)
            return;

        Span<byte> stored = stackalloc byte[StoredPosition.Size];
        Helper.ReadExactly(0, stored);
        published = StoredPosition.Read(stored);
        if (published < 0)
            throw new InvalidDataException("The rollback helper file holds a negative length.");

        // A journal beside an empty table file outlived the deletion of its own table file.
        validLength = Data.Length == 0 ? 0 : published.Value;
        Undo();
        if (Records.Length >= MaxRollbackFileSize)
            files.RecreateRollback();
    }

    /// <summary>Lets a prepared commit stand without opening the table: the next recovery undoes nothing.</summary>
    public void Discard()
    {
        if (Helper.Length > 0)
            Publish(0);
    }

    /// <summary>Makes durable the committed bytes that the overwrites are about to destroy, each byte once.</summary>
    public void Protect(IReadOnlyList<PendingOverwrites.Overwrite> overwrites, long committedEnd)
    {
        List<JournalIndex.Entry> saved = [];
        var end = validLength;
        foreach (var overwrite in overwrites)
        {
            foreach (var (offset, length) in index.GapsWithin(overwrite.Offset, Math.Min(overwrite.End, committedEnd)))
            {
                Records.Write(end, RecordOf(offset, length));
                saved.Add(new JournalIndex.Entry(offset, length, end + HeaderSize));
                end += HeaderSize + length;
            }
        }

        if (saved.Count == 0)
            return;
        Records.Flush();
        Publish(end);
        validLength = end;
        saved.ForEach(index.Add);
    }

    /// <summary>Lays the committed bytes over what was read from the table file at <paramref name="offset"/>.</summary>
    public void Overlay(long offset, Span<byte> read)
    {
        if (index.IsEmpty)
            return;
        foreach (var entry in index.Within(offset, offset + read.Length))
            Records.ReadExactly(entry.SavedAt, read.Slice((int)(entry.Offset - offset), entry.Length));
    }

    /// <summary>The commit point: from here on nothing is undone.</summary>
    public void Forget()
    {
        if (published != 0)
            Publish(0);
        validLength = 0;
        index.Clear();
    }

    /// <summary>Writes the old bytes back. Doing so twice, as after a crash half-way, gives the same file.</summary>
    public void Undo()
    {
        if (validLength > 0)
        {
            // A failed commit may have left 0 in the helper, and half an undo must not outlast a crash.
            if (published != validLength)
                Publish(validLength);
            ParseRollBackFile();
            Data.Flush();
        }

        Forget();
    }

    byte[] RecordOf(long offset, int length)
    {
        var record = new byte[HeaderSize + length];
        record[0] = Protocol;
        FilePointer.Write(record.AsSpan(1), offset);
        BinaryPrimitives.WriteInt32BigEndian(record.AsSpan(LengthAt), length);
        Data.ReadExactly(offset, record.AsSpan(HeaderSize));
        return record;
    }

    void ParseRollBackFile()
    {
        var end = Math.Min(validLength, Records.Length);
        Span<byte> header = stackalloc byte[HeaderSize];
        var chunk = new byte[Math.Min(end, ReplayChunk)];
        for (long position = 0; position + HeaderSize <= end;)
        {
            Records.ReadExactly(position, header);
            if (header[0] != Protocol)
                throw new InvalidDataException(messagePrefix + "ROLLBACK.ParseRollBackFile: unknown protocol, p1");

            var offset = FilePointer.Read(header[1..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(header[LengthAt..]);
            position += HeaderSize;
            if (position + length > end)
                return;
            if (offset + length > Data.Length)
                throw new InvalidDataException("A rollback record lies outside the table file.");

            for (long done = 0; done < length; done += chunk.Length)
            {
                var part = chunk.AsSpan(0, (int)Math.Min(chunk.Length, length - done));
                Records.ReadExactly(position + done, part);
                Data.Write(offset + done, part);
            }

            position += length;
        }
    }

    void Publish(long length)
    {
        Span<byte> stored = stackalloc byte[StoredPosition.Size];
        StoredPosition.Write(stored, length);
        published = null;
        Helper.Write(0, stored);
        Helper.Flush();
        published = length;
    }
}
