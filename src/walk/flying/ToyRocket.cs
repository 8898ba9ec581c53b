using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the rocket. The pet sits in its glass cabin and looks out to -z, at the camera.</summary>
static class ToyRocket
{
    /// <summary>Lifts a mass of 1 three seconds after the start, just as the countdown ends.</summary>
    const float Thrust = 16.5f;

    const float Radius = 0.95f, CabinFloor = 2.5f, CabinRoof = 3.85f, Height = 5.5f, NozzleHeight = 0.5f;

    /// <summary>
    /// How wide the square is in which the pet is offered the rocket: out past the gantry beside it, so that a pet that
    /// comes up against the gantry from the square is offered it there.
    /// </summary>
    const float BoardingWidth = 8.4f;

    static readonly Clip flare = Clip.Loop("Flare", 0.4).Squash("Jet", phase => 1 + 0.18f * Wave.Sine(phase, 2));

    public static SceneObject Build()
    {
        var seat = new SceneObject("Seat").At(0, CabinFloor, 0).Turned(0, 180, 0).Scaled(1.25f);
        var exhaust = Exhaust().At(0, NozzleHeight, 0).Inactive();
        var machine = new RocketControl
        {
            CurrentType = MachineType.Rocket,
            Icon = WalkArt.Icon("rocket"),
            HaveMachineMode = false,
            Seat = seat,
            EffectObj = exhaust,
            EngineForce = Thrust,
            CamFollowOffset = new Vector3(-1.5f, 4.4f, -10.5f),
            CamTrackedOffset = new Vector3(0, 2.7f, 0),
        };
        return new SceneObject("Rocket")
        {
            // It is far too light to stand against a car, so it can only move up and down.
            new Body { Mass = 1, Frozen = Freedoms.Turn | Freedoms.MoveX | Freedoms.MoveZ },
            Props.Wall(2 * Radius, Height, 2 * Radius),
            machine,
            Props.Standing("RocketHull", Hull, Material.Shiny),
            Props.Detail("RocketTrim", Trim, Material.Shiny),
            Props.Detail("RocketGlass", Glass, Material.Glass with { Tint = Props.Glass.WithAlpha(0.25f) }),
            seat, exhaust,
            Boarding.Zone(machine, new Vector3(BoardingWidth, 2, BoardingWidth)),
        }.Tagged(WalkLayers.VehicleTag).WithRoundShadow(1.7f, ground: 0);
    }

    static SceneObject Exhaust()
    {
        var billow = Effects.Puff.Styles[0]
            with
        { Burst = 0, Rate = 38, Life = (0.9, 1.4), InFront = 0, Speed = (2, 4.5), ConeDegrees = 110 };
        return new SceneObject("Exhaust")
        {
            new Performer([new ClipState(flare)]),
            Props.Standing(nameof(Jet), Jet, Material.Unlit),
            new SceneObject("Billows") { new Particles(billow) { Loops = true, Size = 2.2f } }.At(0, -0.5f, 1.2f),
        };
    }

    static Shape Jet() => Lathe([new(0, -2.8f), new(0.3f, -1.7f), new(0.62f, -0.5f), new(0.4f, 0.1f)], sides: 10)
        .Gradient(Palette.Coral, Color.Hex(0xFFA53D), Palette.Sun, Palette.Cream);

    static Shape Glass() => Lathe([new(Radius, CabinFloor), new(Radius, 3.2f), new(0.84f, CabinRoof)]);

    static Shape Hull()
    {
        var fin = Contour.Polygon([new(0.5f, 0.9f), new(1.3f, 0), new(1.65f, 0), new(1.55f, 1.1f), new(0.7f, 2.1f)]);
        return Merge(
            Lathe([new(0, 0.7f), new(0.6f, 0.75f), new(0.88f, 1.6f), new(Radius, CabinFloor), new(0, CabinFloor)], 0.1f)
                .Gradient(Palette.Lilac.Lighter(0.6f), Color.White),
            Lathe([new(0, CabinRoof), new(0.86f, CabinRoof), new(0.58f, 4.6f), new(0, Height)], 0.25f)
                .Gradient(Palette.Coral, Palette.Pink),
            Extrude(fin, 0.22f, 0.08f).Gradient(Palette.Coral, Palette.Pink).Ring(4).Turned(0, 45, 0),
            Rod(new(Radius, CabinFloor, 0), new(0.85f, CabinRoof, 0), 0.07f, sides: 5).Ring(3).Turned(0, -90, 0));
    }

    static Shape Trim() => Merge(
        Motifs.Star(0.34f, Palette.Sun).At(0, 1.8f, -0.9f).MirrorZ(),
        Motifs.Bead(0.11f, Palette.Sun, y: Height - 0.1f),
        Torus(Radius, 0.09f, 16, 5).Paint(Palette.Sky).At(0, CabinFloor, 0),
        Torus(0.85f, 0.09f, 16, 5).Paint(Palette.Sky).At(0, CabinRoof, 0),
        Cone(0.6f, 0.45f, 0.4f, sides: 10).Paint(Palette.Lilac).At(0, NozzleHeight + 0.1f, 0));
}
