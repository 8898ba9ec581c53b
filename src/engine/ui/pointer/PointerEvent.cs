namespace Prindle.Engine;

/// <summary>A moment of one press of the pointer. Points are on the <see cref="Screen"/>.</summary>
/// <param name="PressPoint">Where the press began.</param>
/// <param name="Point">Where the pointer is now.</param>
/// <param name="Motion">For a drag, how far it has moved since the last drag event, or since the press.</param>
public readonly record struct PointerEvent(Vector2 PressPoint, Vector2 Point, Vector2 Motion);

/// <summary>
/// A component that hears the pointer on its widget or collider, and on those below it that have no such listener.
/// One press gives, in this order: press, begin-drag, drags, release, click, end-drag.
/// </summary>
public interface IPointerListener;

/// <summary>Hears a press and what comes of it. Implement those that matter.</summary>
public interface IPressListener : IPointerListener
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Wherever the pointer is by now; also when a list that holds it takes the press as a drag.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>Released over the object that was pressed, or anywhere after that object itself was dragged.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Hears a press once it has moved a few units. Implement those that matter.</summary>
public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer moves.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
