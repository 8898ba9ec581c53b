/*
 * Assembles the dump truck as a scene tree in one pass through Build. The bed comes first, since
 * the parts and the control hold its anchor and transform; the chassis is then built round the
 * control, and the tailgate is hinged on last, once there is a truck body to join it to. The parts
 * and the control share one clip set, so both work with the same pose of the bed. Bed and Tailgate
 * take their sizes from the same constants, which keeps the gate fitted to its opening.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Walk.Toolkit;

namespace Prindle.Walk;

/// <summary>
/// Builds the dump truck. The bed tilts about its tail, which overhangs the chassis so that it reaches into the
/// dumpster. The tailgate is a body of its own, beside the truck in the scene and hinged to it.
/// </summary>
static class DumpTruck
{
    const string Name = nameof(DumpTruck);
    const float TiltDegrees = 48, Width = 1.7f, Length = 2.7f, Side = 0.52f, Plate = 0.1f;

    /// <summary>
    /// With the tail at z -2.15, the headboard's front face rests at -2.15 + 2.7 + 0.05 = 0.6, just
    /// behind the cab, whose outline in Shell starts at 0.62. A longer bed would run into the cab.
    /// </summary>
    static readonly Vector3 cushion = new(0, 0.95f, 1.05f), tail = new(0, 0.8f, -2.15f);
    /// <summary>
    /// The bed's origin is its tail edge, so a full value lifts the headboard, 2.7 ahead of it, by
    /// 2.7 × sin 48°, about 2. The name must match the part made in Bed.
    /// </summary>
    static readonly Clip tilt = Clip.Once(ToolRule.FirstTool, 1).TurnX("Bed", share => -TiltDegrees * share);

    public static SceneObject Build(DumpsterControl dumpster)
    {
        // At the top edge of the side walls, where the gate hangs. As a child of the bed it
        // travels with the tilt, while the gate stands outside the bed's tree.
        var anchor = new SceneObject("TailgateAnchor").At(0, Side, 0);
        var parts = new TruckParts
        {
            Ani = ToolRule.Posing(tilt),
            tailgateJoint = new Hinge { Limits = (0, 0) },
            tailgateAnchor = anchor.Transform,
        };
        var bed = Bed().With(anchor).At(tail);
        var machine = new TruckControl
        {
            Bed = bed.Transform,
            Parts = parts,
            Dumpster = dumpster,
            Seat = Seat(cushion),
            AniSet = parts.Ani,
            JoyStickNames = [StickNames.Main, StickNames.Putter],
            JoyStickTerms = ["Walk.Drive", "Walk.Bed"],
            LeverSprite = WalkArt.Icon("bed"),
            MainStickDrives = true,
            StartsInMachineMode = true,
            HaveSpecialAction = true,
            ActionIcons = (WalkArt.Icon("bed"), Signs.Down),
            ActionTerm = "Walk.Bed",
            // Tipping or driving, the camera stands straight behind it, looking over the bed and the cab at the way
            // ahead, so that pressing M never swings it round and the bed's tail is always the end nearest the child.
            CamFollowOffset = new Vector3(0, 5, -9.5f),
            CamTrackedOffset = new Vector3(0, 1.3f, 3),
            CamFollowOffset2 = new Vector3(0, 5.6f, -9.5f),
            CamTrackedOffset2 = new Vector3(0, 1.2f, 2.5f),
        };
        // The front axle, at 1.1, lies under the mudguards that Shell sets at the same z, so the
        // two move together.
        var chassis = new Chassis
        {
            Mass = 5000,
            Size = new Vector3(1.5f, 0.45f, 3.4f),
            WheelRadius = 0.33f,
            Axles = [1.1f, -1.2f, -0.48f],
            TopSpeed = 8,
            MaxSteer = 40,
            Voice = 0.65f,
        };
        var truck = chassis.Build(Name, machine).With(parts, parts.Ani).With(
            machine.Seat,
            Part(Name, "Shell", Shell).WithShadow(ground: 0),
            new SceneObject("Cab") { Props.Wall(1.4f, 0.6f, 1) }.At(0, 0.65f, 1.2f),
            bed);
        parts.tailgateJoint.To = truck.Get<Body>();
        // Tail and anchor simply add up because the bed is built level and the truck stands at the
        // bay's origin: the hinge line comes to a height of 0.8 + 0.52 = 1.32.
        var tailgate = Tailgate().With(parts.tailgateJoint).At(tail + anchor.Transform.LocalPosition);
        return new SceneObject("TruckBay") { truck, tailgate };
    }

    static SceneObject Bed()
    {
        const float Headboard = 0.8f;
        var sides = new Slab(new(Plate, Side + Plate, Length), new(Width / 2, (Side - Plate) / 2, Length / 2)).Pair;
        // The floor's top is height 0. Walls and headboard start at -0.1, level with its
        // underside, so that no gap is left along the edges.
        Slab[] plates =
        [
            new(new(Width, Plate, Length), new(0, -Plate / 2, Length / 2)),
            new(new(Width + Plate, Headboard + Plate, Plate), new(0, (Headboard - Plate) / 2, Length)),
            .. sides,
        ];
        // Mesh and colliders come from the same plates, so what is seen is what a load meets. The
        // low friction helps the load slide out as the bed tilts.
        return Part(Name, "Bed", () => Merge(
                Slab.ShapeOf(plates).Gradient(Orange, Palette.Sun, Palette.Sun.Lighter(0.3f)),
                Rod(new(0, -0.04f, 0), new(0, Side, 0), 0.055f, sides: 5).Paint(Orange).Repeat(5, 0, 0, 0.6f)
                    .At(Width / 2 + Plate / 2, 0, Length / 2).MirrorX(),
                Rod(new(Width / 2, Side, 0), new(Width / 2, Side, Length), 0.075f, sides: 6).Paint(Palette.Cream)
                    .MirrorX()))
            .With(Slab.CollidersOf(plates, new Surface(Friction: 0.2f)));
    }

    static SceneObject Tailgate()
    {
        // It hangs down from its origin, the hinge line, to the bed's floor. Its width of 1.6 just
        // fills the space between the walls' inner faces, at 0.85 - 0.05 = 0.8 on either side.
        var gate = new Slab(new(Width - Plate, Side, 0.08f), new(0, -Side / 2, 0));
        return Part(Name, "Tailgate", () =>
                gate.Shape.Stripes(Grain.X, 7, Palette.Coral, Palette.Cream) + Pin(0.06f, Width + 0.2f))
            .With(new Body { Mass = 25, AngularDrag = 1 }, gate.Collider(Surface.Slippery));
    }

    static Shape Shell() => Merge(
        Motifs.Block(1.1f, 0.4f, 3.4f, Steel, on: 0.28f, round: 0.08f),
        Profile(
                [
                    new(0.62f, 0.42f), new(1.72f, 0.42f), new(1.7f, 1.16f), new(1.36f, 1.22f), new(1.3f, 0.9f),
                    new(0.62f, 0.9f),
                ],
                width: 1.4f, round: 0.12f)
            .Gradient(Palette.Sky.Darker(0.1f), Palette.Sky.Lighter(0.2f)),
        Motifs.Block(0.14f, 0.34f, 0.8f, Palette.Sky, on: 0.84f, round: 0.06f).At(0.62f, 0, 1.02f).MirrorX(),
        Coachwork.Mudguard(0.42f, Palette.Cream).At(0.68f, 0.38f, 1.1f).MirrorX(),
        Pin(0.1f, 1.55f).At(0, 0.42f, 1.72f),
        Face(1.25f).At(0, 0.93f, 1.67f),
        Chair(Palette.Pink).At(cushion),
        Canopy(1.22f, 0.85f, Palette.Sky).At(0, 0.95f, 1.08f));
}
