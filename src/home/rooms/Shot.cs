namespace Prindle.Home;

/// <summary>How a camera frames a room, in the room's own frame.</summary>
/// <param name="Height">Above the floor.</param>
/// <param name="Distance">In front of the pet's idle spot.</param>
/// <param name="Pitch">Degrees by which it looks down.</param>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct Shot(float Height, float Distance, float Pitch, float FieldOfView)
{
    /// <summary>The pet fills half of the window's height and stands clear of the buttons at the bottom.</summary>
    public static Shot OfThePet => new(Height: 2.4f, Distance: 4.3f, Pitch: 13.5f, FieldOfView: 54);

    /// <summary>Puts a camera that is a child of the room's frame there.</summary>
    public void Frame(Camera camera)
    {
        camera.Owner.At(0, Height, -Distance).Turned(Pitch, 0, 0);
        camera.FieldOfView = FieldOfView;
    }
}
