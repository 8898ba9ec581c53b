using static Prindle.App.PlayerType;

namespace Prindle.Home;

/// <summary>How a kind of pet eats. Places are in the world; whatever is null stays as the kitchen was built.</summary>
/// <param name="MouthY">The height of the mouth zone.</param>
/// <param name="AimRest">The x and y of the point that its head turns back to.</param>
public sealed record TableManners(float? MouthY = null, Vector2? AimRest = null)
{
    public float? MouthWidth => HasTwoHeads ? 1.6f : null;

    public float? MouthHeight { get; init; }

    /// <summary>Where a tapped food flies, from the mouth zone.</summary>
    public Vector3? Landing { get; init; }

    /// <summary>It takes a tapped food with its hand; to the others it flies.</summary>
    public bool Fetches { get; init; }

    public bool HasTwoHeads { get; init; }

    /// <summary>It plays no clip at the table but chewing, and does not look away after a meal.</summary>
    public bool OnlyChews { get; init; }

    public static TableManners Of(PlayerType kind) => kind switch
    {
        Monkey => new(AimRest: new(1.124f, -0.57f)) { Fetches = true },
        Puppy => new(-1.3f, new(1.132f, -0.9f)),
        Chick => new(AimRest: new(1.12f, -0.8f)) { Fetches = true },
        Mouse => new(AimRest: new(1.124f, -1.45f)) { Fetches = true },
        Dragon or Pony or Calf => new() { Fetches = true },
        Snake => new(-1.15f, new(1.1f, -0.6f)),
        Rabbit => new(AimRest: new(1.124f, -0.87f)) { Fetches = true },
        Sheep => new(-1.389f, new(1.124f, -0.85f)) { Fetches = true },
        Pig => new(-1.209f) { Landing = new(0, -0.135f, 0) },
        Tiger => new(-1.28f, new(1.132f, -0.727f)),
        Cat => new(-1.339f, new(1.124f, -0.98f)) { MouthHeight = 0.4f, OnlyChews = true },
        PuppyAndChick => new(-1.427f, new(1.124f, -1.28f)) { MouthHeight = 0.4f, HasTwoHeads = true },
        HuskyDog => new(-1.436f, new(1.124f, -1.17f)) { MouthHeight = 0.35f, HasTwoHeads = true },
        Dinosaur => new(AimRest: new(1.124f, -0.64f)),
        Bird => new(-1.23f, new(1.124f, -0.9f)),
        Parrot => new(-1.3f, new(1.2f, -1.15f)),
        Dog => new(-1.3f, new(1.132f, -0.92f)),
        Basset => new(-1.357f, new(1.1f, -0.9f)),
        Unicorn => new(-1.366f, new(1.06f, -1.25f)) { OnlyChews = true },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
