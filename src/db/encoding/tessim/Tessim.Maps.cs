using static Vorbix.Compression;

namespace Vorbix;

// Flat forms of small maps: entries one after another with no header, optionally gzipped as a whole.
//   number to bytes        key, length, bytes
//   text to numbers        key length, key, count, the numbers
//   text to byte arrays    key length, key, count, then length and bytes of each
// An empty map is null. A decoder adds to the caller's map and drops an entry that the data end in the middle of.
public static partial class Tessim
{
    /// <summary>Field 1, length-delimited, of a Protocol Buffers message.</summary>
    const byte ListElementTag = 0x0A;

    public static byte[]? Encode_DICT_PROTO_UINT_BYTEARRAY(
        this IDictionary<uint, byte[]?>? d, eCompressionMethod compression = default) =>
        EncodeMap(d, compression, (encoder, key, value) => encoder.Add(key).AddSized(value));

    /// <summary>An empty value reads as null.</summary>
    public static void Decode_DICT_PROTO_UINT_BYTEARRAY(
        this byte[]? encB, IDictionary<uint, byte[]?> retD, eCompressionMethod compression = default)
    {
        var decoder = Unpack(encB, compression);
        while (decoder.GetDigit(out var key) && decoder.GetSized() is { } value)
            retD.Add(checked((uint)key), value is [] ? null : value);
    }

    public static byte[]? Encode_DICT_PROTO_STRING_UINTHASHSET(
        this IDictionary<string, HashSet<uint>>? d, eCompressionMethod compression = default) =>
        EncodeMap(d, compression, (encoder, key, set) => AddGroup(encoder, key, set, encoder.Add));

    public static void Decode_DICT_PROTO_STRING_UINTHASHSET(
        this byte[]? encB, IDictionary<string, HashSet<uint>> retD, eCompressionMethod compression = default) =>
        DecodeGroups(Unpack(encB, compression), retD, (decoder, set) =>
        {
            var complete = decoder.GetDigit(out var member);
            set.Add(checked((uint)member));
            return complete;
        });

    public static byte[]? Encode_DICT_PROTO_STRING_BYTEARRAYHASHSET(
        this IDictionary<string, List<byte[]>>? d, eCompressionMethod compression = default) =>
        EncodeMap(d, compression, (encoder, key, list) => AddGroup(encoder, key, list, item => encoder.AddSized(item)));

    public static void Decode_DICT_PROTO_STRING_BYTEARRAYHASHSET(
        this byte[]? encB, IDictionary<string, List<byte[]>> retD, eCompressionMethod compression = default) =>
        DecodeGroups(Unpack(encB, compression), retD, (decoder, list) =>
        {
            var element = decoder.GetSized();
            list.Add(element ?? []);
            return element is not null;
        });

    /// <summary>The Protocol Buffers message whose field 1 repeats these arrays.</summary>
    public static byte[] Encode_PROTO_ListByteArray(this IList<byte[]?>? d) =>
        (d ?? []).Aggregate(new Encoder(), (encoder, item) => encoder.Add(ListElementTag).AddSized(item)).Encode()!;

    public static List<byte[]>? Decode_PROTO_ListByteArray(this byte[]? encB)
    {
        if (encB is null)
            return null;
        var decoder = new Decoder(encB);
        var elements = new List<byte[]>();
        while (decoder.Read(sizeof(byte)) is not null && decoder.GetDigit(out var length))
            elements.Add(decoder.Read((int)Math.Min(length, (ulong)decoder.BytesLeft)) ?? []);
        return elements;
    }

    static byte[]? EncodeMap<K, V>(IDictionary<K, V>? map, eCompressionMethod compression, Action<Encoder, K, V> add)
    {
        if (map is not { Count: > 0 })
            return null;
        var encoder = new Encoder();
        foreach (var (key, value) in map)
            add(encoder, key, value);
        var form = encoder.Encode()!;
        return compression == eCompressionMethod.Gzip ? form.GZip_Compress() : form;
    }

    static void AddGroup<T>(Encoder encoder, string key, IReadOnlyCollection<T>? members, Func<T, Encoder> add)
    {
        encoder.AddSized(key.To_UTF8Bytes()).Add((uint)(members?.Count ?? 0));
        foreach (var member in members ?? [])
            add(member);
    }

    static Decoder Unpack(byte[]? stored, eCompressionMethod compression) =>
        new(compression == eCompressionMethod.Gzip && stored is [_, ..] ? stored.GZip_Decompress() : stored);

    static void DecodeGroups<TGroup>(
        Decoder decoder, IDictionary<string, TGroup> map, Func<Decoder, TGroup, bool> readMember) where TGroup : new()
    {
        while (decoder.GetSized() is { } key && decoder.GetDigit(out var count))
        {
            var group = new TGroup();
            for (; count > 0; count--)
            {
                if (!readMember(decoder, group))
                    return;
            }
            map.Add(key.UTF8_GetString(), group);
        }
    }
}
