namespace Prindle.Pet;

/// <summary>Follows a dot of light, as fast as its belly allows. It leaves the walker as it is.</summary>
public sealed class UseLaser : ChaseTask
{
    const float WellFed = 60;

    public required Shared<float> Strength { get; init; }

    protected override (string Flag, float Speed) Gait => Strength.Value switch
    {
        <= Mood.Low => (PetParameters.Walk, 1),
        <= WellFed => (PetParameters.Trot, 2),
        _ => (PetParameters.Run, 4),
    };

    protected override void OnEnd() => (targetTransform.Value, targetPosition.Value) = (null, Vector3.Zero);
}
