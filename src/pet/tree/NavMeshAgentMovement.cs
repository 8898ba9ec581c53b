namespace Prindle.Pet;

/// <summary>A task that moves the pet with its <see cref="Walker"/>, and switches that off when it ends.</summary>
public abstract class NavMeshAgentMovement : PetTask
{
    public Shared<float> speed { get; init; } = 10;

    /// <summary>Degrees a second.</summary>
    public Shared<float> angularSpeed { get; init; } = 120;

    /// <summary>How near is near enough: for a walk the distance squared, for a chase the distance itself.</summary>
    public Shared<float> arriveDistance { get; init; } = 0.1f;

    protected Walker Agent => field ??= Owner.Get<Walker>();

    protected bool HasArrived =>
        !Agent.IsPathPending && Vector3.DistanceSquared(Transform.Position, Agent.Destination) < arriveDistance.Value;

    /// <summary>Leaves the walker on but standing, as each of a pair does.</summary>
    protected virtual bool KeepsAgent => false;

    protected static bool HasMoved(Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to) >= 1e-10f;

    /// <summary>Heads for a place, and says whether there is ground to do so on.</summary>
    protected bool HeadFor(Vector3 place)
    {
        if (Agent.CanWalk)
            Agent.Destination = place with { Y = Transform.Position.Y };
        return Agent.CanWalk;
    }

    protected override void OnStart() =>
        (Agent.Speed, Agent.TurnSpeed, Agent.Enabled, Agent.IsStopped) = (speed.Value, angularSpeed.Value, true, false);

    protected override void OnEnd()
    {
        if (KeepsAgent)
            Agent.IsStopped = true;
        else
            Agent.Enabled = false;
    }
}
