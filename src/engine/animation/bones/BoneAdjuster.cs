namespace Prindle.Engine;

/// <summary>
/// Bends bones after clips and tweens have posed them. The bend is taken off again as the next frame begins, so it
/// never builds up. Adjusters run in the order in which they were enabled: parents before their children.
/// </summary>
public abstract class BoneAdjuster : Component
{
    internal abstract void Adjust();

    protected override void OnEnabled() => Game.Service<BoneSystem>().Adjusters.Add(this);

    protected override void OnDisabled() => Game.Service<BoneSystem>().Adjusters.Remove(this);
}
