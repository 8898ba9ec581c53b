/*
 * Describes the home scene as a list of root objects and furnishes its rooms on demand. HomeRooms
 * receives Furnish as a callback, runs it the first time a room is opened and keeps the result.
 * Furnish takes the bare set from SetOf, adds a pet, then whatever that room alone needs.
 */
namespace Prindle.Home;

/// <summary>The pet's home: its needs, its six rooms and everything that is laid over them.</summary>
static class HomeScene
{
    /// <summary>
    /// The entries are evaluated in order: the Rooms entry assigns rooms, which Hud.Build needs, so
    /// it must stay above it.
    /// </summary>
    public static SceneDefinition Definition => new(SceneNames.Home, () =>
    [
        new SceneObject("Needs") { new PlayerStateManager() },
        new SceneObject("Season") { new FestiveSeason() },
        new SceneObject("Models") { new PlayerChangeSet() },
        SoundsManager.WithMusic("music/home"),
        new SceneObject("Rooms") { new HomeRooms(Furnish).As(out var rooms) },
        RoomPanels.OutDoor(),
        RoomPanels.LivingRoom(),
        RoomPanels.DressUp(),
        FoodShopScreen.Build(),
        FurnitureShop.Build(),
        Hud.Build(rooms),
    ]);

    /// <summary>All that is in a room. A room's own controls belong here too: they come and go with it.</summary>
    static SceneObject Furnish(Room room)
    {
        var set = SetOf(room);
        set.Camera.Owner.Named(room.CameraName).Add(new CameraAdjust { startFOV = set.Camera.FieldOfView });
        // The dress room leaves early with a model for its clothes, skipping RoomPets.AddTo and
        // the switch.
        if (room == Room.DressRoom)
        {
            RoomPets.AddModelTo(set);
            return set.Root;
        }

        var pet = RoomPets.AddTo(set);
        switch (room)
        {
            case Room.OutDoor:
                // UIHUD.instance is looked up when the box calls back, not while the room is
                // built.
                set.Scenery.Add(AdBox.Build(() => UIHUD.instance?.ShowAdsPanel()).At(-1, 0, -0.1f).Scaled(0.46f));
                if (KindLawn.Current is { } lawn)
                    lawn.AddTo(set, pet);
                else
                    LawnToys.AddTo(set, pet);
                break;
            case Room.BedRoom:
                set.Root.Add(Bedtime.For(set));
                break;
            case Room.Kitchenroom:
                KitchenTable.AddTo(set, pet);
                break;
            case Room.BathRoom:
                Washroom.AddTo(set, pet);
                break;
        }

        return set.Root;
    }

    /// <summary>
    /// The default arm serves the bathroom. SelectRoom would land here too, but HomeRooms.Show
    /// never furnishes it.
    /// </summary>
    static RoomSet SetOf(Room room) => room switch
    {
        Room.OutDoor => LawnSet.Build(),
        Room.LivingRoom => LivingRoomSet.Build(),
        Room.Kitchenroom => KitchenSet.Build(),
        Room.BedRoom => BedroomSet.Build(),
        Room.DressRoom => DressRoomSet.Build(),
        _ => BathroomSet.Build(),
    };
}
