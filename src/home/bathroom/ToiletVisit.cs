using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Home;

/// <summary>The pet's trip to the toilet: it walks there, sits behind the door for a while, and is back.</summary>
public sealed class ToiletVisit : Component
{
    const float SecondsToSetOff = 2, WalkSeconds = 3, TurnSeconds = 0.5f, HopHeight = 0.4f, HopSeconds = 0.4f;
    const float SettleSeconds = 1, SitSeconds = 6, OpeningSeconds = 0.5f, RecoverSeconds = 1, QuietSeconds = 3;
    const float ShortFadeSeconds = 1, LongFadeSeconds = 3;

    /// <summary>How much cleaner the toilet makes the pet in a frame, and in all its visits together.</summary>
    const float AddCleanValue = 0.01f, MostClean = 60;

    static readonly Sound CloseDoorClip = Sound.Named("bathroom/door"), ToiletIdleClip = Sound.Named("bathroom/hum");
    static readonly Sound ToiletClip = Sound.Named("bathroom/flush");

    /// <summary>Where the walk ends.</summary>
    public required Transform MoveEndPos { get; init; }

    /// <summary>On the seat.</summary>
    public required Transform PeePos { get; init; }

    public required ToiletDoor ToiletDoor { get; init; }

    /// <summary>Hides the pet's jump from one place to the other.</summary>
    public required FadeIn FadeSet { get; init; }

    /// <summary>The tune that it hums, made visible.</summary>
    public required Particles Notes { get; init; }

    /// <summary>Whether it walks there; if not, it is there at once.</summary>
    public bool IsMoveToToilet { get; set; } = true;

    public bool IsMove { get; private set; }

    public bool IsPee { get; private set; }

    /// <summary>What the toilet has given so far, or would have.</summary>
    public float AddValue { get; set; }

    BathRoomControl Room => field ??= Owner.Get<BathRoomControl>();

    PlayerAniController Pet => Room.PlayerAnicontrol;

    public void Begin()
    {
        IsMove = true;
        After(SecondsToSetOff, MoveToToilet);
    }

    /// <summary>Ends the visit wherever it has got to, and leaves the pet in its place.</summary>
    public void Abandon()
    {
        CancelTimers();
        StopRoutines();
        (IsMove, IsPee) = (false, false);
        Pet.playerAni.Set(PetParameters.Walk, false);
        Pet.playerAni.Set(PetParameters.Pee, false);
        ToiletDoor.Open();
        Notes.Stop();
        PutPetBack();
    }

    protected override void OnFrame()
    {
        // A paused game still has frames.
        if (!IsPee || Time.Delta == 0)
            return;

        AddValue += AddCleanValue;
        if (AddValue <= MostClean)
            PlayerStateManager.instance?.ChangeValueClean(AddCleanValue);
    }

    void MoveToToilet()
    {
        Pet.IsMove = true;
        if (!IsMoveToToilet)
        {
            FadeSet.StartFadeOut(ShortFadeSeconds);
            CloseToiletDoor();
            return;
        }

        Pet.repeatSet.currentState = RepeatStates.Pause;
        Pet.playerAni.Set(PetParameters.Walk, true);
        Tween.LookAt(Pet.Transform, MoveEndPos.Position, TurnSeconds);
        Tween.Move(Pet.Transform, MoveEndPos.Position, WalkSeconds).Eased(Ease.Linear).Then(MoveEnd);
    }

    void MoveEnd()
    {
        Pet.playerAni.Set(PetParameters.Walk, false);
        Tween.LookAt(Pet.Transform, Room.BathCamera.Transform.Position, TurnSeconds).Then(CloseToiletDoor);
    }

    void CloseToiletDoor()
    {
        ToiletDoor.Close();
        Tween.Jump(Pet.Transform, PeePos.Position, HopHeight, IsMoveToToilet ? HopSeconds : 0);
        Room.AudioSet.PlayOnce(CloseDoorClip);
        Start(ToiletIdleSound());
    }

    IEnumerable<Wait> ToiletIdleSound()
    {
        yield return Wait.Seconds(SettleSeconds);
        Room.PlayClip(ToiletIdleClip, loop: false);
        (IsMove, IsPee) = (false, true);
        Pet.playerAni.Set(PetParameters.Pee, true);
        Notes.Play();

        yield return Wait.Seconds(SitSeconds);
        FadeSet.StartFadeOut(LongFadeSeconds);
        ToiletDoor.Open();
        Pet.playerAni.Set(PetParameters.Pee, false);
        Notes.Stop();

        yield return Wait.Seconds(OpeningSeconds);
        PutPetBack();
        Room.PlayClip(ToiletClip, loop: false);

        yield return Wait.Seconds(RecoverSeconds);
        (IsPee, Pet.IsMove) = (false, false);
        Pet.playerAni.Fire(PetParameters.Happy);

        yield return Wait.Seconds(QuietSeconds);
        if (Room.IsIdle)
            Pet.repeatSet.currentState = RepeatStates.PlayAction;
    }

    void PutPetBack()
    {
        Tween.StopAll(Pet.Transform);
        Pet.ResetPlayerIdlePos();
    }
}
