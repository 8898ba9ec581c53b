/*
 * Turns optional scalars into bytes and back by building on the plain forms. Apart from bool, each
 * writer hands NullableValueForm the plain bytes or null together with their size, and each reader
 * has it unwrap them before the plain reader runs. Writer and reader of a type must therefore
 * agree on that size, which is the length of the plain form and not always the size of the type in
 * memory.
 */
namespace Vorbix;

// The byte forms of optional scalars. Their readers never fail: whatever is not a present value reads as null.
public static partial class BytesProcessing
{
    /// <summary>
    /// A present bool is stored as 0 or 1, which leaves 2 free to stand for null without an extra
    /// byte.
    /// </summary>
    const byte NullBool = 2;

    public static byte[] To_1_byte_array(this bool? value) => value?.To_1_byte_array() ?? [NullBool];

    /// <summary>
    /// The pattern takes an array of exactly one byte, so null, empty and longer arrays read as
    /// null. Of single bytes, 1 is true, 2 is null and any other is false.
    /// </summary>
    public static bool? To_Bool_NULL(this byte[]? bytes) => bytes is [not NullBool] ? bytes.To_Bool() : null;

    /// <summary>
    /// All 256 values of a byte are in use, so null cannot be one of them as it is for bool.
    /// </summary>
    public static byte[] To_2_byte_array(this byte? value) =>
        NullableValueForm.Write(value?.To_1_byte_array(), sizeof(byte));

    public static byte? To_Byte_NULL(this byte[]? bytes) => NullableValueForm.Read(bytes, sizeof(byte))?.To_Byte();

    public static byte[] To_2_byte_array(this sbyte? value) =>
        NullableValueForm.Write(value?.To_1_byte_array(), sizeof(sbyte));

    public static sbyte? To_SByte_NULL(this byte[]? bytes) => NullableValueForm.Read(bytes, sizeof(sbyte))?.To_SByte();

    /// <summary>
    /// The character keeps its plain form, low byte first, unlike the big-endian numbers below.
    /// </summary>
    public static byte[] To_3_byte_array(this char? value) =>
        NullableValueForm.Write(value?.To_2_byte_array(), sizeof(char));

    public static char? To_Char_NULL(this byte[]? bytes) => NullableValueForm.Read(bytes, sizeof(char))?.To_Char();

    /// <summary>
    /// The conditional call turns a null value into a null array, so the plain writer runs only for
    /// a present value.
    /// </summary>
    public static byte[] To_3_bytes_array_BigEndian(this short? value) =>
        NullableValueForm.Write(value?.To_2_bytes_array_BigEndian(), sizeof(short));

    public static short? To_Int16_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(short))?.To_Int16_BigEndian();

    public static byte[] To_3_bytes_array_BigEndian(this ushort? value) =>
        NullableValueForm.Write(value?.To_2_bytes_array_BigEndian(), sizeof(ushort));

    public static ushort? To_UInt16_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(ushort))?.To_UInt16_BigEndian();

    public static byte[] To_5_bytes_array_BigEndian(this int? value) =>
        NullableValueForm.Write(value?.To_4_bytes_array_BigEndian(), sizeof(int));

    public static int? To_Int32_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(int))?.To_Int32_BigEndian();

    public static byte[] To_5_bytes_array_BigEndian(this uint? value) =>
        NullableValueForm.Write(value?.To_4_bytes_array_BigEndian(), sizeof(uint));

    public static uint? To_UInt32_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(uint))?.To_UInt32_BigEndian();

    public static byte[] To_9_bytes_array_BigEndian(this long? value) =>
        NullableValueForm.Write(value?.To_8_bytes_array_BigEndian(), sizeof(long));

    public static long? To_Int64_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(long))?.To_Int64_BigEndian();

    public static byte[] To_9_bytes_array_BigEndian(this ulong? value) =>
        NullableValueForm.Write(value?.To_8_bytes_array_BigEndian(), sizeof(ulong));

    public static ulong? To_UInt64_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(ulong))?.To_UInt64_BigEndian();

    /// <summary>
    /// The plain form of a date is its ticks in 8 bytes, hence the size of a long. The kind is lost
    /// here too.
    /// </summary>
    public static byte[] To_9_bytes_array(this DateTime? value) =>
        NullableValueForm.Write(value?.To_8_bytes_array(), sizeof(long));

    public static DateTime? To_DateTime_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(long))?.To_DateTime();

    /// <summary>
    /// Rounding is that of the plain form, so a present value keeps 7 significant digits.
    /// </summary>
    public static byte[] To_5_bytes_array_BigEndian(this float? value) =>
        NullableValueForm.Write(value?.To_4_bytes_array_BigEndian(), BCNT_FLOAT);

    public static float? To_Float_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, BCNT_FLOAT)?.To_Float_BigEndian();

    /// <summary>
    /// The size is 9, the length of the plain form, and not the 8 bytes that a double takes in
    /// memory.
    /// </summary>
    public static byte[] To_10_bytes_array_BigEndian(this double? value) =>
        NullableValueForm.Write(value?.To_9_bytes_array_BigEndian(), BCNT_DOUBLE);

    public static double? To_Double_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, BCNT_DOUBLE)?.To_Double_BigEndian();

    /// <summary>
    /// The plain form has 15 bytes although a decimal takes 16 in memory, so sizeof would be wrong
    /// here.
    /// </summary>
    public static byte[] To_16_bytes_array_BigEndian(this decimal? value) =>
        NullableValueForm.Write(value?.To_15_bytes_array_BigEndian(), BCNT_DECIMAL);

    public static decimal? To_Decimal_BigEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, BCNT_DECIMAL)?.To_Decimal_BigEndian();
}
