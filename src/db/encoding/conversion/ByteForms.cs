using System.Collections.Frozen;

namespace Vorbix;

/// <summary>The types that have a byte form of their own: 19 for keys and values, 15 more for values only.</summary>
static class ByteForms
{
    static readonly FrozenDictionary<Type, ByteForm> ByType = new ByteForm[]
    {
        Key<byte[]>(bytes => bytes, bytes => bytes),
        Key<string>(StringProcessing.To_UTF8Bytes, bytes => bytes.UTF8_GetString()),
        Key<DbUTF8>(text => text.GetBytes(), bytes => new(bytes)),
        Key<DbAscii>(text => text.GetBytes(), bytes => new(bytes)),
        Key<DbUnicode>(text => text.GetBytes(), bytes => new(bytes)),
        Key<Guid>(id => id.ToByteArray(), bytes => new(bytes)),
        Key<byte>(BytesProcessing.To_1_byte_array, BytesProcessing.To_Byte),
        Key<sbyte>(BytesProcessing.To_1_byte_array, BytesProcessing.To_SByte),
        Key<char>(BytesProcessing.To_2_byte_array, BytesProcessing.To_Char),
        Key<short>(BytesProcessing.To_2_bytes_array_BigEndian, BytesProcessing.To_Int16_BigEndian),
        Key<ushort>(BytesProcessing.To_2_bytes_array_BigEndian, BytesProcessing.To_UInt16_BigEndian),
        Key<int>(BytesProcessing.To_4_bytes_array_BigEndian, BytesProcessing.To_Int32_BigEndian),
        Key<uint>(BytesProcessing.To_4_bytes_array_BigEndian, BytesProcessing.To_UInt32_BigEndian),
        Key<long>(BytesProcessing.To_8_bytes_array_BigEndian, BytesProcessing.To_Int64_BigEndian),
        Key<ulong>(BytesProcessing.To_8_bytes_array_BigEndian, BytesProcessing.To_UInt64_BigEndian),
        Key<float>(BytesProcessing.To_4_bytes_array_BigEndian, BytesProcessing.To_Float_BigEndian),
        Key<double>(BytesProcessing.To_9_bytes_array_BigEndian, BytesProcessing.To_Double_BigEndian),
        Key<decimal>(BytesProcessing.To_15_bytes_array_BigEndian, BytesProcessing.To_Decimal_BigEndian),
        Key<DateTime>(BytesProcessing.To_8_bytes_array, BytesProcessing.To_DateTime),
        ValueOnly<bool>(BytesProcessing.To_1_byte_array, BytesProcessing.To_Bool),
        ValueOnly<bool?>(BytesProcessing.To_1_byte_array, BytesProcessing.To_Bool_NULL),
        ValueOnly<byte?>(BytesProcessing.To_2_byte_array, BytesProcessing.To_Byte_NULL),
        ValueOnly<sbyte?>(BytesProcessing.To_2_byte_array, BytesProcessing.To_SByte_NULL),
        ValueOnly<char?>(BytesProcessing.To_3_byte_array, BytesProcessing.To_Char_NULL),
        ValueOnly<short?>(BytesProcessing.To_3_bytes_array_BigEndian, BytesProcessing.To_Int16_BigEndian_NULL),
        ValueOnly<ushort?>(BytesProcessing.To_3_bytes_array_BigEndian, BytesProcessing.To_UInt16_BigEndian_NULL),
        ValueOnly<int?>(BytesProcessing.To_5_bytes_array_BigEndian, BytesProcessing.To_Int32_BigEndian_NULL),
        ValueOnly<uint?>(BytesProcessing.To_5_bytes_array_BigEndian, BytesProcessing.To_UInt32_BigEndian_NULL),
        ValueOnly<long?>(BytesProcessing.To_9_bytes_array_BigEndian, BytesProcessing.To_Int64_BigEndian_NULL),
        ValueOnly<ulong?>(BytesProcessing.To_9_bytes_array_BigEndian, BytesProcessing.To_UInt64_BigEndian_NULL),
        ValueOnly<float?>(BytesProcessing.To_5_bytes_array_BigEndian, BytesProcessing.To_Float_BigEndian_NULL),
        ValueOnly<double?>(BytesProcessing.To_10_bytes_array_BigEndian, BytesProcessing.To_Double_BigEndian_NULL),
        ValueOnly<decimal?>(BytesProcessing.To_16_bytes_array_BigEndian, BytesProcessing.To_Decimal_BigEndian_NULL),
        ValueOnly<DateTime?>(BytesProcessing.To_9_bytes_array, BytesProcessing.To_DateTime_NULL),
    }.ToFrozenDictionary(form => form.Type);

    /// <summary>An enum takes the form of its underlying integer.</summary>
    public static ByteForm? Of(Type type) =>
        ByType.GetValueOrDefault(type.IsEnum ? type.GetEnumUnderlyingType() : type);

    public static ByteForm? Of<T>() => Lookup<T>.Form;

    static ByteForm<T> Key<T>(Func<T, byte[]?> write, Func<byte[], T> read) => new(write, read, servesAsKey: true);

    static ByteForm<T> ValueOnly<T>(Func<T, byte[]?> write, Func<byte[], T> read) =>
        new(write, read, servesAsKey: false);

    /// <summary>The runtime keeps one of these for each type, so a row's conversion costs no search.</summary>
    static class Lookup<T>
    {
        public static readonly ByteForm? Form = Of(typeof(T));
    }
}
