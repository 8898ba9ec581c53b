namespace Prindle.Walk;

/// <summary>The mark that a paint tool leaves.</summary>
/// <param name="Radius">Its size on the car.</param>
/// <param name="Cover">How thickly it paints, from 0 to 1, at each point of a circle of radius 1.</param>
public sealed record Nib(float Radius, Func<Vector2, float> Cover)
{
    /// <summary>The width on the car over which a crisp edge fades: about a texel.</summary>
    const float Feather = 0.01f;

    public static Nib Round(float radius) => Crisp(radius, point => 1 - point.Length());

    public static Nib Misty(float radius) => new(radius, point => 0.3f * Maths.Smooth(1 - point.Length()));

    public static Nib Star(float radius) => Crisp(radius, point =>
    {
        const float Slice = MathF.Tau / 5, Bluntness = 0.5f;
        float fromTip = MathF.Abs(Maths.Wrap(MathF.Atan2(point.X, point.Y) + Slice / 2, Slice) - Slice / 2);
        return MathF.Sin(Bluntness) - point.Length() * MathF.Sin(fromTip + Bluntness);
    });

    /// <summary>A square on its corner, with a disc on each of its upper sides.</summary>
    public static Nib Heart(float radius) => Crisp(radius, point =>
    {
        const float Half = 0.72f, Drop = 0.08f;
        var folded = new Vector2(MathF.Abs(point.X), point.Y + Drop);
        float inSquare = Half - folded.X - MathF.Abs(folded.Y);
        return Math.Max(inSquare / MathF.Sqrt(2), Half / MathF.Sqrt(2) - (folded - new Vector2(Half / 2)).Length());
    });

    /// <summary>From how far inside its outline each point is.</summary>
    static Nib Crisp(float radius, Func<Vector2, float> depth) =>
        new(radius, point => Maths.Clamp01(depth(point) * radius / Feather));
}
