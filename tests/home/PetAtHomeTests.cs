/*
 * Exercises the pet in the real rooms of the home: touch, voice, sleep, tricks, ads and walking
 * in, with checks that buttons and screen edges leave it in view. Most tests go through With,
 * which grants microphone consent, provides the scripted microphone, visits a room and waits until
 * the pet rests, so that the next touch meets a pet standing still. Positions come from the scene
 * through OnScreen and PartOf, and PetPartsOnScreen turns the pet's colliders into discs that the
 * layout checks compare with widget rectangles. The pet's needs and saved settings are static
 * state of the running game and are read only after With or Player.AtHome has started it.
 */
using Prindle.Pet;
using static Prindle.Harness.PetStage;
using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Home.Tests;

/// <summary>The pet among the home's own cameras, furniture and buttons, any of which could get in its way.</summary>
public sealed class PetAtHomeTests
{
    /// <summary>
    /// Handed to the game by With and spoken into by the tests. xUnit makes a new instance of the
    /// class for each test case, so no sound carries over from one to another.
    /// </summary>
    readonly ScriptedMicrophone microphone = new();

    static PlayerStateManager Needs => PlayerStateManager.instance!;

    [Fact]
    public void Belly_taps_cheer_it_in_the_garden_and_teach_it_in_the_living_room()
    {
        using var player = With(Room.OutDoor);
        Assert.Equal(ThePet.PlayerPos.Position, ThePet.Transform.Position);
        Assert.Equal(PetFace.FullWeight, ThePet.BlendShapes[FaceShape.Sad]);

        // The figures fit 5 points a tap: from 65, seven taps bring happiness to 100 and
        // experience to 35, and the eighth, with happiness full, adds to neither.
        Tap(player, "Belly", times: 8);
        Assert.Equal((100, 35), (Needs.PlayerValueHappy, Needs.CurrentExp));

        Visit(player, Room.LivingRoom);
        // Three taps take experience from 35 to 50, which is still level 1. The fourth makes 55,
        // which passes the 50 of that level, so level 2 begins with the 5 left over.
        Tap(player, "Belly", times: 3);
        Assert.Equal((1, 50), (Needs.CurrentLevel, Needs.CurrentExp));
        Tap(player, "Belly");
        Assert.Equal((2, 5, 75), (Needs.CurrentLevel, Needs.CurrentExp, Needs.PlayerValueIntelligence));
    }

    [Theory]
    [InlineData(Room.OutDoor)]
    [InlineData(Room.LivingRoom)]
    [InlineData(Room.Kitchenroom)]
    [InlineData(Room.BedRoom)]
    [InlineData(Room.BathRoom)]
    public void In_every_room_it_wears_its_hat_talks_back_and_feels_swipes_strokes_and_taps(Room room)
    {
        // The hat and the cleanliness are saved before the game starts, so the test also covers
        // dressing the pet from stored settings.
        using var player = With(room, () =>
        {
            Settings.SetString(DressSelectionKeys.PlayerHat, "Hat/Party Hat");
            PlayerPrefsKey.SetStateCleanData(PlayerStateManager.Full);
        });
        Assert.Equal("Hat/Party Hat", ThePet.Owner.Get<PlayerDressControl>().HatName);
        Assert.NotEmpty(ThePet.Model.HatAnchor.Children);

        // A two-second hum leads the pet through listening, speaking and back to idle. Each wait
        // has its own limit, so a stuck stage fails at that stage.
        microphone.Hear(Hum(2));
        player.WaitUntil(() => PetState == PetParameters.Listen, within: 1);
        player.WaitUntil(() => PetState == PetParameters.Speak, within: 3);
        player.WaitUntil(() => ThePet.repeatSet.currentState == RepeatStates.Idle, within: 4);
        player.WaitForRest();

        // Rounded to whole numbers so that the two drags differ by exactly one unit. A fractional
        // start could turn 80 into slightly more and blur the limit: 80 is no swipe, 81 is.
        var above = Vector2.Round(PartOf("Head") + new Vector2(-40, 130));
        player.Drag(above, above + new Vector2(80, 0));
        Assert.NotEqual("turnRight", PetState);
        player.Drag(above, above + new Vector2(81, 0));
        Assert.Equal("turnRight", PetState);
        player.WaitForRest();

        // The finger stays down after the stroke, so the state is read while the pet is still
        // being stroked, and only then lifted.
        player.Stroke();
        Assert.Equal(PetParameters.Slip, PetState);
        player.Lift();
        player.WaitForRest();

        Tap(player, "Head", times: 6);
        player.Wait(1.1f);
        Assert.True(player.Sees("HeadStars"));
    }

    [Fact]
    public void With_a_microphone_the_music_is_too_soft_to_be_taken_for_a_voice()
    {
        using var player = With(Room.OutDoor);
        var music = Scene.Find("Sounds/Music")!.Get<SoundSource>();
        // The loudest sample times the volume is the peak that the music really reaches. It must
        // stay within the limit below which sound is not recorded as a voice, yet above 0.01, so
        // that silence does not pass.
        float loudest = music.Clip!.ToSamples().Max(MathF.Abs);

        Assert.InRange(loudest * music.Volume, 0.01f, ThePet.repeatSet._RecLowLimit);

        // Without consent there is no voice to confuse the music with, so it returns to full
        // volume.
        MicrophoneConsent.IsGranted = false;
        player.Wait(1);
        Assert.Equal(1, music.Volume);
    }

    [Theory]
    [InlineData(Room.OutDoor, true)]
    [InlineData(Room.LivingRoom, false)]
    public void It_runs_only_over_grass_but_can_be_carried_indoors_too(Room room, bool runs)
    {
        using var player = With(room);
        var home = ThePet.Transform.Position;

        // Taps the ground 0.7 to one side of the pet. Outdoors it runs there and gains a point of
        // happiness, from 65 to 66, while indoors it stays idle and gains nothing.
        player.Tap(OnScreen(home - 0.7f * ThePet.Transform.Right));
        player.Step(3);
        Assert.Equal(runs ? (PetParameters.Run, 66) : (PetChart.IdleState, 65), (PetState, Needs.PlayerValueHappy));
        player.Wait(2);
        Assert.Equal(runs, Vector3.Distance(home, ThePet.Transform.Position) > 0.3f);

        player.Touch(PartOf("Head"));
        // The finger rests on the head before it moves, then carries the pet upwards. This part
        // has no condition on the room, since carrying must work in both.
        player.Wait(0.6f);
        player.SlideTo(Input.Pointer + new Vector2(0, 120));
        player.Wait(2);
        Assert.True(ThePet.Transform.Position.Y > home.Y + 0.3f);
        player.Lift();
        player.Wait(1.1f);
        // The height is compared exactly: the pet must land on the very ground it was lifted from,
        // not merely near it.
        Assert.Equal((false, home.Y), (ThePet.IsDrag, ThePet.Transform.Position.Y));
    }

    [Theory]
    [InlineData(470, 120)]
    [InlineData(10, 120)]
    [InlineData(470, 500)]
    public void A_pet_dropped_near_an_edge_lands_where_it_is_seen_whole_clear_of_the_toy_column(float x, float y)
    {
        using var player = With(Room.OutDoor);
        player.WaitForRest();
        // ToArray measures the five buttons now, before the pet is picked up, so the later check
        // uses the places they have during ordinary play.
        var column = Enumerable.Range(1, 5)
            .Select(index => ((Widget)Scene.Find($"ButtonAction{index}")!).ScreenRect).ToArray();

        player.Touch(PartOf("Head"));
        player.Wait(0.6f);
        player.SlideTo(new Vector2(x, y), 0.5f);
        player.Wait(2);
        player.Lift();
        player.Wait(0.8f);

        var seen = PetOnScreen();
        Assert.True(seen.X >= 0 && seen.Max.X <= Screen.Width && seen.Y >= 0, $"{seen}");
        Assert.All(column, button => Assert.True(seen.Intersect(button).IsEmpty, $"{seen} meets {button}"));
    }

    [Theory]
    [InlineData(404, 480)]
    [InlineData(76, 480)]
    [InlineData(404, 330)]
    [InlineData(76, 330)]
    public void A_pet_sent_across_the_lawn_beside_a_column_stops_where_it_is_seen_whole(float x, float y)
    {
        using var player = With(Room.OutDoor);
        player.WaitForRest();
        // Both side columns count here, the toys and the menu buttons, because the points tapped
        // lie towards either side.
        var columns = Enumerable.Range(1, 5).Select(index => $"ButtonAction{index}")
            .Concat(["ShopButton", "OutingsButton"])
            .Select(name => ((Widget)Scene.Find(name)!).ScreenRect).ToArray();

        player.Tap(new Vector2(x, y));
        player.Wait(0.5f);
        player.WaitForRest();

        var seen = PetOnScreen();
        Assert.True(seen.X >= 0 && seen.Max.X <= Screen.Width, $"{seen}");
        Assert.All(columns, button => Assert.True(seen.Intersect(button).IsEmpty, $"{seen} meets {button}"));
    }

    [Theory]
    [InlineData(1, "BookPile")]
    [InlineData(2, "Radio")]
    public void A_tricks_toy_beside_the_pet_in_the_living_room_is_seen_whole(int action, string toy)
    {
        using var player = With(Room.LivingRoom);
        player.WaitForRest();
        player.Tap($"ButtonAction{action}");
        player.Wait(1);

        // A found object without a mesh gives null and is dropped by OfType. Single then insists
        // on exactly one visible toy, so a duplicate or a missing one fails the test.
        var box = Scene.FindAll(toy).Select(found => found.Find<MeshView>()).OfType<MeshView>().Single().Bounds;
        // Projects the four bottom corners of the toy's box, since any of them may be the
        // outermost once seen in perspective. Only the horizontal extent is then checked.
        float[] across =
        [
            .. from x in new[] { box.Min.X, box.Max.X }
            from z in new[] { box.Min.Z, box.Max.Z }
            select OnScreen(new Vector3(x, box.Min.Y, z)).X,
        ];
        Assert.InRange(across.Min(), 0, Screen.Width);
        Assert.InRange(across.Max(), 0, Screen.Width);
    }

    [Fact]
    public void The_third_action_waits_for_its_ad()
    {
        // Does not use With, because the room change itself shows an interstitial here, which has
        // to be skipped before the tricks can begin.
        using var player = Player.AtHome(new Setup { Ads = AdKinds.Interstitial });
        player.Tap("LivingRoomButton");
        player.SkipAd();
        player.Wait(5);

        foreach (var trick in PetTricks.All.Take(3))
        {
            player.Tap($"ButtonAction{trick.Number}");
            player.Step(2);
            Assert.Equal(trick.Number == 3, AdWatching.IsAdOpen);
        }

        // While the ad is open the pet still performs the second trick. The third starts a frame
        // after the ad has gone, so the ad does not swallow the tap.
        Assert.Equal(PetTricks.All[1].Name, PetState);
        player.SkipAd();
        player.Step();
        Assert.Equal(PetTricks.All[2].Name, PetState);
        Assert.Contains($"Ads:Show:Interstitial:{BannerNetwork.Label}:BigAction", player.Analytics);
    }

    [Fact]
    public void Left_asleep_it_wakes_rested_and_then_tires_again()
    {
        using var player = With(Room.BedRoom);
        player.Tap("ButtonSleep");
        player.Wait(1);
        Assert.Equal((1, Wardrobe.SleepingEyes), (Settings.GetInt("PlayerIsSleep"), ThePet.BlendShapes.Eyes));

        // Ten minutes away are enough to wake the pet rested: sleep stands at 65, 10 experience is
        // earned and the sleeping flag is cleared.
        player.Restart(after: TimeSpan.FromMinutes(10));
        player.SettleIn();
        Assert.Equal((65, 10, 0), (Needs.PlayerValueSleep, Needs.CurrentExp, Settings.GetInt("PlayerIsSleep")));

        // The calendar clock is set forward and a minute is played as well. Sleep then falls by 3,
        // from 65 to 62, which shows that tiring goes on after the wake-up.
        player.Clock.Now += TimeSpan.FromMinutes(1);
        player.Wait(60);
        Assert.Equal(62, Needs.PlayerValueSleep);
    }

    [Fact]
    public void A_sleeper_neither_talks_back_after_a_pause_nor_opens_new_eyes()
    {
        using var player = With(Room.BedRoom);
        player.Tap("ButtonSleep");
        player.Wait(3);

        // Pausing and resuming at once tries to restart the listening. The hum that follows must
        // bring no playback from a pet that is asleep.
        Game.Current.SetPaused(true);
        Game.Current.SetPaused(false);
        player.Wait(1);
        microphone.Hear(Hum(1));
        player.Wait(2.5f);
        Assert.False(ThePet.repeatSet.AudioSoucePlay.IsPlaying);

        player.GoTo(Room.DressRoom);
        player.Browse(FurnitureType.Eye, steps: 1);
        player.Tap("Item/Buy");
        player.Tap("Shop/Top/Back");
        player.Wait(2);
        // Confirms that the purchase was saved. Without this, the check that the eyes stay closed
        // would also pass if nothing had been bought.
        Assert.NotEqual("", Settings.GetString(DressSelectionKeys.PlayerEye));
        Assert.Equal(Wardrobe.SleepingEyes, ThePet.BlendShapes.Eyes);
    }

    [Fact]
    public void The_pet_walks_into_the_living_room_in_full_sight_never_under_its_toys_or_off_the_edge()
    {
        using var player = With(Room.OutDoor);
        var toys = UILivingRoom.instance!.ActionButtons;
        int framesWalking = 0;

        player.Tap("LivingRoomButton");
        player.WaitUntil(() => player.Room == Room.LivingRoom);
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            // Counts the frames of walking, so that the test cannot pass merely because the pet
            // stood in its place from the start.
            framesWalking += ThePet.IsWalkingIn ? 1 : 0;
            var parts = PetPartsOnScreen();
            var over = toys.Where(toy => parts.Any(part => IsOver(toy.ScreenRect, part))).Select(toy => toy.Name);
            Assert.True(!over.Any(), $"{string.Join(", ", over)} over the pet at frame {frame}");
            // Only the centre of each part has to be on the screen, so an edge may reach past it,
            // while the check against the toys uses the full disc.
            Assert.All(parts, part => Assert.True(
                Screen.Area.Contains(part.Centre), $"a part of the pet is off the screen at {part.Centre}"));
            // Hiding, fading or disabling the toys would be an easy way to keep them off the pet,
            // and this rules it out in each frame.
            Assert.All(toys, toy => Assert.Equal((1f, true), (toy.Alpha, toy.IsEnabled)));
        }

        Assert.True(framesWalking > 10, "the pet never walked in");
        player.WaitForRest();
        player.Tap("ButtonAction4");
        player.Wait(0.5f);
        Assert.Equal("Somersault", ThePet.playerAni.Current?.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toy_tapped_while_the_pet_walks_in_or_greets_the_child_is_played_once_it_has_arrived(bool greets)
    {
        using var player = With(Room.OutDoor);
        player.Tap("LivingRoomButton");
        player.WaitUntil(() => player.Room == Room.LivingRoom);
        player.Wait(0.5f);
        Assert.True(ThePet.IsWalkingIn);
        // In this row the taps come later, when the walk is over but the greeting still plays, so
        // that both reasons for waiting are covered.
        if (greets)
            player.WaitUntil(() => !ThePet.IsWalkingIn && ThePet.playerAni.IsTagged(PetTags.EnterGame), within: 5);

        // Two toys are tapped while the pet is busy. The somersault of the second must be the one
        // playing after the arrival, so a later tap takes precedence over an earlier one.
        player.Tap("ButtonAction2");
        player.Tap("ButtonAction4");
        player.Wait(0.2f);
        Assert.NotEqual("Somersault", ThePet.playerAni.Current?.Name);

        player.WaitUntil(() => !ThePet.IsWalkingIn && !ThePet.playerAni.IsTagged(PetTags.EnterGame), within: 8);
        player.Wait(0.5f);
        Assert.Equal("Somersault", ThePet.playerAni.Current?.Name);
    }

    [Fact]
    public void A_toy_left_waiting_when_the_child_goes_out_to_the_garden_is_not_played_there()
    {
        using var player = With(Room.OutDoor);
        player.Tap("LivingRoomButton");
        player.WaitUntil(() => player.Room == Room.LivingRoom);
        player.Wait(0.5f);
        player.Tap("ButtonAction4");
        // Leaves while the tap on the fourth toy is still waiting for the pet to arrive, so the
        // request has to be dropped with the room.
        player.Tap("OutDoorButton");
        player.WaitUntil(() => player.Room == Room.OutDoor);

        player.Wait(8);

        // Outdoors the same number is a timed toy, whose countdown would stand at the side.
        Assert.False(player.Sees("Countdown"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_living_room_action_keeps_the_pet_below_the_top_buttons(int action)
    {
        using var player = With(Room.LivingRoom);
        player.WaitForRest();
        // The lowest bottom edge among the three buttons is the ceiling for the pet. Screen Y
        // grows upwards, so Min finds it.
        float topBar = ((string[])["LevelButton", "CameraButton", "SelectRoomButton"])
            .Min(name => ((Widget)Scene.Find(name)!).ScreenRect.Min.Y);
        float highest = 0;

        player.Tap($"ButtonAction{action}");
        // Measures after each frame for six seconds and keeps the maximum, since a jump may peak
        // between two widely spaced looks.
        for (int frame = 0; frame < 6 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            highest = MathF.Max(highest, PetOnScreen().Max.Y);
        }

        Assert.True(highest <= topBar, $"the pet reaches {highest}, the top buttons begin at {topBar}");
    }

    static void Tap(Player player, string part, int times = 1)
    {
        for (int tap = 0; tap < times; tap++)
            player.Tap(PartOf(part));
    }

    /// <summary>
    /// Goes to the room unless the player is there already, then waits until the pet has arrived
    /// and rests, because touches and positions measured earlier would meet a moving pet.
    /// </summary>
    static void Visit(Player player, Room room)
    {
        if (room != player.Room)
            player.GoTo(room);
        player.Wait(3);
        player.WaitForRest();
        player.Wait(0.6f);
    }

    /// <summary>The rectangle of the screen that the pet's round head and body cover.</summary>
    internal static Rect PetOnScreen()
    {
        // Wraps each disc in a square of twice its radius and joins the squares. A disc of radius
        // 40 at (240, 300) gives 200 to 280 across and 260 to 340 up. Aggregate throws when the
        // pet has no part to measure.
        var squares = PetPartsOnScreen().Select(disc => Rect.Around(disc.Centre, new Vector2(2 * disc.Radius)));
        return squares.Aggregate((a, b) => Rect.Spanning(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    /// <summary>The pet's round parts, each as the disc of the screen that it covers.</summary>
    static (Vector2 Centre, float Radius)[] PetPartsOnScreen()
    {
        // The radius is measured on the screen: the centre and a point half the collider's width
        // along the camera's right are both projected, and their distance is taken. Distance from
        // the camera is thereby included.
        var across = Camera.Main!.Transform.Right;
        return [.. ThePet.Owner.FindAllBelow<Collider>()
            .Where(part => part.Enabled && part.Owner.Layer == PetLayers.Puppet)
            .Select(part => (
                Centre: OnScreen(part.Bounds.Centre),
                Edge: OnScreen(part.Bounds.Centre + across * part.Bounds.Size.X / 2)))
            .Select(disc => (disc.Centre, Vector2.Distance(disc.Centre, disc.Edge)))];
    }

    /// <summary>
    /// Clamping the centre to the rectangle gives the rectangle's nearest point. For an area 0 to
    /// 100 wide and a disc centred 10 beyond its right edge, radius 12 overlaps, while radius 10
    /// only touches and does not count.
    /// </summary>
    static bool IsOver(Rect area, (Vector2 Centre, float Radius) part) =>
        Vector2.Distance(Vector2.Clamp(part.Centre, area.Min, area.Max), part.Centre) < part.Radius;

    /// <summary>
    /// Starts the home with consent and the scripted microphone, then visits the room. The consent
    /// is appended after the caller's own settings and so has the last word, and adding to a null
    /// action simply yields the consent step.
    /// </summary>
    Player With(Room room, Action? saved = null)
    {
        var player = Player.AtHome(new Setup
        {
            Saved = saved + (() => MicrophoneConsent.IsGranted = true),
            AtStart = () => Game.Provide<IMicrophoneDevice>(microphone),
        });
        Visit(player, room);
        return player;
    }
}
