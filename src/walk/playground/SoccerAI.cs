namespace Prindle.Walk;

/// <summary>A computer player: it runs at the ball when that comes near, kicks it, and goes back to its spot.</summary>
public sealed class SoccerAI : Component
{
    /// <summary>It stands for a moment after a kick, or it would kick the same ball in every other frame.</summary>
    const float KickSeconds = 0.5f;

    /// <summary>It kicks roughly towards the middle, since a ball kicked at the boards comes straight back.</summary>
    const float AimSpread = 40;

    float kickedAt = float.NegativeInfinity;

    public SoccerAI() => Enabled = false;

    public enum AIState { Idle, MoveToBall, MoveBack }

    public required Transform IdlePos { get; init; }

    public required Transform PitchCentre { get; init; }

    public required BallControl BallSet { get; init; }

    public required Walker Agent { get; init; }

    public required Performer Ani { get; init; }

    public float FollowTargetDis { get; init; } = 5;

    public float KickBallDis { get; init; } = 0.5f;

    public float BackIdleDis { get; init; } = 2;

    public AIState CurrentState { get; private set; }

    Vector3 TargetPos => BallSet.Transform.Position;

    protected override void OnFrame()
    {
        float toBall = Vector3.Distance(Transform.Position, TargetPos);
        float toHome = Vector3.Distance(Transform.Position, IdlePos.Position);
        switch (CurrentState)
        {
            case AIState.Idle when Time.Now - kickedAt < KickSeconds:
                break;
            case AIState.Idle when toBall <= FollowTargetDis:
                Enter(AIState.MoveToBall);
                break;
            case AIState.Idle when toHome > BackIdleDis:
            case AIState.MoveToBall when toBall > FollowTargetDis:
                Enter(AIState.MoveBack);
                break;
            case AIState.MoveToBall when toBall <= KickBallDis:
                Kick();
                break;
            case AIState.MoveToBall:
                Agent.Destination = TargetPos;
                break;
            case AIState.MoveBack when toHome <= BackIdleDis:
                Enter(AIState.Idle);
                break;
        }
    }

    protected override void OnDisabled() => Enter(AIState.Idle);

    void Enter(AIState state)
    {
        (CurrentState, Agent.IsStopped) = (state, state == AIState.Idle);
        Ani.Set("Move", state != AIState.Idle);
        if (state != AIState.Idle)
            Agent.Destination = state == AIState.MoveToBall ? TargetPos : IdlePos.Position;
    }

    void Kick()
    {
        Enter(AIState.Idle);
        kickedAt = Time.Now;
        Ani.Fire("KickBall");
        float aim = Headings.Of(PitchCentre.Position - TargetPos) + Chance.Between(-AimSpread, AimSpread);
        Transform.Rotation = Rotations.FromAngles(0, aim, 0);
        if (BallSet.IsHeld)
            UIWalkScene.Instance?.HideThrowButton();
        BallSet.Throw(Transform);
    }
}
