using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The colours and trimmings that many foods share.</summary>
static class Garnish
{
    public static readonly Color Crust = Color.Hex(0xE8973F), Dough = Color.Hex(0xFFDFA0);
    public static readonly Color Chocolate = Color.Hex(0x8A5240), Whipped = Color.Hex(0xFFFBF4);
    public static readonly Color Red = Color.Hex(0xFF5262), Orange = Color.Hex(0xFF9A3D), Lemon = Color.Hex(0xFFE566);
    public static readonly Color Green = Color.Hex(0x55C46C), Lettuce = Color.Hex(0x9BE36A);
    public static readonly Color Tin = Color.Hex(0xDDE3F7), Glass = Color.Hex(0xDDF3FF);

    /// <summary>Grows upwards from the origin.</summary>
    public static Shape Leaf(float width, float length) =>
        Puff(Contour.Drop(width, length, 10), width / 4, 2).Grounded().Gradient(Green, Lettuce);

    /// <summary>A rosette of leaves that lean outwards by so many degrees.</summary>
    public static Shape Leaves(int count, float width, float length, float lean) =>
        Leaf(width, length).Turned(lean, 0, 0).Ring(count);

    /// <summary>Stands on y = 0, with its stalk.</summary>
    public static Shape Cherry(float radius) =>
        (Ball(1, 12).Gradient(Red.Deep, Red).At(0, 0.9f, 0)
            + Tube([new(0, 1.7f, 0), new(0.2f, 2.5f, 0), new(0.7f, 3, 0)], 0.13f, sides: 5, steps: 4).Paint(Green))
        .Scaled(radius);

    /// <summary>Piped cream, standing on y = 0.</summary>
    public static Shape Swirl(float radius, float height) => Tube(
        [
            .. Enumerable.Range(0, 17).Select(step =>
            {
                float way = step / 16f, reach = 0.68f * radius * (1 - way);
                var (x, z) = MathF.SinCos(way * 2.7f * MathF.Tau);
                return new Vector3(x * reach, (0.16f + 0.72f * way) * height, z * reach);
            }),
        ],
        way => radius * (0.4f - 0.2f * way * way), sides: 8, steps: 44);

    public static Shape Sprinkled(this Shape shape, int count, float length, Func<ShapePoint, bool> where) =>
        shape.Sprinkle(
            count, i => Capsule(length / 5, length, 4).Turned(90, 47 * i, 0).Paint(Palette.Rainbow[i % 6].Deep), where);

    /// <summary>Icing from the top down to a wavy line at about that height.</summary>
    public static Shape Iced(this Shape shape, float height, float drip, int drips, Color colour) =>
        shape.PaintWhere(p => height + drip * MathF.Sin(drips * MathF.Atan2(p.Z, p.X)) - p.Y, colour);

    /// <summary>A striped straw with a bent top, standing on y = 0.</summary>
    public static Shape Straw(float height, Color colour) =>
        Tube([Vector3.Zero, new(0.03f, height * 0.8f, 0), new(0.08f, height, 0), new(0.26f, height * 1.1f, 0)], 0.04f)
            .Stripes(Grain.Along, 9, colour, Color.White);

    /// <summary>A round slice of a citrus fruit that faces -z.</summary>
    public static Shape CitrusSlice(float radius, Color colour) =>
        (Cylinder(1, 0.24f, sides: 18).Paint(colour.Deep) + Cylinder(0.87f, 0.27f).Paint(Whipped)).Turned(90, 0, 0)
        .Scaled(radius)
        + Many(7, i => Extrude(Contour.Drop(0.5f, 0.7f, 8), 0.32f, 0.03f).Paint(colour)
            .At(0, -0.42f, 0).Turned(0, 0, i * 360f / 7).Scaled(radius));

    /// <summary>A sticker for <c>Print</c>.</summary>
    public static Shape Label(Contour contour, Color colour, float y) => Flat(contour).Paint(colour).At(0, y, 0);

    /// <summary>A ruffled leaf of lettuce, lying flat.</summary>
    public static Shape Frill(float radius) =>
        Puff(Contour.Flower(radius, 9, 0.16f), radius / 5).Turned(90, 0, 0).Paint(Lettuce);
}
