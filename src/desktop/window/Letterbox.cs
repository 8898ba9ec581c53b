namespace Prindle.Desktop;

/// <summary>Where the game's screen lies in a window of another shape: as large as fits, in the middle.</summary>
/// <param name="Window">The window's size in pixels.</param>
/// <param name="ScreenSize">The screen's size in its own units.</param>
public readonly record struct Letterbox(Vector2 Window, Vector2 ScreenSize)
{
    /// <summary>Pixels to a unit.</summary>
    public float Density => Math.Min(Window.X / ScreenSize.X, Window.Y / ScreenSize.Y);

    /// <summary>The whole pixels that the screen covers, from the window's bottom left corner.</summary>
    public Rect Picture
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(ScreenSize * Density), Vector2.One);
            var corner = Vector2.Truncate((Window - size) / 2);
            return Rect.Spanning(corner, corner + size);
        }
    }

    /// <summary>The whole pixels of the picture that a part of the screen covers.</summary>
    public static Rect ToPixels(Rect area, float density) =>
        Rect.Spanning(Vector2.Round(area.Min * density), Vector2.Round(area.Max * density));

    /// <summary>The point of the screen at a place in the window, which counts from its top left corner.</summary>
    public Vector2 ToScreen(Vector2 place) => (place with { Y = Window.Y - place.Y } - Picture.Min) / Density;
}
