namespace Prindle.Walk;

/// <summary>Builds the square where a walk begins: the pet's own house, a fountain and three parked cars.</summary>
static class TownSquare
{
    /// <summary>
    /// The bays lie so far back from the street that between the cars' noses and the lamp and the flags' pole on the
    /// pavement a truck has room to turn round: nearer, a truck driven in among them could not turn, and only backed
    /// out.
    /// </summary>
    const float BayWidth = 2.7f, FirstBay = 5.2f, BaysZ = -2.4f;

    static readonly ToyCar[] cars =
    [
        new("PinkCar", Palette.Pink, Palette.Sun),
        new("PoliceCar", Palette.Sky, Palette.Cream) { HasSiren = true },
        new("RacingCar", Palette.Coral, Palette.Ink.Lighter(0.3f)) { HasSpoiler = true, GetBy = MachineGetType.Video },
    ];

    /// <summary>
    /// The bench at the square's north end stands with no bush beside it, so that a truck driven across the square
    /// for the street beyond slides along it, rather than into the pocket that bushes on either side of it made.
    /// </summary>
    public static SceneObject Build(Plot plot) => plot.Holding(
    [
        Props.Standing("SquareFloor", Floor, Material.Matte),
        .. cars.Select((car, bay) => car.Build().At(FirstBay + bay * BayWidth, 0, BaysZ).Turned(0, 180, 0)),
        Props.Fountain().At(-3.5f, 0, 0),
        new House(Palette.Cream, Palette.Pink, Storeys: 2).Build().At(-10, 0, 1).Turned(0, -90, 0),
        new House(Palette.Sun.Lighter(0.5f), Palette.Lilac, Storeys: 1) { IsShop = true }.Build().At(3.5f, 0, 4.4f),
        Props.Tree(1).At(8.6f, 0, 4.6f),
        Props.Tree(0).At(12, 0, 5.4f),
        Props.Tree(1).At(-11.5f, 0, -4.6f),
        Props.Tree(3).At(-6, 0, 5.6f),
        Props.Bench().At(-3, 0, 4.6f),
        Props.Bench().At(10.4f, 0, 2.8f),
        Props.Flowers(2).At(-7, 0, -4.5f),
    ]);

    static Shape Floor() => Shapes.Merge(
        Shapes.Ground(0.14f, 3.4f).Repeat(cars.Length + 1, BayWidth, 0, 0)
            .At(FirstBay + BayWidth, Terrain.PaintLevel, BaysZ),
        Terrain.Patch(Contour.Rectangle(cars.Length * BayWidth + 0.8f, 4.2f, 0.5f), Terrain.Lane)
            .At(FirstBay + BayWidth, Terrain.MatLevel, BaysZ),
        Terrain.Patch(Contour.Flower(3.8f, 8, 0.2f), Palette.Lilac.Lighter(0.5f)).At(-3.5f, Terrain.MatLevel, 0),
        Shapes.Many(7, step =>
            Terrain.Patch(Contour.Star(0.55f), Palette.Rainbow[step % Palette.Rainbow.Count].Lighter(0.25f))
            .Turned(0, 25 * step, 0).At(2 + 1.7f * step, Terrain.MatLevel, -0.7f + 0.6f * (step % 2))));
}
