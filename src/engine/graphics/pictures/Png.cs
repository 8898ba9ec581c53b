using SkiaSharp;

namespace Prindle.Engine;

/// <summary>Textures to and from picture files.</summary>
public static class Png
{
    const int MostPixels = 4096 * 4096;

    public static byte[] Encode(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(LayoutOf(texture), texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>Reads a PNG or a JPEG; null if the bytes are neither, are cut short, or claim a vast size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(LayoutOf(texture), texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    static SKImageInfo LayoutOf(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
