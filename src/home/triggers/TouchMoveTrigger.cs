namespace Prindle.Home;

/// <summary>
/// Lets its object be dragged across the screen at its own depth. The pet's mouth and appetite decide what comes of
/// the drop; whatever is not eaten goes back to where its drag began.
/// </summary>
public class TouchMoveTrigger : Component, IDragListener
{
    /// <summary>The heights in the world between which it stays. The lower is the kitchen table's.</summary>
    public const float Lowest = -1.9f, Highest = 3;

    Vector3 startposition;

    protected static MouseZoon? MouthSet => MouseZoon.instance;

    void IDragListener.OnBeginDrag(PointerEvent pointer)
    {
        // It may be caught while it is still sliding to its place.
        Tween.FinishAll(Transform);
        startposition = Transform.Position;
        TouchBeginMethed();
    }

    void IDragListener.OnDrag(PointerEvent pointer) => TouchMove();

    void IDragListener.OnEndDrag(PointerEvent pointer) => TouchEnd();

    protected virtual void TouchBeginMethed() { }

    protected virtual void TouchMove()
    {
        if (Camera.Main is not { } camera)
            return;

        // The depth is that of its start: held at a limit, it would otherwise creep towards a camera that looks down.
        var point = camera.ScreenToWorld(Input.Pointer, camera.WorldToScreen(startposition).Z);
        Transform.Position = point with { Y = Math.Clamp(point.Y, Lowest, Highest) };
        TouchMoveMethed();
    }

    protected virtual void TouchMoveMethed() { }

    /// <summary>The mouth has taken it.</summary>
    protected virtual void TouchEndMethed() { }

    /// <summary>It missed the mouth, or may not be eaten now.</summary>
    protected virtual void TouchEndMethed2() { }

    /// <summary>It reached the mouth of a full pet.</summary>
    protected virtual void TouchEndFull() { }

    protected virtual void PutBack(Vector3 place) => Transform.Position = place;

    void TouchEnd()
    {
        Appetite? appetite = MouthSet is { CanEatFood: true } ? new Meal(Owner.Name).Appetite : null;
        if (appetite == Appetite.Eats)
        {
            TouchEndMethed();
            return;
        }

        PutBack(startposition);
        if (appetite == Appetite.Full)
            TouchEndFull();
        else if (appetite != Appetite.Well)
            TouchEndMethed2();
    }
}
