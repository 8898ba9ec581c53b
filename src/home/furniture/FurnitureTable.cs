/*
 * Turns a room's table into the furniture slots that the home starts with. FurnitureSlots.Build
 * calls Read(Room) for each room in Rooms, and again for the dress room when there are two pets,
 * so that the second has slots and items of its own. Read(Room) chooses the files by the kind of
 * pet, Read(Room, string) splits one into slots, and ItemOf parses one item. A malformed line ends
 * the reading with an exception.
 */
using DataType = Prindle.Home.FurnitureData.DataType;

namespace Prindle.Home;

/// <summary>
/// Reads <c>content/furniture/ROOM.txt</c>. A line "[Sofa]" begins a slot, and each line after it is an item:
/// <code>name | price | level | resource | main colour | trim colour</code>
/// The first item of a slot is its default. Dress items have no colours. A line that begins with "#" is a comment.
/// </summary>
static class FurnitureTable
{
    const string Breeds = "furniture/breeds.txt";

    public static IReadOnlyList<Room> Rooms { get; } =
        [Room.OutDoor, Room.LivingRoom, Room.Kitchenroom, Room.BedRoom, Room.DressRoom, Room.BathRoom];

    /// <summary>
    /// Skin slots are removed before the breeds are added, so that a Skin slot in the breeds file
    /// stays.
    /// </summary>
    public static List<FurnitureReaction> Read(Room room)
    {
        var slots = Read(room, $"furniture/{room.ToString().ToLowerInvariant()}.txt");
        var kind = PlayerPrefsKey.GetPlayerType();
        if (kind == PlayerType.Dog || PetRules.Of(kind).HasOutfits)
            slots.RemoveAll(slot => slot.currentFurnitureType == FurnitureType.Skin);
        return room == Room.DressRoom && kind == PlayerType.Dog ? [.. slots, .. Read(room, Breeds)] : slots;
    }

    static List<FurnitureReaction> Read(Room room, string file)
    {
        var slots = new List<FurnitureReaction>();
        // Blank lines are not dropped by the split, so index + 1 is the line's number in the file.
        foreach (var (index, line) in Content.Text(file).Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // A heading with an unknown name, such as "[Soffa]", falls through to ItemOf, which
            // finds one cell where it needs four, and so reaches the exception. An item above the
            // first heading ends there too.
            if (line is ['[', .. var name, ']'] && Enum.TryParse(name, out FurnitureType type))
                slots.Add(new FurnitureReaction { room = room, currentFurnitureType = type });
            else if (line is "" or ['#', ..])
                continue;
            else if (slots is [.., var slot] && ItemOf(slot, line) is { } item)
                slot.furnituredatas.Add(item);
            else
                throw new InvalidDataException($"{file}, line {index + 1}: \"{line}\" is neither a slot nor an item.");
        }
        return slots;
    }

    static FurnitureData? ItemOf(FurnitureReaction slot, string line)
    {
        string[] cells = line.Split('|', StringSplitOptions.TrimEntries);
        if (cells is not [var name, var price, var level, var resource, .. var colours]
            || !int.TryParse(price, out int coins) || !int.TryParse(level, out int unlockLevel))
        {
            return null;
        }

        var dataType = slot.currentFurnitureType switch
        {
            FurnitureType.Wallpaper or FurnitureType.Floor => DataType.Material,
            FurnitureType.Eye or FurnitureType.Skin => DataType.Material,
            FurnitureType.DayNight => DataType.SceneObject,
            _ => DataType.Template,
        };
        // The caller adds the item after this returns, so Count is 0 for the slot's first item
        // alone. Colours are read when exactly two cells follow the resource, and are otherwise
        // left at their default.
        return new FurnitureData
        {
            dataType = dataType,
            furniture_name = name,
            furniture_price = coins,
            furniture_unlocklevel = unlockLevel,
            furniture_is_slelect = slot.furnituredatas.Count == 0,
            furniture_gameobj = dataType == DataType.Material ? "" : resource,
            furniture_material = dataType == DataType.Material ? resource : "",
            Colours = colours is [var main, var trim] ? (Color.Parse(main), Color.Parse(trim)) : default,
        };
    }
}
