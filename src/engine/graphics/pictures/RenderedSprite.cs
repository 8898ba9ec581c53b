namespace Prindle.Engine;

/// <summary>A sprite whose pixels the GPU draws when they are first wanted. Without a GPU it is clear.</summary>
public abstract class RenderedSprite : Sprite
{
    Texture texture = new(1, 1);

    private protected RenderedSprite() { }

    public sealed override TextureRegion Resolve(float density)
    {
        if (Game.Provided<IRenderer>() is { } renderer)
        {
            var pixels = Vector2.Round(Size * Densities.Settle(density, Size), MidpointRounding.ToPositiveInfinity);
            bool isTooSmall = pixels.X > texture.Width;
            if (isTooSmall)
                texture = new Texture((int)pixels.X, (int)pixels.Y);
            if (NextPicture(new Vector2(texture.Width, texture.Height), isBlank: isTooSmall) is { } list)
                renderer.Draw(list, texture);
        }

        return TextureRegion.Whole(texture);
    }

    /// <summary>What to draw into a texture of that size, or null to keep what it holds.</summary>
    private protected abstract DrawList? NextPicture(Vector2 pixels, bool isBlank);
}
