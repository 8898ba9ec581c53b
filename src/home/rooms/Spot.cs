namespace Prindle.Home;

/// <summary>A place to stand and a way to face.</summary>
/// <param name="Position">Of the feet.</param>
/// <param name="Yaw">Degrees about y; at 0 the pet faces +z.</param>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Spot(float x, float y, float z, float yaw) : this(new Vector3(x, y, z), yaw) { }

    public Quaternion Rotation => Rotations.FromAngles(0, Yaw, 0);

    /// <summary>An empty object in this pose, for whatever wants a transform.</summary>
    public SceneObject Marker(string name) => new SceneObject(name).At(Position).Turned(0, Yaw, 0);

    /// <summary>A point given from this spot, in the coordinates that the spot itself is given in.</summary>
    public Vector3 Place(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <inheritdoc cref="Place(Vector3)"/>
    public Spot Place(Spot spot) => new(Place(spot.Position), Maths.Wrap(Yaw + spot.Yaw, 360));
}
