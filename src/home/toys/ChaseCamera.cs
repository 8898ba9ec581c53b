namespace Prindle.Home;

/// <summary>
/// Lifts the lawn's camera and carries it along, so that the pet and its toy stay large and in view. Whatever stands
/// between the camera and the pet, a tree or a snowman it runs behind, is seen through.
/// </summary>
public sealed class ChaseCamera : Component
{
    const float Height = 4.6f, Pitch = 11, Nearest = 10.2f, FollowRate = 3.2f;

    /// <summary>The view's half-width at a distance of 1, and the room that a subject needs on either side.</summary>
    const float HalfWidth = 0.27f, Margin = 1.4f;

    /// <summary>
    /// The height of the pet's middle above its feet, how far about it things are seen through, and its reach.
    /// </summary>
    const float PetMiddle = 0.8f, SightRadius = 1.1f, PetReach = 1.3f;

    Transform? toy;

    public required RoomView Room { get; init; }

    public required Transform Pet { get; init; }

    public void Follow(Transform subject) => toy = subject;

    public void GoHome()
    {
        if (toy is null)
            return;

        toy = null;
        Room.CloseIn(null);
    }

    protected override void OnDisabled() => Room.Camera.KeepsInSight = null;

    protected override void OnLateFrame()
    {
        Room.Camera.KeepsInSight = new SightLine(Pet.Position + Vector3.UnitY * PetMiddle, SightRadius, PetReach);
        if (toy is null)
            return;

        Vector3 pet = Room.Transform.PointToLocal(Pet.Position), other = Room.Transform.PointToLocal(toy.Position);
        float distance = Math.Max(Nearest, (Math.Abs(pet.X - other.X) / 2 + Margin) / HalfWidth);
        var shot = new Shot(Height, distance - Math.Min(pet.Z, other.Z), Pitch, Across: (pet.X + other.X) / 2);
        Room.Drift(shot, FollowRate * Time.Delta);
    }
}
