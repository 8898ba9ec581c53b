using System.Xml;
using System.Xml.Linq;

namespace Prindle.Engine;

/// <summary>
/// The SVG pictures under content/art. "snake/garden" is the file snake/garden.svg; "ui/icons#coin" is the
/// <c>symbol</c> "coin" in the sheet ui/icons.svg. A name always gives the same sprite, which a static field may keep.
/// </summary>
public static class Art
{
    const string MissingMarkup = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32"><rect width="32" height="32" fill="#F0F"/></svg>
        """;

    static readonly Dictionary<string, ArtSprite> sprites = [];
    static readonly Dictionary<string, SvgFile> files = [];

    /// <summary>The picture of this name. If there is none, that is logged as an error and it shows magenta.</summary>
    public static ArtSprite Get(string name)
    {
        try
        {
            if (Find(name) is { } sprite)
                return sprite;
            Log.Error($"There is no picture \"{name}\" in content/art.");
        }
        catch (Exception exception) when (exception is XmlException or FormatException or IOException)
        {
            Log.Error($"The picture \"{name}\" cannot be read: {exception.Message}");
        }
        return FromMarkup(name, MissingMarkup);
    }

    /// <summary>The picture of this name, or null: for names that need not have one.</summary>
    public static ArtSprite? Find(string name)
    {
        if (sprites.TryGetValue(name, out var known))
            return known;
        string[] parts = name.Split('#', 2);
        return FileNamed(parts[0])?.PictureOf(parts.ElementAtOrDefault(1)) is { } picture
            ? sprites[name] = new ArtSprite(name, picture, [])
            : null;
    }

    /// <summary>The full names of a sheet's pictures, in the file's order; a plain file's own name.</summary>
    public static IReadOnlyList<string> NamesIn(string file) =>
        FileNamed(file)?.SymbolIds.Select(id => $"{file}#{id}").DefaultIfEmpty(file).ToList() ?? [];

    /// <summary>A picture from SVG that the game has put together itself. Keep it: each call makes a new one.</summary>
    public static ArtSprite FromMarkup(string name, string markup) =>
        new(name, new SvgFile(XDocument.Parse(markup)).PictureOf(null)!, []);

    /// <summary>For a host that is going to draw: readies the rasteriser while the window opens.</summary>
    public static void WarmUp() => SvgRenderer.WarmUp();

    /// <summary>
    /// Waits for the rasters that sprites have begun since the last call: a host calls it before it reads or fetches
    /// the pixels of what it has gathered.
    /// </summary>
    public static void FinishPainting() => Game.Provided<Atlas>()?.FinishPainting();

    /// <summary>
    /// For a host that has drawn the first frame of a new scene: lets go of the rasters that the frame did not use,
    /// which belong to the scenes that are gone.
    /// </summary>
    public static void LetGoOfUndrawn() => Game.Provided<Atlas>()?.DropUndrawn();

    static SvgFile? FileNamed(string name)
    {
        if (files.TryGetValue(name, out var known))
            return known;
        string path = $"art/{name}.svg";
        return Content.Exists(path) ? files[name] = new SvgFile(XDocument.Parse(Content.Text(path))) : null;
    }
}
