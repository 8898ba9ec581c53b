namespace Prindle.Walk;

/// <summary>The first world: four blocks inside a ring road, and houses all round it.</summary>
public static class Town
{
    const float Ring = 36, HousesOut = 47.5f, Edge = 56, CatcherDepth = 5, CatcherThickness = 2;

    /// <summary>The line of the hedges behind the houses, which tuck in against their backs.</summary>
    const float Backs = HousesOut + House.Depth / 2 + Props.HedgeThickness / 2 - 0.1f;

    static readonly Color sand = Color.Hex(0xF7D9A0), concrete = Color.Hex(0xDCD5F0);

    public static Plot Square { get; } = new("Square", "home", new(-11.5f, -18), new(27, 14), 270, Color.Hex(0xFFE3EE));

    public static Plot Playground { get; } =
        new("Playground", "wheel", new(-18, 18), new(27, 27), 0, Color.Hex(0xBDEFC8));

    public static Plot BuildingSite { get; } =
        new("BuildingSite", "loader", new(18, 18), new(27, 27), 0, sand) { IsPaved = false };

    /// <summary>Where the rocks from the building site are taken.</summary>
    public static Plot Dump { get; } = new("Dump", "skip", new(47, 18), new(12, 13), 90, sand) { IsPaved = false };

    public static Plot Warehouse { get; } = new("Warehouse", "crate", new(18, -11.5f), new(27, 14), 180, concrete);

    public static Plot FireStation { get; } =
        new("FireStation", "fire-truck", new(11.5f, -25), new(13, 14), 90, Color.Hex(0xFFD2C6));

    public static Plot Helipad { get; } =
        new("Helipad", "helicopter", new(25, -25), new(13, 13), 0, Color.Hex(0xC5E4FA));

    public static Plot PaintShop { get; } =
        new("PaintShop", "paint", new(-25, -11.5f), new(13, 14), 180, Color.Hex(0xFFF0B8));

    public static Plot RocketPad { get; } = new("RocketPad", "rocket-boat", new(-25, -25), new(13, 13), 0, concrete);

    public static WorldPlan Plan { get; } = new(nameof(Town))
    {
        Area = new Rect(-Edge, -Edge, 2 * Edge, 2 * Edge),
        Start = new Vector3(-9.2f, 0, -16.6f),
        StartHeading = 5,
        Streets = Street.Grid([-Ring, 0, Ring], [-Ring, 0, Ring]),
        Plots = [Square, Playground, BuildingSite, Dump, Warehouse, FireStation, Helipad, PaintShop, RocketPad],
        FireSpots = [new(0, 0, -45), new(45, 0, 0), new(0, 0, 45), new(-45, 0, 0)],
        Fences = BackFences(),
        Yards = OutsideTheRing(),
    };

    public static SceneDefinition Definition =>
        new(SceneNames.Walk, () => WalkStage.Build(Plan, World())) { Orientation = null };

    static SceneObject[] World() =>
    [
        .. WalkStage.Scenery(Plan, Houses()),
        Bonfires.Build(Plan),
        FireStationSite.Build(FireStation, new StreetWay(Plan.Streets, Plan.Plots)),
        HelipadSite.Build(Helipad),
        RocketSite.Build(RocketPad, leadsTo: "boat"),
        PaintShopSite.Build(PaintShop),
        TownSquare.Build(Square),
        .. PlaygroundSite.Build(Playground),
        .. WorksSite.Build(BuildingSite, Dump),
        WarehouseSite.Build(Warehouse),
        Catcher(),
    ];

    /// <summary>
    /// A square behind the rows of houses, so that no gap between two of them leads out. The dump lies across its
    /// east side, which goes round it out to the town's edge.
    /// </summary>
    static Street[] BackFences()
    {
        float south = Dump.Area.Y - Props.HedgeThickness / 2, north = Dump.Area.Max.Y + Props.HedgeThickness / 2;
        return
        [
            new(new(-Backs, -Backs), new(Backs, -Backs)),
            new(new(-Backs, Backs), new(Backs, Backs)),
            new(new(-Backs, -Backs), new(-Backs, Backs)),
            new(new(Backs, -Backs), new(Backs, south)),
            new(new(Backs, north), new(Backs, Backs)),
            new(new(Backs, south), new(Edge, south)),
            new(new(Backs, north), new(Edge, north)),
        ];
    }

    /// <summary>
    /// The grass between the ring road and the houses all round it, corners and all, where a machine that leaves the
    /// ring road drives between the houses' fronts and the hedges behind them.
    /// </summary>
    static Rect[] OutsideTheRing()
    {
        const float Out = Backs - Ring;
        return
        [
            new(-Backs, Ring, 2 * Backs, Out), new(-Backs, -Backs, 2 * Backs, Out),
            new(-Backs, -Backs, Out, 2 * Backs), new(Ring, -Backs, Out, 2 * Backs),
        ];
    }

    /// <summary>Under the whole town. A pet that slips through the ground drops in again at the crossroads.</summary>
    static SceneObject Catcher() => new SceneObject("Catcher")
    {
        new HitBox(Plan.Area.Width, CatcherThickness, Plan.Area.Height) { IsTrigger = true },
        new CheckPlayer(),
    }.At(0, -CatcherDepth, 0);

    /// <summary>
    /// A row along each side of the ring road, with a gap in its middle for a fire, and a hedge between each two
    /// neighbours, its front flush with theirs: a gap between houses, or beside a woodpile, is too narrow for a
    /// machine to turn round in. The woodpile stands out of the hedge behind it, and a machine slides round it.
    /// </summary>
    static List<SceneObject> Houses()
    {
        const float Slot = 8.6f, HouseFront = HousesOut - House.Depth / 2;
        const float BackHedge = Backs - Props.HedgeThickness / 2;
        var row = new List<SceneObject>();
        for (int side = 0; side < 4; side++)
        {
            var turn = Rotations.FromAngles(0, 90 * side, 0);
            var slots = Enumerable.Range(-4, 9)
                .Where(slot => Plan.IsOpenGround(Vector3.Transform(new Vector3(slot * Slot, 0, HousesOut), turn).XZ, 3))
                .ToList();
            foreach (int slot in slots)
            {
                row.Add(House.Numbered(9 * side + slot + 4).Build()
                    .At(Vector3.Transform(new Vector3(slot * Slot, 0, HousesOut), turn)).Turned(0, 90 * side, 0));
            }

            foreach (var (left, right) in slots.Zip(slots.Skip(1)))
            {
                var middle = Vector3.Transform(new Vector3((left + right) * Slot / 2, 0, HouseFront), turn);
                bool isFire = Plan.FireSpots.Any(spot => Vector2.Distance(spot.XZ, middle.XZ) < Slot);
                if (right - left > 2 || right - left == 2 && !isFire)
                    continue;
                var (length, depth) = ((right - left) * Slot - House.Width, BackHedge - HouseFront);
                row.Add(Props.GardenHedge(length, depth)
                    .At(Vector3.Transform(new Vector3((left + right) * Slot / 2, 0, HouseFront + depth / 2), turn))
                    .Turned(0, 90 * side, 0));
            }
        }

        return row;
    }
}
