/*
 * Checks the scripts that accompany the actions of particular kinds of pet, along with small scene
 * parts such as rotators, a fireball and a catcher. Most script tests place one with Place, feed
 * it action codes with Send and look at its prop, the pet or the sound after a measured wait.
 * Positive codes stand for action buttons, while MoveCompleteCode values report other events such
 * as a new entry. Waits end just before or just after a limit, so changing a duration means
 * changing the waits too.
 */
namespace Prindle.Pet.Tests;

public sealed class KindScriptTests
{
    [Fact]
    public void A_prop_is_shown_once_for_its_time_and_another_button_hides_it_at_once()
    {
        using var player = WithPetAtRest(kind: PlayerType.Puppy);
        var script = Place(new MoveItems { ChildItem = Prop(), MoveTime = 2 });

        Send(script, 4);
        player.Wait(1.5f);
        // The repeat must not extend the time: the prop goes 2 seconds after the first code, by
        // 2.1 here, and not at 3.5.
        Send(script, 4);
        Assert.True(script.ChildItem.IsActive);
        player.Wait(0.6f);
        Assert.False(script.ChildItem.IsActive);

        // Both codes arrive in one frame, so the prop has to be hidden by the second code itself
        // and not by a timer.
        Send(script, 4, 1);
        Assert.False(script.ChildItem.IsActive || script.IsMove);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(MoveCompleteCode.TakenAway, true)]
    [InlineData(MoveCompleteCode.Entered, false)]
    public void The_cheese_takes_the_pet_to_its_spot_and_only_a_new_entry_leaves_it_there(int code, bool returns)
    {
        using var player = WithPetAtRest(kind: PlayerType.Mouse);
        var spot = Scene.Add(new SceneObject("Spot").At(1, 0, 2)).Transform;
        var script = Place(new MoveCheese { ChildItem = Prop(), ResetPos = spot });
        // The real button is pressed here, so the script must hear the pet's own event; the later
        // code is handed to it directly.
        ThePet.ClickAniButton("4");
        player.Wait(1);
        Assert.Equal(spot.Position, ThePet.Transform.Position);

        Send(script, code);

        // Any of these codes but Entered puts the pet back at PlayerPos; after Entered it stays on
        // the spot, and no time passes before the check.
        Assert.Equal((returns ? ThePet.PlayerPos : spot).Position, ThePet.Transform.Position);
    }

    [Fact]
    public void Entering_again_cancels_rain_and_a_sound_that_have_yet_to_come()
    {
        using var player = WithPetAtRest(kind: PlayerType.Puppy);
        var rain = Place(new MoveRain { ChildItem = Prop(), DelayTime = 1 });
        var howl = Place(new MoveItemAudio { Clip = Sound.Named("kinds/howl"), MoveTime = 1 });

        // Each script gets its action and then the entry, before its delay of one second can run
        // out.
        Send(rain, 4, MoveCompleteCode.Entered);
        Send(howl, 2, MoveCompleteCode.Entered);
        player.Wait(1.1f);
        Assert.False(rain.ChildItem.IsActive || ThePet.AudioSet.Clip == howl.Clip);

        // The same codes without the entry do bring rain and sound after 1.1 seconds, which proves
        // that the quiet first half was due to the cancelling.
        Send(rain, 4);
        Send(howl, 2);
        player.Wait(1.1f);
        Assert.True(rain.ChildItem.IsActive && ThePet.AudioSet.Clip == howl.Clip);
    }

    /// <summary>
    /// Null lets the two seconds run out. Entered cancels the return, so the pet stays away even
    /// after the time has passed. Action 5 sends it back at once, at 1.9 seconds.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(MoveCompleteCode.Entered, false)]
    [InlineData(5, true)]
    public void A_pet_sent_off_stays_away_for_exactly_its_time_unless_another_action_begins(int? code, bool returns)
    {
        using var player = WithPetAtRest(kind: PlayerType.Puppy);
        var script = Place(new MovePlayer { MoveTime = 2 });
        var away = new Vector3(1, 0, 2);
        ThePet.Transform.Position = away;

        // Code 2 starts the timer but leaves the position alone; the pet was put there by the
        // test.
        Send(script, 2);
        player.Wait(1.9f);
        Assert.Equal(away, ThePet.Transform.Position);
        if (code is { } other)
        {
            Send(script, other);
            Assert.Equal(returns, ThePet.Transform.Position == ThePet.PlayerPos.Position);
        }

        player.Wait(0.2f);
        Assert.Equal(returns, ThePet.Transform.Position == ThePet.PlayerPos.Position);
        Assert.False(script.IsMove);
    }

    [Fact]
    public void Each_mirror_is_a_fresh_copy_and_an_apple_keeps_its_own_time()
    {
        using var player = WithPetAtRest(kind: PlayerType.Puppy);
        // ChildItem is a factory here, unlike the ready-made props of the other scripts, so the
        // script can build a new mirror each time.
        var mirror = Place(new MoveMirror { ChildItem = () => new SceneObject("Mirror"), MoveTime = 1 });
        var apple = Place(new MoveApple { ChildItem = Prop(), MoveTime = 1 });

        Send(mirror, 4);
        var first = mirror.Mirror!;
        Assert.Equal(mirror.Owner, first.Parent);
        player.Wait(1.1f);
        // The time is up, so the copy must be destroyed and the script's reference cleared too.
        Assert.True(!first.IsAlive && mirror.Mirror is null);

        Send(mirror, 4);
        Assert.NotSame(first, mirror.Mirror);
        Send(mirror, MoveCompleteCode.Entered);
        Assert.Null(Scene.Find("Mirror"));

        Send(apple, 4);
        // The checks lie 0.1 seconds either side of MoveApple.Seconds, not of the MoveTime given
        // above.
        player.Wait(MoveApple.Seconds - 0.1f);
        Assert.True(apple.ChildItem.IsActive);
        player.Wait(0.2f);
        Assert.False(apple.ChildItem.IsActive);
    }

    [Fact]
    public void A_birds_touch_sounds_run_through_their_lists()
    {
        using var player = WithPetAtRest(kind: PlayerType.Parrot);
        var sounds = ThePet.Owner.Get<TouchSoundControl>();

        // The numbers are positions in the list, played in order and wrapping round after the
        // fourth touch.
        Assert.Equal([0, 1, 2, 2, 0], Enumerable.Range(0, 5).Select(_ => Heard(TouchType.Belly, sounds.BellySound)));
        Assert.Equal(0, Heard(TouchType.LeftFeet, sounds.LeftFeetSound));
        // After five belly touches the next position would be 1; the foot touch in between makes
        // the belly list start again at 0.
        Assert.Equal(0, Heard(TouchType.Belly, sounds.BellySound));
        // The head's list starts at 1 and repeats after three touches.
        Assert.Equal([1, 2, 2, 1], Enumerable.Range(0, 4).Select(_ => Heard(TouchType.Head, sounds.HeadSound)));

        // Waits until the last reaction is over, touches the part and returns the list position of
        // the sound now set. Array.IndexOf gives the first match, so a sound listed twice shows
        // its lower position, and -1 means a sound from outside the list.
        int Heard(TouchType touch, Sound[] list)
        {
            player.WaitForRest();
            ThePet.ClickPartsAni(touch);
            player.Wait(0.2f);
            return Array.IndexOf(list, ThePet.AudioSet.Clip);
        }
    }

    /// <summary>
    /// Index 0 goes by happiness and index 1 by hunger, each with its limit at 30: 29.9 gives the
    /// needy sound, 30 the contented one. The other value is set to point the opposite way, to show
    /// that it is ignored. Index 5 has no clip.
    /// </summary>
    [Theory]
    [InlineData(0, 29.9f, 90, "kinds/mew")]
    [InlineData(0, 30, 0, "kinds/meow")]
    [InlineData(1, 90, 29.9f, "pet/hungry")]
    [InlineData(1, 0, 30, "voice/purr")]
    [InlineData(5, 90, 90, null)]
    public void A_cat_answers_by_its_needs(int index, float happy, float hunger, string? sound)
    {
        using var player = BeginWithPet(kind: PlayerType.Cat);
        PlayerPrefsKey.SetStateHappyData(happy);
        PlayerPrefsKey.SetStateHungerData(hunger);

        Assert.Equal(sound, CatAudioSet.Instance!.GetClip(index)?.Name);
    }

    [Fact]
    public void A_cat_sleeps_in_the_sleeping_copy_of_its_skin()
    {
        var setup = new Setup { Saved = () => Settings.SetString(DressSelectionKeys.PlayerSkin, "Skin/Skin_3") };
        using var player = WithPetAtRest(SceneType.BedRoom, PlayerType.Cat, setup);
        // The first Interact puts the cat to sleep and the second wakes it. Both paths name the
        // skin Minty, so the path and the eyelids tell the two states apart.
        foreach (var (skin, lids) in new[] { ("SkinSleep/Skin_3", 100f), ("Skin/Skin_3", 0f) })
        {
            ThePet.Owner.FindAbove<Interactable>()!.Interact();
            player.Wait(1);

            Assert.Equal(skin, ThePet.Owner.Get<PlayerSleepCat>().SkinPath);
            Assert.Equal(("Minty", lids), (ThePet.Model.Skin.Name, ThePet.BlendShapes[FaceShape.EyesClosed]));
        }
    }

    [Fact]
    public void The_first_idle_variant_is_drawn_three_times_as_often_as_each_other()
    {
        using var player = Player.OnStage();
        var lots = new RandomBehavior { Range = 3 };

        var counts = Enumerable.Range(0, 5000).CountBy(_ => lots.Draw()).OrderBy(count => count.Key);

        // With a range of 3 the weights are 3, 1 and 1, so 5000 draws should give about 3000, 1000
        // and 1000. Rounding to thousands lets a count stray by almost 500, far beyond normal
        // chance.
        Assert.Equal([3, 1, 1], counts.Select(count => (int)Math.Round(count.Value / 1000.0)));
    }

    [Fact]
    public void A_fireball_flies_through_its_own_layer_and_blows_away_the_body_that_it_then_meets()
    {
        using var player = Player.OnStage();
        var crate = new Body { HasGravity = false };
        var flight = new Body { HasGravity = false };
        // A hit here would burst the ball near 1.4, well short of the range checked below.
        Scene.Add(new SceneObject("Mist") { new HitSphere(0.5f) }.At(0, 0, 2).OnLayer(Fireball.PassThrough));
        Scene.Add(new SceneObject("Crate") { new HitSphere(0.5f), crate }.At(0, 0, 4));
        Scene.Add(new SceneObject("Ball")
        {
            flight, new HitSphere(0.1f) { IsTrigger = true }, new Fireball { explotion = new(() => new("Burst")) },
        });
        flight.Velocity = 5 * Vector3.UnitZ;

        player.Wait(1);

        // The crate's near side is at 4 - 0.5 = 3.5 and the ball's radius is 0.1, so they touch at
        // about 3.4; the range leaves room for the distance flown in a frame.
        Assert.InRange(Scene.Find("Burst")!.Transform.Position.Z, 3.2f, 3.7f);
        Assert.Equal(20, crate.Velocity.Z, 0.5f);
    }

    [Fact]
    public void Rotators_turn_and_fixed_bones_return_to_their_first_pose()
    {
        using var player = Player.OnStage();
        var model = new SceneObject("Model");
        // Forward and reverse on the same axis must cancel out, leaving this object unturned.
        var still = model.Add(new SceneObject("Still"))
            .With(new Rotator { speed = 40, ForwardY = true, ReverseY = true });
        var wheel = model.Add(new SceneObject("Wheel") { new Rotator { speed = 40, ForwardY = true } });
        var fan = model.Add(new SceneObject("Fan") { new WNDRotator { rotationSpeed = new(0, 1, 0) } });
        Scene.Add(model.With(new BoneFixed { BonesList = [wheel.Transform] }));

        // Switching the model off restores the wheel's first pose, so the second round reaches 40
        // again and not 80.
        for (int round = 0; round < 2; round++)
        {
            player.Wait(1);
            Assert.Equal(40, wheel.Transform.LocalAngles.Y, 2f);
            model.IsActive = false;
            Assert.Equal(0, wheel.Transform.LocalAngles.Y, 0.01f);
            model.IsActive = true;
        }

        Assert.True(Rotations.AngleBetween(still.Transform.LocalRotation, Quaternion.Identity) < 0.1f);
        // The fan isn't in BonesList and keeps its angle through both rounds: 50 degrees a second
        // for two seconds.
        Assert.Equal(100, fan.Transform.LocalAngles.Y, 2f);
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Ball", false)]
    public void Only_a_player_that_falls_off_the_world_is_put_back(string tag, bool isCaught)
    {
        using var player = Player.OnStage();
        Scene.Add(new SceneObject("Catcher") { new HitBox(9, 2, 9) { IsTrigger = true }, new CheckPlayer() }.At(0, -3));
        var faller = Scene.Add(new SceneObject("Faller") { new HitSphere(0.3f), new Body() }.Tagged(tag));

        player.Wait(0.8f);

        // The faller starts at height 0 and can only drop, so a height above 0 means that it was
        // put back.
        Assert.Equal(isCaught, faller.Transform.Position.Y > 0);
    }

    /// <summary>
    /// The prop starts inactive, so if it is seen active later, the script under test has shown it.
    /// </summary>
    static SceneObject Prop() => Scene.Add(new SceneObject("Prop").Inactive());

    static T Place<T>(T script) where T : ActionScript => Scene.Add(new SceneObject("Script")).Add(script);

    /// <summary>
    /// Calls the handler directly and in order within one frame, so the pet need not play the
    /// action.
    /// </summary>
    static void Send(ActionScript script, params int[] codes) =>
        Array.ForEach(codes, code => script.HandleMoveComplete(ThePet, code));
}
