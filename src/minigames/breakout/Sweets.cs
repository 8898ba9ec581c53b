using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Breakout;

/// <summary>The shapes of breakout's sweet shop. What is in play is centred on the plane y = 0.</summary>
static class Sweets
{
    public const float BallRadius = 1.1f;

    public static readonly Vector3 BlockSize = new(4.6f, 2.2f, 3);

    /// <summary>An iced cake with a sugar shape on top.</summary>
    public static Shape Cake(Color icing, Shape topping) =>
        Box(BlockSize.X, BlockSize.Y, BlockSize.Z, 0.8f).Gradient(icing.Deep, icing, icing.Lighter(0.15f))
        + topping.Lying().At(0, BlockSize.Y / 2 + 0.05f, 0);

    public static Shape SugarHeart() => Sticker(Contour.Heart(1.5f), Cream);

    public static Shape Ribbon() => Merge(
        Sticker(Contour.Rectangle(0.7f, 2.2f, 0), White),
        Ellipsoid(1.5f, 1.1f, 0.6f, 8).At(0.8f, 0, -0.2f).MirrorX(),
        Bead(0.4f, Sun, z: -0.4f));

    public static Shape Gumball() => Ball(BallRadius, 14).Stripes(Grain.Around, 8, White, Coral).Turned(25, 0, 25);

    /// <summary>A candy stick with a cloud at each end.</summary>
    public static Shape Paddle(float width) =>
        Capsule(1.15f, width, 12).Stripes(Grain.Y, 12, [.. Rainbow]).Turned(0, 0, 90)
        + Cloud(3.6f).Lying().At(width / 2 - 1.3f, 0.6f, 0).MirrorX();

    public static Shape Marshmallow(float width, Color colour) =>
        Cylinder(1.1f, width - 0.25f, 0.5f, 10).Paint(colour.Lighter(0.6f)).Turned(0, 0, 90);
}
