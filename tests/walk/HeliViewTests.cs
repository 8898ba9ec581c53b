namespace Prindle.Walk.Tests;

/// <summary>What the helicopter's camera shows in flight, near trees, hedges and roofs.</summary>
public sealed class HeliViewTests
{
    /// <summary>The largest share of the window that one thing but the helicopter may cover in flight.</summary>
    const float MostCovered = 0.35f;

    /// <summary>
    /// Where the helicopter starts, low with its water on, and which way it flies: over the trees by the eastern fire,
    /// north and south past them, and north along the east hedge behind the houses, the camera on the hedge's side.
    /// </summary>
    [Theory]
    [InlineData(40, 2, -6, 0)]
    [InlineData(46, 2, -8, 0)]
    [InlineData(44, 4, 8, 180)]
    [InlineData(40, 2, 0, 90)]
    [InlineData(49, 2, -30, 0)]
    [InlineData(51, 2, -30, 0)]
    public void Flying_past_trees_and_along_the_hedge_the_helicopter_stays_whole_in_the_window(
        float x, float y, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var craft = player.Machine.Owner;
        (craft.Transform.Position, craft.Transform.Rotation) = (new(x, y, z), Rotations.FromAngles(0, heading, 0));
        craft.Get<Body>().Velocity = Vector3.Zero;
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Press(Key.Space);

        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            Assert.True(InFrame(craft), $"The helicopter was cut off at {craft.Transform.Position}.");
            var (_, _, covered, name) = ViewShares.Measure(craft.Transform);
            Assert.True(covered < MostCovered, $"{name} covered {covered:P0} at {craft.Transform.Position}.");
            Assert.True(ViewShares.InsideOf(craft.Transform) is null,
                $"The camera was inside {ViewShares.InsideOf(craft.Transform)} at {craft.Transform.Position}.");
        }
    }

    /// <summary>
    /// Got in on its pad, from where the tour stands: as the camera comes round from the pet to the helicopter and
    /// while it waits to take off, nothing covers much of the window and the camera is inside nothing.
    /// </summary>
    [Fact]
    public void Just_in_on_its_pad_the_helicopter_is_seen_past_everything_round_the_pad()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandAt(Town.Helipad.Place(-3.2f, -1.5f), heading: 65);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Owner;
        var worst = (Covered: 0f, Name: "", At: 0f);
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            var (_, _, covered, name) = ViewShares.Measure(craft.Transform);
            if (covered > worst.Covered)
                worst = (covered, name, Time.Now);
            Assert.True(ViewShares.InsideOf(craft.Transform) is null,
                $"The camera was inside {ViewShares.InsideOf(craft.Transform)} at {Time.Now:F1} s.");
        }

        Assert.True(worst.Covered < MostCovered, $"{worst.Name} covered {worst.Covered:P0} at {worst.At:F1} s.");
    }

    /// <summary>
    /// Landed before the houses of the north row with its back to them, and in the open square: the pet gets off
    /// with its camera as far behind it as anywhere, not pressed in close against a house.
    /// </summary>
    [Theory]
    [InlineData(-30.1f, 47.45f, 200)]
    [InlineData(0, 0, 90)]
    public void Landed_and_off_the_pet_is_seen_from_as_far_as_anywhere(float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        player.Wait(2);
        float usual = Vector3.Distance(Camera.Main!.Transform.Position, player.WalkingPet.Position);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var craft = player.Machine.Owner;
        (craft.Transform.Position, craft.Transform.Rotation) = (new(x, 6, z), Rotations.FromAngles(0, heading, 0));
        craft.Get<Body>().Velocity = Vector3.Zero;
        player.Wait(0.5f);

        player.Press(Key.E);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 10);
        player.Wait(1.5f);

        float seen = Vector3.Distance(Camera.Main!.Transform.Position, player.WalkingPet.Position);
        Assert.True(seen > usual - 0.5f, $"The camera stood {seen:F1} from the pet, not {usual:F1}.");
        Assert.True(ViewShares.InsideOf(player.WalkingPet) is null);
    }

    /// <summary>
    /// Walked up to from the north and the north-west, the fire station's side, as a child coming from the square
    /// does: once the camera has come round to it, and all the while it takes off, the control tower beside the pad
    /// covers little of the window.
    /// </summary>
    [Theory]
    [InlineData(-5, 3)]
    [InlineData(0, 5)]
    [InlineData(6, -1)]
    public void Got_in_on_its_pad_and_taking_off_the_control_tower_leaves_the_window_to_the_helicopter(float x, float z)
    {
        using var player = Player.In(SceneNames.Walk);
        var helicopter = Scene.Find("Helicopter")!.Transform;
        var from = Town.Helipad.Place(x, z);
        player.StandAt(from, Headings.Of(helicopter.Position - from));
        player.GetInto("Helicopter");
        player.Wait(0.6f);
        var worst = (Covered: 0f, Name: "", Height: 0f);
        player.KeyDown(Key.I);
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            var (_, _, covered, name) = ViewShares.Measure(helicopter);
            if (covered > worst.Covered)
                worst = (covered, name, helicopter.Position.Y);
        }

        player.KeyUp(Key.I);
        Assert.True(worst.Covered < 0.16f, $"{worst.Name} covered {worst.Covered:P0} at {worst.Height:F1} high.");
    }

    /// <summary>
    /// Flown by the arrows from its pad to the first fire and on over the back gardens to the second, the arrow that
    /// points the way lies where no tree, roof or hedge hides it: on the ground they once did, over the gardens. Only
    /// the helicopter's own blades, and what reaches up higher than the arrow, as a crane's jib, pass before it.
    /// </summary>
    [Fact]
    public void Flying_by_the_arrows_over_the_gardens_nothing_hides_the_arrow_that_points_the_way()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Owner;
        var pointer = craft.Get<JobPointer>();
        var guide = craft.FindAllBelow<SpriteView>().Single(view => view.Owner.Name == "Guide").Owner;
        var (shown, hidden) = (0, new List<string>());
        player.Hold(Key.I, 2);
        for (int fire = 0; fire < 2; fire++)
        {
            var target = pointer.Shown!.Value.Where;
            player.Steer(
                () =>
                {
                    if (guide.IsActiveInScene)
                    {
                        shown++;
                        var at = guide.Transform.Position + Vector3.UnitY * 0.05f;
                        if (Sighting.HiddenBy(at, out var by) is { } name && (by is null
                                || !ViewShares.IsPartOf(by.Owner, craft) && by.Bounds.Max.Y < at.Y))
                            hidden.Add($"{name} at {craft.Transform.Position}");
                    }

                    return Toward(craft.Transform, pointer.Shown!.Value.Where);
                },
                until: () => (pointer.Shown!.Value.Where - craft.Transform.Position).Flat.Length() < 2);
            player.Press(Key.Space);
            player.Douse(player.Fires.MinBy(one => (one.Transform.Position - target).Flat.Length())!);
            player.Press(Key.Space);
        }

        Assert.True(shown > 100, $"The arrow showed in {shown} frames.");
        Assert.True(hidden.Count == 0, $"In {hidden.Count} of {shown} frames: {string.Join("; ", hidden.Take(4))}.");
    }

    /// <summary>Turns towards a point, and flies at it once it lies nearly ahead.</summary>
    static Vector2 Toward(Transform craft, Vector3 point)
    {
        float turn = Maths.TurnBetween(craft.Heading, Headings.Of(point - craft.Position));
        return new(MathF.Abs(turn) > 6 ? MathF.Sign(turn) : 0, MathF.Abs(turn) < 25 ? 1 : 0);
    }

    /// <summary>
    /// Where the pet stands, facing east, with its back to the fire house's back wall west of the helipad: the camera
    /// that once rose over it to look straight down at the steepest now looks at it from beside, along the wall.
    /// </summary>
    [Theory]
    [InlineData(18.5f, -27)]
    [InlineData(18.5f, -25)]
    [InlineData(19, -25)]
    public void With_its_back_to_the_fire_houses_back_wall_the_pet_is_seen_at_a_gentle_slant(float x, float z)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandAt(new(x, 0, z), heading: 90);
        player.Wait(0.5f);

        float slant = ViewShares.Slant();
        var (_, _, covered, name) = ViewShares.Measure(player.WalkingPet);
        Assert.InRange(slant, 0, 45);
        Assert.True(covered < 0.45f, $"{name} covered {covered:P0} of the window.");
        Assert.Null(ViewShares.InsideOf(player.WalkingPet));
        var pet = ViewShares.LiveCamera().WorldToScreen(player.WalkingPet.Position + Vector3.UnitY * 0.5f);
        Assert.True(pet.Z > 0 && Screen.Area.Contains(pet.XY), $"The pet was at {pet} on the screen.");
    }

    /// <summary>
    /// Where the pet stands by the control tower, and which way it faces: up to it from the east and the west, where
    /// the tower once filled about two thirds of the window, and along its side.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 0, 90)]
    [InlineData(-1.8f, 0, 270)]
    [InlineData(1.2f, 0.45f, 90)]
    [InlineData(1.15f, 2, 0)]
    public void Beside_the_control_tower_the_tower_leaves_most_of_the_window_to_the_pet_and_the_ground(
        float east, float north, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var tower = Scene.Find("ControlTower")!.Transform.Position.Flat;
        player.StandAt(tower + new Vector3(east, 0, north), heading);
        player.Wait(0.5f);

        var (_, _, covered, name) = ViewShares.Measure(player.WalkingPet);
        Assert.True(covered < 0.5f, $"{name} covered {covered:P0} of the window.");
        Assert.Null(ViewShares.InsideOf(player.WalkingPet));
    }

    /// <summary>Whether every corner of every triangle drawn of the helicopter is in the window.</summary>
    static bool InFrame(SceneObject craft)
    {
        var camera = ViewShares.LiveCamera();
        var size = Screen.Size;
        foreach (var view in craft.FindAllBelow<MeshView>()
                     .Where(view => view.IsAlive && view.Owner.IsActiveInScene && view.Owner.Name != "Sight"))
        {
            var toWorld = view.Transform.ToWorld;
            foreach (var corner in view.Mesh.Positions)
            {
                var screen = camera.WorldToScreen(Vector3.Transform(corner, toWorld));
                if (screen.X < 0 || screen.Y < 0 || screen.X > size.X || screen.Y > size.Y || screen.Z <= 0)
                    return false;
            }
        }

        return true;
    }
}
