namespace Prindle.Engine;

/// <summary>The GPU as the engine sees it. The window provides one to the game; a headless game has none.</summary>
public interface IRenderer
{
    /// <summary>Draws a list into the whole of a texture, which is clear wherever nothing is drawn.</summary>
    void Draw(DrawList list, Texture into);

    /// <summary>Draws the screen as it stands into the whole of a texture.</summary>
    void DrawScreen(Texture into);
}
