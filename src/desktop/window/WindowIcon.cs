/*
 * Rasterises the SVG icon into an RGBA bitmap in memory and hands its pixels to the open window.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Prindle.Desktop;

/// <summary>The picture by which the system shows the window in its task bar.</summary>
static class WindowIcon
{
    const int Side = 128;

    public static unsafe void Apply()
    {
        using var drawing = SKSvg.CreateFromSvg(Content.Text("art/icon.svg"));
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Nothing scales the picture, so whatever the drawing has beyond 128 units is cut off.
        canvas.DrawPicture(drawing.Picture);
        // The window library copies the pixels during this call, so the bitmap may be freed
        // afterwards.
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
