/*
 * Checks how SVG pictures become pixels in the texture atlas: loading, colour variants, painting,
 * slicing and eviction. Tests that need known colours build a small flag from markup, call Resolve
 * with a scale to get a texture region, and read that region through Pixels. Painting may still be
 * pending when Resolve returns, so Art.FinishPainting has to run before pixels are read. xUnit
 * makes a new instance of the class for each case, so each one has its own Player.
 */
namespace Prindle.Engine.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// The picture is 40 by 20 units. Its upper half takes the placeholder "top", red by default,
    /// and its lower half is fixed blue, so the first pixel of a painted flag shows the placeholder
    /// and the last one does not.
    /// </summary>
    const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-slice="10 0 10 0">
          <rect width="40" height="10" fill="var(--top, #FF0000)"/><rect y="10" width="40" height="10" fill="#00F"/>
        </svg>
        """;

    readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_picture_under_content_draws_something()
    {
        var names = Content.List("art", "*.svg").SelectMany(path => Art.NamesIn(path["art/".Length..^".svg".Length]));

        var blank = names.Where(name =>
        {
            var sprite = Art.Get(name);
            // The scale brings the longer side to 32 pixels: a 40 by 20 picture is read at 0.8, as
            // 32 by 16. A packed 0 means that all channels are zero, alpha included, and a single
            // other pixel is enough to pass.
            return Pixels(sprite.Resolve(32 / Math.Max(sprite.Size.X, sprite.Size.Y))).All(pixel => pixel == 0);
        });

        Assert.Empty(blank);
    }

    [Theory]
    [InlineData("ui/nothing")]
    [InlineData("ui/icons#nothing")]
    [InlineData("ui/icons#gold")]
    [InlineData("ui/icons")]
    public void A_missing_picture_is_an_error_even_if_nobody_draws_it(string name) =>
        Assert.Contains(name, Assert.Single(player.ErrorsOf(() => Art.Get(name))));

    [Fact]
    public void A_variant_changes_its_placeholder_alone_and_is_made_once()
    {
        var flag = Art.FromMarkup("flag", Flag);
        var green = Color.Hex(0x00FF00);

        var variant = Pixels(flag.With("top", green).Resolve(1));

        Assert.Equal([green.Packed, Color.Hex(0x0000FF).Packed], [variant[0], variant[^1]]);
        // The original has to stay red, so With may not repaint the picture that it is called on.
        Assert.Equal(Color.Hex(0xFF0000).Packed, Pixels(flag.Resolve(1))[0]);
        Assert.Same(flag.With("top", green), flag.With("top", green));
    }

    [Fact]
    public void Pictures_begun_together_are_painted_side_by_side_each_into_its_own_patch()
    {
        // With i up to 40 the channels reach at most 200, 120 and 40, so none carries into the
        // next and all the colours differ.
        var colours = Enumerable.Range(1, 40).Select(i => Color.Hex((uint)(i * 0x050301))).ToList();
        // ToList runs every Resolve before the first Pixels call finishes the painting. A lazy
        // sequence would paint the flags one by one and test nothing about neighbours.
        var flags = colours.Select(colour => Art.FromMarkup("flag", Flag).With("top", colour).Resolve(3)).ToList();

        Assert.Equal(colours.Select(colour => colour.Packed), flags.Select(flag => Pixels(flag)[0]));
        Assert.All(flags, flag => Assert.Equal(Color.Hex(0x0000FF).Packed, Pixels(flag)[^1]));
    }

    [Fact]
    public void A_large_picture_is_painted_in_bands_that_meet_where_they_should()
    {
        // At scale 20 the flag is 800 by 400 pixels.
        var flag = Art.FromMarkup("flag", Flag).Resolve(20);
        int width = (int)MathF.Round((flag.BottomRight.X - flag.TopLeft.X) * flag.Texture.Width);

        // Single throws on a row that holds two colours, so a band shifted sideways fails here.
        var rows = Pixels(flag).Chunk(width).Select(row => row.Distinct().Single()).ToList();

        Assert.InRange(rows.Count, 400, 1024);
        // Of 400 rows, 0 to 198 must be red and 201 to 399 blue. The two at the boundary are left
        // out, as they may hold a blend.
        Assert.All(rows[..(rows.Count / 2 - 1)], row => Assert.Equal(Color.Hex(0xFF0000).Packed, row));
        Assert.All(rows[(rows.Count / 2 + 1)..], row => Assert.Equal(Color.Hex(0x0000FF).Packed, row));
    }

    [Fact]
    public void A_brush_that_fails_aside_is_logged_when_the_painting_is_finished()
    {
        var atlas = Game.Service<Atlas>();
        // The exception must not escape to the caller. It turns up as one logged error under the
        // name given here, once the painting is finished.
        atlas.PaintAside(8, 8, alone: false, _ => throw new InvalidOperationException("no paint"), "The easel");

        Assert.Contains("The easel: System.InvalidOperationException: no paint", Assert.Single(
            player.ErrorsOf(Art.FinishPainting)));
    }

    [Fact]
    public void A_stretched_pill_keeps_its_ends_in_proportion_to_its_height()
    {
        var batch = new QuadBatch();

        new Brush(batch, Matrix4x4.Identity, Color.White, 1)
            .Draw(Art.FromMarkup("flag", Flag), new Rect(0, 0, 300, 40), Color.White);

        // The slice keeps 10 units at each end of a picture 20 high. Drawn 40 high, that doubles
        // to 20, so the inner edges fall at 20 and 300 - 20 = 280.
        Assert.Equal([0, 20, 280, 300], batch.Vertices.ToArray().Select(v => v.Position.X).Distinct().Order());
    }

    [Fact]
    public void The_atlas_keeps_to_its_budget_and_paints_a_dropped_picture_again()
    {
        var first = Art.FromMarkup("first", Flag);
        var firstTexture = first.Resolve(40).Texture;

        // Each round moves the game on a step and paints another picture of 1600 by 800 pixels,
        // which leaves the first as the one unused for longest.
        for (int i = 0; i < 15; i++)
        {
            player.Step();
            Art.FromMarkup("other", Flag).Resolve(40);
        }

        Assert.InRange(Game.Service<Atlas>().Bytes, 1, Atlas.BudgetBytes);
        Assert.NotSame(firstTexture, first.Resolve(40).Texture);
        Assert.Equal(Color.Hex(0xFF0000).Packed, Pixels(first.Resolve(40))[0]);
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_pictures_that_it_does_not_draw_and_paints_them_again_when_wanted()
    {
        var (gone, shown) = (Art.FromMarkup("gone", Flag), Art.FromMarkup("shown", Flag));
        var goneTexture = gone.Resolve(40).Texture;
        // This step separates the two pictures: only "shown" is resolved in the step in which
        // LetGoOfUndrawn is called.
        player.Step();
        var shownTexture = shown.Resolve(40).Texture;
        Art.FinishPainting();

        Art.LetGoOfUndrawn();

        // The count has to be taken before "gone" is resolved again, since that adds a texture.
        Assert.Equal(shownTexture.Pixels.Length, Game.Service<Atlas>().Bytes);
        Assert.Same(shownTexture, shown.Resolve(40).Texture);
        Assert.NotSame(goneTexture, gone.Resolve(40).Texture);
        Assert.Equal(Color.Hex(0xFF0000).Packed, Pixels(gone.Resolve(40))[0]);
    }

    /// <summary>
    /// Returns the region's pixels row by row from the top left, in the form of Color.Packed.
    /// </summary>
    static List<uint> Pixels(TextureRegion region)
    {
        Art.FinishPainting();
        var (texture, size) = (region.Texture, new Vector2(region.Texture.Width, region.Texture.Height));
        // The corners are fractions of the texture's size. Rounding undoes float error, which a
        // plain cast to int could turn into a lost row or column.
        var (min, max) = (Vector2.Round(region.TopLeft * size), Vector2.Round(region.BottomRight * size));
        return
        [
            .. from y in Enumerable.Range((int)min.Y, (int)(max.Y - min.Y))
               from x in Enumerable.Range((int)min.X, (int)(max.X - min.X))
               select BitConverter.ToUInt32(texture.Pixels, (y * texture.Width + x) * Texture.BytesPerPixel),
        ];
    }
}
