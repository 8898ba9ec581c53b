/*
 * Reads one drawing's size and slice borders on construction, and on request writes the drawing
 * out as markup that stands alone. A root drawing is copied whole; a symbol goes through
 * CutFromSheet, where CollectUsed follows its references through the id table. Colours are filled
 * in last, in the finished text. The source tree stays unchanged, since LINQ to XML copies nodes
 * that already have a parent.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Prindle.Engine;

/// <summary>One drawing of an SVG file: the whole file, or one <c>symbol</c> of a sheet.</summary>
sealed partial class SvgPicture
{
    readonly XElement drawing;
    readonly Dictionary<string, XElement> elementsById;
    /// <summary>
    /// Null until first asked for; the search covers the whole file, and a style element counts
    /// whatever it holds.
    /// </summary>
    bool? hasPlaceholders;

    /// <exception cref="FormatException">The drawing has no size, or its slices are not four numbers.</exception>
    public SvgPicture(XElement drawing, Dictionary<string, XElement> elementsById)
    {
        this.drawing = drawing;
        this.elementsById = elementsById;
        // Width and height win only if both are single positive numbers. A width of "100%" reads
        // as empty, so a viewBox of "0 0 24 16" then gives 24 by 16.
        Size = (NumbersOf("width"), NumbersOf("height"), NumbersOf("viewBox")) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new Vector2(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new Vector2(width, height),
            _ => throw new FormatException("it has neither a viewBox nor a width and a height"),
        };
        Slices = NumbersOf("data-slice") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException("data-slice takes four numbers: left, top, right, bottom"),
        };
    }

    public Vector2 Size { get; }

    public Insets Slices { get; }

    /// <summary>Whether its file names any colour that can be replaced.</summary>
    public bool HasPlaceholders => hasPlaceholders ??=
        drawing.Document!.Descendants().Any(element => element.Name.LocalName == "style"
            || element.Attributes().Any(attribute => Placeholder().IsMatch(attribute.Value)));

    /// <summary>A document of its own for this drawing, with its placeholder colours filled in.</summary>
    public string ToDocument(IReadOnlyList<(string Name, string Colour)> colours)
    {
        var document = drawing.Parent == null ? new XElement(drawing) : CutFromSheet();
        document.SetAttributeValue("width", Size.X);
        document.SetAttributeValue("height", Size.Y);
        // For var(--ink, #333) the colour given for "ink" goes in. With none given, FirstOrDefault
        // yields a tuple whose Colour is null, so #333 is used.
        return Placeholder().Replace(
            document.ToString(SaveOptions.DisableFormatting),
            match => colours.FirstOrDefault(given => given.Name == match.Groups["name"].Value).Colour
                ?? match.Groups["default"].Value);
    }

    /// <summary>Takes along only the definitions that the drawing uses, so a large sheet is no slower.</summary>
    XElement CutFromSheet()
    {
        var sheet = drawing.Document!.Root!;
        var svg = sheet.Name.Namespace;
        var used = new List<XElement>();
        CollectUsed(drawing, used);
        // A used element nested in another comes along inside it; listing it separately too would
        // repeat its id.
        var document = new XElement(
            sheet.Name,
            sheet.Attributes(),
            sheet.Descendants(svg + "style"),
            new XElement(svg + "defs", used.Where(element => !element.Ancestors().Any(used.Contains))),
            drawing.Elements());
        // Set after the sheet's attributes so that the symbol's own viewBox replaces the sheet's;
        // adding a second attribute of the same name would throw.
        foreach (var attribute in drawing.Attributes())
            document.SetAttributeValue(attribute.Name, attribute.Value);
        return document;
    }

    void CollectUsed(XElement user, List<XElement> used)
    {
        foreach (var attribute in user.DescendantsAndSelf().Attributes())
        {
            foreach (Match reference in Reference().Matches(attribute.Value))
            {
                // A colour such as #fff matches the pattern too, and is dropped here unless it is
                // an id. Elements inside the drawing are copied with it anyway.
                if (elementsById.TryGetValue(reference.Groups["id"].Value, out var element)
                    && !used.Contains(element) && !element.AncestorsAndSelf().Contains(drawing))
                {
                    // Listed before the recursion, so that elements referring to each other do not
                    // loop forever.
                    used.Add(element);
                    CollectUsed(element, used);
                }
            }
        }
    }

    /// <summary>
    /// Empty for a missing attribute or a percentage. Units other than px make the parse throw a
    /// FormatException.
    /// </summary>
    float[] NumbersOf(string attribute) =>
        drawing.Attribute(attribute)?.Value is { } text && !text.EndsWith('%')
            ? Array.ConvertAll(
                text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
                number => float.Parse(number, CultureInfo.InvariantCulture))
            : [];

    [GeneratedRegex(@"var\(--(?<name>[\w-]+)\s*,\s*(?<default>[^)]+)\)")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"(?:^|url\()#(?<id>[\w.-]+)")]
    private static partial Regex Reference();
}
