/*
 * Checks the camera's conversions between world and screen, the choice of the main camera, and
 * what counts as in sight. The numbers rest on a screen 480 wide and 800 high with its origin at
 * the bottom left, and on a camera that looks along its own z. The visibility tests step the
 * player first, as a step is what brings visibility up to date.
 */
namespace Prindle.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(null, 400, 600)]
    [InlineData(8f, 640, 900)]
    public void A_point_up_and_to_the_right_of_a_turned_camera_appears_there(float? height, float x, float y)
    {
        var camera = new Camera { FieldOfView = 90, OrthographicHeight = height };
        Scene.Add(new SceneObject("Camera") { camera }.At(1, 2, 3).Turned(0, 90, 0));

        // Turned by 90, the camera looks along world x with world -z on its right, so the point is
        // 10 ahead, 5 up and 4 to the right.
        var seen = camera.WorldToScreen(new Vector3(1 + 10, 2 + 5, 3 - 4));

        // In perspective half the height spans 10 units at that depth, so y is 400 + 5 / 10 * 400
        // = 600 and x is 240 + 4 / 10 * 400 = 400. With an orthographic height of 8, half spans 4,
        // which gives 900 and 640.
        AssertNear(new Vector3(x, y, 10), seen);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(12f)]
    public void Rays_screen_points_and_the_drawn_picture_agree(float? height)
    {
        var camera = new Camera { OrthographicHeight = height, Far = 50 };
        Scene.Add(new SceneObject("Camera") { camera }.At(2, 9, -8).Turned(35, -20, 10));
        var point = new Vector3(1, 0, 2);

        var seen = camera.WorldToScreen(point);
        var drawn = Vector4.Transform(point, camera.Viewpoint.ViewProjection);

        AssertNear(point, camera.ScreenToWorld(seen.XY, seen.Z));
        // The point has y = 0 and so lies on this plane; the ray through its pixel must hit the
        // point itself.
        AssertNear(point, camera.RayThrough(seen.XY).MeetPlane(Vector3.Zero, Vector3.UnitY)!.Value);
        // Dividing by W gives a range of -1 to 1 across the screen, which half the screen size
        // turns into pixels from the centre.
        AssertNear(seen.XY.WithZ(), (Screen.Centre + drawn.AsVector2() / drawn.W * Screen.Size / 2).WithZ());
        Assert.InRange(drawn.Z / drawn.W, -1, 1);
    }

    [Fact]
    public void The_main_camera_is_the_one_of_the_highest_order_and_among_equals_the_last_enabled()
    {
        var (shop, kitchen, garden) = (new Camera { Order = 1 }, new Camera(), new Camera());
        var mirror = new Camera { Order = 5 };
        // Having a sprite to draw into takes the mirror out of the running for main camera, in
        // spite of the highest order.
        _ = new CameraSprite(mirror, new Vector2(64));
        Scene.Add(new SceneObject("Cameras") { shop, kitchen, garden, mirror });

        // Order 1 wins first, then garden as the last enabled of the two equals, then kitchen.
        // Each is switched off to let the next one through.
        foreach (var camera in new[] { shop, garden, kitchen })
        {
            Assert.Same(camera, Camera.Main);
            camera.Enabled = false;
        }

        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// The box reaches 1 each way. At its far side, 11 away, the view reaches 11 up and down and
    /// 6.6 sideways: at x = 6.9 its edge is at 5.9 and in sight, at 7.8 it is at 6.8 and out. The
    /// last two rows lie wholly behind the camera and beyond its far limit of 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(6.9f, 0, 10, true)]
    [InlineData(7.8f, 0, 10, false)]
    [InlineData(0, -12.2f, 10, false)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 0, 102, false)]
    public void A_view_is_visible_while_any_of_it_is_in_sight(float x, float y, float z, bool isVisible)
    {
        var view = new MeshView(Shapes.Box(2, 2, 2).ToMesh());
        Scene.Add(new SceneObject("Camera") { new Camera { FieldOfView = 90, Far = 100 } });
        Scene.Add(new SceneObject("Box") { view }.At(x, y, z));

        player.Step();

        Assert.Equal(isVisible, view.IsVisible);
    }

    [Fact]
    public void A_model_hears_once_when_its_first_part_comes_into_sight_and_once_when_its_last_part_leaves()
    {
        var (lookout, ball) = (new Lookout(), Shapes.Ball(1).ToMesh());
        Scene.Add(new SceneObject("Camera") { new Camera { OrthographicHeight = 20 } }.At(0, 0, -10));
        var train = Scene.Add(new SceneObject("Train")
        {
            lookout,
            new SceneObject("Engine") { new MeshView(ball) },
            new SceneObject("Wagon") { new MeshView(ball) }.At(0, -8),
        }.WithRoundShadow(1));

        Assert.Equal("", HeardAt(-30));
        Assert.Equal("seen", HeardAt(-5));
        // The view spans y from -10 to 10. The engine has left at 15, but the wagon, 8 below, is
        // at 7, so the model as a whole is still in sight and nothing new is heard.
        Assert.Equal("seen", HeardAt(15));
        Assert.Equal("seen gone", HeardAt(30));
        Assert.Equal("seen gone seen", HeardAt(0));

        train.IsActive = false;
        train.IsActive = true;
        // Switching off sends no "gone", but the model starts afresh and is seen again.
        Assert.Equal("seen gone seen seen", HeardAt(0));

        // Returns everything heard since the start, not just what this move caused.
        string HeardAt(float y)
        {
            train.At(0, y);
            player.Step();
            return string.Join(' ', lookout.Heard);
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");

    sealed class Lookout : Component, IVisibilityListener
    {
        public List<string> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add("seen");

        public void OnBecameInvisible() => Heard.Add("gone");
    }
}
