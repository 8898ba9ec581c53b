namespace Prindle.Engine;

/// <summary>Searches up and down from an object. They take in inactive objects and leave out destroyed ones.</summary>
public static class SceneObjectSearch
{
    extension(SceneObject self)
    {
        /// <summary>The object at a path of names below it, such as "Head/Hat".</summary>
        public SceneObject? FindChild(ReadOnlySpan<char> path)
        {
            int slash = path.IndexOf('/');
            var name = slash < 0 ? path : path[..slash];
            for (int i = 0; i < self.Children.Count; i++)
            {
                var child = self.Children[i];
                if (!child.IsAlive || !name.SequenceEqual(child.Name))
                    continue;
                if ((slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                    return found;
            }

            return null;
        }

        /// <summary>An object that is known to be at a path below it.</summary>
        public SceneObject Child(string path) =>
            self.FindChild(path) ?? throw new InvalidOperationException($"{self.Path} has no child {path}.");

        /// <summary>The first object of a name at any depth below it.</summary>
        public SceneObject? FindDescendant(string name) =>
            self.SelfAndDescendants().FirstOrDefault(each => each != self && each.Name == name);

        /// <summary>The first such component on it or below it.</summary>
        public T? FindBelow<T>() where T : class => self.FindAllBelow<T>().FirstOrDefault();

        public IEnumerable<T> FindAllBelow<T>() where T : class =>
            self.SelfAndDescendants().SelectMany(each => each.Parts<T>());

        /// <summary>The nearest such component on it or above it.</summary>
        public T? FindAbove<T>() where T : class => self.Find<T>() ?? self.Parent?.FindAbove<T>();

        /// <summary>Whether it is that object or lies below it.</summary>
        public bool IsWithin(SceneObject ancestor) => self == ancestor || (self.Parent?.IsWithin(ancestor) ?? false);

        /// <summary>A snapshot of it and all below it, parents before their children.</summary>
        public List<SceneObject> SelfAndDescendants(bool includeDead = false)
        {
            var found = new List<SceneObject>();
            Gather(self, includeDead, found);
            return found;
        }
    }

    /// <summary>The object, or null once it is destroyed: for references that may outlive it.</summary>
    public static SceneObject? IfAlive(this SceneObject? self) => self is { IsAlive: true } ? self : null;

    /// <summary>The component, or null once it is destroyed: for references that may outlive it.</summary>
    public static T? IfAlive<T>(this T? self) where T : Component => self is { IsAlive: true } ? self : null;

    static void Gather(SceneObject from, bool includeDead, List<SceneObject> found)
    {
        if (!from.IsAlive && !includeDead)
            return;

        found.Add(from);
        for (int i = 0; i < from.Children.Count; i++)
            Gather(from.Children[i], includeDead, found);
    }
}
