namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Something that travels along a row, with its front towards +z.</summary>
/// <param name="Length">Along z. A raft has a seat for each unit of it.</param>
sealed record Toy(string Name, float Length, Func<Shape> Model)
{
    readonly string key = $"Road/{Name}";

    public Mesh Mesh => Meshes.Get(key, Model);
}
