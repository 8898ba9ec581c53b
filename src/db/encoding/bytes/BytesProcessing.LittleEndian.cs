/*
 * Converts integers and optional integers to byte arrays, low byte first, and back. The plain
 * forms go straight to IntegerForm; the optional ones wrap a plain form in NullableValueForm and
 * unwrap it before the plain reader runs. Bytes carry no mark of their type, so each must be read
 * by the counterpart of the method that wrote it.
 */
namespace Vorbix;

// The integer forms with their bytes reversed, for callers' own records. They do not sort, and no table uses them.
public static partial class BytesProcessing
{
    /// <summary>
    /// Reverses the form that sorts, not two's complement: 1 is 80 01 in the sorting form and 01 80
    /// here.
    /// </summary>
    public static byte[] To_2_bytes_array_LittleEndian(this short value) => IntegerForm.WriteReversed(value);

    public static short To_Int16_LittleEndian(this byte[] bytes) => IntegerForm.ReadReversed<short>(bytes);

    /// <summary>
    /// A null value reaches Write as a null array, which has no length, so the size is passed
    /// separately.
    /// </summary>
    public static byte[] To_3_bytes_array_LittleEndian(this short? value) =>
        NullableValueForm.Write(value?.To_2_bytes_array_LittleEndian(), sizeof(short));

    /// <summary>
    /// Read gives null when no value is present, and the plain reader is then skipped.
    /// </summary>
    public static short? To_Int16_LittleEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(short))?.To_Int16_LittleEndian();

    public static byte[] To_2_bytes_array_LittleEndian(this ushort value) => IntegerForm.WriteReversed(value);

    /// <summary>
    /// Signedness must match the writer: the short 1, stored as 01 80, would read here as 32769.
    /// </summary>
    public static ushort To_UInt16_LittleEndian(this byte[] bytes) => IntegerForm.ReadReversed<ushort>(bytes);

    public static byte[] To_3_bytes_array_LittleEndian(this ushort? value) =>
        NullableValueForm.Write(value?.To_2_bytes_array_LittleEndian(), sizeof(ushort));

    public static ushort? To_UInt16_LittleEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(ushort))?.To_UInt16_LittleEndian();

    public static byte[] To_4_bytes_array_LittleEndian(this int value) => IntegerForm.WriteReversed(value);

    public static int To_Int32_LittleEndian(this byte[] bytes) => IntegerForm.ReadReversed<int>(bytes);

    public static byte[] To_5_bytes_array_LittleEndian(this int? value) =>
        NullableValueForm.Write(value?.To_4_bytes_array_LittleEndian(), sizeof(int));

    public static int? To_Int32_LittleEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(int))?.To_Int32_LittleEndian();

    /// <summary>
    /// An example of the lost order: 256 is 00 01 00 00 and 1 is 01 00 00 00, so 256 would come
    /// first.
    /// </summary>
    public static byte[] To_4_bytes_array_LittleEndian(this uint value) => IntegerForm.WriteReversed(value);

    public static uint To_UInt32_LittleEndian(this byte[] bytes) => IntegerForm.ReadReversed<uint>(bytes);

    public static byte[] To_5_bytes_array_LittleEndian(this uint? value) =>
        NullableValueForm.Write(value?.To_4_bytes_array_LittleEndian(), sizeof(uint));

    public static uint? To_UInt32_LittleEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(uint))?.To_UInt32_LittleEndian();

    public static byte[] To_8_bytes_array_LittleEndian(this long value) => IntegerForm.WriteReversed(value);

    public static long To_Int64_LittleEndian(this byte[] bytes) => IntegerForm.ReadReversed<long>(bytes);

    public static byte[] To_9_bytes_array_LittleEndian(this long? value) =>
        NullableValueForm.Write(value?.To_8_bytes_array_LittleEndian(), sizeof(long));

    public static long? To_Int64_LittleEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(long))?.To_Int64_LittleEndian();

    /// <summary>
    /// The ulong 1 is 01 and seven zero bytes, while the long 1 ends in 80 instead.
    /// </summary>
    public static byte[] To_8_bytes_array_LittleEndian(this ulong value) => IntegerForm.WriteReversed(value);

    public static ulong To_UInt64_LittleEndian(this byte[] bytes) => IntegerForm.ReadReversed<ulong>(bytes);

    public static byte[] To_9_bytes_array_LittleEndian(this ulong? value) =>
        NullableValueForm.Write(value?.To_8_bytes_array_LittleEndian(), sizeof(ulong));

    /// <summary>
    /// The size must be the one given to Write, here the 8 bytes of the plain form.
    /// </summary>
    public static ulong? To_UInt64_LittleEndian_NULL(this byte[]? bytes) =>
        NullableValueForm.Read(bytes, sizeof(ulong))?.To_UInt64_LittleEndian();
}
