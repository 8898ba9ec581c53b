/*
 * Gives ChaseTask a fixed gait and a swing at the catch, and keeps the pet from listening during
 * the chase.
 */
namespace Prindle.Pet;

/// <summary>Runs to the ball and swings a leg at it.</summary>
public sealed class Seek2 : ChaseTask
{
    protected override (string Flag, float Speed) Gait => (PetParameters.Run, 6);

    protected override void OnStart()
    {
        SetVoice(RepeatStateMachine.RepeatStates.Pause);
        base.OnStart();
    }

    protected override void OnCaught() => animator.Fire(PetParameters.PunchR);

    protected override void OnEnd()
    {
        // Pause holds until another state is asked for.
        SetVoice(RepeatStateMachine.RepeatStates.Idle);
        animator.Set(PetParameters.Run, false);
        base.OnEnd();
    }
}
