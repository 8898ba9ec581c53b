using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds the launch pad that each world has: the rocket, its gantry, fuel tanks and a dish. Beside the gantry bobs a
/// picture of what the rocket flies to, so that a child who cannot read sees from afar why it would get in.
/// </summary>
static class RocketSite
{
    const float PadZ = 1, PadRadius = 3.6f, GantryX = 2.9f, GantrySide = 1.1f, Storey = 1.25f;
    const int Storeys = 4;

    /// <summary>How far the dish reaches out from its stand as it turns.</summary>
    const float DishReach = 0.95f;

    /// <summary>
    /// In units: where the picture of where the rocket goes floats, beside the gantry on the side away from the
    /// rocket, low enough to be seen under the compass from across the square; and how wide it is.
    /// </summary>
    const float SignX = GantryX + 1.5f, SignHeight = 3.3f, SignWidth = 2, SignBob = 0.25f;

    static readonly Clip sweep = Clip.Loop("Sweep", 9).TurnY("Dish", phase => 360 * phase);

    static readonly Clip bob = Clip.Loop("Bob", 1.6).MoveY("Sign", phase => SignBob * Wave.Sine(phase, 1));

    /// <param name="plot">The pad's plot.</param>
    /// <param name="leadsTo">The icon of what the rocket flies to, one of <see cref="WalkArt"/>'s.</param>
    public static SceneObject Build(Plot plot, string leadsTo)
    {
        var rocket = ToyRocket.Build().At(0, 0, PadZ);
        return plot.Holding(
            Props.Standing("LaunchPad", Pad, Material.Matte).At(0, 0, PadZ),
            Props.Standing(nameof(Gantry), Gantry).With(Props.Wall(GantrySide, Storeys * Storey, GantrySide))
                .With(Props.Detail(nameof(Walkway), Walkway).With(new GantryArm(rocket.Get<RocketControl>()))
                    .At(0, 2 * Storey, 0))
                .At(GantryX, 0, PadZ).WithRoundShadow(1.1f),
            // Off to the front, by the street, so that no nook is left between them, the rocket and whatever stands
            // behind the pad, into which a machine driven along it would be wedged.
            Tank(Palette.Mint).At(-4.9f, 0, -4.4f),
            Tank(Palette.Pink).At(-3, 0, -5.1f),
            Props.Detail("DishStand", () => Cone(0.5f, 1.6f, 0.12f, sides: 8).Paint(Palette.Lilac).At(0, 0.8f, 0))
                .With(Props.Post(0.4f, 1.5f), new Performer([new ClipState(sweep)]))
                .With(DishRoom()).With(Props.Detail(nameof(Dish), Dish).At(0, 1.7f, 0)).OnLayer(WalkLayers.Buildings)
                .At(4.8f, 0, 4.8f).WithRoundShadow(0.9f),
            Props.Flowers(1).At(5.2f, 0, -4.8f),
            Destination(leadsTo).At(SignX, SignHeight, PadZ),
            rocket);
    }

    /// <summary>
    /// The dish is solid as far as it reaches as it turns, from the pet's middle to its rim, and stands among the
    /// buildings: the pet stops a dish's width off its stand, and the walking view looks lower as it comes up to it,
    /// as at a wall, rather than having the dish's face fill the window.
    /// </summary>
    static SceneObject DishRoom() => new("DishRoom")
    {
        new HitCapsule(DishReach, 2.6f) { Centre = new(0, 1.5f, 0), Surface = Surface.Slippery },
    };

    /// <summary>It turns to every camera, so the cameras keep out of the round room that it takes as it bobs.</summary>
    static SceneObject Destination(string icon) => new("Destination")
    {
        new Performer([new ClipState(bob)]),
        new SceneObject("Sign") { new SpriteView(WalkArt.Icon(icon)) { FacesCamera = true, Width = SignWidth } },
        new SceneObject("Room") { new HitSphere(SignWidth / 2 + SignBob) }.OnLayer(WalkLayers.Sight),
    };

    static SceneObject Tank(Color colour) => Props.Detail($"FuelTank/{colour}", () =>
        Capsule(0.8f, 3.2f, 10).Gradient(colour, colour.Lighter(0.5f)).At(0, 0.8f, 0)
        + Torus(0.8f, 0.07f, 10, 4).Paint(Palette.Cream).Repeat(2, 0, 0.9f, 0).At(0, 1, 0))
        .With(Props.Post(0.8f, 1.6f)).WithRoundShadow(1.1f, ground: 0);

    static Shape Pad() => Merge(
        Terrain.Patch(Contour.Circle(PadRadius, 32), Terrain.Tarmac).At(0, Terrain.MatLevel, 0),
        Many(16, i => Ground(1.1f, 0.4f).Paint(i % 2 == 0 ? Palette.Sun : Color.White).At(0, 0, PadRadius - 0.45f)
            .Turned(0, i * 22.5f, 0)),
        Many(3, i => Terrain.Patch(Contour.Star(0.5f), Palette.Rainbow[2 * i]).At(0, 0, -PadRadius - 0.8f - 1.1f * i)));

    static Shape Gantry()
    {
        const float Half = GantrySide / 2, Top = Storeys * Storey;
        var side = Rod(new(Half, 0, Half), new(Half, Top, Half), 0.08f, sides: 4) + Many(Storeys, i =>
            Rod(new(Half, i * Storey, Half), new(-Half, (i + 1) * Storey, Half), 0.06f, sides: 4));
        return side.Paint(Palette.Sun).Ring(4) + Motifs.Block(1.5f, 0.2f, 1.5f, Palette.Lilac, on: Top)
            + Dome(0.25f, 0.4f, 8).Paint(Palette.Coral).At(0, Top + 0.2f, 0);
    }

    static Shape Walkway() => (Box(2.3f, 0.12f, 0.7f, 0.04f).Paint(Palette.Lilac)
        + Tube([new(-1.05f, 0, 0.3f), new(-0.9f, 0.4f, 0.3f), new(0.3f, 0.4f, 0.3f)], 0.035f, sides: 4).MirrorZ())
        .At(-0.7f, 0, 0);

    static Shape Dish() =>
        (Dome(0.9f, 0.4f, 12).TwoSided().Turned(180, 0, 0).At(0, 0.4f, 0)
            + Rod(Vector3.Zero, new(0, 0.8f, 0), 0.04f, sides: 4) + Motifs.Bead(0.11f, Palette.Coral, y: 0.8f))
        .Turned(45, 0, 0);
}
