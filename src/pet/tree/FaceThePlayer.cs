namespace Prindle.Pet;

/// <summary>Turns on the spot, so that a pet never stays with its back to the player.</summary>
sealed class FaceThePlayer : PetTask
{
    const float DegreesPerSecond = 420, NearEnoughDegrees = 1;

    protected override void OnStart() => animator.Set(PetParameters.Walk, true);

    protected override TaskResult OnUpdate()
    {
        var wanted = Camera.Main is { } camera
            ? Rotations.Facing((camera.Transform.Position - Transform.Position).Flat)
            : PlayerControl.PlayerPos.Rotation;
        Transform.Rotation = Rotations.Approach(Transform.Rotation, wanted, DegreesPerSecond * Time.Delta);
        return Rotations.AngleBetween(Transform.Rotation, wanted) < NearEnoughDegrees
            ? TaskResult.Success
            : TaskResult.Running;
    }

    protected override void OnEnd() => animator.Set(PetParameters.Walk, false);
}
