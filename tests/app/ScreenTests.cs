/*
 * Checks what lies over or around the screen: the fade, the container that avoids notch and
 * banner, and the frame rate display. Components are put on a stage, time is moved on by the
 * player, and the outcome is read from the component or the scene.
 */
namespace Prindle.App.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void A_fade_rises_then_falls_and_removes_itself()
    {
        var fade = new FadeIn();
        using var player = Player.OnStage(() => [new SceneObject("Fader") { fade }]);

        fade.StartFadeIn(1, autoFadeOut: true);
        // Full cover comes within 0.55 s. Half of it is gone 0.5 s later, so the fall takes about
        // a second and the further 0.6 s passes its end.
        player.WaitUntil(() => fade.Alpha == 1, within: 0.55f);
        player.Wait(0.5f);
        Assert.Equal(0.5f, fade.Alpha, tolerance: 0.01f);

        player.Wait(0.6f);
        Assert.Null(FadeIn.Instance);
        Assert.Null(Scene.Find<Picture>());
    }

    [Fact]
    public void A_reusable_fade_is_clear_until_started_and_can_stay_covered()
    {
        var fade = FadeIn.Reusable(Palette.Cream);
        using var player = Player.OnStage(() => [new SceneObject("Fader") { fade }]);
        player.Wait(0.5f);
        Assert.Equal(0, fade.Alpha);

        fade.StartFadeIn(2, autoFadeOut: false);
        player.Wait(5);
        Assert.Equal(1, FadeIn.Instance?.Alpha);

        // A length of 0 clears the cover within one frame.
        fade.StartFadeOut(0);
        player.Step();
        Assert.Equal(0, fade.Alpha);
    }

    /// <summary>
    /// The safe area of 760 takes 40 off the top of 800 and the offset another 10. A Widget also
    /// gives way to the banner's 64, which makes 686; a Canvas does not and stays at 750, or at the
    /// bare offset when anchored to the bottom.
    /// </summary>
    [Theory]
    [InlineData(UIPosition.UIType.Widget, 0.5f, 800 - 40 - 10 - 64)]
    [InlineData(UIPosition.UIType.Widget, 1, 800 - 40 - 10 - 64)]
    [InlineData(UIPosition.UIType.Canvas, 1, 800 - 40 - 10)]
    [InlineData(UIPosition.UIType.Canvas, 0, -10)]
    public void A_container_keeps_clear_of_the_notch_and_the_banner(UIPosition.UIType type, float anchor, float y)
    {
        var container = new Widget("Container").Anchored(new Vector2(0.5f, anchor));
        container.Add(new UIPosition
        {
            CurrentUIType = type,
            ContainerWidget = container,
            ContainerCanvas = container,
            Offset = new Vector2(0, -10),
            IsBannerAdapt = true,
        });
        using var player = Player.OnStage(() => [new UiRoot("Hud") { container }]);
        player.Step(2);

        PlayerPrefsKey.SafeArea = new Rect(0, 0, 480, 760);
        PlayerPrefsKey.UpdateBannerHeight(64);

        // No step follows the two changes, so the container must already have moved when its
        // position is read.
        Assert.Equal(new Vector2(240, y), container.ScreenPosition);
    }

    [Fact]
    public void The_frame_rate_display_reads_thirty()
    {
        using var player = Player.OnStage(() => [new SceneObject("Meter") { new ShowFPS() }]);

        player.Wait(2);

        Assert.Equal("FPS:30.00", player.TextOf("FPS"));
    }
}
