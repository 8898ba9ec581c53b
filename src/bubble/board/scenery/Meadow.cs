/*
 * Gathers the camera, the collision rules, the sky, the stand, the cup and the side walls under
 * one object; the sky then follows the manager's levels by itself.
 */
namespace Prindle.Bubbles;

/// <summary>What stays from level to level: the sky, the grass, the walls and the shooter's toadstool.</summary>
static class Meadow
{
    const float CameraDistance = 400, StandBelowLaunch = 56, CupBelowNext = 24;

    public static SceneObject Build(BubbleManager manager) => new("Meadow")
    {
        new SceneObject("Camera")
        {
            new Camera { OrthographicHeight = Screen.LongSide, Sky = Sky.Plain(Palette.Sky) },
        }.At(0, 0, -CameraDistance),
        BoardLayers.Rules(),
        MeadowSky.Build(manager),
        Prop("stand", Depths.Launcher - 1).At(Places.Launch - Vector3.UnitY * StandBelowLaunch),
        Prop("cup", Depths.Launcher).At(Places.Next - Vector3.UnitY * CupBelowNext),
        BoardScenery.Walls(Screen.ShortSide / 2),
    };

    /// <summary>
    /// Build does not add the barrel, so the caller must place it in the scene; it shares the cup's
    /// depth, one above the stand.
    /// </summary>
    public static SceneObject Barrel() => Prop("barrel", Depths.Launcher).At(Places.Launch);

    static SceneObject Prop(string name, int depth) => BoardScenery.Picture(name, BoardScenery.Fitting(name), depth);
}
