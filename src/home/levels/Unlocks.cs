namespace Prindle.Home;

/// <summary>What each level opens in the furniture and dress shop.</summary>
static class Unlocks
{
    /// <summary>The rooms whose things come with levels, in the order in which they are listed.</summary>
    public static readonly Room[] Rooms = [Room.BedRoom, Room.LivingRoom, Room.Kitchenroom, Room.DressRoom];

    /// <summary>Opens the locks of all that the pet's level has reached.</summary>
    public static void Refresh()
    {
        foreach (var item in Rooms.SelectMany(ItemsOf))
            item.SpecificInit();
    }

    /// <summary>The first item that a level opens in each room that has one.</summary>
    public static IReadOnlyList<FurnitureData> At(int level) =>
        [.. Rooms.SelectMany(room => ItemsOf(room).Where(item => item.furniture_unlocklevel == level).Take(1))];

    static IEnumerable<FurnitureData> ItemsOf(Room room) =>
        FurnitureSlots.Instance?.All.Where(slot => slot.room == room).SelectMany(slot => slot.furnituredatas) ?? [];
}
