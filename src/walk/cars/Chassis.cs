using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// The running gear of a vehicle that stands on its origin and faces +z: body, wheels, engine, tail lamps, exhaust
/// and boarding zone. Power and gears follow from the mass and the top speed, so that every vehicle pulls away alike.
/// </summary>
public sealed record Chassis
{
    const int GearCount = 10, TopGear = 8;

    /// <summary>What the engine's whole power does for the vehicle, in units/s².</summary>
    const float FullAcceleration = 7.8f;

    const float FirstGearPower = 0.85f, GearFalloff = 1.3f, AirDrag = 0.1f, RollingDrag = 0.2f, BoardingReach = 1.3f;

    /// <summary>
    /// The rear tyres hold better than the front ones, so that a fast bend runs wide rather than spins.
    /// </summary>
    const float FrontGrip = 1.8f, RearGrip = 2.6f;

    public float Mass { get; init; } = 1500;

    /// <summary>The solid box above the wheels' clearance. Add more colliders for a cab or a load bed.</summary>
    public Vector3 Size { get; init; } = new(1.05f, 0.55f, 1.9f);

    /// <summary>
    /// How far its picture reaches across and along, about its origin, with its wheels, mudguards and bumpers. The
    /// solid body takes that plan, so that nothing is drawn through the parts that stand out; its size where none.
    /// </summary>
    public Vector2? Plan { get; init; }

    /// <summary>
    /// Whether forwards and an arrow turn it on the spot out of a corner that it is wedged in, as they do the fire
    /// truck, which a child drives straight at the fires across the yards between the streets.
    /// </summary>
    public bool TurnsOutOfCorners { get; init; }

    public float WheelRadius { get; init; } = 0.24f;

    /// <summary>
    /// How far apart the wheels' middles stand, where they stand within a body that is wider than they are; by
    /// default they stand at the body's sides.
    /// </summary>
    public float? Track { get; init; }

    /// <summary>Where the two or three axles are along z, the steered one first.</summary>
    public float[] Axles { get; init; } = [0.58f, -0.58f];

    /// <summary>In units a second.</summary>
    public float TopSpeed { get; init; } = 17.5f;

    public float MaxSteer { get; init; } = 26;

    public Color HubColour { get; init; } = Palette.Cream;

    public bool HasSiren { get; init; }

    /// <inheritdoc cref="VehicleSound.Voice"/>
    public float Voice { get; init; } = 1;

    /// <summary>Turns about its z axis with the front wheels.</summary>
    public Transform? SteeringWheel { get; init; }

    float Clearance => WheelRadius * 0.7f;

    /// <summary>The vehicle's object, tagged as one. Add its looks as children.</summary>
    public SceneObject Build(string name, MachineControl machine)
    {
        var hubs = Axles.SelectMany((z, axle) => (SceneObject[])[Wheel(-1, z, axle), Wheel(1, z, axle)]).ToArray();
        var wheels = hubs.Select(hub => hub.Get<SprungWheel>()).ToArray();
        float power = FullAcceleration * Mass * WheelRadius / (wheels.Length - 2);
        var car = new VehicleController
        {
            Wheel_Colliders = wheels,
            Gears = TuneGears(),
            audioTruck = new VehicleSound { HasSiren = HasSiren, Voice = Voice },
            AntiSet = new AntiRoll { Wheels = wheels },
            steeringWheel = SteeringWheel,
            brakeLights = new CarLamp(LampPair(0.3f, 0.085f), Palette.Coral.Darker(0.1f), Color.Hex(0xFF3040)),
            reverseLights = new CarLamp(LampPair(0.16f, 0.05f), Palette.Lilac.Lighter(0.5f), Color.White),
            smoke = Effects.Smoke.Endless(size: 0.3f),
            enginePower = power,
            brakePower = FullAcceleration * Mass * WheelRadius / 2,
            maxSteer = MaxSteer,
            maxSpeed = TopSpeed * VehicleController.MilesAnHour,
        };
        car.smoke.Intensity = 0;
        var plan = Plan ?? new Vector2(Size.X, Size.Z);
        var shell = new HitBox(plan.X, Size.Y, plan.Y)
        {
            Centre = new Vector3(0, Clearance + Size.Y / 2, 0),
            Surface = Surface.Slippery,
        };
        return new SceneObject(name)
        {
            new Body { Mass = Mass, CentreOfMass = new Vector3(0, WheelRadius, 0) },
            shell,
            new Glancing { Car = car, Shell = shell, HalfPlan = plan / 2, TurnsOutOfCorners = TurnsOutOfCorners },
            machine, car, car.audioTruck, car.AntiSet, new StaysInWorld(), new Parking(), hubs,
            new SceneObject("TailLamps") { car.brakeLights, car.reverseLights }
                .At(0, Clearance + Size.Y / 2, -Size.Z / 2),
            new SceneObject("Exhaust") { car.smoke }.At(Size.X / 4, Clearance, -Size.Z / 2),
            Boarding.Zone(machine, Size + new Vector3(2 * BoardingReach, 1, 2 * BoardingReach)),
        }.Tagged(WalkLayers.VehicleTag);
    }

    /// <summary>Power falls from gear to gear until it only just makes up for the drag at the top speed.</summary>
    Gearbox TuneGears()
    {
        float holding = (AirDrag * TopSpeed + RollingDrag) / FullAcceleration;
        return new Gearbox
        {
            nextGearSpeed = TopSpeed * VehicleController.MilesAnHour * GearCount / TopGear,
            GearShiftDelay = 0.15f,
            gearsPower =
            [
                .. Enumerable.Range(0, GearCount).Select(gear => gear < TopGear
                    ? float.Lerp(holding, FirstGearPower, MathF.Pow(1 - (float)gear / TopGear, GearFalloff))
                    : holding / 2),
            ],
        };
    }

    SceneObject Wheel(int side, float z, int axle)
    {
        var tyre = Props.Detail($"Tyre/{HubColour}", Tyre).Named("Tyre");
        var wheel = new SprungWheel(WheelRadius)
        {
            Model = tyre.Scaled(WheelRadius),
            Travel = WheelRadius * 0.8f,
            Frequency = 2.2f,
            SideGrip = axle == 0 ? FrontGrip : RearGrip,
            ForwardGrip = 2,
        };
        float across = Track / 2 ?? Size.X / 2 - WheelRadius / 5;
        return new SceneObject("Wheel") { wheel, tyre }.At(side * across, WheelRadius, z);
    }

    Shape Tyre() => Merge(
        Cylinder(1, 0.85f, 0.32f, 14).Paint(Palette.Ink.Lighter(0.12f)),
        Ellipsoid(1.25f, 1.02f, 1.25f, 10).Paint(HubColour),
        Flat(Contour.Star(0.42f)).Paint(Palette.Pink).At(0, 0, -0.52f).MirrorZ().Turned(90, 0, 0)).Turned(0, 0, 90);

    Mesh LampPair(float across, float radius) => Meshes.Get(
        $"Walk/Lamps/{across * Size.X}/{radius * Size.X}",
        () => Ellipsoid(2, 2, 1.2f, 8).Scaled(radius * Size.X).At(across * Size.X, 0, 0).MirrorX()
            .ToMesh().PlainerFromAfar());
}
