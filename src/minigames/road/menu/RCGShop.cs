using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Sells the looks for the player's coins, and keeps which one is worn.</summary>
public sealed class RCGShop : Component
{
    const int Locked = 0, Owned = 1;

    static readonly Color unselectedColor = Color.Hex(0xE9E0FA), selectedColor = Color.White;

    public required IReadOnlyList<ShopItem> shopItems { get; init; }

    /// <summary>Told the number of a look that has been put on.</summary>
    public required Action<int> Selected { get; init; }

    public int coinsLeft => PlayerPrefsKey.GetGameCoins();

    public int currentItem => Looks.Chosen;

    /// <summary>Puts a look on, after buying it if it is not yet owned.</summary>
    public void BuyItem(int itemNumber)
    {
        var item = shopItems[itemNumber];
        if (item.lockState > 0 || Unlock(item))
            SelectItem(itemNumber);
        UpdateItems();
    }

    /// <summary>Does not ask whether the look is owned: buttons go through <see cref="BuyItem"/>.</summary>
    public void SelectItem(int itemNumber)
    {
        Settings.SetInt(Looks.ChoiceKey, itemNumber);
        Selected(itemNumber);
    }

    public void UpdateItems()
    {
        foreach (var (number, item) in shopItems.Index())
        {
            item.lockState = Math.Clamp(Settings.GetInt(item.playerPrefsName, item.lockState), Locked, Owned);
            bool isOwned = item.lockState > 0, isWorn = isOwned && number == currentItem;
            item.itemButton.Child("TextPrice")!.IsActive = !isOwned;
            item.itemButton.Child("Name")!.IsActive = isOwned;
            item.itemButton.Child("Tick")!.IsActive = isWorn;
            item.itemButton.Tint = isWorn ? selectedColor : unselectedColor;
        }
    }

    protected override void OnCreated() => UpdateItems();

    bool Unlock(ShopItem item)
    {
        if (coinsLeft < item.costToUnlock)
        {
            Toast.Show(Terms.Live("Road.NoCoins"), Icons.Coin);
            return false;
        }

        Settings.SetInt(item.playerPrefsName, 1);
        PlayerPrefsKey.AddGameCoins(-item.costToUnlock);
        Audio.Play(Sound.Named("ui/buy"));
        return true;
    }
}
