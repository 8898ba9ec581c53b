/*
 * Defines the parrot's five acts and its idle flights, mostly as waypoints in the stage's space,
 * where the origin is the idle spot and more negative z is further from the player. KindLawn takes
 * All as the parrot's acts, and each entry's function builds the script with its paths and hidden
 * props when the act is added to a stage. Keys named by a script's constant tie a place on the
 * path to the waypoint number that the script knows, so the two must be changed together. Course
 * takes its length from the last key, which must therefore carry the highest number.
 */
namespace Prindle.Home;

/// <summary>
/// The parrot's flights. Their paths keep to the wedge of lawn and sky that the camera sees, and near enough for the
/// parrot to stay large in it.
/// </summary>
static class ParrotActs
{
    const float IdleFlightSeconds = 4;

    /// <summary>From the parrot's feet, which follow the path, to the middle of its body.</summary>
    static readonly Vector3 ToItsMiddle = Vector3.UnitY;

    /// <summary>
    /// The position in this list is the action's number: Storm is 1 and Balloons is 5, so moving an
    /// entry renumbers it. No entry has steps or a time, so LawnAct.AddTo sets MoveTime to 0, and
    /// the parrot's states come from ParrotChart.Repertoire instead.
    /// </summary>
    public static IReadOnlyList<LawnAct> All { get; } =
    [
        new("Storm", () => ToyShapes.StormCloud() + ToyShapes.Bolt().Scaled(1.2f, 0.45f, 1).At(0, -2.3f, 0), Storm),
        new("Hoops", () => ActShapes.Hoop().Scaled(0.4f, 0.4f, 1) + Motifs.Star(0.34f, Palette.Sun), Hoops),
        new("Whirlwind", ActShapes.Whirlwind, Whirlwind),
        new("LongFlight", ActShapes.Wings, LongFlight),
        new("Balloons", () => ActShapes.Balloon(Palette.Pink).Trim(point => -1.4f - point.Y), Balloons),
    ];

    /// <summary>
    /// Path lists all six of its waypoints, while Path2 gives seven keys and lets Course fill in
    /// the rest, 17 waypoints in all. Both end at the origin, which brings the parrot back to its
    /// idle spot.
    /// </summary>
    public static void AddIdleFlights(ActStage stage) => stage.Place.Add(new ParrotIdleMoveCall
    {
        playerControl = stage.Pet,
        MoveSpeed = IdleFlightSeconds,
        Path = stage.Path(new(0.3f, 0.3f, 0), new(0.6f, 0.7f, -1.5f), new(0, 1, -3.2f), new(-0.6f, 0.7f, -2.4f),
            new(0, 0.2f, -0.9f), Vector3.Zero),
        Path2 = stage.Course((0, 0, 0, 0.05f), (2, -0.4f, 0.4f, -0.5f), (6, -1, 1.3f, -4.5f),
            (ParrotIdleMoveCall.GlidePoint, 0, 1.9f, -8), (11, 1, 1.5f, -6), (15, 0, 0.2f, -1.2f), (16, 0, 0, 0)),
    });

    /// <summary>
    /// The given heights stay at 0 up to TakeOffPoint, so the parrot is on foot until then, and the
    /// cloud hangs 2.75 up, almost straight above the strike.
    /// </summary>
    static MoveParrotOne Storm(ActStage stage) => new()
    {
        Path = stage.Course((0, 0, 0, 0), (MoveParrotOne.StormPoint, -0.2f, 0, -0.1f), (2, -0.6f, 0, -1.6f),
            (MoveParrotOne.FrightPoint, -0.3f, 0, -2.9f), (8, -1.6f, 0, -4.8f), (13, 0, 0, -7),
            (MoveParrotOne.TakeOffPoint, 2.2f, 0, -6.2f), (22, -0.6f, 1.8f, -5.2f), (25, -0.9f, 1.2f, -3.7f),
            (MoveParrotOne.LandingPoint, 0, 0, -0.5f), (30, 0, 0, 0)),
        Effect = stage.Hide(ActProps.StormCloud().At(0.7f, 2.75f, -3.2f)),
        EffectCollision = stage.Hide(ActProps.Strike().At(0.8f, 0, -3.2f)),
    };

    static MoveParrotTwo Hoops(ActStage stage)
    {
        // Each point is used twice, as a waypoint and as a hoop's place, so path and hoop move
        // together. The path carries the feet, so the hoop is raised by 1: the first waypoint at
        // height 0.7 has its hoop at 1.7, level with the body.
        Vector3 first = new(1.1f, 0.7f, -4.8f), second = new(-1.2f, 1.2f, -5.7f);
        return new MoveParrotTwo
        {
            MoveSpeed = 0.85f,
            Path = stage.Course((0, 0, 0, 0), (MoveParrotTwo.TakeOffPoint, 0.15f, 0.2f, 0.05f), (4, 0.6f, 0.6f, -1.8f),
                (9, first.X, first.Y, first.Z), (13, 1.6f, 1.8f, -7), (16, -0.5f, 2.2f, -8),
                (21, second.X, second.Y, second.Z), (MoveParrotTwo.LandingPoint, 0, 0, -0.4f), (30, 0, 0, 0)),
            CircleOne = stage.Hide(ActProps.Hoop().At(first + ToItsMiddle)),
            CircleTwo = stage.Hide(ActProps.Hoop().At(second + ToItsMiddle)),
        };
    }

    /// <summary>
    /// The keys from 4 to GlidePoint circle the whirlwind at z = -4.4 while climbing from 0.3 to
    /// 1.9; moving it means moving them too. The ribbons hang on the wings and not on the stage.
    /// </summary>
    static MoveParrotThree Whirlwind(ActStage stage) => new()
    {
        Path = stage.Course((0, 0, 0, 0), (MoveParrotThree.TakeOffPoint, 0.15f, 0.2f, 0.05f), (4, 0.9f, 0.3f, -3.2f),
            (6, 1.4f, 0.6f, -4.8f), (8, -1.2f, 1, -5.1f), (10, -0.8f, 1.3f, -3.7f),
            (MoveParrotThree.GlidePoint, 1.4f, 1.9f, -4.8f), (19, 2.6f, 2.4f, -7), (25, 0, 2.7f, -8.4f),
            (31, -2.4f, 1.9f, -6.6f), (38, -1, 0.9f, -3.7f), (MoveParrotThree.LandingPoint, 0, 0, -0.6f),
            (46, 0, 0, 0)),
        Tornado = stage.Hide(ActProps.Whirlwind().At(0, 0, -4.4f).Scaled(0.75f)),
        LeftTrail = Ribbon(stage.Pet.Model, Bones.LeftWing, side: -1, Palette.Sun),
        RightTrail = Ribbon(stage.Pet.Model, Bones.RightWing, side: 1, Palette.Pink),
    };

    static MoveParrotFour LongFlight(ActStage stage) => new()
    {
        Path = stage.Course((0, 0, 0, 0), (MoveParrotFour.TakeOffPoint, -0.15f, 0.2f, 0.05f),
            (MoveParrotFour.CallPoint, -0.5f, 0.6f, -1.6f), (8, -1.6f, 1.9f, -5.7f), (12, 0.5f, 2.5f, -8),
            (15, 1.9f, 1.5f, -6.2f), (MoveParrotFour.RestPoint, 0.5f, 0, -3.5f), (25, -0.3f, 0, -2),
            (MoveParrotFour.HomePoint, 0, 0, -0.3f), (31, 0, 0, 0)),
    };

    /// <summary>
    /// The flight is split into four paths, with every waypoint given. Path1 comes down from 1.3 to
    /// the ground, and Path2 and Path3 stay there, the last ending at the idle spot.
    /// </summary>
    static MoveParrotFive Balloons(ActStage stage) => new()
    {
        Path = stage.Path(new(-0.4f, 0.4f, -0.5f), new(-1, 0.9f, -3.5f), new(-0.9f, 1.3f, -5), new(0.2f, 1.4f, -4.3f)),
        Path1 = stage.Path(new(0, 1.3f, -4.1f), new(-0.1f, 0, -4)),
        Path2 = stage.Path(new(0.6f, 0, -4.6f), new(0, 0, -5.2f), new(-0.3f, 0, -4.1f), new(0.3f, 0, -3.2f)),
        Path3 = stage.Path(new(0.3f, 0, -2.2f), new(0, 0, -0.8f), Vector3.Zero),
        CollisionPar1 = stage.Hide(ActProps.Bump(Palette.Pink).At(1.25f, 2.6f, -4.2f).Scaled(0.8f)),
        CollisionPar2 = stage.Hide(ActProps.Bump(Palette.Sun).At(-0.85f, 1.7f, -3.3f).Scaled(0.7f)),
    };

    /// <summary>
    /// The side mirrors the offset along the wing: -1 gives x = -0.7 and 1 gives 0.7. The end
    /// colour differs only in its alpha, so the ribbon fades out without changing hue.
    /// </summary>
    static SceneObject Ribbon(PetModel parrot, string wing, int side, Color colour) => parrot.Bone(wing).Owner.Add(
        new SceneObject($"{wing}Trail")
        {
            new TrailView { Seconds = 1.6f, Width = 0.4f, Colour = colour, EndColour = colour.WithAlpha(0) },
        }.At(0.7f * side, -0.2f, -0.1f).Inactive());
}
