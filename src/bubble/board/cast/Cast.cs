/*
 * Builds one scene object for the fox, its rays, the chick and two fliers, pairing each picture
 * with the component that moves it. The fox's component also receives the rays, which start
 * inactive, because it switches them on and off. The bee and the owl are placed where their last
 * leg ends, so their round closes without a jump.
 */
namespace Prindle.Bubbles;

/// <summary>Builds those who keep the player company: the fox at the shooter, the chick, the bee and the owl.</summary>
static class Cast
{
    const float ChickWidth = 50;

    static readonly Vector3 FoxFeet = new(-138, -334, 0);

    public static SceneObject Build(BubbleManager manager)
    {
        var fox = new SpriteView { SortingOrder = Depths.Launcher, Pivot = new(0.5f, 0.05f) };
        var rays = BoardScenery.Picture("fiveshooteffect", BoardScenery.Fitting("rays"), Depths.Launcher - 1);
        return new SceneObject("Cast")
        {
            rays.At(Places.Launch).Inactive(),
            new SceneObject("Plane_animation") { fox, new Sprite_Animation(manager, fox, rays) }.At(FoxFeet),
            new SceneObject("Chick")
            {
                new SpriteView(BubbleArt.Creature("chick")) { SortingOrder = Depths.Launcher, Width = ChickWidth },
                new PetChickControl(manager),
            }.At(PetChickControl.Seat),
            Flying("bee", view => new TheBeesPath(view)).At(-270, -90),
            Flying("owl", view => new TheowlPath(view)).At(-290, -30),
        };
    }

    /// <summary>
    /// The view must have its picture before the flier is made, because Flier stores that picture
    /// on construction and puts it back after each blink.
    /// </summary>
    static SceneObject Flying(string name, Func<SpriteView, Flier> flier)
    {
        var view = new SpriteView(BubbleArt.Creature(name)) { SortingOrder = Depths.Wildlife };
        return new SceneObject(name) { view, flier(view) };
    }
}
