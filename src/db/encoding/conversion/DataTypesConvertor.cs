using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// The one dispatch between typed keys and values and their bytes. A type's own byte form comes first; a value may
/// also be a self-converting wrapper or, last, go through the application's byte serializer. Byte arrays pass through
/// uncopied.
/// </summary>
public static class DataTypesConvertor
{
    static volatile bool formsAreKnown;

    /// <summary>Makes the built-in byte forms known. Every engine calls it as it starts.</summary>
    public static void InitDict() => formsAreKnown = true;

    public static byte[]? ConvertKey<T>(T key) =>
        key is null ? null
        : FormOf<T>() is { ServesAsKey: true } form ? Write(form, key)
        : throw Unsupported(typeof(T));

    /// <summary>Converts by the declared type, not by the value's own.</summary>
    public static byte[]? ConvertValue<T>(T value) =>
        value is null ? null
        : FormOf<T>() is { } form ? Write(form, value)
        : ConvertValue(value, typeof(T));

    public static byte[]? ConvertValue(object? value, Type td)
    {
        if (value is null)
            return null;
        if (formsAreKnown && ByteForms.Of(td) is { } form)
            return form.WriteBoxed(value);
        if (IsWrapper(td))
            return ((IDBConvertable)value).GetBytes();
        return IsForSerializer(td) && CustomSerializator.ByteArraySerializator is { } serialize
            ? serialize(value)
            : throw Unsupported(td);
    }

    /// <summary>Null bytes give the default of <typeparamref name="T"/>.</summary>
    public static T ConvertBack<T>(byte[]? dt)
    {
        if (dt is null)
            return default!;
        if (FormOf<T>() is { } form)
            return form is ByteForm<T> exact ? exact.Read(dt) : (T)form.ReadBoxed(dt)!;
        if (IsWrapper(typeof(T)))
        {
            var wrapper = (IDBConvertable)Activator.CreateInstance<T>()!;
            wrapper.SetBytes(dt);
            return (T)wrapper;
        }
        return IsForSerializer(typeof(T)) && CustomSerializator.ByteArrayDeSerializator is { } deserialize
            ? (T)deserialize(dt, typeof(T))!
            : throw Unsupported(typeof(T));
    }

    static ByteForm? FormOf<T>() => formsAreKnown ? ByteForms.Of<T>() : null;

    static byte[]? Write<T>(ByteForm form, T value) =>
        form is ByteForm<T> exact ? exact.Write(value) : form.WriteBoxed(value!);

    /// <summary>Wrappers go by name, so that an application can bring its own JSON or XML one.</summary>
    static bool IsWrapper(Type type) => type.Name is "DbMJSON`1" or "DbCustomSerializer`1" or "DbXML`1";

    static bool IsForSerializer(Type type) => type != typeof(object) && !type.IsEnum;

    static VorbixException Unsupported(Type type) => VorbixException.Throw(UNSUPPORTED_DATATYPE, type.FullName, null);
}
