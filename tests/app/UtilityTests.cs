/*
 * Checks small scene components: the frame rate display, the flickering light, the localised
 * picture, the editing switch and the marker components. They are placed on a stage as a scene
 * would hold them, and the player's steps let them act before the result is read.
 */
namespace Prindle.App.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void The_frame_rate_display_reads_thirty()
    {
        using var player = Player.OnStage(() => [new SceneObject("Meter") { new ShowFPS() }]);

        player.Wait(2);

        // The scene is given just the meter, so ShowFPS has to provide the FPS label itself, with
        // two decimals.
        Assert.Equal("FPS:30.00", player.TextOf("FPS"));
    }

    [Fact]
    public void A_flickering_light_keeps_changing_within_its_range()
    {
        var light = new PointLight();
        var flicker = new LightFlickering { flickeringLight = light };
        using var player = Player.OnStage(() => [new SceneObject("Candle") { light, flicker }]);
        player.Wait(5);

        HashSet<float> strengths = [];
        // The strength is read before each step, giving thirty successive frames.
        for (int frame = 0; frame < 30; frame++, player.Step())
            strengths.Add(light.Strength);

        Assert.InRange(strengths.Count, 10, 30);
        Assert.All(strengths, strength => Assert.InRange(strength, 1, 2));
    }

    [Fact]
    public void A_localised_picture_comes_from_the_languages_folder_or_is_left_out()
    {
        using var player = Player.OnStage(() =>
        [
            new Picture("Logo") { new XLocalize { Key = "Start.Logo" } },
            new Picture("None", Icons.Star) { new XLocalize { Key = "Common.Ok" } },
        ]);

        // The key Start.Logo leads to a picture under the language's folder. Common.Ok has none
        // there, so its sprite must become null even though the picture began with a star.
        Assert.Equal(["start/english/logo", null], Scene.Roots.OfType<Picture>().Select(each => each.Sprite?.Name));
    }

    [Fact]
    public void The_editing_switch_springs_back_only_once_both_objects_are_named()
    {
        var aid = new EditReaction { IsEdit = true };
        using var player = Player.OnStage(() => [new SceneObject("Aid") { aid }]);

        // With OldReaction alone set, a frame must leave IsEdit on; only when NewReaction is set
        // too does the next frame turn it off.
        aid.OldReaction = aid.Transform;
        player.Step();
        Assert.True(aid.IsEdit);

        aid.NewReaction = aid.Transform;
        player.Step();
        Assert.False(aid.IsEdit);
    }

    [Fact]
    public void The_markers_can_be_searched_for_and_let_a_tap_through()
    {
        int taps = 0;
        using var player = Player.OnStage(() =>
        [
            new UiRoot("Hub")
            {
                Kit.RoundButton("App", Signs.Download, Palette.Mint, () => taps++).With(
                    new TestTag(), new NativeNotification(), new EditDragoBlendShapes(),
                    new SetDownLoadState { PackageName = MakerApp.All[0].Id }),
            },
        ]);

        // Finding the button through its TestTag shows that the marker can be searched for, and
        // the tap shows that none of the four components on it swallows the press.
        player.Tap(Scene.Find<TestTag>()!.Owner.Name);

        Assert.Equal(1, taps);
    }
}
