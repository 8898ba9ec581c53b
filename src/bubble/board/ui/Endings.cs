namespace Prindle.Bubbles;

// What becomes of a widget when its last animation is over.

/// <summary>Hides a panel that has faded.</summary>
sealed class PanelCloseCall : Component
{
    public void ClosePlayPanel() => Owner.IsActive = false;
}

/// <summary>Hides a banner that has shrunk.</summary>
sealed class EndAnimationAction : Component
{
    public void closeAnimationPanel() => Owner.IsActive = false;
}

/// <summary>Hides the clock that announces a new countdown.</summary>
sealed class ModelTime : Component
{
    public void TweenScalcomplete() => Owner.IsActive = false;
}

/// <summary>Removes something that has arrived.</summary>
sealed class Topmodel : Component
{
    public void complete() => Owner.Destroy();
}
