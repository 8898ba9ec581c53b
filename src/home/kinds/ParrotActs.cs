namespace Prindle.Home;

/// <summary>The parrot's flights. Their paths keep to the wedge of lawn and sky that the camera sees.</summary>
static class ParrotActs
{
    const float IdleFlightSeconds = 4;

    /// <summary>From the parrot's feet, which follow the path, to the middle of its body.</summary>
    static readonly Vector3 ToItsMiddle = Vector3.UnitY;

    public static IReadOnlyList<LawnAct> All { get; } =
    [
        new("Storm", () => ToyShapes.StormCloud() + ToyShapes.Bolt().Scaled(1.2f, 0.45f, 1).At(0, -2.3f, 0), Storm),
        new("Hoops", () => ActShapes.Hoop().Scaled(0.4f, 0.4f, 1) + Motifs.Star(0.34f, Palette.Sun), Hoops),
        new("Whirlwind", ActShapes.Whirlwind, Whirlwind),
        new("LongFlight", ActShapes.Wings, LongFlight),
        new("Balloons", () => ActShapes.Balloon(Palette.Pink).Trim(point => -1.4f - point.Y), Balloons),
    ];

    public static void AddIdleFlights(ActStage stage) => stage.Place.Add(new ParrotIdleMoveCall
    {
        playerControl = stage.Pet,
        MoveSpeed = IdleFlightSeconds,
        Path = stage.Path(new(0.3f, 0.3f, 0), new(0.6f, 0.7f, -1.5f), new(0, 1, -3.2f), new(-0.6f, 0.7f, -2.4f),
            new(0, 0.2f, -0.9f), Vector3.Zero),
        Path2 = stage.Course((0, 0, 0, 0.05f), (2, -0.4f, 0.4f, -0.5f), (6, -1, 1.3f, -4.5f),
            (ParrotIdleMoveCall.GlidePoint, 0, 1.9f, -8), (11, 1, 1.5f, -6), (15, 0, 0.2f, -1.2f), (16, 0, 0, 0)),
    });

    static MoveParrotOne Storm(ActStage stage) => new()
    {
        Path = stage.Course((0, 0, 0, 0), (MoveParrotOne.StormPoint, -0.2f, 0, -0.1f), (2, -0.6f, 0, -1.6f),
            (MoveParrotOne.FrightPoint, -0.3f, 0, -2.9f), (8, -1.6f, 0, -7), (13, 0, 0, -12),
            (MoveParrotOne.TakeOffPoint, 2.2f, 0, -10), (22, -0.6f, 1.8f, -8), (25, -0.9f, 1.2f, -4.5f),
            (MoveParrotOne.LandingPoint, 0, 0, -0.5f), (30, 0, 0, 0)),
        Effect = stage.Hide(ActProps.StormCloud().At(0.7f, 2.75f, -3.4f)),
        EffectCollision = stage.Hide(ActProps.Strike().At(0.8f, 0, -3.4f)),
    };

    static MoveParrotTwo Hoops(ActStage stage)
    {
        Vector3 first = new(1.1f, 0.7f, -7), second = new(-1.2f, 1.2f, -9);
        return new MoveParrotTwo
        {
            MoveSpeed = 0.85f,
            Path = stage.Course((0, 0, 0, 0), (MoveParrotTwo.TakeOffPoint, 0.15f, 0.2f, 0.05f), (4, 0.6f, 0.6f, -1.8f),
                (9, first.X, first.Y, first.Z), (13, 1.6f, 1.8f, -12), (16, -0.5f, 2.2f, -14),
                (21, second.X, second.Y, second.Z), (MoveParrotTwo.LandingPoint, 0, 0, -0.4f), (30, 0, 0, 0)),
            CircleOne = stage.Hide(ActProps.Hoop().At(first + ToItsMiddle)),
            CircleTwo = stage.Hide(ActProps.Hoop().At(second + ToItsMiddle)),
        };
    }

    static MoveParrotThree Whirlwind(ActStage stage) => new()
    {
        Path = stage.Course((0, 0, 0, 0), (MoveParrotThree.TakeOffPoint, 0.15f, 0.2f, 0.05f), (4, 0.9f, 0.3f, -3.5f),
            (6, 1.4f, 0.6f, -7), (8, -1.2f, 1, -7.6f), (10, -0.8f, 1.3f, -4.6f),
            (MoveParrotThree.GlidePoint, 1.4f, 1.9f, -7), (19, 2.6f, 2.4f, -12), (25, 0, 2.7f, -15),
            (31, -2.4f, 1.9f, -11), (38, -1, 0.9f, -4.5f), (MoveParrotThree.LandingPoint, 0, 0, -0.6f), (46, 0, 0, 0)),
        Tornado = stage.Hide(ActProps.Whirlwind().At(0, 0, -6.2f).Scaled(0.75f)),
        LeftTrail = Ribbon(stage.Pet.Model, Bones.LeftWing, side: -1, Palette.Sun),
        RightTrail = Ribbon(stage.Pet.Model, Bones.RightWing, side: 1, Palette.Pink),
    };

    static MoveParrotFour LongFlight(ActStage stage) => new()
    {
        Path = stage.Course((0, 0, 0, 0), (MoveParrotFour.TakeOffPoint, -0.15f, 0.2f, 0.05f),
            (MoveParrotFour.CallPoint, -0.5f, 0.6f, -1.6f), (8, -1.6f, 1.9f, -9), (12, 0.5f, 2.5f, -14),
            (15, 1.9f, 1.5f, -10), (MoveParrotFour.RestPoint, 0.5f, 0, -4), (25, -0.3f, 0, -2),
            (MoveParrotFour.HomePoint, 0, 0, -0.3f), (31, 0, 0, 0)),
    };

    static MoveParrotFive Balloons(ActStage stage) => new()
    {
        Path = stage.Path(new(-0.4f, 0.4f, -0.5f), new(-1, 0.9f, -4), new(-0.9f, 1.3f, -7.5f), new(0.2f, 1.4f, -5.8f)),
        Path1 = stage.Path(new(0, 1.3f, -5.5f), new(-0.1f, 0, -5.2f)),
        Path2 = stage.Path(new(0.6f, 0, -6.5f), new(0, 0, -8), new(-0.3f, 0, -5.5f), new(0.3f, 0, -3.4f)),
        Path3 = stage.Path(new(0.3f, 0, -2.2f), new(0, 0, -0.8f), Vector3.Zero),
        CollisionPar1 = stage.Hide(ActProps.Bump(Palette.Pink).At(1.25f, 2.6f, -5.6f).Scaled(0.8f)),
        CollisionPar2 = stage.Hide(ActProps.Bump(Palette.Sun).At(-0.85f, 1.7f, -3.6f).Scaled(0.7f)),
    };

    static SceneObject Ribbon(PetModel parrot, string wing, int side, Color colour) => parrot.Bone(wing).Owner.Add(
        new SceneObject($"{wing}Trail")
        {
            new TrailView { Seconds = 1.6f, Width = 0.4f, Colour = colour, EndColour = colour.WithAlpha(0) },
        }.At(0.7f * side, -0.2f, -0.1f).Inactive());
}
