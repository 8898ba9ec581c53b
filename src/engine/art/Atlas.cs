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
    public const int BudgetBytes = 64 << 20;
    const int PageSide = 2048, LargestShared = 640;

    /// <summary>
    /// One letter still in use would keep a shared page for ever, so from this age on it may be dropped all the same.
    /// A younger one is spared: if a scene alone exceeds the budget, it must not be painted anew in every frame.
    /// </summary>
    const int OldFrames = 20 * Time.FramesPerSecond;

    readonly List<AtlasPage> pages = [];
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
        if (alone || Math.Max(width, height) > LargestShared)
            return AddPage(width + AtlasPage.Margins, height + AtlasPage.Margins).TryPaint(width, height, paint)!.Value;
        if (open?.TryPaint(width, height, paint) is { } patch)
            return patch;
        open = AddPage(PageSide, PageSide);
        return open.TryPaint(width, height, paint)!.Value;
    }

    public void Dispose() => pages.ForEach(page => page.Drop());

    AtlasPage AddPage(int width, int height)
    {
        while (Bytes + width * height * Texture.BytesPerPixel > BudgetBytes
            && pages.Where(MayDrop).MinBy(page => page.LastUsedFrame) is { } stalest)
        {
            stalest.Drop();
            pages.Remove(stalest);
        }
        pages.Add(new AtlasPage(width, height));
        return pages[^1];
    }

    static bool MayDrop(AtlasPage page) =>
        page.LastUsedFrame < Time.Frame - 1 || (page.PatchCount > 1 && page.FirstFrame < Time.Frame - OldFrames);
}
