/*
 * Plays the home scene through a simulated player and checks how one room gives way to another:
 * which set is built, which camera is on, which buttons show and where the selector leads. A test
 * creates its own Player, acts by GoTo, Tap or Press, lets time pass with Wait, and then reads
 * both the player and static state such as HomeRooms.Instance, Camera.Main and PlayerPrefsKey.
 * Since that state is static, it has to be read while the test's player is still alive. The energy
 * tests start through InBedroom, which puts the saved values in place by way of the Setup.
 */
namespace Prindle.Home.Tests;

public sealed class RoomTests
{
    [Theory]
    [InlineData(Room.LivingRoom, "livingroom_camera", "Living room")]
    [InlineData(Room.Kitchenroom, "kitchen_camera", "Kitchen")]
    [InlineData(Room.BedRoom, "bedroom_camera1", "Bedroom")]
    [InlineData(Room.BathRoom, "bath_camera", "Bathroom")]
    public void A_need_button_opens_its_room_and_no_other_is_built(Room room, string camera, string title)
    {
        using var player = Player.AtHome();

        player.GoTo(room);

        Assert.Equal(camera, Camera.Main!.Owner.Name);
        Assert.Equal(title, player.TextOf("RoomTitle"));
        Assert.True(LiesBelowTheFace(((Widget)Scene.Find("TitlePlate")!).ScreenRect, player));
        // The event name is built from the enum member's own name, so renaming a Room member
        // changes what is expected here and in the set names below.
        Assert.Contains($"Click:Open{room}", player.Analytics);
        // The whole list is compared in order, so a third set, or the lawn's set missing, fails as
        // surely as a wrong room.
        Assert.Equal(["OutDoorSet", $"{room}Set"], HomeRooms.Instance!.Owner.Children.Select(built => built.Name));
        Assert.Equal(room == Room.LivingRoom, player.Sees("ButtonAction1"));
        Assert.Equal(room == Room.BedRoom, player.Sees("ButtonSleep"));
    }

    /// <summary>
    /// Without a start ad the ads come at changes 1, 4 and 10, gaps of 3 and then 6. After a start
    /// ad the first waits until change 3, and the next follows 6 later.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 4, 10)]
    [InlineData(true, 3, 9)]
    public void Ads_between_rooms_grow_rarer_and_the_room_waits_for_them(bool afterStartAd, params int[] expected)
    {
        var setup = HomePlay.Unasked(new Setup { Ads = AdKinds.Interstitial });
        using var player = afterStartAd ? Player.NewGame(setup) : Player.In(SceneNames.Home, setup);
        player.SettleIn();
        var changesWithAnAd = new List<int>();

        for (int change = 1; change <= 10; change++)
        {
            // Odd changes lead to the bedroom and even ones to the lawn. The room being left is
            // read before the taps, because it names the first button and is needed again if an ad
            // holds the change up.
            var (from, to) = (player.Room, change % 2 == 1 ? Room.BedRoom : Room.OutDoor);
            player.Tap($"{from}Button");
            player.Tap($"{to}Button");
            player.Wait(1);
            if (AdWatching.IsAdOpen)
            {
                changesWithAnAd.Add(change);
                // While the ad is open the old room must still be there; the new one is expected
                // only after the ad is skipped and another second has passed.
                Assert.Equal(from, player.Room);
                player.SkipAd();
                player.Wait(1);
            }

            Assert.Equal(to, player.Room);
        }

        Assert.Equal(expected, changesWithAnAd);
    }

    [Fact]
    public void The_selector_zooms_into_one_tile_opens_its_room_and_zooms_out_when_next_shown()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.SelectRoom);
        Assert.Null(Camera.Main);

        player.Tap("Board/Bed");
        // The second tap comes while the first tile is already zooming and must be ignored: the
        // bedroom opens, between 1.2 and 1.6 seconds after the taps.
        player.Tap("Board/Bath");
        player.Wait(1.2f);
        Assert.Equal(Room.SelectRoom, player.Room);
        player.Wait(0.4f);
        Assert.Equal(Room.BedRoom, player.Room);

        player.GoTo(Room.SelectRoom);
        // A selector shown again is still zooming out, so its tiles refuse taps at first and take
        // them 2.1 seconds later.
        Assert.False(player.CanTap("Board/Out"));
        player.Wait(2.1f);
        player.Tap("Board/Chat");
        player.WaitForScene(SceneNames.Chat);
    }

    [Theory]
    [InlineData(Room.Kitchenroom)]
    [InlineData(Room.BathRoom)]
    public void The_selectors_close_button_goes_back_to_the_room_it_was_opened_from(Room room)
    {
        using var player = Player.AtHome();
        // Passing through the bedroom first makes the room before last differ from the room the
        // selector is opened from, so going back one room too far would show.
        player.GoTo(Room.BedRoom);
        player.GoTo(room);
        // Taken before the selector opens, to prove that opening and closing it leaves the stored
        // way back unchanged.
        var wayBack = PlayerPrefsKey.BeforeRoom;

        player.Tap("SelectRoomButton");
        player.Wait(0.5f);
        Assert.Equal(Room.SelectRoom, player.Room);
        player.Tap("Selector/Top/Close");
        player.Wait(0.5f);

        Assert.Equal((room, wayBack), (player.Room, PlayerPrefsKey.BeforeRoom));
        Assert.False(player.Sees("Selector"));
    }

    [Fact]
    public void Back_from_the_chat_the_selectors_close_button_still_leads_into_a_room()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.Kitchenroom);
        player.Tap("SelectRoomButton");
        player.Wait(0.5f);
        player.Tap("Board/Chat");
        player.WaitForScene(SceneNames.Chat);

        player.Tap("Exit");
        player.WaitForScene(SceneNames.Home);
        player.Wait(0.5f);
        Assert.Equal(Room.SelectRoom, player.Room);
        player.Tap("Selector/Top/Close");
        player.Wait(0.5f);

        // After the trip to the chat scene the way back is the lawn, not the kitchen from which
        // the selector was first opened.
        Assert.Equal(Room.OutDoor, player.Room);
        Assert.False(player.Sees("Selector"));
    }

    [Fact]
    public void The_back_key_on_the_selector_offers_to_leave_as_in_any_room_and_a_second_press_stays()
    {
        using var player = Player.AtHome();
        player.Tap("SelectRoomButton");
        player.Wait(0.5f);

        player.Press(Key.Escape);
        Assert.Equal((true, Room.SelectRoom), (player.Sees("ExitPanel"), player.Room));
        player.Press(Key.Escape);

        Assert.Equal((false, Room.SelectRoom), (player.Sees("ExitPanel"), player.Room));
        Assert.True(player.CanTap("Selector/Top/Close"));
    }

    [Fact]
    public void Left_alone_the_selector_has_its_tiles_dance_in_turn()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.SelectRoom);
        var tiles = Scene.Find<UISelect>()!.Tiles;

        // The first tile is appended again to check that the turn wraps round after the last one.
        foreach (var tile in tiles.Append(tiles[0]))
        {
            player.Wait(5.5f);
            // No tile may be dancing after 5.5 seconds, so the last dance must be over by then and
            // the next must start within one more second.
            Assert.DoesNotContain(tiles, each => each.Animator.IsIn(UISelect.PlayTrigger));
            player.WaitUntil(() => tile.Animator.IsIn(UISelect.PlayTrigger), within: 1);
        }
    }

    [Fact]
    public void A_change_of_room_switches_the_bedrooms_spare_camera_off()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.BedRoom);
        var spare = HomeRooms.Instance!.bedroom_camera2!;
        // Switched on by hand, since otherwise the final check would hold even if a change of room
        // did nothing to it.
        spare.IsActive = true;

        player.GoTo(Room.OutDoor);
        player.GoTo(Room.BedRoom);

        Assert.Equal((false, "bedroom_camera1"), (spare.IsActive, Camera.Main!.Owner.Name));
    }

    /// <summary>
    /// Syrup in stock is offered up to an energy of 60 and wins over the video even at 20. Without
    /// syrup the video is offered up to 30.
    /// </summary>
    [Theory]
    [InlineData(60, 1, "ButtonSyrup")]
    [InlineData(20, 1, "ButtonSyrup")]
    [InlineData(30, 0, "ButtonEnergyVideo")]
    [InlineData(31, 0, null)]
    [InlineData(61, 1, null)]
    public void The_bedroom_offers_a_tired_pet_a_syrup_or_else_a_video(float energy, int syrups, string? offer)
    {
        using var player = InBedroom(energy, syrups);

        // SingleOrDefault gives null when neither button is seen and throws when both are, so two
        // offers at once fail too.
        Assert.Equal(offer, ((string[])["ButtonSyrup", "ButtonEnergyVideo"]).SingleOrDefault(player.Sees));
    }

    [Theory]
    [InlineData(60, 1, "ButtonSyrup", 100)]
    [InlineData(20, 0, "ButtonEnergyVideo", 70)]
    public void Taking_the_offer_gives_energy_and_hides_it(float energy, int syrups, string offer, float after)
    {
        using var player = InBedroom(energy, syrups);

        player.Tap(offer);
        // Syrup works at the tap, whereas the video's 50 energy, from 20 to 70, comes only once
        // the ad has been watched.
        if (syrups == 0)
            player.WatchAd();

        Assert.Equal(after, PlayerPrefsKey.GetStateSleepData());
        Assert.Equal(0, PlayerPrefsKey.GetCurrentFoodNum("SyrupEnergy"));
        Assert.False(player.Sees(offer));
    }

    /// <summary>
    /// The caller owns the returned player and must dispose of it.
    /// </summary>
    static Player InBedroom(float energy, int syrups)
    {
        var player = Player.AtHome(new Setup { Ads = AdKinds.Rewarded, Saved = Save });
        player.GoTo(Room.BedRoom);
        return player;

        void Save()
        {
            PlayerPrefsKey.SetStateSleepData(energy);
            if (syrups > 0)
                PlayerPrefsKey.AddCurrentFood("SyrupEnergy", syrups, 5);
        }
    }

    /// <summary>Wholly on the far side of the pet's mouth from its head, which is down whichever way is up.</summary>
    static bool LiesBelowTheFace(Rect title, Player player)
    {
        // With the head at y 100 and the mouth at 80, down is -1, and a title from 10 to 50 gives
        // 70 and 30, both positive. Where y grows downwards the sign flips. Equal heights give 0
        // and so false.
        float down = -MathF.Sign(player.PetHead.Y - player.PetMouth.Y), mouth = player.PetMouth.Y;
        return (title.Min.Y - mouth) * down > 0 && (title.Max.Y - mouth) * down > 0;
    }
}
