namespace Prindle.Pet;

/// <summary>
/// One of a parrot's actions: a round of the lawn at a set speed, with things that happen on the way. Most stops only
/// put its effects away, and let the parrot finish its path.
/// </summary>
public abstract class ParrotFlight : PathWalk
{
    protected const float TakeOffSeconds = 1, Hurrying = 6;

    /// <summary>In units a second, until a waypoint changes the pace.</summary>
    public float MoveSpeed { get; init; } = 1;

    public Tween? PlayerTween { get; private set; }

    protected override float LookAhead => 0.01f;

    /// <summary>What it shows on the way.</summary>
    protected virtual SceneObject[] Sights => [];

    /// <summary>A walk or a drag ends its move too.</summary>
    protected virtual bool LandsWhenTakenAway => false;

    protected virtual string[] FlagsEndedByAnyStop => [];

    protected virtual string[] FlagsEndedByAnAction => [];

    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e == CurrentAniType && !IsMove)
        {
            Tween.StopAll(Pet.Transform);
            Pet.ResetPlayerIdlePos();
            IsMove = true;
            TakeOff();
        }
        else if (e != CurrentAniType && IsMove)
        {
            Stop(e);
        }
    }

    public void HideChildItem()
    {
        IsMove = false;
        HideSights();
        Pet.playerAni.Fire(PetParameters.EnterIdle);
        Pet.ResetPlayerIdlePos();
    }

    protected abstract void TakeOff();

    protected virtual void WayPointChanged(int index) { }

    /// <summary>Goes round the whole of <see cref="PathWalk.Path"/>, and then ends the action.</summary>
    protected void FlyRound(float delay = TakeOffSeconds) => Fly(Path, MoveSpeed, delay).Then(HideChildItem);

    protected Tween Fly(WaypointPath way, float speed, float delay, bool facesAhead = true)
    {
        var move = Tween.PathAtSpeed(Pet.Transform, way.InWorld, speed).AtWaypoints(WayPointChanged);
        if (facesAhead)
            move.LookingAhead(LookAhead, StaysLevel ? [Axis.X, Axis.Z] : [Axis.X]);
        return PlayerTween = move.After(delay);
    }

    protected void Pace(float timeScale) => PlayerTween!.Speed = timeScale;

    protected void Hold(bool isPaused) => PlayerTween!.IsPaused = isPaused;

    protected void Set(string flag, bool isOn) => Pet.playerAni.Set(flag, isOn);

    protected void HideSights() => Array.ForEach(Sights, sight => sight.IsActive = false);

    protected override void OnDrag(object? sender, int e)
    {
        if (LandsWhenTakenAway)
            Halt();
        else
            Stop(MoveCompleteCode.TakenAway);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HideSights();
    }

    void Stop(int code)
    {
        if (code == MoveCompleteCode.TakenAway && LandsWhenTakenAway)
            Tween.StopAll(Pet.Transform);
        IsMove = false;
        CancelTimers();
        HideSights();
        Array.ForEach(FlagsEndedByAnyStop, flag => Set(flag, false));
        if (code is MoveCompleteCode.TakenAway or MoveCompleteCode.Entered)
            return;

        Array.ForEach(FlagsEndedByAnAction, flag => Set(flag, false));
        Pet.ResetPlayerIdlePos();
    }
}
