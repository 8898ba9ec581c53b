/*
 * Puts the rocket game together in code: the controllers are made first, then linked to each
 * other, then handed to the scene objects that carry them. The order matters, since the rocket is
 * built around the ship controller, the camera chases the rocket, and the screen's root has to
 * exist before it can join the returned list. The shop and the flight's screen take turns, and
 * ShowShop is the one switch between them.
 */
namespace Prindle.MiniGames.Rocket;

public static class RocketScene
{
    /// <summary>The height of the moon, where a flight is won.</summary>
    public const int MoonHeight = 100;

    /// <summary>From morning, through sunset, into space: one for each ten metres.</summary>
    static readonly Color[] SkyColours =
    [
        .. new uint[]
        {
            0x8FD4FF, 0x9FB8FF, 0xFFB9D6, 0xFFB79C, 0xC79CF2, 0x8C7BE0,
            0x5E63C4, 0x4F4AA3, 0x5B3F96, 0x40378A, 0x40378A,
        }.Select(Color.Hex),
    ];

    public static SceneDefinition Definition => new(SceneNames.Rocket, Build);

    static IEnumerable<SceneObject> Build()
    {
        var (exits, hud, chase) = (new ButtonLoadScene(), new GUIManager(), new ChaseCamera());
        var camera = new Camera { Sky = BackgroundColors.SkyOf(SkyColours[0]), Far = 200 };
        // There are as many probabilities as power-ups, three, in the same order. They add up to
        // 0.89, not to 1.
        var creator = new ObstacleCreator
        {
            obstacles = [SkyThings.Wall, SkyThings.Bee, SkyThings.Saucer, SkyThings.Planet],
            powerUps = [SkyThings.Coin, SkyThings.Gas, SkyThings.Astronaut],
            powerUpsProbabilities = [0.6f, 0.2f, 0.09f],
        };
        // The same MoonHeight, times UnitsPerHeight, places the moon in SkyScenery, so that
        // winning and reaching the picture stay together when it changes.
        hud.ship = new ShipController { Hud = hud, Creator = creator, Camera = camera, heightToWin = MoonHeight };
        var rocket = Rocket(hud.ship);
        chase.Target = rocket.Transform;

        // The close callback captures this variable before the shop exists, so it needs a first
        // value. The callback reads it only when it runs, and by then the next line has filled it.
        SceneObject shop = null!;
        shop = RocketShop.Build(close: () => ShowShop(false));
        hud.View = new RocketScreen(hud, exits, openShop: () => ShowShop(true));
        return
        [
            new SceneObject("Camera")
            {
                camera, chase, new CameraShake(), new BackgroundColors(SkyColours),
                GameMusic.Waiting("music/rocket"),
            }.At(ChaseCamera.Offset),
            LaunchSite.Build(),
            SkyScenery.Build(moonAt: MoonHeight * ShipController.UnitsPerHeight),
            new SceneObject("ObstacleCreator") { creator },
            new SceneObject("GUIManager") { hud, exits },
            rocket, hud.View.Root, shop, HowTo(exits),
        ];

        void ShowShop(bool isOpen)
        {
            // A flight given up from the pause leaves time stopped, and the shop has work to do.
            Time.Scale = 1;
            (shop.IsActive, hud.View.Root.IsActive) = (isOpen, !isOpen);
            // A visit to the shop can change what is fitted, and the rocket's parts show that only
            // after a refresh.
            ShipModel.Refit(rocket);
        }
    }

    // The collider is slimmer than the hull, so that a near miss is a miss.
    static SceneObject Rocket(ShipController ship) => new SceneObject("Rocket")
    {
        new Body { HasGravity = false, Drag = 0.5f, Frozen = Freedoms.MoveZ | Freedoms.Turn },
        new HitCapsule(0.32f, 2.1f),
        new SoundSource(),
        ship,
        ShipModel.Build(),
    }.Tagged("Player");

    static Dialog HowTo(MiniGame game) => HowToPlay.Before(
        game, SceneNames.Rocket,
        Kit.Hint(Terms.Live("Rocket.Push"), Kit.Icon(Icons.Mouse)),
        Kit.Hint(Terms.Live("Rocket.Steer"), Kit.Key(Signs.Left), Kit.Key(Signs.Up), Kit.Key(Signs.Right)),
        Kit.Hint(Terms.Live("Rocket.Collect"), Kit.Icon(Icons.Coin), Kit.Icon(Art.Get("rocket/sky#gas"))),
        Kit.Hint(Terms.Live("Rocket.Dodge"), Kit.Icon(SkyThings.WallPicture)));
}
