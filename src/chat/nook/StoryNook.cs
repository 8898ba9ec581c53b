/*
 * Assembles the nook as one scene object, with a fixture for each public shape of NookWalls and
 * NookProps, divided so that each fixture has a single material.
 */
namespace Prindle.Chat;

/// <summary>Where the pet talks: a corner under a starry window, full of cushions, books and little lights.</summary>
static class StoryNook
{
    /// <summary>
    /// The glows have a group of their own because FairyLights scales its owner's children and
    /// delays each by its index; their order sends the swell round the window.
    /// </summary>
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
        new SceneObject("Glows").With(NookWalls.BulbPlaces.Select(Glow)).With(new FairyLights()),
    };

    /// <summary>
    /// Set 0.02 nearer the camera than the bulb's disc, so that the two do not share a plane.
    /// </summary>
    static SceneObject Glow(Vector3 place) => new SceneObject("Glow")
    {
        new SpriteView(Faces.Glow) { Width = 0.42f, Tint = Palette.Sun.Light },
    }.At(place - Vector3.UnitZ / 50);
}
