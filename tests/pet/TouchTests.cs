/*
 * Checks what the pet does when it is tapped, swiped, stroked, held or dragged, by sending pointer
 * input through a simulated player. Each test starts its own player, mostly with the pet at rest,
 * aims at a body part or a floor point projected onto the screen, and steps game time. It then
 * compares the pet's animation state, position and flags with the needs kept by the state manager.
 * Many cases come in pairs on either side of a threshold, so a changed limit shows up as one
 * failing row.
 */
namespace Prindle.Pet.Tests;

public sealed class TouchTests
{
    static readonly Vector2 Sky = new(200, 740);

    /// <summary>
    /// Read through the static instance at each use, since each test starts a new game.
    /// </summary>
    static PlayerStateManager Needs => PlayerStateManager.instance!;

    [Theory]
    [InlineData("Head", "touchHead", "pet/oof")]
    [InlineData("Belly", "touchBelly", "pet/tickled")]
    [InlineData("LeftFeet", "touchFeet1", "pet/leftfoot")]
    [InlineData("RightFeet", "touchFeet2", "pet/rightfoot")]
    public void Each_part_has_its_own_motion_and_sound(string part, string state, string sound)
    {
        using var player = WithPetAtRest();

        player.Tap(PartOf(part));

        Assert.Equal((state, sound), (PetState, ThePet.AudioSet.Clip?.Name));
        Assert.Contains("Click:ClickPartsAni", player.Analytics);
    }

    /// <summary>
    /// Happiness starts at 65 and cleverness at 55, and the figures fit 5 points a tap. Three taps
    /// in the living room give 55 + 15 = 70 and 15 experience. Outdoors seven taps fill happiness,
    /// 65 + 35 = 100, and the eighth adds neither happiness nor experience. In the bedroom a tap on
    /// the belly earns nothing.
    /// </summary>
    [Theory]
    [InlineData(SceneType.OutDoor, 8, 100, 55, 1, 35)]
    [InlineData(SceneType.LivingRoom, 3, 65, 70, 1, 15)]
    [InlineData(SceneType.BedRoom, 3, 65, 55, 1, 0)]
    public void Taps_feed_the_rooms_own_need(SceneType room, int taps, int happy, int clever, int level, int experience)
    {
        using var player = WithPetAtRest(room);
        var belly = PartOf("Belly");

        for (int tap = 0; tap < taps; tap++)
            player.Tap(belly);

        Assert.Equal((happy, clever), (Needs.PlayerValueHappy, Needs.PlayerValueIntelligence));
        Assert.Equal((level, experience), (Needs.CurrentLevel, Needs.CurrentExp));
    }

    [Fact]
    public void Touches_and_buttons_wait_for_the_entrance_and_earn_nothing()
    {
        using var player = BeginWithPet();
        // The entrance is still playing after 1.2 s, so both the tap and the button arrive too
        // early to count.
        player.Wait(1.2f);

        player.Tap(PartOf("Head"));
        ThePet.ClickAniButton("1");

        Assert.Equal((PetParameters.Prologue, 65), (PetState, Needs.PlayerValueHappy));
    }

    /// <summary>
    /// A sixth of a screen 480 wide is 80, and the limit is strict: 80 leaves the pet idle, while
    /// 81 turns it to the side of the swipe.
    /// </summary>
    [Theory]
    [InlineData(81, "turnRight")]
    [InlineData(-81, "turnLeft")]
    [InlineData(80, "Idle")]
    public void A_swipe_of_more_than_a_sixth_of_the_screen_spins_it(int distance, string state)
    {
        using var player = WithPetAtRest();

        player.Drag(Sky, Sky + new Vector2(distance, 0));

        Assert.Equal(state, PetState);
    }

    [Theory]
    [InlineData(SceneType.OutDoor, 1.4f, 6, 66)]
    [InlineData(SceneType.LivingRoom, 0, 0, 65)]
    public void Tapped_ground_draws_it_only_outdoors(SceneType room, float x, float topSpeed, int happy)
    {
        using var player = WithPetAtRest(room);
        float fastest = 0;

        player.Tap(OnScreen(new(1.4f, 0, 2)));
        // The top speed has to be gathered frame by frame, because the pet has arrived and stands
        // still by the end of the two seconds.
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            fastest = MathF.Max(fastest, ThePet.PlayerAgent.Velocity.Length());
        }

        Assert.Equal(x, ThePet.Transform.Position.X, 0.1);
        Assert.Equal(topSpeed, fastest, 0.01);
        Assert.Equal((happy, "Idle"), (Needs.PlayerValueHappy, PetState));
        // Having walked sideways along X, it must have turned back to face down the Z axis.
        Assert.True(ThePet.Transform.Forward.Z < -0.9f);
    }

    [Theory]
    [InlineData(PlayerType.Unicorn, 6, true)]
    [InlineData(PlayerType.Unicorn, 5, false)]
    [InlineData(PlayerType.HuskyDog, 6, false)]
    public void Six_quick_head_taps_bring_stars_for_a_while(PlayerType kind, int taps, bool seesStars)
    {
        using var player = WithPetAtRest(kind: kind);
        for (int tap = 0; tap < taps; tap++)
            player.Tap(PartOf("Head"));

        // The stars come between 0.9 and 1.1 s after the last tap, so they are looked for on both
        // sides of that moment, and again once they should have gone.
        player.Wait(0.9f);
        Assert.False(player.Sees("HeadStars"));
        player.Wait(0.2f);
        Assert.Equal(seesStars, player.Sees("HeadStars"));
        player.Wait(4);
        Assert.False(player.Sees("HeadStars"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stroke_pleases_it_and_ends_wherever_the_finger_lifts(bool overAButton)
    {
        // Consent lets the voice reach Idle, so that the stroke can be seen to pause it and the
        // release to resume it.
        using var player = WithPetAtRest(setup: new Setup { Saved = () => MicrophoneConsent.IsGranted = true });
        Scene.Add(new UiRoot("Hud") { Kit.RoundButton("Home", Signs.Home, Palette.Sky, () => { }).At(0, -340) });

        player.Stroke();
        Assert.Equal((PetParameters.Slip, RepeatStates.Pause), (PetState, ThePet.repeatSet.currentState));
        Assert.InRange(Needs.PlayerValueHappy, 66, 67);

        // The finger lifts over a button here, and the release must still reach the pet, or the
        // stroke would never end.
        if (overAButton)
            player.SlideTo(player.PositionOf("Home"));
        player.Lift();

        Assert.Equal(("Idle", RepeatStates.Idle), (PetState, ThePet.repeatSet.currentState));
        Assert.False(ThePet.IsStroked);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void A_held_finger_strokes_once_it_has_strayed_more_than_three_pixels(int pixels, bool strokes)
    {
        using var player = WithPetAtRest();
        var head = PartOf("Head");

        player.Touch(head);
        player.SlideTo(head + new Vector2(pixels, 0), 0.1f);
        player.Wait(0.6f);
        // The same hold becomes either a stroke or a drag, never both: 4 pixels of straying make
        // it a stroke, 3 leave it a drag.
        Assert.Equal((strokes, !strokes), (ThePet.IsStroked, ThePet.IsDrag));

        player.Lift();
        Assert.False(ThePet.IsStroked);
        // A dragged pet gets up only some time after the release, so that case needs time to
        // finish.
        player.WaitForRest();
    }

    [Fact]
    public void An_open_panel_keeps_the_pointer_from_it()
    {
        using var player = WithPetAtRest();
        ThePet.IsCovered = () => true;

        player.Tap(PartOf("Belly"));
        // A long press is tried as well as a tap, since holding would otherwise pick the pet up.
        player.Touch(PartOf("Head"));
        player.Wait(1);

        Assert.Equal("Idle", PetState);
    }

    [Fact]
    public void A_press_just_after_a_full_screen_ad_closes_is_taken_for_the_ad_and_not_the_pet()
    {
        using var player = WithPetAtRest(setup: new Setup { CrossPromotion = true });
        VELKAdUIManager.Instance!.ShowFullscreenAd();
        // The ad takes no key before this time, so Escape pressed sooner would not close it.
        player.Wait(AdCard.HearsAfterSeconds);
        player.Press(Key.Escape);
        Assert.False(player.Sees("AppName"));

        player.Tap(PartOf("Belly"));
        player.Step();
        Assert.Equal(("Idle", 65), (PetState, (int)Needs.PlayerValueHappy));

        player.Wait(0.5f);
        // The same tap works half a second later, which shows that the press was ignored for a
        // short while only.
        player.Tap(PartOf("Belly"));
        Assert.Equal("touchBelly", PetState);
    }

    [Fact]
    public void Held_still_it_hangs_from_the_pointer_and_gets_up_a_second_after_the_last_release()
    {
        using var player = WithPetAtRest();
        player.Touch(PartOf("Head"));
        player.Wait(0.6f);
        player.SlideTo(Input.Pointer + new Vector2(60, 120));
        player.Wait(2);
        Assert.True(ThePet.Transform.Position is { X: > 0.3f, Y: > 0.5f });

        player.Lift();
        player.Step(12);
        // The pet has moved, so the second touch is aimed half a unit above where it is now. It
        // comes 12 frames after the release, before the second is up.
        player.Touch(OnScreen(ThePet.Transform.Position + new Vector3(0, 0.5f, 0)));
        // Longer than a second since the first release: the pet still hangs, so the new touch has
        // cancelled that countdown.
        player.Wait(1.5f);
        Assert.Equal((true, PetParameters.Drag), (ThePet.IsDrag, PetState));

        player.Lift();
        // Counted from the last release, 0.9 s is too soon and 1.1 s is enough; by then the pet is
        // back on the floor.
        player.Wait(0.9f);
        Assert.True(ThePet.IsDrag);
        player.Wait(0.2f);
        Assert.Equal((false, 0), (ThePet.IsDrag, ThePet.Transform.Position.Y));
        player.WaitForRest();
    }

    [Fact]
    public void The_animated_drag_slides_it_within_its_box()
    {
        using var player = WithPetAtRest();
        var drag = ThePet.Owner.Get<DragPlayerAni>();
        player.Touch(new Vector2(20, 100));

        drag.Enabled = true;
        player.SlideTo(new Vector2(460, 160));
        // The pointer goes far to the right, and three seconds let the pet slide until the edge of
        // the box at X 1.3 stops it.
        player.Wait(3);
        drag.Enabled = false;

        Assert.Equal(1.3f, ThePet.Transform.Position.X, 0.01);
        Assert.InRange(ThePet.Transform.Position.Z, 1, 3);
        player.WaitForRest();
    }
}
