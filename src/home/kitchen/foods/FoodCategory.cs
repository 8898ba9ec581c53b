namespace Prindle.Home;

/// <summary>The foods that share a page of the shop.</summary>
/// <param name="Term">Of its title.</param>
/// <param name="Level">The least level of the pet at which they can be bought.</param>
/// <param name="Colour">Of its page and its button.</param>
/// <param name="Items">In the order of the shelves.</param>
public sealed record FoodCategory(string Term, int Level, Color Colour, IReadOnlyList<FoodItem> Items)
{
    /// <summary>Three of its foods in a group.</summary>
    public Snapshot Icon { get; } = new(Term, () => new SceneObject(Term)
    {
        FoodModels.Build(Items[1].Name).At(-0.45f, 0, 0.6f),
        FoodModels.Build(Items[^1].Name).At(0.45f, 0, 0.7f),
        FoodModels.Build(Items[0].Name).At(0, 0, -0.3f),
    })
    { Yaw = 0, Pitch = 24 };

    public bool IsLocked => PlayerPrefsKey.GetGameCurrentLevelData() < Level;
}
