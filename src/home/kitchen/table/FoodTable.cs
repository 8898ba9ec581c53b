namespace Prindle.Home;

/// <summary>Lays the food stock out on the slots. With more foods than slots, arrows turn it like a wheel.</summary>
public sealed class FoodTable : Component
{
    const float SecondsToLay = 0.2f;

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<ProductFood> productfoods { get; init; }

    /// <summary>The counts and the buttons. They come and go with the home's display.</summary>
    public required Widget Controls { get; init; }

    /// <summary>Leads to the shop from an empty table.</summary>
    public required Widget buttonfoodadd { get; init; }

    public required Widget buttonleftright { get; init; }

    /// <summary>The entry of the stock that the wheel has in the middle.</summary>
    public int current_food_tag { get; private set; }

    public void ButtonLeft()
    {
        current_food_tag--;
        ChangeFood(Serving.AfterLeftArrow);
    }

    public void ButtonRight()
    {
        current_food_tag++;
        ChangeFood(Serving.AfterRightArrow);
    }

    public void WaitToProductFood() => After(SecondsToLay, () =>
    {
        // A food that is in the air is left to arrive: its meal has the table laid in turn.
        if (!productfoods.Any(slot => slot.Food is { IsOnItsWay: true }))
            ChangeFood(Serving.InPlace);
    });

    public void ChangeFood(Serving serving)
    {
        var stock = PlayerPrefsKey.GetCurrentFood().Where(entry => FoodCatalogue.Find(entry.Name) is not null).ToList();
        bool isWheel = stock.Count > productfoods.Count;
        if (isWheel && (current_food_tag < 0 || current_food_tag >= stock.Count))
            current_food_tag = current_food_tag < 0 ? stock.Count - 1 : 0;

        int first = isWheel ? current_food_tag + stock.Count - 1 : 0;
        foreach (var (index, slot) in productfoods.Index())
        {
            if (index < stock.Count)
                slot.ProductFoodNow(stock[(first + index) % stock.Count], serving);
            else
                slot.Clear();
        }

        buttonfoodadd.IsActive = stock.Count == 0;
        buttonleftright.IsActive = isWheel;
    }

    protected override void OnFrame() => Controls.IsActive = UIHUD.instance is not { _game_obj.IsActive: false };
}
