/*
 * Build lays out the whole playground in plot coordinates. The pitch is placed in the world
 * straight away, because its walking area is measured there, while everything else is set relative
 * to the plot and handed to Holding. Gate is shared by the pitch and the wheel, which pass in
 * their own trigger. The path is drawn from fixed points, so it does not follow when a gate, the
 * pitch or the wheel is moved.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the playground: a rainbow over the way in, the court, the pitch and the big wheel.</summary>
static class PlaygroundSite
{
    /// <summary>
    /// GateRadius is the reach of the trigger; the mat is drawn 0.2 wider.
    /// </summary>
    const float GateRadius = 1.1f, RainbowRadius = 2, RainbowBand = 0.17f;

    public static IEnumerable<SceneObject> Build(Plot plot) =>
    [
        FootballPitch.Build(plot.Place(-7, 3)),
        plot.Holding(
            BasketballCourt.Build().At(8.2f, 0, -5.6f),
            BigWheel.Build().At(6.5f, 0, 7.5f),
            Props.Standing("Path", Path, Material.Matte),
            Props.Standing("Rainbow", Rainbow).At(0.8f, 0, -12.2f).WithShadow(ground: 0),
            Balloons().At(3.2f, 0, 4.4f),
            Balloons().At(9.8f, 0, 4.4f).Turned(0, 140, 0),
            Balloons().At(-10.4f, 0, -7.6f).Turned(0, 60, 0),
            Props.Bench().At(11.6f, 0, 0.6f).Turned(0, 90, 0),
            Props.Tree(1).At(12.2f, 0, 3),
            Props.Tree(0).At(0.4f, 0, 12),
            Props.Tree(3).At(-11.8f, 0, -10.4f),
            Props.Flowers(0).At(-3.4f, 0, -12),
            Props.Flowers(1).At(-9, 0, -12.2f),
            Props.Flowers(2).At(9, 0, -2.4f)),
    ];

    /// <summary>A round mat with a sign, on which the pet is offered a game.</summary>
    public static SceneObject Gate(string name, string icon, PetTrigger trigger) =>
        Props.Standing("GateMat", Mat, Material.Matte).Named(name)
            .With(new HitSphere(GateRadius) { IsTrigger = true }, trigger)
            .With(Props.Signpost(icon).At(-GateRadius - 0.6f, 0, 0.6f));

    /// <summary>
    /// The star is lifted by 0.008 so that it does not flicker against the flower beneath it.
    /// </summary>
    static Shape Mat() => Merge(
        Terrain.Patch(Contour.Star(0.75f), Color.White).At(0, 0.008f, 0),
        Terrain.Patch(Contour.Flower(GateRadius + 0.2f, 10, 0.15f), Palette.Pink));

    /// <summary>Stepping stones from the rainbow to both gates.</summary>
    static Shape Path()
    {
        // The ways end just short of the gates: the wheel's is at (6.5, 4.1) and the pitch's at
        // (-7, -8.2), each about 1.5 from the last point.
        Route[] ways =
        [
            Route.Smooth([new(0.8f, 0, -12.4f), new(1, 0, -5), new(3, 0, -0.5f), new(6.2f, 0, 2.6f)]),
            Route.Smooth([new(-0.8f, 0, -9.8f), new(-3, 0, -9.2f), new(-5.6f, 0, -8.6f)]),
        ];
        const float Stride = 1.5f;
        // Rounding down and adding one puts a stone at the start and none past the end: a way 5
        // long gets 3 + 1 = 4 stones, at 0, 1.5, 3 and 4.5.
        return Merge(ways.Select(way => Many((int)(way.Length / Stride) + 1, stone =>
            Terrain.Patch(Contour.Circle(0.6f, 14), Palette.Rainbow[stone % Palette.Rainbow.Count].Lighter(0.4f))
                .At(way.PointAt(stone * Stride) with { Y = Terrain.MatLevel }))));
    }

    static Shape Rainbow() => Props.Rainbow(RainbowRadius, RainbowBand).Scaled(1, 1.35f, 1)
        + Motifs.Cloud(1.9f, sides: 12).At(RainbowRadius + 3 * RainbowBand, 0.3f, 0).MirrorX();

    /// <summary>
    /// The middle balloon floats higher, at 2.6 against 2.1. Colours 0, 2 and 4 are taken without
    /// wrapping round, so the rainbow needs at least five.
    /// </summary>
    static SceneObject Balloons() => Props.Standing("Balloons", () => Many(3, i =>
    {
        var top = new Vector3(0.45f * (i - 1), i == 1 ? 2.6f : 2.1f, 0.1f * i);
        return Rod(Vector3.Zero, top, 0.012f, sides: 4)
            + Ellipsoid(0.62f, 0.75f, 0.62f, 10).Paint(Palette.Rainbow[2 * i]).At(top);
    }) + Dome(0.2f, 0.2f, 8).Paint(Palette.Lilac), Material.Shiny).WithRoundShadow(0.5f);
}
