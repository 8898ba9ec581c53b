/*
 * Builds the road-crossing scene around one RCGGameController. Tuned passes a callback that can
 * change the controller once its defaults are set, and Definition uses it with no changes. Build
 * makes every character up front, inactive, and RCGPlayer.Spawn activates the one to be played.
 * The characters share a Stride and the side walls, so a takeover carries on with the same
 * progress and speed.
 */
using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The run: a start meadow, the course beyond it, and the clouds behind.</summary>
public static class RoadScene
{
    public const string Name = "GameRoad", Tune = "music/road";

    /// <summary>
    /// FirstLane is given to the start lawns as well as to the course as its first position, so
    /// changing it here moves both together.
    /// </summary>
    const int FirstLane = 3, RowsBehind = 9;
    /// <summary>
    /// Slow motion gives the game 0.5 and the player 1 / 0.5 = 2, which multiply to 1. Change only
    /// this number, and the two stay balanced.
    /// </summary>
    const float SlowSpeed = 0.5f;

    public static SceneDefinition Definition => Tuned(_ => { });

    /// <summary>The scene with other settings: a course of its own, more lives, swipes.</summary>
    public static SceneDefinition Tuned(Action<RCGGameController> tune) => new(Name, () => Build(tune));

    static IEnumerable<SceneObject> Build(Action<RCGGameController> tune)
    {
        // Shared by every character, the ghost included. With a Stride each, the rows already
        // scored and the speed multiplier would not pass to whoever takes over.
        var (stride, limits) = (new Stride(), new SceneObject("MoveLimits") { Wall(1), Wall(-1) });
        var game = new RCGGameController
        {
            playerObjects = [.. Looks.All.Select(look => Character(look.Name, new() { Look = () => look }))],
            respawnObject = Character("Ghost", new() { Look = Looks.Current, Extra = Bubble() }, isInvulnerable: true),
            respawnTime = 2.5f,
            cameraObject = CameraRig.Build(height: 8.6f, lead: 1.1f, pitch: 50).Get<CameraRig>(),
            deathLineObject = RainBank.Build().Get<DeathLine>(),
            levelUpEveryCoins = 10,
            Course = new Course
            {
                lanes = LaneKinds.All,
                objectDrops = Pickups.Drops,
                objectDropOffset = 3,
                nextLanePosition = FirstLane,
                victoryLane = LaneKinds.Finish,
                lanesToVictory = 60,
            },
            Speaker = GameMusic.Loop(Tune),
            powerups = Powerups(),
        };
        // Comes after the defaults, so that it can replace them, and before the screen is built
        // from the game.
        tune(game);
        game.View = new RoadScreen(game);
        return
        [
            game.cameraObject.Owner,
            new SceneObject("Start") { LaneKinds.Lawns(-RowsBehind, FirstLane), Picnic() },
            .. game.playerObjects.Append(game.respawnObject).Select(player => player.Owner),
            limits,
            game.deathLineObject.Owner,
            .. game.View.Objects,
            new SceneObject("GameController") { game, game.Speaker }.Tagged("GameController"),
        ];

        // The body sits on a child object because HopperBody moves and turns relative to its
        // parent, the character, and trails behind it.
        RCGPlayer Character(string name, HopperBody body, bool isInvulnerable = false) => new SceneObject(name)
        {
            new SceneObject("Body") { body },
            new RCGPlayer
            {
                Stride = stride,
                Body = body,
                moveLimits = limits,
                deathEffect = Mishaps.All,
                isInvulnerable = isInvulnerable,
            },
        }.Tagged("Player").Inactive().Get<RCGPlayer>();
    }

    // In the order of the numbers in Pickups. In slow motion the unicorn alone keeps its pace.
    static Powerup[] Powerups() =>
    [
        new() { icon = RoadScreen.PowerupIcon("DoublePoints", Icons.Star, Palette.Pink) },
        new()
        {
            icon = RoadScreen.PowerupIcon("SlowMotion", Icons.Clock, Palette.Sky),
            durationMax = 4,
            startFunctionA = SetGameSpeed,
            startParamaterA = SlowSpeed,
            startFunctionB = SetPlayerSpeed,
            startParamaterB = 1 / SlowSpeed,
            endFunctionA = SetGameSpeed,
            endFunctionB = SetPlayerSpeed,
        },
    ];

    /// <summary>
    /// Takes the game as an argument, because Powerups runs while the controller is still being
    /// initialised and has no instance to bind to.
    /// </summary>
    static void SetGameSpeed(RCGGameController game, float speed) => game.SetGameSpeed(speed);

    static void SetPlayerSpeed(RCGGameController game, float speed) => game.SetPlayerSpeed(speed);

    /// <summary>
    /// Side is 1 for the left (+z) or -1 for the right. RCGPlayer moves the walls' parent along x
    /// only, so their distance from the middle stays the same.
    /// </summary>
    static SceneObject Wall(int side)
    {
        const float Reach = 2;
        return new SceneObject("Wall") { new ContactBlock(Reach, Reach, Touches.MeetEdge) }
            .At(0, 0, side * (Rows.Edge + Reach));
    }

    /// <summary>
    /// Passed as the ghost's Extra, which HopperBody hangs on its spring, so the bubble hops and
    /// squashes with the unicorn.
    /// </summary>
    static SceneObject Bubble() => Fixture.Of(
        "Road/Bubble", () => Shapes.Ball(0.92f, 20).Gradient(Palette.Pink, Color.White), Material.Glass)
        .At(0, 0.66f, 0);

    /// <summary>
    /// Here x counts rows along the run and z goes sideways: the obstacles stand in rows 1, -1 and
    /// 1, short of the course's start at 3.
    /// </summary>
    static SceneObject Picnic() => new("Picnic")
    {
        Fixture.Of("Road/Picnic", Countryside.Picnic).At(-1.4f, 0, -2),
        Fixture.Of("Road/Arrows", Ground.Arrows, Material.Matte),
        Rows.Obstacle().At(1, 0, 3),
        Rows.Obstacle().At(-1, 0, 2),
        Rows.Obstacle().At(1, 0, -3),
    };
}
