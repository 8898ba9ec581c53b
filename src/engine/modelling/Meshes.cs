using System.Collections.Concurrent;

namespace Prindle.Engine;

/// <summary>
/// Keeps each modelled mesh while it is wanted, so that a scene pays for its models only once. Whatever the scene
/// on show has asked for is kept; of the rest, the most lately asked are kept while all together stay within
/// <see cref="SpareBytes"/>, so that going back to a recent scene costs nothing, while a scene long left does not hold
/// its models for ever, and a scene with many models of its own does not hold those of others beside them.
/// </summary>
public static class Meshes
{
    /// <summary>About as much as the home's models, which most scene changes lead back to.</summary>
    public const long SpareBytes = 16 << 20;

    static readonly ConcurrentDictionary<string, Kept<Mesh>> Made = new();
    static readonly ConcurrentDictionary<string, Kept<Task<Mesh>>> Ordered = new();

    /// <summary>Counts the scenes built, so that each mesh knows the last one that asked for it.</summary>
    static int scene;

    /// <summary>The mesh with that key, modelled now if it is not kept. Safe on any thread.</summary>
    /// <param name="key">
    /// Unique in the game, with everything the shape depends on: <c>$"Kitchen/Plate/{color}"</c>.
    /// </param>
    /// <param name="model">Makes the shape.</param>
    public static Mesh Get(string key, Func<Shape> model) => Ask(Made, key, static model => model().ToMesh(), model);

    /// <inheritdoc cref="Get(string, Func{Shape})"/>
    public static Mesh Get(string key, Func<Mesh> model) => Ask(Made, key, static model => model(), model);

    /// <summary>
    /// The same, modelled on another thread, so that a big scene's models are made side by side while it is built.
    /// The model must not touch the running game.
    /// </summary>
    public static Task<Mesh> Order(string key, Func<Mesh> model) => Ask(Ordered, key, Task.Run, model);

    /// <summary>
    /// Says that a scene has been built: what was asked for since the last call is its own, and the rest is spare.
    /// A mesh let go stays whole for any view that still shows it; it is only modelled anew when next asked for.
    /// </summary>
    internal static void SceneBuilt()
    {
        int shown = Interlocked.Increment(ref scene) - 1;
        var spares = Spares(Made, shown, static mesh => mesh.Bytes).Concat(Spares(Ordered, shown, BytesOf));

        long kept = Own(Made, shown, static mesh => mesh.Bytes) + Own(Ordered, shown, BytesOf);
        foreach (var (_, bytes, letGo) in spares.OrderByDescending(spare => spare.Scene))
        {
            if ((kept += bytes) > SpareBytes)
                letGo();
        }
    }

    static long Own<T>(ConcurrentDictionary<string, Kept<T>> kept, int shown, Func<T, long> bytes) =>
        kept.Values.Where(entry => entry.Scene >= shown).Sum(entry => bytes(entry.Value));

    static IEnumerable<(int Scene, long Bytes, Action LetGo)> Spares<T>(
        ConcurrentDictionary<string, Kept<T>> kept, int shown, Func<T, long> bytes) =>
        kept.Where(pair => pair.Value.Scene < shown)
            .Select(pair => (pair.Value.Scene, bytes(pair.Value.Value), (Action)(() => kept.TryRemove(pair))));

    static T Ask<T, TModel>(ConcurrentDictionary<string, Kept<T>> kept, string key, Func<TModel, T> make, TModel model)
    {
        var entry = kept.GetOrAdd(key, static (_, given) => new(given.make(given.model)), (make, model));
        entry.Scene = Volatile.Read(ref scene);
        return entry.Value;
    }

    /// <summary>A model still being made is not yet spare, however long it takes.</summary>
    static long BytesOf(Task<Mesh> order) => order.IsCompletedSuccessfully ? order.Result.Bytes : 0;

    sealed class Kept<T>(T value)
    {
        public T Value => value;

        /// <summary>The number of the scene that last asked for it.</summary>
        public int Scene { get; set; }
    }
}
