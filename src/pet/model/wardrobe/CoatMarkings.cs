/*
 * Makes functions that add markings to a coloured coat. Each public method only captures its
 * colour or figure; the work happens when the returned function is called with a coat and the body
 * it belongs to. Dots and Stripes use IsBelowHead to stay clear of the head.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>Patterns for <see cref="PetSkin.Markings"/>. They keep off the face.</summary>
public static class CoatMarkings
{
    /// <summary>One figure on the chest and one on each flank.</summary>
    public static Func<Shape, PetBody, Shape> Badge(Contour figure, Color color) => (coat, body) =>
    {
        // The coat is turned under the badge, and the fourth quarter turn brings it back to where
        // it began. After one turn the body's length lies along x, and after three it runs the
        // other way, hence the opposite signs for the two flanks.
        var badge = Flat(figure).Paint(color);
        var (chest, hips) = (body.Sizes.Chest, body.Sizes.Hips);
        return coat.Turned(0, 90, 0).Print(badge.At(hips.Z - 0.05f, hips.Y, 0))
            .Turned(0, 90, 0).Print(badge.Scaled(0.85f).At(0, chest.Y + 0.02f, 0))
            .Turned(0, 90, 0).Print(badge.At(0.05f - hips.Z, hips.Y, 0))
            .Turned(0, 90, 0);
    };

    public static Func<Shape, PetBody, Shape> Dots(Color color) => (coat, body) => coat.Sprinkle(
        count: 38,
        i => Dome(0.06f - 0.01f * (i % 3), 0.008f, sides: 7).Paint(color),
        point => point.Position.Y > 0.42f && IsBelowHead(point.Position, body));

    /// <summary>Bands round the legs and over the back.</summary>
    public static Func<Shape, PetBody, Shape> Stripes(Color color) => (coat, body) =>
    {
        // Each band is 0.05 wide and lifted slightly along the normals, so that it does not
        // coincide with the coat beneath.
        const float HalfWidth = 0.025f, Lift = 0.004f;
        var hips = body.Sizes.Hips;
        // The 1 puts points near the head on the same side of the cut as points below the hips, so
        // both are trimmed away.
        var back = coat.Trim(p => IsBelowHead(p, body) ? hips.Y - p.Y : 1);
        var socks = coat.Band(p => p.Y - 0.19f, -HalfWidth, HalfWidth);
        var saddle = Many(3, i => back.Band(p => p.Z - hips.Z - 0.15f * (i - 1), -HalfWidth, HalfWidth));
        return coat + (socks + saddle).Select(point =>
            point with { Position = point.Position + point.Normal * Lift, Color = color });
    };

    /// <summary>
    /// Behind the hips the limit rises from just under the neck joint to the height of the head
    /// joint.
    /// </summary>
    static bool IsBelowHead(Vector3 point, PetBody body) =>
        point.Y < body.Sizes.JointOf(Bones.Neck).Y - 0.06f
        || (point.Z < body.Sizes.Hips.Z && point.Y < body.Sizes.JointOf(Bones.Head).Y);
}
