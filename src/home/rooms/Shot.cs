namespace Prindle.Home;

/// <summary>Where a camera stands to frame a room, in the room's own frame.</summary>
/// <param name="Height">Above the floor.</param>
/// <param name="Distance">In front of the pet's idle spot.</param>
/// <param name="Pitch">Degrees by which it looks down.</param>
/// <param name="Across">To the right of that spot.</param>
public readonly record struct Shot(float Height, float Distance, float Pitch, float Across = 0)
{
    /// <summary>The pet fills half of the window's height and stands clear of the buttons at the bottom.</summary>
    public static Shot OfThePet => new(Height: 2.4f, Distance: 4.3f, Pitch: 13.5f);

    /// <summary>All of an indoor room and its pet, above the card of the furniture shop.</summary>
    public static Shot OfTheRoom => new(Height: 5.2f, Distance: 7.2f, Pitch: 27);

    public static Shot Mix(Shot from, Shot to, float share) => new(
        float.Lerp(from.Height, to.Height, share),
        float.Lerp(from.Distance, to.Distance, share),
        float.Lerp(from.Pitch, to.Pitch, share),
        float.Lerp(from.Across, to.Across, share));

    /// <summary>Puts a camera that is a child of the room's frame there.</summary>
    public void Frame(Camera camera) => camera.Owner.At(Across, Height, -Distance).Turned(Pitch, 0, 0);
}
