/*
 * Assembles the excavator from the inside out: bucket, stick, boom and cab are nested, so that
 * each joint carries everything beyond it, and the turntable swings the lot above the tracks.
 * Build then hands the control the clips that pose those joints, the probes fixed to them and the
 * dirt that spills from the bucket. The clips find their parts by name, so a renamed part needs
 * its clip changed too. Solid shapes go on the arm after the control is made, and the outlines at
 * the end only draw the parts, each about its own joint.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Walk.Toolkit;

namespace Prindle.Walk;

/// <summary>
/// Builds the excavator. The boom is modelled along z; the stick and the bucket hang down from their joints, with the
/// bucket open towards the cab. At its lowest the bucket just skims the ground.
/// </summary>
static class Excavator
{
    const string Name = nameof(Excavator);
    /// <summary>
    /// Each angle is relative to the part before it. At rest the stick stands at -66 + 38 = -28
    /// degrees and the bucket at -28 + 105 = 77.
    /// </summary>
    const float BoomLength = 2, BoomRest = -66, BoomDrop = 35, StickLength = 1.3f, StickRest = 38, StickSwing = 70;
    const float BucketRest = 105, BucketSwing = 110, WheelRadius = 0.24f, Gauge = 0.62f, Deck = 0.55f;

    /// <summary>
    /// The seat is off the middle because the boom is hinged at x 0.36 and must pass beside the
    /// driver. The hood, face, chair and canopy in Cab are placed from it too.
    /// </summary>
    static readonly Vector3 cushion = new(-0.26f, 0.36f, 0.16f);

    /// <summary>
    /// The clips turn the joints from their rest poses: a full boom value takes it from -66 to -31
    /// degrees, which lowers its tip from about 1.83 above the joint to 1.03. The stick's one value
    /// also curls the bucket. The square root makes a small load show early, a quarter full at half
    /// size, and the floor of 0.01 keeps the scale off zero.
    /// </summary>
    static readonly Clip[] tools =
    [
        Clip.Once(ExcavatorController.BoomTool, 1).TurnX("Boom", share => BoomDrop * share),
        Clip.Once(ExcavatorController.StickTool, 1)
            .TurnX("Stick", share => -StickSwing * share).TurnX("Bucket", share => -BucketSwing * share),
        Clip.Once(ExcavatorController.DirtFill, 1).Scale("Load", share => Math.Max(0.01f, MathF.Sqrt(share))),
    ];

    /// <summary>
    /// A steady trickle instead of a burst: at 45 a second, living 0.8 seconds at the longest,
    /// about 36 crumbs are in the air at once.
    /// </summary>
    static readonly ParticleStyle fallingDirt = Effects.Crumbs.Styles[0] with
    {
        Burst = 0,
        Rate = 45,
        Radius = 0.2f,
        Speed = (0.1, 0.6),
        Life = (0.6, 0.8),
        Size = (0.14, 0.3),
        Colours = [WorksSite.Sand, WorksSite.Sand.Lighter(0.25f)],
    };

    public static SceneObject Build()
    {
        var bucket = Part(Name, "Bucket", Bucket).At(0, -StickLength, 0).Turned(BucketRest, 0, 0);
        var stick = Part(Name, "Stick", Stick).With(bucket).At(0, 0, BoomLength).Turned(StickRest, 0, 0);
        var boom = Part(Name, "Boom", Boom).With(stick).At(0.36f, 0.4f, 0.5f).Turned(BoomRest, 0, 0);
        var cab = Part(Name, "Cab", Cab).With(boom).Turned(0, 0, -ExcavatorController.CabRoll);
        // Turntable and cab are rolled by opposite angles, which cancel at rest and leave the cab
        // level. Both must keep using the one constant.
        var turntable = new SceneObject("Turntable") { cab }.At(0, Deck, 0).Turned(0, 0, ExcavatorController.CabRoll);
        // Front pair first, then the rear, with the -x side leading in each; the drive gets its
        // wheels in this order.
        SceneObject[] wheels = [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)];
        var drive = new TrackDrive
        {
            wcs = [.. wheels.Select(wheel => wheel.Get<SprungWheel>())],
            Engine = new VehicleSound { Voice = 0.6f },
        };
        // The seat and the second camera's target belong to the cab, so both swing round with it.
        // The cab's probes come in two runs of three, those for side 1 before those for side -1.
        var machine = new ExcavatorController
        {
            CurrentType = MachineType.SpecialCar,
            Vehic = drive,
            Seat = cab.Add(Seat(cushion)),
            Twist = turntable.Transform,
            AniSet = ToolRule.Posing(tools),
            DirtSystem = new Particles(fallingDirt) { Loops = true, PlaysWhenEnabled = false },
            RayTrans = ArmProbes(boom, stick),
            RotateRayTrans = [.. CabProbes(cab, 1), .. CabProbes(cab, -1)],
            DirtRayTrans = BucketProbes(bucket),
            JoyStickNames = [StickNames.Main, StickNames.Putter],
            JoyStickTerms = ["Walk.Dig", "Walk.Arm"],
            LeverSprite = WalkArt.Icon("arm"),
            CamFollowOffset = new Vector3(0, 4.6f, -8),
            CamTarget2 = cab.Transform,
            CamFollowOffset2 = new Vector3(-8.6f, 4.6f, -2.2f),
            CamTrackedOffset2 = new Vector3(0.3f, 0.5f, 0.8f),
        };
        boom.Add(Solid(new HitBox(0.24f, 0.3f, BoomLength)).At(0, 0.15f, BoomLength / 2));
        // It reaches from 0.2 above the stick's joint to 1.1 below it, short of the bucket's pin
        // at 1.3, where the bucket's own sphere takes over.
        stick.Add(Solid(new HitBox(0.2f, StickLength, 0.24f)).At(0, 0.2f - StickLength / 2, 0));
        bucket.Add(Solid(new HitSphere(0.26f)).At(0, -0.28f, 0));
        bucket.Add(Props.Standing("Load", Load, Material.Matte).At(0, -0.28f, 0));
        bucket.Add(new SceneObject("Spill") { machine.DirtSystem }.At(0, -0.42f, -0.25f));
        return new SceneObject(Name)
        {
            // It keeps level, or it would rear up wherever it drives its arm against a wall.
            new Body
            {
                // Turning about y is left free, since that is how the tracks steer it.
                Mass = 5000,
                CentreOfMass = new Vector3(0, WheelRadius, 0),
                Frozen = Freedoms.TurnX | Freedoms.TurnZ,
            },
            new HitBox(1.6f, 1.1f, 1.9f) { Centre = new(0, 0.7f, 0), Surface = Surface.Slippery },
            machine, machine.AniSet, drive, drive.Engine, new StaysInWorld(), wheels, turntable,
            Part(Name, "Tracks", Tracks).WithShadow(ground: 0),
            Boarding.Zone(machine, new Vector3(4.4f, 2, 4.6f)),
        }.Tagged(WalkLayers.VehicleTag);
    }

    /// <summary>It lies within the probes, which stop the tools; this stops the tracks.</summary>
    static SceneObject Solid(Collider collider)
    {
        // This changes the collider that is passed in, so each call wants a fresh one.
        collider.Surface = Surface.Slippery;
        return new SceneObject("Solid") { collider }.OnLayer(WalkLayers.Arm);
    }

    /// <summary>A track slides sideways easily, or it could not turn.</summary>
    static SceneObject Wheel(int side, int end)
    {
        var sprocket = Props.Detail("Sprocket", () => Merge(
                Extrude(Contour.Flower(0.19f, 6, 0.25f), 0.42f, 0).Paint(Palette.Sun),
                Motifs.Sticker(Contour.Circle(0.07f, 8), Palette.Coral, z: -0.22f).MirrorZ()).Turned(0, 90, 0));
        var wheel = new SprungWheel(WheelRadius)
        {
            Model = sprocket,
            Travel = 0.12f,
            Frequency = 3,
            ForwardGrip = 2,
            SideGrip = 0.3f,
        };
        // Set at the height of its own radius, so that the tyre just touches the ground at 0.
        // Tracks uses the same gauge for the belts, which hide the wheels: 0.69 + 0.24 = 0.93,
        // within the belt's half length of 0.95.
        return new SceneObject("Wheel") { wheel, sprocket }.At(side * Gauge, WheelRadius, end * 0.69f);
    }

    static Transform[] ArmProbes(SceneObject boom, SceneObject stick) =>
    [
        Probes.On(stick, new(0.15f, 0.2f - StickLength, 0), Vector3.UnitX),
        Probes.On(stick, new(-0.15f, 0.2f - StickLength, 0), -Vector3.UnitX),
        Probes.On(stick, new(0, 0.1f - StickLength, 0), -Vector3.UnitY),
        Probes.On(stick, new(0, -StickLength / 2, -0.1f), -Vector3.UnitZ),
        Probes.On(boom, new(0, 0, BoomLength * 0.8f), -Vector3.UnitY),
        Probes.On(boom, new(0, 0, BoomLength * 0.4f), -Vector3.UnitY),
    ];

    /// <summary>The front of the cab swings towards the side of the turn, and its tail the other way.</summary>
    static Transform[] CabProbes(SceneObject cab, int side) =>
    [
        Probes.On(cab, new(side * 0.65f, 0.3f, 0.7f), side * Vector3.UnitX),
        Probes.On(cab, new(side * -0.65f, 0.3f, -0.5f), -side * Vector3.UnitX),
        Probes.On(cab, new(side * -0.65f, 0.3f, -0.9f), -side * Vector3.UnitX),
    ];

    /// <summary>
    /// Directions are the bucket's own and turn with it: at rest, pitched by 77 degrees, its
    /// downward probe points almost level, back towards the cab.
    /// </summary>
    static Transform[] BucketProbes(SceneObject bucket) =>
    [
        Probes.On(bucket, new(-0.25f, -0.55f, -0.25f), -Vector3.UnitZ),
        Probes.On(bucket, new(0.25f, -0.55f, -0.25f), -Vector3.UnitZ),
        Probes.On(bucket, new(0, -0.55f, 0), -Vector3.UnitY),
        Probes.On(bucket, new(0, -0.3f, 0.2f), Vector3.UnitZ),
    ];

    static Shape Tracks()
    {
        var belt = Extrude(Contour.Rectangle(1.9f, 0.48f, 0.24f), 0.38f, 0.06f)
            .Stripes(Grain.X, 11, Palette.Ink.Lighter(0.12f), Steel);
        var roller = Motifs.Sticker(Contour.Circle(0.16f, 10), Palette.Cream)
            + Motifs.Sticker(Contour.Circle(0.06f, 6), Palette.Pink, z: -Motifs.Leaf);
        // The belt is drawn facing -z, and the quarter turn brings its rollers to the outer side
        // at +x; mirroring then makes the other track.
        return Merge(
            (belt + roller.Repeat(2, 0.44f, 0, 0).At(0, 0, -0.2f)).Turned(0, -90, 0).At(Gauge, 0.24f, 0).MirrorX(),
            Motifs.Drum(0.5f, 0.36f, Steel, on: 0.22f));
    }

    static Shape Cab() => Merge(
        Motifs.Block(1.35f, 0.34f, 1.6f, Palette.Coral, round: 0.12f).At(0, 0, -0.08f),
        Motifs.Block(1.35f, 0.7f, 0.6f, Palette.Coral, round: 0.2f).At(0, 0, -0.62f),
        Motifs.Sticker(Contour.Star(0.2f), Palette.Cream, 0, 0.38f, -0.925f),
        Rod(new(0.42f, 0.6f, -0.62f), new(0.42f, 1.05f, -0.62f), 0.055f, sides: 6).Paint(Steel),
        Motifs.Block(0.72f, 0.5f, 0.2f, Palette.Coral, round: 0.09f).At(cushion.X, 0, 0.66f),
        Face(0.72f).At(cushion.X, 0.34f, 0.74f),
        Chair(Palette.Cream).At(cushion),
        Canopy(0.7f, 0.92f, Palette.Sun).At(cushion + Vector3.UnitZ * 0.04f));

    /// <summary>
    /// The outline is drawn about the cab joint at the origin, arched in the middle. Its points are
    /// plain numbers, so a change of BoomLength moves the far pin and the stick but not this shape.
    /// </summary>
    static Shape Boom() => Merge(
        Profile(
                [
                    new(-0.12f, -0.12f), new(1.05f, 0.14f), new(2.05f, -0.1f), new(2.1f, 0.1f), new(1.05f, 0.5f),
                    new(-0.12f, 0.12f),
                ],
                width: 0.24f, round: 0.1f)
            .Paint(Palette.Sun),
        Ram(new(0, 0.52f, 1.1f), new(0, 0.3f, 1.95f)),
        Pin(0.08f, 0.4f),
        Pin(0.08f, 0.42f).At(0, 0, BoomLength));

    static Shape Stick() => Merge(
        Profile([new(-0.1f, 0.3f), new(0.2f, 0), new(0.08f, -1.36f), new(-0.08f, -1.36f), new(-0.14f, 0)], 0.19f, 0.07f)
            .Paint(Orange),
        Ram(new(0, -0.15f, 0.24f), new(0, -1.15f, 0.15f)),
        Pin(0.07f, 0.36f).At(0, -StickLength, 0));

    static Shape Bucket()
    {
        const float Width = 0.66f;
        Vector2[] rim = [new(-0.12f, 0), new(0.16f, 0), new(0.3f, -0.28f), new(0.14f, -0.56f), new(-0.3f, -0.6f)];
        // It runs back from the lip to the top, against the order of the rim, so that the two join
        // into one thin shell, open towards -z. In the other order the outline would cross itself.
        Vector2[] lining =
            [new(-0.3f, -0.55f), new(0.1f, -0.5f), new(0.24f, -0.28f), new(0.12f, -0.06f), new(-0.12f, -0.06f)];
        return Merge(
            (Profile([.. rim, .. lining], Width, 0) + Profile(rim, 0.05f).At(Width / 2, 0, 0).MirrorX())
                .Gradient(Palette.Lilac.Darker(0.1f), Palette.Lilac.Lighter(0.25f)),
            Ellipsoid(0.11f, 0.07f, 0.28f, 6).Paint(Palette.Cream).Repeat(4, 0.17f, 0, 0).At(0, -0.58f, -0.33f));
    }

    /// <summary>
    /// The shift towards the opening is part of the shape, so it scales with the load: a small heap
    /// lies at the load's origin within the bucket, and a full one swells out towards the opening.
    /// </summary>
    static Shape Load() => Ellipsoid(0.62f, 0.5f, 0.8f, 14).Lumpy(0.03f, 0.2f)
        .Gradient(WorksSite.Sand, WorksSite.Sand.Lighter(0.3f)).At(0, 0, -0.2f);
}
