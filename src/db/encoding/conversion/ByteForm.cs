namespace Vorbix;

/// <summary>How one type is written and read, for callers that know the type only at run time.</summary>
abstract class ByteForm(Type type, bool servesAsKey)
{
    public Type Type => type;

    public bool ServesAsKey => servesAsKey;

    public abstract byte[]? WriteBoxed(object value);

    public abstract object? ReadBoxed(byte[] bytes);
}

/// <summary>The same without boxing, for callers that know the type.</summary>
sealed class ByteForm<T>(Func<T, byte[]?> write, Func<byte[], T> read, bool servesAsKey)
    : ByteForm(typeof(T), servesAsKey)
{
    public byte[]? Write(T value) => write(value);

    public T Read(byte[] bytes) => read(bytes);

    public override byte[]? WriteBoxed(object value) => write((T)value);

    public override object? ReadBoxed(byte[] bytes) => read(bytes);
}
