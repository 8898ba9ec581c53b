using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds the warehouse: an open shed over a rack with empty places, a crate on a pallet before each, and the forklift.
/// </summary>
public static class WarehouseSite
{
    public const int Bays = 4;

    /// <summary>Where the rack and the goods stand along the plot's z, and how high the shelf is.</summary>
    public const float RackZ = 5.4f, GoodsZ = -0.5f, ShelfHeight = 0.7f;

    const float BayWidth = 2.8f, RackWidth = Bays * BayWidth, RackDepth = 1.5f, TopShelf = 2.75f;
    const float ShedWidth = 14, ShedHeight = 3.8f, ShedDepth = 2.6f, ShedWall = 0.3f;
    const float CrateWidth = 1.1f, PalletHeight = 0.22f, ContainerX = 10.6f;

    static readonly Color cardboard = Color.Hex(0xF0B677), siding = Palette.Sky.Lighter(0.45f);

    public static SceneObject Build(Plot plot)
    {
        var places = Enumerable.Range(0, Bays).Select(bay => Place(bay).At(BayX(bay), ShelfHeight, RackZ)).ToArray();
        var goods = Enumerable.Range(0, Bays).Select(bay => Goods(bay).At(BayX(bay), 0, GoodsZ)).ToArray();
        var forklift = Forklift.Build().At(BayX(1), 0, -4.4f);
        var forks = forklift.FindDescendant("Forks")!.Transform;
        Transform[] loads = [.. goods.Select(crate => crate.Transform)];
        var carry = new ForkCarry(forks, loads);
        forklift.Add(carry);
        var control = forklift.Get<ForkliftControl>();
        var steps = JobSteps.Shelving(forklift.Transform, carry, loads, places);
        var pointer = forklift.Add(new JobPointer(control, steps) { StaysOverTarget = true });
        forklift.Add(new ForkView(control, pointer));
        forklift.Add(new HopsHome(loads, places, carry, plot));
        forklift.Add(new ShelvesFilled([.. places.Select(place => place.Get<PlaceControl>())]));
        return plot.Holding([Props.Standing("WarehouseFloor", Floor, Material.Matte), .. places, .. goods, forklift,
            .. Scenery()]);
    }

    static IEnumerable<SceneObject> Scenery() =>
    [
        Shed().At(0, 0, RackZ + (RackDepth - ShedDepth) / 2 + ShedWall),
        Rack().At(0, 0, RackZ),
        SiteProps.Container(Palette.Coral).With(new LetsTurn()).At(-ContainerX, 0, 3.6f),
        SiteProps.Container(Palette.Mint).With(new LetsTurn()).At(ContainerX, 0, 3.6f),
        GapPipes(-1),
        GapPipes(1),
        SiteProps.Barrels().At(11.4f, 0, -1.05f).Turned(0, 50, 0),
        SiteProps.Cone().At(-7.2f, 0, 2.6f),
        SiteProps.Cone().At(7.2f, 0, 2.6f),
        Props.Tree(3).At(12, 0, -5.4f),
    ];

    /// <summary>
    /// The pipes that fill the gap between each end of the shed and its container, as wide as the gap and flush with
    /// the shed's front: a notch there would take in the forklift's forks, where it could neither turn nor drive on,
    /// and would draw the pet in. A machine driven at them, or into the corner with a container, eases off them as it
    /// turns, either way.
    /// </summary>
    static SceneObject GapPipes(float side)
    {
        const float ShedEnd = ShedWidth / 2 + ShedWall / 2, ContainerSide = ContainerX - SiteProps.ContainerWidth / 2;
        const float ShedMiddle = RackZ + (RackDepth - ShedDepth) / 2 + ShedWall, PipesHeight = 1.6f;
        // The wall stands a little out past the pipes' ends, so that the pet's wings stop short of them.
        const float PastEnds = 0.15f;
        return SiteProps.Pipes().With(new LetsTurn())
            .With(new SceneObject("GapWall")
            {
                Props.Wall(ContainerSide - ShedEnd, PipesHeight, ShedDepth + 2 * PastEnds), new LetsTurn(),
            }.OnLayer(WalkLayers.Buildings))
            .At(side * (ShedEnd + ContainerSide) / 2, 0, ShedMiddle);
    }

    public static float BayX(int bay) => (bay - (Bays - 1) / 2f) * BayWidth;

    static Color ColourOf(int bay) => Palette.Rainbow[bay * 2 % 5];

    /// <summary>The pallet stands on four small feet, which the forks pass, to go under it from any side.</summary>
    static SceneObject Goods(int bay)
    {
        const float Foot = 0.1f, Out = (CrateWidth - Foot) / 2, Height = 0.7f;
        var load = new Slab(new(CrateWidth, Height, CrateWidth), new(0, PalletHeight + Height / 2, 0));
        Slab[] feet = [.. new Slab(new(Foot, PalletHeight, Foot), new(Out, PalletHeight / 2, Out)).Pair
            .SelectMany(foot => (Slab[])[foot, foot with { Centre = foot.Centre with { Z = -Out } }])];
        return Props.Detail($"Goods{bay}", () => Merge(
                Merge(feet.Select(foot => foot.Plain)).Paint(Props.Wood),
                Box(CrateWidth, 0.07f, 0.3f, 0.02f).Repeat(3, 0, 0, 0.4f).Paint(Props.Wood)
                    .At(0, PalletHeight + 0.03f, 0),
                Carton(ColourOf(bay), labels: 4).At(0, PalletHeight + 0.06f, 0)))
            .With(new Body { Mass = 40, CentreOfMass = new Vector3(0, PalletHeight, 0), AngularDrag = 2 })
            .With(new StaysInWorld(), new StandsFast(), new ShedsSmall(PalletHeight + Height))
            .With(load.Collider(Surface.Grippy))
            .With(new SceneObject("Feet").With(Slab.CollidersOf(feet, Surface.Plain)).OnLayer(WalkLayers.PalletFeet))
            .Tagged(PlaceControl.GoodsTag).WithRoundShadow(0.85f, ground: 0);
    }

    static Shape Carton(Color ribbon, int labels) => Merge(
        Motifs.Block(1, 0.64f, 1, cardboard, round: 0.03f),
        Ground(0.2f, 0.92f).Paint(ribbon).At(0, 0.645f, 0),
        (Motifs.Sticker(Contour.Circle(0.22f, 12), Palette.Cream)
            + Motifs.Sticker(Contour.Star(0.18f), ribbon, z: -Motifs.Leaf)).At(0, 0.32f, -0.505f).Ring(labels));

    /// <summary>The trigger lies at the back, so that goods count only when they are well over the shelf.</summary>
    static SceneObject Place(int bay) => new($"Place{bay}")
    {
        new HitBox(BayWidth / 2, 1.2f, 0.5f) { IsTrigger = true, Centre = new(0, 0.8f, 0.5f) },
        new PlaceControl(),
        Props.Detail("PlaceMat", () => Terrain.Patch(Contour.Rectangle(1.7f, 1.3f, 0.25f), Palette.Mint))
            .At(0, 0.01f, 0),
        new SceneObject("Picture") { new SpriteView(WalkArt.Icon("crate")) { Width = 0.9f } }.At(0, 0.85f, 0.68f),
        new SceneObject("Glitter") { Effects.Sparkles.Endless(size: 0.9f) }.At(0, 0.5f, 0),
    };

    /// <summary>
    /// The rack stands out before the shed with room all along its front, so a forklift driven at it turns either way,
    /// easing back off it.
    /// </summary>
    static SceneObject Rack()
    {
        var shelf = new Slab(new(RackWidth, 0.14f, RackDepth), new(0, ShelfHeight - 0.07f, 0));
        var top = shelf with { Centre = new(0, TopShelf - 0.07f, 0) };
        var plinth = new Slab(new(RackWidth, ShelfHeight, RackDepth), new(0, ShelfHeight / 2, 0));
        var upright = new Slab(new(0.14f, TopShelf + 0.5f, 0.14f), new(0, TopShelf / 2 + 0.25f, RackDepth / 2));
        return Props.Detail("Rack", () => Merge(
                Slab.ShapeOf(shelf, top).Paint(Palette.Sun),
                (plinth with { Size = plinth.Size - new Vector3(0.1f) }).Plain
                    .Stripes(Grain.X, 5 * Bays + 1, Palette.Lilac, Palette.Cream).At(0, -0.05f, 0),
                upright.Plain.Paint(Palette.Coral).MirrorZ().Repeat(Bays + 1, BayWidth, 0, 0),
                Many(7, i => Carton(Palette.Rainbow[i % 6], labels: 1).Scaled(1 - i % 3 * 0.14f)
                    .Turned(0, i * 37 % 20 - 10, 0).At((i - 3) * 1.5f, TopShelf, 0))))
            .With(plinth.Collider(Surface.Plain), top.Collider(Surface.Plain), new LetsTurn())
            .OnLayer(WalkLayers.Shelves);
    }

    /// <summary>
    /// A lean-to: its roof covers only the back of the shed, behind the top shelf's front, so that the forklift's view
    /// at the shelf looks down past it onto the places instead of having its top filled with a roof hanging out over
    /// the rack.
    /// </summary>
    static SceneObject Shed()
    {
        const float RoofDepth = 1.5f, RoofThickness = 0.26f, RoofOut = 0.25f, RoofTilt = 8;
        var back = new Slab(new(ShedWidth, ShedHeight, ShedWall), new(0, ShedHeight / 2, (ShedDepth - ShedWall) / 2));
        var ends = new Slab(new(ShedWall, ShedHeight, ShedDepth), new(ShedWidth / 2, ShedHeight / 2, 0)).Pair;
        var roof = new Slab(new(ShedWidth + 0.8f, RoofThickness, RoofDepth),
            new(0, ShedHeight + RoofThickness / 2, ShedDepth / 2 + RoofOut - RoofDepth / 2));
        var board = Box(ShedWidth + 0.8f, RoofThickness, RoofDepth, 0.08f)
            .Stripes(Grain.X, 21, Palette.Coral, Palette.Cream);
        // What the camera keeps out of reaches over the rack as well, as far as a camera over the forklift could
        // come down into it there: kept out of the shed's top, it swings round the forklift instead.
        var above = new Slab(new(ShedWidth + 1.8f, 1.3f, ShedDepth + 0.4f), new(0, ShedHeight + 0.65f, 0));
        return Props.Standing("Shed", () => Merge(
                back.Plain.Stripes(Grain.X, 21, siding, siding.Lighter(0.4f)),
                Slab.ShapeOf(ends).Stripes(Grain.Z, 5, siding, siding.Lighter(0.4f)),
                board.Turned(-RoofTilt, 0, 0).At(roof.Centre)))
            .With(Slab.CollidersOf([back, .. ends, roof, above], Surface.Slippery)).OnLayer(WalkLayers.Buildings)
            .With(Props.Sign("crate", width: 1.05f, thickness: 0.1f)
                .At(0, ShedHeight + 0.75f, ShedDepth / 2 + RoofOut - RoofDepth + 0.3f))
            .WithShadow(ground: 0);
    }

    /// <summary>A lane of arrows leads from each crate to its place.</summary>
    static Shape Floor() => Many(Bays, bay => Merge(
        SiteProps.Arrow().Repeat(3, 0, 0, 1.1f).At(0, Terrain.PaintLevel, 2.3f),
        Terrain.Line(Contour.Rectangle(1.6f, 1.6f, 0)).At(0, 0, GoodsZ),
        Terrain.Patch(Contour.Rectangle(2.1f, 6.4f, 0.5f), ColourOf(bay).Lighter(0.4f)).At(0, Terrain.MatLevel, 1.5f))
        .At(BayX(bay), 0, 0));
}
