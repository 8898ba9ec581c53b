/*
 * Puts the zigzag drive together: the car on its start pier, the road, the pond, the camera and
 * the screen. Build makes the controller first, since the car, the pick-ups, the rig and the
 * screen all need it, and then hands it the vehicle, the road and the view. Pieces, pick-ups and
 * details are templates, so that the road can spawn more of them as it grows.
 */
namespace Prindle.MiniGames.Zigzag;

public static class ZigzagScene
{
    /// <summary>
    /// They lie at z = 0, -2, -4 and -6, and the road's first bend follows at z = 2.
    /// </summary>
    const int StartPieces = 4;

    /// <summary>A little more than a piece, so that a late turn still holds.</summary>
    const float DrivableSize = Road.defaultRoadSize + 0.3f;

    /// <summary>The camera looks back along the road, so that the unicorn drives towards the child.</summary>
    const float CameraYaw = 225;

    const float CarShadowRadius = 0.85f;

    static readonly Template Straight = Piece("Straight", Pond.Straight), Bend = Piece("Bend", Pond.Bend);

    /// <summary>
    /// What floats on the near water at the start, before the road has laid any of its own: (kind of detail, x, z),
    /// all beside the first straight pieces, before the road turns along x at z = 2.
    /// </summary>
    static readonly (int Kind, float X, float Z)[] StartDetails =
        [(1, 3.2f, -2.8f), (0, 4.6f, -1.2f), (3, 6.5f, -4), (0, -3.4f, -1.5f)];

    static readonly Template Glitter =
        new(() => new SceneObject("Glitter") { Effects.Sparkles.Once(1.1f), new ZIRRemoveAfterTime() });

    public static SceneDefinition Definition => new(SceneNames.Zigzag, Build);

    static IEnumerable<SceneObject> Build()
    {
        var game = new ZIRGameController { mainMenuLevelName = SceneNames.Hub };
        // (2 - 4) * 2 = -4 puts the car on the third piece from the front of the pier, 6 short of
        // the first bend.
        var car = BuildCar(game).At(0, 0, (2 - StartPieces) * Road.defaultRoadSize);
        (game.playerObjects, game.Road, game.View) = ([car.Get<Vehicle>()], BuildRoad(game), new ZigzagScreen(game));
        // The pier, the shore and the first details are built here and not laid by the road, so
        // they are not in its queue and TakeUpBehind leaves them standing.
        return
        [
            new SceneObject("Game") { game, GameMusic.Loop("music/arcade") }.Tagged("GameController"),
            car,
            .. Enumerable.Range(0, StartPieces).Select(back => Straight.Build().At(0, 0, -back * Road.defaultRoadSize)),
            Floating("Zigzag/Shore", Pond.Shore).At(0, 0, -(StartPieces + 1) * Road.defaultRoadSize),
            .. StartDetails.Select(detail => game.Road.groundDetails[detail.Kind].Build()
                .At(detail.X, Pond.Level, detail.Z)),
            BuildRig(game),
            .. game.View.Objects,
            HowToPlay.Before(game, SceneNames.Zigzag,
                Kit.Hint(Terms.Live("Zigzag.Turn"), Kit.Icon(Icons.Mouse), Kit.Key(Terms.Live("Common.Space")))),
        ];
    }

    static Road BuildRoad(ZIRGameController game) => new()
    {
        roadStraight = Straight,
        roadTurn = Bend,
        roadSectionLength = (1, 4),
        itemDrops =
        [
            new(PickUp(game, "Coin", () => Motifs.Coin(0.34f)), dropChance: 4),
            new(PickUp(game, "Star", () => Motifs.Star(0.42f, Palette.Pink))),
        ],
        groundDetails =
            [.. Pond.Details.Select((shape, kind) => new Template(() => Floating($"Zigzag/{kind}/Detail", shape)))],
    };

    /// <summary>A soft shade round what floats, so that it sits in the water and not on a picture of it.</summary>
    static SceneObject Floating(string key, Func<Shape> shape) =>
        Fixture.Of(key, shape).With(new GroundShadow { Ground = Pond.Level, Strength = Pond.ShadeOnWater });

    /// <summary>
    /// The box is 0.4 high and centred at -0.2, so its top is at y = 0; at 2.3 wide it reaches 0.15
    /// past the piece on each side. It belongs to the piece itself, since the vehicle steers by the
    /// position of the collider that it finds below.
    /// </summary>
    static Template Piece(string name, Func<Shape> shape) => new(() => Fixture.Of($"Zigzag/{name}", shape)
        .With(new HitBox(DrivableSize, 0.4f, DrivableSize) { Centre = new(0, -0.2f, 0) })
        .With(new GroundShadow { Ground = Pond.Level, Strength = 1 }));

    /// <summary>
    /// The sphere is a trigger, so the vehicle's ray, which asks for solid things only, does not
    /// take it for road. A touch gives 100 points, the default of TouchFunction, and the first one
    /// removes it.
    /// </summary>
    static Template PickUp(ZIRGameController game, string name, Func<Shape> shape) => new(() => new SceneObject(name)
    {
        Fixture.Of($"Zigzag/{name}", shape, Motifs.Gleam).With(new Twirl()).At(0, 0.55f, 0),
        new HitSphere(0.6f) { IsTrigger = true },
        new ZIRBlock
        {
            touchFunctions = [new(game.ChangeScore)],
            removeAfterTouches = 1,
            soundHit = Sound.Named("ui/coin"),
            deathEffect = Glitter,
        },
    }.WithRoundShadow(0.3f));

    /// <summary>
    /// Pick-ups answer only to the tag "Player", the default of ZIRBlock, so the car has to carry
    /// it.
    /// </summary>
    static SceneObject BuildCar(ZIRGameController game) => new SceneObject("Car")
    {
        Fixture.Of("Zigzag/Body", Pond.Car, Material.Shiny),
        Fixture.Of("Zigzag/Balloon", Pond.Balloon, Material.Shiny).With(new ZIRLockRotation()).At(0, 0.7f, -0.8f),
        PlayerDressControl.Dressed(PetModel.Build()).At(0, 0.24f, -0.05f).Scaled(0.85f),
        new HitSphere(0.55f),
        new Vehicle(game) { Swimmer = new Template(BuildSwimmer) },
    }.Tagged("Player").WithRoundShadow(CarShadowRadius);

    /// <summary>
    /// An object apart from the car, since the car is switched off as it sinks. The turn of 225 -
    /// 180 = 45 makes the rider face the camera.
    /// </summary>
    static SceneObject BuildSwimmer() => new SceneObject("Swimmer")
    {
        Fixture.Of("Zigzag/Ring", Pond.SwimRing, Material.Shiny),
        PlayerDressControl.Dressed(PetModel.Build()).At(0, -0.45f, 0).Turned(0, CameraYaw - 180, 0).Scaled(0.85f),
    }.Tagged("GameTag1");

    static SceneObject BuildRig(ZIRGameController game)
    {
        // A copy, so that sliding its offset does not touch Material.Unlit; CameraRig and the
        // water need this same one. The tiling comes to 60 * 0.4 = 24 repeats.
        var water = Material.Unlit with
        {
            Picture = Art.Get("zigzag/water"),
            Tiling = new Vector2(Pond.Width * Pond.TilesPerUnit),
        };
        return new SceneObject("Rig")
        {
            new CameraRig(game, water),
            new SceneObject("Camera") { new Camera { FieldOfView = 30 } }
                .At(12, 15.5f, 12).Turned(46, CameraYaw, 0),
            Fixture.Of("Zigzag/Water", Pond.Water, water).At(0, Pond.Level, 0).Turned(0, 180, 0),
        };
    }
}
