namespace Prindle.Bubbles;

/// <summary>How many of a booster the player owns.</summary>
sealed class Propsscript(Bubble.Type booster, Badge count) : Component
{
    public void ChangeTextnum() => count.Text = $"{BoosterShop.StockOf(booster)}";

    protected override void OnCreated() => ChangeTextnum();
}
