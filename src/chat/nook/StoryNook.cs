namespace Prindle.Chat;

/// <summary>Where the pet talks: a corner under a starry window, full of cushions, books and little lights.</summary>
static class StoryNook
{
    public static SceneObject Build() => new("Nook")
    {
        Part("Shell", NookWalls.Shell, Material.Matte),
        Part("Night", NookWalls.Night, Material.Unlit),
        Part("Drapes", NookWalls.Drapes, Material.Matte),
        Part("Rug", NookProps.Rug, Material.Matte),
        Part("Furniture", NookProps.Furniture, new Material()).WithShadow(),
        Part("Toys", NookProps.Toys, new Material()).WithShadow(),
        Part("Bulbs", NookWalls.Bulbs, Material.Unlit),
        Part("LampShade", NookProps.LampShade, new Material { Glow = 0.75f }),
        new SceneObject("Glows").With(NookWalls.BulbPlaces.Select(place => Glow(place, 0.6f, 0.55f))),
        Glow(NookProps.Lamp + new Vector3(0, 0.3f, -0.6f), 2.2f, 0.4f),
        new SceneObject("Twinkles") { Effects.Sparkles.Endless(size: 0.9f) }.At(NookWalls.Window - Vector3.UnitZ / 4),
    };

    static SceneObject Part(string name, Func<Shape> model, Material material) =>
        new(name) { new MeshView(Meshes.Get($"Chat/{name}", model), material) };

    static SceneObject Glow(Vector3 place, float width, float strength) => new SceneObject("Glow")
    {
        new SpriteView(Faces.Glow) { Width = width, Tint = Palette.Sun.Light.WithAlpha(strength) },
    }.At(place - Vector3.UnitZ / 10);
}
