namespace Prindle.Engine;

/// <summary>
/// The blurred outline of a model seen from above, darkest under the parts that come nearest the ground.
/// </summary>
/// <param name="Picture">White with the shadow in its alpha; its columns run along x and its rows along z.</param>
/// <param name="Area">What the picture covers of the model's own x and z.</param>
/// <param name="Floor">The model's own y on which it stands.</param>
sealed record Footprint(Texture Picture, Rect Area, float Floor)
{
    const int MostCells = 192, BlurCells = 2, BlurPasses = 2, MarginCells = BlurCells * BlurPasses + 1;
    const float CellsPerSide = 14, CellsPerHeight = 14, ShadeAtTheTop = 0.55f;

    // A model whose origin is this near its underside stands on the origin, with the rest sunk into the ground.
    const float MostSunk = 0.2f;

    /// <summary>A disc of radius 1.</summary>
    public static Footprint Round { get; } = MakeRound();

    /// <param name="parts">Each mesh with the matrix that takes it into the model's own coordinates.</param>
    public static Footprint Of(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placing)> parts)
    {
        var box = parts.Select(part => part.Mesh.Bounds.Transformed(part.Placing)).Aggregate((a, b) => a.Join(b));
        var (size, height) = (box.Size.XZ, Math.Max(box.Size.Y, 1e-4f));
        float longer = Math.Max(Math.Max(size.X, size.Y), 1e-4f);
        float cell = Math.Max(Math.Min(longer / CellsPerSide, height / CellsPerHeight), longer / MostCells);
        var (columns, rows) = ((int)(size.X / cell) + 1 + 2 * MarginCells, (int)(size.Y / cell) + 1 + 2 * MarginCells);
        var area = Rect.Around(box.Centre.XZ, new Vector2(columns, rows) * cell);

        var shade = new float[rows, columns];
        foreach (var (mesh, placing) in parts)
        {
            var points = Array.ConvertAll(mesh.Positions, position => ToGrid(Vector3.Transform(position, placing)));
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                Stamp(shade, points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]]);
        }

        for (int pass = 0; pass < 2 * BlurPasses; pass++)
            shade = BlurRowsIntoColumns(shade);

        bool standsOnOrigin = box.Min.Y < 0 && -box.Min.Y < height * MostSunk;
        return new Footprint(Paint(columns, rows, (x, y) => shade[y, x]), area, standsOnOrigin ? 0 : box.Min.Y);

        Vector3 ToGrid(Vector3 point) =>
            new((point.XZ - area.Min) / cell, Maths.Mix(1, ShadeAtTheTop, (point.Y - box.Min.Y) / height));
    }

    static Footprint MakeRound()
    {
        const int Side = 48;
        const float Reach = 1.35f, Core = 0.35f;
        var picture = Paint(Side, Side, (x, y) =>
        {
            float radius = ((new Vector2(x, y) + new Vector2(0.5f)) / Side * 2 - Vector2.One).Length() * Reach;
            return Maths.Smooth(Maths.Fraction(Reach, Core, radius));
        });
        return new Footprint(picture, Rect.Around(Vector2.Zero, new Vector2(2 * Reach)), 0);
    }

    /// <summary>Darkens the cells that a triangle touches; x and y are in cells and z is the shade.</summary>
    static void Stamp(float[,] shade, Vector3 a, Vector3 b, Vector3 c)
    {
        // Sampling it finely, rather than filling it, also catches walls, which have no area from above.
        float longest = Math.Max((b - a).XY.Length(), Math.Max((c - a).XY.Length(), (c - b).XY.Length()));
        int steps = (int)(longest * 2) + 1;
        for (int i = 0; i <= steps; i++)
        {
            for (int j = 0; i + j <= steps; j++)
            {
                var point = a + ((b - a) * i + (c - a) * j) / steps;
                ref float cell = ref shade[(int)point.Y, (int)point.X];
                cell = Math.Max(cell, point.Z);
            }
        }
    }

    /// <summary>Blurs along each row and swaps rows for columns, so that two calls blur both ways.</summary>
    static float[,] BlurRowsIntoColumns(float[,] shade)
    {
        var (rows, columns) = (shade.GetLength(0), shade.GetLength(1));
        var blurred = new float[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                for (int near = Math.Max(column - BlurCells, 0); near <= column + BlurCells && near < columns; near++)
                    blurred[column, row] += shade[row, near] / (2 * BlurCells + 1);
            }
        }

        return blurred;
    }

    static Texture Paint(int width, int height, Func<int, int, float> shadeAt)
    {
        var picture = new Texture(width, height);
        for (int i = 0; i < width * height; i++)
        {
            byte shade = (byte)(Maths.Clamp01(shadeAt(i % width, i / width)) * byte.MaxValue);
            picture.Pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill(shade);
        }

        return picture;
    }
}
