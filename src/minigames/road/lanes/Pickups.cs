using Prindle.MiniGames.RoadCrossing.Types;
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What lies about on the lanes.</summary>
public static class Pickups
{
    public const int DoublePoints = 0, SlowMotion = 1;

    const float Reach = 0.55f;

    static readonly Clip Twirl = Clip.Loop("Twirl", 2.4)
        .TurnY("Model", t => 40 * Wave.Sine(t))
        .MoveY("Model", t => 0.07f * Wave.Sine(t, 2));

    public static readonly Template Coin = Of("Coin", CoinShape, "+1", player => player.AddCoin(1));
    public static readonly Template Gem = Of("Gem", GemShape, "+5", player => player.AddCoin(5));
    public static readonly Template Doubler = Of("Star", StarShape, "×2", player => Activate(player, DoublePoints));
    public static readonly Template Clock = Of("Clock", ClockShape, null, player => Activate(player, SlowMotion));

    public static readonly Template Life = Of("Heart", () => Heart(0.62f, Pink.Deep), "+1", player =>
    {
        player.gameController.ChangeLives(1);
        Audio.Play(Sound.Named("ui/heart"));
    });

    /// <summary>In the order in which they turn up.</summary>
    public static IReadOnlyList<ObjectDrop> Drops { get; } =
        [new(Coin, 2), new(Life), new(Coin), new(Doubler), new(Coin, 2), new(Gem), new(Clock), new(Coin, 3)];

    static void Activate(RCGPlayer player, int powerup)
    {
        player.gameController.ActivatePowerup(powerup);
        Audio.Play(Sound.Named("fx/powerup"));
    }

    static Template Of(string name, Func<Shape> model, string? caption, Action<RCGPlayer> give)
    {
        return new Template(() => new SceneObject("Pickup")
        {
            new SceneObject("Model")
            {
                new MeshView(
                    Meshes.Get($"Road/{name}", () => model().Turned(25, CameraRig.Yaw, 0)),
                    Material.Shiny with { Glow = 0.4f }),
            }.At(0, 0.5f, 0).Scaled(1.2f),
            new Performer([new ClipState(Twirl)]),
            new ContactBlock(Reach, Reach, Take),
            new LeftBehind(),
        }.WithRoundShadow(0.25f));

        void Take(RCGPlayer player, ContactBlock pickup)
        {
            var above = pickup.Transform.Position + Vector3.UnitY;
            give(player);
            Effects.Sparkles.PlayAt(above);
            if (caption is not null)
                FloatingText.ShowAt(above, caption, height: 0.6f);
            Pool.Release(pickup.Owner);
        }
    }

    static Shape Disc(float radius, Color colour) => Cylinder(radius, 0.1f, sides: 14).Paint(colour).Turned(90, 0, 0);

    static Shape CoinShape() => Disc(0.27f, Sun) + Star(0.19f, Cream).At(0, 0, -0.05f);

    static Shape GemShape() =>
        Lathe([new(0, -0.3f), new(0.32f, 0.08f), new(0.2f, 0.26f), new(0, 0.26f)], round: 0.02f, sides: 6)
            .Stripes(Grain.Around, 6, Pink.Deep, Pink.Light);

    static Shape StarShape() => Star(0.4f, Sun) + Face(0.36f).At(0, 0, -0.15f);

    static Shape ClockShape() => Merge(
        Disc(0.3f, Blue.Deep),
        Sticker(Contour.Circle(0.23f), White, z: -0.06f),
        Sticker(Contour.Rectangle(0.04f, 0.18f, 0), Ink, 0, 0.07f, -0.07f),
        Sticker(Contour.Rectangle(0.14f, 0.04f, 0), Ink, 0.05f, 0, -0.07f),
        Bead(0.1f, Sun, 0.2f, 0.28f).MirrorX());
}
