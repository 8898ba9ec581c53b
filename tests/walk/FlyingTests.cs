/*
 * Plays the walking game through simulated input and checks the helicopter, its lamps and the
 * rocket. Each test opens a scene or stage through Player, whose using declaration ends it with
 * the test, then drives a craft by keys, sticks or a button and reads positions, headings and
 * flags. The order of steps matters, since a reading taken before a press or a wait is the
 * baseline for a later assertion. Ranges are used where the physics need not land on an exact
 * figure.
 */
namespace Prindle.Walk.Tests;

public sealed class FlyingTests
{
    [Fact]
    public void The_helicopter_puts_out_a_fire_and_lets_the_pet_off_only_on_the_ground()
    {
        using var player = Player.In(SceneNames.Walk);
        // Coins are read before any flying, because the reward is checked later as a difference of
        // 50 from this count.
        var (fire, coins) = (player.Fires[1], PlayerPrefsKey.GetGameCoins());
        player.TakeOver("Helicopter");
        var helicopter = (HeliControl)player.Machine;
        player.HoverOver(fire);
        var sight = Scene.Find("Sight")!.Transform;
        // Only X and Z are compared, so the sight must lie under the helicopter's target whatever
        // the height; its height has its own range next.
        Assert.InRange(Vector2.Distance(fire.Transform.Position.XZ, sight.Position.XZ), 0, 0.1f);
        Assert.InRange(sight.Position.Y, 0, 1.5f);
        Assert.True(sight.LocalScale.X > 1 && sight.Owner.Get<MeshView>().Tint.A == 1);
        player.Press(Key.Space);
        player.Douse(fire, health: 90);
        // The second press turns the water off with the fire still burning at about 90. Health is
        // read after it and again a second later, so any water still falling would show as a
        // difference.
        player.Press(Key.Space);
        int health = fire.CurrentHealth;
        player.Wait(1);
        Assert.Equal(health, fire.CurrentHealth);

        player.Press(Key.Space);
        player.Douse(fire);
        player.GetOff();
        // Getting off was asked for in the air, so the pet must still be aboard at this moment,
        // while the 50 coins for the fire are already paid.
        Assert.Equal((true, coins + 50), (player.Walk.PlayerSet.IsInCar, PlayerPrefsKey.GetGameCoins()));

        player.Hold(Key.Down, 0.5f);
        player.Hold(Key.K, 4);
        player.GetOff();
        // One Assert.False over three joined conditions needs all of them to be false, so a
        // failure does not tell which one held.
        Assert.False(player.Walk.PlayerSet.IsInCar || helicopter.ActionState || player.Fires[0].Owner.IsActive);
        Assert.False(player.Sees("Sight"));
    }

    /// <summary>
    /// An arrow tapped, or held for most of a second, either way: the helicopter stops turning within a few degrees
    /// of where the arrow was let go, and a tap turns it a little.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 0.2f, 12)]
    [InlineData(Key.Right, 0.2f, 12)]
    [InlineData(Key.Left, 0.8f, 70)]
    public void Let_go_of_an_arrow_the_helicopter_stops_turning_at_once(Key arrow, float heldSeconds, float mostTurn)
    {
        const float MostAfter = 5;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 3);
        var craft = player.Machine.Transform;
        float start = craft.Heading;

        player.Hold(arrow, heldSeconds);
        float letGo = craft.Heading;
        player.Wait(2);

        // The sign is dropped so that left and right turns share the same limits.
        float after = MathF.Abs(Maths.TurnBetween(letGo, craft.Heading));
        Assert.True(after < MostAfter, $"It turned on by {after:F1} degrees after the arrow was let go.");
        // This turn is measured after the two-second wait, so it includes any turning on after
        // release. The lower limit of 2 fails a helicopter that ignores the arrow.
        Assert.InRange(MathF.Abs(Maths.TurnBetween(start, craft.Heading)), 2, mostTurn);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(null)]
    public void Asked_to_get_off_in_the_air_the_helicopter_lands_and_lets_the_pet_out(Key? key)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var helicopter = (HeliControl)player.Machine;
        player.HoverOver(player.Fires[1]);
        player.Hold(Key.Down, 0.5f);
        // Proves the helicopter is well off the ground before the request; otherwise the landing
        // below would prove nothing.
        Assert.InRange(helicopter.Transform.Position.Y, 3, HelicopterFlight.Ceiling);

        player.Wait(0.5f);
        // A null key stands for the on-screen button, so both ways of asking run through the same
        // checks.
        if (key is { } e)
            player.Press(e);
        else
            player.Tap("GetOffButton");
        Assert.True(player.Walk.PlayerSet.IsInCar);
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 6);

        Assert.False(helicopter.ActionState);
        Assert.InRange(player.WalkingPet.Position.Y, 0, 0.5f);
    }

    [Fact]
    public void Each_hit_on_a_fire_rises_from_the_fire_itself_and_beside_the_one_before()
    {
        using var player = Player.In(SceneNames.Walk);
        var fire = player.Fires[1];
        player.TakeOver("Helicopter");
        player.HoverOver(fire);
        player.Press(Key.Space);
        player.Douse(fire, health: 96);

        // The fire is projected to screen coordinates because the hits are widgets, placed on the
        // screen and not in the world.
        var spot = Camera.Main!.WorldToScreen(fire.Transform.Position).XY;
        Vector2[] hits = [.. Scene.FindAll("PickUp").Where(hit => hit.IsActiveInScene)
            .Select(hit => ((Widget)hit).ScreenPosition)];
        // Checked before indexing, as the comparison of neighbours below reads exactly two hits.
        Assert.Equal(2, hits.Length);
        Assert.All(hits, hit => Assert.InRange(Vector2.Distance(hit, spot), 0, 150));
        Assert.InRange(MathF.Abs(hits[0].X - hits[1].X), 30, 150);
    }

    [Fact]
    public void One_mouse_flies_the_helicopter_over_the_roofs_and_it_hovers_when_let_go_and_cannot_leave_the_town()
    {
        using var player = Player.In(SceneNames.Walk);
        float roofs = Scene.FindAll<MeshView>().Where(view => view.Owner.Layer == WalkLayers.Buildings)
            .Max(view => view.Bounds.Max.Y);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Transform;
        player.PushStick(StickNames.Main, Vector2.UnitY, 3.5f);
        player.Wait(2);
        // The first wait lets the craft come to rest; the second shows that it then drifts by no
        // more than 0.1.
        var hovering = craft.Position;
        player.Wait(2);
        // Flying forward from the pad lowers Z, and the Y of the flat pad centre is compared with
        // the craft's world Z.
        Assert.True(hovering.Y > roofs && hovering.Z < Town.Helipad.Centre.Y - 10, $"{hovering}, roofs {roofs}");
        Assert.InRange(Vector3.Distance(hovering, craft.Position), 0, 0.1f);

        player.PushStick(StickNames.Putter, Vector2.UnitY, 8);
        player.PushStick(StickNames.Main, Vector2.UnitY, 5);
        Assert.Equal(HelicopterFlight.Ceiling, craft.Position.Y, tolerance: 0.2f);
        Assert.InRange(Math.Max(Math.Abs(craft.Position.X), Math.Abs(craft.Position.Z)), 0, 50);

        player.PushStick(StickNames.Main, -Vector2.UnitY, 1);
        player.PushStick(StickNames.Main, Vector2.UnitX, 1);
        // The craft has faced 180 until now, so this is the turn made by one second of right
        // stick. It is not made absolute, so a turn the wrong way fails too.
        Assert.InRange(Maths.TurnBetween(180, craft.Heading), 45, 90);
    }

    [Fact]
    public void Flown_straight_off_its_pad_the_helicopter_is_its_own_height_above_the_houses_before_it_reaches_them()
    {
        using var player = Player.In(SceneNames.Walk);
        var buildings = Scene.FindAll<MeshView>().Where(view => view.Owner.Layer == WalkLayers.Buildings)
            .Select(view => view.Bounds).ToList();
        player.TakeOver("Helicopter");
        var craft = player.Machine.Transform;
        float ownHeight = player.Machine.Owner.Get<HitBox>().Bounds.Size.Y;
        var passedOver = new List<float>();

        // The stop condition also does the recording: each time it is asked, it notes the
        // clearance over any building below, and it ends the flight past Z -47.
        player.Steer(() => Vector2.UnitY, until: () =>
        {
            // The craft's height is swapped for the box's lowest Y, so only X and Z decide. At
            // height 12 over a box from 0 to 5 it counts as above, with a clearance of 7.
            var below = buildings.Where(box => box.Contains(craft.Position with { Y = box.Min.Y }));
            passedOver.AddRange(below.Select(box => craft.Position.Y - box.Max.Y));
            return craft.Position.Z < -47;
        });

        // Must come first: Min throws on an empty list, and a flight that missed the houses would
        // prove nothing.
        Assert.NotEmpty(passedOver);
        Assert.True(passedOver.Min() > ownHeight, $"{passedOver.Min()} above a roof");
    }

    [Fact]
    public void Turned_back_at_the_hedge_round_the_town_the_helicopter_is_followed_from_as_far_as_anywhere()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        var craft = player.Machine.Transform;
        player.Hold(Key.Up, 4);
        player.Hold(Key.Left, 2.4f);
        player.Wait(1.5f);
        float atTheHedge = Vector3.Distance(Camera.Main!.Transform.Position, craft.Position);

        player.Hold(Key.Up, 1.5f);
        player.Wait(1.5f);
        float inTheOpen = Vector3.Distance(Camera.Main.Transform.Position, craft.Position);

        // Shows that the second distance was taken away from the hedge and still in flight, so the
        // two are fit to compare.
        Assert.True(craft.Position.Z > -40 && craft.Position.Y > 8, $"{craft.Position}");
        Assert.Equal(inTheOpen, atTheHedge, tolerance: 0.05f * inTheOpen);
    }

    [Fact]
    public void The_helicopters_lamps_take_turns()
    {
        var lights = new HeliLights { RedLights = [Lamp()], BlueLights = [Lamp()] };
        using var player = Player.OnStage(() => [new SceneObject("Lights") { lights }]);
        // The waits add up, so the lamps are sampled at about 3.8, 7.6 and 11.4 seconds, and
        // exactly one colour must be lit each time.
        foreach (bool isRed in (bool[])[true, false, true])
        {
            player.Wait(3.8f);
            Assert.Equal((isRed, !isRed), (lights.RedLights[0].IsLit, lights.BlueLights[0].IsLit));
        }

        static CarLamp Lamp() => new(Shapes.Ball(1).ToMesh(), Color.Black, Color.White);
    }

    [Fact]
    public void A_car_cannot_shove_the_rocket_off_its_pad()
    {
        using var player = Player.In(SceneNames.Harbour);
        var rocket = Scene.Find("Rocket")!.Transform;
        var pad = rocket.Position;
        player.StandBeside("BeachCar");
        player.GetInto("BeachCar");
        var car = player.Machine.Transform;
        (car.Position, car.Angles) = (pad + Vector3.UnitZ * 14, new(0, 180, 0));
        // The car starts 14 units from the pad, turned to face it, and is driven at the rocket for
        // six seconds.
        player.Hold(Key.Up, 6);

        Assert.InRange(Vector3.Distance(pad, rocket.Position), 0, 0.1f);
        // Ending within 4 of the pad shows the car really reached the rocket; staying at least 1
        // away shows it did not pass into it.
        Assert.InRange(Vector3.Distance(pad, car.Position), 1, 4);
    }

    [Theory]
    [InlineData(SceneNames.Walk, SceneNames.Harbour)]
    [InlineData(SceneNames.Harbour, SceneNames.Walk)]
    public void The_rocket_lifts_off_fades_at_seven_seconds_and_reaches_the_other_world(string from, string to)
    {
        using var player = Player.In(from);
        player.Press(Key.T);
        player.TakeOver("Rocket");
        var rocket = player.Machine.Transform;
        player.Press(Key.E);
        player.Wait(2.3f);
        Assert.InRange(rocket.Position.Y, -0.05f, 0.05f);

        // Now about 6.7 seconds after the key: the rocket is up, but the fade has not begun.
        player.Wait(4.4f);
        Assert.True(rocket.Position.Y > 5 && player.Walk.PlayerSet.IsInCar && FadeIn.Instance!.Alpha == 0);

        // At about 8.2 seconds the screen is more than half faded while the old scene is still
        // loaded; the new one must follow within a second.
        player.Wait(1.5f);
        Assert.True(Scene.Name == from && FadeIn.Instance!.Alpha > 0.5f);
        player.WaitForScene(to, within: 1);
        Assert.Equal(Orientation.Landscape, Screen.Orientation);
    }
}
