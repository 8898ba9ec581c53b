/*
 * Checks that the marker components on a button neither hide it from Scene.Find nor swallow its
 * tap: the tap goes to the name of the object found by its TestTag, and the button's own action
 * counts it.
 */
namespace Prindle.App.Tests;

public sealed class MarkerTests
{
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

        player.Tap(Scene.Find<TestTag>()!.Owner.Name);

        Assert.Equal(1, taps);
    }
}
