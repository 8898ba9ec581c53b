using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Prindle.Engine;

/// <summary>
/// A collider as the simulation holds it. Between steps its <see cref="Hull"/> is where the transform is; during a
/// step a part of a body is where the solver has it, which may be a little behind.
/// </summary>
sealed class ColliderProxy : IDynamicTreeProxy, IRayCastable
{
    /// <summary>Room to move before the tree has to be told.</summary>
    static readonly Vector3 Slack = new(0.25f);

    readonly Action markStale;
    PhysicsWorld? world;
    bool isStale, isMeasured, isListed;

    public ColliderProxy(Collider collider) => (Collider, markStale) = (collider, MarkStale);

    public Collider Collider { get; }

    public Hull Hull { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>How it sits on its body, if it has one.</summary>
    public BodyPart? Part { get; private set; }

    public Body? Body => Part?.Body;

    public bool IsFree => Body is { IsKinematic: false };

    public bool IsSolid => !Collider.IsTrigger && Collider.IsTangible;

    /// <summary>Scenery that has never moved, nor come back after being disabled, meets only what has.</summary>
    public bool IsMobile { get => field || Part is not null; private set; }

    /// <summary>Whether it looks for touches in this step: it is new, has been moved, or its body is awake.</summary>
    public bool IsStirring { get; set; }

    /// <summary>Moved or resized without the solver, whose contact points are then out of date.</summary>
    public bool IsDisplaced { get; set; }

    public RayHit? LastHit { get; private set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Join(PhysicsWorld joined)
    {
        world = joined;
        Collider.Serial = joined.NextSerial();
        Collider.Transform.Moved += markStale;
        (IsMobile, isMeasured) = (isMeasured, false);
        MarkStale();
    }

    public void Leave()
    {
        if (isListed)
            world!.Colliders.Remove(this);
        Collider.Transform.Moved -= markStale;
        Part?.Detach();
        (world, Part, isListed, Collider.Serial) = (null, null, false, 0);
    }

    public void MarkStale()
    {
        if (isStale || world is null)
            return;

        isStale = true;
        world.Colliders.Enqueue(this);
    }

    /// <summary>Takes its place, its size and its body from the scene.</summary>
    public void Refresh()
    {
        isStale = false;
        if (world is null)
            return;

        var hull = Collider.Measure();
        var body = Collider.IsTangible ? Collider.Body : null;
        bool isResized = !isMeasured || !hull.IsSizedLike(Hull);
        if (body != Body)
        {
            Part?.Detach();
            Part = body is null ? null : new BodyPart(this, body, hull.Pose);
            isResized = true;
        }

        Part?.AimAt(hull.Pose, isResized);
        if (isResized || (Part is null && hull != Hull))
        {
            IsMobile |= isMeasured;
            IsDisplaced = true;
            world.Contacts.Stir(this);
        }

        isMeasured = true;
        Place(hull);
    }

    public void Place(Hull hull)
    {
        (Hull, Bounds) = (hull, hull.Bounds);
        if (isListed && JBoundingBox.Contains(WorldBoundingBox, new JBoundingBox(Bounds.Min, Bounds.Max)))
            return;

        WorldBoundingBox = new JBoundingBox(Bounds.Min - Slack, Bounds.Max + Slack);
        if (isListed)
            world!.Colliders.Resort(this);
        else
            world!.Colliders.Add(this);
        isListed = true;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        LastHit = Collider.Meet(new Ray(origin, direction));
        (normal, lambda) = (LastHit?.Normal ?? default, LastHit?.Distance ?? float.MaxValue);
        return LastHit is not null;
    }
}
