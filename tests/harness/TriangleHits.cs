namespace Prindle.Harness;

/// <summary>Where a ray meets a drawn triangle, as an eye looking along it would see the triangle.</summary>
public static class TriangleHits
{
    /// <summary>The distance along the ray to the triangle, if the ray crosses it in front of its origin.</summary>
    public static float? Along(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(ray.Direction, ac);
        float det = Vector3.Dot(ab, across);
        if (MathF.Abs(det) < 1e-9f)
            return null;
        var fromA = ray.Origin - a;
        float u = Vector3.Dot(fromA, across) / det;
        if (u < 0 || u > 1)
            return null;
        var up = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(ray.Direction, up) / det;
        if (v < 0 || u + v > 1)
            return null;
        float t = Vector3.Dot(ac, up) / det;
        return t > 0 ? t : null;
    }
}
