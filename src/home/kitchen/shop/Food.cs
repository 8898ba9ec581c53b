namespace Prindle.Home;

/// <summary>A food in the shop. Each press buys one, for coins or, if it is the free one, for a video.</summary>
public sealed class Food(FoodItem item) : Component
{
    const float HopShare = 0.2f, HopSeconds = 0.35f, RefusalDegrees = 10;

    public string FoodName => item.Name;

    public required Picture Icon { get; init; }

    /// <summary>How many are in stock. Only syrups have it; other foods are seen in the cart.</summary>
    public Badge? Stock { get; init; }

    /// <summary>Covers the price of the free food while there is a video to watch.</summary>
    public Widget? AdsFoodPoint { get; init; }

    bool IsSpecialFood => Stock is not null;

    public void Click()
    {
        if (AdsFoodPoint is { IsActive: true })
            new RewardedAdSequence("GetFood", AddToStock) { ClickLabel = "Food" }.Show(this);
        else
            ButtonBuy();
    }

    public void ButtonBuy()
    {
        if (PlayerPrefsKey.GetGameCoins() >= item.Price)
        {
            BuyFood();
            return;
        }

        SoundsManager.Instance?.Refuse();
        Tween.Wobble(Icon.Transform, RefusalDegrees, HopSeconds);
    }

    /// <summary>Brings the offer up to date, as its shelves come into view.</summary>
    public void Display()
    {
        AdsFoodPoint?.IsActive = RewardedAdSequence.IsAvailable;
        InitLableValue();
    }

    void BuyFood()
    {
        AnalyticsManager.Instance?.TrackEventDesign($"Click:BuyFood:{FoodName}");
        PlayerPrefsKey.AddGameCoins(-item.Price);
        AddToStock();
    }

    void AddToStock()
    {
        SoundsManager.Instance?.BuyFoodClick();
        PlayerPrefsKey.AddCurrentFood(FoodName, 1, item.EatValue);
        InitLableValue();
        Tween.Punch(Icon.Transform, HopShare, HopSeconds);
        Effects.Sparkles.PlayOnScreen(Icon.ScreenPosition);
        if (!IsSpecialFood)
            UIFoodShop.instance?.cart.AddSnapFood(Icon);
    }

    void InitLableValue()
    {
        if (Stock is null)
            return;

        int count = PlayerPrefsKey.GetCurrentFoodNum(FoodName);
        (Stock.Text, Stock.IsActive) = ($"{count}", count > 0);
    }
}
