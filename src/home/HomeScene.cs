namespace Prindle.Home;

/// <summary>The pet's home: its needs, its six rooms and everything that is laid over them.</summary>
static class HomeScene
{
    public static SceneDefinition Definition => new(SceneNames.Home, () =>
    [
        new SceneObject("Needs") { new PlayerStateManager() },
        SoundsManager.WithMusic("music/home"),
        new SceneObject("Rooms") { new HomeRooms(Furnish).As(out var rooms) },
        RoomPanels.OutDoor(),
        RoomPanels.LivingRoom(),
        RoomPanels.DressUp(),
        Hud.Build(rooms),
    ]);

    /// <summary>All that is in a room. A room's own controls belong here too: they come and go with it.</summary>
    static IEnumerable<SceneObject> Furnish(Room room)
    {
        var set = RoomSets.Build(room);
        var pet = PetModel.Build();
        return [set.Camera.Named(room.CameraName), set.Scenery, set.PetSpot.With(pet)];
    }
}
