/*
 * Checks the life of scene objects: the order of their hooks, destruction, loading of the next
 * scene, errors in a hook, poses under a parent, angles and pooling. Most tests stage a player
 * with a few objects, step it and compare names, poses or the shared list of calls. HookSpy fills
 * that list with the owner's name and the hook, so one list shows the order across objects as well
 * as within each.
 */
namespace Prindle.Engine.Tests;

public sealed class SceneTests
{
    readonly List<string> calls = [];

    [Fact]
    public void Everything_is_created_before_anything_is_enabled_and_inactive_objects_wait()
    {
        using var player = Player.OnStage(() => [Spy("a"), Spy("b"), Spy("c").Inactive()]);
        // Staging has already run the first-frame hooks but no frame hook, and the inactive object
        // has not even been created.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "a first", "b first"], calls);

        calls.Clear();
        Scene.Find("c", includeInactive: true)!.IsActive = true;
        player.Step();

        // The newcomer catches up on its three opening hooks before any object gets its frame, and
        // then takes its turn last.
        Assert.Equal(["c created", "c enabled", "c first", "a frame", "b frame", "c frame"], calls);
    }

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_ends_with_the_frame()
    {
        using var player = Player.OnStage(() => [new SceneObject("Table") { Spy("cup") }]);
        var cup = Scene.Find("Table/cup")!;
        calls.Clear();

        // Lookups lose the child as soon as its parent is destroyed, yet its hooks stay silent
        // until the next step ends the frame.
        cup.Parent!.Destroy();

        Assert.Null(Scene.Find("cup"));
        Assert.Null(cup.IfAlive());
        Assert.Empty(calls);
        player.Step();
        Assert.Equal(["cup disabled", "cup destroyed"], calls);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_held_load_stands_at_nine_tenths_and_only_survivors_see_the_next_scene()
    {
        var setup = new Setup { Scenes = [new SceneDefinition("Next", () => [new SceneObject("New")])] };
        using var player = Player.OnStage(() => [new SceneObject("Old"), new SceneObject("Kept").Surviving()], setup);

        var load = Scenes.LoadInBackground("Next");
        // Held, the load stops at 0.9 and the old scene stays in place however long the wait. Once
        // let go, a single step swaps the scenes.
        load.IsHeld = true;
        player.Wait(1);
        Assert.Equal(0.9f, load.Progress);
        Assert.NotNull(Scene.Find("Old"));

        load.IsHeld = false;
        player.Step();
        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_others_go_on()
    {
        using var player = Player.OnStage(() => [new SceneObject("Shelf") { new Thrower() }, Spy("a")]);
        calls.Clear();

        var errors = player.ErrorsOf(() => player.Step());

        // The message opens with the object's path and the component's type. The spy's frame must
        // still be called after the throw.
        Assert.StartsWith("Shelf (Thrower)", Assert.Single(errors));
        Assert.Equal(["a frame"], calls);
    }

    [Fact]
    public void Reparenting_keeps_the_pose_in_the_world()
    {
        using var player = Player.OnStage();
        var cart = Scene.Add(new SceneObject("Cart").At(5, 0, 0).Turned(0, 90, 0).Scaled(2));
        var box = Scene.Add(new SceneObject("Box").At(7, 0, 0).Turned(10, 20, 30));

        box.Reparent(cart);

        // The box stands 2 along world x from the cart. The cart's quarter turn about y makes its
        // own z point along world x, and its scale of 2 halves the distance, which gives (0, 0, 1)
        // and a local scale of 0.5.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 1), box.Transform.LocalPosition), 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 20, 30), box.Transform.Angles), 2);
        Assert.Equal(new Vector3(0.5f), box.Transform.LocalScale);
        cart.Transform.Advance(Vector3.UnitZ);
        // Advancing moves the cart one unit along its own z without its scale, so the box goes
        // from x = 7 to 8.
        Assert.Equal(0, Vector3.Distance(new Vector3(8, 0, 0), box.Transform.Position), 4);
    }

    [Theory]
    [InlineData(30, 45, 60)]
    [InlineData(-30, -90, 170)]
    [InlineData(89, 200, 0)]
    public void Angles_turn_about_z_then_x_then_y_and_read_back_from_0_to_360(float x, float y, float z)
    {
        var rotation = Rotations.FromAngles(x, y, z);
        // In a product of rotations the rightmost factor is applied first, hence z, then x, then
        // y.
        var inTurn = Rotations.About(Vector3.UnitY, y) * Rotations.About(Vector3.UnitX, x)
            * Rotations.About(Vector3.UnitZ, z);
        var angles = Rotations.ToAngles(rotation);

        Assert.InRange(Rotations.AngleBetween(inTurn, rotation), 0, 0.1f);
        // Negative angles come back wrapped: -30 reads as 330 and -90 as 270.
        Props.AssertNear(new Vector3(Maths.Wrap(x, 360), Maths.Wrap(y, 360), Maths.Wrap(z, 360)), angles);
        Props.AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(0, 90, 0)));
    }

    [Fact]
    public void A_pooled_copy_comes_back_enabled_and_without_its_old_timers()
    {
        using var player = Player.OnStage();
        var template = new Template(() => Spy("spark"));
        var first = Pool.Take(template, Vector3.Zero);
        first.Get<Component>().After(0.1f, () => calls.Add("stale timer"));

        Pool.Release(first);
        // The second release must do nothing. Were the copy put back twice, the two takes that
        // follow would hand out the same object to two owners.
        Pool.Release(first);
        var again = Pool.Take(template, Vector3.One);
        // A second is far longer than the 0.1 of the old timer, so it would have fired by now had
        // it outlived the release.
        player.Wait(1);

        Assert.Same(first, again);
        Assert.NotSame(first, Pool.Take(template, Vector3.One));
        Assert.Equal(Vector3.One, again.Transform.Position);
        Assert.DoesNotContain("stale timer", calls);
    }

    SceneObject Spy(string name) => new(name) { new HookSpy(calls) };

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("Crash");
    }

    sealed class HookSpy(List<string> calls) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
