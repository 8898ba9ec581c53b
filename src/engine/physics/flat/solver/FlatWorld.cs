using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Prindle.Engine;

/// <summary>The 2D simulation of a run. Listeners are called only when the solver has finished its step.</summary>
sealed class FlatWorld : SteppedWorld<FlatSolid>
{
    readonly TouchLedger ledger = new();

    SolverIterations iterations = new()
    {
        VelocityIterations = 24,
        PositionIterations = 12,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public FlatWorld()
    {
        Ground = Solver.CreateBody();
        Solver.ContactManager.PreSolve = Judge;
    }

    public static FlatWorld Current => Game.Service<FlatWorld>();

    /// <summary>It has no gravity of its own, since each body feels a different share.</summary>
    public World Solver { get; } = new(Vector2.Zero.ForSolver);

    /// <summary>What a hinge to the world is pinned to.</summary>
    public SolverBody Ground { get; }

    public Roster<FlatCollider> Colliders { get; } = new();

    public Roster<FlatHinge> Hinges { get; } = new();

    /// <summary>Scenery sleeps once it has stopped moving, and would not notice a shape that appears on it.</summary>
    public bool HasNewShapes { get; set; }

    public float UnitsPerMetre => PhysicsRules.InForce.UnitsPerMetre;

    protected internal override void PhysicsStep()
    {
        float share = Game.Service<Timeline>().PhysicsShare;
        foreach (var collider in Colliders)
            collider.Fixture.Refresh(this);
        foreach (var body in Bodies)
            body.BeginStep(this, share);
        HasNewShapes = false;
        LinkChains();
        foreach (var body in Bodies)
            body.Launch(this);
        SweepOnlyIfNeeded();

        Solver.Step(Time.PhysicsDelta, ref iterations);

        foreach (var body in Bodies)
            body.EndStep(this);
        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
            Note(contact);
        Show(1);
        ledger.Report();
    }

    static (FlatCollider A, FlatCollider B) CollidersOf(SolverContact contact) =>
        ((FlatCollider)contact.FixtureA.Tag, (FlatCollider)contact.FixtureB.Tag);

    static (FlatSolid A, FlatSolid B) SolidsOf(SolverContact contact) =>
        ((FlatSolid)contact.FixtureA.Body.Tag, (FlatSolid)contact.FixtureB.Body.Tag);

    static bool MayMeet(FlatCollider a, FlatCollider b) =>
        a.IsAlive && b.IsAlive && PhysicsRules.InForce.LetMeet(a.Owner.Layer, b.Owner.Layer);

    /// <summary>
    /// Decides in every step whether a contact pushes, since layers and surfaces change in play. A trigger is a contact
    /// that never does: the solver's own sensors allocate for as long as something is near them.
    /// </summary>
    static void Judge(SolverContact contact, ref Manifold before)
    {
        var (a, b) = CollidersOf(contact);
        var (solidA, solidB) = SolidsOf(contact);
        contact.Enabled = (solidA.IsFree || solidB.IsFree) && !a.IsTrigger && !b.IsTrigger && MayMeet(a, b);
        (contact.Friction, contact.Restitution) = a.Surface.Against(b.Surface);
    }

    /// <summary>The solver's guard against tunnelling allocates for every body that lies near scenery.</summary>
    void SweepOnlyIfNeeded()
    {
        bool isNeeded = false;
        foreach (var body in Bodies)
            isNeeded |= body.IsFast;
        foreach (var body in Bodies)
            body.Body.IgnoreCCD = !isNeeded;
    }

    void LinkChains()
    {
        foreach (var hinge in Hinges)
            hinge.Refresh(this);
        for (bool isSpreading = true; isSpreading;)
        {
            isSpreading = false;
            foreach (var hinge in Hinges)
                isSpreading |= hinge.ShareLoad();
        }
    }

    void Note(SolverContact contact)
    {
        var (a, b) = CollidersOf(contact);
        var (solidA, solidB) = SolidsOf(contact);
        bool isHeard = a.IsTrigger || b.IsTrigger || !solidA.IsScenery || !solidB.IsScenery;
        if (contact.IsTouching && isHeard && MayMeet(a, b))
            ledger.Confirm(a, b, default);
    }
}
