namespace Prindle.Pet;

/// <summary>
/// Draws flat shapes onto a head, layer over layer, as one mesh. The first drawing makes the mesh; later ones must
/// draw the same shapes in the same order and only move its vertices, so what is hidden is drawn with no size.
/// </summary>
sealed class FacePen(FaceSurface surface)
{
    /// <summary>Heights over the skin, enough to clear the facets of what lies below.</summary>
    const float FirstLift = 0.006f, LayerLift = 0.0035f;

    readonly List<Vector3> positions = [], normals = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];
    Mesh? mesh;

    /// <summary>Later layers cover earlier ones.</summary>
    public int Layer { get; set; }

    /// <summary>Fills an opening, shading from its lower edge to its upper one.</summary>
    public void Fill(Opening opening, Color lower, Color upper)
    {
        const int Rows = 5;
        var first = positions.Count;
        for (var row = 0; row <= Rows; row++)
        {
            var share = (float)row / Rows;
            var color = Color.Mix(lower, upper, share * share);
            for (var i = 0; i < Opening.Stations; i++)
                Put(Vector2.Lerp(opening.OnEdge(opening.Lower, i), opening.OnEdge(opening.Upper, i), share), color);
        }
        Sew(first, Opening.Stations, Rows);
    }

    /// <summary>
    /// A figure of radius 1, placed in an opening's units and, unless it is free, hidden by its edges.
    /// </summary>
    public void Patch(Opening within, Contour figure, Vector2 centre, Vector2 radii, Color lower, Color upper,
        int rings = 1, bool free = false)
    {
        var rim = figure.Points;
        var first = positions.Count;
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var i = 0; i <= rim.Length; i++)
            {
                var point = centre + rim[i % rim.Length] * radii * ring / rings;
                point = free ? point : within.Confine(point);
                var height = Maths.Fraction(centre.Y - 0.8f * radii.Y, centre.Y + 0.5f * radii.Y, point.Y);
                Put(within.OnFace(point), Color.Mix(lower, upper, height));
            }
        }
        Sew(first, rim.Length + 1, rings, isFan: true);
    }

    /// <summary>A <see cref="Stroke"/> along one edge of an opening.</summary>
    public void Edge(Opening opening, float[] edge, float startWidth, float middleWidth, float endWidth, Color color)
    {
        Span<Vector2> line = stackalloc Vector2[Opening.Stations];
        for (var i = 0; i < line.Length; i++)
            line[i] = opening.OnEdge(edge, i);
        Stroke(line, startWidth, middleWidth, endWidth, color);
    }

    /// <summary>A line through places on the face, whose width passes through the three given ones.</summary>
    public void Stroke(ReadOnlySpan<Vector2> line, float startWidth, float middleWidth, float endWidth, Color color)
    {
        var first = positions.Count;
        var last = line.Length - 1;
        for (var side = -1; side <= 1; side += 2)
        {
            // One station beyond each end rounds the line off.
            for (var station = -1; station <= line.Length; station++)
            {
                var i = Math.Clamp(station, 0, last);
                var share = (float)i / last;
                var width = float.Lerp(share < 0.5f ? startWidth : endWidth, middleWidth, MathF.Sin(share * MathF.PI));
                var along = (line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)]).Direction * width / 2;
                var across = new Vector2(-along.Y, along.X) * side;
                Put(line[i] + (station == i ? across : across * 0.45f + along * 0.85f * (station - i)), color);
            }
        }
        Sew(first, line.Length + 2, 1);
    }

    /// <summary>Ends a drawing. It is the same mesh every time.</summary>
    public Mesh Finish()
    {
        mesh ??= new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Indices = [.. triangles]
        };
        positions.CopyTo(mesh.Positions);
        normals.CopyTo(mesh.Normals);
        colors.CopyTo(mesh.Colors);
        mesh.Changed();
        positions.Clear();
        normals.Clear();
        colors.Clear();
        return mesh;
    }

    void Put(Vector2 place, Color color)
    {
        var (position, normal) = surface.At(place);
        positions.Add(position + normal * FirstLift + Vector3.UnitZ * (Layer * LayerLift));
        normals.Add(normal);
        colors.Add(color);
    }

    void Sew(int first, int stride, int rows, bool isFan = false)
    {
        for (var row = 0; row < rows && mesh is null; row++)
        {
            for (var corner = first + row * stride; corner < first + (row + 1) * stride - 1; corner++)
            {
                if (row > 0 || !isFan)
                    triangles.AddRange(corner, corner + 1, corner + stride);
                triangles.AddRange(corner + 1, corner + stride + 1, corner + stride);
            }
        }
    }
}
