using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Pet;

/// <summary>Runs to the ground that was tapped. Another tap on the way changes where it is going.</summary>
public class PlayerMove : NavMeshAgentMovement
{
    const float RunSpeed = 6, Reward = 1;

    Vector3 TargetPoint;

    /// <summary>The order to walk. It ends the walk when cleared, and is cleared when the walk ends.</summary>
    public required Shared<bool> IsMove { get; init; }

    bool Speaks => !FollowsAnotherPet;

    protected override void OnStart()
    {
        base.OnStart();
        if (Speaks)
        {
            PlayerControl.AudioSet.Stop();
            SetVoice(RepeatStates.Pause);
        }

        SetOff();
        animator.Set(PetParameters.Run, true);
        Agent.Speed = RunSpeed;
        PlayerControl.AddPlayerStateValue(Reward);
    }

    protected override TaskResult OnUpdate()
    {
        if (!IsMove.Value)
        {
            Agent.IsStopped = true;
            return TaskResult.Success;
        }

        if (HasMoved(TargetPoint, PlayerControl.ClickPoint))
            SetOff();
        if (!HasArrived)
            return TaskResult.Running;

        if (Speaks)
            SoundControl.MoveEndSound();
        Agent.Velocity = Vector3.Zero;
        return TaskResult.Success;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        animator.Set(PetParameters.Run, false);
        IsMove.Value = false;
        if (Speaks)
            SetVoice(RepeatStates.PlayAction);
    }

    void SetOff()
    {
        TargetPoint = PlayerControl.ClickPoint;
        if (HeadFor(TargetPoint) && Speaks)
            SoundControl.MoveSound();
    }
}

/// <summary>The walk of the first of two models.</summary>
public sealed class PlayerMoveOne : PlayerMove
{
    protected override bool KeepsAgent => true;
}

/// <summary>The walk of the second of two models, which silently follows the taps of the first.</summary>
public sealed class PlayerMoveTwo : PlayerMove
{
    protected override bool KeepsAgent => true;

    protected override bool FollowsAnotherPet => true;
}
