namespace Prindle.Engine;

/// <summary>One straight edge of a piece of ground or of a flat shape, which lies to its left.</summary>
readonly record struct Fence(Vector2 From, Vector2 To)
{
    public Vector2 Along => To - From;

    /// <summary>The unit direction from the fence onto the ground.</summary>
    public Vector2 Inward => Vector2.Normalize(new Vector2(-Along.Y, Along.X));

    public Vector2 Nearest(Vector2 point) =>
        From + Along * Math.Clamp(Vector2.Dot(point - From, Along) / Along.LengthSquared(), 0, 1);

    /// <summary>Where the segment meets this fence, if it does.</summary>
    public Vector2? Crossing(Vector2 start, Vector2 end)
    {
        var step = end - start;
        float slant = Vector2.Cross(step, Along);
        if (slant == 0)
            return null;
        float alongStep = Vector2.Cross(From - start, Along) / slant;
        float alongFence = Vector2.Cross(From - start, step) / slant;
        return alongStep is >= 0 and <= 1 && alongFence is >= 0 and <= 1 ? start + step * alongStep : null;
    }
}
