namespace Prindle.Engine;

/// <summary>Finds and calls pointer listeners: an object's running components, and a widget itself.</summary>
static class Listeners
{
    public static bool Has<T>(SceneObject target) where T : IPointerListener
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true, IsAlive: true } and T)
                return true;
        }
        return target is T;
    }

    /// <summary>The object itself or its nearest parent that has such a listener, within one root.</summary>
    public static SceneObject? Nearest<T>(SceneObject? target) where T : IPointerListener =>
        target is null || Has<T>(target) ? target : target is UiRoot ? null : Nearest<T>(target.Parent);

    public static void Tell<T>(SceneObject? target, in PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is not { IsAlive: true })
            return;
        try
        {
            if (target is T widget)
                call(widget, pointer);
        }
        catch (Exception exception)
        {
            Log.Error(target.Path, exception);
        }
        target.Notify(pointer, call);
    }
}
