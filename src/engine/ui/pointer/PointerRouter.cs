namespace Prindle.Engine;

/// <summary>Turns the left button and the pointer's moves into events for the widget or object beneath.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press may wander, in screen units, before it is a drag. A child's hand is unsteady.</summary>
    const float DragThreshold = 8;

    PointerEvent press;
    SceneObject? pressed, dragged;
    Button? lastButton;
    bool isDragging, isOverSceneListener;

    public bool IsOverWidgets { get; private set; }

    public bool IsOverCanvas { get; private set; }

    public bool IsOverListener { get; private set; }

    public bool PressBeganOnUi { get; private set; }

    /// <summary>The widget under the pointer as the frame began.</summary>
    public Widget? Hovered { get; private set; }

    public void Route(UiSystem ui)
    {
        var (point, touch) = (Input.Pointer, Input.Touch);
        Hover(ui, point);
        if (lastButton is { IsAlive: false })
            lastButton = null;
        if (touch.WasPressed)
            Press(point);
        if (dragged is not null && point != press.Point)
            Drag(point);
        if (touch.WasReleased)
            Release(point);
    }

    void Hover(UiSystem ui, Vector2 point)
    {
        IsOverWidgets = ui.WidgetAt(point, UiLayer.Widgets) is not null;
        IsOverCanvas = ui.WidgetAt(point, UiLayer.Canvas) is not null;
        Hovered = IsOverWidgets || IsOverCanvas ? ui.WidgetAt(point) : null;
        if (Hovered is null && (Input.PointerMotion != Vector2.Zero || Input.Touch.WasReleased))
            isOverSceneListener = Listeners.Nearest<IPointerListener>(ScenePicker.Pick(point)) is not null;
        IsOverListener = Hovered is null
            ? isOverSceneListener
            : Listeners.Nearest<IPointerListener>(Hovered) is not (null or Button { IsEnabled: false });
    }

    void Press(Vector2 point)
    {
        // A double click was aimed at one thing. Its second half must not work what the first brought up in its place;
        // nor does any press work what is still coming into view. Where the first took its button away and left
        // nothing there that listens, as a game's tap-to-start does, the second is the game's own tap and goes through.
        var button = Listeners.Nearest<IPressListener>(Hovered) as Button;
        bool isDoubleClickOnNewButton = InputFeed.Current.IsDoubleClick && button != lastButton
            && Listeners.Nearest<IPressListener>(PickAt(point)) is not null;
        if (isDoubleClickOnNewButton || Hovered is { IsDeaf: true })
        {
            InputFeed.Current.CancelTouch();
            return;
        }

        lastButton = button;
        PressBeganOnUi = Hovered is not null;
        if (PickAt(point) is not { } target)
            return;
        press = new PointerEvent(point, point, Vector2.Zero);
        pressed = Listeners.Nearest<IPressListener>(target);
        dragged = Listeners.Nearest<IDragListener>(target);
        Listeners.Tell<IPressListener>(pressed, press, static (listener, pointer) => listener.OnPress(pointer));
    }

    void Drag(Vector2 point)
    {
        if (!isDragging && Vector2.Distance(point, press.PressPoint) < DragThreshold)
            return;
        press = press with { Point = point, Motion = point - press.Point };
        if (!isDragging)
        {
            isDragging = true;
            if (PressBeganOnUi && pressed != dragged)
                LetGo(mayClick: false);
            Listeners.Tell<IDragListener>(dragged, press, static (listener, pointer) => listener.OnBeginDrag(pointer));
        }
        Listeners.Tell<IDragListener>(dragged, press, static (listener, pointer) => listener.OnDrag(pointer));
    }

    void Release(Vector2 point)
    {
        press = press with { Point = point, Motion = Vector2.Zero };
        if (pressed is not null)
            LetGo(mayClick: isDragging || Listeners.Nearest<IPressListener>(PickAt(point)) == pressed);
        if (isDragging)
            Listeners.Tell<IDragListener>(dragged, press, static (listener, pointer) => listener.OnEndDrag(pointer));
        (press, dragged, isDragging) = (default, null, false);
    }

    void LetGo(bool mayClick)
    {
        Listeners.Tell<IPressListener>(pressed, press, static (listener, pointer) => listener.OnRelease(pointer));
        if (mayClick)
            Listeners.Tell<IPressListener>(pressed, press, static (listener, pointer) => listener.OnClick(pointer));
        pressed = null;
    }

    SceneObject? PickAt(Vector2 point) => Hovered ?? ScenePicker.Pick(point);
}
