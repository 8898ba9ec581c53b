/*
 * Swaps the model under its own object whenever FurnitureTarget.Show passes a different item.
 */
namespace Prindle.Home;

/// <summary>Holds the model of its slot's item as its only child.</summary>
sealed class FurnitureStand : FurnitureTarget
{
    const float PopFrom = 0.8f, PopSeconds = 0.3f;

    public static SceneObject For(FurnitureType type) => new(type.ToString()) { new FurnitureStand { Type = type } };

    protected override bool Apply(FurnitureData item, string path)
    {
        Owner.DestroyChildren();
        if (FurnitureModels.Build(item) is not { } model)
            return false;

        Owner.Add(model);
        // Show records the item only after Apply returns, so the first model appears at full size
        // without this pop.
        if (IsReplacing)
            Tween.Scale(model.Scaled(PopFrom).Transform, 1, PopSeconds).Eased(Ease.OutBack);
        return true;
    }
}
