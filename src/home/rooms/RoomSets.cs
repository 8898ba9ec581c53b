/*
 * Builds a bare set around a pitched camera, empty scenery and a pet marker turned back towards
 * it.
 */
namespace Prindle.Home;

/// <summary>The sets of the six rooms.</summary>
static class RoomSets
{
    public static RoomSet Build(Room room) => new(
        new SceneObject("Camera") { new Camera() }.At(0, 1.7f, -5.6f).Turned(5, 0, 0),
        new SceneObject($"{room}Scenery"),
        new SceneObject("PetSpot").Turned(0, 180, 0));
}
