namespace Prindle.Pet;

/// <summary>Whether the pet has its ball in view and is free to notice it.</summary>
public sealed class CanSeeObject2 : PetTask
{
    /// <summary>The pet's ball, unless another is given.</summary>
    public Shared<Transform?> targetObject { get; init; } = new(null);

    /// <summary>Judges the view in the plane of x and y, where the pet looks along its up.</summary>
    public bool usePhysics2D { get; init; }

    /// <summary>The layers whose solids hide the target; none unless given.</summary>
    public LayerMask objectLayerMask { get; init; }

    /// <summary>From one edge of the view to the other, in degrees.</summary>
    public Shared<float> fieldOfViewAngle { get; init; } = 90;

    public Shared<float> viewDistance { get; init; } = 1000;

    /// <summary>From the pet's origin to its eyes.</summary>
    public Shared<Vector3> offset { get; init; } = Vector3.Zero;

    public Shared<Transform?> objectInSight { get; init; } = new(null);

    protected override void OnLoad() => targetObject.Value ??= PlayerControl.Ball?.Transform;

    protected override TaskResult OnUpdate()
    {
        if (targetObject.Value is not { Owner.IsActiveInScene: true } target
            || animator.IsTagged(PetTags.BigAction) || animator.IsTagged(PetTags.PartsAni))
        {
            return TaskResult.Failure;
        }

        objectInSight.Value = Sees(target) ? target : null;
        return objectInSight.Value is null ? TaskResult.Failure : TaskResult.Success;
    }

    bool Sees(Transform target)
    {
        var eyes = Transform.PointToWorld(offset.Value);
        var way = target.Position - eyes;
        float degrees = usePhysics2D
            ? Maths.AngleBetween(Transform.Up, way with { Z = 0 })
            : Maths.AngleBetween(Transform.Forward, way.Flat);
        return way.Length() <= viewDistance.Value && degrees <= fieldOfViewAngle.Value / 2
            && (Physics.CastRay(new Ray(eyes, way.Direction), way.Length(), objectLayerMask, solidOnly: true, Owner)
                is not { } hit || hit.Object.IsWithin(target.Owner));
    }
}
