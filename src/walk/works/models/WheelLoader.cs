using static Prindle.Engine.Shapes;
using static Prindle.Walk.Toolkit;

namespace Prindle.Walk;

/// <summary>
/// Builds the wheel loader. Its bucket lies flat on the ground, curls back to hold its load as soon as the arm rises,
/// and tips only as far as the arm's height leaves it room.
/// </summary>
static class WheelLoader
{
    const string Name = nameof(WheelLoader);
    const float LiftDegrees = 88, CurlDegrees = 42, CurledAt = 0.15f, TipDegrees = 90, GroundTipDegrees = 5;
    const float Width = 1.6f, Depth = 0.9f, Height = 0.66f, Plate = 0.05f, Sole = -0.17f;

    /// <summary>
    /// How thick the plate is that closes the bucket's front to the bay's wings: the loader's mass is spread through
    /// all that is solid, and this leaves its handling as it was.
    /// </summary>
    const float MouthPlate = 0.01f;

    /// <summary>Across its mudguards, and between the middles of its wheels.</summary>
    public const float BodyWidth = 1.6f, WheelTrack = 1.14f;

    static readonly Vector3 cushion = new(0, 1.05f, -0.2f);

    /// <summary>Where the arm turns, and from there the bucket. Raised and tipped, that clears the truck.</summary>
    static readonly Vector3 shoulder = new(0, 1.2f, 0.42f), wrist = new(0, -1, 1.08f);

    static readonly Clip lift = Clip.Once(ToolRule.FirstTool, 1)
        .TurnX("Arm", share => -LiftDegrees * share)
        .TurnX("Wrist", share => LiftDegrees * share - CurlDegrees * Math.Min(1, share / CurledAt));

    public static SceneObject Build()
    {
        var tip = new ClipState("Tip", lift.Name, (0, Tip(GroundTipDegrees)), (0.4f, Tip(TipDegrees)));
        var machine = new WheelLoaderControl
        {
            Icon = WalkArt.Icon("loader"),
            Seat = Seat(cushion),
            AniSet = ToolRule.Posing([new ClipState(lift).PosedBy(lift.Name), tip.PosedBy(ToolRule.SecondTool)]),
            JoyStickNames = [StickNames.Main, StickNames.Second],
            JoyStickTerms = ["Walk.Drive", "Walk.Bucket"],
            MainStickDrives = true,
            StartsInMachineMode = true,
            HaveSpecialAction = true,
            ActionIcons = (Signs.Up, Signs.Down),
            ActionTerm = "Walk.Scoop",
            CamFollowOffset = new Vector3(0, 5.2f, -7.6f),
            CamFollowOffset2 = new Vector3(0, 6.4f, -7.6f),
            CamTrackedOffset2 = new Vector3(0, 0.8f, 1.6f),
        };
        // Its body is as wide as its mudguards, so that it is its picture that a wall stops, not the cab inside it.
        var chassis = new Chassis
        {
            Mass = 3000,
            Size = new Vector3(BodyWidth, 0.65f, 2.1f),
            Track = WheelTrack,
            WheelRadius = 0.4f,
            Axles = [0.62f, -0.62f],
            TopSpeed = 4,
            MaxSteer = 36,
            HubColour = Palette.Sun,
            Voice = 0.75f,
        };
        var (bucket, mouth) = (Bucket(), BucketMouth());
        var built = chassis.Build(Name, machine).With(machine.AniSet).With(
            machine.Seat,
            Part(Name, "Shell", Shell).WithShadow(ground: 0),
            Part(Name, "Arm", Arm).At(shoulder).With(new SceneObject("Wrist") { bucket.With(mouth) }.At(wrist)));
        // Driven off the middle of the rock bay's mouth, the bucket slides along a wing into it, as the body would; and
        // driven in at a slant, its corner slides along the side wall that it meets instead of holding it there.
        built.Get<Glancing>().Tools = mouth.Components.Concat(bucket.Components).OfType<Collider>().ToHashSet();
        return built;
    }

    static Clip Tip(float degrees) => Clip.Once("Tip", 1).TurnX("Bucket", share => degrees * share);

    static SceneObject Bucket()
    {
        var floor = new Slab(new(Width, Plate, Depth), new(0, Sole + Plate / 2, Depth / 2));
        var back = new Slab(new(Width, Height, Plate), new(0, Sole + Height / 2, 0));
        var hood = new Slab(new(Width, Plate, 0.25f), new(0, Sole + Height, 0.1f));
        var sides = new Slab(new(Plate, Height * 0.8f, Depth * 0.9f), new(Width / 2, Sole + Height * 0.4f, 0.4f)).Pair;
        Vector2[] cheek =
            [new(-0.04f, 0), new(Depth, 0), new(Depth - 0.1f, 0.3f), new(0.25f, Height), new(-0.04f, Height)];
        return Part(Name, "Bucket", () => Merge(
                (Slab.ShapeOf(floor, back, hood) + Profile(cheek, 0.07f).At(Width / 2, Sole, 0).MirrorX())
                    .Gradient(Palette.Lilac.Darker(0.1f), Palette.Lilac.Lighter(0.25f)),
                // The teeth stand out from the lip only as far as the solver lets a wall in, so none is drawn in it.
                Ellipsoid(0.16f, 0.06f, 0.3f, 6).Paint(Palette.Cream).Repeat(6, 0.28f, 0, 0)
                    .At(0, Sole + 0.03f, Depth - 0.12f)))
            .With(Slab.CollidersOf([floor, back, hood, .. sides], new Surface(Friction: 0.05f)))
            .With(BucketFence());
    }

    /// <summary>
    /// Closes the bucket's open front to the rock bay's wings alone, which it slides along into the bay. What the
    /// plates meet, the rocks, the bay's walls and the truck, is left to the solver.
    /// </summary>
    static SceneObject BucketMouth() => new SceneObject("BucketMouth") { new HitBox(Width, Height, MouthPlate) }
        .At(0, Sole + Height / 2, Depth - MouthPlate / 2).OnLayer(WalkLayers.BucketMouth);

    /// <summary>
    /// Fills the bucket for the walking pet alone, so that a lowered bucket driven at it pushes it along instead of
    /// sliding its lip under it and taking it in. The rocks meet only the plates.
    /// </summary>
    static SceneObject BucketFence() => new SceneObject("BucketFence") { new HitBox(Width, Height, Depth) }
        .At(0, Sole + Height / 2, Depth / 2).OnLayer(WalkLayers.PetFence);

    static Shape Arm() => Merge(
        Profile(
                [
                    new(-0.1f, -0.1f), new(0.6f, -0.26f), new(0.95f, -1.04f), new(1.1f, -0.98f), new(0.78f, -0.02f),
                    new(-0.1f, 0.12f),
                ],
                0.13f)
            .Paint(Palette.Coral).At(0.42f, 0, 0).MirrorX(),
        Pin(0.08f, 1.14f),
        Pin(0.06f, 0.3f).At(0.42f, -0.14f, 0.68f).MirrorX(),
        Pin(0.06f, 1.05f).At(wrist - Vector3.UnitZ * 0.06f),
        Ram(new(0.42f, 0.16f, 0.1f), new(0.42f, 0.06f, 0.75f)).MirrorX());

    static Shape Shell() => Merge(
        Motifs.Block(0.95f, 0.7f, 2.05f, Palette.Sun.Darker(0.05f), on: 0.3f, round: 0.14f),
        Motifs.Block(1, 0.55f, 0.55f, Palette.Sun, on: 0.72f, round: 0.16f).At(0, 0, -0.82f),
        Motifs.Sticker(Contour.Rectangle(0.6f, 0.05f, 0.025f), Steel, 0, 1, -1.1f).Repeat(3, 0, 0.1f, 0),
        Rod(new(0.34f, 1.2f, -0.88f), new(0.34f, 1.65f, -0.88f), 0.055f, sides: 6).Paint(Steel),
        Coachwork.Mudguard(0.42f, Orange).Scaled(1.1f, 0.62f, 1).At(0.56f, 0.7f, 0.62f).MirrorX().MirrorZ(),
        Motifs.Block(0.66f, 0.45f, 0.45f, Palette.Sun, on: 0.88f, round: 0.14f).At(0, 0, 0.5f),
        Face(0.8f).At(0, 0.82f, 1),
        Chair(Palette.Coral).At(cushion),
        Canopy(0.88f, 0.95f, Orange).At(0, 1.02f, -0.15f));
}
