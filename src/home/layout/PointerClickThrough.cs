/*
 * Forwards presses, releases and clicks to optional callbacks as they arrive, but detects the
 * pointer's leaving by comparing each frame with the last.
 */
namespace Prindle.Home;

/// <summary>Passes what the pointer does on its object to whoever wants to know.</summary>
public sealed class PointerClickThrough : Component, IPressListener
{
    bool wasPointedAt;

    public Action? PointerClick { get; init; }

    public Action? PointerDown { get; init; }

    public Action? PointerUp { get; init; }

    public Action? PointerExit { get; init; }

    public void OnPress(PointerEvent pointer) => PointerDown?.Invoke();

    public void OnRelease(PointerEvent pointer) => PointerUp?.Invoke();

    public void OnClick(PointerEvent pointer) => PointerClick?.Invoke();

    protected override void OnFrame()
    {
        // Without a PointerExit callback the lookup is skipped; finding no object counts as not
        // pointed at.
        bool isPointedAt = PointerExit is not null && Ui.ObjectAt(Input.Pointer)?.IsWithin(Owner) == true;
        // Fires once per departure, and not before the pointer has been seen inside.
        if (wasPointedAt && !isPointedAt)
            PointerExit?.Invoke();
        wasPointedAt = isPointedAt;
    }
}
