namespace Prindle.Engine;

/// <summary>Something that answers the pointer, and a screen point at which nothing covers it.</summary>
public readonly record struct Pressable(Widget Widget, Vector2 Centre);

/// <summary>Questions about what the pointer is over, or would meet at a point.</summary>
public static class Ui
{
    /// <summary>
    /// Whether the pointer was over a blocking widget as this frame began, so it stays true in the frame in which a
    /// click closes that widget. Ask it before taking <see cref="Input.Touch"/> as a touch of the scene.
    /// </summary>
    public static bool IsPointerOverUi => IsPointerOver(UiLayer.Widgets) || IsPointerOver(UiLayer.Canvas);

    /// <summary>Whether the latest press, held or just released, began on a widget.</summary>
    public static bool PressBeganOnUi => Router.PressBeganOnUi;

    /// <summary>Whether the pointer is over something that can be pressed or dragged.</summary>
    public static bool WantsHandCursor => Router.IsOverListener;

    /// <summary>
    /// Whether a text field has the keyboard and nothing covers it, so that keys should work nothing else. Under a
    /// card the keys are the card's.
    /// </summary>
    public static bool IsTyping => UiSystem.Current.Focus is { IsActiveInScene: true, IsUncovered: true };

    static PointerRouter Router => UiSystem.Current.Router;

    /// <inheritdoc cref="IsPointerOverUi"/>
    public static bool IsPointerOver(UiLayer layer) =>
        layer == UiLayer.Widgets ? Router.IsOverWidgets : Router.IsOverCanvas;

    /// <summary>The shown root of that type that lies over all the others of it, such as the panel on top.</summary>
    public static T? Topmost<T>() where T : UiRoot => UiSystem.Current.Topmost<T>();

    /// <summary>The topmost widget that stops the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        UiSystem.Current.Arrange();
        return UiSystem.Current.WidgetAt(point);
    }

    /// <summary>What a press at a screen point would land on: a widget, or else an object with a collider.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => WidgetAt(point) ?? ScenePicker.Pick(point);

    /// <summary>Every widget that a press on its centre would reach now, from the back to the front.</summary>
    public static IReadOnlyList<Pressable> Pressables()
    {
        var system = UiSystem.Current;
        system.Arrange();
        return
        [
            .. system.Gather([])
                .Where(Listeners.Has<IPointerListener>)
                .Select(widget => new Pressable(widget, widget.LastScreenRect.Centre))
                .Where(each => each.Widget is not Button { IsEnabled: false } && Reaches(each.Centre, each.Widget)),
        ];
    }

    /// <summary>Whether the point is on the screen and nothing else covers the widget there.</summary>
    internal static bool Reaches(Vector2 point, Widget widget) =>
        Screen.Area.Contains(point) && UiSystem.Current.WidgetAt(point)?.IsWithin(widget) == true;
}
