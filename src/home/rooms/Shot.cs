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

    /// <summary>All of an indoor room, above the panel of the furniture shop.</summary>
    public static Shot OfTheRoom => new(Height: 5, Distance: 6.2f, Pitch: 24, FieldOfView: 54);

    public static Shot Mix(Shot from, Shot to, float share) => new(
        float.Lerp(from.Height, to.Height, share),
        float.Lerp(from.Distance, to.Distance, share),
        float.Lerp(from.Pitch, to.Pitch, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));

    /// <summary>Puts a camera that is a child of the room's frame there.</summary>
    public void Frame(Camera camera)
    {
        camera.Owner.At(0, Height, -Distance).Turned(Pitch, 0, 0);
        camera.FieldOfView = FieldOfView;
    }
}
