namespace Prindle.Walk;

/// <summary>
/// An empty place on a shelf. It pays for the first goods that come to rest on it, and then is gone. Goods carried
/// through it on the forks pay nothing, and goods that have paid once, on this place or another, are not paid again.
/// </summary>
public sealed class PlaceControl : Component, ITriggerListener
{
    public const string GoodsTag = "GameTag1";

    /// <summary>What goods are tagged once they have been paid for.</summary>
    public const string ShelvedTag = "Shelved";

    const int Coins = 50;

    /// <summary>How near the shelf's top the bottom of goods lies, and how slowly they move, while resting on it.
    /// </summary>
    const float OnShelf = 0.08f, Resting = 0.15f;

    public bool HaveEnter { get; private set; }

    public void OnTriggerBegan(Collider other) => OnTriggerHeld(other);

    public void OnTriggerHeld(Collider other)
    {
        var goods = other.Owner;
        if (HaveEnter || goods.Tag != GoodsTag || !IsResting(goods))
            return;

        HaveEnter = true;
        goods.Tag = ShelvedTag;
        Wages.Pay(Coins, Transform.Position);
        Owner.IsActive = false;
    }

    bool IsResting(SceneObject goods) =>
        MathF.Abs(goods.Transform.Position.Y - Transform.Position.Y) < OnShelf
        && (goods.Find<Body>()?.Velocity.Length() ?? 0) < Resting;
}
