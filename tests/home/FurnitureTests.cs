/*
 * These tests check the furniture tables and how a slot shows, sells, unlocks and selects its
 * items, and one follows the pet into its bed. A test first creates a Player, which sets up the
 * app, and then reaches the slots through FurnitureSlots.Instance. Results are read from three
 * places: the item objects, the saved settings and the player's log, where a missing model is
 * reported instead of being thrown.
 */
namespace Prindle.Home.Tests;

public sealed class FurnitureTests
{
    [Fact]
    public void The_tables_fill_every_slot_and_every_level()
    {
        using var player = Player.AtHome();
        var slots = FurnitureSlots.Instance!.All.ToList();
        var items = slots.SelectMany(slot => slot.furnituredatas).ToList();

        // The same type may occur in several rooms, hence Distinct. Enum.GetValues returns its
        // values in order, so the found types must be sorted to match.
        Assert.Equal(Enum.GetValues<FurnitureType>(), slots.Select(s => s.currentFurnitureType).Distinct().Order());
        Assert.All(slots, slot => Assert.True(slot.furnituredatas.DistinctBy(item => item.Resource).Count() >= 4));
        Assert.Distinct(items.Select(item => item.SaveName() + item.furniture_name));
        // The levels must run from 1 to 26 without a gap, so that no level in the range lacks an
        // item.
        Assert.Equal(Enumerable.Range(1, 26), items.Select(item => item.furniture_unlocklevel).Distinct().Order());
        // These two rooms must be open to a beginner, while LevelTests finds a level 2 sofa still
        // locked in the same kind of game.
        Assert.All(
            items.Where(item => item.room is Room.OutDoor or Room.BathRoom),
            item => Assert.True(item.GetFurnitreIsUnlock()));
    }

    [Theory]
    [InlineData(Room.OutDoor)]
    [InlineData(Room.LivingRoom)]
    [InlineData(Room.Kitchenroom)]
    [InlineData(Room.BedRoom)]
    [InlineData(Room.DressRoom)]
    [InlineData(Room.BathRoom)]
    public void Every_item_has_its_model_or_its_pattern(Room room)
    {
        using var player = Player.AtHome();
        player.GoTo(room);

        foreach (var slot in FurnitureSlots.Instance!.All.Where(slot => slot.room == room))
        {
            for (int item = 0; item < slot.furnituredatas.Count; item++)
                slot.ShowCurrentTagObj(item);
        }

        // ShowCurrentTagObj logs a path that it cannot load and carries on, so one look at the log
        // after the loops covers all items of the room.
        Assert.DoesNotContain(player.Log, line => line.StartsWith("Error Dress Path", StringComparison.Ordinal));
    }

    [Fact]
    public void An_item_with_no_model_is_reported_and_leaves_its_place_empty()
    {
        using var player = Player.AtHome();
        var slot = FurnitureSlots.Instance!.Of(Room.OutDoor, FurnitureType.Decoration);
        slot.furnituredatas[1].furniture_gameobj = "Playhouse/Igloo";

        slot.ShowCurrentTagObj(1);
        player.Step();

        Assert.Contains("Error Dress Path: Playhouse/Igloo", player.Log);
        Assert.Empty(Scene.Find("Scenery/Decoration")!.Children);
    }

    [Fact]
    public void A_free_item_is_owned_once_its_level_is_reached()
    {
        using var player = Player.InApp();
        var rug = new FurnitureData { furniture_name = "Rug", furniture_price = 0, furniture_unlocklevel = 3 };
        rug.Init(Room.BedRoom, FurnitureType.Carpet);
        // A price of zero is not enough: the saved level is still below 3 when Init runs.
        Assert.False(rug.GetFurnitreIsBuy());

        PlayerPrefsKey.SetGameCurrentLevelData(3);
        // Ownership is worked out again here, after the saved level has changed.
        rug.SpecificInit();

        Assert.True(rug.GetFurnitreIsBuy());
    }

    [Fact]
    public void The_pet_sleeps_in_its_bed_in_the_dark_until_it_is_woken()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.BedRoom);
        player.Wait(5);
        var rug = HomeRooms.Pet!.Transform.Position;

        player.Tap("ButtonSleep");
        player.Wait(2);
        var bed = HomeRooms.Pet.Transform.Position;
        Assert.True(bed.Y > rug.Y + 0.5f);
        // Leaving the room and coming back must neither wake the pet nor move it, so the position
        // is compared exactly.
        player.GoTo(Room.Kitchenroom);
        player.GoTo(Room.BedRoom);
        player.Wait(5);
        Assert.Equal(bed, HomeRooms.Pet.Transform.Position);
        Assert.NotEqual(Lighting.Day, Camera.Main!.Lighting);

        player.Tap("ButtonSleep");
        player.Wait(2);
        Assert.Equal(rug, HomeRooms.Pet.Transform.Position);
    }

    [Fact]
    public void A_second_pets_copy_of_a_slot_shares_purchases_but_not_selections()
    {
        using var player = Player.AtHome();
        var first = FurnitureSlots.Instance!.Of(Room.DressRoom, FurnitureType.Hat);
        // Room and type equal the first slot's, which is what lets the two share purchases.
        // AddName "2" below keeps the selections apart, as PlayerHat and PlayerHat2.
        var second = new FurnitureReaction
        {
            room = Room.DressRoom,
            currentFurnitureType = FurnitureType.Hat,
            furnituredatas = [new(), new()],
        };
        first.Owner.Add(new EditTest
        {
            Collect1 = new ReactionCollection { reactions = [first] },
            Collect2 = new ReactionCollection { reactions = [second] },
            CanSet = true,
            AddName = "2",
        });
        player.Step(2);
        // The two entries began blank, yet choosing one saves "Hat/Party Hat". Their data
        // therefore arrives during the steps above or in this call, and both must come before
        // buying or selecting.
        second.Init();

        second.furnituredatas[1].SetFurntureIsBuy();
        second.SelectCurrentTag(1);

        Assert.Equal(("", "Hat/Party Hat"), (Settings.GetString("PlayerHat"), Settings.GetString("PlayerHat2")));
        Assert.True(first.furnituredatas[1].GetFurnitreIsBuy());
        Assert.False(first.furnituredatas[1].GetFurnitreIsSelect());
        Assert.Contains(" Length is shot 22 == 2", player.Log);
    }
}
