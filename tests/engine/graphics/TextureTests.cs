/*
 * Checks how a Texture gathers changed areas until they are fetched: areas close together join
 * into their bounding rectangle, distant ones stay apart, and Fetched empties the list.
 */
namespace Prindle.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void Neighbouring_changes_are_fetched_together_and_distant_ones_apart()
    {
        var texture = new Texture(2048, 2048);
        texture.Changed(new PixelArea(0, 0, 40, 40));
        texture.Changed(new PixelArea(42, 0, 40, 34));
        texture.Changed(new PixelArea(10, 10, 5, 5));
        texture.Changed(new PixelArea(1000, 1500, 40, 40));

        // The first two areas are 2 pixels apart and join to a width of 42 + 40 = 82; the third
        // lies inside them and adds nothing.
        Assert.Equal([new(0, 0, 82, 40), new(1000, 1500, 40, 40)], texture.Changes.ToArray());
        texture.Fetched();
        Assert.True(texture.Changes.IsEmpty);
    }

    [Fact]
    public void A_change_to_the_whole_takes_in_the_rest_and_too_many_apart_are_fetched_as_one()
    {
        var texture = new Texture(2048, 2048);
        texture.Changed(new PixelArea(100, 100, 10, 10));
        texture.Changed();
        Assert.Equal([new(0, 0, 2048, 2048)], texture.Changes.ToArray());

        texture.Fetched();
        for (int i = 0; i < 33; i++)
            texture.Changed(new PixelArea(i * 60, i * 60, 10, 10));
        // The 33 areas lie 50 pixels apart on a diagonal, too far to join as neighbours, so their
        // number alone makes them one rectangle around all.
        Assert.Equal([new(0, 0, 32 * 60 + 10, 32 * 60 + 10)], texture.Changes.ToArray());
    }
}
