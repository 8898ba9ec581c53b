namespace Prindle.Engine;

/// <summary>A ribbon through points, with soft edges and round ends and corners, that faces the camera.</summary>
public abstract class StrokeView : EffectView
{
    /// <summary>The cosine of the sharpest bend that is mitred; at a sharper one, two round ends meet.</summary>
    const float SharpestMitre = 0.7f;
    const float ShortestStretch = 1e-5f;

    readonly List<Knot> knots = [];

    private protected StrokeView() { }

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the far end, if it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Colour { get; set; } = Color.White;

    /// <summary>The colour at the far end, if it differs.</summary>
    public Color? EndColour { get; set; }

    /// <summary>Makes it face this way instead of the camera: straight up for a mark on the ground.</summary>
    public Vector3? Facing { get; init; }

    private protected abstract int PointCount { get; }

    public sealed override void Draw(QuadBatch batch, in Viewpoint viewpoint)
    {
        float length = TieKnots();
        if (knots.Count < 2)
            return;

        float pixels = Math.Max(Width, EndWidth ?? 0) * viewpoint.PixelsPerUnitAt(knots[0].Position);
        var disc = SoftDisc.Across(pixels);
        for (int i = 0; i < knots.Count - 1; i++)
        {
            var heading = Heading(i);
            var from = EdgeAt(knots[i], length, heading, Heading(i - 1), viewpoint);
            var to = EdgeAt(knots[i + 1], length, heading, Heading(i + 1), viewpoint);
            batch.AddQuad(disc, from.Corner(-1), from.Corner(1), to.Corner(1), to.Corner(-1));
            if (from.Cap != Vector3.Zero)
                batch.AddQuad(disc, from.Corner(-1), from.Corner(1), from.Corner(1, -1), from.Corner(-1, -1));
            if (to.Cap != Vector3.Zero)
                batch.AddQuad(disc, to.Corner(-1), to.Corner(1), to.Corner(1, 1), to.Corner(-1, 1));
        }
    }

    /// <summary>A point in the world, counted from the near end.</summary>
    private protected abstract Vector3 PointAt(int index);

    /// <summary>Lists the points that differ from the one before, and gives the whole length.</summary>
    float TieKnots()
    {
        knots.Clear();
        float length = 0;
        for (int i = 0; i < PointCount; i++)
        {
            var point = PointAt(i);
            float stretch = i == 0 ? 0 : Vector3.Distance(knots[^1].Position, point);
            if (i == 0 || stretch > ShortestStretch)
                knots.Add(new Knot(point, length += stretch));
        }

        return length;
    }

    /// <summary>The direction from a knot to the next; zero beyond either end.</summary>
    Vector3 Heading(int knot) =>
        knot >= 0 && knot < knots.Count - 1 ? (knots[knot + 1].Position - knots[knot].Position).Direction : default;

    Edge EdgeAt(Knot knot, float length, Vector3 heading, Vector3 neighbour, in Viewpoint viewpoint)
    {
        float share = knot.Distance / length, radius = Maths.Mix(Width, EndWidth ?? Width, share) / 2;
        uint colour = Color.Mix(Colour, EndColour ?? Colour, share).Packed;
        var normal = Facing ?? (viewpoint.IsOrthographic ? viewpoint.Forward : knot.Position - viewpoint.Position);
        if (Vector3.Dot(heading, neighbour) < SharpestMitre)
            return new Edge(knot.Position, Vector3.Cross(normal, heading).Direction * radius, heading * radius, colour);

        var tangent = (heading + neighbour).Direction;
        var side = Vector3.Cross(normal, tangent).Direction * (radius / Vector3.Dot(tangent, heading));
        return new Edge(knot.Position, side, Vector3.Zero, colour);
    }

    readonly record struct Knot(Vector3 Position, float Distance);

    /// <summary>A cut across the ribbon. The body shows the disc's middle column, and a cap shows half of it.</summary>
    readonly record struct Edge(Vector3 Centre, Vector3 Side, Vector3 Cap, uint Colour)
    {
        public QuadVertex Corner(float side, float along = 0) =>
            new(Centre + Side * side + Cap * along, new Vector2(along + 1, side + 1) / 2, Colour);
    }
}
