/*
 * Plays the pet by key, stick and tap in the walk and harbour scenes or on a bare stage, then
 * checks where it stands, what its performer is doing and what the screen shows. Each test makes
 * its own player and disposes of it at the end. Calls such as Wait, Step and Hold move the game's
 * time on, so their order and lengths are part of what is tested. Coin totals are read beforehand
 * and compared with that reading, never with a fixed sum.
 */
namespace Prindle.Walk.Tests;

public sealed class WalkingTests
{
    /// <summary>
    /// The first two tests start here, and the first also measures its walk from this Z, so moving
    /// the point moves the expected end with it.
    /// </summary>
    static readonly Vector3 openRoad = new(0, 0, -25);

    [Fact]
    public void The_pet_walks_turns_on_the_spot_and_jumps()
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.Walk.PlayerSet;
        player.StandAt(openRoad);
        player.Wait(2);
        // Two seconds of standing must settle this at -0.5 rather than zero.
        Assert.Equal(-0.5f, pet.velocityCurrent, 0.01f);

        player.PushStick("PetStick", Vector2.UnitY, seconds: 1);
        player.Step(3);
        // The stick is held for one second, so the way covered is the speed times one: Z should be
        // -25 plus velocity, give or take 0.3.
        Assert.Equal(openRoad.Z + pet.velocity, pet.Transform.Position.Z, 0.3f);

        player.Hold(Key.Right, 1);
        Assert.Equal(60, pet.Transform.Heading, 2.1f);
        // MoveSpeed is 1 here although only a turning key was held, so turning on the spot is
        // animated as walking is.
        Assert.Equal(1, pet.Model.Performer.Number("MoveSpeed"));

        player.Press(Key.Space);
        player.Wait(0.25f);
        Assert.True(pet.IsJump && pet.Transform.Position.Y > 0.6f && pet.Model.Performer.IsTagged("Jump"));
        player.Wait(1.5f);
        Assert.True(pet.IsCanJump() && pet.Model.Performer.IsIn("Move"));
    }

    [Fact]
    public void A_trick_asked_for_during_another_is_dropped_and_not_done_afterwards()
    {
        using var player = Player.In(SceneNames.Walk);
        var performer = player.Walk.PlayerSet.Model.Performer;
        player.StandAt(openRoad);
        player.Press(Key.Z);
        // The second key must fall inside the first trick, so the test waits until that one has
        // really begun.
        player.WaitUntil(() => performer.IsIn("Attack"), within: 0.5f);

        player.Press(Key.X);
        player.WaitUntil(() => performer.IsIn("Move"), within: 3);
        // Ten more steps give a trick that was merely held back the time to start; IsOn also
        // catches a request still left standing.
        player.Step(10);
        Assert.False(performer.IsTagged("Attack") || performer.IsOn("AttackDown"));

        // The same key works once the pet is back in Move, which shows that the earlier press was
        // lost to its timing.
        player.Press(Key.X);
        player.WaitUntil(() => performer.IsIn("AttackDown"), within: 0.5f);
    }

    [Fact]
    public void Off_a_ledge_it_falls_and_in_water_it_floats()
    {
        using var player = Player.In(SceneNames.Harbour);
        var pet = player.Walk.PlayerSet;
        player.StandAt(new(-8, 1, 8));
        Assert.False(pet.Model.Performer.IsOn("Grounded"));

        // The water is handed to the pet directly, so floating is tested without its having to
        // walk or fall into the sea.
        pet.Water = new Buoyancy(Harbour.SeaLevel, floatHeight: 1, bounceDamp: 0.4f, new Vector3(0, 0.5f, 0));
        player.Wait(6);

        Assert.Equal(Harbour.SeaLevel - 0.5f, pet.Transform.Position.Y, 0.1f);
        Assert.True(pet.Model.Performer.IsIn("Swim"));
    }

    /// <summary>
    /// What counts is how far the patch's centre lies from the pet: 0.46 is felt, and so is 0.5,
    /// from 0.3 back and 0.4 aside, but 0.55 and 0.6 are not. The last two rows put the patch right
    /// underfoot, so that only its layer can keep it from being felt.
    /// </summary>
    [Theory]
    [InlineData(0.46f, 0, "Default", true)]
    [InlineData(-0.3f, 0.4f, "Buildings", true)]
    [InlineData(0.6f, 0, "Default", false)]
    [InlineData(0, 0.55f, "Default", false)]
    [InlineData(0, 0, "PlayerAni", false)]
    [InlineData(0, 0, "Pet", false)]
    public void The_pet_feels_for_ground_a_little_way_round_its_feet_but_never_on_a_pet(
        float ahead, float right, string layer, bool isFelt)
    {
        var pet = new SceneObject("Walker");
        var patch = new SceneObject("Patch") { new HitBox(0.1f, 0.1f, 0.1f) }.OnLayer(Layer.Named(layer));
        using var player = Player.OnStage(() => [pet, patch]);
        // Sinking the patch by half its 0.1 height brings its top level with the feet. No step
        // runs between this move and the probe, so the probe has to find the patch at its new
        // place at once.
        patch.Transform.Position = ahead * pet.Transform.Forward + right * pet.Transform.Right - 0.05f * Vector3.UnitY;

        Assert.Equal(isFelt, new DetermineGround().Probe(pet.Transform) is not null);
    }

    [Fact]
    public void A_pet_that_slips_under_the_town_drops_in_again_at_the_crossroads()
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.Walk.PlayerSet.Transform;

        // Setting the position puts the pet below the ground without a way down; the four seconds
        // cover both its return and its landing.
        pet.Position = new Vector3(20, -4.5f, 0);
        player.Wait(4);

        Assert.InRange(Vector3.Distance(new Vector3(-3.13f, 0, 4.2f), pet.Position), 0, 0.5f);
    }

    [Fact]
    public void The_jetty_cannot_be_jumped_off()
    {
        using var player = Player.In(SceneNames.Harbour);
        player.StandAt(new(0, 0, 7), heading: 30);
        // The key is never let go, so all five jumps are made while walking towards the edge. The
        // check at the end looks at X and Z alone.
        player.KeyDown(Key.Up);
        for (int jump = 0; jump < 5; jump++)
        {
            player.Press(Key.Space);
            player.Wait(0.8f);
        }

        Assert.True(Harbour.Jetty.Contains(player.WalkingPet.Position.XZ));
    }

    [Fact]
    public void The_turn_tip_shows_on_the_first_visit_only_and_turning_widens_the_view()
    {
        using var player = Player.In(SceneNames.Walk);
        Assert.True(player.Sees("Tips"));
        float upright = Camera.Main!.FieldOfView;

        player.Press(Key.T);
        // Landscape has the smaller FieldOfView value, and turning back must restore the upright
        // one exactly, as no tolerance is given.
        Assert.True(Camera.Main.FieldOfView < upright && Screen.Orientation == Orientation.Landscape);
        Assert.False(player.Sees("Tips"));
        player.Tap("TurnButton");
        player.Step();
        Assert.Equal(upright, Camera.Main.FieldOfView);

        // That the tip has been seen must outlast a restart, so it cannot be kept in the scene
        // alone.
        player.Restart();
        Assert.False(player.Sees("Tips"));
    }

    /// <summary>
    /// The row without a key only waits, so there the tip has to go by itself within eight seconds.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 0.5f)]
    [InlineData(Key.D, 0.5f)]
    [InlineData(null, 8)]
    public void The_turn_tip_goes_at_the_first_step_or_after_a_few_seconds_on_foot(Key? walk, float seconds)
    {
        using var player = Player.In(SceneNames.Walk);
        Assert.True(player.Sees("Tips"));

        if (walk is { } key)
            player.Hold(key, seconds);
        else
            player.Wait(seconds);

        Assert.False(player.Sees("Tips"));
    }

    [Fact]
    public void The_turn_tip_goes_when_E_gets_the_pet_into_a_car()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandBeside("PinkCar");
        player.WaitUntil(() => player.Sees("CarButton"), within: 0.5f);
        // The tip still has to be up at this point, or its absence after E would prove nothing.
        Assert.True(player.Sees("Tips"));

        player.Press(Key.E);
        Assert.True(player.Walk.PlayerSet.IsInCar);
        Assert.False(player.Sees("Tips"));
    }

    [Fact]
    public void A_paused_pet_keeps_still_and_leaving_takes_half_a_second()
    {
        using var player = Player.In(SceneNames.Walk);
        player.Press(Key.T);
        player.Tap("PuseButton");
        // Both a turn and a jump are tried while paused; the heading must still be the town's
        // starting one.
        player.Hold(Key.Left, 0.5f);
        player.Press(Key.Space);
        Assert.Equal(Town.Plan.StartHeading, player.WalkingPet.Heading, 0.01f);
        Assert.False(player.Walk.PlayerSet.IsJump);

        player.Tap("Leave");
        // Once leaving has begun, another tap on the pause button and both keys must change
        // nothing: the scene still goes, with time running at 1 and the screen upright.
        player.Tap(player.PositionOf("PuseButton"));
        player.Press(Key.Escape);
        player.Press(Key.T);
        player.Wait(0.15f);
        // At 0.15 seconds the old scene is still there, and 0.3 later at most it must have gone,
        // which bounds the delay from both sides.
        Assert.Equal(SceneNames.Walk, Scene.Name);
        player.WaitUntil(() => Scene.Name == SceneNames.LoadingBack, within: 0.3f);
        Assert.Equal((1, Orientation.Portrait), (Time.Scale, Screen.Orientation));
    }

    [Fact]
    public void A_reward_is_read_first_and_then_its_coins_fly_from_under_its_plate_to_the_counter_before_they_count()
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins() + 50;
        // The stored total rises here at once, while the counter on the screen must go on showing
        // another number until the coins have landed.
        PlayerPrefsKey.AddGameCoins(50);
        SpawnManager.Instance!.ShowReward("Great!", "Coin + 50", 50);
        player.Wait(3);
        Assert.True(player.Sees("PickUp/Description/Coin") && !player.Sees("Flier"));
        Assert.NotEqual($"{coins}", player.TextOf("Coins/Number"));
        player.Wait(0.4f);
        // Screen Y grows upwards, so a flier whose top is less than the plate's bottom is wholly
        // beneath it.
        Assert.True(player.Sees("Flier") && Scene.Find("Flier") is Widget flier
            && flier.ScreenRect.Max.Y < ((Widget)Scene.Find("PickUp/Description")!).ScreenRect.Min.Y);
        Assert.NotEqual($"{coins}", player.TextOf("Coins/Number"));
        player.Wait(1.5f);
        Assert.Equal($"{coins}", player.TextOf("Coins/Number"));
    }

    [Fact]
    public void A_message_shows_only_its_own_parts_and_for_its_own_time()
    {
        using var player = Player.In(SceneNames.Walk);
        var messages = SpawnManager.Instance!;
        // The first argument is the time shown in seconds: the message is up after one step and
        // gone after 1.1 seconds.
        messages.SpawnUI(1, "Coin", "Great!", "Coin + 50", "Coin", icon: "star");
        player.Step();
        Assert.True(player.Sees("PickUp/Icon") && Audio.IsPlaying(AudioManager.Instance!.CoinClip));
        Assert.Equal("Great!", player.TextOf("PickUp/Header"));
        player.Wait(1.1f);
        Assert.False(player.Sees("PickUp"));

        messages.ShowTask("Dig");
        // A task stays for about three seconds: still there at 2.9, gone at 3.1. Coming after a
        // message with a header and an icon, it would show any part left over from that one.
        player.Wait(2.9f);
        Assert.Equal("Dig", player.TextOf("PickUp"));
        Assert.False(player.Sees("PickUp/Header") || player.Sees("PickUp/Icon"));
        player.Wait(0.2f);
        Assert.False(player.Sees("PickUp"));
    }

    [Fact]
    public void A_scene_can_lay_out_way_points_for_traffic_by_spawning_them_unturned()
    {
        using var player = Player.OnStage();
        var point = new Template(() => new SceneObject("WayPoint") { new WayPointScript(), new TrafficData() });

        var (from, to) = (Spawn(new Vector3(1, 0, 2)), Spawn(new Vector3(5, 0, 2)));
        // The link is made in both directions by hand, so going from the second point to its
        // parent and on to that one's only node leads back to (5, 0, 2).
        from.nodes.Add(to);
        to.parent = from;
        player.Wait(0.5f);

        Assert.Equal(2, Scene.FindAll<TrafficData>().Count());
        Assert.Equal(new Vector3(5, 0, 2), Assert.Single(to.parent.nodes).Transform.Position);
        Assert.Equal(Quaternion.Identity, to.Transform.Rotation);

        WayPointScript Spawn(Vector3 at) => SpawnManager.SpawnEffect(at, point).Get<WayPointScript>();
    }

    [Fact]
    public void A_follower_keeps_up_while_it_is_seen_and_a_pressed_door_changes_the_scene()
    {
        using var player = Player.In(SceneNames.Walk);
        var door = Props.Standing("Door", () => Shapes.Ball(0.5f)).OnLayer(WalkLayers.Signposts);
        var follow = new Follow(door.Get<MeshView>()) { Target = player.WalkingPet, Offset = new(0, 1, 2) };
        // The door starts at the pet itself, so it is the follower that must carry it to the
        // offset of 2 along Z within 0.7 seconds.
        player.Walk.Owner.Add(door.At(player.WalkingPet.Position)
            .With(follow, new HitSphere(0.5f), new ChangeScene { SceneName = SceneNames.Harbour }));
        player.Wait(0.7f);
        Assert.Equal(player.WalkingPet.Position.Z + 2, door.Transform.Position.Z, 0.01f);

        player.Tap("Door");

        player.WaitForScene(SceneNames.Harbour, within: 1);
    }
}
