namespace Prindle.MiniGames.Rocket;

/// <summary>Shows its object only if a part is fitted.</summary>
public sealed class ShowFromInventory(string itemName) : Component
{
    public void Refresh() => Owner.IsActive = PlayerEquip.Instance.IsEquipped(itemName);
}
