namespace Prindle.Engine;

/// <summary>
/// The objects in play. Searches walk the whole scene, so they belong in set-up code; they leave out destroyed
/// objects, and inactive ones unless asked.
/// </summary>
public static class Scene
{
    /// <summary>The name that the scene was loaded by; empty before the first.</summary>
    public static string Name => Game.Service<SceneDirector>().SceneName;

    public static IReadOnlyList<SceneObject> Roots => Game.Service<SceneGraph>().Roots;

    /// <summary>Puts a new object at the top of the scene. Its created and enabled hooks run at once.</summary>
    public static SceneObject Add(SceneObject newcomer)
    {
        Game.Service<SceneGraph>().Enter([newcomer]);
        return newcomer;
    }

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.ToList()
            .SelectMany(root => root.SelfAndDescendants())
            .Where(each => includeInactive || each.IsActiveInScene);

    /// <summary>The first object of a name, or at the end of a path of names ("Kitchen/Table"), at any depth.</summary>
    public static SceneObject? Find(string path, bool includeInactive = false) =>
        FindAll(path, includeInactive).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAll(string path, bool includeInactive = false) =>
        Objects(includeInactive).Where(each => EndsPath(each, path));

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(each => each.Parts<T>());

    public static IEnumerable<SceneObject> FindTagged(string tag, bool includeInactive = false) =>
        Objects(includeInactive).Where(each => each.Tag == tag);

    static bool EndsPath(SceneObject candidate, ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return path[(slash + 1)..].SequenceEqual(candidate.Name)
            && (slash < 0 || (candidate.Parent is { } parent && EndsPath(parent, path[..slash])));
    }
}
