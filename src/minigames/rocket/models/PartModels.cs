/*
 * Models the parts by kind and grade, for two uses: Part makes the bare shape, which PictureOf
 * tilts for a snapshot and Mounted scales and moves to its place on the rocket. The id from IdOf
 * names the mesh and the inventory entry alike, so the two uses stay in step. Bottle and Bolt are
 * public because they serve as shapes in their own right.
 */
using static Prindle.App.Motifs;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>The nine parts, as they sit on the rocket and as the shop pictures them.</summary>
public static class PartModels
{
    /// <summary>A bolt of lightning, half a unit tall.</summary>
    public static Contour Bolt { get; } = Contour.Polygon(
    [
        new(0.07f, 0.26f), new(-0.15f, -0.04f), new(-0.02f, -0.04f), new(-0.07f, -0.26f), new(0.15f, 0.05f),
        new(0.02f, 0.05f),
    ]);

    /// <summary>
    /// The mesh has "/Alone" in its name because the fitted part, with the plain id, is a different
    /// shape: scaled, moved and in some cases doubled.
    /// </summary>
    public static Sprite PictureOf(PartKind kind, int grade) => new Snapshot(
        $"Rocket/{kind.IdOf(grade)}",
        () => View($"{kind.IdOf(grade)}/Alone", () => Part(kind, grade).Turned(0, 0, -18)))
    {
        Yaw = -12,
        Pitch = 10,
    };

    /// <summary>
    /// The part is built whether or not it is owned; ShowFromInventory is given the id to go by.
    /// </summary>
    public static SceneObject Fitted(PartKind kind, int grade) =>
        View(kind.IdOf(grade), () => Mounted(kind, Part(kind, grade))).With(new ShowFromInventory(kind.IdOf(grade)));

    /// <summary>A bottle of gas with a bolt of lightning on it, a unit tall.</summary>
    public static Shape Bottle() => Merge(
        Capsule(0.3f, 0.9f).Gradient(Palette.Mint.Deep, Palette.Mint),
        Cylinder(0.13f, 0.2f, sides: 8).Paint(Palette.Sun).At(0, 0.5f, 0),
        Extrude(Bolt, 0.64f, bevel: 0.01f));

    static SceneObject View(string name, Func<Shape> shape) =>
        new($"Part_{name}") { new MeshView(Meshes.Get($"Rocket/{name}", shape), Material.Shiny) };

    /// <summary>
    /// Scaling comes before moving, so the offsets are in the rocket's own units. Engines and tanks
    /// are mirrored to sit on both sides. The magnet sits alone on the nose: the simplest one
    /// reaches 0.5 below its centre, so its foot is at 1.84 - 0.3 = 1.54, a little under the tip at
    /// 1.66.
    /// </summary>
    static Shape Mounted(PartKind kind, Shape part) =>
        kind == PartKind.Thrust ? part.Scaled(0.85f).At(1.12f, -1.05f, -0.16f).MirrorX()
        : kind == PartKind.Gas ? part.Scaled(0.7f).At(1.02f, -0.02f, 0.1f).MirrorX()
        : part.Scaled(0.6f).At(0, 1.84f, 0);

    /// <summary>
    /// A kind that is neither Thrust nor Gas is taken for a magnet, here as in Mounted, so a new
    /// kind needs a branch in both.
    /// </summary>
    static Shape Part(PartKind kind, int grade) =>
        kind == PartKind.Thrust ? Engine(grade) : kind == PartKind.Gas ? Tank(grade) : Magnet(grade);

    /// <summary>
    /// Grades other than 1 and 2 get the last look, as in Tank and Magnet, so an out-of-range grade
    /// draws the top part and does not fail.
    /// </summary>
    static Shape Engine(int grade) => grade switch
    {
        1 => Booster(Palette.Coral),
        2 => Booster(Palette.Sky).Scaled(0.8f, 1.1f, 0.8f).Repeat(2, 0.32f, 0, 0),
        _ => Booster(Palette.Lilac).Scaled(0.6f, 0.8f, 0.6f).At(0.3f, -0.12f, 0).MirrorX()
            + Booster(Palette.Sun).Scaled(1, 1.25f, 1) + Motifs.Star(0.17f, Palette.Pink).At(0, 0.05f, -0.22f),
    };

    /// <summary>
    /// The first tank is the same Bottle that stands in the Hangar, so a change to it shows in both
    /// places.
    /// </summary>
    static Shape Tank(int grade) => grade switch
    {
        1 => Bottle(),
        2 => Merge(
            Cylinder(0.36f, 0.95f, round: 0.16f).Stripes(Grain.Y, 5, Palette.Mint, Color.White),
            Torus(0.14f, 0.05f, 12, 6).Paint(Palette.Coral).Turned(90, 0, 0).At(0, 0.56f, 0)),
        _ => Merge(
            Ball(0.48f, 18).Stripes(Grain.Y, 6, [.. Palette.Rainbow]),
            Cylinder(0.13f, 0.2f, sides: 8).At(0, 0.52f, 0), Motifs.Star(0.2f, Color.White).At(0, 0, -0.48f)),
    };

    /// <summary>
    /// Only the horseshoe is scaled; the ornaments are added afterwards at their own size.
    /// </summary>
    static Shape Magnet(int grade) => grade switch
    {
        1 => Horseshoe(Palette.Coral),
        2 => Horseshoe(Palette.Sky).Scaled(1.15f)
            + Puff(Contour.Heart(0.34f), 0.16f).Paint(Palette.Pink).At(0, 0.1f, 0),
        _ => Horseshoe(Palette.Sun).Scaled(1.25f) + Motifs.Star(0.3f, Palette.Pink).At(0, 0.72f, 0)
            + Torus(0.62f, 0.04f, 20, 6).Paint(Palette.Lilac).Turned(-18, 0, 0),
    };

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the body at both ends.
    /// </summary>
    static Shape Booster(Color colour) => Merge(
        Lathe([new(0, -0.3f), new(0.2f, -0.28f), new(0.23f, 0.1f), new(0, 0.5f)], sides: 12)
            .PaintWhere(point => 0.16f - point.Y, colour).PaintWhere(point => point.Y + 0.16f, colour),
        Cone(0.2f, 0.16f, 0.13f, sides: 10).Paint(Palette.Lilac).At(0, -0.36f, 0),
        Ellipsoid(0.24f, 0.42f, 0.24f, 8).Gradient(Palette.Coral, Palette.Sun).At(0, -0.56f, 0));

    static Shape Horseshoe(Color colour) =>
        Tube([new(-0.3f, 0.4f, 0), new(-0.32f, -0.08f, 0), new(0, -0.36f, 0), new(0.32f, -0.08f, 0),
                new(0.3f, 0.4f, 0)], 0.14f)
            .Paint(colour).PaintWhere(point => 0.24f - point.Y, Color.White);
}
