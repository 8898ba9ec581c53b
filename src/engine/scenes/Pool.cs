/*
 * Hands out copies of templates and keeps released ones, switched off, on a stack for each
 * template. Every copy made here carries a Ticket, which remembers its template and spawn scale
 * and tells Release where to shelve it. The stacks are emptied when the scene ends.
 */
namespace Prindle.Engine;

/// <summary>Reuses the copies of templates. A reused copy runs its enabled hooks again, not its created ones.</summary>
public static class Pool
{
    public static SceneObject Take(Template template, Vector3 position, SceneObject? parent = null)
    {
        var spares = Game.Service<Shelves>().Of(template);
        while (spares.TryPop(out var spare))
        {
            // A copy can be destroyed while shelved; it is dropped and the next one tried.
            if (!spare.IsAlive)
                continue;

            var ticket = spare.Get<Ticket>();
            ticket.IsShelved = false;
            if (spare.Parent != parent)
                spare.Reparent(parent);
            spare.Transform.LocalScale = ticket.Scale;
            Template.Pose(spare, position, parent, rotation: null);
            // Comes last, so that the enabled hooks see the new parent, scale and position.
            spare.IsActive = true;
            return spare;
        }

        var copy = template.Spawn(position, parent);
        copy.Add(new Ticket(template, copy.Transform.LocalScale));
        return copy;
    }

    /// <summary>Switches a copy off and cancels its timers. An object that no pool gave out is destroyed.</summary>
    public static void Release(SceneObject copy)
    {
        if (copy.Find<Ticket>() is not { IsAlive: true } ticket)
        {
            copy.Destroy();
            return;
        }

        // Shelving a copy twice would let two calls of Take hand out the same object. The flag is
        // set before switching off, so a disable hook that releases the copy again ends here.
        if (ticket.IsShelved)
            return;

        ticket.IsShelved = true;
        copy.IsActive = false;
        // Timers run on while an object is inactive. Cancelling after the switch-off also catches
        // those set by disable hooks.
        foreach (var component in copy.FindAllBelow<Component>())
            component.CancelTimers();
        Game.Service<Shelves>().Of(ticket.Template).Push(copy);
    }

    sealed class Ticket(Template template, Vector3 scale) : Component
    {
        public Template Template => template;

        public Vector3 Scale => scale;

        public bool IsShelved { get; set; }
    }

    sealed class Shelves : GameSystem
    {
        readonly Dictionary<Template, Stack<SceneObject>> spares = [];

        public Stack<SceneObject> Of(Template template) =>
            spares.TryGetValue(template, out var shelf) ? shelf : spares[template] = new Stack<SceneObject>();

        protected internal override void SceneEnded() => spares.Clear();
    }
}
