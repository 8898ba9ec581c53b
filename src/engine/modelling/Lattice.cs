namespace Prindle.Engine;

/// <summary>Sews rows and columns of points into triangles. The outside is cross(along rows, along columns).</summary>
static class Lattice
{
    /// <summary>Points nearer than this, as a share of the shape's size, are one point.</summary>
    const float Sameness = 1e-5f;

    /// <summary>
    /// A sheet of <paramref name="columns"/> by <paramref name="rows"/> cells, so one more point each way.
    /// </summary>
    public static Shape Sew(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var stride = columns + 1;
        var points = new ShapePoint[stride * (rows + 1)];
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            var (position, normal) = pointAt(column, row);
            points[i] = new ShapePoint(position, normal) { Uv = new((float)column / columns, (float)row / rows) };
        }

        var triangles = new List<int>(6 * columns * rows);
        for (var row = 0; row < rows; row++)
        {
            for (var corner = row * stride; corner < row * stride + columns; corner++)
            {
                AddUnlessCollapsed(corner, corner + stride, corner + 1);
                AddUnlessCollapsed(corner + 1, corner + stride, corner + stride + 1);
            }
        }
        return new Shape(points, [.. triangles]);

        void AddUnlessCollapsed(int a, int b, int c)
        {
            var (ab, ac) = (points[b].Position - points[a].Position, points[c].Position - points[a].Position);
            if (Vector3.Cross(ab, ac).Length() > Sameness * (ab.LengthSquared() + ac.LengthSquared()))
                triangles.AddRange(a, b, c);
        }
    }

    /// <summary>The same sheet with normals worked out from its triangles, smooth across seams and poles.</summary>
    public static Shape SewSmooth(int columns, int rows, Func<int, int, Vector3> positionAt)
    {
        var sheet = Sew(columns, rows, (column, row) => (positionAt(column, row), Vector3.UnitY));
        var (points, triangles) = (sheet.PointArray, sheet.TriangleArray);
        var tolerance = Sameness * sheet.Size.Length();
        var stride = columns + 1;

        var twin = new int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            twin[i] = column > 0 && Coincide(i, row * stride) ? twin[row * stride]
                : row > 0 && Coincide(i, column) ? twin[column]
                : i;
        }

        var sums = new Vector3[points.Length];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var normal = sheet.FaceNormal(i);
            foreach (var corner in triangles.AsSpan(i, 3))
                sums[twin[corner]] += normal;
        }
        for (var i = 0; i < points.Length; i++)
            points[i].Normal = ShapePoint.Unit(sums[twin[i]]);
        return sheet;

        bool Coincide(int a, int b) => Vector3.Distance(points[a].Position, points[b].Position) <= tolerance;
    }
}
