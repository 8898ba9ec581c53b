using System.Xml.Linq;

namespace Prindle.Engine;

/// <summary>An SVG file read as plain XML, which is enough to know its pictures and their sizes.</summary>
sealed class SvgFile
{
    readonly XElement root;
    readonly Dictionary<string, XElement> elementsById = [];

    public SvgFile(XDocument document)
    {
        root = document.Root!;
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id && !elementsById.TryAdd(id.Value, element))
                throw new FormatException($"the id \"{id.Value}\" is used twice");
        }
    }

    public IEnumerable<string> SymbolIds =>
        root.Elements().Where(IsSymbol).Attributes("id").Select(id => id.Value);

    /// <summary>The symbol of this id, if there is one; for no id, the whole file.</summary>
    public SvgPicture? PictureOf(string? id)
    {
        var drawing = id is null ? root : elementsById.GetValueOrDefault(id);
        return drawing == root || (drawing is not null && IsSymbol(drawing))
            ? new SvgPicture(drawing, elementsById)
            : null;
    }

    static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";
}
