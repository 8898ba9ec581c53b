namespace Prindle.MiniGames.GameJump;

public static class JumpScene
{
    const float SeaLevel = -16, PetSize = 1.7f;

    /// <summary>A deep shadow under the pet and a warm glow behind it, to set it apart from white clouds.</summary>
    const float PetShadowRadius = 0.75f, PetShadowStrength = 1, GlowWidth = 4.8f, GlowAlpha = 1;

    /// <summary>
    /// A coin leans back this far as it spins about the upright, so that the camera, looking down at 26 to 76 degrees,
    /// always sees one of its faces and never a sliver of its edge.
    /// </summary>
    const float CoinTilt = 65;

    static readonly Vector3 GlowPlace = new(0, 1.4f, 0.4f);

    /// <summary>Each cloud darkens the sea far below it, which tells how high up the clouds are.</summary>
    const float SeaShadowStrength = 1;

    /// <summary>
    /// A cloud holds the pet a little beyond its edge, and a small one as far as the sky between two of the closest
    /// lanes, so that a hop between those lands on one of them.
    /// </summary>
    const float Overhang = 0.45f;

    public static SceneDefinition Definition => new(SceneNames.Jump, Build);

    static IEnumerable<SceneObject> Build()
    {
        var manager = new GameJumpManager { goldFrequency = 0.25f };
        manager.Ui = new UIManager(manager);
        manager.gold = new Template(() => BuildGold(manager));
        manager.planes = [.. Enum.GetValues<PlaneType>().Select(type => new Template(() => BuildPlane(manager, type)))];

        var sea = new SceneObject("Sea").At(0, SeaLevel, 0);
        for (int stretch = 0; stretch < 3; stretch++)
            sea.Add(Fixture.Of("Jump/Stretch", SkyShapes.Sea, Material.Matte).At(0, 0, stretch * SkyShapes.SeaStretch));

        return
        [
            new SceneObject("Game") { manager, manager.Ui, GameMusic.Loop("music/arcade") }.Tagged("GameTag2"),
            new SceneObject("Camera")
            {
                new Camera { Fog = new Fog(26, 95) },
                new CameraController(manager, sea.Transform),
            }.At(0, 17, -8.2f).Turned(51, 0, 0),
            sea,
            Fixture.Of("Jump/Meadow", SkyShapes.Meadow).With(new HitBox(4, 2, 2) { Centre = new(0, -1, 0) }),
            BuildPet(manager),
            .. manager.Ui.Objects,
        ];
    }

    static SceneObject BuildPet(GameJumpManager manager)
    {
        var body = PlayerDressControl.Dressed(PetModel.Build(detail: PetDetail.Low, chart: PlayerController.Chart))
            .Turned(-20, 180, 0).Scaled(PetSize);
        manager.Pet = new PlayerController(manager) { Model = body.Get<PetModel>() };
        manager.Pet.Model.Performer.Events[PlayerController.EndEvent] = manager.Pet.OnAnimationEnd;
        var glow = new SpriteView(Art.Get("effects/particles#glow"))
        {
            Width = GlowWidth,
            Tint = Palette.Cream.WithAlpha(GlowAlpha),
            FacesCamera = true,
        };
        return new SceneObject("Pet")
        {
            new SceneObject("Glow") { glow }.At(GlowPlace),
            body,
            new HitSphere(0.3f) { Centre = new(0, 0.3f, 0) },
            new Body { IsKinematic = true, Frozen = Freedoms.Turn },
            manager.Pet,
            new PlayerInvisibleDetector(manager),
            new GroundShadow { Radius = PetShadowRadius, Strength = PetShadowStrength },
        }.Tagged("Player");
    }

    static SceneObject BuildPlane(GameJumpManager manager, PlaneType type) => new SceneObject("Cloud")
    {
        new MeshView(
            Meshes.Get($"Jump/Cloud{type}", () => SkyShapes.Platform(type).ToMesh().PlainerFromAfar()),
            Material.Matte with { Glow = 0.25f }),
        new HitBox(Math.Max(SkyShapes.WidthOf(type) + Overhang, GameJumpManager.ClosestSpacing), 1, 2)
        {
            Centre = new(0, SkyShapes.PlatformTop - 0.5f, 0),
        },
        new Body { IsKinematic = true },
        new PlaneController(manager, type),
        new GroundShadow { Radius = SkyShapes.WidthOf(type) / 2, Ground = SeaLevel, Strength = SeaShadowStrength },
    }.Tagged("GameTag1");

    static SceneObject BuildGold(GameJumpManager manager) => new("Gold")
    {
        Fixture.Of("Jump/Coin", () => Motifs.Coin(0.6f).Turned(CoinTilt, 0, 0), Motifs.Gleam).With(new Twirl()),
        new HitSphere(1.3f) { IsTrigger = true },
        new Gold(manager),
    };
}
