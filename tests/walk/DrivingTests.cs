/*
 * Drives the town's vehicles by keys and touches and checks what follows: motion, wheel torques,
 * gears, lights, sounds, the HUD, the minimap and the camera. Tests that need open road begin with
 * InCar, which seats the pet and sets the car at the south end of the main street. Input takes
 * effect as frames pass, so a test presses or touches, lets the player step or wait, and only then
 * reads the car. Wheel_Colliders lists the wheels in pairs by axle, the front pair first.
 */
namespace Prindle.Walk.Tests;

public sealed class DrivingTests
{
    [Fact]
    public void The_pet_gets_into_a_car_drives_it_and_steps_out_on_its_left()
    {
        using var player = Player.In(SceneNames.Walk);
        player.GetInto("PinkCar");
        // Taken while the pet is at the wheel, since both are needed after it has got off.
        var (car, icon) = (player.Machine.Transform, player.Machine.Icon);
        Assert.False(player.Sees("PetStick") || player.Sees("SirenButton") || player.Sees("MachineButton"));
        player.Step();
        Assert.Equal(car.Position.XZ, Camera.Main!.KeepsInSight!.Value.Point.XZ);

        player.DriveThrough(6, new Vector3(0, 0, -11), new(0, 0, 0));
        player.PullUp();
        // The car being driven has no pin of its own; once left, it is shown on the minimap but
        // not on the compass.
        Assert.Equal((0, 0), PinsOf(icon));
        player.GetOff();
        player.Step();
        Assert.Equal((1, 0), PinsOf(icon));

        // In the car's own frame a negative X is its left. The pet must clear the side by its own
        // radius yet stand within 1.2 of the middle, and level with it.
        var beside = car.PointToLocal(player.WalkingPet.Position);
        Assert.InRange(beside.X, -1.2f, -0.53f - WalkingPet.Radius);
        Assert.Equal(0, beside.Z, 0.1f);
        Assert.True(player.Sees("PetStick"));
        player.Step();
        Assert.Equal(player.WalkingPet.Position.XZ, Camera.Main!.KeepsInSight!.Value.Point.XZ);
        // Compared in order and in full, so getting in must be reported just once and getting off
        // not under a name with "Walk".
        Assert.Equal(["EnterScene:Walk", "Walk:EnterCar"], player.Analytics.Where(name => name.Contains("Walk")));
        player.WaitUntil(() => player.Sees("CarButton"), within: 0.5f);
    }

    /// <summary>How many pins show a picture on the minimap, and on the compass.</summary>
    static (int Map, int Compass) PinsOf(Sprite icon)
    {
        return (Count("Minimap"), Count("Compass"));

        // Counts active pictures only, so a pin that is merely hidden does not count as shown.
        int Count(string holder) => Scene.Find(holder)!.SelfAndDescendants().OfType<Picture>()
            .Count(pin => pin.IsActiveInScene && pin.Sprite == icon);
    }

    [Fact]
    public void The_line_of_keys_offers_E_only_beside_a_machine_and_while_driving()
    {
        using var player = Player.In(SceneNames.Walk);
        player.Wait(0.2f);
        Assert.Equal(["Walk", "Jump"], Meanings());

        player.StandBeside("PinkCar");
        player.WaitUntil(() => player.Sees("CarButton"), within: 0.5f);
        Assert.Equal(["Walk", "Jump", "Get in"], Meanings());

        // Walking off again must take the offer back, which a check beside the car alone would not
        // show.
        player.StandAt(Town.Plan.Start);
        player.WaitUntil(() => !player.Sees("CarButton"), within: 0.5f);
        Assert.Equal(["Walk", "Jump"], Meanings());

        player.GetInto("PinkCar");
        Assert.Equal(["Drive", "Brake", "Get off"], Meanings());

        static string[] Meanings() =>
            [.. Scene.Find("KeyLine")!.SelfAndDescendants().OfType<Label>().Where(label => label.Name == "Meaning")
                .Select(label => label.Text)];
    }

    [Theory]
    [InlineData(Orientation.Portrait)]
    [InlineData(Orientation.Landscape)]
    public void The_get_off_button_keeps_to_a_side_of_the_window_clear_of_the_other_buttons(Orientation orientation)
    {
        const float SideMargin = 20;
        using var player = Player.In(SceneNames.Walk);
        // Turned after the scene has opened, so the HUD has to lay itself out anew.
        Screen.Orientation = orientation;
        player.GetInto("FireTruck");
        player.Step();

        var getOff = Scene.Find("GetOffButton")!.Get<Widget>().ScreenRect;
        Assert.True(getOff.X < SideMargin || getOff.Max.X > Screen.Area.Width - SideMargin, $"{getOff}");
        var others = Scene.Find("Hud")!.SelfAndDescendants().OfType<Button>()
            .Where(button => button.IsActiveInScene && button.Name != "GetOffButton").ToList();
        // Assert.All passes on an empty list, so this makes sure that there were buttons to
        // compare.
        Assert.NotEmpty(others);
        Assert.All(others, button => Assert.True(IsApart(getOff, button.ScreenRect), button.Name));
        Assert.True(IsApart(getOff, Scene.Find("DriveStick")!.Get<Widget>().ScreenRect));

        // Rectangles are apart when their overlap has no width or no height, so two that only
        // touch along an edge pass.
        static bool IsApart(Rect one, Rect other) =>
            one.Intersect(other) is var both && (both.Width <= 0 || both.Height <= 0);
    }

    [Fact]
    public void A_car_passes_15_on_a_straight_and_stays_on_its_wheels_at_full_lock()
    {
        using var player = InCar("PinkCar");
        var (car, body) = (player.Machine.Car!, player.Machine.Owner.Get<Body>());

        player.KeyDown(Key.Up);
        player.WaitUntil(() => body.Velocity.Length() > 15, within: 6);
        Assert.InRange(car.Gears.currentGear, 5, 7);
        // InCar starts at Z -38, so the car must pass 15 within 58 units of road.
        Assert.True(car.Transform.Position.Z < 20);

        player.KeyDown(Key.Right);
        for (int frame = 0; frame < 90; frame++)
        {
            player.Step();
            // An upward part above 0.9 means a lean of less than about 26 degrees. Checking each
            // frame catches a tilt that rights itself before the end.
            Assert.True(car.Transform.Up.Y > 0.9f);
        }
    }

    [Fact]
    public void Pulling_back_brakes_the_front_harder_and_then_reverses_with_lights_and_beeper()
    {
        using var player = InCar("PinkCar");
        var car = player.Machine.Car!;
        // The car must be rolling forward first, or pulling back would reverse at once and the
        // brakes would not be seen.
        player.Hold(Key.Up, 1.5f);

        player.KeyDown(Key.Down);
        // Three frames on, the car still rolls forward, so pulling back only brakes: the front
        // wheels get the full brakePower, the rear ones half.
        player.Step(3);
        Assert.Equal(car.brakePower, car.Wheel_Colliders[0].BrakeTorque);
        Assert.Equal(car.brakePower / 2, car.Wheel_Colliders[2].BrakeTorque);
        Assert.Equal(
            (true, false, false), (car.brakeLights!.IsLit, car.reverseLights!.IsLit, car.audioTruck.IsBeeping));

        player.Wait(2);
        Assert.Equal((false, true, true), (car.brakeLights.IsLit, car.reverseLights.IsLit, car.audioTruck.IsBeeping));
        // Gear 0 is reverse.
        Assert.Equal(0, car.Gears.currentGear);

        // Down is still held here, so it is getting off that must silence the beeper and the
        // engine.
        player.GetOff();
        Assert.False(car.audioTruck.IsBeeping || car.audioTruck.Engine.IsPlaying);
    }

    [Fact]
    public void The_hand_brake_holds_the_rear_wheels_and_leaves_the_front_as_they_were()
    {
        using var player = InCar("PinkCar");
        var wheels = player.Machine.Car!.Wheel_Colliders;
        player.Hold(Key.Up, 1);
        player.Step(3);
        // The front wheels' light drag with no key held, taken as the measure for what the hand
        // brake must leave alone.
        float coasting = wheels[0].BrakeTorque;

        player.KeyDown(Key.Space);
        player.KeyDown(Key.Up);
        player.Step(3);
        // Were the drag zero, the equality below could not tell a kept torque from wheels with no
        // braking at all.
        Assert.True(coasting > 0);
        Assert.Equal((coasting, coasting), (wheels[0].BrakeTorque, wheels[1].BrakeTorque));
        Assert.Equal(player.Machine.Car!.brakePower, wheels[2].BrakeTorque);
    }

    [Fact]
    public void On_six_wheels_two_steer_and_four_share_the_work_of_driving()
    {
        using var player = Player.In(SceneNames.Walk);
        // The axles are listed out of their order along the chassis, with the middle one last.
        // Steering must go to the first pair and drive to the other four wheels.
        var lorry = new Chassis { Axles = [0.7f, -0.7f, -0.1f] }.Build("Lorry", new CommonControl());
        player.Walk.Owner.Add(lorry.At(0, 0, -25));
        player.StandBeside("Lorry");
        player.GetInto("Lorry");
        var wheels = player.Machine.Car!.Wheel_Colliders;

        player.KeyDown(Key.Up);
        player.Wait(1.5f);
        // Speed is read before steering, while the lorry still heads along Z and Velocity.Z is its
        // whole forward speed.
        Assert.InRange(lorry.Get<Body>().Velocity.Z, 5, 10);
        player.KeyDown(Key.Right);
        player.Wait(0.4f);

        Assert.Equal([true, true, false, false, false, false], wheels.Select(wheel => wheel.SteerAngle > 0));
        Assert.Equal([false, false, true, true, true, true], wheels.Select(wheel => wheel.MotorTorque > 0));
        Assert.InRange(lorry.Transform.Heading, 3, 90);
    }

    [Fact]
    public void The_mouse_alone_drives_and_sounds_horn_and_siren()
    {
        using var player = InCar("PoliceCar");
        var car = player.Machine.Car!;

        // Both readings fit a full throw of 50 units: 15 / 50 steers 0.3 and 30 / 50 gives 0.6 of
        // throttle, negative because the stick is pulled down.
        player.Touch(player.Reach("DriveStick") + new Vector2(15, -30));
        player.Step(2);
        Assert.Equal(-0.6f, car.throttleInput, 0.01f);
        Assert.Equal(0.3f, car.steerInput, 0.01f);
        Assert.True(car.inputReversing);
        player.Lift();
        player.Step();
        Assert.Equal(0, car.throttleInput);

        player.Tap("SirenButton");
        Assert.True(car.audioTruck.IsSirenOn);
        player.Tap("SirenButton");
        Assert.False(car.audioTruck.IsSirenOn);

        // The horn sounds only while touched, unlike the siren, which each tap switches over.
        player.Touch("HornButton");
        Assert.True(Audio.IsPlaying(Sound.Named("walk/horn")));
        player.Lift();
        Assert.False(Audio.IsPlaying(Sound.Named("walk/horn")));
    }

    [Theory]
    [InlineData(SceneNames.Walk, "PinkCar", 0)]
    [InlineData(SceneNames.Harbour, "BeachCar", 0)]
    [InlineData(SceneNames.Harbour, "BeachCar", 180)]
    public void A_car_at_full_speed_leaves_neither_the_world_nor_the_land(string scene, string name, float heading)
    {
        using var player = Player.In(scene);
        player.StandBeside(name);
        player.GetInto(name);
        // Without a parent, the place and heading set next count from the world's origin.
        player.Machine.Owner.Reparent(null);
        var car = player.Machine.Owner.At(scene == SceneNames.Walk ? 0 : 33, 0, -25).Turned(0, heading, 0);

        player.Hold(Key.Up, 10);

        Assert.True((scene == SceneNames.Walk ? Town.Plan : Harbour.Plan).Land.Contains(car.Transform.Position.XZ));
        // Bounds the height both ways: the car may neither sink through the ground nor end up on
        // top of what stopped it.
        Assert.InRange(car.Transform.Position.Y, -0.1f, 0.5f);
    }

    [Fact]
    public void A_car_on_its_roof_is_stood_up_again()
    {
        using var player = InCar("PinkCar");
        // Half a turn about its length puts the car on its roof, lifted by 1.2 so that it does not
        // start inside the ground. No key is pressed, so it must right itself.
        var car = player.Machine.Owner.At(0, 1.2f, -20).Turned(0, 0, 180);

        player.Wait(4);

        Assert.True(car.Transform.Up.Y > 0.99f);
    }

    /// <summary>In a car at the south end of the main street, looking up it.</summary>
    internal static Player InCar(string name)
    {
        // The pet has to be in the car before PutCarAt can move it. The caller disposes of the
        // player.
        var player = Player.In(SceneNames.Walk);
        player.StandBeside(name);
        player.GetInto(name);
        player.PutCarAt(new Vector3(0, 0, -38), heading: 0);
        return player;
    }
}
