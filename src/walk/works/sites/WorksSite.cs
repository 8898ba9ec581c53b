using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds the building site, with the excavator at its heap and the loader between the rocks and the truck, and the
/// dump across the road from its side gate.
/// </summary>
public static class WorksSite
{
    /// <summary>The middle of the rock bay's back wall, in the site's x and z.</summary>
    public static readonly Vector2 Bay = new(0, -1);

    public static readonly Color Earth = Color.Hex(0xC98A5B);

    const int RocksAcross = 5, RockRows = 4, RockPlaces = RocksAcross * RockRows;

    /// <summary>
    /// How many rocks there are for each place in the bay: the bay is filled again with spares while rocks are still
    /// in the truck's bed or the bucket.
    /// </summary>
    const int RockSets = 3;
    const float RockRadius = 0.16f, BayWidth = 2, BayDepth = 1.7f, Edge = 12.8f, DumpsterZ = 3.4f;

    /// <summary>
    /// Where the dump truck is parked, facing the side gate that it leaves by, straight ahead, with its right side
    /// open to the loader coming from the bay.
    /// </summary>
    static readonly Vector2 TruckAt = new(10, -3);

    /// <summary>
    /// Where the rock chute stands, behind the parked truck's left, on two legs at its west side: a truck turns back
    /// under it, and the side gate before it is left clear for a truck that turns there.
    /// </summary>
    static readonly Vector2 ChuteAt = new(7.5f, -0.6f);

    /// <summary>How far past the side gate a truck is led, onto the ring road, before it turns for the dump.</summary>
    const float GateOut = 3;

    static readonly Color[] stones = [Color.Hex(0xA99FCB), Color.Hex(0xC9C1E2), Color.Hex(0x8F9BC6)];
    static readonly Color track = Color.Hex(0xEDC686);

    /// <summary>Dug earth: a warm sand, lighter than the earth the site is cut into.</summary>
    public static readonly Color Sand = Color.Mix(Earth, track, 0.4f);

    public static IEnumerable<SceneObject> Build(Plot site, Plot dump)
    {
        var dumpster = Dumpster().At(0, 0, DumpsterZ);
        var (loader, bay) = (WheelLoader.Build().At(Bay.X, 0, -8), RockBay().At(Bay.OnGround));
        var rocks = Enumerable.Range(0, RockPlaces * RockSets).Select(Rock).ToArray();
        foreach (var calm in rocks.Select(rock => rock.Get<RockCalm>()))
            (calm.Bay, calm.Inside) = (bay.Transform, new Vector2(BayWidth / 2, BayDepth));
        var truckBay = DumpTruck.Build(dumpster.Get<DumpsterControl>()).At(TruckAt.X, 0, TruckAt.Y).Turned(0, 90, 0);
        var truck = truckBay.FindDescendant(nameof(DumpTruck))!;
        var bed = truck.FindDescendant("Bed")!.Transform;
        var (chuteBay, chute) = RockChute.Build(truck.Get<TruckControl>());
        Body[] all = [.. rocks.Select(rock => rock.Get<Body>()), .. chute.Load];
        dumpster.Get<DumpsterControl>().Rocks = all;
        truck.Get<TruckControl>().Rocks = all;
        truck.Add(new BedCatch
        {
            Bed = bed,
            Truck = truck.Get<TruckControl>(),
            Loader = loader.Get<WheelLoaderControl>(),
            Bay = bay.Transform,
            Site = site.Area,
            Rocks = all,
        });
        loader.Add(new RockPen
        {
            Bay = bay.Transform,
            Rocks = [.. rocks.Select(rock => rock.Get<Body>())],
            Places = RockPlaces,
            Inside = new Vector2(BayWidth / 2, BayDepth),
            Loader = loader.Transform,
            Bucket = loader.FindDescendant("Bucket")!.Transform,
            Bed = bed,
            Dumpster = dumpster.Get<DumpsterControl>(),
            Site = site.Area,
        });
        loader.Add(new BucketHold
        {
            Loader = loader.Get<WheelLoaderControl>(),
            Bucket = loader.FindDescendant("Bucket")!.Transform,
            Rocks = all,
        });
        loader.Add(new JobPointer(loader.Get<WheelLoaderControl>(), JobSteps.Loading(
            loader.Get<WheelLoaderControl>(),
            loader.FindDescendant("Bucket")!.Transform,
            [.. rocks.Select(rock => rock.Transform)],
            bay.Transform,
            new Vector2(BayWidth / 2, BayDepth),
            bed,
            site.Area,
            [.. chute.Load.Select(rock => rock.Transform)]))
        { KeepsClearOf = ["Bucket"], LowersForFetching = false });
        var gate = site.Place(Edge + GateOut, 0);
        truck.Add(new JobPointer(
            truck.Get<TruckControl>(),
            JobSteps.Hauling(truck.Get<TruckControl>(), site.Area, gate, chute)));
        yield return site.Holding(
        [
            Props.Standing("SiteFloor", Floor, Material.Matte),
            Excavator.Build().At(-7.5f, 0, -8),
            Heap().At(-7.2f, 0, -4.9f),
            loader,
            bay,
            .. rocks,
            truckBay,
            chuteBay.At(ChuteAt.X, 0, ChuteAt.Y),
            .. Fence(),
            // What stands along the fence stands against it, or against what stands beside it, in one row with no
            // nook between that a loader's bucket is driven into, and with room to turn before it.
            SiteProps.HalfBuiltHouse().At(-9.15f, 0, 9.85f),
            SiteProps.Crane().At(4.2f, 0, 11).Turned(0, -25, 0),
            SiteProps.Barrels().At(6.72f, 0, 11.65f),
            SiteProps.Container(Palette.Sky).With(new LetsTurn()).At(10.1f, 0, 11.3f).Turned(0, 90, 0),
            SiteProps.Pipes().At(-11.7f, 0, 1.5f),
            Heap().At(-3.6f, 0, 2).Scaled(0.7f),
            SiteProps.Cone().At(-10.2f, 0, -6.4f),
            SiteProps.Cone().At(-4.6f, 0, -3.6f),
            SiteProps.Cone().At(12.6f, 0, 3.6f),
        ]);
        yield return dump.Holding(
            Props.Standing("DumpFloor", DumpFloor, Material.Matte),
            dumpster,
            SiteProps.Barrels().At(3.4f, 0, 4.6f),
            Heap().At(-5.2f, 0, -2.6f).Scaled(0.8f),
            SiteProps.Cone().At(-3, 0, 1.6f),
            SiteProps.Cone().At(3, 0, 1.6f));
    }

    /// <summary>It is a ball that hardly rolls: the bucket's lip gets under that, where it would push a box.</summary>
    static SceneObject Rock(int number)
    {
        const float Spacing = 2.15f * RockRadius;
        var (row, column) = Math.DivRem(number % RockPlaces, RocksAcross);
        int kind = number % stones.Length;
        float x = (column - (RocksAcross - 1) / 2f + (row % 2 - 0.5f) * 0.4f) * Spacing;
        var rock = Props.Detail($"Rock{kind}", () => Ball(RockRadius * 1.1f, 7).Lumpy(0.03f, 0.12f + 0.03f * kind)
                .Gradient(stones[kind], stones[kind].Lighter(0.3f)))
            .Named($"{DumpsterControl.RockName}{number}")
            .With(new HitSphere(RockRadius), new StaysInWorld { StandsUp = false })
            .With(new Body { Mass = 10, Drag = 0.1f, AngularDrag = 8 }, new RockCalm())
            .At(Bay.X + x, RockRadius, Bay.Y - (row + 0.6f) * Spacing).Turned(67 * number, 41 * number, 0);
        return number < RockPlaces ? rock : rock.Inactive();
    }

    /// <summary>
    /// Three walls to push the rocks against, and wings that guide the bucket in between them. All are short and stand
    /// free, so that a loader against any of them from outside turns either way.
    /// </summary>
    static SceneObject RockBay()
    {
        const float Height = 0.6f, Thickness = 0.3f, Side = (BayWidth + Thickness) / 2;
        Slab[] walls =
        [
            new(new(BayWidth + 2 * Thickness, Height, Thickness), new(0, Height / 2, Thickness / 2)),
            .. new Slab(new(Thickness, Height, BayDepth), new(Side, Height / 2, -BayDepth / 2)).Pair,
        ];
        var wing = new Slab(new(Thickness, Height * 0.7f, 1.2f), new(0, Height * 0.35f, -0.6f));
        // Outside, each wing is joined back to its side wall, so that no nook is left between them that a bucket's
        // corner is driven into and held by.
        var (wingEnd, wallSide) = (new Vector2(Side + 1.2f * MathF.Sin(38 * Maths.ToRadians), -BayDepth - 0.95f),
            new Vector2(Side + Thickness / 2, -0.7f));
        var cheekWay = wallSide - wingEnd;
        var cheek = new Slab(new(Thickness, Height * 0.7f, cheekWay.Length()), new(0, Height * 0.35f, 0));
        float cheekTurn = MathF.Atan2(cheekWay.X, cheekWay.Y) * Maths.ToDegrees;
        var cheekAt = (wingEnd + wallSide) / 2;
        return Props.Detail("Bay", () => Slab.ShapeOf(walls).Gradient(Palette.Coral, Palette.Coral.Lighter(0.4f)))
            .With(Slab.CollidersOf(walls, Surface.Slippery))
            .With(new LetsTurn { Hollow = new Vector2(BayWidth / 2, BayDepth) }).WithShadow(ground: 0)
            .With(((int[])[-1, 1]).Select(side =>
                Props.Detail("BayWing", () => wing.Shape.Stripes(Grain.Z, 4, Palette.Coral, Palette.Cream))
                    .With(wing.Collider(Surface.Slippery), new LetsTurn()).OnLayer(WalkLayers.BayWings)
                    .At(side * Side, 0, -BayDepth).Turned(0, -side * 38, 0)))
            .With(((int[])[-1, 1]).Select(side =>
                Props.Detail("BayCheek", () => cheek.Shape.Gradient(Palette.Coral, Palette.Coral.Lighter(0.4f)))
                    .With(cheek.Collider(Surface.Slippery), new LetsTurn())
                    .At(side * cheekAt.X, 0, cheekAt.Y).Turned(0, side * cheekTurn, 0)));
    }

    /// <summary>
    /// Soft mounds of sandy earth melted into one, with a few pale crumbs. Its collider is a ball that is sunk into the
    /// ground.
    /// </summary>
    static SceneObject Heap()
    {
        const float Radius = 1.7f, Height = 1.2f, Curve = (Radius * Radius + Height * Height) / (2 * Height);
        return Props.Standing("Heap", () =>
                Blend(
                        0.45f,
                        Blob.Ellipsoid(2 * Radius, 2 * Height, 2 * Radius - 0.2f),
                        Blob.Ellipsoid(2 * Radius + 0.9f, 0.7f, 2 * Radius + 0.7f),
                        Blob.Ellipsoid(1.9f, 1.5f, 1.7f).At(1, 0.1f, 0.5f),
                        Blob.Ellipsoid(2, 1.4f, 1.8f).At(-0.9f, 0, -0.6f),
                        Blob.Ellipsoid(1.5f, 1.1f, 1.4f).At(0.3f, 0.35f, -1))
                    .Gradient(Sand, Sand.Lighter(0.35f))
                    .Sprinkle(
                        18,
                        i => Dome(0.1f + 0.02f * (i % 3), 0.07f, 6).Paint(i % 2 == 0 ? Earth.Lighter(0.15f) : track),
                        point => point.Position.Y > 0.1f),
                Material.Matte)
            .With(new HitSphere(Curve) { Centre = new(0, Height - Curve, 0) }).OnLayer(WalkLayers.Dirt)
            .WithRoundShadow(Radius * 1.4f, ground: 0);
    }

    /// <summary>Its front is lower than the truck's tail, and stops the truck just where it should tip.</summary>
    static SceneObject Dumpster()
    {
        const float Width = 4, Depth = 3, Front = 0.45f, Back = 1.3f, Wall = 0.16f;
        var iron = Palette.Mint.Darker(0.12f);
        var front = new Slab(new(Width, Front, Wall), new(0, Front / 2, -Depth / 2));
        var back = new Slab(new(Width, Back, Wall), new(0, Back / 2, Depth / 2));
        var sides = new Slab(new(Wall, Back * 0.7f, Depth), new(Width / 2, Back * 0.35f, 0)).Pair;
        Vector2[] cheek = [new(-1.6f, 0), new(1.6f, 0), new(1.6f, Back), new(0.2f, Back), new(-1.6f, Front + 0.1f)];
        var control = new DumpsterControl
        {
            Inside = new HitBox(Width - 0.6f, 0.6f, Depth - 0.6f) { IsTrigger = true, Centre = new(0, 0.1f, 0) },
            HalfFloor = new Vector2(Width, Depth) / 2,
            Marker = new SceneObject("Goal") { new MapMarker(WalkArt.Icon("skip")) { IsGoal = true } }.Inactive(),
        };
        return Props.Standing("Dumpster", () => Merge(
                front.Shape.Stripes(Grain.X, 11, Palette.Sun, Palette.Ink.Lighter(0.15f)),
                (back.Shape + Toolkit.Profile(cheek, Wall).At(Width / 2, 0, 0).MirrorX()).Gradient(iron, Palette.Mint),
                Box(0.14f, Back, 0.34f, 0.05f).Paint(iron).Repeat(5, 0.85f, 0, 0).At(0, Back / 2, Depth / 2),
                Tube([new(2, Front + 0.1f, -1.55f), new(2, Back, 0.2f), new(2, Back, 1.5f)], 0.12f, sides: 6)
                    .Paint(Palette.Sun).MirrorX(),
                Capsule(0.12f, Width + 0.2f, 6).Turned(0, 0, 90).Paint(Palette.Sun).At(0, Back, Depth / 2),
                Ground(Width, Depth).Paint(iron.Darker(0.1f)).At(0, 0.01f, 0)))
            .With(control, control.Inside).With(control.Marker)
            .With(new SceneObject("Walls").With(Slab.CollidersOf([front, back, .. sides], Surface.Slippery)))
            .WithShadow(ground: 0);
    }

    /// <summary>
    /// Open towards the street, and with a gate on the side of the dump. The pet can just jump it, and lands about 2.3
    /// beyond, so nothing that it cannot climb stands within 2.5 of it inside, but against it: a narrower slot would
    /// box it in. A machine held in a corner that it makes with the container or another length of it eases off both
    /// as it turns, so that it turns out of the corner either way.
    /// </summary>
    static IEnumerable<SceneObject> Fence() => new[]
    {
        SiteProps.Barrier(6).At(-Edge, 0, 1).Turned(0, 90, 0),
        SiteProps.Barrier(6).At(0, 0, Edge),
        SiteProps.Barrier(2).At(Edge, 0, 8.4f).Turned(0, 90, 0),
        SiteProps.Barrier(2).At(Edge, 0, -8.4f).Turned(0, 90, 0),
    }.Select(barrier => barrier.With(new LetsTurn()));

    /// <summary>Arrows lead the loader to the rocks and the truck out through the gate.</summary>
    static Shape Floor() => Merge(
        Many(44, Pebble),
        Treads(12).Turned(0, 12, 0).At(3.4f, 0, -8),
        Treads(10).Turned(0, -50, 0).At(6, 0, 3.6f),
        SiteProps.Arrow().Repeat(2, 0, 0, 1.1f).At(Bay.X, Terrain.PaintLevel, -4.6f),
        SiteProps.Arrow().Turned(0, 90, 0).At(TruckAt.X + 2.4f, Terrain.PaintLevel, TruckAt.Y),
        SiteProps.Arrow().Repeat(3, 0, 0, 1.3f).Turned(0, 90, 0).At(10.9f, Terrain.PaintLevel, 0),
        Terrain.Line(Contour.Rectangle(4.8f, 2.6f, 0)).At(TruckAt.X - 0.1f, 0, TruckAt.Y),
        Terrain.Patch(Motifs.Scalloped(7.5f, 9, 7, 0.12f), track).At(-7.4f, Terrain.MatLevel, -6.2f),
        Terrain.Patch(Motifs.Scalloped(6, 7.5f, 6, 0.12f), track).At(Bay.X, Terrain.MatLevel, -3),
        Terrain.Patch(Motifs.Scalloped(17, 9, 9, 0.1f), track).At(-2, Terrain.MatLevel, 7.4f),
        Terrain.Patch(Contour.Rectangle(7, 3.4f, 1.5f), track).At(9.6f, Terrain.MatLevel, 0));

    /// <summary>They are strewn evenly by the golden angle, and lie too flat to look like rocks to shovel.</summary>
    static Shape Pebble(int number) => Dome(0.08f + 0.025f * (number % 4), 0.05f, 4)
        .Paint(number % 3 == 0 ? Palette.Cream : Earth.Lighter(0.3f))
        .At(0, Terrain.MatLevel, 1.85f * MathF.Sqrt(number)).Turned(0, 137.5f * number, 0);

    /// <summary>The prints of a pair of tyres, along z.</summary>
    static Shape Treads(int count) => Ground(0.34f, 0.14f).Paint(track).Turned(0, 20, 0).Repeat(2 * count, 0, 0, 0.3f)
        .At(0.6f, Terrain.MatLevel, 0).MirrorX();

    static Shape DumpFloor() => Merge(
        SiteProps.Arrow().Repeat(4, 0, 0, 1.5f).At(0, Terrain.PaintLevel, -2),
        Terrain.Patch(Contour.Rectangle(5, 11.6f, 1), track).At(0, Terrain.MatLevel, 0));
}
