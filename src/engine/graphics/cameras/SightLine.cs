namespace Prindle.Engine;

/// <summary>
/// Something that nothing between it and the camera may hide. Surfaces that lie within <paramref name="Radius"/> of
/// the line from the eye to <paramref name="Point"/>, and short of the last <paramref name="Clearance"/> before it,
/// are drawn as a thin veil, through which it shows; the thing itself, inside the clearance, is drawn whole.
/// </summary>
public readonly record struct SightLine(Vector3 Point, float Radius, float Clearance)
{
    /// <summary>Points along the line at which a box is tried: closer together than the radius on any street.</summary>
    const int Samples = 16;

    /// <summary>
    /// Whether some of a box may come into the thinned part of the line from an eye. A veil costs more than a solid,
    /// so only what may be thinned is drawn so: not the thing itself, which lies wholly past the thinned part.
    /// </summary>
    public bool Crosses(Vector3 eye, Bounds box)
    {
        var line = Point - eye;
        float length = line.Length();
        if (length <= Clearance)
            return false;

        var way = line / length;
        float nearest = Vector3.Dot(box.Centre - eye, way) - Vector3.Dot(box.Size / 2, Vector3.Abs(way));
        if (nearest >= length - Clearance)
            return false;

        var end = eye + way * (length - Clearance);
        for (int i = 0; i <= Samples; i++)
        {
            var point = Vector3.Lerp(eye, end, (float)i / Samples);
            if (Vector3.DistanceSquared(point, Vector3.Clamp(point, box.Min, box.Max)) < Radius * Radius)
                return true;
        }

        return false;
    }
}
