using Jitter2;
using Jitter2.Dynamics;

namespace Prindle.Engine;

/// <summary>
/// Finds what touches what at the start of a step, for the ledger and, where both are solid, for the solver. The
/// solver holds no shapes of its own: it gets its contact points from here, under the two colliders' serial numbers.
/// </summary>
sealed class ContactFinder
{
    /// <summary>Corners nearer than this to a face count as lying on it.</summary>
    const float Hair = 0.005f;

    readonly World solver;
    readonly ColliderTree colliders;
    readonly TouchLedger ledger;
    readonly List<ColliderProxy> stirring = [];

    public ContactFinder(World solver, ColliderTree colliders) =>
        (this.solver, this.colliders, ledger) = (solver, colliders, new TouchLedger(forgotten: Release));

    /// <summary>Whether two colliders take notice of each other at all.</summary>
    public static bool MayMeet(ColliderProxy a, ColliderProxy b)
    {
        if (a == b || (a.Body is not null && a.Body == b.Body) || !IsPresent(a) || !IsPresent(b))
            return false;

        bool isOfNote = a.IsSolid && b.IsSolid
            ? (a.IsFree || b.IsFree) && !IsHeldBy(a.Body, b.Body) && !IsHeldBy(b.Body, a.Body)
            : a.IsMobile || b.IsMobile;
        return isOfNote && PhysicsRules.InForce.LetMeet(a.Collider.Owner.Layer, b.Collider.Owner.Layer);

        static bool IsPresent(ColliderProxy proxy) =>
            proxy.Collider is { IsTangible: true, IsAlive: true, Serial: > 0 };
    }

    /// <summary>Has a collider look for touches in the next step.</summary>
    public void Stir(ColliderProxy proxy)
    {
        if (!proxy.IsStirring)
            stirring.Add(proxy);
        proxy.IsStirring = true;
    }

    public void Find()
    {
        foreach (var proxy in stirring)
        {
            foreach (var other in colliders.Near(proxy.Bounds))
            {
                bool isOlder = proxy.Collider.Serial < other.Collider.Serial;
                if ((isOlder || !other.IsStirring) && MayMeet(proxy, other))
                    Examine(isOlder ? proxy : other, isOlder ? other : proxy);
            }
        }

        foreach (var touch in ledger.Touches)
        {
            touch.IsConfirmed = touch.IsConfirmed || (!touch.IsVoid && StillHolds(touch));
            if (!touch.IsConfirmed)
                Release(touch);
        }

        foreach (var proxy in stirring)
            (proxy.IsStirring, proxy.IsDisplaced) = (false, false);
        stirring.Clear();
    }

    public void Report() => ledger.Report();

    /// <summary>A thing carried inside a body, or joined to it, would otherwise shove it along.</summary>
    static bool IsHeldBy(Body? held, Body? holder) =>
        held is not null && holder is not null
        && ((held.IsKinematic && held.Owner.IsWithin(holder.Owner)) || Hinge.Joins(held, holder));

    static ColliderProxy ProxyOf(Collidable collider) => ((Collider)collider).Proxy;

    static Vector3 VelocityAt(ColliderProxy proxy, Vector3 point) => proxy.Body?.Motion.VelocityAt(point) ?? default;

    static void Wake(ColliderProxy proxy)
    {
        if (proxy.Body is { IsKinematic: false, IsAsleep: true } body)
            body.IsAsleep = false;
    }

    void Examine(ColliderProxy a, ColliderProxy b)
    {
        if (Overlap.Of(a.Hull, b.Hull) is not { } overlap)
            return;

        var point = a.IsSolid && b.IsSolid ? Resist(a, b, overlap) : overlap.OnA;
        var impact = new Impact(point, -overlap.Normal, VelocityAt(b, point) - VelocityAt(a, point));
        ledger.Confirm(a.Collider, b.Collider, impact);
    }

    /// <summary>Gives the solver the points of a contact, and returns their middle.</summary>
    Vector3 Resist(ColliderProxy a, ColliderProxy b, Overlap overlap)
    {
        var (idA, idB) = ((ulong)a.Collider.Serial, (ulong)b.Collider.Serial);
        var (bodyA, bodyB) = (SolverBody(a, b), SolverBody(b, a));
        if (solver.GetArbiter(idA, idB, out var arbiter) && !IsCurrent(arbiter, a, b))
            solver.Remove(arbiter);
        if (a.IsDisplaced || b.IsDisplaced)
        {
            Wake(a);
            Wake(b);
        }

        solver.GetOrCreateArbiter(idA, idB, bodyA, bodyB, out arbiter);
        ref var data = ref arbiter.Handle.Data;
        (data.Friction, data.Restitution) = a.Collider.Surface.Against(b.Collider.Surface);

        // Corners that would land within the step are given too; the solver lets them close their gap and no more.
        float closing = Vector3.Dot(VelocityAt(a, overlap.OnA) - VelocityAt(b, overlap.OnA), overlap.Normal);
        float widestGap = MathF.Max(Hair, closing * Time.PhysicsDelta);
        var patch = ContactPatch.Of(a.Hull, b.Hull, overlap, widestGap, stackalloc Overlap[ContactPatch.MostCorners]);
        var sum = Vector3.Zero;
        foreach (var corner in patch)
        {
            solver.RegisterContact(arbiter, corner.OnA, corner.OnB, corner.Normal);
            sum += corner.OnA + corner.OnB;
        }

        return sum / (2 * patch.Length);
    }

    /// <summary>
    /// A touch that was not found again lasts while both sides lie still, or while the solver keeps its points, which
    /// it does across a hair's gap; so a resting body does not flicker between began and ended.
    /// </summary>
    bool StillHolds(Touch touch)
    {
        var (a, b) = (ProxyOf(touch.First), ProxyOf(touch.Second));
        if (!a.IsStirring && !b.IsStirring)
            return true;

        return MayMeet(a, b) && ArbiterOf(touch) is { } arbiter && IsCurrent(arbiter, a, b)
            && (arbiter.Handle.Data.UsageMask & ContactData.MaskContactAll) != 0;
    }

    /// <summary>Whether the points that the solver remembers for a pair still lie on the two surfaces.</summary>
    bool IsCurrent(Arbiter arbiter, ColliderProxy a, ColliderProxy b)
    {
        return Holds(arbiter.Body1, a, b) && Holds(arbiter.Body2, b, a);

        bool Holds(RigidBody remembered, ColliderProxy proxy, ColliderProxy other) =>
            remembered == SolverBody(proxy, other)
            && !(proxy.IsDisplaced && remembered == (proxy.Body?.Motion.Rigid ?? solver.NullBody));
    }

    RigidBody SolverBody(ColliderProxy proxy, ColliderProxy other) =>
        proxy.Part?.SolverBodyFor(other) ?? solver.NullBody;

    Arbiter? ArbiterOf(Touch touch) =>
        solver.GetArbiter((ulong)touch.Serials.First, (ulong)touch.Serials.Second, out var arbiter) ? arbiter : null;

    void Release(Touch touch)
    {
        if (touch.IsTrigger)
            return;

        if (ArbiterOf(touch) is { } arbiter)
            solver.Remove(arbiter);
        Wake(ProxyOf(touch.First));
        Wake(ProxyOf(touch.Second));
    }
}
