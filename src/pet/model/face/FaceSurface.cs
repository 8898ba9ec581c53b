namespace Prindle.Pet;

/// <summary>
/// The front of a head as a map to draw on. A place on it is in degrees of the skull from straight ahead: x to the
/// pet's right and y up. Cheeks and muzzle only push the map forwards, so from the front they distort nothing.
/// </summary>
sealed class FaceSurface
{
    const int Step = 3, Columns = 22, Rows = 33, Lowest = -51;

    /// <summary>The map keeps this far inside the skull's outline, where the skin would be edge-on.</summary>
    const float Rim = 0.93f;

    readonly (Vector3 Position, Vector3 Normal)[] rightHalf = new (Vector3, Vector3)[Columns * Rows];

    public FaceSurface(PetBody body)
    {
        var sizes = body.Sizes;
        for (var i = 0; i < rightHalf.Length; i++)
        {
            var radians = new Vector3(i % Columns * Step, Lowest + i / Columns * Step, 0) * Maths.ToRadians;
            var onSkull = (radians with { X = MathF.Sin(radians.X) }).NoLongerThan(Rim);
            onSkull.Z = MathF.Sqrt(1 - onSkull.LengthSquared());
            var point = body.Clay.Surface(sizes.Head + onSkull * sizes.HeadSize / 2, Vector3.UnitZ);
            rightHalf[i] = (point.Position - sizes.JointOf(Bones.Head), point.Normal);
        }
    }

    /// <summary>The point of the skin at a place, in the space of the head bone.</summary>
    public (Vector3 Position, Vector3 Normal) At(Vector2 place)
    {
        var x = Math.Min(MathF.Abs(place.X) / Step, Columns - 1.001f);
        var y = Math.Clamp((place.Y - Lowest) / Step, 0, Rows - 1.001f);
        var corner = (int)y * Columns + (int)x;
        var below = Mix(rightHalf[corner], rightHalf[corner + 1], x % 1);
        var above = Mix(rightHalf[corner + Columns], rightHalf[corner + Columns + 1], x % 1);
        var (position, normal) = Mix(below, above, y % 1);
        var side = new Vector3(place.X < 0 ? -1 : 1, 1, 1);
        return (position * side, normal * side);
    }

    static (Vector3, Vector3) Mix(
        (Vector3 Position, Vector3 Normal) from, (Vector3 Position, Vector3 Normal) to, float share) =>
        (Vector3.Lerp(from.Position, to.Position, share), Vector3.Lerp(from.Normal, to.Normal, share));
}
