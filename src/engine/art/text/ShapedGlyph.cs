namespace Prindle.Engine;

/// <summary>One glyph of a shaped text. Lengths are in ems, so one shaping serves every size.</summary>
/// <param name="Character">The index in the text of the first character that it stands for.</param>
/// <param name="Level">See <see cref="ReadingOrder"/>.</param>
readonly record struct ShapedGlyph(
    Typeface Typeface, ushort Id, int Character, byte Level, float Advance, Vector2 Offset)
{
    public bool RunsLeft => Level % 2 == 1;
}
