using System.Runtime.InteropServices;
using SkiaSharp;

namespace Prindle.Engine;

/// <summary>
/// One texture of the <see cref="Atlas"/>, filled in shelves from the top. Each patch is framed by a copy of its own
/// edge, so that smoothing neither picks up a neighbour nor fades the edge.
/// </summary>
sealed class AtlasPage(int pageWidth, int pageHeight)
{
    /// <summary>The pixels that a patch's frame adds to its width, and to its height.</summary>
    public const int Margins = 2;

    /// <summary>A shelf takes nothing that is lower than this share of its height.</summary>
    const float LeastShelfUse = 0.7f;

    readonly List<(int Top, int Height, int Filled)> shelves = [];
    int nextShelfTop;

    /// <summary>Null once the page is dropped.</summary>
    public Texture? Texture { get; private set; } = new(pageWidth, pageHeight);

    public int FirstFrame { get; } = Time.Frame;

    public int LastUsedFrame { get; set; } = Time.Frame;

    public int PatchCount { get; private set; }

    /// <summary>Whether it holds one patch that leaves room for no other.</summary>
    public bool IsFull => shelves is [var only] && (only.Height, only.Filled) == (pageHeight, pageWidth);

    public void Drop() => Texture = null;

    /// <summary>Takes room for a patch: the area that it and its frame will fill, or null if there is none.</summary>
    public PixelArea? TryReserve(int width, int height)
    {
        if (Texture is null || Reserve(width + Margins, height + Margins) is not var (left, top))
            return null;
        PatchCount++;
        return new PixelArea(left, top, width + Margins, height + Margins);
    }

    /// <summary>
    /// Paints a reserved patch and its frame. It touches no pixel outside the frame, so patches of one page may be
    /// painted on several threads at once.
    /// </summary>
    public void Paint(PixelArea frame, Action<SKCanvas> paint)
    {
        var pixels = Texture!.Pixels;
        var area = SKRectI.Create(frame.Left + 1, frame.Top + 1, frame.Width - Margins, frame.Height - Margins);
        Draw(pixels, area, paint);
        Frame(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()), area);
    }

    public AtlasPatch PatchIn(PixelArea frame)
    {
        var page = new Vector2(pageWidth, pageHeight);
        var (topLeft, size) = (new Vector2(frame.Left + 1, frame.Top + 1), new Vector2(frame.Width, frame.Height));
        return new AtlasPatch(this, topLeft / page, (topLeft + size - new Vector2(Margins)) / page);
    }

    (int Left, int Top)? Reserve(int width, int height)
    {
        int index = shelves.FindIndex(shelf =>
            height <= shelf.Height && height >= shelf.Height * LeastShelfUse && shelf.Filled + width <= pageWidth);
        if (index < 0)
        {
            if (nextShelfTop + height > pageHeight)
                return null;
            index = shelves.Count;
            shelves.Add((nextShelfTop, height, 0));
            nextShelfTop += height;
        }
        var (top, shelfHeight, left) = shelves[index];
        shelves[index] = (top, shelfHeight, left + width);
        return (left, top);
    }

    void Draw(byte[] pixels, SKRectI area, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
                pin.AddrOfPinnedObject() + (area.Top * pageWidth + area.Left) * Texture.BytesPerPixel,
                pageWidth * Texture.BytesPerPixel);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    void Frame(Span<uint> pixels, SKRectI area)
    {
        for (int row = area.Top * pageWidth; row < area.Bottom * pageWidth; row += pageWidth)
        {
            pixels[row + area.Left - 1] = pixels[row + area.Left];
            pixels[row + area.Right] = pixels[row + area.Right - 1];
        }
        int first = area.Top * pageWidth + area.Left - 1, last = first + (area.Height - 1) * pageWidth;
        pixels.Slice(first, area.Width + Margins).CopyTo(pixels[(first - pageWidth)..]);
        pixels.Slice(last, area.Width + Margins).CopyTo(pixels[(last + pageWidth)..]);
    }
}
