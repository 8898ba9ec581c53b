namespace Prindle.Home;

/// <summary>The places of a room that its pet knows, in world coordinates.</summary>
/// <param name="Idle">Where it stands, facing the player.</param>
/// <param name="Sulk">The corner that it runs to when it is unhappy.</param>
/// <param name="Start">Where it waits out of sight before it walks in.</param>
/// <param name="Entrance">The waypoints from there to the idle spot, which is the last of them.</param>
public sealed record PetSpots(Spot Idle, Spot Sulk, Spot Start, IReadOnlyList<Vector3> Entrance)
{
    /// <summary>On top of the bedding, in the room that has a bed.</summary>
    public Spot? Bed { get; init; }
}
