using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the fire truck: an open cab, a tank with lockers, and a ladder on a turntable.</summary>
static class ToyFireTruck
{
    public static readonly Color Red = Color.Hex(0xFF5C5C);

    /// <summary>How fast its water leaves the nozzle, on the whole, how fast it falls and how long it flies.</summary>
    const float WaterSpeed = 22, WaterFall = 2, WaterSeconds = 0.95f;

    const float Reach = 20, LadderLength = 1.7f, RunOut = 1.35f, RestTilt = 16, Rise = 36;

    /// <summary>The nozzle dips as the ladder rises, so that its water still meets a fire on the ground.</summary>
    const float Dip = 6;

    static readonly Clip raise = Clip.Once(ToolRule.FirstTool, 1)
        .TurnX("Ladder", phase => -Rise * phase).TurnX("Nozzle", phase => (Rise + Dip) * phase);

    static readonly Clip extend = Clip.Once(ToolRule.SecondTool, 1).MoveZ("Extension", phase => RunOut * phase);

    /// <param name="way">The way along the streets of its world, by which its arrow leads it to a fire.</param>
    public static SceneObject Build(StreetWay way)
    {
        // The drops leave at 85 to 100 of every hundredth of the speed; what lands flies at about their middle.
        var hose = FireHose.Build(
            Reach, WaterJet.Drops(WaterSpeed, WaterSeconds, WaterFall),
            new WaterFlight(WaterSpeed * 0.925f, WaterFall, WaterSeconds));

        // The ladder lies to one side and the pet sits on the other, and the camera trails on the pet's side, so that
        // the ladder does not hide it from behind.
        var turret = Turret(hose).At(0.24f, 1.17f, -1);
        var seat = new SceneObject("Seat").At(-0.26f, 0.88f, 0.68f);
        var machine = new FireTruck
        {
            Icon = WalkArt.Icon("fire-truck"),
            Seat = seat,
            Twist = turret.Transform,
            AniSet = turret.Get<Performer>(),
            Fire_Hose = hose,
            JoyStickTerms = ["Rescue.Aim", "Rescue.Ladder"],
            LeverSprite = WalkArt.Icon("ladder"),
            CamFollowOffset = new Vector3(-1.5f, 4.6f, -9),
            CamFollowOffset2 = new Vector3(-2.6f, 4.4f, -9),
            CamTrackedOffset2 = new Vector3(0, 1.6f, 1.5f),
        };
        // As long and wide as its picture, bumpers and mudguards included, so that none of it is drawn inside a wall.
        var chassis = new Chassis
        {
            Mass = 3000,
            Size = new Vector3(1.4f, 0.9f, 3.1f),
            Plan = new Vector2(1.72f, 3.38f),
            TurnsOutOfCorners = true,
            WheelRadius = 0.33f,
            Axles = [0.92f, -0.88f],
            TopSpeed = 11,
            MaxSteer = 32,
            HasSiren = true,
            Voice = 0.75f,
        };
        var truck = chassis.Build(nameof(FireTruck), machine).With(
            Props.Standing("FireTruckBody", Shell, Material.Shiny).WithShadow(ground: 0),
            Props.Detail("FireTruckFittings", Fittings),
            Beacons.Flashing(apart: 1.1f).At(0, 1.24f, -1.41f),
            turret,
            seat);
        truck.Add(new JobPointer(machine, FireSteps.Nearest(truck.Transform, FireTruck.SprayFrom, way)));
        return truck;
    }

    static SceneObject Turret(SceneObject hose) => Props.Detail("Turntable", Turntable)
        .With(ToolRule.Posing(raise, extend)).With(
        Props.Detail("Ladder", () => Ladder(0.5f, Color.White)).At(0, 0.28f, 0).Turned(-RestTilt, 0, 0).With(
            Props.Detail("Extension", () => Ladder(0.34f, Palette.Sun)).At(0, 0.06f, 0).With(
                FireHose.Nozzle(hose).At(0, 0.14f, LadderLength - 0.25f).Turned(RestTilt, 0, 0))));

    static Shape Turntable() => Motifs.Drum(0.44f, 0.12f, Palette.Sun)
        + Extrude(Contour.Arch(0.44f, 0.4f, 5), 0.09f).Paint(Red).Turned(0, 90, 0).At(0.33f, 0.24f, 0).MirrorX();

    static Shape Ladder(float width, Color colour) => Merge(
        Rod(new(width / 2, 0, -0.25f), new(width / 2, 0, LadderLength - 0.2f), 0.05f, sides: 5).MirrorX(),
        Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.028f, sides: 4).Repeat(6, 0, 0, 0.28f)
            .At(0, 0, LadderLength / 2 - 0.22f)).Paint(colour);

    static Shape Shell() => Merge(
        Motifs.Block(1.36f, 0.9f, 1.75f, Red, on: 0.28f, round: 0.14f).At(0, 0, -0.66f),
        Motifs.Block(1.36f, 0.6f, 1.4f, Red, on: 0.28f, round: 0.16f).At(0, 0, 0.83f),
        Motifs.Block(1.36f, 0.75f, 0.4f, Red, on: 0.34f, round: 0.16f).At(0, 0, 1.34f),
        Motifs.Block(0.16f, 0.3f, 1.1f, Red.Lighter(0.2f), on: 0.72f, round: 0.07f).At(0.6f, 0, 0.72f).MirrorX(),
        Box(1.4f, 0.09f, 2.7f, 0.04f).Paint(Palette.Cream).At(0, 0.74f, 0));

    static Shape Fittings()
    {
        var locker = Motifs.Sticker(Contour.Rectangle(0.62f, 0.24f, 0.06f), Palette.Cream)
            + Motifs.Sticker(Contour.Drop(0.13f, 0.18f, 8), Palette.Sky, z: -Motifs.Leaf);
        var reel = Torus(0.17f, 0.06f, 12, 5).Paint(Palette.Sky) + Motifs.Bead(0.11f, Palette.Sun);
        return Merge(
            Motifs.Face(1).Turned(0, 180, 0).At(0, 0.72f, 1.55f),
            Motifs.Bead(0.1f, Palette.Sun, 0.52f, 0.92f, 1.48f).MirrorX(),
            Capsule(0.09f, 1.44f, 8).Turned(0, 0, 90).Paint(Palette.Cream).At(0, 0.34f, 1.55f).MirrorZ(),
            Coachwork.Windscreen(0.95f, 0.36f).At(0, 1.2f, 1.3f),
            locker.Repeat(2, 0.74f, 0, 0).At(0, 0, -0.69f).Turned(0, 90, 0).At(0, 0.94f, -0.66f).MirrorX(),
            reel.Turned(90, 0, 0).At(0, 0.95f, -1.57f),
            Coachwork.Mudguard(0.42f, Palette.Cream).At(0.64f, 0.33f, 0.9f).MirrorX().MirrorZ());
    }
}
