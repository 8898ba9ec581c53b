/*
 * Picks places on a shape's triangles and lays one shape over another. Scatter draws random places
 * weighted by area, each blended from its triangle's corners, so it carries their colour, uv and
 * bones too. Drape has FacesNear narrow the surface to candidate faces once for the whole cloth,
 * then tries Hit with each cloth point on those faces. No state is kept between calls, and the
 * shapes passed in stay unchanged.
 */
namespace Prindle.Engine;

/// <summary>Finds places on the surface of a shape.</summary>
static class ShapeSurface
{
    /// <summary>Fixed, so that a model is the same in every run.</summary>
    const int Seed = 0;

    /// <summary>
    /// Ends the search when the gap or the filter leaves too little room, so callers may get fewer
    /// points than they asked for: 10 wanted means at most 120 tries.
    /// </summary>
    const int TriesPerPoint = 12;

    /// <summary>Points spread evenly by area and no nearer to each other than <paramref name="gap"/>.</summary>
    public static List<ShapePoint> Scatter(
        Shape shape, int count, float gap, Func<ShapePoint, bool>? where = null)
    {
        var (points, triangles) = (shape.PointArray, shape.TriangleArray);
        // Running totals, in doubled areas, which is harmless as only proportions count. With
        // totals 2 and 6, a draw of 3 falls between them, and the complement of the search result
        // gives face 1.
        var areaUpTo = new float[shape.TriangleCount];
        var area = 0f;
        for (var i = 0; i < areaUpTo.Length; i++)
            areaUpTo[i] = area += shape.FaceNormal(3 * i).Length();

        var random = new Random(Seed);
        var found = new List<ShapePoint>();
        for (var tries = count * TriesPerPoint; tries > 0 && found.Count < count && area > 0; tries--)
        {
            var place = Array.BinarySearch(areaUpTo, random.NextSingle() * area);
            var first = 3 * (place < 0 ? ~place : place);
            var onEdge = ShapePoint.Between(points[triangles[first + 1]], points[triangles[first + 2]],
                random.NextSingle());
            // The square root keeps the spread even: a quarter of the draws fall below 0.5,
            // matching the quarter of the triangle's area nearest its first corner.
            var point = ShapePoint.Between(points[triangles[first]], onEdge, MathF.Sqrt(random.NextSingle()));
            if (where?.Invoke(point) != false
                && found.TrueForAll(other => Vector3.Distance(other.Position, point.Position) >= gap))
                found.Add(point);
        }
        return found;
    }

    /// <summary>
    /// Slides each point of <paramref name="cloth"/> along a direction, at most <paramref name="reach"/> either way, to
    /// just above the first face of <paramref name="onto"/> that looks at it. Triangles that miss are dropped.
    /// </summary>
    public static Shape Drape(Shape cloth, Shape onto, Vector3 direction, float lift, float reach)
    {
        var faces = FacesNear(cloth, onto, direction, reach);
        var points = (ShapePoint[])cloth.PointArray.Clone();
        var landed = new bool[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (origin, nearest) = (points[i].Position, reach);
            foreach (var face in faces)
            {
                if (Hit(onto, face, origin, direction) is not { } hit)
                    continue;
                // Signed, and a true length only if the direction is a unit vector; negative means
                // the surface lies behind the point.
                var distance = Vector3.Dot(hit.Position - origin, direction);
                if (distance > nearest || distance < -reach)
                    continue;
                (nearest, landed[i]) = (distance, true);
                // Normal, uv and bones come from the surface, so the cloth bends and moves with
                // it; only the colour stays its own.
                points[i] = hit with { Position = hit.Position + hit.Normal * lift, Color = points[i].Color };
            }
        }
        var whole = cloth.TriangleArray.Chunk(3).Where(corners => Array.TrueForAll(corners, corner => landed[corner]));
        return new Shape(points, [.. whole.SelectMany(corners => corners)]);
    }

    static List<int> FacesNear(Shape cloth, Shape onto, Vector3 direction, float reach)
    {
        var sweep = Vector3.Abs(direction) * reach;
        var (min, max) = (cloth.Min - sweep, cloth.Max + sweep);
        var (points, triangles) = (onto.PointArray, onto.TriangleArray);
        var faces = new List<int>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) =
                (points[triangles[i]].Position, points[triangles[i + 1]].Position, points[triangles[i + 2]].Position);
            // The facing test also drops edge-on and collapsed faces, for which the shares in Hit
            // would sum to zero.
            if (Vector3.LessThanOrEqualAll(Vector3.Min(a, Vector3.Min(b, c)), max)
                && Vector3.GreaterThanOrEqualAll(Vector3.Max(a, Vector3.Max(b, c)), min)
                && Vector3.Dot(onto.FaceNormal(i), direction) < 0)
                faces.Add(i);
        }
        return faces;
    }

    static ShapePoint? Hit(Shape shape, int face, Vector3 origin, Vector3 direction)
    {
        const float Slack = 1e-4f;
        var (points, triangles) = (shape.PointArray, shape.TriangleArray);
        var (a, b, c) = (triangles[face], triangles[face + 1], triangles[face + 2]);
        var (toA, toB, toC) = (points[a].Position - origin, points[b].Position - origin, points[c].Position - origin);
        // Each corner's share of the hit point. Shares of 0.5, 0.25 and 0.25 give the middle of
        // edge bc, then halfway from there to a.
        var shares = new Vector3(Vector3.Dot(Vector3.Cross(toB, toC), direction),
            Vector3.Dot(Vector3.Cross(toC, toA), direction), Vector3.Dot(Vector3.Cross(toA, toB), direction));
        shares /= Vector3.Sum(shares);
        // The slack keeps a line through a shared edge from slipping between both faces.
        if (!Vector3.GreaterThanOrEqualAll(shares, new Vector3(-Slack)))
            return null;
        var onEdge = ShapePoint.Between(points[b], points[c], shares.Z / Math.Max(shares.Y + shares.Z, Slack));
        return ShapePoint.Between(onEdge, points[a], shares.X);
    }
}
