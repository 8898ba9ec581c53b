namespace Prindle.Engine;

/// <summary>
/// Where a component that is one of a kind makes itself known. Unlike a static field, an entry reads as null once
/// its component is destroyed, and ends with the run.
/// </summary>
public static class Instances
{
    public static T? Of<T>() where T : Component => Game.Service<Entry<T>>().Component.IfAlive();

    public static void Set<T>(T? component) where T : Component => Game.Service<Entry<T>>().Component = component;

    sealed class Entry<T> : GameSystem where T : Component
    {
        public T? Component { get; set; }

        // A dead component would keep its whole scene in memory.
        protected internal override void SceneEnded() => Component = Component.IfAlive();
    }
}
