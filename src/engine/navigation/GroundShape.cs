namespace Prindle.Engine;

/// <summary>A closed polygon on the ground, in world x and z, wound either way.</summary>
public sealed class GroundShape
{
    const int CircleSides = 10;

    /// <param name="corners">At least three (x, z) points; the edges must not cross each other.</param>
    public GroundShape(params Vector2[] corners)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 3);
        float doubleArea = 0;
        for (int i = 0; i < corners.Length; i++)
            doubleArea += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        Corners = [.. corners];
        if (doubleArea < 0)
            Array.Reverse(Corners);
    }

    /// <summary>Anticlockwise, so that the inside is to the left of every edge.</summary>
    internal Vector2[] Corners { get; }

    public static GroundShape Rectangle(float minX, float minZ, float maxX, float maxZ) =>
        new(new(minX, minZ), new(maxX, minZ), new(maxX, maxZ), new(minX, maxZ));

    /// <summary>A polygon that just holds the circle.</summary>
    public static GroundShape Circle(float x, float z, float radius)
    {
        float reach = radius / MathF.Cos(MathF.PI / CircleSides);
        var corners = new Vector2[CircleSides];
        for (int i = 0; i < CircleSides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / CircleSides);
            corners[i] = new Vector2(x + cos * reach, z + sin * reach);
        }
        return new GroundShape(corners);
    }

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        var a = Corners[^1];
        foreach (var b in Corners)
        {
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
            a = b;
        }
        return inside;
    }
}
