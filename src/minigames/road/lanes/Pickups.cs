/*
 * Makes a template for each kind of pick-up from a model, a caption and an action that gives the
 * reward. The ContactBlock inside calls Take once the character's middle is within reach, and Take
 * gives the reward, shows the effects and returns the object to the pool. A pick-up that is passed
 * by goes back through LeftBehind instead.
 */
using Prindle.MiniGames.RoadCrossing.Types;
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What lies about on the lanes.</summary>
public static class Pickups
{
    /// <summary>
    /// Handed as they are to ActivatePowerup, which takes the power-up by number.
    /// </summary>
    public const int DoublePoints = 0, SlowMotion = 1;

    /// <summary>
    /// Slightly more than half a square, so standing anywhere on the pick-up's own square is near
    /// enough along both x and z.
    /// </summary>
    const float Reach = 0.55f;

    /// <summary>
    /// These templates must stay above Drops, whose initialiser reads them. A caption such as "+5"
    /// is plain text and has to be kept in step with the amount its action gives.
    /// </summary>
    public static readonly Template Coin = Of("Coin", () => Motifs.Coin(0.27f), "+1", player => player.AddCoin(1));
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

    /// <summary>
    /// A null caption leaves out the floating text, as for the clock.
    /// </summary>
    static Template Of(string name, Func<Shape> model, string? caption, Action<RCGPlayer> give)
    {
        return new Template(() => new SceneObject("Pickup")
        {
            new SceneObject("Lean") { Fixture.Of($"Road/{name}", model, Gleam).With(new Twirl()) }
                .At(0, 0.5f, 0).Turned(30, CameraRig.Yaw, 0).Scaled(1.2f),
            new ContactBlock(Reach, Reach, Take),
            new LeftBehind(),
        }.WithRoundShadow(0.25f));

        // The place for the effects is read first and the release comes last, so that everything
        // needing the pick-up is done before the pool has it back.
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

    static Shape GemShape() =>
        Lathe([new(0, -0.3f), new(0.32f, 0.08f), new(0.2f, 0.26f), new(0, 0.26f)], round: 0.02f, sides: 6)
            .Stripes(Grain.Around, 6, Pink.Deep, Pink.Light);

    /// <summary>
    /// Only the face is mirrored, which puts one on the front and one on the back of the star.
    /// </summary>
    static Shape StarShape() => Star(0.4f, Sun) + Face(0.36f).At(0, 0, -0.15f).MirrorZ();

    /// <summary>
    /// The case is 0.1 thick, so its front lies at z -0.05. The dial at -0.06 and the hands at
    /// -0.07 each sit just clear of what is behind them.
    /// </summary>
    static Shape ClockShape() => Merge(
        Cylinder(0.3f, 0.1f, sides: 14).Paint(Blue.Deep).Turned(90, 0, 0),
        Merge(
            Sticker(Contour.Circle(0.23f), White, z: -0.06f),
            Sticker(Contour.Rectangle(0.04f, 0.18f, 0), Ink, 0, 0.07f, -0.07f),
            Sticker(Contour.Rectangle(0.14f, 0.04f, 0), Ink, 0.05f, 0, -0.07f)).MirrorZ(),
        Bead(0.1f, Sun, 0.2f, 0.28f).MirrorX());
}
