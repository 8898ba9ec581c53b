/*
 * Plays the bathroom through the player's pointer and checks cleanliness, foam, the shower, the
 * trip to the toilet and the hand that guides a child. Each test opens its own game with
 * InBathroom, which sets the cleanliness before the room is entered, because a pet at 90 or below
 * first goes to the toilet and cannot be scrubbed meanwhile. The static properties look up the
 * running scene at each read, so they mean something only after that call. Time passes only as the
 * player waits, steps or acts, so the waits follow the length of the trip, about 14 seconds in
 * all.
 */
using Prindle.Pet;

namespace Prindle.Home.Tests;

public sealed class BathroomTests
{
    /// <summary>
    /// Found anew at each read, so it still fits after the room is left and entered again or the
    /// game is restarted. Where no bathroom is in the scene it is null, and its use fails.
    /// </summary>
    static BathRoomControl Bath => Scene.Find<BathRoomControl>()!;

    static PlayerAniController Pet => Bath.PlayerAnicontrol;

    /// <summary>
    /// Read through the room each time; a test that needs the bubbles after they are rinsed off
    /// copies them first.
    /// </summary>
    static IReadOnlyList<SceneObject> Bubbles => Bath.Lather.AddBubbleList;

    static float Clean => PlayerStateManager.instance!.PlayerValueClean;

    /// <summary>
    /// The tolerance is a thousandth of a unit, so the pet counts as away from the first bit of its
    /// walk.
    /// </summary>
    static bool IsPetInPlace => Vector3.Distance(Pet.Transform.Position, Pet.PlayerPos.Position) < 0.001f;

    [Fact]
    public void A_dirty_pet_goes_to_the_toilet_before_it_can_be_scrubbed()
    {
        using var player = InBathroom(clean: 30);

        // Just before the pet sets off: taking and dropping the sponge now must neither move it
        // nor keep it, and 0.6 seconds later it is on its way.
        player.Wait(1.6f);
        player.Take("Sponge");
        player.Lift();
        Assert.True(IsPetInPlace);
        Assert.False(Pet.IsMove);
        player.Wait(0.6f);
        Assert.False(IsPetInPlace);
        // Brings the waits to 13.5 seconds, when the pet is still busy; half a second more and it
        // is back and idle.
        player.Wait(11.3f);
        Assert.True(Bath.IsPee);
        player.Wait(0.5f);
        Assert.True(Bath.IsIdle && IsPetInPlace && !Pet.IsMove);
        // The whole trip is worth about 2.25 points on top of the 30 at the start.
        Assert.Equal(32.25f, Clean, 0.04f);

        float before = Clean;
        player.Take("Sponge");
        player.MoveTo(player.PetHead);
        player.Step(Time.FramesPerSecond - 1);
        Assert.Equal(30, Bubbles.Count);
        // Each bubble is worth one point here: 30 bubbles take the pet from about 32.25 to 62.25.
        Assert.Equal(before + 30, Clean, 0.001f);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.6f)]
    public void A_quick_drag_of_the_sponge_onto_the_pet_lathers_as_a_slow_one_does(float seconds)
    {
        // At 91 the pet stays in its place, so the sponge works without the wait for a trip.
        using var player = InBathroom(clean: 91);
        player.Wait(1);

        player.Touch(player.PositionOf("Sponge"));
        player.SlideTo(player.PetHead, seconds);
        player.Step(Time.FramesPerSecond / 2);
        player.Lift();

        Assert.True(Bubbles.Count > 10, $"{Bubbles.Count} bubbles");
        Assert.True(Clean > 95, $"clean {Clean}");
        // The drag must not be taken for a move to another room.
        Assert.Equal(Room.BathRoom, player.Room);
    }

    [Theory]
    [InlineData(0, 0.05f)]
    [InlineData(-0.24f, -0.19f)]
    [InlineData(0, -0.19f)]
    [InlineData(0.24f, -0.19f)]
    [InlineData(0.24f, 0.14f)]
    [InlineData(0.12f, 0.4f)]
    public void The_sponge_is_picked_up_wherever_it_is_drawn(float x, float y)
    {
        using var player = InBathroom(clean: 95);
        var model = Scene.Find("Sponge/SpongeModel")!.Transform;
        // The points are in the sponge model's own space and are projected to the screen, so the
        // touch lands on the sponge as it is drawn.
        var point = Camera.Main!.WorldToScreen(model.PointToWorld(new Vector3(x, y, -0.12f))).XY;

        player.Touch(point);
        player.Step(2);
        Assert.True(Bath.IsUseSponge, $"the sponge at {point} is not taken");
        player.Lift();
    }

    [Fact]
    public void A_sponge_grabbed_as_the_pet_comes_back_from_the_toilet_lathers_it_once_the_pet_is_ready()
    {
        using var player = InBathroom(clean: 30);
        // Catches the short time when the pet is back in its place but the toilet is not yet over.
        // The sponge is then held on the pet without a new touch, and must begin to lather by
        // itself once that state ends.
        player.WaitUntil(() => Bath.IsPee && IsPetInPlace, within: 16);

        player.Touch(player.PositionOf("Sponge"));
        player.SlideTo(player.PetHead, 0.1f);
        player.WaitUntil(() => !Bath.IsPee, within: 3);
        player.Step(Time.FramesPerSecond / 2);
        player.Lift();

        Assert.True(Bubbles.Count > 10, $"{Bubbles.Count} bubbles");
    }

    [Fact]
    public void The_view_holds_still_and_keeps_the_pet_in_sight_all_through_its_trip_to_the_toilet()
    {
        using var player = InBathroom(clean: 30);
        var view = Camera.Main!.Transform.Position;
        var screen = Screen.Area;
        bool wentOff = false;

        // 56 looks, a quarter of a second apart, cover the 14 seconds of the trip.
        for (float seconds = 0; seconds < 14; seconds += 0.25f)
        {
            player.Wait(0.25f);
            wentOff |= !IsPetInPlace;
            Assert.Equal(view, Camera.Main!.Transform.Position);
            var head = Camera.Main.WorldToScreen(Pet.HeadPos.Position);
            // A point behind the camera can also project into the screen's area, so its depth must
            // be positive too.
            Assert.True(head.Z > 0 && screen.Contains(head.XY), $"the pet's head is at {head} after {seconds}s");
        }

        // Without the check that it went off, a pet that never left would pass.
        Assert.True(wentOff && IsPetInPlace && Bath.IsIdle);
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(91, false)]
    public void Only_a_pet_that_needs_it_sets_off(float clean, bool setsOff)
    {
        using var player = InBathroom(clean);

        // Long enough for a pet that needs the toilet to have left its place, and too short for it
        // to be back.
        player.Wait(2.5f);

        Assert.Equal(setsOff, !IsPetInPlace);
    }

    [Fact]
    public void The_toilet_gives_sixty_in_all_also_to_a_pet_that_does_not_walk_there()
    {
        // With 59.5 of the sixty already given, only 0.5 is left, so the pet ends at 30.5 however
        // long it sits.
        using var player = InBathroom(clean: 30);
        (Bath.Toilet.IsMoveToToilet, Bath.Toilet.AddValue) = (false, 59.5f);

        player.Wait(3.2f);
        Assert.True(Bath.IsPee && Bath.Toilet.ToiletDoor.IsClosed);
        player.Wait(8);

        Assert.Equal(30.5f, Clean, 0.02f);
    }

    [Fact]
    public void The_shower_comes_with_the_foam_and_rinses_what_is_below_it()
    {
        using var player = InBathroom(clean: 95);
        Assert.False(player.Sees("Shower"));
        Lather(player);
        Assert.Equal(100, Clean);
        // A copy, so that the bubbles can still be asked whether they live once the room's list is
        // empty.
        var lathered = Bubbles.ToList();

        player.Take("Shower");
        player.RinseAcross(to: 300);
        player.Wait(0.8f);
        player.Lift();
        // A sweep that stops at 300 must rinse some of the foam and leave some.
        Assert.InRange(Bubbles.Count, 1, lathered.Count - 1);

        player.Wait(1.6f);
        player.Take("Shower");
        player.RinseAcross();
        player.Wait(0.8f);
        player.Lift();
        player.Wait(0.6f);
        Assert.Empty(Bubbles);
        Assert.DoesNotContain(lathered, bubble => bubble.IsAlive);
        Assert.False(Pet.IsMove);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    public void A_quick_sweep_of_the_shower_rinses_all_it_passes_over(float seconds)
    {
        using var player = InBathroom(clean: 95);
        Lather(player);
        Assert.NotEmpty(Bubbles);

        player.Take("Shower");
        player.SlideTo(new Vector2(470, 590), 0.1f);
        player.SlideTo(new Vector2(10, 590), seconds);
        player.Wait(0.8f);
        player.Lift();
        player.Wait(0.6f);
        Assert.Empty(Bubbles);
    }

    [Fact]
    public void The_shower_drops_in_and_is_held_clear_of_the_top_right_buttons()
    {
        using var player = InBathroom(clean: 95);
        var buttons = new[] { "CameraButton", "SelectRoomButton" }
            .Select(name => ((Widget)Scene.Find(name)!).ScreenRect).ToArray();
        var highest = float.MinValue;
        // Keeps the highest point seen so far. Screen heights grow upwards, so the buttons' lower
        // edges are the limit.
        void Watch() => highest = MathF.Max(highest, ShowerHeadOnScreen().Y);

        player.Take("Sponge");
        player.MoveTo(player.PetHead);
        // Looks in every frame, as the shower comes in while the foam is being made and its
        // highest point may last only briefly.
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            Watch();
        }
        player.Lift();
        player.Wait(0.7f);
        player.Take("Shower");
        player.SlideTo(new Vector2(400, Screen.Height), 0.5f);
        Watch();
        player.Lift();

        Assert.All(buttons, button => Assert.True(highest < button.Min.Y, $"{highest} against {button}"));
    }

    [Fact]
    public void A_hand_shows_each_tool_until_it_has_been_used_and_not_after_that()
    {
        using var player = InBathroom(clean: 95);
        Assert.True(player.Sees("WashGuide/WashHand"));

        player.Take("Sponge");
        Assert.False(player.Sees("WashGuide/WashHand"));
        player.Lift();
        // The sponge was only taken and put back, which does not count as use, so the hand
        // returns.
        player.Wait(0.6f);
        Assert.True(player.Sees("WashGuide/WashHand"));

        Lather(player);
        player.Wait(1.5f);
        Assert.True(player.Sees("WashGuide/WashHand"));
        float hand = player.PositionOf("WashGuide/WashHand").X;
        // With the sponge used, the hand now belongs to the shower: it is somewhere between the
        // pet's head and the shower.
        Assert.InRange(hand, player.PetHead.X - 5, player.PositionOf("Shower").X + 5);

        player.Take("Shower");
        player.Lift();
        player.Wait(0.6f);
        Assert.True(player.Sees("WashGuide/WashHand"));
        player.Take("Shower");
        player.Wait(WashGuide.HeldEnoughSeconds);
        player.Lift();
        player.Wait(0.6f);
        Assert.False(player.Sees("WashGuide/WashHand"));

        player.GoTo(Room.OutDoor);
        // Takes the full 100 to about 80, low enough for a trip to the toilet, hence the wait for
        // the pet to be idle.
        PlayerStateManager.instance!.ChangeValueClean(-20);
        player.GoTo(Room.BathRoom);
        player.WaitUntil(() => Bath.IsIdle, within: 16);
        player.Step();
        Assert.False(player.Sees("WashGuide/WashHand"));

        player.Restart();
        player.GoTo(Room.BathRoom);
        player.WaitUntil(() => Bath.IsIdle, within: 16);
        Lather(player);
        // Foam would bring out the hand for the shower, so its absence here shows that the use of
        // both tools outlasts a restart.
        player.Wait(1.5f);
        Assert.False(player.Sees("WashGuide/WashHand"));
    }

    [Fact]
    public void A_touch_pops_the_foam()
    {
        using var player = InBathroom(clean: 95);
        Lather(player);

        player.Tap(player.PetHead);
        player.Wait(0.4f);

        Assert.Empty(Bubbles);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void Leaving_in_the_middle_of_the_toilet_leaves_nothing_stuck(float seconds)
    {
        using var player = InBathroom(clean: 30);
        player.Wait(seconds);

        player.GoTo(Room.OutDoor);
        // Lifts the pet from 30 to about 95, so it does not set off again on its return and
        // anything still amiss is left over from the trip cut short.
        PlayerStateManager.instance!.ChangeValueClean(65);
        player.GoTo(Room.BathRoom);
        player.Wait(4);

        Assert.True(Bath.IsIdle && IsPetInPlace && !Pet.IsMove && !Bath.Toilet.ToiletDoor.IsClosed);
        Assert.True(Pet.playerAni.IsTagged(PetTags.Idle));
        Lather(player);
        Assert.NotEmpty(Bubbles);

        player.GoTo(Room.OutDoor);
        player.GoTo(Room.BathRoom);
        Assert.Empty(Bubbles);
        Assert.False(player.Sees("Shower"));
    }

    [Fact]
    public void The_pet_glances_at_a_tapped_wall_but_not_at_itself()
    {
        using var player = InBathroom(clean: 95);
        var aim = Scene.Find<AimClick>()!;

        // The tap on the pet comes first, while no glance is under way that could hide a wrong
        // one.
        player.Tap(player.PetHead);
        Assert.False(aim.IsAim);

        player.Tap(new Vector2(130, 600));
        Assert.Equal(2.6f, aim.TargetPos.Y);
        Assert.InRange(aim.TargetPos.Z, 234.5f, 235);
        player.WaitUntil(() => aim.IsBack, within: 2);
        player.WaitUntil(() => !aim.IsAim, within: 2);
    }

    [Fact]
    public void The_foam_factory_spaces_twenty_blobs_that_share_the_dirt()
    {
        using var player = InBathroom(clean: 92);
        var factory = Scene.Add(new SceneObject("Factory")).Add(new FoamFactory());

        factory.ProductFoam(factory.Transform, Vector3.Zero);
        // Only 0.19 from the first blob, which is too near, so no second one is made.
        factory.ProductFoam(factory.Transform, new Vector3(0.19f, 0, 0));
        Assert.Single(factory.foam_list);
        for (int blob = 1; blob < 25; blob++)
            factory.ProductFoam(factory.Transform, Vector3.UnitY * blob);
        // Of the 24 further blobs asked for, each a unit from the next, 19 are made, and the count
        // stops at twenty.
        Assert.Equal(20, factory.foam_list.Count);

        factory.DestoryFoam(new Vector3(0, 0, 0.3f));
        // No blob is near this point, so nothing goes; the call before it took the one at the
        // origin, although 0.3 away in depth.
        factory.DestoryFoam(new Vector3(9, 9, 0.1f));
        Assert.Equal(19, factory.foam_list.Count);
        // The 8 points missing from 92 are shared among twenty blobs, so the one destroyed gives
        // 0.4.
        Assert.Equal(92.4f, Clean, 0.001f);
    }

    [Fact]
    public void The_toilet_doors_posts_stand_beside_the_toilet_not_before_it()
    {
        using var player = InBathroom(clean: 100);
        player.Wait(1);
        var toilet = Scene.FindAll("Toilet").Select(found => found.Find<MeshView>()).OfType<MeshView>().Single().Bounds;
        // The eight corners of the toilet's box, projected, give the width that it covers on the
        // screen.
        float[] across = [.. Corners(toilet).Select(corner => Camera.Main!.WorldToScreen(corner).X)];

        // Each leaf hangs from its post, so its hinge is where the post stands.
        var hinges = Scene.Find<ToiletDoor>()!.Owner.Children.Where(child => child.Name.Contains("DoorLeaf")).ToArray();
        Assert.Equal(2, hinges.Length);
        foreach (var hinge in hinges)
        {
            float post = Camera.Main!.WorldToScreen(hinge.Transform.Position).X;
            Assert.True(post < across.Min() || post > across.Max(), $"{post} in {across.Min()}..{across.Max()}");
        }

        static IEnumerable<Vector3> Corners(Bounds box) =>
            from cx in new[] { box.Min.X, box.Max.X }
            from cy in new[] { box.Min.Y, box.Max.Y }
            from cz in new[] { box.Min.Z, box.Max.Z }
            select new Vector3(cx, cy, cz);
    }

    /// <summary>At so high a level that no panel comes between.</summary>
    /// <summary>The top middle of the shower's rose, where it sits highest on the screen.</summary>
    static Vector2 ShowerHeadOnScreen()
    {
        const float RoseRadius = 0.3f;
        var rose = Bath.Shower.ShowerPunchTrans.Position;
        return Camera.Main!.WorldToScreen(rose + Vector3.UnitY * RoseRadius).XY;
    }

    static Player InBathroom(float clean)
    {
        // The level is saved as part of the setup, before the home is played.
        var player = Player.AtHome(new Setup { Saved = () => PlayerPrefsKey.SetGameCurrentLevelData(20) });
        // The call adds to the value, so it is given the difference: from 50 to 30 it adds -20.
        // This must come before the room is entered, where cleanliness decides about the toilet.
        PlayerStateManager.instance!.ChangeValueClean(clean - Clean);
        player.GoTo(Room.BathRoom);
        return player;
    }

    /// <summary>
    /// Needs a pet that is in its place and idle, so callers start above 90 or wait for the trip to
    /// end. It leaves the foam on and no tool in hand.
    /// </summary>
    static void Lather(Player player)
    {
        player.Take("Sponge");
        player.Lather(strokes: 4);
        player.Lift();
        player.Wait(0.7f);
    }
}
