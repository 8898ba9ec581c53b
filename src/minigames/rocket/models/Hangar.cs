/*
 * Builds the still backdrop of the shop from two meshes: the room, and the things standing in it,
 * of which only the latter are set up with a shadow. Both are modelled with the floor at y = 0 and
 * lowered together by FloorY, so that the rocket can stay at the origin.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>The workshop in which the shop shows the rocket, which hovers at the origin.</summary>
public static class Hangar
{
    /// <summary>
    /// The round stand is 0.25 high, so its top lies at -1.8, below the fins' lowest corner at
    /// -1.45: that gap makes the rocket hover.
    /// </summary>
    const float FloorY = -2.05f, WallZ = 3.5f;

    public static SceneObject Build() => new SceneObject("Hangar")
    {
        new SceneObject("Room") { new MeshView(Meshes.Get("Rocket/Hangar", Room), Material.Matte) },
        new SceneObject("Tools") { new MeshView(Meshes.Get("Rocket/HangarTools", Tools)) }.WithShadow(),
    }.At(0, FloorY);

    /// <summary>
    /// Depths count back from WallZ. The wall's front is at 3.4, so the window at 3.35 and the cogs
    /// at 3.3 stand out from it. The window's 26 stars spiral outwards by the square root of their
    /// index, the last at 0.38 * 5 = 1.9, inside the frame's 2.1.
    /// </summary>
    static Shape Room() => Merge(
        Tiles(10, 24, 1, Palette.Cream, Palette.Lilac.Light).At(0, 0, WallZ - 12),
        Box(10, 7, 0.2f, round: 0.02f).Stripes(Grain.X, 16, Palette.Sky, Palette.Sky.Light).At(0, 3.5f, WallZ),
        Merge(
            Flat(Contour.Circle(2.1f, 40)).Gradient(Palette.Lilac.Deep, Palette.Ink),
            Torus(2.1f, 0.14f, 40).Paint(Palette.Cream).Turned(90, 0, 0),
            Many(26, index => Flat(Contour.Star(0.07f + 0.03f * (index % 3))).Paint(Palette.Sun)
                .At(0, 0.38f * MathF.Sqrt(index), -0.02f).Turned(0, 0, 137.5f * index))).At(0, 2.3f, WallZ - 0.15f),
        Cog(0.5f, Palette.Sun).At(-2.8f, 2.7f, WallZ - 0.2f),
        Cog(0.32f, Palette.Pink).At(-2.55f, 1.9f, WallZ - 0.2f),
        Cog(0.42f, Palette.Coral).At(2.8f, 2.5f, WallZ - 0.2f));

    static Shape Tools() => Merge(
        Cylinder(1.5f, 0.25f, sides: 28).Stripes(Grain.Around, 16, Palette.Sun, Color.White).Grounded(),
        Box(1, 0.6f, 0.6f, round: 0.1f).Paint(Palette.Coral).Grounded().At(-2.35f, 0, 1),
        Torus(0.22f, 0.05f).Paint(Palette.Cream).Turned(90, 0, 0).At(-2.35f, 0.62f, 1),
        PartModels.Bottle().Scaled(1.2f).Grounded().At(2.5f, 0, 1.6f),
        PartModels.Bottle().Scaled(0.8f).Grounded().At(2.1f, 0, 0.7f));

    static Shape Cog(float radius, Color colour) =>
        Extrude(Contour.Flower(radius, petals: 8, notch: 0.25f), 0.12f).Paint(colour)
        + Flat(Contour.Circle(radius / 3)).Paint(Palette.Cream).At(0, 0, -0.07f);
}
