namespace Prindle.Bubbles;

/// <summary>Makes a call whenever its object is shown, so that a panel is up to date as it opens.</summary>
sealed class OnShow(Action shown) : Component
{
    protected override void OnEnabled() => shown();
}
