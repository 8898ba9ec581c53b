namespace Prindle.Engine;

/// <summary>Calls a delegate when its widget or collider is clicked, with none of a button's looks.</summary>
public sealed class Clickable(Action clicked) : Component, IPressListener
{
    void IPressListener.OnClick(PointerEvent pointer) => clicked();
}
