using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds the big wheel, with its gate towards -z. The cars hang on the far side, so that the camera that rides with
/// the pet has the wheel and the town behind it, and nothing in between.
/// </summary>
static class BigWheel
{
    const int CarCount = 8;
    const float Radius = 4.8f, CarDrop = 1.55f, AxleHeight = Radius + CarDrop + 0.35f, CarsOut = 1, LegsOut = -0.7f;

    /// <summary>
    /// The wheel turns inside two still solids, each a prism of this many sides: one round the rim and its spokes, and
    /// one round all the places that the cars pass through, each standing out in front and behind by as far as a
    /// helicopter's cabin leans forward in flight. A car reaches this far to its sides, down below its hook and up
    /// above it; a leg of the stand is this thick.
    /// </summary>
    const int SolidSides = 16;

    const float RimReach = Radius + 0.25f, RimDepth = 0.9f, CarSide = 0.82f, CarLow = 1.6f, CarHigh = 0.32f,
        CarsDepth = 2.3f, LegThickness = 0.52f;

    /// <summary>Each car turns back as far as the wheel turns on, and so hangs level.</summary>
    static readonly Clip round = Enumerable.Range(0, CarCount).Aggregate(
        Clip.Loop("Round", 24).TurnZ("Wheel", phase => 360 * phase),
        (clip, car) => clip.TurnZ($"Car{car}", phase => -360 * phase));

    public static SceneObject Build()
    {
        var cars = Enumerable.Range(0, CarCount).Select(Car).ToArray();
        var ride = new ThemeEnterControl
        {
            AniSet = new Performer([new ClipState(round)]),
            Round = round,
            IsAutoExit = true,
            Sounds = new SceneObject("RideMusic")
            {
                new SoundSource { Clip = Sound.Named("music/wheel"), Loop = true, AutoPlay = true },
            }.Inactive(),
            PlayCamera = cars[0].Add(
                new SceneObject("RideCamera") { WalkStage.NewCamera() }
                    .At(-1.4f, 0.1f, 5.4f).Turned(8, 165, 0).Inactive()),
            Seat = cars[0].Add(new SceneObject("Seat").At(0, 0.22f - CarDrop, 0)),
            Effect = new Highlight(height: 1.7f),
        };
        var gate = new PetTrigger { Entered = ride.Offer, Left = () => UIWalkScene.Instance?.HideEnterWheel() };
        return new SceneObject("BigWheel")
        {
            ride, ride.AniSet, ride.Sounds,
            Props.Standing("WheelStand", Stand).With(Props.Wall(8.4f, 3, 3.6f)).WithShadow(ground: 0),
            Props.Standing("Wheel", Wheel).With(cars).At(0, AxleHeight, 0),
            Solid().At(0, AxleHeight, 0),
            PlaygroundSite.Gate("WheelGate", "wheel", gate).With(ride.Effect).At(0, 0, -3.4f),
        };
    }

    /// <summary>
    /// What the helicopter and the cameras meet up at the wheel: it stands still while the wheel turns in it, so that
    /// nothing that slides along it is ever carried round, and the ride itself is left as it is.
    /// </summary>
    static SceneObject Solid()
    {
        float carsMiddle = (CarHigh - CarLow) / 2;
        float carsReach = Radius + new Vector2(CarSide, (CarHigh + CarLow) / 2).Length();
        var solid = new SceneObject("WheelSolid")
        {
            Prism("WheelRim", RimReach, RimDepth),
            Prism("WheelCars", carsReach, CarsDepth).At(0, carsMiddle, CarsOut),
            // The star on the back of the hub stands out behind the axle.
            new SceneObject("WheelHub") { Block(new(2.2f, 2.2f, 0.65f - LegsOut), new(0, 0, (LegsOut - 0.65f) / 2)) },
        };
        foreach (int side in (int[])[-1, 1])
        {
            // A leg runs from the stand's corner up to the axle, and leans in by as much.
            var (foot, top) = (new Vector2(3 * side, 0.2f - AxleHeight), Vector2.Zero);
            float length = Vector2.Distance(foot, top), lean = MathF.Atan2(3, top.Y - foot.Y) * 180 / MathF.PI;
            solid.Add(new SceneObject($"WheelLeg{(side < 0 ? "Left" : "Right")}")
                {
                    Block(new(LegThickness, length, LegThickness)),
                }
                .At(new Vector3((foot + top) / 2, LegsOut)).Turned(0, 0, side * lean));
        }

        return solid;
    }

    /// <summary>
    /// A round solid of the given reach and depth about its middle, made of boxes crossing there, which together
    /// make a prism of as many sides.
    /// </summary>
    static SceneObject Prism(string name, float reach, float depth)
    {
        var prism = new SceneObject(name);
        float width = 2 * reach * MathF.Tan(MathF.PI / SolidSides);
        for (int box = 0; box < SolidSides / 2; box++)
        {
            prism.Add(new SceneObject($"{name}{box}") { Block(new(2 * reach, width, depth)) }
                .Turned(0, 0, 360f * box / SolidSides));
        }

        return prism;
    }

    /// <summary>A solid box along which things slide.</summary>
    static HitBox Block(Vector3 size, Vector3 centre = default) =>
        new(size) { Centre = centre, Surface = Surface.Slippery };

    static SceneObject Car(int number)
    {
        var colour = Palette.Rainbow[number % Palette.Rainbow.Count];
        var (sin, cos) = MathF.SinCos(MathF.Tau * number / CarCount);
        return Props.Standing($"WheelCar/{colour}", () => Merge(
                Tub(colour).At(0, -CarDrop, 0),
                Rod(new(0.69f, 0.4f - CarDrop, 0), new(0.69f, -0.02f, 0), 0.03f, sides: 4).MirrorX(),
                Dome(0.82f, 0.4f, 12).Stripes(Grain.Around, 12, colour, Palette.Cream).TwoSided().At(0, -0.08f, 0),
                Rod(new(0, 0.1f, 0), new(0, 0.1f, -CarsOut), 0.06f, sides: 4)))
            .Named($"Car{number}").At(Radius * sin, -Radius * cos, CarsOut);
    }

    static Shape Tub(Color colour) => Merge(
        Dome(0.7f, 0.48f, 14).Turned(180, 0, 0).Gradient(colour, colour.Lighter(0.35f)).TwoSided(),
        Torus(0.7f, 0.06f, 14, 5).Paint(Palette.Cream)).At(0, 0.44f, 0);

    static Shape Wheel() => Merge(
        Torus(Radius, 0.14f, 48, 6).Paint(Palette.Pink),
        Torus(Radius * 0.55f, 0.09f, 36, 5).Paint(Palette.Sky),
        Rod(Vector3.Zero, new(0, 0, Radius), 0.07f, sides: 5).Paint(Palette.Cream).Ring(CarCount),
        Ball(0.22f, 8).Paint(Palette.Sun).Ring(2 * CarCount, Radius)).Turned(90, 0, 0)
        + Puff(Contour.Star(1.1f), 0.5f).Paint(Palette.Sun).At(0, 0, LegsOut - 0.4f).MirrorZ();

    static Shape Stand() => Merge(
        Rod(new(3, 0.2f, LegsOut), new(0, AxleHeight, LegsOut), 0.26f, 0.18f).Gradient(Palette.Lilac, Palette.Cream)
            .MirrorX(),
        Rod(new(0, AxleHeight, LegsOut - 0.3f), new(0, AxleHeight, -LegsOut), 0.2f).Paint(Palette.Lilac),
        Box(8.4f, 0.3f, 3.6f, 0.14f).Stripes(Grain.X, 11, Palette.Lilac, Palette.Cream).At(0, 0.13f, 0));
}
