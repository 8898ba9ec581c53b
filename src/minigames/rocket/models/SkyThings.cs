using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>What the rocket meets. All that hurts has a frown and a small collider; gifts have large ones.</summary>
public static class SkyThings
{
    const float HarmRadius = 0.34f, GiftRadius = 0.85f;

    static readonly Color Slate = Color.Hex(0x8670C9);

    public static Template Wall { get; } = new(() => Thing("Wall", WallBlock).With(new HitBox(0.54f, 0.54f, 1)));

    public static Template Bee { get; } = Enemy("Bee", BeeBody, () => new BasicEnemy { velocity = 1.1f });

    public static Template Saucer { get; } = Enemy(
        "Saucer", SaucerBody,
        () => new BasicEnemy { direction = new(-0.8f, 0.6f, 0), velocity = 1.6f, moveTime = 1.5f });

    public static Template Planet { get; } =
        Enemy("Planet", PlanetBody, () => new GravityEnemy { direction = Vector3.UnitY, velocity = 0.3f });

    public static Template Coin { get; } =
        Gift("Coin", CoinDisc, () => new CoinPowerUp { particle = Effects.Sparkles });

    public static Template Gas { get; } = Gift(
        "Gas", () => PartModels.Bottle().Scaled(1.15f), () => new GasPowerUp { particle = Effects.StarBurst });

    public static Template Astronaut { get; } =
        Gift("Astronaut", Bunny, () => new AstronautPowerUp { particle = Effects.Hearts });

    public static Sprite WallPicture { get; } =
        new Snapshot("Rocket/Wall", () => Thing("Wall", WallBlock)) { Pitch = 8 };

    /// <summary>Cross eyes and a frown, a unit wide, flat at z = 0.</summary>
    public static Shape Frown() => Merge(
        Flat(Contour.Circle(0.125f, 12)).At(0.19f, 0.05f, 0).MirrorX(),
        Merge(
            Flat(Contour.Circle(0.07f, 8)).At(0.17f, 0.03f, 0).MirrorX(),
            Flat(Contour.Rectangle(0.3f, 0.07f, 0.03f)).Turned(0, 0, 11).At(0.19f, 0.15f, 0).MirrorX(),
            Flat(Contour.Arch(0.22f, 0.12f, 6)).At(0, -0.22f, 0)).Paint(Palette.Ink).At(0, 0, -0.01f));

    static SceneObject Thing(string name, Func<Shape> shape) =>
        new(name) { new MeshView(Meshes.Get($"Rocket/{name}", shape), Material.Shiny) };

    static Template Enemy(string name, Func<Shape> shape, Func<BasicEnemy> behaviour) =>
        new(() => Thing(name, shape).With(new HitSphere(HarmRadius), new Body { IsKinematic = true }, behaviour()));

    static Template Gift(string name, Func<Shape> shape, Func<PowerUp> gift) =>
        new(() => Thing(name, shape).With(new HitSphere(GiftRadius) { IsTrigger = true }, gift()).Tagged(PowerUp.Tag));

    static Shape WallBlock() =>
        Box(0.96f, 0.96f, 0.8f, round: 0.2f).Gradient(Slate, Palette.Lilac) + Frown().At(0, 0, -0.41f);

    static Shape BeeBody() => Merge(
        Ball(0.5f).Stripes(Grain.Y, 7, Palette.Ink, Palette.Sun, Palette.Sun, Palette.Sun, Palette.Sun, Palette.Sun),
        Puff(Contour.Oval(0.62f, 0.34f, 12), 0.08f, rings: 2).Turned(0, 0, 32).At(0.62f, 0.3f, 0.1f).MirrorX(),
        (Rod(new(0.12f, 0.4f, 0), new(0.24f, 0.72f, 0), 0.03f, sides: 4) + Ball(0.07f, 6).At(0.24f, 0.72f, 0))
            .Paint(Palette.Ink).MirrorX(),
        Frown().Scaled(0.85f).At(0, 0.02f, -0.51f));

    static Shape SaucerBody() => Merge(
        Ellipsoid(1.45f, 0.42f, 1.1f).Gradient(Palette.Coral.Deep, Palette.Coral).At(0, -0.22f, 0),
        Ball(0.44f).Paint(Palette.Lilac).At(0, 0.14f, 0),
        Ball(0.08f, 6).Paint(Palette.Sun).Ring(8, 0.66f).Scaled(1, 1, 0.8f).At(0, -0.24f, 0),
        Frown().Scaled(0.72f).At(0, 0.2f, -0.45f));

    static Shape PlanetBody() => Merge(
        Ball(0.52f).Gradient(Palette.Pink.Edge, Palette.Pink),
        Torus(0.8f, 0.06f, 20, 5).Paint(Palette.Sun).Turned(-22, 0, 14),
        Frown().Scaled(0.85f).At(0, 0.1f, -0.53f));

    static Shape CoinDisc() =>
        Cylinder(0.4f, 0.2f, sides: 14).Turned(90, 0, 0).Gradient(Palette.Sun.Deep, Palette.Sun)
        + Flat(Contour.Star(0.28f)).Paint(Palette.Cream).At(0, 0, -0.105f).MirrorZ();

    static Shape Bunny() => Merge(
        Ball(0.36f).At(0, 0.16f, 0),
        Torus(0.27f, 0.05f, 14, 5).Paint(Palette.Sky).Turned(90, 0, 0).At(0, 0.16f, -0.22f),
        Ball(0.045f, 6).Paint(Palette.Ink).At(0.11f, 0.2f, -0.33f).MirrorX(),
        Ball(0.04f, 6).Paint(Palette.Pink).At(0, 0.1f, -0.35f),
        Ellipsoid(0.17f, 0.5f, 0.1f, 8).Gradient(Color.White, Palette.Pink).At(0.15f, 0.68f, 0).MirrorX(),
        Capsule(0.23f, 0.56f, 8).Paint(Palette.Sky).At(0, -0.3f, 0),
        Rod(new(0.16f, -0.2f, 0), new(0.42f, -0.06f, 0), 0.08f, sides: 6).MirrorX(),
        Ball(0.11f, 6).At(0.14f, -0.58f, 0).MirrorX());
}
