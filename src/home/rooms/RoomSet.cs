namespace Prindle.Home;

/// <summary>A room as its builder hands it over: everything but the pet and the interface.</summary>
/// <param name="Room">Which room it is.</param>
/// <param name="Root">
/// Holds the scenery, the camera and the walkable ground, and stays at the world's origin, so the pet and its things
/// can be added to it in world coordinates.
/// </param>
/// <param name="Scenery">
/// The room's own frame: the pet idles at its origin, the camera looks along its +z and x runs to the screen's right.
/// </param>
/// <param name="Camera">With the room's light and sky.</param>
/// <param name="Spots">Where the pet goes.</param>
public sealed record RoomSet(Room Room, SceneObject Root, SceneObject Scenery, Camera Camera, PetSpots Spots);
