using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Prindle.Engine;

/// <summary>
/// The solver's body for a <see cref="FlatBody"/>, or for a collider that has none. The solver finds no contact unless
/// one side is dynamic, so whatever is moved by position is dynamic too, only too heavy for anything to disturb.
/// </summary>
sealed class FlatSolid : ILinkedBody
{
    const float Immovable = 1e8f;

    /// <summary>The solver lets a chain stretch unless each link has about this share of its load's mass.</summary>
    const float LinkShare = 0.1f;

    /// <summary>For a mass of 1 that has no collider to give it a shape, in square metres.</summary>
    const float ShapelessInertia = 0.05f;

    /// <summary>In metres per second. Nothing slower can pass through a wall within a step.</summary>
    const float SweepingSpeed = 3;

    readonly Component owner;
    readonly FlatBody? settings;
    RigidPose next;
    float weighedMass;
    bool isPlaced;

    public FlatSolid(Component owner)
    {
        (this.owner, settings, Link) = (owner, owner as FlatBody, new TransformLink(owner));
        Body = new SolverBody { Tag = this };
        if (settings is not null)
            (Body.BodyType, Body.SleepingAllowed) = (BodyType.Dynamic, false);
        Restart();
        FlatWorld.Current.Bodies.Add(this);
    }

    public SolverBody Body { get; }

    public TransformLink Link { get; }

    public Transform Transform => owner.Transform;

    public bool IsScenery => settings is null;

    public bool IsFree => settings is { IsKinematic: false };

    public bool IsFast => IsFree && Body.LinearVelocity.Length() > SweepingSpeed;

    public ILinkedBody? Holder => IsScenery ? null : owner.Owner.Parent?.FindAbove<FlatBody>()?.Solid;

    public float HeaviestInChain { get; set; }

    public void Restart()
    {
        Link.Reset();
        isPlaced = false;
    }

    public void Leave()
    {
        FlatWorld.Current.Bodies.Remove(this);
        Body.World?.Remove(Body);
    }

    public void Add(Fixture fixture, FlatWorld world)
    {
        Place(world);
        Body.Add(fixture);
        (weighedMass, world.HasNewShapes) = (0, true);
    }

    public void Remove(Fixture fixture)
    {
        if (Body.World is not null)
            Body.Remove(fixture);
        weighedMass = 0;
    }

    public void NoticeTeleport()
    {
        if (IsFree && Link.NoticeTeleport())
            isPlaced = false;
    }

    public void BeginStep(FlatWorld world, float share)
    {
        if (Body.World is null)
            Restart();
        NoticeTeleport();
        if (!IsFree)
        {
            var before = Link.Pose;
            next = Link.Chase(share, world.UnitsPerMetre);
            isPlaced &= Link.Pose == before;
            if (next != before)
                Body.BodyType = BodyType.Dynamic;
        }

        Place(world);
        if (world.HasNewShapes && Body.BodyType == BodyType.Dynamic)
            Body.Awake = true;
        (Link.Previous, HeaviestInChain) = (Link.Pose, settings?.Mass ?? 0);
    }

    public void Launch(FlatWorld world)
    {
        if (Body.BodyType == BodyType.Static)
            return;

        Weigh();
        Vector2 velocity;
        float spin;
        if (settings is { IsKinematic: false })
        {
            settings.FeelForces();
            (velocity, spin) = (settings.Velocity, settings.IsRotationFrozen ? 0 : settings.AngularVelocity);
            (Body.LinearDamping, Body.AngularDamping) = (settings.Drag, settings.AngularDrag);
        }
        else
        {
            // Aimed from where the solver has it, so that no error can add up.
            var gap = next.Position.XY - Body.Position.ForScene * world.UnitsPerMetre;
            float turn = MathF.IEEERemainder(next.Heading - Body.Rotation, MathF.Tau);
            (velocity, spin) = next == Link.Pose ? default : (gap / Time.PhysicsDelta, turn / Time.PhysicsDelta);
            (Body.LinearDamping, Body.AngularDamping) = (0, 0);
        }

        (Body.LinearVelocity, Body.AngularVelocity) = ((velocity / world.UnitsPerMetre).ForSolver, spin);
    }

    public void EndStep(FlatWorld world)
    {
        if (settings is not { IsKinematic: false })
        {
            Link.Pose = next;
            return;
        }

        var (position, rotation) = Link.Pose;
        if (!settings.IsRotationFrozen)
            rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation - Link.Pose.Heading) * rotation;
        position = (Body.Position.ForScene * world.UnitsPerMetre).WithZ(position.Z);
        Link.Pose = new RigidPose(position, Quaternion.Normalize(rotation));
        settings.Velocity = Body.LinearVelocity.ForScene * world.UnitsPerMetre;
        settings.AngularVelocity = Body.AngularVelocity;
    }

    void Place(FlatWorld world)
    {
        if (isPlaced)
            return;

        if (Body.World is null)
        {
            Link.Reset();
            world.Solver.Add(Body);
        }

        Body.SetTransform((Link.Pose.Position.XY / world.UnitsPerMetre).ForSolver, Link.Pose.Heading);
        (Body.Awake, isPlaced) = (Body.BodyType == BodyType.Dynamic, true);
    }

    void Weigh()
    {
        float mass = IsFree ? MathF.Max(settings!.Mass, HeaviestInChain * LinkShare) : Immovable;
        bool isUpright = IsFree && settings!.IsRotationFrozen;
        if (mass == weighedMass && isUpright == Body.FixedRotation)
            return;

        (weighedMass, Body.FixedRotation) = (mass, isUpright);
        float area = 0;
        for (int i = 0; i < Body.FixtureList.Count; i++)
            area += Body.FixtureList[i].Shape.MassData.Area;
        for (int i = 0; i < Body.FixtureList.Count && area > 0; i++)
            Body.FixtureList[i].Shape.Density = mass / area;
        Body.ResetMassData();

        // What is moved by position turns about its own origin, wherever its colliders are.
        if (area > 0 && IsFree)
            return;

        Body.LocalCenter = default;
        (Body.Mass, Body.Inertia) = (mass, mass * ShapelessInertia);
    }
}
