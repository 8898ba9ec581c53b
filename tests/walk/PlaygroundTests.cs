/*
 * Plays the walk scene through a Player that walks, taps and waits, and checks the balls, the
 * pitch, the ride and the line of keys by what the player sees and by the state of the scene's
 * objects. Each test opens its own Player and disposes of it at the end; those that begin on the
 * pitch get it from OnThePitch. The order of steps matters: a ball is fetched before it is thrown,
 * and the wheel's gate is stepped onto before its button is tapped. Several waits stop just short
 * of a delay and then go just past it, which pins the delay down from both sides.
 */
namespace Prindle.Walk.Tests;

public sealed class PlaygroundTests
{
    [Fact]
    public void A_throw_from_the_star_scores_once_and_the_ball_can_be_fetched_again()
    {
        using var player = Player.In(SceneNames.Walk);
        var heard = new List<string>();
        Audio.Started += sound => heard.Add(sound.Name);
        // Two quiet seconds without the floor sound show that the ball does not sound while it
        // lies at rest, so the sound found later belongs to the play that follows.
        player.Wait(2);
        Assert.DoesNotContain("walk/floor", heard);
        player.GoToTheCourt();

        player.Fetch("BasketBall");
        player.Shoot();
        player.Wait(5);

        // Passes only if exactly one applause was heard; the five seconds before it leave time for
        // a wrong second score to show.
        Assert.Single(heard, "fx/applause");
        Assert.Contains("walk/floor", heard);
        player.Fetch("BasketBall");
        Assert.True(player.Ball("BasketBall").IsHeld);
    }

    [Fact]
    public void A_basketball_that_sticks_in_the_air_comes_home_and_a_scene_can_hand_it_to_the_pet()
    {
        using var player = Player.In(SceneNames.Walk);
        var ball = player.Ball("BasketBall");
        // Taken before the pet touches the ball, and without the height, so only the place on the
        // ground is compared.
        var home = ball.Transform.Position.XZ;
        player.GoToTheCourt();
        player.Fetch("BasketBall");
        player.Tap("ThrowButton");
        player.Wait(0.3f);

        // A kinematic body is no longer moved by gravity or blows, so the ball hangs where it was
        // 0.3 s into its throw.
        ball.Owner.Get<Body>().IsKinematic = true;
        // The ball is still away about 5.7 s after the throw (0.3 + 5.4) and must be home within
        // 0.4 s more, so its return is held to between 5.7 and 6.1 s.
        player.Wait(5.4f);
        Assert.NotEqual(home, ball.Transform.Position.XZ);
        ball.Owner.Get<Body>().IsKinematic = false;
        player.WaitUntil(() => Vector2.Distance(home, ball.Transform.Position.XZ) < 0.01f, within: 0.4f);

        // The walk stops once the button shows, which means the pet is near enough to pick the
        // ball up when ResetPos is called.
        player.WalkTo(home.OnGround, until: () => player.Sees("PickButton"));
        player.WaitUntil(() => player.Sees("PickButton"));
        ball.ResetPos();
        Assert.True(ball.IsHeld);
    }

    [Fact]
    public void The_held_ball_is_the_one_thrown_whatever_else_lies_about()
    {
        using var player = Player.In(SceneNames.Walk);
        player.GoToTheCourt();
        player.Fetch("BasketBall");
        // The football is put within a step of the pet, so that it competes with the held ball for
        // the buttons.
        player.Ball("Football").Transform.Position = player.WalkingPet.Position + new Vector3(0.7f, 0.2f, 0);
        player.Wait(0.3f);
        Assert.False(player.Sees("PickButton"));

        player.Tap("ThrowButton");

        Assert.Equal((true, false), (player.Ball("BasketBall").IsThrow, player.Ball("Football").IsThrow));
    }

    [Fact]
    public void Getting_into_a_car_lets_go_of_the_ball()
    {
        using var player = Player.In(SceneNames.Walk);
        player.GoToTheCourt();
        player.Fetch("BasketBall");

        player.StandBeside("PinkCar");
        player.GetInto("PinkCar");

        Assert.False(player.Ball("BasketBall").IsHeld || player.Sees("ThrowButton"));
    }

    [Fact]
    public void With_a_video_ready_ball_and_ride_are_each_unlocked_by_one()
    {
        using var player = Player.In(SceneNames.Walk, new Setup { Ads = AdKinds.RewardedVideo });
        player.GoToTheCourt();
        player.Fetch("BasketBall");
        // With a rewarded video set up, fetching alone does not give the ball; it is held only
        // after Watch is tapped and the ad is seen.
        Assert.False(player.Ball("BasketBall").IsHeld);
        player.Tap("Watch");
        player.WatchAd();
        Assert.True(player.Ball("BasketBall").IsHeld && Settings.GetFlag("ActionBasket"));

        player.StepOnto("WheelGate");
        player.Tap("WhellButton");
        player.Tap("Watch");
        player.WatchAd();
        Assert.True(player.Walk.ThemeControl!.IsPlay && Settings.GetFlag("ActionWheel"));
        // Two videos were watched and two flags set; the football's must stay unset, or one video
        // would unlock more than its own toy.
        Assert.False(Settings.GetFlag("ActionSoccer"));
    }

    [Fact]
    public void The_pitch_places_the_pet_after_2_seconds_starts_after_4_and_lets_it_out_again()
    {
        using var player = Player.In(SceneNames.Walk);
        var pitch = Scene.Find<SoccerControl>()!;
        player.StepOnto("PitchGate");

        // The checks fall at 1.8, 2.1 and 4.1 s after the gate: not yet placed, placed but without
        // stick or moving teddies, then in play.
        player.Wait(1.8f);
        Assert.False(IsAt(player, pitch.PlayerPos));
        player.Wait(0.3f);
        Assert.True(IsAt(player, pitch.PlayerPos));
        Assert.False(player.Sees("PetStick") || pitch.AIPlayers.Any(teddy => teddy.Enabled));
        player.Wait(2);
        Assert.True(player.Sees("PetStick") && pitch.AIPlayers.All(teddy => teddy.Enabled));
        Assert.Single(player.Analytics, "Walk:EnterSoccer");

        player.Tap("ExitSoccerButton");
        Assert.False(player.Ball("Football").IsThrow);
        player.Wait(4.1f);
        Assert.True(IsAt(player, pitch.PlayerExitPos) && player.Sees("PetStick"));
        Assert.DoesNotContain(pitch.AIPlayers, teddy => teddy.Enabled);
    }

    [Fact]
    public void A_player_chases_within_5_kicks_the_ball_out_of_the_pets_hold_and_the_ball_stays_on_the_pitch()
    {
        using var player = OnThePitch();
        var (ball, teddy) = (player.Ball("Football"), Scene.Find<SoccerControl>()!.AIPlayers[0]);
        Assert.Equal(SoccerAI.AIState.Idle, teddy.CurrentState);
        player.Fetch("Football");

        // The walk ends as soon as the teddy leaves Idle, so the distance read next is the one at
        // which it noticed the ball, 4.6 to 5.4 with the tolerance.
        player.WalkTo(teddy.Transform.Position, until: () => teddy.CurrentState != SoccerAI.AIState.Idle);
        Assert.Equal(5, Vector3.Distance(teddy.Transform.Position, ball.Transform.Position), 0.4f);
        player.WaitUntil(() => !ball.IsHeld, within: 4);
        Assert.False(player.Sees("ThrowButton"));

        player.Wait(20);
        // Measured from the pitch's own centre and axes, so the limits of 5.5 and 9 to either side
        // hold wherever the pitch lies in the town.
        var spot = teddy.PitchCentre.PointToLocal(ball.Transform.Position);
        Assert.True(MathF.Abs(spot.X) < 5.5f && MathF.Abs(spot.Z) < 9);
    }

    [Fact]
    public void The_football_is_left_behind_on_the_pitch()
    {
        using var player = OnThePitch();
        player.Fetch("Football");

        player.Tap("ExitSoccerButton");

        Assert.False(player.Ball("Football").IsHeld || player.Sees("ThrowButton"));
    }

    [Fact]
    public void A_football_shot_into_the_goal_is_cheered()
    {
        using var player = OnThePitch();
        player.Fetch("Football");
        // More than one object may be named Goal, so the one with the smallest Z is picked and the
        // pet is turned to it before the shot.
        var goal = Scene.FindAll("Goal").MinBy(each => each.Transform.Position.Z)!;

        player.Face(goal.Transform.Position);
        player.Tap("ThrowButton");

        // The wait is itself the check: the goal's effect has to start playing within three
        // seconds of the shot.
        player.WaitUntil(() => goal.Get<BallEnterEffect>().Par.IsPlaying, within: 3);
    }

    [Fact]
    public void The_ride_returns_the_pet_a_second_after_exit_and_a_ride_left_early_does_not_cut_the_next_short()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StepOnto("WheelGate");
        player.Tap("WhellButton");
        var ride = player.Walk.ThemeControl!;
        Assert.Equal("RideCamera", Camera.Main!.Owner.Name);
        player.Wait(10);

        player.Tap("ExitWhellButton");
        // Looks at 0.8 s and again at 1.1 s after the exit, on both sides of the one-second
        // return.
        player.Wait(0.8f);
        Assert.False(player.Sees("PetStick") || player.Sees("PuseButton"));
        player.Wait(0.3f);
        Assert.True(player.Sees("PetStick") && player.Sees("PuseButton") && Camera.Main == player.Walk.MainCamera);

        player.Tap("WhellButton");
        // The second ride starts some 11.1 s after the first, so an end left pending by the first
        // would come that much too early and be caught here, one second before the full round is
        // over.
        player.Wait(ride.Round.Seconds - 1);
        Assert.True(ride.IsPlay && player.Sees("PuseButton"));
        player.Wait(2.2f);
        Assert.True(!ride.IsPlay && player.Sees("PuseButton"));
    }

    [Theory]
    [InlineData(AdKinds.Interstitial)]
    [InlineData(AdKinds.Video)]
    public void Now_and_then_the_ride_ends_only_after_an_ad(AdKinds ad)
    {
        using var player = Player.In(SceneNames.Walk, new Setup { Ads = ad });
        player.StepOnto("WheelGate");
        // The ad comes only on some exits, so the ride is repeated up to 30 times until one opens.
        // The 1.5 s wait outlasts the one-second return, so the pet is back before the next tap.
        for (int ride = 0; ride < 30 && !AdWatching.IsAdOpen; ride++)
        {
            player.Tap("WhellButton");
            player.Tap("ExitWhellButton");
            player.Wait(1.5f);
        }

        // While the ad is open the ride must still be on; the stick comes back only once the ad is
        // skipped.
        Assert.True(player.Walk.ThemeControl!.IsPlay);
        player.SkipAd();
        Assert.True(player.Sees("PetStick"));
    }

    [Fact]
    public void On_the_pitch_the_line_of_keys_names_the_kick_and_the_way_out_by_the_keys_on_their_buttons()
    {
        using var player = OnThePitch();
        player.Fetch("Football");

        // Only the last four labels are compared, since the line also holds others before them.
        string[] line = [.. Scene.Find("KeyLine")!.SelfAndDescendants().OfType<Label>().Select(label => label.Text)];
        Assert.Equal(["F", "Kick", "Q", "Leave"], line[^4..]);
        player.Tap("ExitSoccerButton");
        player.WaitUntil(() => !player.Sees("ExitSoccerButton"));
        Assert.DoesNotContain("Leave", Scene.Find("KeyLine")!.SelfAndDescendants().OfType<Label>().Select(l => l.Text));
    }

    [Fact]
    public void On_the_ride_the_line_of_keys_names_only_the_way_off_by_the_key_on_its_button()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StepOnto("WheelGate");
        player.Tap("WhellButton");
        Assert.Equal(["R", "Get off"], Line());

        player.Press(Key.R);
        // Between getting off and the pet's return there is nothing to press, so the line must be
        // empty and not yet show the walking keys.
        Assert.Empty(Line());
        player.WaitUntil(() => player.Sees("PetStick"), within: 1.5f);
        Assert.Equal(["Walk", "Space", "Jump"], Line()[..3]);

        // Hidden labels are left out, because only the words on show count here.
        static string[] Line() => [.. Scene.Find("KeyLine")!.SelfAndDescendants().OfType<Label>()
            .Where(label => label.IsActiveInScene).Select(label => label.Text)];
    }

    static bool IsAt(Player player, Transform spot) =>
        Vector3.Distance(player.WalkingPet.Position, spot.Position) < 0.1f;

    /// <summary>
    /// The caller owns the player that comes back and must dispose of it, hence the using at each
    /// call.
    /// </summary>
    static Player OnThePitch()
    {
        var player = Player.In(SceneNames.Walk);
        player.StepOnto("PitchGate");
        player.WaitUntil(() => player.Sees("ExitSoccerButton"));
        return player;
    }
}
