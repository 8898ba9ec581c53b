using ProtoBuf;

namespace Vorbix;

/// <summary>Protocol Buffers for the two byte hooks of <see cref="CustomSerializator"/>.</summary>
public static class ProtobufExtension
{
    public static byte[] SerializeProtobuf(object data)
    {
        using var buffer = new MemoryStream();
        Serializer.NonGeneric.Serialize(buffer, data);
        return buffer.ToArray();
    }

    public static object DeserializeProtobuf(byte[] data, Type type)
    {
        using var buffer = new MemoryStream(data);
        return Serializer.NonGeneric.Deserialize(type, buffer);
    }

    public static T DeserializeProtobuf<T>(byte[] data) => (T)DeserializeProtobuf(data, typeof(T));
}
