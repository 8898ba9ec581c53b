using CsCheck;
using static Vorbix.Tessim.JsonSettings;

namespace Vorbix.Tests;

public sealed class TessimTests
{
    static readonly DateTime OneSecondIn = DateTime.UnixEpoch.AddSeconds(1);

    [Fact]
    public void Values_have_their_stored_forms_and_read_back()
    {
        Pin(e => e.Add(int.MinValue), "FFFFFFFF0F", d => d.GetInt(), int.MinValue);
        Pin(e => e.Add(ushort.MaxValue), "FFFF03", d => d.GetUShort(), ushort.MaxValue);
        Pin(e => e.Add(1.0), "80808080808080F83F", d => d.GetDouble(), 1);
        Pin(e => e.Add(1.5m), "1E0000808008", d => d.GetDecimal(), 1.5m);
        Pin(e => e.Add("é"), "0002C3A9", d => d.GetString(), "é");
        Pin(e => e.Add(""), "02", d => d.GetString(), "");
        Pin(e => e.Add((char?)'A'), "00000141", d => d.GetChar_NULL(), 'A');
        Pin(e => e.Add((long?)null), "01", d => d.GetLong_NULL(), null);
        Pin(e => e.Add(Guid.AllBitsSet), "0010" + new string('F', 32), d => d.GetGuid(), Guid.AllBitsSet);
        Pin(e => e.JSAdd(999_999_999_999_999), "FEFFB3CCD4DFC603", d => d.JSGetLong(), 999_999_999_999_999);
        Pin(e => e.JSAdd(1.0), "00000000000000F03F", d => d.JSGetDouble(), 1);
        Pin(e => e.JSAdd("AB"), "000482018401", d => d.JSGetString(), "AB");
        Pin(e => e.JSAdd(OneSecondIn), "D00F", d => d.JSGetDate(), OneSecondIn);
        Pin(e => e.JSAdd(false), "00", d => d.JSGetBool(), false);
        Assert.True(new Tessim.Decoder([]).JSGetBool());
        Assert.Throws<Exception>(() => new Tessim.Encoder().JSAdd(ulong.MaxValue));
    }

    [Fact]
    public void A_long_collection_moves_its_first_bytes_to_the_end()
    {
        var items = Enumerable.Range(0, 200).Select(i => (byte)i).ToArray();
        var encoder = new Tessim.Encoder();
        Assert.Equal([0, 0xC8, 1, .. items[1..], 0], encoder.Add(items, item => encoder.Add(item)).Encode());
    }

    [Fact]
    public void Nested_collections_of_any_length_read_back() => Gen.Long.List[0, 900].List[0, 6].Sample(lists =>
    {
        var encoder = new Tessim.Encoder();
        encoder.Add(lists, list => encoder.Add(list, item => encoder.Add(item))).Add("end");

        var decoder = new Tessim.Decoder(encoder.Encode());
        var read = decoder.GetCollection().Select(d => d.GetCollection().Select(_ => d.GetLong()).ToList()).ToList();
        Assert.Equal(lists, read);
        Assert.Equal("end", decoder.GetString());
    });

    [Fact]
    public void Maps_have_their_stored_forms_and_read_back()
    {
        var blobs = new Dictionary<uint, byte[]?> { [1] = [0xAA, 0xBB], [2] = null, [1 << 28] = [7] };
        var sets = new Dictionary<string, HashSet<uint>> { ["ab"] = [5, 300] };
        var lists = new Dictionary<string, List<byte[]>> { ["a"] = [[1], []], [""] = [] };
        Dictionary<uint, byte[]?> blobsRead = [];
        Dictionary<string, HashSet<uint>> setsRead = [];
        Dictionary<string, List<byte[]>> listsRead = [];
        const Compression.eCompressionMethod Gzip = Compression.eCompressionMethod.Gzip;

        blobs.Encode_DICT_PROTO_UINT_BYTEARRAY(Gzip).Decode_DICT_PROTO_UINT_BYTEARRAY(blobsRead, Gzip);
        sets.Encode_DICT_PROTO_STRING_UINTHASHSET().Decode_DICT_PROTO_STRING_UINTHASHSET(setsRead);
        lists.Encode_DICT_PROTO_STRING_BYTEARRAYHASHSET().Decode_DICT_PROTO_STRING_BYTEARRAYHASHSET(listsRead);

        Assert.Equal("0102AABB020080808080010107", blobs.Encode_DICT_PROTO_UINT_BYTEARRAY().ToBytesString());
        Assert.Equal("0261620205AC02", sets.Encode_DICT_PROTO_STRING_UINTHASHSET().ToBytesString());
        Assert.Equal(blobs, blobsRead);
        Assert.Equal(sets, setsRead);
        Assert.Equal(lists, listsRead);
        Assert.Equal([[0xAA], []], Tessim.Encode_PROTO_ListByteArray([[0xAA], null]).Decode_PROTO_ListByteArray());
    }

    [Fact]
    public void Scrambled_input_ends_without_a_hang_or_a_huge_allocation() =>
        Gen.OneOf(Gen.Byte, Gen.Byte[0, 0], Gen.Byte[0xFF, 0xFF]).Array[0, 24].Sample(bytes =>
        {
            Action[] readers =
            [
                () => _ = new Tessim.Decoder(bytes).GetCollection().Select(d => d.GetByteArray()).Count(),
                () => new Tessim.Decoder(bytes).JSGetByteArray(),
                () => bytes.Decode_DICT_PROTO_UINT_BYTEARRAY(new Dictionary<uint, byte[]?>()),
                () => bytes.Decode_DICT_PROTO_STRING_BYTEARRAYHASHSET(new Dictionary<string, List<byte[]>>()),
                () => bytes.Decode_PROTO_ListByteArray(),
            ];
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var read in readers)
                Assert.True(Record.Exception(read) is null or ArgumentException or OverflowException);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }, iter: 2000);

    [Fact]
    public void Json_leaves_null_properties_out_and_indents_by_tabs()
    {
        var json = new Tessim.JsonEncoder();
        json.Add("a", 1).Add("gone", (string?)null).Add("b", new int?[] { null, 2 }, n => json.Add(n));

        Assert.Equal("""{"a":1,"b":[null,2]}""", json.GetJSON());
        Assert.Equal("{\n\t\"a\":1,\n\t\"b\":\n\t[\n\t\tnull,\n\t\t2\n\t]\n}", json.GetJSON(JsonStringStyle.Prettify));
    }

    [Theory]
    [InlineData(DateTimeStyle.Default, @"""\/Date(10000000)\/""")]
    [InlineData(DateTimeStyle.EpochTime, "10000000")]
    [InlineData(DateTimeStyle.Javascript, @"""1970-01-01T00:00:01.0000000Z""")]
    public void Json_reads_back_and_passes_over_unknown_properties(DateTimeStyle style, string date)
    {
        const string Awkward = "a \"]} \\";
        var settings = new Tessim.JsonSettings { DateFormat = style, JsonStringFormat = JsonStringStyle.Prettify };
        var json = new Tessim.JsonEncoder(settings);
        json.Add("unknown", new Dictionary<int, string> { [1] = Awkward }, (string text) => json.Add(text))
            .Add("when", OneSecondIn).Add("text", Awkward).Add("list", [1.5, -2], (double n) => json.Add(n));

        var decoder = new Tessim.JsonDecoder(json.GetJSON(), settings);
        var read = new List<object?>();
        foreach (var name in decoder.GetDictionary<string>())
        {
            if (name == "unknown")
                decoder.SkipValue();
            else if (name == "list")
                read.AddRange(decoder.GetList().Select(d => (object?)d.GetDouble_NULL()));
            else
                read.Add(name == "when" ? decoder.GetDateTime() : decoder.GetString());
        }

        Assert.Contains($"\"when\":{date},", json.GetJSON());
        Assert.Equal([OneSecondIn, Awkward, 1.5, -2.0], read);
    }

    [Theory]
    [InlineData("\"1.02:03:04.5000000\"", 1, 2, 3, 4, 500)]
    [InlineData("\"-00:00:01\"", 0, 0, 0, -1, 0)]
    [InlineData("null", 0, 0, 0, 0, 0)]
    public void A_json_time_span_is_its_constant_text_and_null_is_none(
        string json, int days, int hours, int minutes, int seconds, int milliseconds) =>
        Assert.Equal(
            new TimeSpan(days, hours, minutes, seconds, milliseconds), new Tessim.JsonDecoder(json).GetTimeSpan());

    [Fact]
    public void A_json_list_that_never_closes_is_a_format_error() =>
        Assert.Throws<FormatException>(() => new Tessim.JsonDecoder("[}").GetList().Select(d => d.GetBool()).ToList());

    [Fact]
    public void Json_can_be_read_token_by_token()
    {
        var decoder = new Tessim.JsonDecoder("""{ "n" : -1.50, null, TRUE, null }""");
        var name = decoder.GetStr(checkNull: false);
        decoder.SkipDelimiter();

        Assert.Equal(
            ("n", "-1.50", null, "TRUE", null),
            (name, decoder.GetNumber(true), decoder.GetNumber(true), decoder.GetBoolean(true), decoder.GetStr(true)));
    }

    static void Pin<T>(Func<Tessim.Encoder, Tessim.Encoder> write, string hex, Func<Tessim.Decoder, T> read, T value)
    {
        var bytes = write(new Tessim.Encoder()).Encode();
        Assert.Equal(hex, bytes.ToBytesString());
        Assert.Equal(value, read(new Tessim.Decoder(bytes)));
    }
}
