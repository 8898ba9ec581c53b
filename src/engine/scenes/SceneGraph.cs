namespace Prindle.Engine;

/// <summary>The objects at the top of the scene, and those destroyed but not yet taken out of it.</summary>
sealed class SceneGraph
{
    readonly List<SceneObject> roots = [];
    readonly Queue<SceneObject> deadObjects = new();
    readonly Queue<Component> deadComponents = new();

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Runs the hooks of components whose objects have just become active or inactive.</summary>
    public static void Settle(List<Component>? affected)
    {
        if (affected is null)
            return;

        foreach (var component in affected)
            component.Create();

        foreach (var component in affected)
        {
            if (!component.Owner.IsActiveInScene)
                component.StopRoutines();
            component.RefreshRunning();
        }
    }

    /// <summary>Brings objects into the scene together, so that each one's first hook can find the others.</summary>
    public void Enter(IReadOnlyList<SceneObject> newcomers)
    {
        List<Component>? affected = null;
        foreach (var newcomer in newcomers)
        {
            if (newcomer.Parent is not null || newcomer.IsRoot)
                throw new InvalidOperationException($"{newcomer.Path} has its place already.");

            AddRoot(newcomer);
            newcomer.SpreadActivity(ref affected);
        }

        Settle(affected);
    }

    public void AddRoot(SceneObject root)
    {
        root.IsRoot = true;
        roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsRoot = false;
        roots.Remove(root);
    }

    public void Bury(SceneObject dead) => deadObjects.Enqueue(dead);

    public void Bury(Component dead) => deadComponents.Enqueue(dead);

    public void ClearAwayTheDead()
    {
        while (deadComponents.Count + deadObjects.Count > 0)
        {
            if (deadComponents.TryDequeue(out var component))
            {
                component.End();
                component.Owner.Detach(component);
            }
            else
            {
                deadObjects.Dequeue().End();
            }
        }
    }

    /// <summary>
    /// Ends the scene. Everything is switched off before anything is destroyed, so that disable hooks still find
    /// their neighbours; the second round takes whatever the hooks of the first have made.
    /// </summary>
    public void DestroyAll(bool includingSurvivors)
    {
        for (int round = 0; round < 2; round++)
        {
            var leaving = roots.FindAll(root => includingSurvivors || !root.SurvivesLoads);
            leaving.ForEach(root => root.IsActive = false);
            leaving.ForEach(root => root.Destroy());
            ClearAwayTheDead();
        }
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Scene.FindAll<Component>().ToList())
            component.Call(hook);
    }
}
