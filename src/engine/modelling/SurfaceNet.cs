/*
 * Turns a clay's distance function into a triangle mesh, negative distances being inside. Trace
 * runs the steps in the order they need: the constructor lays out the grid, Sample fills the field
 * of distances, and Weave reads it to make points and triangles. Weave walks the cells with x
 * fastest, so when it joins a cell to its lower neighbours, their points are already in
 * pointOfCell.
 */
using System.Runtime.CompilerServices;

namespace Prindle.Engine;

/// <summary>
/// Finds the surface of clay on a grid. Each cell that the surface passes through gets one point, and each grid edge
/// that it crosses gets a quad between the four cells around that edge. Blocks of the grid far from the surface are
/// filled from one sample.
/// </summary>
sealed class SurfaceNet
{
    const int Block = 3;

    readonly Clay clay;
    readonly float cell;
    readonly Vector3 origin;
    readonly int width, height, depth;
    readonly float[] field;
    /// <summary>
    /// Index into points for each cell, keyed by its lowest corner. Cells without a crossing keep
    /// 0, so read it only for cells around a crossed edge.
    /// </summary>
    readonly int[] pointOfCell;
    readonly List<ShapePoint> points = [];
    readonly List<int> triangles = [];

    SurfaceNet(Clay clay, Vector3 min, Vector3 max, float cell)
    {
        (this.clay, this.cell) = (clay, cell);
        // The count is cut to whole cells, and the 4 leaves a margin of 1 to 1.5 cells on each
        // side: an extent of 10 cells gets 14 corners, so 13 cells.
        var cells = (max - min) / cell;
        (width, height, depth) = ((int)cells.X + 4, (int)cells.Y + 4, (int)cells.Z + 4);

        // Centred, so that symmetrical clay gets a symmetrical surface.
        origin = (min + max - new Vector3(width - 1, height - 1, depth - 1) * cell) / 2;
        field = new float[width * height * depth];
        pointOfCell = new int[field.Length];
    }

    public static Shape Trace(Clay clay, Vector3 min, Vector3 max, float cell)
    {
        var net = new SurfaceNet(clay, min, max, cell);
        net.Sample();
        net.Weave();
        return new Shape([.. net.points], [.. net.triangles]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Sample()
    {
        // This is 3.6 cells, while a block's furthest corner is about 1.7 from its middle. If
        // distance changes no faster than position, a block filled from one sample has the right
        // sign throughout.
        var near = cell * Block * 1.2f;
        for (var z = 0; z < depth; z += Block)
        {
            for (var y = 0; y < height; y += Block)
            {
                for (var x = 0; x < width; x += Block)
                {
                    var middle = clay.Distance(Corner(x + 1, y + 1, z + 1));
                    for (var i = 0; i < Block * Block * Block; i++)
                    {
                        // Counts through the block with x fastest: i = 14 gives offsets 2, 1, 1.
                        var (px, py, pz) = (x + i % Block, y + i / Block % Block, z + i / (Block * Block));
                        if (px < width && py < height && pz < depth)
                            field[Index(px, py, pz)] =
                                MathF.Abs(middle) > near ? middle : clay.Distance(Corner(px, py, pz));
                    }
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Weave()
    {
        var (right, up, ahead) = (1, width, width * height);
        for (var z = 0; z < depth - 1; z++)
        {
            for (var y = 0; y < height - 1; y++)
            {
                for (var x = 0; x < width - 1; x++)
                {
                    if (Crossing(x, y, z) is not { } crossing)
                        continue;
                    var i = Index(x, y, z);
                    pointOfCell[i] = points.Count;
                    points.Add(clay.PointNear(crossing, cell));
                    // Quads reach back one cell along two axes, which these border cells lack.
                    if (x == 0 || y == 0 || z == 0)
                        continue;
                    // The axes are passed in cyclic order, so that one winding rule in Quad suits
                    // all three.
                    Quad(i, right, up, ahead);
                    Quad(i, up, ahead, right);
                    Quad(i, ahead, right, up);
                }
            }
        }
    }

    /// <summary>The mean of the places where the surface crosses the cell's twelve edges, if it does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3? Crossing(int x, int y, int z)
    {
        Span<float> values = stackalloc float[8];
        var inside = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            values[corner] = field[Index(x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2))];
            inside += values[corner] < 0 ? 1 : 0;
        }
        if (inside is 0 or 8)
            return null;

        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        {
            for (var step = 1; step < 8; step <<= 1)
            {
                // Where the bit is already set, to equals from and is skipped, so each edge counts
                // once.
                var to = from | step;
                if (values[from] < 0 == values[to] < 0)
                    continue;
                // Values of -1 and 3 cross at -1 / -4, a quarter of the way along.
                sum += Vector3.Lerp(Offset(from), Offset(to), values[from] / (values[from] - values[to]));
                count++;
            }
        }
        return Corner(x, y, z) + sum / count * cell;

        static Vector3 Offset(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);
    }

    void Quad(int i, int along, int first, int second)
    {
        if (field[i] < 0 == field[i + along] < 0)
            return;
        var (a, b, c, d) =
            (pointOfCell[i - first - second], pointOfCell[i - second], pointOfCell[i], pointOfCell[i - first]);
        // The edge leads into the clay here instead of out of it, so the winding is reversed.
        if (field[i] >= 0)
            (b, d) = (d, b);
        // Splits along the shorter diagonal; rotating the corners keeps the winding.
        if (Gap(a, c) > Gap(b, d))
            (a, b, c, d) = (b, c, d, a);
        triangles.AddRange(a, b, c, a, c, d);
    }

    float Gap(int one, int other) => Vector3.Distance(points[one].Position, points[other].Position);

    int Index(int x, int y, int z) => x + width * (y + height * z);

    Vector3 Corner(int x, int y, int z) => origin + new Vector3(x, y, z) * cell;
}
