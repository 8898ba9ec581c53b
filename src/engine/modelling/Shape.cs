namespace Prindle.Engine;

/// <summary>
/// A coloured surface in the making. Begin with <see cref="Shapes"/>, paint, place and add shapes together, and end
/// with <see cref="ToMesh"/>: however many parts it has, it is one draw call. A shape never changes; every call gives
/// a new one, so a part can be used again. Calls apply in the order written, about the origin: scale, turn, then place.
/// </summary>
public sealed class Shape
{
    Bounds? bounds;

    internal Shape(ShapePoint[] points, int[] triangles) => (PointArray, TriangleArray) = (points, triangles);

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => TriangleArray.Length / 3;

    public Bounds Bounds => bounds ??= Bounds.Around(Array.ConvertAll(PointArray, point => point.Position));

    internal ShapePoint[] PointArray { get; }

    internal int[] TriangleArray { get; }

    internal Vector3 Min => Bounds.Min;

    internal Vector3 Max => Bounds.Max;

    internal Vector3 Size => Bounds.Size;

    public static Shape operator +(Shape one, Shape other) => Merge([one, other]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moved by an offset.</summary>
    public Shape At(Vector3 offset) => Select(point => point with { Position = point.Position + offset });

    /// <summary>Turned about the origin, in degrees: about z, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.FromAngles(x, y, z));

    public Shape Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn));

    /// <summary>Turned so that what pointed up points that way.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Rotations.Between(Vector3.UnitY, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretched along each axis; a negative factor reflects it.</summary>
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moved up or down to stand on y = 0.</summary>
    public Shape Grounded() => At(0, -Min.Y, 0);

    /// <summary>Centred on the origin and scaled so that its longest side is <paramref name="size"/>.</summary>
    public Shape Fitted(float size) => At(-Bounds.Centre).Scaled(size / Math.Max(Size.X, Math.Max(Size.Y, Size.Z)));

    /// <summary>It and its reflection on the other side of x = 0.</summary>
    public Shape MirrorX() => this + Scaled(-1, 1, 1);

    /// <summary>It and its reflection on the other side of z = 0; after <see cref="MirrorX"/>, four legs.</summary>
    public Shape MirrorZ() => this + Scaled(1, 1, -1);

    /// <summary>A row of copies, each a step from the last, centred on where it is.</summary>
    public Shape Repeat(int count, float stepX, float stepY, float stepZ) =>
        Shapes.Many(count, i => At(new Vector3(stepX, stepY, stepZ) * (i - (count - 1) / 2f)));

    /// <summary>Copies evenly round the y axis, each <paramref name="radius"/> out along its own +z.</summary>
    public Shape Ring(int count, float radius = 0) =>
        Shapes.Many(count, i => At(0, 0, radius).Turned(0, 360f * i / count, 0));

    /// <summary>Seen from within instead of from outside: a sky, a room, the inside of a bowl.</summary>
    public Shape InsideOut() => Select(point => point with { Normal = -point.Normal }).Rewound();

    /// <summary>Seen from both sides, for something with no thickness.</summary>
    public Shape TwoSided() => this + InsideOut();

    public Shape Transformed(Matrix4x4 matrix)
    {
        // The cofactors carry normals correctly even through a scale of zero.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (yz, zx, xy) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var hand = Vector3.Dot(x, yz) < 0 ? -1 : 1;
        var moved = Select(point => point with
        {
            Position = Vector3.Transform(point.Position, matrix),
            Normal = ShapePoint.Unit(hand * (yz * point.Normal.X + zx * point.Normal.Y + xy * point.Normal.Z)),
        });
        return hand < 0 ? moved.Rewound() : moved;
    }

    /// <summary>The same triangles with every point changed: for whatever the other calls do not cover.</summary>
    public Shape Select(Func<ShapePoint, ShapePoint> change)
    {
        var points = new ShapePoint[PointArray.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = change(PointArray[i]);
        return new Shape(points, TriangleArray);
    }

    /// <summary>A new mesh. Scenes take theirs from <see cref="Meshes.Get"/>, which makes each only once.</summary>
    public Mesh ToMesh() => new()
    {
        Positions = Array.ConvertAll(PointArray, point => point.Position),
        Normals = Array.ConvertAll(PointArray, point => point.Normal),
        Colors = Array.ConvertAll(PointArray, point => point.Color),
        Uvs = Array.ConvertAll(PointArray, point => point.Uv),
        Indices = [.. TriangleArray],
        Skin = ShapeSkinning.WeightsOf(PointArray),
    };

    internal static Shape Merge(Shape[] parts)
    {
        var points = new ShapePoint[parts.Sum(part => part.PointArray.Length)];
        var triangles = new int[parts.Sum(part => part.TriangleArray.Length)];
        var (firstPoint, next) = (0, 0);
        foreach (var part in parts)
        {
            part.PointArray.CopyTo(points, firstPoint);
            foreach (var corner in part.TriangleArray)
                triangles[next++] = firstPoint + corner;
            firstPoint += part.PointArray.Length;
        }
        return new Shape(points, triangles);
    }

    /// <summary>The outward normal of the triangle that starts at that index, twice as long as its area.</summary>
    internal Vector3 FaceNormal(int first)
    {
        return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));

        Vector3 Corner(int i) => PointArray[TriangleArray[first + i]].Position;
    }

    Shape Rewound() => new(PointArray, [.. Enumerable.Reverse(TriangleArray)]);
}
