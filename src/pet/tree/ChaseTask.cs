/*
 * Runs a chase whose gait the subclass names. OnStart sets the animation flag, speed and first
 * destination; OnUpdate then follows the target until the walker is near enough, clears the gait
 * and calls OnCaught.
 */
namespace Prindle.Pet;

/// <summary>Goes after something that may move: the pet's ball, unless it is given another target.</summary>
public abstract class ChaseTask : NavMeshAgentMovement
{
    Vector3 prevPosition;

    public Shared<Transform?> targetTransform { get; init; } = new(null);

    /// <summary>Where it goes when there is nothing to follow.</summary>
    public Shared<Vector3> targetPosition { get; init; } = Vector3.Zero;

    Vector3 Target => targetTransform.Value?.Position ?? targetPosition.Value;

    protected abstract (string Flag, float Speed) Gait { get; }

    protected override void OnStart()
    {
        // The ball is stored in the shared variable, so later starts keep it as their target.
        targetTransform.Value ??= PlayerControl.Ball?.Transform;
        base.OnStart();
        ClearGaits();
        animator.Set(Gait.Flag, true);
        // Must follow base.OnStart, which sets the walker to the general speed.
        Agent.Speed = Gait.Speed;
        Agent.Destination = prevPosition = Target;
    }

    protected override TaskResult OnUpdate()
    {
        // The remaining distance counts only once the path has been worked out.
        if (!Agent.IsPathPending && Agent.RemainingDistance < arriveDistance.Value)
        {
            ClearGaits();
            OnCaught();
            return TaskResult.Success;
        }

        // A new path is requested only after a shift of at least 0.00001 units.
        if (HasMoved(prevPosition, Target))
            Agent.Destination = prevPosition = Target;
        return TaskResult.Running;
    }

    protected virtual void OnCaught() { }

    void ClearGaits()
    {
        animator.Set(PetParameters.Walk, false);
        animator.Set(PetParameters.Trot, false);
        animator.Set(PetParameters.Run, false);
    }
}
