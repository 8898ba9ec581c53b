using SkiaSharp;

namespace Prindle.Engine;

/// <summary>
/// Finds the font for each character: the roundest sans installed, then whatever the system has for other scripts.
/// Quicksand comes first, from the system or else from the <c>fonts</c> folder that a package carries beside the
/// program; without either, macOS has a rounded Arial, and Windows has only Segoe UI, which is plain but clear.
/// Fonts are the machine's, not a run's, so they are opened once and kept.
/// </summary>
static class Typefaces
{
    const string FallBackFamily = "Noto Sans";

    // A script's letters lie in a few blocks of 128 code points, and whichever font has one of them has the rest.
    const int BlockShift = 7;

    static readonly string[] roundFamilies =
        ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Varela Round", "Segoe UI", FallBackFamily];

    static readonly Dictionary<string, Typeface> byFamily = [];
    static readonly Dictionary<int, Typeface> byCodePoint = [];
    static readonly Dictionary<int, Typeface> byBlock = [];

    static readonly string packagedFont = Path.Combine(AppContext.BaseDirectory, "fonts", "Quicksand-Bold.ttf");

    public static Typeface First { get; } = Open(
        Installed(roundFamilies[0])
        ?? Packaged()
        ?? roundFamilies.Skip(1).Select(Installed).FirstOrDefault(font => font != null)
        ?? SKTypeface.Default);

    /// <summary>
    /// The font that draws a character; <see cref="First"/> if none does. One that the first font lacks is taken from
    /// <paramref name="nearby"/>, the other font of its text, where that has it: so a word keeps one hand. Else it is
    /// taken from the font that the system gave for its block, where that has it: so a script new to the game costs
    /// one question to the system, which takes a millisecond or two, and not one for each text's first new letter.
    /// </summary>
    public static Typeface For(int codePoint, Typeface nearby)
    {
        if (!byCodePoint.TryGetValue(codePoint, out var known) && First.Has(codePoint))
            byCodePoint[codePoint] = known = First;
        if (known == First)
            return First;
        if (nearby != First && nearby.Has(codePoint))
            return nearby;
        if (known is null)
            byCodePoint[codePoint] = known = FallBackFor(codePoint);
        return known;
    }

    static Typeface FallBackFor(int codePoint)
    {
        int block = codePoint >> BlockShift;
        if (byBlock.TryGetValue(block, out var neighbours) && neighbours.Has(codePoint))
            return neighbours;

        var found = SKFontManager.Default.MatchCharacter(FallBackFamily, SKFontStyle.Bold, [], codePoint) is { } font
            ? Open(font)
            : First;
        if (found != First)
            byBlock[block] = found;
        return found;
    }

    // The system answers a family that it lacks with a substitute, which is not what was asked.
    static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } font && font.FamilyName == family
            ? font
            : null;

    static SKTypeface? Packaged() => File.Exists(packagedFont) ? SKTypeface.FromFile(packagedFont) : null;

    static Typeface Open(SKTypeface font)
    {
        if (!byFamily.TryGetValue(font.FamilyName, out var typeface))
            byFamily[font.FamilyName] = typeface = new Typeface(font);
        return typeface;
    }
}
