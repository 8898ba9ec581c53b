namespace Prindle.Engine;

/// <summary>
/// A component that hears when the meshes and sprites on and below its object come into the camera's sight, and when
/// the last of them leaves it. The news comes at the end of a frame, with or without a window.
/// </summary>
public interface IVisibilityListener
{
    void OnBecameVisible() { }

    /// <summary>Only after it has been visible, and not for an object that is switched off or destroyed.</summary>
    void OnBecameInvisible() { }
}

/// <summary>Keeps <see cref="WorldView.IsVisible"/> true to the camera, and tells the listeners.</summary>
sealed class Visibility : GameSystem
{
    readonly Queue<SceneObject> unsettled = new();
    readonly HashSet<SceneObject> inSight = [];

    public void Set(WorldView view, bool isVisible)
    {
        foreach (var part in view.StandsFor)
            Set(part, isVisible);
        if (view.IsVisible == isVisible)
            return;

        view.IsVisible = isVisible;
        for (var each = view.Owner; each is not null; each = each.Parent)
        {
            if (each.Find<IVisibilityListener>() is null && !inSight.Contains(each))
                continue;

            // An object that is switched off starts afresh, even if a pool brings it back within the frame.
            if (each.IsActiveInScene)
                unsettled.Enqueue(each);
            else
                inSight.Remove(each);
        }
    }

    protected internal override void EndFrame()
    {
        var camera = Camera.Main;
        var (layers, eye) = (camera?.Layers ?? default, camera?.Viewpoint ?? default);
        foreach (var view in Roster<WorldView>.Current)
            Set(view, layers.Contains(view.Owner.Layer) && eye.Sees(view.Bounds));

        while (unsettled.TryDequeue(out var watched))
        {
            bool isVisible = ShowsAnything(watched);
            if (isVisible ? inSight.Add(watched) : inSight.Remove(watched))
                watched.Notify<IVisibilityListener, bool>(isVisible, Tell);
        }
    }

    static void Tell(IVisibilityListener listener, bool isVisible)
    {
        if (isVisible)
            listener.OnBecameVisible();
        else
            listener.OnBecameInvisible();
    }

    static bool ShowsAnything(SceneObject root)
    {
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is WorldView { IsVisible: true } and (MeshView or SpriteView))
                return true;
        }

        for (int i = 0; i < root.Children.Count; i++)
        {
            if (ShowsAnything(root.Children[i]))
                return true;
        }

        return false;
    }
}
