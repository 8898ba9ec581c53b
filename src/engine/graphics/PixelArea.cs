namespace Prindle.Engine;

/// <summary>A rectangle of whole pixels of a picture, counted from its top left.</summary>
public readonly record struct PixelArea(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;

    public int Bottom => Top + Height;

    public int Pixels => Width * Height;

    /// <summary>The smallest area that holds both.</summary>
    public PixelArea Spanning(PixelArea other)
    {
        int left = Math.Min(Left, other.Left), top = Math.Min(Top, other.Top);
        return new PixelArea(
            left, top, Math.Max(Right, other.Right) - left, Math.Max(Bottom, other.Bottom) - top);
    }
}
