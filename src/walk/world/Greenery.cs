namespace Prindle.Walk;

/// <summary>
/// Plants a world: a hedge round the land, hills behind it, the hedges of its fences, lamps and flags along the
/// streets, and trees where there is room.
/// </summary>
static class Greenery
{
    const float PlantStep = 3.7f, LampStep = 18, HouseRoom = 4.6f, HillStep = 26, HillsOut = 24, CopseOut = 4;
    const float NearestFlags = 4.4f, FenceRoom = 2;

    /// <summary>
    /// How far from a fire nothing is planted: the verge before it is where a machine stops to spray it and turns away
    /// again, and where the hose's view looks from, so a trunk there would make a pocket with the woodpile and the
    /// houses, and a crown would fill the view.
    /// </summary>
    const float FireRoom = 8;
    const int FlagsShifts = 6;

    /// <summary>A fence's wall reaches above anything that flies.</summary>
    const float FenceHeight = 2 * HelicopterFlight.Ceiling;

    /// <summary>
    /// How high the camera keeps in front of a fence: above every camera that follows something on the ground. A
    /// camera that follows the helicopter at its cruising height looks over the rest, which is only there to stop it.
    /// </summary>
    const float SightHeight = 8;

    /// <summary>Most of a fence stands behind houses, and is seen only through the gaps of the nearest row.</summary>
    const float FenceSeen = 36;

    public static SceneObject Build(WorldPlan plan, IReadOnlyList<SceneObject> buildings) => new("Greenery")
    {
        Borders(plan).SelectMany((edge, side) => Border(plan, edge, side)),
        plan.Fences.Select(Fence),
        plan.Streets.SelectMany(street => Flags(street, plan)),
        Lamps(plan),
        Plants(plan, buildings),
    };

    /// <summary>The land's dry edges, each with the outside on its right.</summary>
    static IEnumerable<Street> Borders(WorldPlan plan)
    {
        var (min, max) = (plan.Land.Min, plan.Land.Max);
        Vector2[] corners = [new(min.X, max.Y), min, new(max.X, min.Y), max];
        return Enumerable.Range(0, plan.Shore is null ? 4 : 3)
            .Select(i => new Street(corners[i], corners[(i + 1) % 4]));
    }

    static IEnumerable<SceneObject> Border(WorldPlan plan, Street edge, int side)
    {
        for (float along = Props.HedgeLength / 2; along < edge.Length; along += Props.HedgeLength)
        {
            var behind = edge.PointAt(along, CopseOut + 2 * Scatter(along, side));
            yield return Props.Hedge().At(edge.PointAt(along, 0.5f).OnGround).Turned(0, edge.Heading, 0);
            yield return Props.Tree((int)(Scatter(side, along) * 100)).At(behind.OnGround).Scaled(1.5f);
        }

        // One stands off each corner, but none in the sea.
        if (side > 0 || plan.Shore is null)
            yield return Props.Hill().At(edge.PointAt(-HillsOut * 0.85f, HillsOut * 0.85f).OnGround);
        for (float along = HillStep * 0.7f; along < edge.Length - HillStep / 2; along += HillStep)
            yield return Props.Hill().At(edge.PointAt(along, HillsOut).OnGround)
                .Scaled(1, 0.7f + Scatter(along, side), 1);
    }

    /// <summary>A wall along the line, and lengths of hedge spread evenly over it, from end to end.</summary>
    static SceneObject Fence(Street line)
    {
        int pieces = (int)MathF.Ceiling(line.Length / Props.HedgeLength);
        float step = pieces > 1 ? (line.Length - Props.HedgeLength) / (pieces - 1) : 0;
        var middle = line.PointAt(line.Length / 2).OnGround;
        return new SceneObject("Fence")
        {
            new SceneObject("Wall") { Props.Wall(Props.HedgeThickness, FenceHeight, line.Length) }
                .At(middle).Turned(0, line.Heading, 0),
            new SceneObject("CameraWall") { Props.Wall(Props.HedgeThickness, SightHeight, line.Length) }
                .OnLayer(WalkLayers.Buildings).At(middle).Turned(0, line.Heading, 0),
            Enumerable.Range(0, pieces).Select(piece => Hedge()
                .At(line.PointAt(line.Length / 2 + (piece - (pieces - 1) / 2f) * step).OnGround)
                .Turned(0, line.Heading, 0)),
        };

        static SceneObject Hedge()
        {
            var hedge = Props.Hedge();
            hedge.Get<MeshView>().DrawDistance = FenceSeen;
            return hedge;
        }
    }

    /// <summary>Along both sides of every street, each clear of the flag poles, the signposts and the others.</summary>
    static List<SceneObject> Lamps(WorldPlan plan)
    {
        const float FirstAt = 6.5f, Aside = Props.LampsAside;
        var taken = plan.Streets.SelectMany(street => FlagPoles(street, plan))
            .Concat(plan.Plots.Select(plot => Terrain.SignpostAt(plot).XZ)).ToList();
        var lamps = new List<SceneObject>();
        foreach (var street in plan.Streets)
        {
            for (float along = FirstAt; along < street.Length - FirstAt; along += 2 * LampStep)
            {
                lamps.Add(Props.Lamp().At(Pavement.Clear(street, along, Aside, taken, plan).OnGround));
                lamps.Add(Props.Lamp().At(Pavement.Clear(street, street.Length - along, -Aside, taken, plan).OnGround));
            }
        }

        return lamps;
    }

    /// <summary>
    /// Short of each crossing, where the poles are in nobody's gateway, and so far short of it that the poles of two
    /// lines at one corner, and a plot's signpost there, leave a machine room to turn between them.
    /// </summary>
    static IEnumerable<SceneObject> Flags(Street street, WorldPlan plan) =>
        FlagsAlong(street, plan).Select(along => StreetTrim.Bunting().At(street.PointAt(along).OnGround)
            .Turned(0, street.Heading, 0));

    /// <summary>
    /// Where along the street each line of flags stands: the nearest to its usual place, a little nearer its crossing
    /// or farther, that is clear of the signposts. A line that finds no such place is left out, rather than standing
    /// in a plot's gateway or crowding a sign.
    /// </summary>
    static IEnumerable<float> FlagsAlong(Street street, WorldPlan plan) =>
        from other in plan.Streets
        where other.Way != street.Way
        let crossing = Vector2.Dot(other.From - street.From, street.Way)
        where crossing > 0
        let usual = crossing - FlagsOff(street)
        from along in Enumerable.Range(0, 2 * FlagsShifts + 1)
            .Select(step => usual + (step % 2 * 2 - 1) * (step / 2) * 0.5f)
            .Where(along => crossing - along >= NearestFlags && crossing - along >= FlagsOff(street) - 1.5f)
            .Where(along => PolesAt(street, along).All(pole => plan.Plots.All(plot =>
                Vector2.Distance(pole, Terrain.SignpostAt(plot).XZ) > Pavement.MachineRoom + 0.3f)))
            .Take(1)
        select along;

    /// <summary>
    /// How far short of a crossing a line of flags usually stands: just short along a street that runs east, farther
    /// along one that runs north, so that the poles of the two lines at a corner stand well apart.
    /// </summary>
    static float FlagsOff(Street street) => street.Way.X != 0 ? NearestFlags : 10.5f;

    static IEnumerable<Vector2> PolesAt(Street street, float along) =>
        ((float[])[-1, 1]).Select(side => street.PointAt(along, side * StreetTrim.HalfSpan));

    static IEnumerable<Vector2> FlagPoles(Street street, WorldPlan plan) =>
        FlagsAlong(street, plan).SelectMany(along => PolesAt(street, along));

    static IEnumerable<SceneObject> Plants(WorldPlan plan, IReadOnlyList<SceneObject> buildings)
    {
        var land = plan.Land;
        for (float x = land.X + PlantStep / 2; x < land.Max.X - PlantStep / 2; x += PlantStep)
        {
            for (float z = land.Y + PlantStep / 2; z < land.Max.Y - PlantStep; z += PlantStep)
            {
                var spot = new Vector2(x + Scatter(x, z), z + Scatter(z, x));
                if (!plan.IsOpenGround(spot, room: 1.2f) || plan.Yards.Any(yard => yard.Contains(spot))
                    || plan.Fences.Any(fence => fence.DistanceTo(spot) < FenceRoom)
                    || plan.FireSpots.Any(fire => Vector2.Distance(fire.XZ, spot) < FireRoom)
                    || buildings.Any(building => Vector2.Distance(building.Transform.Position.XZ, spot) < HouseRoom))
                {
                    continue;
                }

                int roll = (int)(Scatter(x + z, x) * 100);
                if (roll < 60)
                    yield return (roll < 28 ? Props.Tree(roll) : Props.Flowers(roll)).At(spot.OnGround)
                        .Turned(0, roll * 37, 0);
            }
        }
    }

    /// <summary>From 0 to 1, without pattern but the same at every visit.</summary>
    static float Scatter(float one, float other) =>
        (float)(Math.Abs(Math.Sin(one * 12.9 + other * 78.2) * 4375.85) % 1);
}
