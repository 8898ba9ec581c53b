namespace Prindle.Home;

/// <summary>What a room's builder makes. The home adds the pet, and switches it all on and off together.</summary>
/// <param name="Camera">The object with the room's camera.</param>
/// <param name="Scenery">The floor, the walls and the props.</param>
/// <param name="PetSpot">An empty object that is placed, turned and scaled as the pet should stand.</param>
public sealed record RoomSet(SceneObject Camera, SceneObject Scenery, SceneObject PetSpot);
