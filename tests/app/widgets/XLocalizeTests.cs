/*
 * Checks that XLocalize replaces a picture's sprite with the one its key leads to, and clears the
 * sprite, here a star, when the key has no picture.
 */
namespace Prindle.App.Tests;

public sealed class XLocalizeTests
{
    [Fact]
    public void A_localised_picture_comes_from_the_languages_folder_or_is_left_out()
    {
        using var player = Player.OnStage(() =>
        [
            new Picture("Logo") { new XLocalize { Key = "Start.Logo" } },
            new Picture("None", Icons.Star) { new XLocalize { Key = "Common.Ok" } },
        ]);

        Assert.Equal(["start/english/logo", null], Scene.Roots.OfType<Picture>().Select(each => each.Sprite?.Name));
    }
}
