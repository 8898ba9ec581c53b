using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>Patterns for <see cref="PetSkin.Markings"/>. They keep off the face.</summary>
public static class CoatMarkings
{
    /// <summary>One figure on the chest and one on each flank.</summary>
    public static Func<Shape, PetBody, Shape> Badge(Contour figure, Color color) => (coat, body) =>
    {
        var badge = Flat(figure).Paint(color);
        var (chest, hips) = (body.Sizes.Chest, body.Sizes.Hips);
        return coat.Turned(0, 90, 0).Print(badge.At(hips.Z - 0.05f, hips.Y, 0))
            .Turned(0, 90, 0).Print(badge.Scaled(0.85f).At(0, chest.Y + 0.02f, 0))
            .Turned(0, 90, 0).Print(badge.At(0.05f - hips.Z, hips.Y, 0))
            .Turned(0, 90, 0);
    };

    public static Func<Shape, PetBody, Shape> Dots(Color color) => (coat, body) => coat.Sprinkle(
        count: 34,
        i => Dome(0.06f - 0.01f * (i % 3), 0.008f, sides: 7).Paint(color),
        point => point.Position.Y > 0.42f && IsBelowHead(point.Position, body));

    /// <summary>Bands round the legs and over the back.</summary>
    public static Func<Shape, PetBody, Shape> Stripes(Color color) => (coat, body) =>
    {
        const float HalfWidth = 0.03f;
        var hips = body.Sizes.Hips;
        foreach (var height in (float[])[0.22f, 0.33f])
            coat = Band(coat, p => p.Y - height, _ => true);
        foreach (var depth in (float[])[-0.16f, 0, 0.16f])
            coat = Band(coat, p => p.Z - hips.Z - depth, p => p.Y > hips.Y && IsBelowHead(p, body));
        return coat;

        Shape Band(Shape shape, Func<Vector3, float> offMiddle, Func<Vector3, bool> where) =>
            shape.Trim(p => offMiddle(p) + HalfWidth)
            + shape.Trim(p => -offMiddle(p) - HalfWidth)
            .PaintWhere(p => where(p) ? offMiddle(p) - HalfWidth : 1, color);
    };

    static bool IsBelowHead(Vector3 point, PetBody body) =>
        ((point - body.Sizes.Head) / body.Sizes.HeadSize).Length() > 0.62f
            && point.Y < body.Sizes.JointOf(Bones.Head).Y;
}
