using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.GameJump;

/// <summary>The clouds that the pet hops on, and the sea of islands far below them.</summary>
static class SkyShapes
{
    /// <summary>From a platform's origin to where the pet stands.</summary>
    public const float PlatformTop = 1;

    public const float SeaStretch = 48;

    /// <summary>The camera is always above a cloud, so its underside is left off.</summary>
    const float UnseenBelow = -0.42f;

    /// <summary>The stars on a cloud's front count its points: small and puffed, they leave it a cloud.</summary>
    const float StarSize = 0.27f;

    static readonly Color Sand = Color.Hex(0xFFE9B8);

    /// <summary>The smaller the cloud, the more it is worth.</summary>
    public static float WidthOf(PlaneType type) => 4.5f - 0.35f * (int)type;

    /// <summary>
    /// A flat-topped cloud, with a star on its front for each point. Each kind has a shape of its own as well as a
    /// colour, and what rises above the top rises behind where the pet stands.
    /// </summary>
    public static Shape Platform(PlaneType type)
    {
        float width = WidthOf(type);
        var colour = type switch { PlaneType.One => White, PlaneType.Two => Pink.Light, _ => Lilac.Light };
        var shade = Color.Mix(colour, Lilac.Deep, 0.35f);
        var cloud = Puffs(type, width).Trim(point => UnseenBelow - point.Y);
        var star = Star(StarSize, Sun).Turned(45, 0, 0);
        return Merge(
            cloud.Gradient(shade, colour, colour.Lighter(0.4f)),
            star.Repeat((int)type + 1, width / 4.4f, 0, 0).At(0, 0.3f, -0.98f)).At(0, PlatformTop - 0.53f, 0);
    }

    /// <summary>How far the puffs of a cloud melt into one another: a third of a small puff.</summary>
    const float PuffMelt = 0.22f;

    /// <summary>
    /// One soft bun for each kind, so that its outline is smooth and its dents are gentle. Each is kept low and
    /// shallow: seen from the camera, a cloud takes less height on the screen than the step to the next lane, so
    /// nothing of the lane the pet stands on covers the cloud it hops to.
    /// </summary>
    static Shape Puffs(PlaneType type, float width) => Blend(PuffMelt, type switch
    {
        // A heap, with two round puffs at its back.
        PlaneType.One =>
        [
            Blob.Ellipsoid(width - 0.7f, 0.75f, 1.45f).At(0, 0.05f, 0),
            Blob.Ball(0.5f).At(width / 2 - 0.55f, -0.05f, 0),
            Blob.Ball(0.5f).At(0.55f - width / 2, -0.05f, 0),
            Blob.Ball(0.5f).At(-width / 6, 0.15f, 0.3f),
            Blob.Ball(0.42f).At(width / 4, 0.12f, 0.32f),
            .. Row(3, width / 4.4f, Blob.Ball(0.4f).At(0, -0.08f, -0.5f)),
        ],

        // A long, low pillow with a frill of small scallops along its front.
        PlaneType.Two =>
        [
            Blob.Ellipsoid(width - 0.3f, 0.75f, 1.6f).At(0, 0.08f, 0),
            Blob.Ball(0.45f).At(width / 2 - 0.35f, 0, 0),
            Blob.Ball(0.45f).At(0.35f - width / 2, 0, 0),
            .. Row(5, width / 5.6f, Blob.Ball(0.34f).At(0, -0.06f, -0.64f)),
        ],

        // A round bun under one low dome.
        _ =>
        [
            Blob.Ellipsoid(width - 0.9f, 0.8f, 1.5f).At(0, 0.05f, 0),
            Blob.Ball(0.55f).At(0, 0.15f, 0.25f),
            Blob.Ball(0.55f).At(width / 2 - 0.6f, -0.05f, 0.05f),
            Blob.Ball(0.55f).At(0.6f - width / 2, -0.05f, 0.05f),
            .. Row(2, width / 3, Blob.Ball(0.45f).At(0, -0.08f, -0.45f)),
        ],
    });

    /// <summary>A centred row of copies along x, as <see cref="Shape"/>'s own Repeat lays them.</summary>
    static IEnumerable<Blob> Row(int count, float spacing, Blob blob) =>
        Enumerable.Range(0, count).Select(i => blob.At((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>The floating meadow where a run begins; its top is at y = 0.</summary>
    public static Shape Meadow() => Merge(
        Cylinder(3.4f, 0.7f, 0.3f, 24).Gradient(Green.Deep, Garden.Grass).At(0, -0.35f, 0),
        Dome(3.1f, 2.4f, 14).Lumpy(0.2f, 1).Gradient(Wood.Deep, Lilac).Turned(180, 0, 0).At(0, -0.6f, 0),
        Garden.Bush(Pink).At(-2.2f, 0, 0),
        Garden.Bush(Sun).Scaled(0.8f).At(2.3f, 0, 0.4f),
        Garden.Toadstool(Coral).Scaled(2.6f).At(1.6f, 0, -1.9f),
        Many(9, i => Garden.Daisy(i % 2 == 0 ? White : Pink).Scaled(2)
            .At(i * 0.618f % 1 * 3 - 1.9f, 0, -0.25f * i - 0.6f))).At(0, 0, -1.9f);

    public static Shape Sea() => Merge(
        Ground(140, SeaStretch).Paint(Blue.Deep),
        Many(46, i => Arc(0.9f, 0.22f, 5).Paint(Blue.Light).Repeat(2, 1.6f, 0, 0).Turned(90, 180, 0)
            .At((i * 0.618f % 1 - 0.5f) * 60, 0.05f, i - SeaStretch / 2)),
        Island(Garden.Tree(Green, Coral, 7)).At(-9, 0, -16),
        Island(Garden.Tree(Pink.Light, White, 7)).At(10, 0, -4),
        Island(Lighthouse()).At(-13, 0, 6),
        Island(Garden.Tree(Mint, Sun, 7)).Scaled(0.8f).At(5, 0, 15),
        Boat().At(3, 0, -19),
        Boat().Turned(0, 25, 0).At(-3, 0, 1));

    static Shape Island(Shape landmark) => Merge(
        Sticker(Scalloped(10, 8), Blue.Light).Lying().At(0, 0.08f, 0),
        Dome(3.6f, 0.6f, 14).Paint(Sand),
        Garden.Hill(2.6f, 1.3f, Garden.Grass),
        landmark.At(0, 1, 0));

    static Shape Lighthouse() =>
        Cone(0.9f, 4, 0.6f, sides: 8).Stripes(Grain.Y, 4, Coral, White).Grounded()
        + Bead(0.55f, Sun, y: 4.3f) + Cone(0.8f, 0.8f, sides: 8).Paint(Lilac).At(0, 5.1f, 0);

    static Shape Boat() => Merge(
        Ellipsoid(3, 1.2f, 1.3f, 8).Paint(Coral),
        Sticker(Contour.Polygon([new(0, 0.7f), new(1.5f, 0.7f), new(0, 3.2f)]), White),
        Sticker(Contour.Polygon([new(-1.2f, 0.7f), new(-0.15f, 0.7f), new(-0.15f, 2.6f)]), Sun));
}
