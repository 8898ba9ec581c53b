namespace Prindle.Pet;

/// <summary>Shows a need, until its clip ends, the need is met or the time is up.</summary>
public sealed class PlayerStateAction : PetTask
{
    /// <summary>The time that the chart is given to begin the clip.</summary>
    const float GraceSeconds = 0.1f;

    float DelayTime, ActionTime;
    bool NotIdle;

    public required Shared<float> StateVariable { get; init; }

    /// <summary>The parameter that starts the clip, and the tag of its states.</summary>
    public required string paramaterName { get; init; }

    /// <summary>The parameter is a flag, and not a trigger.</summary>
    public bool IsBoolParater { get; init; }

    /// <summary>The clip plays out by itself when the task ends early.</summary>
    public bool IsAutoEnd { get; init; }

    public float MaxAniTime { get; init; } = 5;

    protected override void OnStart()
    {
        (DelayTime, ActionTime) = (0, 0);
        NotIdle = !animator.IsTagged(PetTags.Idle) && !animator.IsFading;
        if (!NotIdle)
            animator.Set(paramaterName, true);
    }

    protected override TaskResult OnUpdate()
    {
        if (NotIdle)
            return TaskResult.Success;

        if (DelayTime <= GraceSeconds)
        {
            DelayTime += Time.Delta;
            return TaskResult.Running;
        }

        if (ActionTime >= MaxAniTime)
            return TaskResult.Success;

        ActionTime += Time.Delta;
        bool isShowing = StateVariable.Value <= Mood.Low && (animator.IsFading || animator.IsTagged(paramaterName));
        return isShowing ? TaskResult.Running : TaskResult.Success;
    }

    protected override void OnEnd()
    {
        if (IsBoolParater)
            animator.Set(paramaterName, false);
        else if (!IsAutoEnd && animator.IsIn(paramaterName))
            animator.Fire(PetParameters.EnterIdle);
    }
}
