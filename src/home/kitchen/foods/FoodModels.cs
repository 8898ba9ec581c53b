namespace Prindle.Home;

/// <summary>The model of each food, by the food's name. Every one stands on y = 0, and its longest side is 1.</summary>
static class FoodModels
{
    static readonly Dictionary<string, Func<Shape>> Recipes = ((Func<Shape>[])
    [
        .. SyrupShapes.All, .. BakeryShapes.All, .. FruitShapes.All, .. VegetableShapes.All, .. JuiceShapes.All,
        .. SnackShapes.All, .. TinShapes.All,
    ]).ToDictionary(recipe => recipe.Method.Name);

    public static Mesh MeshOf(string name) => Meshes.Get($"Food/{name}", () => Recipes[name]().Fitted(1).Grounded());

    public static SceneObject Build(string name) =>
        new("Model") { new MeshView(MeshOf(name), new Material { Gloss = 0.45f, Glow = 0.12f }) };
}
