namespace Prindle.MiniGames.GameJump;

/// <summary>Tells the manager when a cloud has carried the pet out of sight.</summary>
public sealed class PlayerInvisibleDetector(GameJumpManager manager) : Component, IVisibilityListener
{
    public void OnBecameVisible() { }

    public void OnBecameInvisible() => manager.playerBecameInvisible = true;

    // The cloud may be taken up, and the pet with it, before the pet itself is told.
    protected override void OnDisabled() => OnBecameInvisible();
}
