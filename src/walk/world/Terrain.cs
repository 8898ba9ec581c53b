using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds a world's ground from its plan. All of it is one level floor at y = 0, so that nothing trips a wheel; what
/// is seen of it are thin sheets just below that, each hiding the next.
/// </summary>
public static class Terrain
{
    /// <summary>The height at which to lay a sheet over a plot's floor, and at which to draw lines on that.</summary>
    public const float MatLevel = -0.008f, PaintLevel = 0;

    /// <summary>How far the ground reaches beyond the hedges: into the haze.</summary>
    public const float Beyond = 90;

    public static readonly Color Grass = Color.Hex(0xA3E58F), Tarmac = Color.Hex(0xAAA1D2), Lane = Tarmac.Lighter(0.3f);

    /// <summary>
    /// Under the paving stones, and round the edge of every plot, so that a plot's edge runs on into the pavement of
    /// the street that it meets, with no seam of another colour between them.
    /// </summary>
    static readonly Color pavement = Color.Hex(0xFFE9DC);

    const float RoadLevel = -0.008f, KerbLevel = -0.016f, PavementLevel = -0.024f, GrassLevel = -0.034f;
    const float FieldLevel = -0.06f, Stone = 1.5f, Turf = 4, DashStep = 3, FloorThickness = 4, WallHeight = 80;
    const float DrainStep = 18, Flagstone = 2;

    /// <summary>The kerb's shadow on the pavement: how wide, and how high, between the kerb and the stones.</summary>
    const float KerbShadow = 0.36f, ShadeLevel = -0.018f;

    static readonly Color kerbShade = Color.Hex(0xDCC6F0);

    /// <summary>How far a sheet's pattern lies above it.</summary>
    const float Hair = 0.004f;

    /// <summary>The picture holds four slabs a side; a sheet's Uvs count slabs.</summary>
    const float SlabsInPicture = 4;

    /// <summary>
    /// The ground's material: joints, wear and grit are a picture laid over the paving, so they cost no triangles.
    /// </summary>
    static Material Paved => Material.Matte with
    {
        Picture = Art.Get("walk/ground#paving"),
        Tiling = new Vector2(1 / SlabsInPicture),
        Rim = 0,
    };

    public static SceneObject Build(WorldPlan plan)
    {
        var (area, land) = (plan.Area, plan.Land);
        return new SceneObject("Terrain")
        {
            new SceneObject("Floor")
            {
                new HitBox(land.Width + FloorThickness, FloorThickness, land.Height),
            }.At(land.Centre.X, -FloorThickness / 2, land.Centre.Y),
            Props.Standing($"{plan.Name}Paving", () => PavedSheets(plan), Paved),
            Props.Standing($"{plan.Name}Ground", () => PlainSheets(plan), Material.Matte),
            plan.Streets.SelectMany(Drains),
            Enumerable.Range(0, 4).Select(side => new SceneObject("Edge")
            {
                new HitBox(2 * area.Width, WallHeight, 2)
                {
                    Centre = new(0, 0, area.Width / 2 + 1),
                    Surface = Surface.Slippery,
                },
            }.At(area.Centre.OnGround).Turned(0, 90 * side, 0)),
            plan.Plots.Select(plot => Props.Signpost(plot.Icon).At(SignpostAt(plot)).Turned(0, plot.Heading, 0)),
            plan.Plots.Select(plot =>
                new SceneObject("Marker") { new MapMarker(WalkArt.Icon(plot.Icon)) }.At(plot.Centre.OnGround)),
        };
    }

    /// <summary>Where a plot's signpost stands: by its gateway's left, just inside the corner.</summary>
    public static Vector3 SignpostAt(Plot plot) => plot.Place(0.5f - plot.Size.X / 2, 0.5f - plot.Size.Y / 2);

    /// <summary>A flat patch of colour that faces up.</summary>
    public static Shape Patch(Contour outline, Color colour) => Motifs.Sticker(outline, colour).Lying();

    /// <summary>A white line on the ground, along an outline.</summary>
    public static Shape Line(Contour outline)
    {
        const float Width = 0.1f;
        var points = outline.Points.ToArray();
        return Merge(points.Select((from, i) =>
        {
            var way = points[(i + 1) % points.Length] - from;
            return Ground(Width, way.Length() + Width / 3).Turned(0, Headings.Of(way.OnGround), 0)
                .At((from + way / 2).OnGround with { Y = PaintLevel });
        }));
    }

    static Shape Patch(Rect part, float round, Color colour, float level) =>
        Patch(Contour.Rectangle(part.Width, part.Height, round), colour).At(part.Centre.X, level, part.Centre.Y);

    /// <summary>
    /// The paved sheets, which alone carry the picture of joints: a picture costs every pixel that shows it, and most
    /// of the ground is road and grass. They are drawn before the plain sheets, which lie below them.
    /// </summary>
    static Shape PavedSheets(WorldPlan plan)
    {
        var paved = plan.Plots.Where(plot => plot.IsPaved).ToList();
        return Merge(
        [
            .. paved.Select(Flagstones),
            .. paved.Select(plot => Jointed(
                Patch(Shrunk(plot.Area, 0.3f), 0.8f, plot.Floor, KerbLevel), FlagstoneGrid(plot), Flagstone)),
            .. plan.Streets.Select(street => Paving(street.Area, stone => IsBesideTheRoads(stone, plan))),
        ]);
    }

    /// <summary>The topmost come first, so that what they hide need not be shaded.</summary>
    static Shape PlainSheets(WorldPlan plan)
    {
        var land = plan.Land;
        var fields = Rect.Spanning(
            land.Min - new Vector2(Beyond), land.Max + new Vector2(Beyond, plan.Shore is null ? Beyond : 0));
        return Merge(
        [
            .. plan.Streets.Select(street => Markings(street, plan)),
            .. plan.Streets.Select(street => Patch(street.Band(Street.RoadWidth), 2.5f, Tarmac, RoadLevel)),
            .. plan.Streets.Select(street => Patch(street.Band(Street.RoadWidth + 0.5f), 2.7f, Color.White, KerbLevel)),
            .. plan.Streets.Select(street =>
                Patch(street.Band(Street.RoadWidth + 0.5f + KerbShadow), 2.8f, kerbShade, ShadeLevel)),
            .. plan.Plots.Where(plot => !plot.IsPaved).Select(Bare),
            .. plan.Plots.Select(plot => Patch(plot.Area, 1, pavement, PavementLevel)),
            Checks(land, Turf, Grass.Lighter(0.12f), GrassLevel, turf => plan.IsOpenGround(turf, room: 0)),
            Ground(fields.Width, fields.Height).Paint(Grass).At(fields.Centre.X, FieldLevel, fields.Centre.Y),
        ]);
    }

    /// <summary>Paving over a part of the land. Stones whose middle is not in sight may be left out.</summary>
    public static Shape Paving(Rect part, Func<Vector2, bool>? isInSight = null) => Jointed(
        Checks(part, Stone, Color.Hex(0xFFDCD6), PavementLevel + Hair, isInSight)
        + Ground(part.Width, part.Height).Paint(pavement).At(part.Centre.X, PavementLevel, part.Centre.Y),
        GridCorner(part, Stone), Stone);

    static bool IsBesideTheRoads(Vector2 stone, WorldPlan plan) =>
        plan.Streets.All(street => street.DistanceTo(stone) > Street.RoadWidth / 2);

    static Shape Flagstones(Plot plot) => Jointed(
        Checks(Shrunk(plot.Area, 0.5f), Flagstone, plot.Floor.Lighter(0.22f), KerbLevel + Hair),
        FlagstoneGrid(plot), Flagstone);

    /// <summary>Unpaved ground, mottled where wheels and feet have worn it and where it has lain untrodden.</summary>
    static Shape Bare(Plot plot)
    {
        const float Cell = 1.5f, Worn = 0.14f, Untrodden = 0.35f;
        var part = Shrunk(plot.Area, 0.3f);
        var (worn, untrodden) = (plot.Floor.Darker(Worn), plot.Floor.Lighter(Untrodden));
        return Ground(part.Width, part.Height, (int)(Math.Max(part.Width, part.Height) / Cell))
            .At(part.Centre.X, KerbLevel, part.Centre.Y)
            .Paint(point =>
            {
                var (x, z) = (point.X, point.Z);
                float mottle = MathF.Sin(0.7f * x + 1.3f) * MathF.Sin(0.55f * z)
                    + 0.5f * MathF.Sin(1.6f * x - 1.1f * z);
                return mottle < 0 ? Color.Mix(plot.Floor, worn, Math.Min(1, -mottle))
                    : Color.Mix(plot.Floor, untrodden, Math.Min(1, mottle));
            });
    }

    static Vector2 FlagstoneGrid(Plot plot) => GridCorner(Shrunk(plot.Area, 0.5f), Flagstone);

    /// <summary>Where the squares of <see cref="Checks"/> over a part begin.</summary>
    static Vector2 GridCorner(Rect part, float size) =>
        part.Centre - new Vector2((int)(part.Width / size), (int)(part.Height / size)) * size / 2;

    /// <summary>Lays the picture's slabs over a sheet, one to a square of the grid that begins at the corner.</summary>
    static Shape Jointed(Shape sheet, Vector2 corner, float size) =>
        sheet.Select(point => point with { Uv = (point.Position.XZ - corner) / size });

    static IEnumerable<SceneObject> Drains(Street street) =>
        from number in Enumerable.Range(0, (int)(street.Length / DrainStep))
        let aside = Street.RoadWidth / (number % 2 == 0 ? 4 : -4)
        select StreetTrim.Cover(number).At(street.PointAt((number + 0.5f) * DrainStep, aside).OnGround);

    static Rect Shrunk(Rect part, float margin) => Rect.Around(part.Centre, part.Size - new Vector2(2 * margin));

    /// <summary>Every other square of a chessboard: what lies below shows as the rest.</summary>
    static Shape Checks(Rect part, float size, Color colour, float level, Func<Vector2, bool>? isInSight = null)
    {
        var (columns, rows) = ((int)(part.Width / size), (int)(part.Height / size));
        var square = Ground(size, size).Paint(colour);
        return Merge(
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            let middle = part.Centre + new Vector2(2 * column + 1 - columns, 2 * row + 1 - rows) * size / 2
            where (column + row) % 2 == 0 && isInSight?.Invoke(middle) != false
            select square.At(middle.X, level, middle.Y));
    }

    /// <summary>Dashes down the middle, and zebra crossings at each junction.</summary>
    static Shape Markings(Street street, WorldPlan plan)
    {
        var (dash, zebra) = (Ground(0.2f, 1.3f).Paint(Palette.Sun), Ground(0.5f, 1.8f).Repeat(6, 0.95f, 0, 0));
        return Many((int)(street.Length / DashStep), step =>
        {
            var point = street.PointAt((step + 0.5f) * DashStep);
            float toJunction = plan.Streets.Where(other => other.Way != street.Way)
                .Min(other => other.DistanceTo(point));
            var mark = toJunction < DashStep ? Shape.Empty : toJunction < 2 * DashStep ? zebra : dash;

            return mark.Turned(0, street.Heading, 0).At(point.X, PaintLevel, point.Y);
        });
    }
}
