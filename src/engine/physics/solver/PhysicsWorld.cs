using Jitter2;

namespace Prindle.Engine;

/// <summary>
/// The 3D simulation of a run. No game code runs between the finding of contacts and the end of the solver's step, so
/// listeners are free to add, move and destroy whatever they like.
/// </summary>
sealed class PhysicsWorld : SteppedWorld<BodyMotion>, IDisposable
{
    public const int Substeps = 2;

    public PhysicsWorld() => Contacts = new ContactFinder(Solver, Colliders);

    public static PhysicsWorld Current => Game.Service<PhysicsWorld>();

    public World Solver { get; } = new() { SubstepCount = Substeps, SolverIterations = (8, 4) };

    public ColliderTree Colliders { get; } = new();

    public ContactFinder Contacts { get; }

    public Roster<Hinge> Hinges { get; } = new();

    public void Dispose() => Solver.Dispose();

    protected internal override void PhysicsStep()
    {
        Colliders.Refresh();
        float share = Game.Service<Timeline>().PhysicsShare;
        foreach (var body in Bodies)
            body.BeginStep(share);
        foreach (var hinge in Hinges)
            hinge.BeginStep();
        foreach (var body in Bodies)
            Axles.Carry(body.Body, Colliders);
        Contacts.Find();
        foreach (var body in Bodies)
            body.Launch();

        if (Bodies.Count > 0)
            Solver.Step(Time.PhysicsDelta, multiThread: false);

        foreach (var body in Bodies)
            body.EndStep();
        foreach (var body in Bodies)
            TunnelGuard.Check(body, Colliders);
        Show(1);
        Contacts.Report();
    }
}
