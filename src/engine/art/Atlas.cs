using SkiaSharp;

namespace Prindle.Engine;

/// <summary>A raster's place in the atlas. Its owner must paint it anew once it is no longer kept.</summary>
readonly record struct AtlasPatch(AtlasPage Page, Vector2 TopLeft, Vector2 BottomRight)
{
    public bool IsKept => Page.Texture is not null;
}

/// <summary>
/// The pixels of all pictures and glyphs. Small ones share pages, so that they are drawn together; a large one has
/// a page to itself. Beyond the budget, the pages that have gone longest undrawn are dropped.
/// </summary>
sealed class Atlas : IDisposable
{
    public const float Oversampling = 1.4f;
    public const int BudgetBytes = 40 << 20;
    const int PageSide = 2048, LargestShared = 640;

    /// <summary>A picture painted aside is cut into bands of at least so many pixels, one for each thread.</summary>
    const int BandPixels = 256 * 256;

    /// <summary>
    /// One letter still in use would keep a shared page for ever, so from this age on it may be dropped all the same.
    /// A younger one is spared: if a scene alone exceeds the budget, it must not be painted anew in every frame.
    /// </summary>
    const int OldFrames = 20 * Time.FramesPerSecond;

    readonly List<AtlasPage> pages = [];
    readonly List<(AtlasPage Page, PixelArea Frame, Task Painting, string Failure)> painting = [];
    AtlasPage? open;

    public int Bytes => pages.Sum(page => page.Texture!.Pixels.Length);

    /// <summary>Rounds a size up to the next half octave, so that nearly equal sizes share one raster.</summary>
    public static float StepAbove(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 2 - 0.01f) / 2);

    public TextureRegion Use(in AtlasPatch patch)
    {
        patch.Page.LastUsedFrame = Time.Frame;
        return new TextureRegion(patch.Page.Texture!, patch.TopLeft, patch.BottomRight);
    }

    /// <summary>Finds room for so many pixels and hands over a canvas whose origin is their top left.</summary>
    /// <remarks>One that is to be <paramref name="alone"/> gets a page to itself, however small it is.</remarks>
    public AtlasPatch Paint(int width, int height, bool alone, Action<SKCanvas> paint)
    {
        var (page, frame) = Reserve(width, height, alone);
        page.Paint(frame, paint, Range.All);
        page.Frame(frame);
        page.Texture!.Changed(frame);
        return page.PatchIn(frame);
    }

    /// <summary>
    /// As <see cref="Paint"/>, but on other threads, so that the pictures that a frame needs anew are painted side by
    /// side, and a large one in bands of rows. The patch holds its pixels once <see cref="FinishPainting"/> has
    /// returned. <paramref name="paint"/> is called once for each band.
    /// </summary>
    /// <param name="failure">What the log says if painting throws.</param>
    public AtlasPatch PaintAside(int width, int height, bool alone, Action<SKCanvas> paint, string failure)
    {
        var (page, frame) = Reserve(width, height, alone);
        int bands = Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
        var rows = Enumerable.Range(0, bands).Select(band => (height * band / bands)..(height * (band + 1) / bands));
        var tasks = rows.Select(band => Task.Run(() => page.Paint(frame, paint, band))).ToArray();
        painting.Add((page, frame, Task.WhenAll(tasks), failure));
        return page.PatchIn(frame);
    }

    /// <summary>Waits for what is being painted aside. The pixels of every patch may be read after it.</summary>
    public void FinishPainting()
    {
        foreach (var (page, frame, task, failure) in painting)
        {
            try
            {
                task.Wait();
            }
            catch (AggregateException exception)
            {
                Log.Error(failure, exception.InnerException ?? exception);
            }
            page.Frame(frame);
            page.Texture!.Changed(frame);
        }
        painting.Clear();
    }

    /// <summary>
    /// Drops every page that the frame just drawn did not use. Once a new scene has shown itself, what only the scenes
    /// before it drew is theirs alone, and it is painted anew should it be wanted again.
    /// </summary>
    public void DropUndrawn()
    {
        FinishPainting();
        foreach (var page in pages.Where(page => page.LastUsedFrame < Time.Frame).ToList())
        {
            page.Drop();
            pages.Remove(page);
        }
    }

    public void Dispose()
    {
        FinishPainting();
        pages.ForEach(page => page.Drop());
    }

    (AtlasPage, PixelArea) Reserve(int width, int height, bool alone)
    {
        if (alone || Math.Max(width, height) > LargestShared)
        {
            var page = AddPage(width + AtlasPage.Margins, height + AtlasPage.Margins);
            return (page, page.TryReserve(width, height)!.Value);
        }
        if (open?.TryReserve(width, height) is not { } frame)
        {
            open = AddPage(PageSide, PageSide);
            frame = open.TryReserve(width, height)!.Value;
        }
        return (open, frame);
    }

    AtlasPage AddPage(int width, int height)
    {
        while (Bytes + width * height * Texture.BytesPerPixel > BudgetBytes
            && pages.Where(MayDrop).MinBy(page => page.LastUsedFrame) is { } stalest)
        {
            // A page is not dropped under a brush.
            FinishPainting();
            stalest.Drop();
            pages.Remove(stalest);
        }
        pages.Add(new AtlasPage(width, height));
        return pages[^1];
    }

    static bool MayDrop(AtlasPage page) =>
        page.LastUsedFrame < Time.Frame - 1 || (page.PatchCount > 1 && page.FirstFrame < Time.Frame - OldFrames);
}
