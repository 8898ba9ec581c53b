/*
 * Makes the templates for what the rocket flies into, and the picture of the wall. Thing gives a
 * shape its name and material; Enemy and Gift then add collider and behaviour inside the
 * template's factory. ShipController tells the two groups apart by the PowerUp tag: an untagged
 * contact during play is a collision, a tagged one is not. The shapes are built around the origin
 * with their faces towards negative z, the side from which ChaseCamera looks.
 */
using static Prindle.App.Motifs;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>What the rocket meets. All that hurts has a pout and a small collider; gifts have large ones.</summary>
public static class SkyThings
{
    /// <summary>
    /// The bee's ball has a radius of 0.5, so its outer 0.16 can be grazed without a hit.
    /// </summary>
    const float HarmRadius = 0.34f, GiftRadius = 0.85f;

    static readonly Color Slate = Color.Hex(0x7F72D0);

    /// <summary>
    /// Not made by Enemy, since it needs a box and has neither a body nor a behaviour.
    /// </summary>
    public static Template Wall { get; } = new(() => Thing("Wall", ThunderCloud).With(new HitBox(0.54f, 0.54f, 1)));

    public static Template Bee { get; } = Enemy("Bee", BeeBody, () => new BasicEnemy { velocity = 1.1f });

    public static Template Saucer { get; } = Enemy(
        "Saucer", SaucerBody,
        () => new BasicEnemy { direction = new(-0.8f, 0.6f, 0), velocity = 1.6f, moveTime = 1.5f });

    public static Template Planet { get; } =
        Enemy("Planet", PlanetBody, () => new GravityEnemy { direction = Vector3.UnitY, velocity = 0.3f });

    public static Template Coin { get; } =
        Gift("Coin", () => Motifs.Coin(0.44f), () => new CoinPowerUp { particle = Effects.Sparkles });

    public static Template Gas { get; } = Gift(
        "Gas", () => PartModels.Bottle().Scaled(1.15f), () => new GasPowerUp { particle = Effects.StarBurst });

    public static Template Astronaut { get; } =
        Gift("Astronaut", Bunny, () => new AstronautPowerUp { particle = Effects.Hearts });

    /// <summary>
    /// Built from Thing and not from Wall, so the pictured object has no collider.
    /// </summary>
    public static Sprite WallPicture { get; } =
        new Snapshot("Rocket/Wall", () => Thing("Wall", ThunderCloud)) { Pitch = 8 };

    static SceneObject Thing(string name, Func<Shape> shape, Material? material = null) =>
        Fixture.Of($"Rocket/{name}", shape, material ?? Material.Shiny with { Glow = 0.3f });

    /// <summary>
    /// The behaviour comes as a function so that it is made along with its object, not shared
    /// between enemies. A kinematic body is not knocked off its course by the rocket.
    /// </summary>
    static Template Enemy(string name, Func<Shape> shape, Func<BasicEnemy> behaviour) =>
        new(() => Thing(name, shape).With(new HitSphere(HarmRadius), new Body { IsKinematic = true }, behaviour()));

    /// <summary>
    /// The tag also lets the magnet find a gift; without it, touching one would count as a
    /// collision. As a trigger, it does not block the rocket.
    /// </summary>
    static Template Gift(string name, Func<Shape> shape, Func<PowerUp> gift) =>
        new(() => Thing(name, shape, Gleam).Tagged(PowerUp.Tag)
            .With(new HitSphere(GiftRadius) { IsTrigger = true }, gift()));

    /// <summary>Round eyes and a pout, a unit wide, flat at z = 0.</summary>
    static Shape Pout() => Merge(
        Sticker(Contour.Oval(0.25f, 0.29f, 12), White, 0.18f, 0.05f).MirrorX(),
        Sticker(Contour.Oval(0.16f, 0.2f, 10), Palette.Ink, 0.165f, 0.035f, -Leaf).MirrorX(),
        Sticker(Contour.Circle(0.032f, 5), White, -0.03f, 0.08f, -2 * Leaf).Repeat(2, 0.33f, 0, 0),
        Sticker(Contour.Oval(0.17f, 0.1f, 8), Palette.Pink, 0.34f, -0.14f).MirrorX(),
        Arc(0.1f, 0.045f, steps: 5).Paint(Palette.Ink).At(0, -0.25f, 0));

    /// <summary>
    /// The puffs are merged before they are coloured, so that one gradient runs over the whole
    /// cloud.
    /// </summary>
    static Shape ThunderCloud() => Merge(
        Merge(
            Ellipsoid(0.9f, 0.82f, 0.7f, 10).At(0, 0.1f, 0),
            Ball(0.27f, 8).At(0.42f, -0.02f, 0).MirrorX(),
            Ball(0.24f, 8).At(0.24f, 0.36f, 0.08f)).Gradient(Slate, Slate.Lighter(0.15f), Palette.Lilac),
        Sticker(PartModels.Bolt, Palette.Sun).Scaled(1.25f).At(0.02f, -0.52f, -0.1f),
        Pout().Scaled(0.85f).At(0, 0.1f, -0.36f));

    /// <summary>
    /// The flat face sits at z = -0.51, just clear of the ball's 0.5; further back, the ball would
    /// cover it.
    /// </summary>
    static Shape BeeBody() => Merge(
        Ball(0.5f).Stripes(Grain.Y, 7, Palette.Ink, Palette.Sun, Palette.Sun, Palette.Sun, Palette.Sun, Palette.Sun),
        Puff(Contour.Oval(0.62f, 0.34f, 12), 0.08f, rings: 2).Turned(0, 0, 32).At(0.62f, 0.3f, 0.1f).MirrorX(),
        (Rod(new(0.12f, 0.4f, 0), new(0.24f, 0.72f, 0), 0.03f, sides: 4) + Ball(0.07f, 6).At(0.24f, 0.72f, 0))
            .Paint(Palette.Ink).MirrorX(),
        Cone(0.1f, 0.26f, sides: 5).Paint(Palette.Ink).Turned(0, 0, 180).At(0, -0.58f, 0),
        Pout().Scaled(0.9f).At(0, 0.04f, -0.51f));

    /// <summary>
    /// The ring of lights is squeezed in z to suit the oval hull: its radius of 0.68 becomes 0.544
    /// there.
    /// </summary>
    static Shape SaucerBody() => Merge(
        Ellipsoid(1.45f, 0.42f, 1.1f).Gradient(Palette.Coral.Deep, Palette.Coral).At(0, -0.26f, 0),
        Ball(0.44f).Gradient(Green.Deep, Palette.Mint).At(0, 0.14f, 0),
        Rod(new(0, 0.5f, 0), new(0, 0.76f, 0), 0.03f, sides: 4).Paint(Palette.Mint),
        Bead(0.09f, Palette.Pink, 0, 0.8f),
        Ball(0.08f, 6).Paint(Palette.Sun).Ring(8, 0.68f).Scaled(1, 1, 0.8f).At(0, -0.28f, 0),
        Pout().Scaled(0.75f).At(0, 0.22f, -0.45f));

    /// <summary>
    /// The ring's radius of 0.8 is far outside the hit sphere of 0.34, so touching it does no harm.
    /// </summary>
    static Shape PlanetBody() => Merge(
        Ball(0.52f).Gradient(Palette.Pink.Edge, Palette.Pink),
        Torus(0.8f, 0.06f, 20, 5).Paint(Palette.Sun).Turned(-22, 0, 14),
        Pout().Scaled(0.85f).At(0, 0.12f, -0.53f));

    /// <summary>
    /// Has its own eyes and nose instead of Pout, which marks what hurts. The eyes' centres are
    /// about 0.35 from the head's, inside its radius of 0.36, so they stand out as half beads.
    /// </summary>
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
