/*
 * Plays the lawn's toys from the press of a button to the moment the pet is home again, and checks
 * flight, reward, timing and clean-up. Most tests start from Glum or Lucky, begin a toy with
 * StartToy, wait on what the player sees or on the toy's own control, and finish in
 * AssertAllIsBack, the common definition of a lawn on which no game is left running. The pet and
 * the toy controls are reached through static members of ToyPlay, so they belong to whichever
 * player is alive. Some tests lean on chance, and either fix the seed or repeat until the case has
 * come up.
 */
using Prindle.Pet;
using static Prindle.Harness.ToyPlay;

namespace Prindle.Home.Tests;

public sealed class ToyTests
{
    /// <summary>With room for more happiness, and no level-up to come between.</summary>
    internal static Setup Glum => new()
    {
        Saved = () =>
        {
            PlayerPrefsKey.SetGameCurrentLevelData(18);
            PlayerPrefsKey.SetStateHappyData(40);
        },
    };

    /// <summary>By chance alone, even a first bolt may hit. With this seed the first ones miss.</summary>
    static Setup Lucky => Glum with { Seed = 2 };

    static float Happiness => PlayerPrefsKey.GetStateHappyData();

    /// <summary>
    /// Measured in all three dimensions, so a pet that is lifted into the air counts as away from
    /// home even straight above its spot.
    /// </summary>
    static float StepsFromHome => Vector3.Distance(LawnPet.Transform.Position, LawnPet.PlayerPos.Position);

    /// <summary>
    /// Call this only once the buttons are back or the pet has been waited for, as it checks at
    /// once and does not wait. A toy that hides, disables or rescales something more should have
    /// its return checked here, so that the tests which share it cover that too.
    /// </summary>
    internal static void AssertAllIsBack(Player player)
    {
        Assert.All(Enumerable.Range(1, 5), action => Assert.True(player.CanTap($"ButtonAction{action}")));
        Assert.False(LawnPet.IsMove || player.Sees("Countdown") || LawnPet.PlayerAgent.Enabled);

        // A game that was cut short while its camera glided in must not go on to ask for the throw.
        Assert.False(player.Sees("ThrowHint"));
        Assert.True(LawnPet.PlayerTree!.Enabled && player.CanTap("ButtonDrag") && player.CanTap("ShopButton"));
        Assert.Equal(("outdoor_camera", Vector3.One), (Camera.Main!.Owner.Name, LawnPet.Transform.LocalScale));
        // The pet walks home, so it may stop a little short of the exact spot.
        Assert.InRange(StepsFromHome, 0, 0.4f);
    }

    [Theory]
    [InlineData(Frisbee, "MouthFrisBee")]
    [InlineData(Bone, "MouthBone")]
    public void A_thrown_toy_ends_in_the_mouth_and_keeps_the_buttons_until_it_is_done(int action, string inTheMouth)
    {
        using var player = Player.OnTheLawn(Glum);
        // Five rounds on the same lawn show up anything that one throw leaves behind for the next.
        for (int round = 0; round < 5; round++)
        {
            float before = Happiness;
            player.StartToy(action);
            // Happiness is read anew for each round, so the fifth throw must still pay the full 5.
            // The tolerance leaves room for a slight drift in the meantime.
            Assert.Equal(before + 5, Happiness, 0.2f);

            player.WaitUntil(() => player.Sees(inTheMouth));
            Assert.False(player.Sees("ButtonAction3") || player.Sees("ButtonDrag"));
            // Equal checks both ways: the frisbee must be caught more than 6 from home, and the
            // bone no further than 6.
            Assert.Equal(action == Frisbee, StepsFromHome > 6);

            player.WaitForTheButtons();
            AssertAllIsBack(player);
            Assert.False(player.Sees(inTheMouth));
        }
    }

    [Fact]
    public void A_toy_begun_while_the_pet_runs_to_tapped_grass_still_moves_it()
    {
        using var player = Player.OnTheLawn(Glum);
        player.Tap(new Vector2(100, 480));
        player.Wait(0.3f);
        // Makes sure the pet is already under way, or the toy would not be interrupting a run at
        // all.
        Assert.True(StepsFromHome > 0.3f);

        player.StartToy(Frisbee);
        player.WaitForTheButtons();

        AssertAllIsBack(player);
    }

    [Theory]
    [InlineData(Frisbee)]
    [InlineData(Bone)]
    [InlineData(Tornado)]
    [InlineData(Ball)]
    [InlineData(Lightning)]
    public void Leaving_or_shopping_in_the_middle_of_a_toy_gives_everything_back(int action)
    {
        // One toy after another is broken off in three ways on the same lawn: by a change of room,
        // by the shop and by leaving the scene. The first two must restore the lawn well enough
        // for the next toy to start.
        using var player = Player.OnTheLawn(Glum);
        player.StartToy(action);
        player.Wait(1.5f);
        player.GoTo(Room.LivingRoom);
        player.GoTo(Room.OutDoor);
        player.WaitForThePet();
        player.Wait(2);
        AssertAllIsBack(player);

        player.StartToy(action);
        player.OpenShop("Decoration");
        player.Wait(1);
        player.Press(Key.Escape);
        player.Wait(2);
        AssertAllIsBack(player);

        player.StartToy(action);
        player.Wait(1.5f);
        player.Tap("GamesButton");
        // Here the home scene itself goes away, so it is enough that the running toy does not hold
        // the change of scene up.
        player.WaitUntil(() => Scene.Name != SceneNames.Home);
    }

    [Fact]
    public void An_untouched_whirlwind_lasts_forty_seconds_though_the_mouse_rests_on_a_button()
    {
        using var player = Player.OnTheLawn(Glum);
        player.StartToy(Tornado);
        // The pointer lies on a button and so must not count as steering, which could end the game
        // early.
        player.MoveTo(player.PositionOf("ShopButton"));

        player.Wait(20);
        // Half of the forty seconds are gone. The checks that follow, at 39.5 and 40.2 seconds,
        // close in on the end from both sides.
        Assert.Equal(0.5f, Toys.DragSet.Progress.Value, 0.01f);
        Assert.True(StepsFromHome > 1);
        player.Wait(19.5f);
        Assert.True(player.Sees("Countdown"));
        player.Wait(0.7f);
        Assert.False(player.Sees("Countdown") || player.Sees("Tornado"));

        player.WaitForTheButtons();
        AssertAllIsBack(player);
    }

    [Fact]
    public void The_pet_flees_over_a_wedge_of_lawn_from_three_point_six_wide_to_twenty_four_point_six()
    {
        using var player = Player.OnTheLawn(Glum);
        var lawn = WalkArea.At(LawnPet.Transform.Position)!;
        // Half widths of 1.8 and 12.29 give the 3.6 and 24.6 of the test's name. Each is measured
        // 0.02 inside its edge, so that the sample lies on the lawn and not on its border.
        foreach (var (z, halfWidth) in new[] { (PlayField.maxZ - 0.02f, 1.8f), (PlayField.minZ + 0.02f, 12.29f) })
        {
            foreach (int side in new[] { -1, 1 })
            {
                // A point 0.05 inside the slanting side must be walkable and one 0.1 outside must
                // not, which pins the side down to 0.15.
                Assert.True(lawn.Contains(new Vector3(side * (halfWidth - 0.05f), 0, z)));
                Assert.False(lawn.Contains(new Vector3(side * (halfWidth + 0.1f), 0, z)));
            }
        }

        Assert.False(lawn.Contains(new Vector3(0, 0, PlayField.maxZ + 0.1f)) || lawn.Contains(new(0, 0, -127.6f)));

        var tornado = Toys.TornadoControl;
        var goals = new HashSet<Vector3>();
        player.StartToy(Tornado);
        while (player.Sees("Countdown"))
        {
            // Add returns false for a goal already seen, so a goal is compared only when it is
            // new. The agent must have taken it over nearly unchanged, which it could not do with
            // a goal off the lawn.
            if (tornado.IsPlayerMove && goals.Add(tornado.SetPlayerPos))
                Assert.InRange(Vector3.Distance(tornado.SetPlayerPos, LawnPet.PlayerAgent.Destination), 0, 0.02f);
            player.Step();
        }

        // Without this the loop could pass having compared few goals or none.
        Assert.True(goals.Count > 5);
    }

    [Fact]
    public void A_steered_whirlwind_whisks_the_pet_up_and_drops_it_at_home()
    {
        using var player = Player.OnTheLawn(Glum);
        player.StartToy(Tornado);

        player.ChaseThePet();

        player.WaitUntil(() => LawnPet.Transform.Position.Y > 90, within: 1);
        // The countdown must already be gone while the pet is still high in the air, not only
        // after it has landed.
        Assert.False(player.Sees("Countdown"));
        player.WaitForTheButtons(within: 6);
        AssertAllIsBack(player);
    }

    [Fact]
    public void Lightning_pays_less_for_each_press_strikes_once_a_second_and_blows_over_in_twenty()
    {
        // The seed keeps the early bolts from hitting, as a hit would end the storm before all
        // seven presses are counted.
        using var player = Player.OnTheLawn(Lucky);
        var gains = new List<float>();
        for (int press = 0; press < 7; press++)
        {
            float before = Happiness;
            player.StartToy(Lightning);
            // Rounding removes the small drift of happiness, leaving the whole reward: 5 for the
            // first press, one less for each further press, and never below 0.
            gains.Add(MathF.Round(Happiness - before));
        }

        Assert.Equal([5, 4, 3, 2, 1, 0, 0], gains);
        // Seven presses feed one storm and do not pile up clouds.
        Assert.Single(Scene.FindAll("StormCloud"));
        player.Wait(19);
        // The lightning button stays while the others are hidden, because it may be pressed again
        // during its own storm.
        Assert.True(player.Sees("ButtonAction5") && !player.Sees("ButtonAction4"));
        player.Wait(0.5f);
        Assert.False(player.Sees("ButtonAction5"));
        player.WaitForTheButtons();
        AssertAllIsBack(player);
    }

    [Fact]
    public void Lightning_is_dodged_even_after_leaving_mid_run_and_a_hit_ends_it()
    {
        using var player = Player.OnTheLawn(Lucky);
        var storm = Toys.LightingControl;
        player.StartToy(Lightning);
        // Leaves just while the pet is running, the moment at which a run that is not cleared away
        // would block the dodging in the next storm.
        player.WaitUntil(() => storm.IsPlayerMove);
        player.GoTo(Room.LivingRoom);
        player.GoTo(Room.OutDoor);
        player.WaitForThePet();

        player.StartToy(Lightning);
        player.WaitUntil(() => StepsFromHome > 1, within: 2);

        // Only a pet that stands is hit, so this player waits for it.
        for (int storms = 0; storms < 10 && !LawnPet.playerAni.IsIn(PetParameters.Head); player.Wait(1.3f))
        {
            // Presses only while the button shows, and either with the pet standing or with fewer
            // than five presses in this storm. The 30 is the longest wait in seconds.
            player.WaitUntil(() => player.Sees("ButtonAction5") && (!storm.IsPlayerMove || storm.ClickNumber < 5), 30);
            // A storm that is not moving is over, so the coming press opens a new one. Only these
            // count towards the limit of ten.
            storms += storm.IsMove ? 0 : 1;
            player.StartToy(Lightning);
        }

        // The loop also ends after ten storms without a hit, so the hit itself has to be checked
        // here.
        Assert.True(LawnPet.playerAni.IsIn(PetParameters.Head) && !player.Sees("ButtonAction5"));
        player.WaitForTheButtons();
        AssertAllIsBack(player);
    }

    [Fact]
    public void A_storm_leaves_the_pet_its_thoughts_and_its_first_bolt_counts_the_presses_of_the_storm_before()
    {
        using var player = Player.OnTheLawn(Glum);
        var storm = Toys.LightingControl;
        var aimedAtThePet = new List<bool>();
        // Aiming is a matter of chance, hence up to eight storms. The first is skipped in the stop
        // condition, as it has no storm before it whose presses could count.
        for (int storms = 0; storms < 8 && !aimedAtThePet.Skip(1).Any(aimed => aimed); storms++)
        {
            // Kept from before the press, because the pet starts to run as soon as the storm
            // begins.
            var pet = LawnPet.Transform.Position;
            player.StartToy(Lightning);
            aimedAtThePet.Add(storm.SetPos.XZ == pet.XZ);
            Assert.True(LawnPet.IsMove && LawnPet.PlayerTree!.Enabled);

            // Too quick for more bolts, but enough for the next storm's first one to aim at the pet.
            for (int press = 0; press < 4; press++)
                player.StartToy(Lightning);
            // One press opened the storm and four followed, and this count of 5 is what the next
            // storm's first bolt goes by.
            Assert.Equal(5, storm.ClickNumber);
            player.WaitForTheButtons(within: 30);
            player.WaitForThePet();
        }

        Assert.False(aimedAtThePet[0]);
        Assert.Contains(true, aimedAtThePet);
    }

    [Fact]
    public void The_blue_disc_climbs_half_as_high_again_and_is_fetched_but_a_tap_leaves_it_lying()
    {
        using var player = Player.OnTheLawn(Glum);
        var disc = ToyFrisbee.instance!;
        var home = disc.Transform.Position;
        Assert.InRange(disc.GetBackPosition().Z, -80, -78);
        // A tap without a drag must not launch the disc, so two steps later everything has to be
        // in its place.
        player.Tap("FlungDisc");
        player.Step(2);
        AssertAllIsBack(player);

        player.Drag("FlungDisc", to: new Vector2(240, 400));
        float launched = disc.Transform.LocalPosition.Y;
        player.WaitUntil(() => disc.is_top);
        // The top is measured from the height at release: a disc let go at 2 must climb to 3.
        Assert.Equal(1.5f * launched, disc.Transform.LocalPosition.Y, 0.1f);
        player.WaitUntil(() => player.Sees("MouthDisc"));
        Assert.True(StepsFromHome > 3);

        player.WaitForTheButtons();
        AssertAllIsBack(player);
        Assert.Equal(home, disc.Transform.Position);
    }

    [Fact]
    public void A_disc_that_has_passed_the_far_edge_of_its_floor_slides_down_there_twice_as_fast()
    {
        using var player = Player.OnTheLawn(Glum);
        var plank = new HitBox(4, 0.2f, 4);
        var disc = new ToyFrisbee
        {
            dogfrisbee = new SceneObject("Held"),
            frisbeeshade = new SceneObject("Shade"),
            floor = plank,
        };

        // The plank's far edge is at x -2, and a flight may go 5 beyond it: it stops at x 3.
        Scene.Add(new SceneObject("Yard") { new SceneObject("Plank") { plank }, disc.frisbeeshade }
            .With(new SceneObject("Disc") { disc }.At(4, 2, 0)).At(0, 0, -200));
        disc.FrisbeeBeginFlay();
        player.WaitUntil(() => disc.is_top);
        // One step beyond the top, so that the height is taken when the descent has begun.
        player.Step();
        float height = disc.Transform.LocalPosition.Y;
        player.Wait(0.5f);

        // Compared without tolerance: the disc must be held exactly at its limit while it goes on
        // sinking.
        Assert.Equal(3, disc.Transform.LocalPosition.X);
        // Sinking at 2 a second for half a second brings it 1 lower.
        Assert.Equal(height - 2 * 0.5f, disc.Transform.LocalPosition.Y, 0.05f);
        player.WaitUntil(() => !disc.is_flay);
        Assert.Equal(new Vector3(3, disc.distance_y, 0), disc.Transform.LocalPosition);
    }

    [Fact]
    public void The_pets_ball_can_be_lifted_and_dropped_and_only_a_hard_hit_on_a_wall_is_heard()
    {
        using var player = Player.OnTheLawn(Glum with { AtStart = () => Settings.SetInt("HaveBuyBall", 1) });
        var ball = LawnPet.Ball!;
        // Keeps the pet from starting anything by itself, which could move the ball or set IsMove
        // in the middle of the checks.
        LawnPet.PlayerTree!.Enabled = false;
        player.Tap("ButtonBall");
        player.Wait(4);
        // Cleared so that the checks below see only what the two touches themselves set.
        PlayerPrefsKey.HaveMoveBall = false;

        // Let go before it is up, it comes down again and is not yet a ball that was played with.
        player.Tap("BallDrop/Ball");
        player.Wait(2);
        Assert.False(LawnPet.IsMove || PlayerPrefsKey.HaveMoveBall || ball.Get<Body>().IsKinematic);
        Assert.Equal(0.3f, ball.Transform.Position.Y, 0.05f);

        // Touch keeps the finger down, unlike the tap above, so the ball gets all the way up and
        // now counts as played with.
        player.Touch("BallDrop/Ball");
        player.Wait(0.6f);
        Assert.True(LawnPet.IsMove && PlayerPrefsKey.HaveMoveBall && ball.Transform.Position.Y > 1);
        player.Lift();
        player.Wait(4);
        Assert.False(LawnPet.IsMove);
        Assert.Equal(0.3f, ball.Transform.Position.Y, 0.05f);

        // The box is 1 thick, so its near face lies at z -90.5, one unit in front of where the
        // ball is thrown from.
        Scene.Add(new SceneObject("GardenWall") { new HitBox(20, 20, 1) }.At(0, 0, -91));
        int bounces = 0;
        // Subscribed only now, so the bounces of the earlier drops are not counted.
        Audio.Started += sound => bounces += sound == LawnPet.Sounds.BounceAudio ? 1 : 0;
        // The count runs on over both throws, so the silent one at speed 7 has to come before the
        // one at 12.
        foreach (var (speed, heard) in new[] { (7f, 0), (12f, 1) })
        {
            (ball.Transform.Position, ball.Get<Body>().Velocity) = (new Vector3(0, 1, -89.5f), -speed * Vector3.UnitZ);
            player.Wait(0.5f);
            Assert.Equal(heard, bounces);
        }
    }
}
