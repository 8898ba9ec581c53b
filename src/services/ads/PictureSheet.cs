using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Prindle.Services;

/// <summary>Draws the symbols of an SVG sheet as PNG files.</summary>
sealed class PictureSheet(string path)
{
    /// <summary>Pixels to a unit: sharp in a window somewhat larger than the usual one, yet quick to decode.</summary>
    const float Density = 1.5f;

    /// <summary>The picture of a symbol, or null if the sheet has none with that id.</summary>
    public byte[]? Png(string id)
    {
        var sheet = XElement.Load(path);
        var symbols = sheet.Elements(sheet.Name.Namespace + "symbol").ToList();
        if (symbols.Find(symbol => (string?)symbol.Attribute("id") == id) is not { } wanted)
            return null;

        symbols.Remove();
        sheet.Add(wanted.Attribute("viewBox"), wanted.Elements());
        using var svg = SKSvg.CreateFromSvg(sheet.ToString());
        using var file = new MemoryStream();
        svg.Save(file, SKColors.Transparent, SKEncodedImageFormat.Png, scaleX: Density, scaleY: Density);
        return file.ToArray();
    }
}
