namespace Prindle.Home;

/// <summary>
/// The rooms of the home, of which one is shown at a time. A room is furnished when it is first opened and switched
/// off when it is left, so the others cost nothing.
/// </summary>
public sealed class HomeRooms(Func<Room, SceneObject> furnish) : Component
{
    readonly Dictionary<Room, SceneObject> furnished = [];
    SceneObject? shown;
    PlayerAniController? pet;

    public static HomeRooms? Instance => Instances.Of<HomeRooms>();

    /// <summary>The pet of the room that is shown; null in the dress room and the selector.</summary>
    public static PlayerAniController? Pet => Instance?.pet;

    /// <summary>A spare, at the bedside, once the bedroom is built. Every change of room switches it off.</summary>
    public SceneObject? bedroom_camera2 =>
        furnished.GetValueOrDefault(Room.BedRoom)?.FindDescendant(BedroomSet.SpareCameraName);

    /// <summary>Switches to a room's camera, set and pet. The selector has none.</summary>
    public void Show(Room room)
    {
        shown?.IsActive = false;
        bedroom_camera2?.IsActive = false;
        shown = room == Room.SelectRoom ? null : Furnished(room);
        pet = shown?.FindBelow<PlayerAniController>();
        shown?.IsActive = true;
    }

    protected override void OnCreated() => Instances.Set(this);

    SceneObject Furnished(Room room) =>
        furnished.TryGetValue(room, out var known) ? known : furnished[room] = Owner.Add(furnish(room).Inactive());
}
