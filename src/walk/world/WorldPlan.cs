using System.Globalization;

namespace Prindle.Walk;

/// <summary>Where things lie in a world. The ground, the hedges and the map are all made from it.</summary>
public sealed record WorldPlan(string Name)
{
    /// <summary>The square, in x and z, that nothing can leave.</summary>
    public required Rect Area { get; init; }

    public required Vector3 Start { get; init; }

    public float StartHeading { get; init; }

    public required Street[] Streets { get; init; }

    public required Plot[] Plots { get; init; }

    /// <summary>Clear spots, each in reach of a street or the water, at which a fire may break out.</summary>
    public required Vector3[] FireSpots { get; init; }

    /// <summary>The z at which the land ends and the sea begins, if there is one.</summary>
    public float? Shore { get; init; }

    /// <summary>What stands out of the sea, for the map: each a part of the x and z, and its colour.</summary>
    public (Rect Part, Color Colour)[] Offshore { get; init; } = [];

    /// <summary>
    /// Lines of hedge within the land, which no one gets through and nothing flies over: they keep the pet and the
    /// machines to the part of it that is played in, and out of corners from which a child could not find the way back.
    /// </summary>
    public Street[] Fences { get; init; } = [];

    /// <summary>
    /// Grass that machines cross where they leave the streets, between the streets and the houses or hedges round
    /// them: nothing is planted on it, so that no trunk or bush makes a pocket there with a wall that a machine cannot
    /// turn out of, and none stands between the camera and a machine that drives there.
    /// </summary>
    public Rect[] Yards { get; init; } = [];

    /// <summary>The part of <see cref="Area"/> that is dry.</summary>
    public Rect Land => Rect.Spanning(Area.Min, Area.Max with { Y = Shore ?? Area.Max.Y });

    /// <summary>The world from above, north up.</summary>
    public Sprite Map => field ??= Art.FromMarkup($"walk/map/{Name}", DrawMap());

    /// <summary>Whether a point is on the land, and this far from every street, plot and fire spot.</summary>
    public bool IsOpenGround(Vector2 point, float room) =>
        Land.Contains(point)
        && FireSpots.All(spot => Vector2.Distance(spot.XZ, point) > room + 2)
        && Streets.Select(street => street.Area).Concat(Plots.Select(plot => plot.Area))
            .All(taken => Vector2.Distance(point, Vector2.Clamp(point, taken.Min, taken.Max)) > room);

    static string Markup(Rect part, Color colour, float round) => string.Create(
        CultureInfo.InvariantCulture,
        $"""
        <rect x="{part.X}" y="{-part.Max.Y}" width="{part.Width}" height="{part.Height}" rx="{round}"
          fill="rgb({(int)(colour.R * 255)},{(int)(colour.G * 255)},{(int)(colour.B * 255)})"/>
        """);

    string DrawMap()
    {
        string[] parts =
        [
            Markup(Area, Palette.Sky, 7),
            .. Offshore.Select(each => Markup(each.Part, each.Colour, each.Part.Width / 2)),
            Markup(Land, Terrain.Grass, 7),
            .. Plots.Select(plot => Markup(plot.Area, plot.Floor, 2)),
            .. Streets.Select(street => Markup(street.Area, Palette.Cream, 4)),
            .. Streets.Select(street => Markup(street.Band(Street.RoadWidth), Terrain.Tarmac, 3)),
            .. Fences.Select(fence => Markup(fence.Band(Props.HedgeThickness), Props.Leaf, 1)),
        ];
        return string.Create(
            CultureInfo.InvariantCulture,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Area.Width} {Area.Height}">
              <g transform="translate({-Area.X} {Area.Max.Y})">{string.Concat(parts)}</g>
            </svg>
            """);
    }
}
