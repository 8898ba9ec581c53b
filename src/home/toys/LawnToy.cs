using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Home;

/// <summary>
/// Something that the pet plays with on the lawn. From <see cref="StartMove"/> on the toy alone moves the pet, until
/// it hands the pet back by itself or is cut short by <see cref="Stop"/>.
/// </summary>
public abstract class LawnToy : Component
{
    /// <summary>The squared distance from its destination within which the pet is there.</summary>
    protected const float OnTheSpot = 0.1f;

    const float RunSpeed = 6.5f, UsualTurnSpeed = 540, TurnSeconds = 0.25f, GleeSeconds = 2.5f;

    Tween? turning;

    public required PlayerAniController playerControl { get; init; }

    public bool IsMove { get; protected set; }

    protected Transform Player => playerControl.Transform;

    protected Performer PlayerAni => playerControl.playerAni;

    protected Walker PlayerAgent => playerControl.PlayerAgent;

    /// <summary>The pet's idle spot.</summary>
    protected Transform PlayerPos => playerControl.PlayerPos;

    protected MoveItemDog MoveControl => field ??= Owner.Get<MoveItemDog>();

    public abstract void StartMove();

    /// <summary>Drops everything at once, and leaves the pet standing where it is.</summary>
    public virtual void Stop()
    {
        IsMove = false;
        CancelTimers();
        Tween.StopAll(Player);
        playerControl.Model.Watch(null);
        Halt();
    }

    /// <summary>Takes a pet from its thoughts and the player's touches, and puts it on its idle spot.</summary>
    internal static void Park(PlayerAniController pet)
    {
        pet.PlayerTree?.Enabled = false;
        (pet.repeatSet.currentState, pet.IsMove) = (RepeatStates.Pause, true);
        pet.ResetPlayerIdlePos();
    }

    internal static void Release(PlayerAniController pet)
    {
        (pet.IsMove, pet.repeatSet.currentState) = (false, RepeatStates.Idle);
        pet.PlayerTree?.Enabled = true;
    }

    protected void RunTo(Vector3 place, float turnSpeed = UsualTurnSpeed)
    {
        (PlayerAgent.Speed, PlayerAgent.TurnSpeed) = (RunSpeed, turnSpeed);
        (PlayerAgent.Enabled, PlayerAgent.IsStopped) = (true, false);
        PlayerAgent.Destination = place.Flat;
        PlayerAni.Set(PetParameters.Run, true);
    }

    protected bool HasArrived(float withinSquared = OnTheSpot) =>
        Vector3.DistanceSquared(Player.Position, PlayerAgent.Destination) <= withinSquared;

    protected void Halt()
    {
        PlayerAgent.Enabled = false;
        PlayerAni.Set(PetParameters.Run, false);
    }

    protected void TurnTo(Vector3 place)
    {
        turning?.Stop();
        turning = Tween.LookAt(Player, place, TurnSeconds);
    }

    protected void FaceThePlayer() => TurnTo(Player.Position + PlayerPos.Forward);

    /// <summary>In place of whatever the pet is saying.</summary>
    protected void Say(Sound sound) => playerControl.PlayAudio(sound, Repeat: true);

    protected void SayOver(Sound sound) => playerControl.PlayAudio(sound, Repeat: true, oneShot: true);

    /// <summary>However low its mood is.</summary>
    protected void ShowJoy()
    {
        Effects.Hearts.PlayAt(playerControl.HeadPos.Position + Vector3.UnitY / 2);
        playerControl.Owner.Get<PlayerExpressControl>().HappyExpress(GleeSeconds);
    }
}
