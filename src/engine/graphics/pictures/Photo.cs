namespace Prindle.Engine;

/// <summary>Takes pictures to keep. A headless game gets a plain one of the right size.</summary>
public static class Photo
{
    const byte PlainShade = 0xFF;

    /// <summary>The screen as it stands, at the window's sharpness.</summary>
    public static Texture OfScreen()
    {
        var pixels = Vector2.Round(Screen.Size * Screen.Density);
        var photo = Plain((int)pixels.X, (int)pixels.Y);
        Game.Provided<IRenderer>()?.DrawScreen(photo);
        return photo;
    }

    /// <summary>What a camera sees, enabled or not, in a picture of so many pixels.</summary>
    public static Texture From(Camera camera, int width, int height)
    {
        var photo = Plain(width, height);
        if (Game.Provided<IRenderer>() is { } renderer)
        {
            var list = new DrawList();
            list.Fill(camera, new Vector2(width, height));
            renderer.Draw(list, photo);
        }

        return photo;
    }

    static Texture Plain(int width, int height)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, PlainShade);
        return texture;
    }
}
