namespace Vorbix;

/// <summary>An entity as it is stored: a map whose entry 0 is its value, and entry n its key in index n.</summary>
sealed class EntityRecord
{
    const uint ValueEntry = 0;

    readonly OrderedDictionary<uint, byte[]?> entries = new() { [ValueEntry] = null };

    public byte[]? Value
    {
        get => entries[ValueEntry];
        set => entries[ValueEntry] = value;
    }

    public IEnumerable<byte[]> IndexKeys => entries.Values.Skip(1).OfType<byte[]>();

    public static EntityRecord? Decode(byte[]? stored)
    {
        var record = new EntityRecord();
        record.entries.Clear();
        stored.Decode_DICT_PROTO_UINT_BYTEARRAY(record.entries);
        return record.entries.IndexOf(ValueEntry) == 0 ? record : null;
    }

    public byte[] Encode() => entries.Encode_DICT_PROTO_UINT_BYTEARRAY()!;

    public void SetKey(byte indexNumber, byte[]? key)
    {
        if (key is null)
            entries.Remove(indexNumber);
        else
            entries[indexNumber] = key;
    }
}
