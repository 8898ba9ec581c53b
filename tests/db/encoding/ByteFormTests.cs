/*
 * Pins down the bytes in which keys and values are stored, and checks that they read back and that
 * keys sort bytewise as their values do. ConvertValue and ConvertKey produce the bytes and
 * ConvertBack reverses them; keys accept fewer types than values. A module initializer fills the
 * converter's dictionary before the tests run. Fixed examples guard the exact layout, while
 * CsCheck supplies random values for round trip and order.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using CsCheck;
using static Vorbix.DataTypesConvertor;

namespace Vorbix.Tests;

public sealed class ByteFormTests
{
    /// <summary>
    /// The underlying type decides the stored form: Grumpy is written as the short -2, giving 7FFE.
    /// </summary>
    enum Mood : short
    {
        Grumpy = -2,
    }

    /// <summary>The tests convert keys without starting an engine first.</summary>
    [ModuleInitializer]
    internal static void KnowTheForms() => InitDict();

    /// <summary>
    /// Signed integers are big-endian with the sign bit flipped: the int 1 becomes 80000001 and the
    /// short -1 becomes 7FFF, below every non-negative value. Negative floating-point numbers have
    /// inverted mantissa bytes, so that a larger magnitude sorts lower: 038D7EA4C68000 for 1.0
    /// turns into FC72815B397FFF for -1.0. The char is an exception, with its low byte first.
    /// </summary>
    public static TheoryData<object, string> StoredForms => new()
    {
        { (sbyte)-128, "00" },
        { (short)-1, "7FFF" },
        { 1, "80000001" },
        { 258UL, "0000000000000102" },
        { 'a', "6100" },
        { true, "01" },
        { Mood.Grumpy, "7FFE" },
        { "é", "C3A9" },
        { new Guid("00112233-4455-6677-8899-aabbccddeeff"), "33221100554477668899AABBCCDDEEFF" },
        { new DateTime(5, DateTimeKind.Utc), "0000000000000005" },
        { 1.0, "8144038D7EA4C68000" },
        { -1.0, "0134FC72815B397FFF" },
        { -0.0, "814400000000000000" },
        { 0.5, "814311C37937E08000" },
        { 1f, "AD0F4240" },
        { -1f, "26F0BDBF" },
        { 1m, "DE033B2E3C9FD0803CE80000000001" },
        { -1m, "21FCC4D1C3602F7FC317FFFFFFF801" },
        { 0.01m, "9C033B2E3C9FD0803CE80000000041" },
        { 0m, "9D0000000000000000000000000000" },
        { decimal.MaxValue, "FA199999999999999999999999281D" },
        { 999_999_999_999_999_999m, "F0033B2E3C9FD0803CAC6536000013" },
    };

    /// <summary>
    /// The values arrive boxed, so the type is taken from the object itself. Enumeration at
    /// discovery is off, so xUnit need not serialize the rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredForms), DisableDiscoveryEnumeration = true)]
    public void Each_type_has_its_stored_form(object value, string hex) =>
        Assert.Equal(hex, ConvertValue(value, value.GetType()).ToBytesString());

    [Fact]
    public void Keys_read_back_and_sort_as_their_values_do()
    {
        ReadsBackInOrder(Gen.SByte);
        ReadsBackInOrder(Gen.Short);
        ReadsBackInOrder(Gen.UShort);
        ReadsBackInOrder(Gen.Int);
        ReadsBackInOrder(Gen.UInt);
        ReadsBackInOrder(Gen.Long);
        ReadsBackInOrder(Gen.ULong);
        ReadsBackInOrder(Gen.DateTime);
        // Doubles are built from at most fifteen digits because the stored form keeps no more; an
        // arbitrary double would not come back equal. Exponents up to 290 stay in range, as the
        // largest number is about 1E305. The float line does the same with six digits.
        ReadsBackInOrder(Scientific(999_999_999_999_999, 290).Select(Parse<double>));
        ReadsBackInOrder(Scientific(999_999, 30).Select(Parse<float>));
        // The low part starts at 1, so the number is never zero, and the scale is fixed at 7.
        ReadsBackInOrder(Gen.Select(Gen.Int[1, int.MaxValue], Gen.Int, Gen.Int, Gen.Bool, Gen.Byte[7, 7],
            (low, middle, high, negative, scale) => new decimal(low, middle, high, negative, scale)));
    }

    /// <summary>
    /// 100000000000000.5 has sixteen digits and ends in an exact half, so it goes to the even
    /// neighbour ...000, while ...001.5 goes up to ...002. Both sides are compared as stored keys.
    /// </summary>
    [Theory]
    [InlineData(0.1 + 0.2, 0.3)]
    [InlineData(100_000_000_000_000.5, 100_000_000_000_000)]
    [InlineData(100_000_000_000_001.5, 100_000_000_000_002)]
    [InlineData(0.99999999999999989, 1)]
    [InlineData(double.Epsilon, double.Epsilon)]
    [InlineData(double.MinValue, double.MinValue)]
    public void A_double_keeps_fifteen_digits_rounded_half_to_even(double value, double kept) =>
        Assert.Equal(ConvertKey(kept), ConvertKey(ConvertBack<double>(ConvertKey(value))));

    [Fact]
    public void An_optional_value_is_flagged_and_anything_malformed_reads_as_null()
    {
        // The flag byte 01 comes first, then the ordinary form of the int 5.
        Assert.Equal("0180000005", ConvertValue<int?>(5).ToBytesString());
        // The scale survives, so the trailing zeros are still there.
        Assert.Equal("1.500", ConvertBack<decimal?>(ConvertValue<decimal?>(1.500m))?.ToString());
        Assert.Null(ConvertValue<int?>(null));
        // The array form has a fixed length, so null becomes five zero bytes, while ConvertValue
        // above returns null itself.
        Assert.Equal(new byte[5], ((int?)null).To_5_bytes_array_BigEndian());
        // Nine zero bytes carry the flag for null, three bytes are the wrong length, and a null
        // array has no value to read.
        Assert.All([new byte[9], [1, 2, 3], null], bytes => Assert.Null(bytes.To_Int64_BigEndian_NULL()));
        Assert.Null(ConvertBack<bool?>([2]));
        Assert.Equal("01FE7F", ((short?)-2).To_3_bytes_array_LittleEndian().ToBytesString());
        // Just the first two bytes are read; the trailing 9 is ignored.
        Assert.Equal(-2, new byte[] { 0xFE, 0x7F, 9 }.To_Int16_LittleEndian());
    }

    [Fact]
    public void The_twin_forms_that_no_table_uses_reverse_or_flip_the_ordered_bytes_and_read_back()
    {
        // The flag stays in front and the ordered bytes behind it are reversed: -2 is 7FFE in
        // order, so FE7F follows the 01.
        byte[] int16 = ((short?)-2).To_3_bytes_array_LittleEndian();
        byte[] uint16 = ((ushort?)0x0102).To_3_bytes_array_LittleEndian();
        byte[] int32 = ((int?)-2).To_5_bytes_array_LittleEndian();
        byte[] uint32 = ((uint?)0x01020304).To_5_bytes_array_LittleEndian();
        byte[] int64 = ((long?)1).To_9_bytes_array_LittleEndian();
        byte[] uint64 = ((ulong?)null).To_9_bytes_array_LittleEndian();

        Assert.Equal(
            ["01FE7F", "010201", "01FEFFFF7F", "0104030201", "010100000000000080", "000000000000000000"],
            new[] { int16, uint16, int32, uint32, int64, uint64 }.Select(form => form.ToBytesString()));
        Assert.Equal(
            [-2, 0x0102, -2, 0x01020304, 1, null],
            [
                int16.To_Int16_LittleEndian_NULL(), uint16.To_UInt16_LittleEndian_NULL(),
                int32.To_Int32_LittleEndian_NULL(), uint32.To_UInt32_LittleEndian_NULL(),
                int64.To_Int64_LittleEndian_NULL(), (long?)uint64.To_UInt64_LittleEndian_NULL(),
            ]);
        // A zero flag means null whatever bytes follow it, and so does a form that is one byte
        // short.
        Assert.Null(new byte[] { 0, 2, 1 }.To_UInt16_LittleEndian_NULL());
        Assert.Null(uint32[..4].To_UInt32_LittleEndian_NULL());

        var ticks = new DateTime(5);
        // This form flips the top bit of the ticks, unlike the ordinary DateTime form, which
        // stores 5 as 0000000000000005.
        Assert.Equal("8000000000000005", ticks.To_8_bytes_array_zCompatibility().ToBytesString());
        Assert.Equal(ticks, ticks.To_8_bytes_array_zCompatibility().To_DateTime_zCompatibility());
    }

    [Fact]
    public void What_has_no_form_is_refused()
    {
        // A bool can be stored as a value but not as a key, and the same holds for an optional int
        // on the next check.
        Assert.Equal("Unsupported data type \"System.Boolean\"!",
            Assert.Throws<VorbixException>(() => ConvertKey(true)).Message);
        Assert.Throws<VorbixException>(() => ConvertKey<int?>(5));
        Assert.Throws<VorbixException>(() => ConvertValue<object>(5));
        // The boxed value must be of the type that is named: a long is not narrowed to int.
        Assert.Throws<InvalidCastException>(() => ConvertValue(5L, typeof(int)));
        Assert.Throws<ArgumentOutOfRangeException>(() => ConvertKey(double.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => ConvertBack<int>([1, 2]));
        Assert.Equal("VorbixIndex: 1-255 is an allowed index region!",
            Assert.Throws<Exception>(() => 256.ToIndex()).Message);
    }

    /// <summary>
    /// The parts follow one another without lengths or separators: 02 is the index,
    /// 8000000000000005 the long, 61 the text and 01 the bool.
    /// </summary>
    [Fact]
    public void A_composite_key_is_its_index_byte_and_its_parts() =>
        Assert.Equal("0280000000000000056101", 2.ToIndex(5L, "a", true).ToBytesString());

    [Fact]
    public void A_wrapper_stores_the_text_of_the_applications_serializer()
    {
        // These delegates are static and stay set for the rest of the test process.
        CustomSerializator.Serializator = value => $"v{value}";
        CustomSerializator.Deserializator = (text, _) => Version.Parse(text[1..]);

        var stored = ConvertValue<DbCustomSerializer<Version>>(new Version(1, 2));

        Assert.Equal("v1.2", stored.ToUTF8String());
        Assert.Equal(new Version(1, 2), ConvertBack<DbCustomSerializer<Version>>(stored).Get);
        // The delegate ignores the requested type and returns a Version, which cannot be handed
        // out as a Uri.
        var failure = Assert.Throws<VorbixException>(() => ConvertBack<DbCustomSerializer<Uri>>(stored).Get);
        Assert.Equal("Custom deserialization error!", failure.Message);
    }

    /// <summary>
    /// Builds decimal text such as "15E-3" from a non-zero whole number and an exponent, so the
    /// count of significant digits is bounded by largest.
    /// </summary>
    static Gen<string> Scientific(long largest, int exponent) =>
        Gen.Select(Gen.Long[-largest, largest].Where(m => m != 0), Gen.Int[-exponent, exponent], (m, e) => $"{m}E{e}");

    /// <summary>
    /// The invariant culture keeps the parsing independent of the machine's settings.
    /// </summary>
    static T Parse<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Draws pairs of values. The first must survive the round trip, and its key must be strictly
    /// smaller exactly when the value is, so equal values must not compare as smaller.
    /// </summary>
    static void ReadsBackInOrder<T>(Gen<T> values) where T : IComparable<T> => values.Select(values).Sample((a, b) =>
    {
        Assert.Equal(a, ConvertBack<T>(ConvertKey(a)));
        Assert.Equal(a.CompareTo(b) < 0, ConvertKey(a).IfStringArraySmallerThen(ConvertKey(b)));
    }, iter: 500);
}
