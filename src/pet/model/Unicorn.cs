/*
 * Models the horn, ears, hooves and hair of a unicorn. Parts builds the first three about their
 * own origins, sets them in place by the body's measurements, ties them to bones so that they move
 * with the pose, and merges them with the hair. The skin gives only colours; the detail sets how
 * finely surfaces are divided.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Pet;

/// <summary>A foal with a spiral horn, leaf ears, bright hooves and a great deal of hair.</summary>
sealed class Unicorn() : PetKind("Unicorn", new PetProportions())
{
    public override PetSkin OwnSkin => Wardrobe.Skins[0];

    internal override float HatHeight => 0.07f;

    protected override Shape Parts(PetSkin skin, PetDetail detail)
    {
        var sides = detail == PetDetail.Full ? 12 : 7;
        var sizes = Body.Sizes;
        var hoof = Hoof(skin, sides);
        return Merge(
            Horn(skin, detail).Turned(22, 0, 0).At(Body.OverSkull(0, 58, 0.01f)).Following(Bones.Head),
            Ear(skin, sides).Turned(0, 22, -30).At(sizes.JointOf(Bones.RightEar)).Paired(Bones.RightEar),
            hoof.At(sizes.FootUnder(sizes.JointOf(Bones.RightArm)).Flat).Paired(Bones.RightHand),
            hoof.At(sizes.FootUnder(sizes.Thigh).Flat).Paired(Bones.RightFoot),
            new UnicornHair(Body, skin.Hair, detail).Whole());
    }

    /// <summary>A cone with one ridge that winds up it; the rows wind with the ridge, which keeps it smooth.</summary>
    static Shape Horn(PetSkin skin, PetDetail detail)
    {
        const float Height = 0.58f, Radius = 0.122f, Turns = 5.2f;
        var (steps, across) = detail == PetDetail.Full ? (56, 4) : (32, 2);
        var groove = skin.Horn * Color.Hex(0xFFDFB4);
        return Sheet(steps, across, (u, v) =>
            {
                // One turn of u adds as much as v from 0 to 1, so each strip's upper edge meets
                // the next turn's lower edge. It starts at -1.6 / 3.6 = -0.44, sunk below the
                // base, and stops at 1, the tip.
                var rise = Math.Min(1, (u * Turns + v - 1.6f) / (Turns - 1.6f));
                // The inner Min keeps the sunk part from widening. The sine is 0 at both edges, so
                // neighbouring turns share a groove at 0.84 of the radius.
                var radius = Radius * MathF.Pow(Math.Min(1, 1 - rise), 0.7f) * (0.84f + 0.2f * MathF.Sin(v * MathF.PI));
                var (sin, cos) = MathF.SinCos(u * Turns * MathF.Tau);
                return new Vector3(cos * radius, rise * Height, sin * radius);
            })
            .Select(point => point with
            {
                Color = Color.Mix(groove, skin.Horn.Lighter(0.15f + point.Uv.X * 0.3f),
                    1.4f * MathF.Sin(point.Uv.Y * MathF.PI)),
            });
    }

    /// <summary>A plump leaf, cupped towards +z.</summary>
    static Shape Ear(PetSkin skin, int sides)
    {
        var leaf = Puff(Contour.Drop(0.3f, 0.44f, sides + 8), 0.16f).Paint(skin.Coat);
        var lining = Puff(Contour.Drop(0.17f, 0.29f, sides + 6), 0.07f, rings: 2).Gradient(skin.Blush, skin.Muzzle);
        // Leaf and lining bend together, so the lining stays in front: 0.15 from the middle, both
        // move 0.05 forwards.
        return (leaf + lining.At(0, 0.01f, 0.056f)).Warp(p => p with { Z = p.Z + 2.2f * p.X * p.X }).At(0, 0.15f, 0);
    }

    Shape Hoof(PetSkin skin, int sides)
    {
        var radius = Body.Sizes.LegRadius;
        // Flares to 1.24 leg radii at the sole, then turns inwards at the top to end within the
        // leg's radius.
        Vector2[] profile = [new(0, 0), new(radius * 1.24f, 0), new(radius * 1.1f, 0.15f), new(radius * 0.7f, 0.15f)];
        return Lathe(profile, round: 0.035f, sides + 4).Gradient(skin.Hooves, skin.Hooves.Lighter(0.3f));
    }
}
