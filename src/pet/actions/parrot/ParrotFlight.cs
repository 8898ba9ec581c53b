namespace Prindle.Pet;

/// <summary>
/// One of a parrot's actions: a round of the lawn at a set speed, with things that happen on the way. Most stops only
/// put its effects away, and let the parrot finish its path.
/// </summary>
public abstract class ParrotFlight : PathWalk
{
    protected const float TakeOffSeconds = 1, Hurrying = 6;

    Dictionary<int, Action> steps = [];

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

    /// <summary>The animator's flag that it sets, or clears, as the action begins.</summary>
    protected abstract (string Flag, bool IsOn) StartFlag { get; }

    /// <summary>Seconds on the spot before it sets off.</summary>
    protected virtual float TakeOffDelay => TakeOffSeconds;

    /// <summary>What it does on reaching each waypoint that it names.</summary>
    protected virtual IEnumerable<(int Waypoint, Action Step)> Route => [];

    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e == CurrentAniType && !IsMove)
        {
            Tween.StopAll(Pet.Transform);
            Pet.ResetPlayerIdlePos();
            IsMove = true;
            Set(StartFlag.Flag, StartFlag.IsOn);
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

    /// <summary>Goes round the whole of <see cref="PathWalk.Path"/>, and then ends the action.</summary>
    protected virtual void TakeOff() => Fly(Path, MoveSpeed, TakeOffDelay).Then(HideChildItem);

    protected Tween Fly(WaypointPath way, float speed, float delay, bool facesAhead = true)
    {
        var move = Tween.PathAtSpeed(Pet.Transform, way.InWorld, speed).AtWaypoints(WayPointChanged);
        if (facesAhead)
            move.LookingAhead(LookAhead, StaysLevel ? [Axis.X, Axis.Z] : [Axis.X]);
        return PlayerTween = move.After(delay);
    }

    protected void Pace(float timeScale) => PlayerTween!.Speed = timeScale;

    protected void Hold(bool isPaused) => PlayerTween!.IsPaused = isPaused;

    /// <summary>Shows something on the way, as it plays its sound.</summary>
    protected void Reveal(SceneObject sight, Sound? sound, bool isRepeated = false)
    {
        sight.IsActive = true;
        Pet.PlayAudio(sound, Repeat: isRepeated);
    }

    protected void Set(string flag, bool isOn) => Pet.playerAni.Set(flag, isOn);

    protected void HideSights() => Array.ForEach(Sights, sight => sight.IsActive = false);

    protected override void OnCreated()
    {
        base.OnCreated();
        steps = Route.ToDictionary(stop => stop.Waypoint, stop => stop.Step);
    }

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

    void WayPointChanged(int index) => steps.GetValueOrDefault(index)?.Invoke();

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
