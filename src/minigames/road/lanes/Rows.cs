namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Builds the rows that lanes are made of. A row is one square wide and lies along z.</summary>
public static class Rows
{
    public const int LastSquare = 4, Length = 29;

    /// <summary>Where the field ends, to either side.</summary>
    public const float Edge = LastSquare + 0.49f;

    // Seen from above, a tree or a hive covers most of its own shadow: what shows of it has to be deep.
    const float ObstacleShadow = 1;

    const float Half = 0.5f, RoadLevel = -0.07f, RaftLevel = -0.06f, ObstacleReach = 0.6f, VehicleReach = 0.42f;

    /// <summary>
    /// On a two-way road each half's traffic keeps this far to its own side, so that cars passing each other are seen
    /// apart from the slanted camera. Traffic is turned to its heading, so this is the same side of every car.
    /// </summary>
    const float KeepFromTheMiddle = 0.12f;

    public static Vector3 SquareNearest(Vector3 point) =>
        new(MathF.Round(point.X), point.Y, Math.Clamp(MathF.Round(point.Z), -LastSquare, LastSquare));

    /// <summary>Open grass. Next to other grass, the two differ in <paramref name="isOdd"/> to make a check.</summary>
    public static SceneObject Lawn(bool isOdd = false)
    {
        int flowers = Chance.Between(0, Ground.FlowerBeds);
        return Row("Lawn", 0, isOdd ? "OddLawn" : "Lawn", () => Ground.Lawn(isOdd)).With(
            Fixture.Of($"Road/Flowers{flowers}", () => Ground.Flowers(flowers), Material.Matte with { Glow = 0.5f }),
            Border(1),
            Border(-1));
    }

    public static SceneObject Grove() =>
        Lawn().With(new SceneObject("Obstacles") { new Scatter(), Obstacle(), Obstacle(), Obstacle() });

    public static SceneObject Obstacle()
    {
        int kind = Chance.Between(0, Countryside.Obstacles);
        var obstacle = Fixture.Of($"Road/Obstacle{kind}", () => Countryside.Obstacle(kind));
        obstacle.Name = "Obstacle";
        return obstacle.With(new GroundShadow { Strength = ObstacleShadow })
            .With(new ContactBlock(ObstacleReach, ObstacleReach, Touches.Bounce));
    }

    /// <param name="heading">-1 and 1 are the near and far halves of a two-way road; 0 is a one-way street.</param>
    public static SceneObject Road(int heading = 0)
    {
        var traffic = new Traffic { Speed = (1.15f, 2.3f), Count = (3, 5), Jitter = 0.7f, Heading = heading };
        return Row("Road", RoadLevel, $"Road{heading}", () => Ground.Road(heading))
            .With(Moving(traffic, () => Vehicle(Chance.Pick(Vehicles.OnRoads), Math.Abs(heading) * KeepFromTheMiddle)));
    }

    public static SceneObject Railway()
    {
        var train = Vehicle(Vehicles.Train);
        var line = new Traffic { Speed = (6, 10), Count = (1, 1), Loop = 76 };
        return Row("Railway", RoadLevel, "Rails", Ground.Railway)
            .With(Moving(line, () => train), Signal(1.5f), Signal(-2.5f));

        SceneObject Signal(float z)
        {
            var (left, right) = (Lamp(1), Lamp(-1));
            return Fixture.Of("Road/Signal", Countryside.Signal)
                .With(left, right).At(Half, 0, z)
                .With(new CrossingSignal(line, train.Get<ContactBlock>(), left, right));
        }

        static SceneObject Lamp(int side) =>
            Fixture.Of("Road/Lamp", Countryside.LitLamp, Material.Unlit).At(0, 0, side * Countryside.LampSpacing);
    }

    public static SceneObject River(int heading = 0)
    {
        var current = new Traffic { Speed = (0.6f, 1.4f), Count = (7, 5), Jitter = 0.15f, Heading = heading };
        var kind = Chance.Pick(Floats.Rafts);
        return Water().With(Moving(current, () => Raft(kind)));
    }

    public static SceneObject Pond()
    {
        const int Pads = 6;
        return Water().With(new SceneObject("Pads")
        {
            new Scatter(),
            Enumerable.Range(0, Pads).Select(index => Raft(Floats.LilyPads[index % Floats.LilyPads.Count])),
        });
    }

    static SceneObject Row(string name, float level, string ground, Func<Shape> model) => new SceneObject(name)
    {
        new MeshView(Meshes.Get($"Road/{ground}", model), Material.Matte),
        new ContactBlock(Half, Length, Touches.Tread),
    }.At(0, level, 0);

    static SceneObject Water() =>
        Row("Water", RaftLevel, "Water", Ground.Water).With(new ContactBlock(Half, Length, Touches.Wade))
            .With(Footbridge(1), Footbridge(-1));

    static SceneObject Footbridge(int side) =>
        Fixture.Of("Road/Footbridge", Countryside.Footbridge).At(0, 0, side * (LastSquare + 1.2f));

    // Each thing is a view of its own, so that only those in sight are drawn.
    static SceneObject Border(int side) => new("Border")
    {
        Fixture.Standing("Road/Hedge", Countryside.Hedge).At(0, 0, side * (LastSquare + 1)),
        Neighbour().At(0, 0, side * Chance.Between(6.2f, 7.6f)),
        Neighbour().At(0, 0, side * Chance.Between(9f, 11f)),
    };

    static SceneObject Neighbour()
    {
        int kind = Chance.Between(0, Countryside.Neighbours);
        return Fixture.Standing($"Road/Neighbour{kind}", () => Countryside.Neighbour(kind));
    }

    static SceneObject Moving(Traffic traffic, Func<SceneObject> build) => new("Traffic")
    {
        traffic, Enumerable.Range(0, Math.Max(traffic.Count.Easy, traffic.Count.Hard)).Select(_ => build()),
    };

    /// <param name="aside">How far along x the body is drawn from the middle of its row; it is hit where it is.</param>
    static SceneObject Vehicle(Toy toy, float aside = 0) => new SceneObject("Vehicle")
    {
        new SceneObject("Body") { new MeshView(toy.Mesh, Material.Shiny) }.At(aside, 0, 0),
        new ContactBlock(VehicleReach, toy.Length / 2 + 0.1f, Touches.Hit),
    }.WithShadow();

    static SceneObject Raft(Toy toy) => new("Raft")
    {
        new MeshView(toy.Mesh),
        Enumerable.Range(0, (int)toy.Length)
            .Select(seat => new SceneObject("Seat") { new RCGPlatform() }.At(0, 0, seat - (toy.Length - 1) / 2)),
    };
}
