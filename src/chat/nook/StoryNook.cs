namespace Prindle.Chat;

/// <summary>Where the pet talks: a corner under a starry window, full of cushions, books and little lights.</summary>
static class StoryNook
{
    public static SceneObject Build() => new("Nook")
    {
        Fixture.Of("Chat/Shell", NookWalls.Shell, Material.Matte),
        Fixture.Of("Chat/Night", NookWalls.Night, Material.Unlit),
        Fixture.Of("Chat/Drapes", NookWalls.Drapes, Material.Matte),
        Fixture.Of("Chat/Rug", NookProps.Rug, Material.Matte),
        Fixture.Standing("Chat/Furniture", NookProps.Furniture),
        Fixture.Standing("Chat/Toys", NookProps.Toys),
        Fixture.Of("Chat/Bulbs", NookWalls.Bulbs, Material.Unlit),
        Fixture.Of("Chat/LampShade", NookProps.LampShade, new Material { Glow = 0.75f }),
        new SceneObject("Glows").With(NookWalls.BulbPlaces.Select(place => Glow(place, 0.6f, 0.55f))),
        Glow(NookProps.Lamp + new Vector3(0, 0.3f, -0.6f), 2.2f, 0.4f),
        new SceneObject("Twinkles") { Effects.Sparkles.Endless(size: 0.9f) }.At(NookWalls.Window - Vector3.UnitZ / 4),
    };

    static SceneObject Glow(Vector3 place, float width, float strength) => new SceneObject("Glow")
    {
        new SpriteView(Faces.Glow) { Width = width, Tint = Palette.Sun.Light.WithAlpha(strength) },
    }.At(place - Vector3.UnitZ / 10);
}
