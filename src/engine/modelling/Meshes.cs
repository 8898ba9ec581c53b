using System.Collections.Concurrent;

namespace Prindle.Engine;

/// <summary>
/// Keeps each modelled mesh for the life of the process, so that a scene pays for its models only once.
/// </summary>
public static class Meshes
{
    static readonly ConcurrentDictionary<string, Mesh> Made = new();
    static readonly ConcurrentDictionary<string, Task<Mesh>> Ordered = new();

    /// <summary>The mesh with that key, modelled now if this is the first time. Safe on any thread.</summary>
    /// <param name="key">
    /// Unique in the game, with everything the shape depends on: <c>$"Kitchen/Plate/{color}"</c>.
    /// </param>
    /// <param name="model">Makes the shape.</param>
    public static Mesh Get(string key, Func<Shape> model) => Made.GetOrAdd(key, (_, make) => make().ToMesh(), model);

    /// <inheritdoc cref="Get(string, Func{Shape})"/>
    public static Mesh Get(string key, Func<Mesh> model) => Made.GetOrAdd(key, (_, make) => make(), model);

    /// <summary>
    /// The same, modelled on another thread, so that a big scene's models are made side by side while it is built.
    /// The model must not touch the running game.
    /// </summary>
    public static Task<Mesh> Order(string key, Func<Mesh> model) =>
        Ordered.GetOrAdd(key, (_, make) => Task.Run(make), model);
}
