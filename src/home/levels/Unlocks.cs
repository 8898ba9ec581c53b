namespace Prindle.Home;

/// <summary>The first thing that a level opens in one room.</summary>
sealed record Unlock(Room Room, Sprite Icon, Phrase Name);

static class Unlocks
{
    public static readonly Room[] Rooms = [Room.BedRoom, Room.LivingRoom, Room.Kitchenroom, Room.DressRoom];

    public static IReadOnlyList<Unlock> At(int level) => [];
}
