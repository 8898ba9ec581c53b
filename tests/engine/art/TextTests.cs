/*
 * Checks the path of a text from characters to quads: TextShaper picks fonts and glyphs,
 * LineBreaker and ReadingOrder arrange them, and TextBlock fits and draws the result. The first
 * tests call these stages directly through Shape and turn glyphs back into characters with Spell,
 * so that expectations can be written as plain strings. The later ones draw or measure a whole
 * TextBlock and look at its vertices, its chosen size or the memory it leaves behind.
 */
using System.Runtime.InteropServices;

namespace Prindle.Engine.Tests;

public sealed class TextTests : IDisposable
{
    static readonly TextStyle style = new(24, Color.Black);

    readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The bars in the expected text mark line ends. A space at a break belongs to neither line, a
    /// hyphen stays on the upper one, and an empty line is an empty range. In the Chinese row three
    /// characters fit, yet 吗 moves down, because ？ may not start a line. A word wider than the line
    /// is cut wherever it is full.
    /// </summary>
    [Theory]
    [InlineData("one two six", 4.5f, "one two|six")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("merry-go-round", 5.5f, "merry-go-|round")]
    [InlineData("你好吗？我很好", 3.2f, "你好|吗？我|很好")]
    [InlineData("mmmmm", 2, "mm|mm|m")]
    public void Lines_break_where_a_reader_expects(string text, float ems, string expected)
    {
        var (glyphs, lines) = (Shape(text), new List<GlyphLine>());

        LineBreaker.Break(text, glyphs, ems, lines);

        Assert.Equal(expected, string.Join('|', lines.Select(line => Spell(text, glyphs[line.Start..line.End]))));
    }

    [Theory]
    [InlineData("אבג 12.5 דה!", "!הד 12.5 גבא")]
    [InlineData("אב Rex go גד", "דג Rex go בא")]
    [InlineData("I say אב גד.", "I say דג בא.")]
    public void Mixed_directions_are_seen_in_reading_order(string typed, string seen)
    {
        var glyphs = Shape(typed);

        // The span is the list's own storage, so the glyphs are reordered in place. The list must
        // not grow while the span is in use.
        ReadingOrder.Arrange(CollectionsMarshal.AsSpan(glyphs));

        Assert.Equal(seen, Spell(typed, glyphs));
    }

    [Fact]
    public void Every_script_finds_a_font_and_Arabic_letters_join()
    {
        Assert.DoesNotContain(Shape("Ğüß Привет مرحبا 你好 こんにちは 안녕"), glyph => glyph.Id == TextShaper.MissingGlyph);
        // One letter typed three times must give three glyphs, for its initial, medial and final
        // forms.
        Assert.Equal(3, Shape("ههه").DistinctBy(glyph => glyph.Id).Count());
    }

    [Theory]
    [InlineData("لغزاهم")]
    [InlineData("きこえなかったよ")]
    [InlineData("안녕하세요")]
    public void Letters_of_one_script_shaped_each_alone_share_one_font_that_draws_them(string letters)
    {
        // Shaping letter by letter takes away the context by which a font could be chosen for the
        // whole text, so the choice for each letter alone has to agree with the others.
        var glyphs = letters.Select(letter => Shape(letter.ToString()).Single()).ToList();

        Assert.DoesNotContain(glyphs, glyph => glyph.Id == TextShaper.MissingGlyph);
        Assert.NotEqual(Typefaces.First, Assert.Single(glyphs.DistinctBy(glyph => glyph.Typeface)).Typeface);
    }

    [Theory]
    [InlineData("你好 Привет", "Привет")]
    [InlineData("مرحبا، يا صديقي؟", "مرحبا، يا صديقي؟")]
    [InlineData("きこえなかったよ。ここにかいてね！", "きこえなかったよ。ここにかいてね！")]
    public void Letters_that_the_round_font_lacks_keep_to_the_one_other_font_of_their_text(string text, string part)
    {
        var glyphs = Shape(text);
        var others = glyphs.Where(glyph => glyph.Typeface != Typefaces.First).ToList();

        // One typeface besides the first is allowed in the text. As the letters of the part may
        // not use the first, they must all come from that one.
        Assert.Single(others.DistinctBy(glyph => glyph.Typeface));
        // Spaces are exempt, since the first typeface may supply them.
        Assert.All(
            glyphs.Where(glyph => part.Contains(text[glyph.Character]) && text[glyph.Character] != ' '),
            glyph => Assert.NotEqual(Typefaces.First, glyph.Typeface));
    }

    [Theory]
    [InlineData("A rather long sentence for such a small box", 120, 50)]
    [InlineData("Supercalifragilistic", 150, 200)]
    [InlineData("1234567890", 60, 30)]
    public void A_text_shrinks_until_all_of_it_is_inside_its_box(string text, float width, float height)
    {
        var (batch, box) = (new QuadBatch(), new Rect(0, 0, width, height));
        var block = new TextBlock(style) { Text = text };

        block.Draw(new Brush(batch, Matrix4x4.Identity, Color.White, 2), box, style.Color);

        // Each visible glyph is a quad of two triangles, hence 6 vertices, and a space draws none.
        // A text that was cut off to make it fit would fail this count.
        Assert.Equal(Shape(text).Count(glyph => text[glyph.Character] != ' ') * 6, batch.Vertices.Length);
        // Shrinking by -2 grows the box by 2 on each side, which leaves the edges of the quads
        // that much room.
        Assert.All(batch.Vertices.ToArray(), v => Assert.True(((Insets)(-2)).Shrink(box).Contains(v.Position.XY)));
    }

    [Fact]
    public void A_text_is_not_shrunk_in_the_room_that_was_measured_for_it()
    {
        var block = new TextBlock(style) { Text = "Sparkle is so proud of you, here is a present" };

        // The measured size is handed straight back as the box, so a measurement even slightly too
        // small would make the text shrink below its 24. An infinite room covers the text on one
        // line.
        Assert.All([120f, 173, float.PositiveInfinity], room => Assert.Equal(24, block.SizeIn(block.Measure(room))));
    }

    [Fact]
    public void A_score_that_changes_in_every_frame_allocates_nothing()
    {
        var (block, batch) = (new TextBlock(style with { Outline = Color.White }), new QuadBatch());
        // The strings are made before the measurement so that they don't count as garbage. With
        // 900 of them and 100 used per call, the action can run up to nine times.
        var scores = new Queue<string>(Enumerable.Range(100, 900).Select(score => $"{score}"));

        Assert.Equal(0, Garbage.LeftBy(() =>
        {
            for (int frame = 0; frame < 100; frame++)
                Draw(scores.Dequeue());
        }));

        void Draw(string score)
        {
            // Without clearing, the batch would grow from frame to frame and have to allocate.
            batch.Clear();
            block.Text = score;
            block.Draw(new Brush(batch, Matrix4x4.Identity, Color.White, 1), new Rect(0, 0, 90, 40), style.Color);
        }
    }

    static List<ShapedGlyph> Shape(string text)
    {
        var glyphs = new List<ShapedGlyph>();
        TextShaper.Shape(text, glyphs);
        return glyphs;
    }

    /// <summary>
    /// Several glyphs can come from one character, so each index is spelled once, in the order in
    /// which the glyphs first show it.
    /// </summary>
    static string Spell(string text, List<ShapedGlyph> glyphs) =>
        string.Concat(glyphs.Select(glyph => glyph.Character).Distinct().Select(index => text[index]));
}
