using static Vorbix.Compression.eCompressionMethod;

namespace Vorbix.TextSearch;

/// <summary>
/// The bitmaps of up to a thousand words, by their numbers in the block. The record is padded so that it can mostly
/// be rewritten in place as it grows.
/// <code>[payload length: 4] [payload: gzip of the map from number to stored bitmap] [zeros]</code>
/// </summary>
sealed class WordBlock
{
    readonly Dictionary<uint, byte[]?> bitmaps = [];
    readonly int storedSize;

    public WordBlock(byte[]? record)
    {
        storedSize = record?.Length ?? 0;
        if (record is not null && record[..sizeof(int)].To_Int32_BigEndian() is > 0 and var length)
            record[sizeof(int)..(sizeof(int) + length)].Decode_DICT_PROTO_UINT_BYTEARRAY(bitmaps, Gzip);
    }

    public WABI this[uint numberInBlock]
    {
        get => new(bitmaps.GetValueOrDefault(numberInBlock));
        set => bitmaps[numberInBlock] = value.GetCompressedByteArray();
    }

    public byte[] ToRecord(int minimalSize)
    {
        var payload = bitmaps.Encode_DICT_PROTO_UINT_BYTEARRAY(Gzip) ?? [];
        byte[] record = [.. payload.Length.To_4_bytes_array_BigEndian(), .. payload];
        if (record.Length < minimalSize)
            Array.Resize(ref record, minimalSize);
        else if (record.Length > storedSize)
            Array.Resize(ref record, 2 * payload.Length);
        return record;
    }
}
