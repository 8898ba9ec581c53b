namespace Prindle.Walk;

/// <summary>An empty place on a shelf. It pays for the first goods that reach its trigger, and then is gone.</summary>
public sealed class PlaceControl : Component, ITriggerListener
{
    public const string GoodsTag = "GameTag1";

    const int Coins = 50;

    public bool HaveEnter { get; private set; }

    public void OnTriggerBegan(Collider other)
    {
        if (HaveEnter || other.Owner.Tag != GoodsTag)
            return;

        HaveEnter = true;
        Wages.Pay(Coins, Transform.Position);
        Owner.IsActive = false;
    }
}
