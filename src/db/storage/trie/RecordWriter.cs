using System.Buffers;

namespace Vorbix.Storage;

/// <summary>Writes key/value records: over the old one wherever the new one fits, else at the file's end.</summary>
internal sealed class RecordWriter(IStorage storage, RecordReader reader)
{
    /// <summary>Appends the record of a new key and returns its offset.</summary>
    public long ValueWritingEnd(ReadOnlySpan<byte> key, byte[]? value) => Write(0, HeaderFor(key, value), key, value);

    /// <summary>Gives a record a new value and returns the offset at which the record is afterwards.</summary>
    public long TryOverWriteValue(long record, ReadOnlySpan<byte> key, byte[]? value)
    {
        var old = reader.HeaderOf(useCache: false, record);
        var header = HeaderFor(key, value);
        if (old.Capacity is null or < 1 && header.ValueLength == old.ValueLength)
            return Write(record, header, key, value);

        // A record without a capacity field has to give up four bytes of its value to get one.
        var room = old.Capacity is > 0 and var capacity ? capacity : old.ValueLength - RecordHeader.CapacitySize;
        return header.ValueLength <= room
            ? Write(record, header with { Capacity = room }, key, value)
            : Write(0, header with { Capacity = header.ValueLength }, key, value);
    }

    /// <summary>
    /// Writes part of a value, filling any gap before it with zeros. <paramref name="record"/> is zero for a new key.
    /// </summary>
    public (long Record, long ValueStart) WriteKidValuePartially(
        long record, ReadOnlySpan<byte> key, byte[] part, uint startIndex)
    {
        var old = record == 0 ? default : reader.HeaderOf(useCache: false, record);
        var start = checked((int)startIndex);
        var length = Math.Max(old.ValueLength, checked(start + part.Length));
        var header = new RecordHeader(key.Length, length, IsNull: false, old.Capacity is > 0 ? old.Capacity : null);

        if (record != 0 && length <= (header.Capacity ?? old.ValueLength))
        {
            if (header != old)
                Write(record, header, key, []);
            if (start > old.ValueLength)
                storage.Table_WriteByOffset(record + old.ValueAt + old.ValueLength, new byte[start - old.ValueLength]);
            if (part.Length > 0)
                storage.Table_WriteByOffset(record + old.ValueAt + start, part);
            return (record, record + header.ValueAt);
        }

        var value = new byte[length];
        if (record != 0)
        {
            storage.Table_Read(useCache: false, record + old.ValueAt, value.AsSpan(0, old.ValueLength));
            header = header with { Capacity = length };
        }

        part.CopyTo(value, start);
        record = Write(0, header, key, value);
        return (record, record + header.ValueAt);
    }

    static RecordHeader HeaderFor(ReadOnlySpan<byte> key, byte[]? value) =>
        new(key.Length, value?.Length ?? 0, IsNull: value is null);

    /// <summary>Writes at <paramref name="record"/>, or at the end when that is zero.</summary>
    long Write(long record, RecordHeader header, ReadOnlySpan<byte> key, ReadOnlySpan<byte> value)
    {
        var size = checked(header.ValueAt + value.Length);
        var rented = ArrayPool<byte>.Shared.Rent(size);
        var bytes = rented.AsSpan(0, size);
        header.Write(bytes);
        key.CopyTo(bytes[header.KeyAt..]);
        value.CopyTo(bytes[header.ValueAt..]);

        if (record == 0)
            record = storage.Append(bytes);
        else
            storage.Table_WriteByOffset(record, bytes);
        ArrayPool<byte>.Shared.Return(rented);
        return record;
    }
}
