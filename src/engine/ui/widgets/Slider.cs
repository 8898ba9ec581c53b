/*
 * Turns the pointer's place, at a press and through a drag, into the bar's value, from which
 * layout then places the knob.
 */
namespace Prindle.Engine;

/// <summary>A bar whose value the player sets by pressing or dragging.</summary>
public sealed class Slider : Bar, IPressListener, IDragListener
{
    public Slider(string name, Sprite? track, Sprite? filling, Sprite? knob) : base(name, track, filling) =>
        Add(Knob = new Picture("Knob", knob) { BlocksPointer = true });

    public Picture Knob { get; }

    /// <summary>The player has moved it.</summary>
    public Action<float>? Changed { get; set; }

    void IPressListener.OnPress(PointerEvent pointer) => MoveTo(pointer.Point);

    void IDragListener.OnDrag(PointerEvent pointer) => MoveTo(pointer.Point);

    protected override void PlaceChildren(Rect inner)
    {
        Knob.Offset = new Vector2((Value - 0.5f) * TravelIn(inner), 0);
        base.PlaceChildren(inner);
    }

    void MoveTo(Vector2 screenPoint)
    {
        var inner = Padding.Shrink(Area);
        float before = Value;
        // Inverts the knob's offset in PlaceChildren: with a travel of 200, a point 50 right of
        // centre gives 0.75.
        Value = 0.5f + (ToLocal(screenPoint).X - inner.Centre.X) / TravelIn(inner);
        // Value is clamped by now, so dragging on past an end reports nothing more.
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
