namespace Vorbix;

// The byte forms of scalars. Tables order keys by unsigned bytes, so the big-endian forms are chosen to sort as their
// values do. No form carries a length: a reader takes the first bytes of its input and ignores the rest.
public static partial class BytesProcessing
{
    public const short BCNT_DECIMAL = 15, BCNT_DOUBLE = 9, BCNT_FLOAT = 4;
    public const short ENEG_DOUBLE = 324, EPOS_DOUBLE = 308, ENEG_FLOAT = 45, EPOS_FLOAT = 38, SDIG_FLOAT = 7;

    public static byte[] To_1_byte_array(this byte value) => [value];

    public static byte To_Byte(this byte[] bytes) => IntegerForm.Read<byte>(bytes);

    public static byte[] To_1_byte_array(this sbyte value) => IntegerForm.Write(value);

    public static sbyte To_SByte(this byte[] bytes) => IntegerForm.Read<sbyte>(bytes);

    public static byte[] To_1_byte_array(this bool value) => [value ? (byte)1 : (byte)0];

    public static bool To_Bool(this byte[] bytes) => bytes.To_Byte() == 1;

    /// <summary>UTF-16 little-endian, so characters sort by their low byte first.</summary>
    public static byte[] To_2_byte_array(this char value) => value.ToString().To_UnicodeBytes();

    public static char To_Char(this byte[] bytes) => System.Text.Encoding.Unicode.GetString(bytes, 0, sizeof(char))[0];

    public static byte[] To_2_bytes_array_BigEndian(this short value) => IntegerForm.Write(value);

    public static short To_Int16_BigEndian(this byte[] bytes) => IntegerForm.Read<short>(bytes);

    public static byte[] To_2_bytes_array_BigEndian(this ushort value) => IntegerForm.Write(value);

    public static ushort To_UInt16_BigEndian(this byte[] bytes) => IntegerForm.Read<ushort>(bytes);

    public static byte[] To_4_bytes_array_BigEndian(this int value) => IntegerForm.Write(value);

    public static int To_Int32_BigEndian(this byte[] bytes) => IntegerForm.Read<int>(bytes);

    public static byte[] To_4_bytes_array_BigEndian(this uint value) => IntegerForm.Write(value);

    public static uint To_UInt32_BigEndian(this byte[] bytes) => IntegerForm.Read<uint>(bytes);

    public static byte[] To_8_bytes_array_BigEndian(this long value) => IntegerForm.Write(value);

    public static long To_Int64_BigEndian(this byte[] bytes) => IntegerForm.Read<long>(bytes);

    public static byte[] To_8_bytes_array_BigEndian(this ulong value) => IntegerForm.Write(value);

    public static ulong To_UInt64_BigEndian(this byte[] bytes) => IntegerForm.Read<ulong>(bytes);

    /// <summary>The ticks alone: a date is read back with no kind.</summary>
    public static byte[] To_8_bytes_array(this DateTime value) => IntegerForm.Write((ulong)value.Ticks);

    public static DateTime To_DateTime(this byte[] bytes) => new((long)IntegerForm.Read<ulong>(bytes));

    public static byte[] To_8_bytes_array_zCompatibility(this DateTime value) => IntegerForm.Write(value.Ticks);

    public static DateTime To_DateTime_zCompatibility(this byte[] bytes) => new(IntegerForm.Read<long>(bytes));

    /// <summary>Keeps 7 significant digits.</summary>
    public static byte[] To_4_bytes_array_BigEndian(this float value) => ScientificForm.Float.Write(value);

    public static float To_Float_BigEndian(this byte[] bytes) => ScientificForm.Float.Read<float>(bytes);

    /// <summary>Keeps 15 significant digits.</summary>
    public static byte[] To_9_bytes_array_BigEndian(this double value) => ScientificForm.Double.Write(value);

    public static double To_Double_BigEndian(this byte[] bytes) => ScientificForm.Double.Read<double>(bytes);

    public static byte[] To_15_bytes_array_BigEndian(this decimal value) => DecimalKeyForm.Write(value);

    public static decimal To_Decimal_BigEndian(this byte[] bytes) => DecimalKeyForm.Read(bytes);

    /// <summary>The unsigned number in 0 to 8 bytes, such as a file pointer.</summary>
    public static ulong DynamicLength_To_UInt64_BigEndian(this byte[] bytes) => IntegerForm.ReadUnsigned(bytes);
}
