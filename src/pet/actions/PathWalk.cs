namespace Prindle.Pet;

/// <summary>An action script that moves the pet along a path and leaves it on its idle spot.</summary>
public abstract class PathWalk : ActionScript
{
    public required WaypointPath Path { get; init; }

    /// <summary>How far along the path it looks, as a share of the whole.</summary>
    protected virtual float LookAhead => 0.1f;

    /// <summary>It turns only about the vertical.</summary>
    protected virtual bool StaysLevel => false;

    protected Tween FollowPath() => Tween.Path(Pet.Transform, Path.InWorld, MoveTime)
        .LookingAhead(LookAhead, StaysLevel ? [Axis.X, Axis.Z] : []);

    /// <summary>Leaves the pet where it is.</summary>
    protected void Halt()
    {
        Tween.StopAll(Pet.Transform);
        CancelTimers();
        IsMove = false;
    }

    protected override void OnDisabled()
    {
        if (playerControl is not null)
            Halt();
    }
}
