using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the fire station, with its bell tower, and the truck that waits before its door.</summary>
static class FireStationSite
{
    const float Width = 7, Depth = 4, Eaves = 3.7f, TowerSide = 2.2f, TowerHeight = 6, TruckX = 0.9f, HallZ = 4.6f;

    /// <summary>
    /// The tower's pointed roof: this far from its middle to its eaves, this high, and its middle this far above the
    /// tower's height.
    /// </summary>
    const float RoofRadius = 1.8f, RoofHeight = 1.6f, RoofAbove = 1.1f;

    /// <summary>How high the belfry's posts stand, and how thick they are.</summary>
    const float PostTops = TowerHeight + 0.4f, PostRadius = 0.12f;

    /// <summary>
    /// The tower's front is flush with the hall's, so that the pet walking along them meets no step to catch on.
    /// </summary>
    const float TowerZ = HallZ - Depth / 2 + TowerSide / 2;

    /// <summary>
    /// The yard before the tower is left clear, so that a truck driven across it meets only the tower's flat front and
    /// slides along it. The flowers stand in the mouth of the alley between the tower and the warehouse's shed behind,
    /// a little out from the tower's front and their middle just off its north face, so that nothing gets in beside
    /// the tower and a truck meets them and the tower as one front. The room left on the shed's side is wide enough
    /// for the pet and too narrow for a truck: too narrow to turn in, the alley was a trap that a truck drove into and
    /// could only back out of.
    /// </summary>
    const float FlowersX = -3.7f - TowerSide / 2 - 0.35f, FlowersZ = TowerZ - TowerSide / 2 + 0.45f;

    /// <summary>
    /// The hall's other flowers stand out before its front corner on the side away from the tower, where a truck that
    /// comes up to the corner at a slant is turned along the front, and far enough from the corner that the pet
    /// walking along the hall's side or its front goes on between them instead of being held there.
    /// </summary>
    const float CornerFlowersX = 6.1f, CornerFlowersZ = HallZ - Depth / 2 - 0.8f;

    /// <param name="way">The way along the town's streets, by which the fire truck is led to the fires.</param>
    public static SceneObject Build(Plot plot, StreetWay way) => plot.Holding(
        Props.Standing("FireHouse", Hall).With(Props.Wall(Width, Eaves + 1, Depth)).OnLayer(WalkLayers.Buildings)
            .At(TruckX, 0, HallZ).WithShadow(ground: 0),
        Props.Standing("BellTower", Tower).With(Props.Wall(TowerSide, PostTops + PostRadius, TowerSide))
            .With(TowerRoof()).OnLayer(WalkLayers.Buildings).At(-3.7f, 0, TowerZ).WithShadow(ground: 0),
        Props.Standing("FireApron", Apron, Material.Matte).At(TruckX, 0, -2),
        Props.Detail(nameof(Hydrant), Hydrant).With(Props.Post(0.25f, 0.6f)).At(4.6f, 0, -4.6f).WithRoundShadow(0.45f),
        Props.Flowers(0).At(FlowersX, 0, FlowersZ),
        Props.Flowers(1).At(CornerFlowersX, 0, CornerFlowersZ),
        ToyFireTruck.Build(way).At(TruckX, 0, -3.6f).Turned(0, 180, 0));

    /// <summary>
    /// The roof reaches out beyond the walls and up to its tip, over all that comes near the tower: solid in two steps
    /// as far as it reaches, so that a rising camera or a helicopter flown at it is never inside it.
    /// </summary>
    static SceneObject TowerRoof()
    {
        const float Eaves = TowerHeight + RoofAbove - RoofHeight / 2, Half = RoofHeight / 2;
        return new SceneObject("TowerRoof")
        {
            new HitBox(2 * RoofRadius, Half, 2 * RoofRadius)
            {
                Centre = new(0, Eaves + Half / 2, 0), Surface = Surface.Slippery,
            },
            new HitBox(RoofRadius, Half, RoofRadius)
            {
                Centre = new(0, Eaves + 1.5f * Half, 0), Surface = Surface.Slippery,
            },
        };
    }

    static Shape Hall()
    {
        const float Front = -Depth / 2 - 0.02f;
        var red = ToyFireTruck.Red;
        var door = Merge(
            Motifs.Sticker(Contour.Arch(3.3f, 3), Palette.Cream),
            Flat(Contour.Arch(2.9f, 2.8f)).Stripes(Grain.Y, 8, Palette.Sun, Palette.Sun.Lighter(0.4f))
                .At(0, -0.1f, -0.02f));
        var window = Motifs.Sticker(Contour.Circle(0.52f, 12), Palette.Cream)
            + Flat(Contour.Circle(0.4f, 12)).Gradient(Props.Glass, Palette.Sky).At(0, 0, -0.02f);
        var badge = Extrude(Contour.Circle(0.85f, 14), 0.3f).Paint(Palette.Cream)
            + Motifs.Sticker(Contour.Drop(0.85f, 1.2f), red, z: -0.17f)
            + Motifs.Sticker(Contour.Drop(0.45f, 0.62f), Palette.Sun, y: -0.24f, z: -0.19f);
        return Merge(
            Motifs.Block(Width, Eaves, Depth, red.Lighter(0.1f), round: 0.12f),
            Motifs.Block(Width + 0.5f, 0.4f, Depth + 0.5f, Palette.Cream, on: Eaves - 0.1f),
            Motifs.Block(Width - 0.6f, 0.5f, Depth - 0.6f, Palette.Lilac, on: Eaves + 0.2f),
            door.At(0, 1.5f, Front),
            window.At(2.55f, 2.1f, Front).MirrorX(),
            window.Repeat(3, 2.1f, 0, 0).Turned(0, 180, 0).At(0, 2.1f, -Front),
            window.Turned(0, -90, 0).At(Width / 2 + 0.02f, 2.1f, 0),
            badge.At(0, Eaves + 0.4f, Front - 0.25f));
    }

    static Shape Tower() => Merge(
        Motifs.Block(TowerSide, TowerHeight - 1, TowerSide, Palette.Cream, round: 0.12f),
        Motifs.Sticker(Contour.Arch(0.7f, 1.1f, 6), Palette.Sky).Repeat(2, 0, 1.9f, 0)
            .At(0, 2.7f, -TowerSide / 2 - 0.02f).Ring(4),
        Rod(new(0.85f, TowerHeight - 1, 0.85f), new(0.85f, PostTops, 0.85f), PostRadius, sides: 5).Ring(4),
        Lathe([new(0, 0), new(0.55f, 0), new(0.36f, 0.25f), new(0.28f, 0.7f), new(0, 0.9f)], sides: 8)
            .Paint(Palette.Sun).At(0, TowerHeight - 0.6f, 0),
        Cone(RoofRadius, RoofHeight, sides: 8).Gradient(ToyFireTruck.Red, Palette.Pink)
            .At(0, TowerHeight + RoofAbove, 0));

    static Shape Apron() => Merge(
        Terrain.Patch(Contour.Rectangle(4, 9.2f, 0.5f), Terrain.Lane).At(0, Terrain.MatLevel, 0),
        Ground(0.16f, 8.4f).Paint(Palette.Sun).At(1.6f, Terrain.PaintLevel, 0).MirrorX());

    static Shape Hydrant() => Merge(
        Capsule(0.2f, 1, 8).Paint(ToyFireTruck.Red).At(0, 0.3f, 0),
        Capsule(0.09f, 0.66f, 6).Turned(0, 0, 90).Paint(Palette.Sun).At(0, 0.44f, 0),
        Torus(0.2f, 0.05f, 10, 4).Paint(Palette.Cream).Repeat(2, 0, 0.55f, 0).At(0, 0.32f, 0));
}
