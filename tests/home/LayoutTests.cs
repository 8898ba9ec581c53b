/*
 * These tests try small layout and scene components by themselves, outside the home. Apart from
 * the panel scale, which is a plain calculation, a test builds a few objects, hands them to
 * Player.OnStage and lets frames run before it reads the result.
 */
namespace Prindle.Home.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// A straight line through the first two rows would give 0.175 at 1.6, so the expected 0.5
    /// shows that the scale does not keep falling at that rate.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 0.8125f)]
    [InlineData(1.6f, 0.5f)]
    public void A_panel_shrinks_on_a_wider_screen(float aspect, float scale) =>
        Assert.Equal(scale, new UIPanelAdapt().ScaleFor(aspect), tolerance: 1e-5f);

    [Fact]
    public void A_camera_and_its_backdrop_grow_on_a_screen_taller_than_they_were_made_for()
    {
        var (camera, backdrop) = (new Camera(), new SceneObject("Backdrop"));
        var adjust = new CameraAdjust { height = 640, BgTrans = backdrop.Transform };
        using var player = Player.OnStage(() => [new SceneObject("Camera") { camera, adjust }, backdrop]);
        player.Step();

        Assert.Equal(75, camera.FieldOfView, tolerance: 1e-3f);
        Assert.Equal(1.25f, backdrop.Transform.LocalScale.X, tolerance: 1e-5f);
    }

    [Fact]
    public void A_rig_turns_only_under_the_right_button_and_keeps_its_pitch_in_range()
    {
        var rig = new DragPitchYaw { PitchMin = -10 };
        using var player = Player.OnStage(() => [new SceneObject("Rig") { rig }]);
        player.Drag(Screen.Centre, Screen.Centre + new Vector2(100));
        Assert.True(rig.Yaw > 0);
        (rig.Yaw, rig.Pitch) = (0, 0);

        // The earlier drag has turned the rig, and the angles were then set to zero, so the
        // figures below come from this move alone.
        InputFeed.Current.SetRightButton(true);
        player.Step();
        player.MoveTo(Screen.Centre + new Vector2(200));
        player.Wait(1);

        Assert.InRange(rig.Yaw, 29, 32);
        // The move would carry the pitch beyond its lower limit, so it must stop exactly at
        // PitchMin.
        Assert.Equal(-10, rig.Pitch);
    }

    [Fact]
    public void Showing_a_note_again_does_not_put_off_its_hiding_and_an_effect_removes_itself()
    {
        var note = new SceneObject("Note") { new DelayHide() };
        var effect = new SceneObject("Effect") { new AutoDestroy() };
        using var player = Player.OnStage(() => [note, effect]);
        player.Wait(2);
        // Hiding and showing the note at 2 seconds must not restart its delay. By 3.1 seconds it
        // has to be hidden, though only 1.1 have passed since it was shown again.
        note.IsActive = false;
        note.IsActive = true;
        Assert.True(effect.IsAlive);

        player.Wait(1.1f);

        Assert.False(note.IsActive || effect.IsAlive);
    }

    [Fact]
    public void A_line_reaches_from_a_thing_to_a_widget()
    {
        var (thing, label) = (new SceneObject("Thing").At(0, 0, 5), new Widget("Label").At(30, 40));
        var line = new Widget("Line").Sized(4);
        line.Add(new LineFollower { worldObject = thing.Transform, movingPoint = label });
        using var player = Player.OnStage(() =>
            [new SceneObject("Camera") { new Camera() }, thing, new UiRoot("Ui") { line, label }]);

        player.Wait(0.2f);

        // The thing lies straight ahead of the camera, in the middle of the screen, and the label
        // is 30 across and 40 up from there: the root of 900 + 1600 is 50.
        Assert.Equal(50, line.Width);
    }

    [Fact]
    public void The_developers_tools_dress_place_find_and_pause()
    {
        var button = new Picture("ButtonAction2").Tagged("Toy");
        var resize = new ResizeWidgetSprites
        {
            IsEdit = true,
            atlas = name => name == "Action_1" ? Icons.Star : Icons.Coin,
        };
        using var player = Player.OnStage(() =>
        [
            new UiRoot("Panel")
                .With(resize, new TestButtonPos(), new FIndSameTag { targetTag = "Toy" }, new TestPause()).With(button),
        ]);

        player.Press(Key.P);

        Assert.Equal((new Vector2(60), -60), (button.Size, button.Transform.LocalPosition.Y));
        Assert.Equal(Icons.Star, Assert.IsType<Picture>(Assert.Single(button.Children)).Sprite);
        Assert.Contains("Name == ButtonAction2", player.Log);
        Assert.Equal(0, Time.Scale);
    }
}
