/*
 * Takes an idle pet through a round trip: out to the sulking place, a sulk there, and home again.
 * OnStart picks the first stage, OnUpdate moves to the next once the pet has arrived or sulked
 * enough, and OnEnd stops the run and hands the voice over to PlayAction. A pet that is not idle
 * at the start never moves, and the task succeeds on its first update. The husky variant changes
 * only where the pet ends up and whether it follows another.
 */
using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Pet;

/// <summary>Runs off to its sulking place, sulks, and comes back.</summary>
public class PlayerUnHappy : NavMeshAgentMovement
{
    const float RunSpeed = 4, ShortestSulkSeconds = 1;

    Stage stage;
    float MaxTime;

    enum Stage { NotIdle, Leaving, Sulking, Returning }

    /// <summary>The angles at which it sulks.</summary>
    public Vector3 PlayerRotate { get; init; }

    /// <summary>Back home it faces as its idle spot does, and not as it sulked.</summary>
    public bool IsRotate { get; init; }

    protected virtual bool SnapsToIdleSpot => true;

    protected override void OnStart()
    {
        (stage, MaxTime) = (animator.IsTagged(PetTags.Idle) ? Stage.Leaving : Stage.NotIdle, 0);
        if (stage == Stage.NotIdle)
            return;

        base.OnStart();
        Agent.Speed = RunSpeed;
        SetVoice(RepeatStates.Pause);
        RunTo(SoundControl.GetPos());
    }

    protected override TaskResult OnUpdate()
    {
        switch (stage)
        {
            case Stage.NotIdle:
                return TaskResult.Success;
            case Stage.Leaving when HasArrived:
                Sulk();
                break;
            case Stage.Sulking when HasSulkedEnough():
                stage = Stage.Returning;
                RunTo(PlayerControl.PlayerPos.Position);
                break;
            case Stage.Returning when HasArrived:
                Settle();
                return TaskResult.Success;
        }

        return TaskResult.Running;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        animator.Set(PetParameters.Run, false);
        SetVoice(RepeatStates.PlayAction);
    }

    void RunTo(Vector3 place)
    {
        // Sulk switches the agent off, so it has to be on again before the way home is set.
        Agent.Enabled = true;
        HeadFor(place);
        animator.Set(PetParameters.Run, true);
    }

    void Sulk()
    {
        (stage, Agent.Enabled, Transform.LocalAngles) = (Stage.Sulking, false, PlayerRotate);
        animator.Set(PetParameters.Run, false);
        animator.Fire(PetParameters.UnHappy);
    }

    /// <summary>
    /// Adds to the clock on each call, so it may run only once a frame and only while sulking,
    /// which the case guard ensures. The one-second minimum keeps a clip that has not begun yet
    /// from passing for one that has ended.
    /// </summary>
    bool HasSulkedEnough() => (MaxTime += Time.Delta) > ShortestSulkSeconds && !animator.IsIn(PetParameters.UnHappy);

    void Settle()
    {
        if (SnapsToIdleSpot)
            Transform.Position = PlayerControl.PlayerPos.Position;
        if (IsRotate)
            Transform.Rotation = PlayerControl.PlayerPos.Rotation;
        else
            Transform.LocalAngles = PlayerRotate;
    }
}

/// <summary>The sulk of a pair, which cannot both stand on the one idle spot.</summary>
public sealed class PlayerUnHappyHusky : PlayerUnHappy
{
    protected override bool SnapsToIdleSpot => false;

    protected override bool FollowsAnotherPet => IsPlayer2;

    bool IsPlayer2 => Owner.Name.Contains("Puppy_Model2");
}
