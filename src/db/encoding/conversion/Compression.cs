using System.IO.Compression;

namespace Vorbix;

/// <summary>Gzip of whole arrays.</summary>
public static class Compression
{
    public enum eCompressionMethod
    {
        NoCompression = 0,
        Gzip = 1,
    }

    public static byte[] GZip_Compress(this byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);
        return packed.ToArray();
    }

    /// <summary>Null when the content is empty.</summary>
    public static byte[]? GZip_Decompress(this byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        var unpacked = new MemoryStream();
        gzip.CopyTo(unpacked);
        return unpacked.Length == 0 ? null : unpacked.ToArray();
    }
}
