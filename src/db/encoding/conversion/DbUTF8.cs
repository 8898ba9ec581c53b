namespace Vorbix;

/// <summary>Text stored as UTF-8, as a plain string is. Such keys sort by code point.</summary>
public sealed class DbUTF8(string? text)
{
    public DbUTF8(byte[]? bytes) : this(bytes.UTF8_GetString()) { }

    public string? Get { get; set; } = text;

    public static implicit operator DbUTF8(string? text) => new(text);

    public byte[]? GetBytes() => Get?.To_UTF8Bytes();

    public override string? ToString() => Get;
}
