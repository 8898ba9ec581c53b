/*
 * Lays the pictures out row by row in equal cells, large enough for the biggest of them, and
 * writes the sheet as a PNG. The list must hold at least one picture, since Max throws on an empty
 * one.
 */
using SkiaSharp;

namespace Prindle.Dev;

/// <summary>A tour's pictures side by side, each over its caption.</summary>
static class ContactSheet
{
    const int SheetWidth = 1800, Gap = 8, CaptionHeight = 24;
    const float Reduction = 0.6f;

    public static void Write(string path, IReadOnlyList<string> picturePaths)
    {
        var pictures = picturePaths.Select(SKImage.FromEncodedData).ToList();
        // Pictures of at most 1000 by 500 give cells of 608 by 324, and so 1800 / 608 = 2 columns.
        var cell = new SKSizeI(
            (int)(pictures.Max(picture => picture.Width) * Reduction) + Gap,
            (int)(pictures.Max(picture => picture.Height) * Reduction) + CaptionHeight);
        int columns = Math.Min(pictures.Count, SheetWidth / cell.Width);
        // Rounds up: five pictures in two columns make (5 + 1) / 2 = 3 rows.
        int rows = (pictures.Count + columns - 1) / columns;

        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell.Width, rows * cell.Height));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (index, picture) in pictures.Index())
        {
            var area = SKRect.Create(
                index % columns * cell.Width, index / columns * cell.Height,
                picture.Width * Reduction, picture.Height * Reduction);
            string caption = Path.GetFileNameWithoutExtension(picturePaths[index]);
            sheet.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
            // DrawText takes the baseline, so the caption sits one font size below the picture's
            // edge.
            sheet.Canvas.DrawText(caption, area.Left, area.Bottom + font.Size, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
