using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the rescue helicopter: a round open cabin on skids, with a tank of water underneath.</summary>
static class ToyHelicopter
{
    const float WaterReach = 20, FlashTime = 2;

    /// <summary>How much larger than a car's the arrow below it is that points the way to the next fire.</summary>
    const float GuideScale = 2.6f;

    /// <summary>
    /// Its solid body, from the nose to the tail rotor and up to the hub of the main rotor, so that its tail and mast
    /// are as firm as its cabin to the pet and to the machines; only the blades turn above all that comes near.
    /// </summary>
    static readonly Vector3 size = new(1.56f, 2.45f, 4.2f);

    /// <summary>
    /// The pet is offered the helicopter this far out from any side of its body, from the nose round to the tail.
    /// </summary>
    static readonly Vector3 boardingSize = size + new Vector3(2 * BoardingReach, 0.05f, 2 * BoardingReach);

    const float BodyMiddle = -0.88f, BoardingReach = 1.4f;

    /// <summary>The part that is its body, which the job's arrows come out from behind.</summary>
    const string Cabin = "HelicopterCabin";

    public static SceneObject Build()
    {
        var seat = new SceneObject("Seat").At(0, 1.04f, 0.22f).Scaled(1.05f);
        var main = Props.Detail("MainRotor", () => Rotor(2.1f)).At(0, 2.42f, -0.5f);
        var tail = Props.Detail("TailRotor", TailRotor).At(0.3f, 1.62f, -2.5f).Turned(0, 0, -90);
        var (red, blue) = (Beacons.Red(), Beacons.Blue());
        var airframe = new SceneObject("Airframe")
        {
            Props.Detail(Cabin, CabinShape, Material.Shiny),
            Props.Detail("HelicopterFittings", Fittings),
            Beacons.Pair(red, blue, apart: 1.1f).At(0, 1.36f, -1.95f),
            main, tail, seat,
        };
        var sight = Props.Standing("Sight", Sight, Material.Unlit).Inactive();
        var water = WaterJet.Build(WaterReach, WaterJet.Drops(speed: 8, seconds: 1.1f, gravity: 7, spreadDegrees: 9));
        var flight = new HelicopterFlight { Airframe = airframe.Transform };
        var machine = new HeliControl
        {
            CurrentType = MachineType.Helicopter,
            Icon = WalkArt.Icon("helicopter"),
            Seat = seat,
            Flight = flight,
            WaterParticle = water.At(0, 0.3f, 0).Turned(90, 0, 0).Inactive(),
            HaveSpecialAction = true,
            ActionTerm = "Rescue.Water",
            JoyStickNames = [StickNames.Main, StickNames.Putter],
            JoyStickTerms = ["Rescue.Fly", "Rescue.Climb"],
            LeverSprite = WalkArt.Icon("helicopter"),
            // On the ground, from its side and a little behind, so that the mast and tail rotor keep clear of the pet.
            CamFollowOffset2 = new Vector3(5.2f, 3.6f, -3),
            CamTrackedOffset2 = new Vector3(0, 1.3f, 0),
        };
        var body = new HitBox(size) { Centre = new Vector3(0, size.Y / 2, BodyMiddle) };
        var helicopter = new SceneObject("Helicopter")
        {
            new Body { Mass = 4000, Frozen = Freedoms.TurnX | Freedoms.TurnZ },
            body,
            machine, flight, new HeliCamera(machine), new StaysInWorld(), new Parking(),
            new Rotors(flight, main.Transform, tail.Transform, sight, water.Transform, WaterReach),
            new WaterLean(water.Transform),
            new HeliLights { RedLights = [red], BlueLights = [blue], time = FlashTime },
            airframe, water, sight,
            // Offered only while the child sees what the button is for, not while it stands behind the camera.
            Boarding.Zone(machine, boardingSize, isSeen: () => InView.Shows(body)).At(0, 0, BodyMiddle),
        }.Tagged(WalkLayers.VehicleTag).WithRoundShadow(1.4f, ground: 0);

        // From the air a fire is a small thing far off: the arrow over the next one, and the arrow below that points
        // the way to it, are what a child flies by.
        var pointer = new JobPointer(machine, FireSteps.Nearest(helicopter.Transform))
        {
            GuideScale = GuideScale,
            BodyName = Cabin,
        };
        helicopter.Add(pointer);
        helicopter.Add(new AloftGuide(pointer));
        flight.LeadsTo = () => pointer.Shown?.Where;
        return helicopter;
    }

    static Shape CabinShape() => Merge(
        Blend(
                0.25f,
                Blob.Ellipsoid(1.55f, 1.1f, 2.2f).At(0, 0.85f, -0.1f),
                Blob.Ellipsoid(0.9f, 0.7f, 0.8f).At(0, 1.12f, 0.62f),
                Blob.Box(0.85f, 0.9f, 0.9f, 0.25f).At(0, 1.42f, -0.28f).Soft(0.08f).Carved())
            .Gradient(Palette.Sun, Palette.Sun.Lighter(0.3f))
            .PaintWhere(point => point.Y - 0.6f, Palette.Cream)
            .Print(Motifs.Face(0.8f).At(0, 0.9f, 0))
            .Turned(0, 180, 0),
        Tube([new(0, 1.1f, -0.8f), new(0, 1.16f, -1.7f), new(0, 1.3f, -2.45f)], 0.34f, 0.12f)
            .Stripes(Grain.Z, 5, Palette.Sun, Palette.Coral),
        Ellipsoid(0.14f, 0.95f, 0.5f, 8).Paint(Palette.Coral).Turned(-22, 0, 0).At(0, 1.56f, -2.48f),
        Rod(new(0, 1.4f, -0.62f), new(0, 2.4f, -0.5f), 0.11f, 0.06f, 6).Paint(Palette.Lilac));

    static Shape Fittings() => Merge(
        (Tube([new(0.68f, 0.07f, -0.9f), new(0.68f, 0.07f, 0.7f), new(0.68f, 0.26f, 1.12f)], 0.07f, sides: 6)
            + Rod(new(0.68f, 0.08f, 0), new(0.45f, 0.55f, 0), 0.05f, sides: 5).Repeat(2, 0, 0, 0.9f))
            .Paint(Palette.Lilac).MirrorX(),
        Capsule(0.24f, 1.1f, 8).Turned(90, 0, 0).Paint(Palette.Sky).At(0, 0.34f, 0),
        Ellipsoid(1.3f, 0.1f, 0.42f, 8).Paint(Palette.Coral).At(0, 1.24f, -1.95f),
        Coachwork.Windscreen(0.8f, 0.42f).At(0, 1.52f, 0.62f),
        Toolkit.Chair(Palette.Coral).Scaled(1.15f).At(0, 1.06f, 0.2f),
        (Motifs.Cushion(Contour.Circle(0.27f, 16), 0.14f, Palette.Cream)
            + Motifs.Cushion(Contour.Drop(0.26f, 0.38f, 14), 0.2f, Palette.Sky))
            .Turned(0, 90, 0).At(0.76f, 0.9f, 0).MirrorX());

    static Shape Rotor(float radius) => Merge(
        Ellipsoid(0.17f, 0.03f, 1, 8).At(0, 0, 0.5f).Paint(Color.White)
            .PaintWhere(point => 0.72f - point.Z, Palette.Coral).Ring(4).Scaled(radius),
        Ball(0.05f + 0.06f * radius, 8).Paint(Palette.Coral));

    /// <summary>
    /// Its blades turn inside a guard ring, which reads as a round shape from the side and as a clean band from
    /// behind, where bare blades would be edge on.
    /// </summary>
    static Shape TailRotor() => Rotor(0.4f) + Torus(0.46f, 0.06f, 24).Paint(Palette.Coral);

    /// <summary>A coral ring edged in white reads on grass, streets, roofs and the pale pads alike.</summary>
    static Shape Sight() => Motifs.Arc(Rotors.RingRadius, 0.4f, 14).Lying().Ring(2).Paint(Color.White)
        + Motifs.Arc(1.36f, 0.26f, 14).Lying().Ring(2).Paint(Palette.Coral).At(0, 0.02f, 0)
        + Terrain.Patch(Contour.Circle(0.3f, 12), Palette.Sky).At(0, 0.02f, 0);
}
