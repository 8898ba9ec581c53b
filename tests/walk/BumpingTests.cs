namespace Prindle.Walk.Tests;

/// <summary>
/// The fire truck against the town's props, put in the middle of the street north of the crossroads; the pet against
/// the lamps and walls of the town, and the camera that follows either.
/// </summary>
public sealed class BumpingTests
{
    const float StartZ = 2, Beyond = 3.5f;

    /// <summary>A lamp's rod as high as the pet's head, and how far the pet's muzzle may rub it.</summary>
    const float LampRod = 0.075f, Touching = 0.02f;

    /// <summary>Time enough to pass, unhindered, any of them.</summary>
    const float PassSeconds = 5;

    /// <summary>A prop, where it stands and which way, and where on the start line the truck sets off how.</summary>
    public static TheoryData<string, string, float, float, float, float, float> Slants => new()
    {
        { "a bush met at a slant", "bush", 0, 12, 0, -2.9f, 15 },
        { "a lamp post off the middle of its nose", "lamp", 0, 12, 0, -0.5f, 0 },
        { "a lamp post met at a slant", "lamp", 0, 12, 0, -2.9f, 15 },
        { "a fir met at a slant", "fir", 0, 14, 0, -4.2f, 15 },
        { "the corner of a house", "house", 2.8f, 14, 0, 0, 0 },
        { "the side of a house at a slant", "house", 4.5f, 16, 90, -1.85f, 15 },
    };

    [Theory]
    [MemberData(nameof(Slants))]
    public void The_fire_truck_slides_past_a_prop_that_it_meets_at_a_slant_and_drives_on(
        string what, string prop, float x, float z, float turned, float startX, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        Scene.Add(Prop(prop).At(x, 0, z).Turned(0, turned, 0));
        player.PutCarAt(new Vector3(startX, 0, StartZ), heading);
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());

        player.KeyDown(Key.Up);
        for (float end = Time.Now + PassSeconds; Time.Now < end && truck.Position.Z < z + Beyond;)
            player.Step();

        Assert.True(truck.Position.Z >= z + Beyond, $"The truck stopped at {what}, at {truck.Position}.");
        float straightOn = startX + (truck.Position.Z - StartZ) * MathF.Tan(heading * Maths.ToRadians);
        Assert.True(MathF.Abs(truck.Position.X - straightOn) > 0.3f, $"The truck went through {what}.");
        Assert.True(body.Velocity.Length() > 2, $"The truck crawls past {what}.");
    }

    [Fact]
    public void The_fire_truck_stops_at_a_wall_met_head_on_and_steers_away_along_it_without_reversing()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        Scene.Add(Prop("house").At(0, 0, 14));
        player.PutCarAt(new Vector3(0, 0, StartZ), heading: 0);
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());

        player.Hold(Key.Up, 4);
        var stopped = truck.Position;
        Assert.InRange(body.Velocity.Length(), 0, 0.3f);
        Assert.InRange(truck.Heading, -2, 2);
        Assert.InRange(stopped.X, -0.1f, 0.1f);

        player.KeyDown(Key.Left);
        player.Hold(Key.Up, 3);
        Assert.True(stopped.X - truck.Position.X > 2, $"Steering left, the truck only got to {truck.Position}.");
    }

    /// <summary>
    /// Stopped against a wall head on and forwards let go, as a child does who finds it does nothing, an arrow alone
    /// turns the truck: it rolls back a little, its nose swinging that way, where only the camera used to turn.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.Right, 1)]
    public void The_fire_truck_stopped_at_a_wall_turns_with_an_arrow_alone(Key arrow, float side)
    {
        const float Turned = 25;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        Scene.Add(Prop("house").At(0, 0, 14));
        player.PutCarAt(new Vector3(0, 0, StartZ), heading: 0);
        var truck = player.Machine.Transform;
        player.Hold(Key.Up, 4);

        player.Hold(arrow, 3);

        Assert.True(side * truck.Heading > Turned, $"An arrow alone turned the truck to {truck.Heading} degrees.");
        player.Hold(Key.Up, 2);
        Assert.True(side * truck.Position.X > 1, $"Forwards then only took the truck to {truck.Position.XZ}.");
    }

    /// <summary>
    /// Against a wall head on, forwards and an arrow held for most of a second turn the truck off it; let go of the
    /// arrow, with forwards still held, it stops turning there and slides on along the wall, where it used to swing
    /// on round by as much again.
    /// </summary>
    [Fact]
    public void The_fire_truck_turned_off_a_wall_stops_turning_when_the_arrow_is_let_go()
    {
        const float HeldFor = 0.8f, Settles = 1.5f, StillTurns = 5;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        Scene.Add(Prop("house").At(0, 0, 14));
        player.PutCarAt(new Vector3(0, 0, StartZ), heading: 0);
        var truck = player.Machine.Transform;
        player.KeyDown(Key.Up);
        player.Wait(4);

        player.Hold(Key.Left, HeldFor);
        float letGo = truck.Heading;
        player.Wait(Settles);

        Assert.InRange(letGo, -60, -15);
        Assert.InRange(Maths.TurnBetween(letGo, truck.Heading), -StillTurns, StillTurns);
        Assert.True(truck.Position.X < -2, $"The truck stood at {truck.Position.XZ} against the wall.");
    }

    [Fact]
    public void A_truck_backed_into_a_wall_nearly_square_stops_against_it_and_is_not_turned_along_it()
    {
        const float OffSquare = 8;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        Scene.Add(Prop("house").At(0, 0, -8));
        player.PutCarAt(new Vector3(0, 0, StartZ), heading: OffSquare);
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());

        player.Hold(Key.Down, 4);

        Assert.InRange(body.Velocity.Length(), 0, 0.3f);
        Assert.InRange(truck.Heading, -1, OffSquare + 3);
        Assert.InRange(truck.Position.X, -1, 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    public void A_lamp_post_that_the_pet_walks_into_never_stands_inside_its_picture(float aside)
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        var lamp = new Vector3(0, 0, 12);
        Scene.Add(Prop("lamp").At(lamp));
        player.StandAt(lamp - new Vector3(aside, 0, 2));
        var picture = pet.Owner.FindAllBelow<MeshView>().Select(view => view.Bounds)
            .Aggregate((all, each) => all.Join(each));
        float reach = Math.Max(picture.Max.Z - pet.Position.Z, (picture.Max.X - picture.Min.X) / 2);

        player.KeyDown(Key.Up);
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            nearest = Math.Min(nearest, (pet.Position - lamp).Flat.Length());
        }

        Assert.True(
            nearest >= reach + LampRod - Touching,
            $"The lamp came {nearest} near the pet, whose picture reaches {reach}.");
    }

    [Fact]
    public void The_pet_walks_south_into_the_nook_beside_the_warehouse_rack_and_out_again_in_the_cameras_sight()
    {
        var camera = new EyeWatch();
        using var player = Player.In(SceneNames.Walk, new Setup { Onlooker = camera });
        var (nook, floor) = (Town.Warehouse.Place(-6.2f, 5.6f), Town.Warehouse.Place(-6.2f, 0));
        player.StandAt(floor, heading: 180);

        player.WalkTo(nook);
        player.KeyDown(Key.Up);
        player.Press(Key.Space);
        player.Wait(1.5f);
        player.KeyUp(Key.Up);
        player.Face(floor);
        player.WalkTo(floor);

        Assert.Equal([], camera.Inside);
    }

    [Fact]
    public void The_camera_never_sees_from_inside_anything_on_a_walk_and_a_drive_round_the_town()
    {
        Vector3[] ring = [new(0, 0, -36), new(36, 0, -36), new(36, 0, 36), new(-36, 0, 36), new(-36, 0, -36)];
        var camera = new EyeWatch();
        using var player = Player.In(SceneNames.Walk, new Setup { Onlooker = camera });
        foreach (var corner in (Vector3[])[new(-2.5f, 0, -16.6f), new(-2.5f, 0, -36), .. ring[1..], ring[0]])
            player.WalkTo(corner);

        player.TakeOver("FireTruck");
        player.DriveThrough(9, [new(0, 0, -26), .. ring, ring[0], new(0, 0, 0), new(36, 0, 0), new(36, 0, 36)]);

        Assert.Equal([], camera.Inside);
    }

    /// <summary>Notes, after every step of the walk world, whatever solid the camera's eye is in.</summary>
    sealed class EyeWatch : IOnlooker
    {
        readonly List<Collider> found = [];

        public List<string> Inside { get; } = [];

        public void Join(Game game) { }

        public void Step(Game game)
        {
            game.Step();
            if (UIWalkScene.Instance is not { } walk || !walk.MainCamera.Enabled)
                return;

            var (eye, target) = (walk.MainCamera.Transform.Position, walk.InputSet.CameraSet.Target.Owner);
            var seen = ~(LayerMask)WalkLayers.PetFence;
            if (Physics.FindInSphere(eye, walk.MainCamera.Near, found, seen, solidOnly: true, except: target))
                Inside.AddRange(found.Select(collider => $"{collider.Owner.Name} at {eye}").Take(1));
        }

        public void Look(string caption) { }
    }

    static SceneObject Prop(string name) => name switch
    {
        "bush" => Props.Flowers(0),
        "lamp" => Props.Lamp(),
        "fir" => Props.Tree(2),
        _ => House.Numbered(0).Build(),
    };
}
