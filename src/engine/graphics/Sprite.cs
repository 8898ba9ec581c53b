namespace Prindle.Engine;

/// <summary>The part of a texture that holds a picture, by the texture coordinates of two corners.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 TopLeft, Vector2 BottomRight)
{
    public static TextureRegion Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);
}

/// <summary>A picture with a natural size. It gets pixels only when drawn: a headless game never pays.</summary>
public abstract class Sprite
{
    public abstract string Name { get; }

    /// <summary>Its natural size, in screen units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Its pixels, sharp at so many window pixels to a unit of its size. Ask again in each frame.</summary>
    public abstract TextureRegion Resolve(float density);

    /// <summary>
    /// The same for a mesh. The GPU keeps smaller copies of a mesh's texture and makes them all again when any of it
    /// changes, so that texture must not be one that other pictures are still being added to.
    /// </summary>
    internal virtual TextureRegion ResolveAlone(float density) => Resolve(density);

    public override string ToString() => Name;
}

/// <summary>A sprite that shows a whole texture: a photo, a download, a painted surface.</summary>
public sealed class TextureSprite(string name, Texture texture) : Sprite
{
    public override string Name => name;

    public override Vector2 Size => new(texture.Width, texture.Height);

    public override TextureRegion Resolve(float density) => TextureRegion.Whole(texture);
}
