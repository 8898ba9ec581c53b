namespace Prindle.MiniGames.RoadCrossing.Types;

/// <summary>One look on sale.</summary>
public sealed class ShopItem
{
    /// <summary>With the children "TextPrice", shown until it is owned, and "Tick", shown while it is worn.</summary>
    public required Button itemButton { get; init; }

    /// <summary>The key under which owning it is saved.</summary>
    public required string playerPrefsName { get; init; }

    /// <summary>Above 0 it is owned.</summary>
    public int lockState { get; set; }

    public int costToUnlock { get; init; } = 100;
}
