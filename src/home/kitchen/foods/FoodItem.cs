namespace Prindle.Home;

/// <summary>One kind of food, as the shop sells it.</summary>
/// <param name="Name">What the stock, the model and the term "Food.NAME" know it by.</param>
/// <param name="Price">In coins.</param>
/// <param name="EatValue">How much of the pet's hunger it stills.</param>
/// <param name="Crumbs">The colour of what flies off when it is eaten.</param>
/// <param name="IsFree">Whether a rewarded video pays for it.</param>
public sealed record FoodItem(string Name, int Price, float EatValue, Color Crumbs, bool IsFree)
{
    public Snapshot Icon { get; } = new(Name, () => FoodModels.Build(Name)) { Yaw = -12, Pitch = 22 };

    public Phrase Title => Terms.Live($"Food.{Name}");
}
