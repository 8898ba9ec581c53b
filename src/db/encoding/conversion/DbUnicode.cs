namespace Vorbix;

/// <summary>Text stored as UTF-16 little-endian. Such keys do not sort as their texts do.</summary>
public sealed class DbUnicode(string? text)
{
    public DbUnicode(byte[]? bytes) : this(bytes.Unicode_GetString()) { }

    public string? Get { get; set; } = text;

    public static implicit operator DbUnicode(string? text) => new(text);

    public byte[]? GetBytes() => Get?.To_UnicodeBytes();

    public override string? ToString() => Get;
}
