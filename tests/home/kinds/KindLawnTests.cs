/*
 * Checks what differs between the kinds of pet on the lawn: their five actions, the parrot's
 * flights, the dragon's fire, the cat's laser, the companions of puppy and husky, and their
 * outfits and hats. OnTheLawn starts a player with the wanted kind, its needs met and level 30
 * saved, and the test then acts through buttons, taps on the grass or direct calls on the pet.
 * Pet, Grass and Sent are worked out anew at each use, so they follow the pet that the home holds
 * at that moment. Many tests interrupt an action halfway, because putting the pet and its props
 * back is where the kinds differ.
 */
using Prindle.Pet;
using static Prindle.Harness.PetStage;

namespace Prindle.Home.Tests;

public sealed class KindLawnTests
{
    static PlayerAniController Pet => HomeRooms.Pet!;

    /// <summary>
    /// Measured in three dimensions, so a pet hovering over its idle spot is not yet back.
    /// </summary>
    static float FromIdleSpot => Vector3.Distance(Pet.Transform.Position, Pet.PlayerPos.Position);

    [Theory]
    [InlineData(PlayerType.Puppy, "Puppy")]
    [InlineData(PlayerType.HuskyDog, "Husky")]
    [InlineData(PlayerType.Chick, "Chick")]
    [InlineData(PlayerType.Parrot, "Parrot")]
    [InlineData(PlayerType.Dragon, "Dragon")]
    [InlineData(PlayerType.Cat, "Cat")]
    public void Each_kind_plays_its_five_actions_to_their_ends_and_is_back_on_its_spot(PlayerType kind, string model)
    {
        using var player = OnTheLawn(kind);
        Assert.Equal(model, Pet.Model.Kind.Name);

        // The five actions run one after another on the same pet, so anything one of them leaves
        // behind disturbs the next.
        for (int number = 1; number <= 5; number++)
        {
            player.Act(number);
            player.Wait(0.5f);
            // Shows that the action really began; without it the wait for rest could be over at
            // once.
            Assert.True(Pet.playerAni.IsTagged(PetTags.BigAction), $"action {number} began");

            player.WaitUntil(() => Pet.IsAtRest && FromIdleSpot < 0.15f, within: 20);
            player.Wait(0.3f);
            Assert.DoesNotContain(Scene.FindAll<ActionScript>(), script => script.IsMove);
            // An active child of Acts counts as a prop left lying about; only the one named
            // Tornado is excepted. A new prop there has to be switched off when its action ends.
            Assert.Null(Scene.Find("Acts")!.Children.FirstOrDefault(prop => prop.IsActive && prop.Name != "Tornado"));
        }
    }

    [Fact]
    public void The_chicks_mirror_shows_its_face_by_two_lamps_at_most_and_leaves_itself_out()
    {
        using var player = OnTheLawn(PlayerType.Chick);
        player.Act(1);
        player.WaitUntil(() => Scene.Find("Eye") is not null, within: 5);
        var eye = Scene.Find("Eye")!.Get<Camera>();
        var glass = eye.Owner.Parent!;

        Assert.Equal(2, eye.MostLights);
        // The mirror's camera must skip the layer of the glass it hangs on, or the glass would
        // appear in its own picture. The pet's layer has to stay in.
        Assert.False(eye.Layers.Contains(glass.Layer));
        Assert.True(eye.Layers.Contains(Pet.Owner.Layer));
    }

    [Fact]
    public void A_parrot_is_held_by_the_lightning_for_a_second_and_then_runs_six_times_as_fast()
    {
        using var player = OnTheLawn(PlayerType.Parrot);
        var flight = Scene.Find<MoveParrotOne>()!;
        player.Act(1);
        // The pattern also covers a tween that does not exist yet, so this waits through the start
        // of the action without failing on null.
        player.WaitUntil(() => flight.PlayerTween is { IsPaused: true });
        var held = Pet.Transform.Position;

        player.Wait(0.9f);
        // Exact equality, since a held parrot must not creep at all.
        Assert.Equal(held, Pet.Transform.Position);
        Assert.True(flight.EffectCollision.IsActive);

        player.Wait(0.6f);
        // 1.5 seconds have passed since the hold began, so after one second of holding about half
        // a second of flight remains. 2.4 to 3.4 in that time is roughly 5 to 7 a second.
        Assert.InRange(Vector3.Distance(held, Pet.Transform.Position), 2.4f, 3.4f);
    }

    /// <summary>
    /// An empty gait stands for a moment in which no flag is on, as between flying and running in
    /// the fifth action.
    /// </summary>
    [Theory]
    [InlineData(1, "Action1_running", "Action1_flying")]
    [InlineData(2, "Action2_flying")]
    [InlineData(3, "Action3_glide")]
    [InlineData(4, "Action4_flying", "Action4_walking")]
    [InlineData(5, "Action5_flying", "", "Action5_running", "", "Action5_walking")]
    public void Each_flight_goes_through_its_gaits_in_turn_and_lands_with_none(int number, params string[] gaits)
    {
        using var player = OnTheLawn(PlayerType.Parrot);
        string[] flags = [.. gaits.Where(gait => gait != "")];
        var seen = new List<string>();
        player.Act(number);
        player.WaitUntil(() =>
        {
            // Two flags on at once give a joined name such as "a+b", which matches no expected
            // gait, so an overlap fails the test.
            string now = string.Join("+", flags.Where(Pet.playerAni.IsOn));
            if (seen.Count == 0 || seen[^1] != now)
                seen.Add(now);
            // Before the action takes hold the pet is still at rest with one entry at most, so a
            // second entry is needed before rest can mean the end.
            return Pet.IsAtRest && seen.Count > 1;
        }, within: 30);

        // Blanks before the first gait are dropped, and one blank is added for the landing. Action
        // 2 must thus read Action2_flying and then nothing.
        Assert.Equal([.. gaits, ""], seen.SkipWhile(gait => gait == ""));
    }

    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 4, true)]
    [InlineData(4, 3, false)]
    [InlineData(5, 3, true)]
    public void A_tap_on_the_grass_ends_only_some_flights_but_always_puts_their_effects_away(
        int number, float seconds, bool fliesOn)
    {
        using var player = OnTheLawn(PlayerType.Parrot);
        // Single throws unless exactly one flight script carries this number, which guards the
        // pairing of scripts and buttons.
        var flight = Scene.FindAll<ParrotFlight>().Single(script => script.CurrentAniType == number);
        player.Act(number);
        player.Wait(seconds);

        TapGrass(player);

        Assert.False(flight.IsMove);
        // In flights 1, 3 and 5 the tween runs on after the tap, in 2 and 4 it stops. IsMove is
        // off and the props are gone in either case.
        Assert.Equal(fliesOn, flight.PlayerTween!.IsRunning);
        Assert.DoesNotContain(Scene.Find("Acts")!.Children, prop => prop.IsActive);
        player.WaitUntilIdle();
        // Whether or not its flight was cut short, the parrot must end on the ground and not stay
        // hanging in the air.
        Assert.Equal(0, Pet.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_parrot_sent_a_short_way_while_the_lightning_holds_it_comes_to_rest()
    {
        using var player = OnTheLawn(PlayerType.Parrot);
        player.Act(1);
        player.WaitUntil(() => Scene.Find<MoveParrotOne>()!.PlayerTween is { IsPaused: true });
        // Only one unit away from where the lightning holds it, so the walk is very short and
        // begins from a paused tween.
        var beside = Pet.Transform.Position + Vector3.UnitX;

        player.Tap(OnScreen(beside));

        player.WaitUntilIdle(within: 4);
        Assert.InRange(Vector3.Distance(beside, Pet.Transform.Position), 0, 0.2f);
    }

    [Fact]
    public void A_parrot_caught_in_the_air_and_let_go_falls_to_the_grass()
    {
        using var player = OnTheLawn(PlayerType.Parrot);
        player.Act(2);
        player.Wait(1.5f);

        player.Touch(OnScreen(Pet.HeadPos.Position));
        // The finger stays down until the pet counts as dragged; lifted sooner, this would be a
        // mere touch and not a catch in flight.
        player.WaitUntil(() => Pet.IsDrag, within: 1);
        player.Lift();

        player.WaitUntilIdle();
        Assert.Equal(0, Pet.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_dragon_left_while_it_breathes_fire_is_put_back_together()
    {
        using var player = OnTheLawn(PlayerType.Dragon);
        var figure = Pet.Model.Figure.Transform;
        player.Prompt(3);
        player.Wait(1.2f);
        // The figure must have left its zero position inside the model, or the check after the
        // change of room would prove nothing.
        Assert.NotEqual(Vector3.Zero, figure.LocalPosition);

        player.GoTo(Room.Kitchenroom);

        Assert.Equal(Vector3.Zero, figure.LocalPosition);
    }

    [Fact]
    public void Another_button_or_a_touch_brings_a_flying_parrot_home_at_once()
    {
        using var player = OnTheLawn(PlayerType.Parrot);
        player.Act(2);
        player.WaitUntil(() => player.Sees("Hoop"));
        player.Act(4);
        // No time passes between the press and this check, so the new action has to clear the old
        // one's hoop and flag within the press itself.
        Assert.False(player.Sees("Hoop") || Pet.playerAni.IsOn(ParrotChart.Action2Flying));
        Assert.Equal(0, FromIdleSpot, 0.01f);

        player.WaitUntilIdle();
        player.Prompt(3);
        player.WaitUntil(() => Pet.playerAni.IsIn(ParrotChart.Idle2Glide));
        // Called directly, because a gliding parrot is hard to hit with a tap on the screen.
        Pet.ClickPartsAni(TouchType.Belly);
        player.Wait(0.5f);
        Assert.Equal(0, FromIdleSpot, 0.01f);
    }

    [Fact]
    public void A_dragons_fireball_flies_ahead_of_it_and_bursts_on_the_grass()
    {
        using var player = OnTheLawn(PlayerType.Dragon);
        player.Prompt(3);

        player.WaitUntil(() => player.Sees("Explosion"), within: 3);

        // Turned into the space of the idle spot, so the limits below hold wherever that spot
        // stands and however it is turned.
        var burst = Pet.PlayerPos.PointToLocal(Scene.Find("Explosion")!.Transform.Position);
        // It breathes to the left of the screen from behind its idle spot, which the fire does not come nearer than.
        Assert.True(burst is { X: > 0.5f, Y: < 0.3f, Z: < -1 }, $"it burst at {burst}");
        Assert.False(player.Sees("FireBall"));
        player.Wait(2.1f);
        Assert.False(player.Sees("Explosion"));
    }

    [Fact]
    public void Only_a_whole_video_unlocks_the_tornado_and_an_action_brings_the_dragon_down()
    {
        using var player = OnTheLawn(PlayerType.Dragon, AdKinds.RewardedVideo);
        player.WaitUntil(() => player.CanTap("ButtonEffect"));
        player.Tap("ButtonEffect");
        player.Wait(0.5f);
        player.Tap("Watch");
        player.SkipAd();
        // A skipped video must not unlock anything. Only the second one, watched to its end, does.
        Assert.False(Settings.GetFlag("HaveBuyBall"));

        // The first video is used up, so the next has to be ready before Watch can be tapped
        // again.
        player.WaitUntil(() => RewardedAdSequence.IsAvailable);
        player.Tap("Watch");
        player.WatchAd();
        player.Wait(1);
        player.Tap("ButtonEffect");
        player.Wait(2);
        player.Tap("ButtonEffect");
        player.Wait(2);
        // The dragon is carried well above the grass, which gives the action below something to
        // undo.
        Assert.InRange(Pet.Transform.Position.Y, 8, 13);

        player.Act(2);
        player.Wait(0.5f);
        Assert.Equal(0, FromIdleSpot, 0.01f);
    }

    [Fact]
    public void The_ground_shakes_under_the_parrot_and_an_action_closes_it_for_good()
    {
        using var player = OnTheLawn(PlayerType.Parrot);
        Assert.False(player.Sees("ButtonEffect"));
        // Unlocks the effect without a video. The two steps that follow let the button appear.
        Settings.SetFlag("HaveBuyBall", true);
        player.Step(2);

        player.Tap("ButtonEffect");
        player.Wait(2.1f);
        Assert.True(Scene.Find<CameraShake>()!.IsShaking);
        player.Act(2);
        // Checked straight after the action, with no wait: the crack has to close at once and not
        // at the end of its showing.
        Assert.False(player.Sees("CrackedGround"));

        // The first showing would have ended by now, and must not take the second with it.
        player.Tap("ButtonEffect");
        player.Wait(7);
        Assert.True(player.Sees("CrackedGround"));
    }

    [Fact]
    public void The_cat_chases_the_dot_which_a_finger_on_a_button_does_not_move()
    {
        using var player = OnTheLawn(PlayerType.Cat);
        player.Act(1);
        var laser = Scene.Find<LaserDetection>()!;
        var first = laser.SetVec;
        player.Touch("ButtonRate");
        player.Step(2);
        // The finger is down, but on a button, so the dot must stay exactly where it was.
        Assert.Equal(first, laser.SetVec);

        // The same finger slides off the button onto the grass, and from there on it leads the
        // dot, and the cat after it.
        player.SlideTo(OnScreen(Grass));
        player.Wait(3);
        player.Lift();

        Assert.InRange(Vector3.Distance(Grass, Pet.Transform.Position), 0, 1);
    }

    [Theory]
    [InlineData(PlayerType.Puppy, true)]
    [InlineData(PlayerType.HuskyDog, false)]
    public void A_companion_mirrors_actions_touches_listening_and_walks(PlayerType kind, bool feelsSecondBelly)
    {
        using var player = OnTheLawn(kind);
        var friend = Scene.Find<Companion>()!;
        // The causes are kept as functions, so that the position of Head2 is looked up only when
        // its turn comes, after the first action has ended.
        foreach (var (cause, state) in new (Action, string)[]
        {
            (() => player.Act(3), "Action3"),
            (() => player.Tap(OnScreen(Scene.Find("Head2")!.Transform.Position)), "touchHead2"),
        })
        {
            cause();
            player.Wait(0.3f);
            Assert.Equal(state, friend.PlayerAni.Current.Name);
            player.WaitUntilIdle();
        }

        Pet.ClickPartsAni(TouchType.Belly2);
        player.Wait(0.3f);
        // Only the puppy's companion answers a touch on the second belly; the husky's must not go
        // into that state.
        Assert.Equal(feelsSecondBelly, friend.PlayerAni.IsIn("touchBelly2"));
        player.WaitUntilIdle();

        Pet.SetListenState(true);
        // The flag is passed on within the call, so no time is allowed for it.
        Assert.True(friend.PlayerAni.IsOn(PetParameters.Listen));
        Pet.SetListenState(false);
        TapGrass(player);
        player.Wait(3);
        Assert.InRange(Vector3.Distance(Sent, friend.Transform.Position), 0, 0.2f);

        Pet.ResetPlayerIdlePos();
        // Resetting the pet moves the companion too, and at once: its origin belongs on the pet's
        // own idle spot.
        Assert.InRange(Vector3.Distance(Pet.PlayerPos.Position, friend.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void A_pair_that_was_sent_off_enters_again_and_can_be_sent_again()
    {
        using var player = OnTheLawn(PlayerType.HuskyDog);
        for (int visit = 0; visit < 2; visit++)
        {
            TapGrass(player);
            // The first visit is broken off after 0.2 seconds, in the middle of the walk, and the
            // second only after the pair has arrived. The next line proves both cases.
            player.Wait(visit == 0 ? 0.2f : 3);
            Assert.Equal(visit == 1, Vector3.Distance(Sent, Pet.Transform.Position) < 0.2f);

            player.GoTo(Room.Kitchenroom);
            player.GoTo(Room.OutDoor);
            player.WaitUntilIdle();
            player.Wait(1);
            // Coming back to the lawn has to cancel the walk, or the pet would stand wherever it
            // had been sent.
            Assert.Equal(0, FromIdleSpot, 0.01f);
        }
    }

    [Fact]
    public void A_poked_chick_rolls_its_eyes_until_the_puppy_does_something()
    {
        using var player = OnTheLawn(PlayerType.Puppy);
        // The rolling eyes are a second animator layer, shown or hidden by its weight alone, so
        // the weight tells whether they roll.
        var rolling = Scene.Find<ChickEyes>()!.PlayerAni.Layers[1];

        player.Tap(OnScreen(Scene.Find("Head2")!.Transform.Position));
        player.Wait(0.3f);
        Assert.Equal(1, rolling.Weight);

        player.Act(1);
        // No time passes after the action, so the weight must drop to 0 at once and not fade out.
        Assert.Equal(0, rolling.Weight);
    }

    [Fact]
    public void The_second_husky_sulks_with_the_first()
    {
        using var player = OnTheLawn(PlayerType.HuskyDog);
        var friend = Scene.Find<Companion>()!;

        PlayerStateManager.instance!.ChangeValueHappy(-80);

        player.WaitUntil(() => friend.PlayerAni.IsIn(PetParameters.UnHappy), within: 60);
        // Sulking must not leave the second husky off in a corner: it has to find its way back to
        // the shared spot.
        player.WaitUntil(() => Vector3.Distance(Pet.PlayerPos.Position, friend.Transform.Position) < 0.15f, within: 20);
    }

    [Fact]
    public void A_tickled_puppy_pants_for_a_while_and_keeps_its_smile()
    {
        using var player = OnTheLawn(PlayerType.Puppy);
        var face = Pet.BlendShapes;

        Pet.ClickPartsAni(TouchType.Belly);

        player.WaitUntil(() => face[FaceShape.TongueOut] == PetFace.FullWeight, within: 3);
        player.WaitUntil(() => face[FaceShape.TongueOut] == 0, within: 10);
        // Read only after the tongue is in again, as putting it away must not reset the rest of
        // the face.
        Assert.Equal(PetFace.FullWeight, face[FaceShape.Smile]);
    }

    [Fact]
    public void A_dragon_put_to_bed_in_the_middle_of_a_blink_keeps_its_eyes_shut()
    {
        using var player = OnTheLawn(PlayerType.Dragon);
        player.GoTo(Room.BedRoom);
        player.WaitUntilIdle();
        var face = Pet.BlendShapes;
        // Catches a blink that has already begun, whose end would open the eyes again if going to
        // sleep did not stop it.
        player.WaitUntil(() => face[FaceShape.EyesClosed] > 0, within: 6);

        Pet.Owner.FindAbove<Interactable>()!.Interact();

        // Seven seconds outlast the six allowed above for a blink to come, so a later blink would
        // be noticed too.
        for (int second = 0; second < 7; second++)
        {
            player.Wait(1);
            Assert.Equal(PetFace.FullWeight, face[FaceShape.EyesClosed]);
        }
    }

    [Fact]
    public void A_chick_takes_only_the_outfit_that_was_kept_out_of_the_dress_room_and_its_card_gives_way_to_a_slot()
    {
        using var player = OnTheLawn(PlayerType.Chick);
        Assert.Equal("Buttercup", Pet.Model.Skin.Name);
        player.GoTo(Room.DressRoom);
        player.Wait(0.6f);
        player.Tap("Outfits");
        player.Tap("Dress_Hat");
        // Outfit card and item slot exclude each other, so choosing a slot must hide the one and
        // show the other.
        Assert.Equal((false, true), (player.Sees("Outfit"), player.Sees("Item")));

        // Two steps on from Buttercup lead past Candy Floss to Minty, which Use keeps. The card is
        // then opened again and turned back to Candy Floss, which is only tried on.
        foreach (string button in (string[])["Outfits", "Outfit/Next", "Outfit/Next", "Outfit/Use", "Outfits",
                     "Outfit/Previous"])
            player.Tap(button);
        Assert.Equal("Candy Floss", Scene.Find<PetModel>()!.Skin.Name);
        player.Tap("Top/Back");
        player.Wait(1);

        // Leaving the dress room drops the outfit that was tried on and brings back the one that
        // was kept.
        Assert.Equal("Minty", Pet.Model.Skin.Name);
    }

    [Fact]
    public void The_huskies_hats_stay_off_over_a_restart_and_a_strange_saved_value_changes_nothing()
    {
        using var player = OnTheLawn(PlayerType.HuskyDog);
        player.Tap("ButtonHat");
        player.Restart();
        player.SettleIn();
        Assert.Equal(0, HatsOn());

        Settings.SetInt("HuskyHat", 7);
        HuskyHat.Instance!.SetHatState();
        // A value that is neither on nor off leaves the hats as they are, here both off, and the
        // button still works afterwards.
        Assert.Equal(0, HatsOn());
        player.Tap("ButtonHat");
        Assert.Equal(2, HatsOn());

        static int HatsOn() => HuskyHat.Instance!.Hats.Count(hat => hat.IsActive);
    }

    /// <summary>
    /// A point given in the space of the idle spot, so it keeps its place beside the pet however
    /// the lawn is turned.
    /// </summary>
    static Vector3 Grass => Pet.PlayerPos.PointToWorld(new Vector3(1.1f, 0, -1.2f));

    static void TapGrass(Player player) => player.Tap(OnScreen(Grass));

    /// <summary>Where a tap on the grass sends the pair, as near as it is seen whole between the buttons.</summary>
    static Vector3 Sent => LawnSet.InView(Grass);

    /// <summary>
    /// The caller disposes of the player. With no ads named, the enum's zero value is used. The
    /// saved state is handed over as a function in the Setup and not written here.
    /// </summary>
    static Player OnTheLawn(PlayerType kind, AdKinds ads = default) => Player.OnTheLawnWith(kind, new Setup
    {
        Ads = ads,
        Saved = () =>
        {
            KindsPlay.MeetNeeds();
            PlayerPrefsKey.SetGameCurrentLevelData(30);
        },
    });
}
