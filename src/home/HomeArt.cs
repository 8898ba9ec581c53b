namespace Prindle.Home;

/// <summary>The pictures on the home's buttons, 64 units square.</summary>
static class HomeArt
{
    public static ArtSprite Paw => Art.Get("home/hud#paw");

    public static ArtSprite Icon(string name) => Art.Get($"home/icons#{name}");

    /// <summary>That of the room in which the need is met.</summary>
    public static ArtSprite IconOf(Need need) => IconOf(need switch
    {
        Need.Happy => Room.OutDoor,
        Need.Intelligence => Room.LivingRoom,
        Need.Hunger => Room.Kitchenroom,
        Need.Sleep => Room.BedRoom,
        _ => Room.BathRoom,
    });

    public static ArtSprite IconOf(Room room) => Icon(room switch
    {
        Room.OutDoor => "sun",
        Room.LivingRoom => "book",
        Room.Kitchenroom => "apple",
        Room.BedRoom => "moon",
        Room.BathRoom => "bath",
        _ => "shop-dress",
    });
}
