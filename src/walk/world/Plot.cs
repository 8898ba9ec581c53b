namespace Prindle.Walk;

/// <summary>
/// A level piece of land beside a street. In its own frame the origin is its middle, and the street -z.
/// </summary>
/// <param name="Name">The name of the object that holds what stands on it.</param>
/// <param name="Icon">Its picture on its signpost and the map; one of <see cref="WalkArt"/>'s.</param>
/// <param name="Centre">Its middle in the world's x and z.</param>
/// <param name="Size">Its width along the street, and its depth.</param>
/// <param name="Heading">The way one faces who comes in from the street: 0, 90, 180 or 270.</param>
/// <param name="Floor">The colour of its ground.</param>
public sealed record Plot(string Name, string Icon, Vector2 Centre, Vector2 Size, float Heading, Color Floor)
{
    /// <summary>Whether its ground is chequered, or else bare.</summary>
    public bool IsPaved { get; init; } = true;

    /// <summary>What it covers of the world's x and z.</summary>
    public Rect Area => Rect.Around(Centre, Heading % 180 == 0 ? Size : new Vector2(Size.Y, Size.X));

    /// <summary>Where a point of its own frame is in the world.</summary>
    public Vector3 Place(float x, float z) =>
        Centre.OnGround + Vector3.Transform(new Vector3(x, 0, z), Rotations.FromAngles(0, Heading, 0));

    /// <summary>An object in the plot's frame, with these on it.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> things) =>
        new SceneObject(Name).With(things).At(Centre.OnGround).Turned(0, Heading, 0);
}
