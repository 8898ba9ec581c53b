namespace Vorbix;

// Keys and values made of several typed parts, each in the value form of its run-time type.
public static partial class BytesProcessing
{
    /// <summary>A key whose first byte, 1 to 255, tells one kind of row from the others in its table.</summary>
    public static byte[] ToIndex(this int indexNumber, params object[]? parts) =>
        indexNumber is >= 1 and <= byte.MaxValue
            ? ConcatMany([(byte)indexNumber], FormsOf(parts))
            : throw new Exception("VorbixIndex: 1-255 is an allowed index region!");

    public static byte[] ToIndex(this byte indexNumber, params object[]? parts) => ToIndex((int)indexNumber, parts);

    public static byte[]? ToBytes(params object[]? parts) => parts is null or [] ? null : FormsOf(parts).Concat();

    public static byte[]? ToBytes(object? first, params object[]? parts) =>
        first is null ? null : FormOf(first).ConcatMany(FormsOf(parts));

    static byte[]?[] FormsOf(object[]? parts) => Array.ConvertAll(parts ?? [], FormOf);

    static byte[]? FormOf(object part)
    {
        ArgumentNullException.ThrowIfNull(part);
        return DataTypesConvertor.ConvertValue(part, part.GetType());
    }
}
