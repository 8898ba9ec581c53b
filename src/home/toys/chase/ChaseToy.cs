namespace Prindle.Home;

/// <summary>Weather that the pet runs away from, stopping now and then to scold it.</summary>
public abstract class ChaseToy : TimedToy
{
    /// <summary>The pet is running.</summary>
    public bool IsPlayerMove { get; protected set; }

    /// <summary>Where to.</summary>
    public Vector3 SetPlayerPos { get; private set; }

    /// <summary>Seconds for which it has stood still.</summary>
    protected float AddTime { get; set; }

    public void ActionEnd()
    {
        Stop();
        MoveControl.MoveItemEnd();
    }

    /// <summary>How long it stands before it wanders off by itself, and how far it then goes.</summary>
    protected abstract (float Seconds, float Reach) Wandering { get; }

    public void RandomMove() => Flee(PlayField.Near(Player.Position, Wandering.Reach));

    public override void Stop()
    {
        base.Stop();
        IsPlayerMove = IsBackIdle = false;
    }

    protected void Flee(Vector3 place)
    {
        (SetPlayerPos, IsPlayerMove, AddTime) = (place, true, 0);
        RunTo(place);
    }

    protected void GrowRestless()
    {
        if (!IsPlayerMove && (AddTime += Time.Delta) >= Wandering.Seconds)
            RandomMove();
    }

    protected void Scold(Vector3 place)
    {
        (IsPlayerMove, AddTime) = (false, 0);
        Halt();
        PlayerAni.Fire(PetParameters.Angry);
        TurnTo(place);
    }

    protected void Rejoice(Sound cheer)
    {
        IsBackIdle = IsPlayerMove = false;
        Halt();
        Say(cheer);
        PlayerAni.Fire(PetParameters.Happy);
        MoveControl.View.GoHome();
        ShowJoy();
    }
}
