namespace Vorbix;

/// <summary>Text stored as one byte a character; anything above 127 becomes "?".</summary>
public sealed class DbAscii(string? text)
{
    public DbAscii(byte[]? bytes) : this(bytes.Ascii_GetString()) { }

    public string? Get { get; set; } = text;

    public static implicit operator DbAscii(string? text) => new(text);

    public byte[]? GetBytes() => Get?.To_AsciiBytes();

    public override string? ToString() => Get;
}
