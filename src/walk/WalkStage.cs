namespace Prindle.Walk;

/// <summary>
/// What both worlds have besides their scenery: the pet, the camera, the controls, the map and music.
/// </summary>
public static class WalkStage
{
    /// <summary>
    /// Slow enough to be all but complete when the pitch moves the pet, or the rocket changes the scene.
    /// </summary>
    const float FadeInSeconds = 1.7f;

    static readonly Fog haze = new(46, 80);

    /// <summary>The world comes ready built, so that its models are being made while the pet's is.</summary>
    public static IEnumerable<SceneObject> Build(WorldPlan plan, SceneObject[] world)
    {
        var pet = WalkingPet.Build().At(plan.Start).Turned(0, plan.StartHeading, 0);
        var follower = new FollowCamera
        {
            Target = pet.Transform,
            FollowOffset = new Vector3(0, 2.7f, -6),
            TrackedOffset = new Vector3(0, 1.15f, 1),
        };
        var camera = NewCamera();
        var scene = new UIWalkScene { PlayerSet = pet.Get<PlayerMove>(), MainCamera = camera };
        scene.InputSet = new InputSystem(scene) { CameraSet = follower };
        scene.Hud = new WalkHud(scene, plan);
        scene.PlayerSet.Controls = scene.Hud.Walking;
        return
        [
            pet,
            new SceneObject("Camera") { camera, follower },
            new SceneObject("Walk")
            {
                scene, scene.InputSet, scene.UIMachineSet, new AudioManager(),
                new PhysicsRules
                {
                    Apart =
                    [
                        (WalkLayers.Arm, WalkLayers.Dirt), (WalkLayers.PetFence, ~(LayerMask)WalkLayers.Pet),
                        (WalkLayers.Forks, WalkLayers.PalletFeet), (WalkLayers.Sight, LayerMask.All),
                        (WalkLayers.BucketMouth, ~(LayerMask)WalkLayers.BayWings),
                        (WalkLayers.Fenders, ~(LayerMask)WalkLayers.Moorings),
                        (WalkLayers.Moorings, ~(LayerMask)WalkLayers.Fenders),
                    ],
                },
                new SpawnManager { PickUps = scene.Hud.PickUps, Coins = scene.Hud.Coins },
                new UIScreenOrientation(scene.Hud, camera) { PortraitFieldOfView = 58, LandscapeFieldOfView = 42 },
                FadeIn.Reusable(Palette.Cream, FadeInSeconds),
            },
            new SceneObject("Music") { scene.Music },
            .. scene.Hud.Roots,
            new SceneObject("World") { new StaticBatch(), world },
        ];
    }

    /// <summary>The ground, these buildings, and greenery in the room that they leave.</summary>
    public static IEnumerable<SceneObject> Scenery(WorldPlan plan, IReadOnlyList<SceneObject> buildings) =>
        [Terrain.Build(plan), Greenery.Build(plan, buildings), .. buildings];

    /// <summary>A camera with the world's sun and haze, beyond which it draws nothing.</summary>
    public static Camera NewCamera() => new()
    {
        FieldOfView = 58,
        Near = 0.3f,
        Far = haze.End + 2,
        Fog = haze,
        PointerLayers = WalkLayers.Signposts,
    };
}
