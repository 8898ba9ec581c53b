namespace Prindle.Home;

/// <summary>The kinds of slot that a room can have. The last four are the pet's own, in the dress room.</summary>
public enum FurnitureType
{
    Bed,
    Bedding,
    Carpet,
    Decoration,
    Floor,
    IceBox,
    Light,
    Painting,
    Sofa,
    Table,
    Television,
    Wallpaper,
    Window,
    DayNight,
    Hat,
    Eye,
    Glasses,
    Skin,
}
