namespace Vorbix;

/// <summary>A value wrapper that makes its own stored form.</summary>
public interface IDBConvertable
{
    byte[]? GetBytes();

    void SetBytes(byte[] bt);
}
