/*
 * Pushes the pet's ball once per run and reports at once. OnStart chooses target, body and force,
 * and OnUpdate applies them. While the shared target stays set, later runs reuse that aim, so the
 * kick sequence empties it first.
 */
namespace Prindle.Pet;

/// <summary>Kicks the ball. It aims only when its target is empty, and otherwise repeats its last kick.</summary>
public sealed class AddForce2 : PetTask
{
    const float Strength = 40;

    Body? body;

    public Shared<SceneObject?> targetGameObject { get; init; } = new(null);

    public Shared<Vector3> force { get; init; } = Vector3.Zero;

    public PushKind forceMode { get; init; } = PushKind.Force;

    protected override void OnStart()
    {
        if (targetGameObject.Value is not null || PlayerControl.Ball is not { } ball)
            return;

        (targetGameObject.Value, body) = (ball, ball.Find<Body>());
        // Only the direction depends on where the pet stands; the strength is 40 at any distance.
        force.Value = (ball.Transform.Position - Transform.Position).Direction * Strength;
    }

    protected override TaskResult OnUpdate()
    {
        // Also reached when a target was given beforehand, because OnStart then returns before
        // finding a body.
        if (body is null)
        {
            Log.Warning("Rigidbody is null");
            return TaskResult.Failure;
        }

        SetVoice(RepeatStateMachine.RepeatStates.PlayAction);
        SoundControl.BounceSound();
        body.Push(force.Value, forceMode);
        // Clearing the flag limits the reward to one kick each time it is set.
        if (PlayerPrefsKey.HaveMoveBall)
        {
            PlayerPrefsKey.HaveMoveBall = false;
            PlayerControl.AddPlayerStateValue(PlayerAniController.PlayReward);
        }

        return TaskResult.Success;
    }
}
