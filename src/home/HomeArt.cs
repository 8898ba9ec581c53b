namespace Prindle.Home;

/// <summary>The pictures on the home's buttons, 64 units square.</summary>
static class HomeArt
{
    public static ArtSprite Paw => Art.Get("home/hud#paw");

    public static ArtSprite Icon(string name) => Art.Get($"home/icons#{name}");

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
