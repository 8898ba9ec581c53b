using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>The process-wide hooks through which an application stores objects of its own types.</summary>
public static class CustomSerializator
{
    /// <summary>Object to text, for <see cref="DbCustomSerializer{T}"/>.</summary>
    public static Func<object?, string>? Serializator { get; set; }

    public static Func<string, Type, object?>? Deserializator { get; set; }

    /// <summary>Object to bytes, for every value type that has no byte form of its own.</summary>
    public static Func<object, byte[]>? ByteArraySerializator { get; set; }

    public static Func<byte[], Type, object?>? ByteArrayDeSerializator { get; set; }

    public static string SerializeCustom(object? value)
    {
        try
        {
            return (Serializator ?? throw Unset(nameof(Serializator)))(value);
        }
        catch (Exception failure)
        {
            throw VorbixException.Throw(CUSTOM_SERIALIZATION_ERROR, failure);
        }
    }

    public static T DeserializeCustom<T>(string text)
    {
        try
        {
            return (T)(Deserializator ?? throw Unset(nameof(Deserializator)))(text, typeof(T))!;
        }
        catch (Exception failure)
        {
            throw VorbixException.Throw(CUSTOM_DESERIALIZATION_ERROR, failure);
        }
    }

    static InvalidOperationException Unset(string hook) => new($"{nameof(CustomSerializator)}.{hook} is not set.");
}
