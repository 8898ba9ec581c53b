namespace Prindle.App;

/// <summary>A downloaded picture that keeps its file, because encoding a large one anew would stall a frame.</summary>
sealed class AdPicture(Texture texture, byte[] file) : Sprite
{
    public override string Name => nameof(AdPicture);

    public override Vector2 Size => new(texture.Width, texture.Height);

    /// <summary>The picture in a file, or null if the file holds none.</summary>
    public static AdPicture? Decode(byte[] file) => Png.Decode(file) is { } texture ? new(texture, file) : null;

    public byte[] ToPng() => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] ? file : Png.Encode(texture);

    public override TextureRegion Resolve(float density) => TextureRegion.Whole(texture);
}
