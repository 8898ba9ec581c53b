namespace Vorbix;

/// <summary>Stores an object as the text that <see cref="CustomSerializator.Serializator"/> makes of it.</summary>
public sealed class DbCustomSerializer<T> : IDBConvertable
{
    public DbCustomSerializer() { }

    public DbCustomSerializer(T value) => SerializedObject = CustomSerializator.SerializeCustom(value);

    public string SerializedObject { get; private set; } = "";

    /// <summary>The object, deserialized anew at every read.</summary>
    public T? Get => SerializedObject == "" ? default : CustomSerializator.DeserializeCustom<T>(SerializedObject);

    public static implicit operator DbCustomSerializer<T>(T value) => new(value);

    public byte[] GetBytes() => SerializedObject.To_UTF8Bytes();

    public void SetBytes(byte[] bt) => SerializedObject = bt.UTF8_GetString();
}
