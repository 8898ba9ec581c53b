namespace Prindle.Home;

/// <summary>
/// What sets one room apart from the others. All of it is given in the room's own frame, in which the pet idles at
/// the origin and the camera looks along +z; <see cref="Frame"/> says where that is in the world.
/// </summary>
sealed record RoomPlan(Room Room, Spot Frame)
{
    public const float FacingPlayer = 180;

    public Shot Shot { get; init; } = Shot.OfThePet;

    public Shot Overview { get; init; } = Shot.OfTheRoom;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 54;

    public Sky Sky { get; init; } = Sky.Plain(Palette.Cream);

    public Fog? Fog { get; init; }

    /// <summary>The corners of the ground that the pet's middle stays on, as x and z.</summary>
    public Vector2[] Walkable { get; init; } =
        [new(-1.2f, -0.4f), new(1.2f, -0.4f), new(1.2f, 2.4f), new(-1.2f, 2.4f)];

    public Spot Sulk { get; init; } = new(0.9f, 0, 2, yaw: 50);

    /// <summary>Where the entrance walk starts, out of sight or at the back, and the points that it passes.</summary>
    public Vector3[] Entrance { get; init; } = [new(3.1f, 0, 1.3f), new(1.4f, 0, 1.3f), new(0.3f, 0, 0.8f)];

    public Spot? Bed { get; init; }

    /// <summary>What the pet has to go round, in the world.</summary>
    public GroundShape[] Obstacles { get; init; } = [];

    public Camera NewCamera() => new() { FieldOfView = FieldOfView, Sky = Sky, Fog = Fog };

    public RoomSet Build(params IEnumerable<SceneObject> things)
    {
        var camera = NewCamera();
        var scenery = Frame.Marker("Scenery").With(things).With(new SceneObject("Camera") { camera });
        scenery.Add(new RoomView { Room = Room, Camera = camera, Usual = Shot, Overview = Overview });
        Shot.Frame(camera);

        var edge = new GroundShape([.. Walkable.Select(corner => Frame.Place(new Vector3(corner.X, 0, corner.Y)).XZ)]);
        var ground = new SceneObject("WalkArea") { new WalkArea(edge, Obstacles) }.At(0, Frame.Position.Y, 0);
        return new RoomSet(Room, new SceneObject($"{Room}Set") { scenery, ground }, scenery, camera, Spots());
    }

    PetSpots Spots()
    {
        var inwards = Entrance[1] - Entrance[0];
        var start = new Spot(Entrance[0], float.RadiansToDegrees(MathF.Atan2(inwards.X, inwards.Z)));
        return new PetSpots(
            Idle: Frame.Place(new Spot(Vector3.Zero, FacingPlayer)),
            Frame.Place(Sulk),
            Frame.Place(start),
            [.. Entrance.Skip(1).Append(Vector3.Zero).Select(Frame.Place)])
        {
            Bed = Bed is { } bed ? Frame.Place(bed) : null,
        };
    }
}
