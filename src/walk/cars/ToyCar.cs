using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>An open toy car, just big enough for the pet, with a face at the front.</summary>
/// <param name="Name">Its object's name, and its saved key if it has to be unlocked.</param>
/// <param name="Colour">Its paint.</param>
/// <param name="Trim">The colour of its mudguards and seat.</param>
public sealed record ToyCar(string Name, Color Colour, Color Trim)
{
    /// <summary>Its mudguards and bumpers stand out of the running gear's box.</summary>
    static readonly Vector2 plan = new(1.28f, 2.04f);

    public bool HasSiren { get; init; }

    public bool HasSpoiler { get; init; }

    public MachineGetType GetBy { get; init; }

    /// <summary>What dents and takes paint is the child "Shell"; smoke and fire rise from "EffectPos".</summary>
    public SceneObject Build()
    {
        var seat = new SceneObject("Seat").At(0, 0.45f, -0.12f).Scaled(0.92f);
        var wheel = Props.Detail(nameof(SteeringWheel), SteeringWheel);
        var machine = new CommonControl
        {
            HaveMachineMode = false,
            CurrentGetType = GetBy,
            SaveName = Name,
            Seat = seat,
            CamFollowOffset = new Vector3(0, 3, -6.6f),
        };
        var shell = Props.View($"Shell/{Name}", Shell, Material.Shiny);
        var fittings = Props.View($"Car/{Name}", Fittings, Material.Shiny);
        var chassis = new Chassis { HasSiren = HasSiren, SteeringWheel = wheel.Transform, Plan = plan };
        var car = chassis.Build(Name, machine).With(
            new SceneObject("Shell") { shell, new PaintableSurface(shell) },
            new SceneObject("Fittings") { fittings }.WithShadow(ground: 0),
            new SceneObject("EffectPos").At(0, 0.7f, 0.6f),
            wheel.At(0, 0.79f, 0.27f),
            seat).With(Deformer(shell, fittings), new VehicleDamageEffect());
        return HasSiren ? car.With(Beacons.Flashing(apart: 0.72f).At(0, 0.78f, -0.72f)) : car;
    }

    /// <summary>Its dents are wide and shallow: two crashes flat out make it smoke, about four burn.</summary>
    static MeshDeformer Deformer(MeshView shell, MeshView fittings) => new()
    {
        overrideMeshFilter = shell,
        Trim = new DentedTrim(fittings),
        minMaxCollisionVelocity = (15, 20),
        minMaxDeformationRange = (0, 2),
        deformationClampValue = 15.18f,
    };

    static Shape SteeringWheel() =>
        (Torus(0.14f, 0.025f, 14, 6).Paint(Palette.Ink) + Box(0.26f, 0.03f, 0.05f).Paint(Palette.Sun)).Turned(90, 0, 0);

    Shape Shell() => new Clay(
            0.16f,
            Blob.Box(1, 0.44f, 1.86f, 0.2f).At(0, 0.42f, 0),
            Blob.Ellipsoid(0.84f, 0.42f, 0.8f).At(0, 0.55f, 0.5f),
            Blob.Ellipsoid(0.86f, 0.4f, 0.5f).At(0, 0.55f, -0.66f),
            Blob.Box(0.68f, 0.4f, 0.74f, 0.15f).At(0, 0.72f, -0.1f).Soft(0.06f).Carved())
        .ToShape(cell: 0.105f)
        .Gradient(Colour.Darker(0.06f), Colour, Colour.Lighter(0.25f))
        .PaintWhere(point => MathF.Abs(point.X) - 0.09f, Palette.Cream);

    Shape Fittings()
    {
        var spoiler = Box(1, 0.05f, 0.24f).Paint(Trim).At(0, 0.88f, -0.86f)
            + Rod(new(0.3f, 0.6f, -0.76f), new(0.3f, 0.86f, -0.84f), 0.03f).Paint(Palette.Cream).MirrorX();
        return Merge(
            Coachwork.Mudguard(0.32f, Trim).At(0.47f, 0.27f, 0.58f).MirrorX().MirrorZ(),
            Coachwork.Eyes().At(0, 0.58f, 0.83f),
            Coachwork.Smile().At(0, 0.44f, 0.93f),
            Tube([new(-0.43f, 0, -0.04f), new(0, 0, 0), new(0.43f, 0, -0.04f)], 0.065f).Paint(Palette.Cream)
                .At(0, 0.26f, 0.94f).MirrorZ(),
            Coachwork.Windscreen(0.76f, 0.34f).At(0, 0.8f, 0.44f),
            Rod(new(0, 0.79f, 0.27f), new(0, 0.66f, 0.42f), 0.025f, sides: 5).Paint(Palette.Ink),
            Box(0.66f, 0.08f, 0.7f, 0.04f).Paint(Trim).At(0, 0.52f, -0.1f),
            Box(0.62f, 0.3f, 0.12f, 0.06f).Paint(Trim).At(0, 0.66f, -0.47f),
            HasSpoiler ? spoiler : Shape.Empty);
    }
}
