namespace Prindle.Engine;

/// <summary>Calls delegates while its widget or collider is dragged. It moves nothing by itself.</summary>
public sealed class Draggable : Component, IDragListener
{
    public Action<PointerEvent>? Began { get; set; }

    public Action<PointerEvent>? Moved { get; set; }

    void IDragListener.OnBeginDrag(PointerEvent pointer) => Began?.Invoke(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Moved?.Invoke(pointer);
}
