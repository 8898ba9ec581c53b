namespace Prindle.Walk.Tests;

/// <summary>The helicopter's water, its way past what it meets in the air, and its way down.</summary>
public sealed class HeliWaterTests
{
    /// <summary>
    /// Each press switches the water, the first at once and in sight: a press of one frame, one of two seconds, two
    /// quick ones in a row. <paramref name="heldSeconds"/> 0 lets go after one frame.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, 0, 1, true)]
    [InlineData(Key.Space, 0, 2, false)]
    [InlineData(Key.Space, 2, 1, true)]
    [InlineData(Key.Space, 2, 2, false)]
    [InlineData(null, 0, 1, true)]
    [InlineData(null, 0, 2, false)]
    [InlineData(null, 2, 1, true)]
    public void Each_press_of_Space_or_the_water_button_switches_the_water_and_the_button_shows_it(
        Key? key, float heldSeconds, int presses, bool isOnAfter)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var helicopter = (HeliControl)player.Machine;
        var drops = helicopter.WaterParticle.Get<Particles>();
        player.Hold(Key.I, 1);
        var button = player.Reach("EnterActionButton");
        var shown = (Widget)Scene.Find("EnterActionButton")!;

        for (int press = 1; press <= presses; press++)
        {
            Down();
            player.Step();
            if (press == 1)
            {
                if (heldSeconds == 0)
                    Up();
                player.Wait(0.2f);
                Assert.True(helicopter.ActionState && drops.Count > 0 && IsShownOn(), "not on at once");
                player.Wait(heldSeconds);
            }
            Up();
            player.Step(2);
        }
        player.Wait(1);

        Assert.Equal((isOnAfter, isOnAfter), (helicopter.ActionState, IsShownOn()));
        Assert.Equal(isOnAfter, drops.IsEmitting);

        // Pressed in, inside its ring of light.
        bool IsShownOn() => Scene.Find("EnterActionButton/WaterOn") is not null && shown.Swell < 1;

        void Down()
        {
            if (key is { } space)
                player.KeyDown(space);
            else
                player.TouchAtOnce(button);
        }

        void Up()
        {
            if (key is { } space)
                player.KeyUp(space);
            else if (Input.Touch.IsHeld)
                player.Lift();
        }
    }

    [Fact]
    public void Space_tapped_the_moment_the_pet_is_in_switches_the_water_on()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandBeside("Helicopter", distance: 2);
        player.WalkTo(Scene.Find("Helicopter")!.Transform.Position, until: () => player.Walk.machineTemp is not null);
        player.Press(Key.E);
        var helicopter = (HeliControl)player.Machine;

        player.PressAtOnce(Key.Space);

        Assert.True(helicopter.ActionState);
    }

    [Fact]
    public void Switched_off_the_water_stops_wetting_the_fire_at_once_while_its_last_drops_fall()
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[1];
        player.TakeOver("Helicopter");
        var drops = ((HeliControl)player.Machine).WaterParticle.Get<Particles>();
        player.HoverOver(fire);
        player.Press(Key.Space);
        player.Douse(fire, health: 90);

        player.Press(Key.Space);
        int health = fire.CurrentHealth;
        Assert.True(drops.Count > 0);
        player.Wait(2);

        Assert.Equal((health, 0), (fire.CurrentHealth, drops.Count));
    }

    /// <summary>Over the rocket's gantry, where it once came to rest at 5.2, over a roof and over a tree.</summary>
    [Theory]
    [InlineData(-25, -25)]
    [InlineData(-46, -28)]
    [InlineData(-43, 32)]
    public void Brought_down_over_something_it_cannot_stand_on_the_helicopter_lands_beside_it(float x, float z)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 2);
        var craft = player.Machine.Owner;
        (craft.Transform.Position, craft.Get<Body>().Velocity) = (new Vector3(x, 9, z), Vector3.Zero);
        player.Wait(0.5f);

        player.Press(Key.E);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 10);

        Assert.InRange(player.WalkingPet.Position.Y, -0.1f, 1.2f);
        Assert.InRange(Vector2.Distance(craft.Transform.Position.XZ, new(x, z)), 0, 15);
    }

    /// <summary>
    /// Over the hedge between two houses of the north row, low and high, where its tail came down on the hedge: it
    /// comes down on the open ground before the houses, tail and all, and lets the pet out there. By the east row
    /// the nearest room lies behind the town's fence, which it cannot fly over: it lands before the houses there too.
    /// </summary>
    [Theory]
    [InlineData(-30.1f, 47.45f, 2.5f)]
    [InlineData(-30.1f, 47.45f, 9)]
    [InlineData(47.45f, 0, 4)]
    public void Asked_to_land_over_the_hedge_between_two_houses_the_helicopter_lands_before_them(
        float x, float z, float height)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var craft = player.Machine.Owner;
        (craft.Transform.Position, craft.Get<Body>().Velocity) = (new Vector3(x, height, z), Vector3.Zero);
        player.Wait(0.5f);

        player.Press(Key.E);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 8);

        Assert.InRange(craft.Transform.Position.Y, -0.1f, 0.3f);
        Assert.InRange(player.WalkingPet.Position.Y, -0.1f, 0.3f);
        var touching = new List<Collider>();
        Assert.False(Physics.FindInSphere(craft.Transform.Position + new Vector3(0, 1.2f, 0), 0.5f, touching,
            WalkLayers.Buildings, solidOnly: true), $"It stands in {touching.FirstOrDefault()?.Owner.Name}.");
    }

    /// <summary>
    /// Sunk by hand right over a fire that has been put out, it rests on the top of the woodpile (at 1.3); over one
    /// that burns, it stays above the flames; backed off a little first, it comes down on the ground beside the
    /// woodpile's upright side. A child may still be holding it down as it asks to get off.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(0.6f, false, false)]
    public void Brought_down_on_a_fires_woodpile_the_helicopter_still_lets_the_pet_out(
        float backedOffSeconds, bool isStillSinking, bool isOut)
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[1];
        player.TakeOver("Helicopter");
        var craft = player.Machine.Transform;
        player.HoverOver(fire);
        if (isOut)
        {
            player.Press(Key.Space);
            player.Douse(fire);
            player.Press(Key.Space);
        }
        player.Hold(Key.Down, backedOffSeconds);
        player.KeyDown(Key.K);
        player.Wait(5);
        if (!isStillSinking)
        {
            player.KeyUp(Key.K);
            player.Wait(0.5f);
        }
        var (lowest, highest) = backedOffSeconds > 0 ? (-0.1f, 1.5f) : isOut ? (0.4f, 1.5f) : (3.5f, 4.5f);
        Assert.InRange(craft.Position.Y, lowest, highest);

        player.Press(Key.E);
        player.KeyUp(Key.K);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 10);

        Assert.InRange(player.WalkingPet.Position.Y, -0.1f, 0.5f);
    }

    [Fact]
    public void Flown_into_the_towns_hedge_at_a_slant_the_helicopter_slides_along_it()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var craft = player.Machine.Owner;
        (craft.Transform.Position, craft.Transform.Rotation) = (new(0, 2, -46), Rotations.FromAngles(0, 150, 0));
        craft.Get<Body>().Velocity = Vector3.Zero;

        player.Hold(Key.Up, 4);

        Assert.InRange(craft.Transform.Position.X, 6, 40);
        Assert.InRange(craft.Transform.Position.Z, -49.6f, -46);
    }

    [Fact]
    public void Over_a_fire_the_ring_is_in_the_middle_of_the_view_and_the_water_falls_to_it_clear_of_the_tail()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.HoverOver(player.Fires[1]);
        player.Press(Key.Space);
        player.Wait(1);

        var camera = Camera.Main!;
        Vector2 OnScreen(string name) => camera.WorldToScreen(Scene.Find(name)!.Transform.Position).XY;
        var (ring, mouth, tail) = (OnScreen("Sight"), OnScreen("Water"), OnScreen("TailRotor"));
        var screen = Screen.Size;
        Assert.InRange(ring.Y / screen.Y, 0.3f, 0.65f);
        Assert.InRange(ring.X / screen.X, 0.3f, 0.7f);
        float fromFall = Vector2.Distance(tail, mouth + Vector2.Dot(tail - mouth, Vector2.Normalize(ring - mouth))
            * Vector2.Normalize(ring - mouth));
        Assert.True(fromFall > 0.1f * screen.X, $"the tail is {fromFall} from the fall");
    }

    [Fact]
    public void Flown_low_with_its_back_to_a_house_the_helicopters_camera_is_never_inside_the_roof()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Owner;
        var houses = Scene.FindAll("House").OrderByDescending(house => house.Get<MeshView>().Bounds.Max.Y).Take(6);
        var touching = new List<Collider>();
        foreach (var house in houses)
        {
            // Where the camera would stand, were nothing in its way, is over the middle of the house.
            var (middle, away) = (house.Transform.Position, Vector3.Normalize(-house.Transform.Position.Flat));
            var aside = Vector3.Cross(Vector3.UnitY, away);
            (craft.Transform.Position, craft.Transform.Rotation) = (
                middle - 4.6f * aside + 3.6f * away + 1.2f * Vector3.UnitY,
                Rotations.FromAngles(0, Headings.Of(away), 0));
            craft.Get<Body>().Velocity = Vector3.Zero;
            player.Wait(2);

            var eye = Camera.Main!.Transform.Position;
            Assert.False(
                Physics.FindInSphere(eye, 0.1f, touching, WalkLayers.Buildings, solidOnly: true),
                $"the camera at {eye} is inside {touching.FirstOrDefault()?.Owner.Name} by {middle}");
        }
    }

    [Fact]
    public void Parked_on_its_pad_the_helicopters_rotor_turns_clear_of_the_fire_station_and_every_wall()
    {
        using var player = Player.In(SceneNames.Walk);
        var rotor = Scene.Find("MainRotor")!.Get<MeshView>().Bounds;
        var touching = new List<Collider>();

        Assert.False(
            Physics.FindInSphere(rotor.Centre, rotor.Size.X / 2, touching, solidOnly: true,
                except: Scene.Find("Helicopter")),
            $"the rotor meets {touching.FirstOrDefault()?.Owner.Name}");
    }
}
