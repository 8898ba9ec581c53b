namespace Vorbix.Storage;

/// <summary>
/// Reads key/value records and data blocks. No length is believed before it is held against the file's end, and
/// each call holds the table's lock, so that no commit falls between the two reads of a long record.
/// </summary>
internal sealed class RecordReader(IStorage storage, Lock sync)
{
    /// <summary>The first read takes this much, which is all of most records.</summary>
    const int WindowSize = 256;

    readonly byte[] window = new byte[WindowSize];

    public RecordHeader HeaderOf(bool useCache, long record)
    {
        lock (sync)
            return Open(useCache, record).Header;
    }

    /// <summary>Whether the offset holds something that begins like a record.</summary>
    public bool IsRecord(bool useCache, long record)
    {
        lock (sync)
            return RecordHeader.TryRead(window.AsSpan(0, storage.Table_Read(useCache, record, window)), out _);
    }

    public byte[] KeyOf(bool useCache, long record)
    {
        lock (sync)
            return Open(useCache, record).Key();
    }

    /// <summary>Fills a row with its record's key, and with its value too when asked.</summary>
    public void Fill(LTrieRow row, bool useCache, bool withValue)
    {
        lock (sync)
        {
            var opened = Open(useCache, row.Record);
            row.Key = opened.Key();
            if (withValue)
                row.KeepValue(opened.Value(0, uint.MaxValue));
        }
    }

    /// <summary>Up to <paramref name="length"/> bytes of a record's value.</summary>
    public StoredValue ValueOf(bool useCache, long record, uint startIndex = 0, uint length = uint.MaxValue)
    {
        lock (sync)
            return Open(useCache, record).Value(startIndex, length);
    }

    public byte[] Bytes(bool useCache, long offset, int count)
    {
        var bytes = storage.Table_Read(useCache, offset, count);
        return bytes.Length == count ? bytes : throw Damaged(offset);
    }

    OpenRecord Open(bool useCache, long record)
    {
        var head = window.AsSpan(0, storage.Table_Read(useCache, record, window));
        if (!RecordHeader.TryRead(head, out var header)
            || record + header.ValueAt + Math.Max(header.ValueLength, header.Capacity ?? 0) > storage.WriterLength)
        {
            throw Damaged(record);
        }

        return new OpenRecord(this, useCache, record, header, head);
    }

    InvalidDataException Damaged(long offset) => new($"{storage.Table_FileName} is damaged at byte {offset}.");

    readonly ref struct OpenRecord(
        RecordReader reader, bool useCache, long record, RecordHeader header, ReadOnlySpan<byte> head)
    {
        readonly ReadOnlySpan<byte> head = head;

        public RecordHeader Header => header;

        public byte[] Key() => Cut(header.KeyAt, header.KeyLength);

        public StoredValue Value(uint startIndex, uint length)
        {
            var fullLength = (uint)header.ValueLength;
            if (header.IsNull)
                return StoredValue.None;
            if (fullLength == 0 || length == 0)
                return new StoredValue([], -1, fullLength);
            if (startIndex > fullLength)
                return new StoredValue(null, -1, fullLength);

            var part = Cut(header.ValueAt + (long)startIndex, (int)Math.Min(length, fullLength - startIndex));
            return new StoredValue(part, record + header.ValueAt, fullLength);
        }

        byte[] Cut(long from, int count) => from + count <= head.Length
            ? head.Slice((int)from, count).ToArray()
            : reader.Bytes(useCache, record + from, count);
    }
}

/// <summary>Bytes of a value, with the file offset (-1 when there are none) and length of the whole value.</summary>
internal readonly record struct StoredValue(byte[]? Bytes, long Start, uint FullLength)
{
    public static StoredValue None => new(null, -1, 0);

    public byte[]? Unpack(out long start, out uint fullLength)
    {
        (start, fullLength) = (Start, FullLength);
        return Bytes;
    }
}
