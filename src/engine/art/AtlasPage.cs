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

    public void Drop()
    {
        Texture?.LetGo();
        Texture = null;
    }

    /// <summary>Takes room for a patch: the area that it and its frame will fill, or null if there is none.</summary>
    public PixelArea? TryReserve(int width, int height)
    {
        if (Texture is null || Reserve(width + Margins, height + Margins) is not var (left, top))
            return null;
        PatchCount++;
        return new PixelArea(left, top, width + Margins, height + Margins);
    }

    /// <summary>
    /// Paints some rows of a reserved patch; the canvas's origin is still the patch's top left. It touches no pixel
    /// outside them, so the rows of one patch, and the patches of one page, may be painted on several threads at once.
    /// </summary>
    public void Paint(PixelArea frame, Action<SKCanvas> paint, Range rows)
    {
        var area = SKRectI.Create(frame.Left + 1, frame.Top + 1, frame.Width - Margins, frame.Height - Margins);
        var (first, count) = rows.GetOffsetAndLength(area.Height);
        var pin = GCHandle.Alloc(Texture!.Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(area.Width, count, SKColorType.Rgba8888, SKAlphaType.Premul),
                pin.AddrOfPinnedObject() + ((area.Top + first) * pageWidth + area.Left) * Texture.BytesPerPixel,
                pageWidth * Texture.BytesPerPixel);
            surface.Canvas.Translate(0, -first);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    /// <summary>Frames a painted patch with a copy of its own edge.</summary>
    public void Frame(PixelArea frame)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Texture!.Pixels.AsSpan());
        var (left, right) = (frame.Left + 1, frame.Right - 2);
        for (int row = (frame.Top + 1) * pageWidth; row < (frame.Bottom - 1) * pageWidth; row += pageWidth)
        {
            pixels[row + left - 1] = pixels[row + left];
            pixels[row + right + 1] = pixels[row + right];
        }
        int first = (frame.Top + 1) * pageWidth + frame.Left, last = (frame.Bottom - 2) * pageWidth + frame.Left;
        pixels.Slice(first, frame.Width).CopyTo(pixels[(first - pageWidth)..]);
        pixels.Slice(last, frame.Width).CopyTo(pixels[(last + pageWidth)..]);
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
}
