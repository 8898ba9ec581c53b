using System.Collections;

namespace Prindle.Engine;

/// <summary>
/// A named thing in a scene, with a transform, components and children. It is put together outside the scene, where
/// no hook runs, and comes to life when it is added to the <see cref="Scene"/> or to an object in it:
/// <code>new SceneObject("Lamp") { new MeshView(shade), new SwayingLamp(), new SceneObject("Bulb") }.At(0, 2, 0)</code>
/// </summary>
public class SceneObject : IEnumerable
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>A child destroyed in this frame stays in the list, no longer alive, until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. Switching it off ends the routines of everything on and below it.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in the scene, with itself and all its parents switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False from the moment it is destroyed; no search finds it after that.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it stays when another scene loads. Only an object without a parent can.</summary>
    public bool SurvivesLoads { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether it stands at the top of the scene.</summary>
    internal bool IsRoot { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes an object its last child, keeping the child's local pose.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Link(this);
        child.RefreshActivity();
        return child;
    }

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
    }

    /// <summary>Moves it under another parent, or to the top of the scene, keeping its pose in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Link(parent);
        if (parent is null)
            Game.Service<SceneGraph>().AddRoot(this);

        (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Moves it to a place among its parent's children; later widgets are drawn over earlier ones.</summary>
    public void MoveAmongSiblings(Index place)
    {
        if (Parent?.children is not { } siblings)
            return;

        int offset = Math.Clamp(place.GetOffset(siblings.Count), 0, siblings.Count - 1);
        siblings.Remove(this);
        siblings.Insert(offset, this);
    }

    /// <summary>It and its children read as absent at once; their last hooks run at the frame's end.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        MarkDead();
        Game.Service<SceneGraph>().Bury(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Its first component of a class or interface, if it has one; a widget finds itself too.</summary>
    public T? Find<T>() where T : class
    {
        if (this is T widget)
            return widget;

        foreach (var component in components)
        {
            if (component is T match && (component.IsAlive || !IsAlive))
                return match;
        }

        return null;
    }

    /// <summary>A component that it is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Calls each of its components that is such a listener, and says whether there was one.</summary>
    public bool Notify<TListener, TNews>(TNews news, Action<TListener, TNews> call, bool evenIfDisabled = false)
    {
        bool wasHeard = false;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            bool isListening = component.IsAlive && (evenIfDisabled ? IsActiveInScene : component.IsRunning);
            if (!isListening || component is not TListener listener)
                continue;

            wasHeard = true;
            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }

        return wasHeard;
    }

    public override string ToString() => Path;

    /// <summary>Itself and its living components, as far as they are of a class or interface.</summary>
    internal IEnumerable<T> Parts<T>() => components.Where(each => each.IsAlive).Prepend<object>(this).OfType<T>();

    // Only so that an object can be written with a collection initialiser.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Brings <see cref="IsActiveInScene"/> up to date below here and lists the components affected.</summary>
    internal void SpreadActivity(ref List<Component>? affected)
    {
        bool isActive = IsActive && (Parent?.IsActiveInScene ?? IsRoot);
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(ref affected);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Runs the last hooks of a destroyed object and takes it out of the scene.</summary>
    internal void End()
    {
        IsActive = false;
        foreach (var component in this.SelfAndDescendants(includeDead: true).SelectMany(o => o.components).ToList())
            component.End();

        Parent?.children.Remove(this);
        if (IsRoot)
            Game.Service<SceneGraph>().RemoveRoot(this);
    }

    void RefreshActivity()
    {
        List<Component>? affected = null;
        SpreadActivity(ref affected);
        SceneGraph.Settle(affected);
    }

    void Link(SceneObject? parent)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (IsRoot)
            Game.Service<SceneGraph>().RemoveRoot(this);

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Transform.Invalidate();
        if (parent is { IsAlive: false })
            Destroy();
        else if (!IsAlive)
            Game.Service<SceneGraph>().Bury(this);
    }

    void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }
}
