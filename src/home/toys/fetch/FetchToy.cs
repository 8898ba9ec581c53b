/*
 * Runs a fetch as a small state machine that subclasses start with Chase once their disc is under
 * way. IsMove says that the pet is running, and IsFrisBeeBack whether it is on the way home.
 * OnFrame watches for arrival, while timers bridge the two bows, during which IsMove is false.
 * Subclasses say where the disc is and when it can be taken, and swap it in and out of the mouth.
 */
namespace Prindle.Home;

/// <summary>The pet chases a disc, picks it up, carries it back in its mouth and lays it down.</summary>
public abstract class FetchToy : LawnToy
{
    /// <summary>Squared, like <see cref="LawnToy.OnTheSpot"/>.</summary>
    const float Reach = 2;

    const float TurnSpeed = 120, CheerSeconds = 0.5f, BiteSeconds = 0.5f, BowSeconds = 1;

    /// <summary>
    /// The destination last given to the agent, so that a new one is set only when the disc has
    /// moved.
    /// </summary>
    Vector3 SetPos;

    public Sound MoveStartAudio { get; init; } = Sound.Named("fx/throw");

    public Sound DogAudio { get; init; } = Sound.Named("voice/whee");

    public Sound DogAudio2 { get; init; } = Sound.Named("voice/giggle");

    public bool IsFrisBeeBack { get; private set; }

    /// <summary>The ground below the disc.</summary>
    protected abstract Vector3 Quarry { get; }

    protected abstract bool CanBeTaken { get; }

    protected virtual Vector3 BackPosition => PlayerPos.Position;

    /// <summary>
    /// Starts the way home, by timer, once the bow over the disc is done.
    /// </summary>
    public void DelayMove()
    {
        (IsMove, IsFrisBeeBack) = (true, true);
        RunTo(BackPosition, TurnSpeed);
        TurnTo(BackPosition);
    }

    public virtual void ActionEnd()
    {
        Say(DogAudio2);
        ShowJoy();
        MoveControl.MoveItemEnd();
    }

    protected void Chase()
    {
        (IsMove, IsFrisBeeBack, SetPos) = (true, false, Quarry);
        RunTo(SetPos, TurnSpeed);
        TurnTo(Player.Position - PlayerPos.Forward);
        SayOver(MoveStartAudio);
        After(CheerSeconds, () => SayOver(DogAudio));
    }

    protected abstract void ShowMouseFris();

    protected abstract void Drop();

    protected override void OnFrame()
    {
        if (!IsMove)
            return;

        if (!IsFrisBeeBack)
        {
            KeepChasing();
        }
        else if (HasArrived())
        {
            Bow();
            FaceThePlayer();
            Drop();
            After(BowSeconds, ActionEnd);
        }
    }

    /// <summary>
    /// A pet that arrives while the disc can't be taken yet stays in this phase and asks again next
    /// frame. Once it can, the disc enters the mouth at 0.5 s, halfway through the bow, and the run
    /// home starts at 1 s.
    /// </summary>
    void KeepChasing()
    {
        if (Quarry != SetPos)
            PlayerAgent.Destination = SetPos = Quarry;
        if (!HasArrived(Reach) || !CanBeTaken)
            return;

        Bow();
        TurnTo(Quarry);
        After(BiteSeconds, ShowMouseFris);
        After(BiteSeconds, () => Audio.Play(Sound.Named("fx/pickup")));
        After(BowSeconds, DelayMove);
    }

    /// <summary>
    /// Clearing IsMove keeps OnFrame from seeing the same arrival again and starting a second set
    /// of timers.
    /// </summary>
    void Bow()
    {
        IsMove = false;
        Halt();
        PlayerAni.Fire(PetParameters.Bows);
    }
}
