using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.App;

/// <summary>The small shapes and colours that furniture and props are trimmed with.</summary>
public static class Motifs
{
    /// <summary>The gap between stickers that lie on one another.</summary>
    public const float Leaf = 0.008f;

    public static readonly Color White = Color.White;
    public static readonly Color Wood = Color.Hex(0xF2C08A);
    public static readonly Color Green = Color.Hex(0x62CF8A);
    public static readonly Color Blue = Palette.Sky;

    /// <summary>For what is there to be picked up: it stays bright whichever way it turns.</summary>
    public static Material Gleam => Material.Shiny with { Glow = 0.65f };

    /// <summary>A flat picture that faces the front.</summary>
    public static Shape Sticker(Contour contour, Color colour, float x = 0, float y = 0, float z = 0) =>
        Flat(contour).Paint(colour).At(x, y, z);

    /// <summary>A flat picture that lies on the floor, with its top away from the camera.</summary>
    public static Shape Lying(this Shape picture) => picture.Turned(90, 0, 0);

    /// <summary>A box that is shaded towards its foot and stands on a height.</summary>
    public static Shape Block(
        float width, float height, float depth, Color colour, float on = 0, float? round = null) =>
        Box(width, height, depth, round).Gradient(colour, colour.Lighter(0.25f)).At(0, on + height / 2, 0);

    /// <summary>A drum that stands on a height.</summary>
    public static Shape Drum(float radius, float height, Color colour, float on = 0, int sides = 12) =>
        Cylinder(radius, height, sides: sides).Paint(colour).At(0, on + height / 2, 0);

    public static Shape Bead(float radius, Color colour, float x = 0, float y = 0, float z = 0) =>
        Ball(radius, radius < 0.12f ? 7 : 12).Paint(colour).At(x, y, z);

    /// <summary>Four splayed legs under the corners of a rectangle.</summary>
    public static Shape Legs(float width, float depth, float height, Color colour, float radius = 0.07f) =>
        Rod(new(width / 2 + radius, radius * 0.7f, depth / 2), new(width / 2, height, depth / 2),
                radius * 0.7f, radius, sides: 6)
            .Paint(colour).MirrorX().MirrorZ();

    public static Shape Cushion(Contour contour, float depth, Color colour) =>
        Puff(contour, depth, rings: 2).Gradient(colour, colour.Lighter(0.3f));

    /// <summary>A round tube along a contour.</summary>
    public static Shape Piping(Contour contour, float radius, Color colour) =>
        Tube(contour.ToPath(), radius, sides: 6).Paint(colour);

    /// <summary>An oval with a wavy edge.</summary>
    public static Contour Scalloped(float width, float height, int waves = 8, float notch = 0.16f) =>
        Contour.Flower(0.5f, waves, notch).Scaled(width, height);

    public static Contour Crescent(float radius) => Contour.Smooth(
    [
        new(0.35f, 0.94f), new(-0.12f, 0.45f), new(-0.08f, -0.15f), new(0.38f, -0.5f), new(0.88f, -0.45f),
        new(0.4f, -0.92f), new(-0.4f, -0.92f), new(-0.97f, -0.25f), new(-0.85f, 0.55f), new(-0.3f, 0.96f),
    ], steps: 3).Scaled(radius, radius);

    /// <summary>Two eyes, two cheeks and a smile, as a sticker.</summary>
    public static Shape Face(float width) => Merge(
        Sticker(Contour.Oval(0.13f, 0.17f, 10), Ink, 0.24f, 0.08f).MirrorX(),
        Sticker(Contour.Circle(0.028f, 6), White, -0.02f, 0.12f, -0.01f).Repeat(2, 0.48f, 0, 0),
        Sticker(Contour.Oval(0.18f, 0.11f, 10), Pink, 0.41f, -0.07f).MirrorX(),
        Arc(0.11f, 0.04f).Turned(0, 0, 180).Paint(Ink).At(0, -0.03f, 0)).Scaled(width);

    /// <summary>The upper half of a flat ring.</summary>
    public static Shape Arc(float radius, float band, int steps = 8) => Sheet(steps, 1, (u, v) =>
        new Vector3(-MathF.Cos(u * MathF.PI), MathF.Sin(u * MathF.PI), 0) * (radius - band * (1 - v)));

    /// <summary>A flat rainbow whose feet are on y = 0.</summary>
    public static Shape Bow(float radius, float band, int steps = 14) =>
        Many(Rainbow.Count, i => Arc(radius - i * band, band, steps).Paint(Rainbow[i]));

    public static Shape FlatCloud(float width) => Merge(
        Flat(Contour.Rectangle(1, 0.3f, 0.15f)),
        Flat(Contour.Circle(0.24f, 12)).At(-0.1f, 0.16f, 0),
        Flat(Contour.Circle(0.17f, 12)).At(0.2f, 0.12f, 0)).Scaled(width);

    public static Shape Cloud(float width, int sides = 10) => Merge(
        Ball(0.25f, sides).At(-0.05f, 0.07f, 0),
        Ball(0.19f, sides).At(0.2f, 0.02f, -0.02f),
        Ellipsoid(0.36f, 0.28f, 0.32f, sides).At(0.33f, -0.05f, 0).MirrorX()).Scaled(width);

    /// <summary>A flower's head, facing the front.</summary>
    public static Shape Bloom(float radius, Color petals, int count = 5) =>
        Puff(Contour.Flower(radius, count, 0.45f), radius * 0.5f, rings: 1).Paint(petals)
        + Ball(radius * 0.32f, 6).Paint(petals == Sun ? Coral : Sun).At(0, 0, -radius * 0.15f);

    public static Shape Star(float radius, Color colour) => Cushion(Contour.Star(radius), radius * 0.7f, colour);

    /// <summary>The game's coin, standing on its edge, with a star on each face.</summary>
    public static Shape Coin(float radius) => Merge(
        Cylinder(1, 0.36f, sides: 14).Paint(Sun.Deep).Turned(90, 0, 0),
        (Sticker(Contour.Circle(0.76f, 14), Sun, z: -0.19f) + Sticker(Contour.Star(0.6f), Cream, z: -0.2f))
            .MirrorZ()).Scaled(radius);

    public static Shape Heart(float width, Color colour) => Cushion(Contour.Heart(width), width * 0.4f, colour);

    /// <summary>A country view that fills a contour about 1.5 across: sky, sun, a cloud and two hills.</summary>
    public static Shape View(Contour contour) => Merge(
        Flat(contour).Refined(0.3f).Gradient(White, Blue.Light, Blue)
            .PaintWhere(p => p.Y + 0.2f - 0.12f * MathF.Sin(3 * p.X + 2.5f), Mint.Light)
            .PaintWhere(p => p.Y + 0.36f - 0.1f * MathF.Sin(2.6f * p.X), Green),
        Sticker(Contour.Circle(0.16f, 14), Sun, -0.27f, 0.26f, -Leaf),
        FlatCloud(0.42f).At(0.25f, 0.12f, -Leaf));
}
