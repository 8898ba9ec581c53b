namespace Prindle.Engine;

/// <summary>
/// One job of a <see cref="SceneObject"/>. The engine calls its hooks; an exception in one is logged with the
/// object's path and the game goes on.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    bool wasCreated, isDestroyed, hasTimers, hasRoutines;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>False from the moment it or its object is destroyed.</summary>
    public bool IsAlive => !isDestroyed && owner is { IsAlive: true };

    /// <summary>Whether it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component gets no frame hooks, but keeps its timers and routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Takes this component off its object at the frame's end.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;

        isDestroyed = true;
        Game.Service<SceneGraph>().Bury(this);
    }

    /// <summary>Runs a routine at once, up to its first wait. On an inactive object it never runs.</summary>
    public Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        hasRoutines = true;
        if (Owner.IsActiveInScene)
            routine.Begin();
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Game.Service<Routines>().StopAllOf(this);
    }

    /// <summary>Makes a call once, after some game time. Timers run on while the object is inactive.</summary>
    public void After(float seconds, Action call) => Every(0, call, firstAfter: seconds);

    /// <summary>Repeats a call, several times a frame if the interval is short.</summary>
    public void Every(float seconds, Action call, float? firstAfter = null)
    {
        hasTimers = true;
        Game.Service<Timers>().Add(this, call, firstAfter ?? seconds, seconds);
    }

    /// <summary>Whether a timer is set for this method, or for any if none is given.</summary>
    public bool IsPending(Action? call = null) => hasTimers && Game.Service<Timers>().Has(this, call);

    /// <summary>Cancels every timer set for this method.</summary>
    public void Cancel(Action call) => Game.Service<Timers>().Cancel(this, call);

    public void CancelTimers()
    {
        if (hasTimers)
            Game.Service<Timers>().Cancel(this, null);
    }

    /// <summary>Makes a call on this component's behalf: an exception is reported, not thrown.</summary>
    public void Guard(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception) => Log.Error(ToString(), exception);

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>
    /// Once, when its object is first active in the scene, even if the component is disabled. Everything that
    /// becomes active together is created before any of it is enabled.
    /// </summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame or physics hook and before it is first drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, timer, routine and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of its last frame, also when the scene or the game ends; only if it was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnPaused(bool paused) { }

    /// <summary>The player has turned to another window. The game goes on.</summary>
    protected virtual void OnFocusLost() { }

    /// <summary>The game is closing; everything is still there.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is on an object already.");

        owner = target;
    }

    internal void Create()
    {
        if (wasCreated || !IsAlive || !Owner.IsActiveInScene)
            return;

        wasCreated = true;
        Call(Hook.Created);
    }

    internal void RefreshRunning()
    {
        bool shouldRun = wasCreated && Enabled && !isDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning || (shouldRun && !IsAlive))
            return;

        IsRunning = shouldRun;
        Game.Service<FrameHooks>().Refresh(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void End()
    {
        isDestroyed = true;
        RefreshRunning();
        Call(Hook.Destroyed);
        wasCreated = false;
        StopRoutines();
        CancelTimers();
    }

    internal void Call(Hook hook)
    {
        if (!wasCreated)
            return;

        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.FirstFrame:
                OnFirstFrame();
                break;
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
            case Hook.Paused or Hook.Resumed:
                OnPaused(hook == Hook.Paused);
                break;
            case Hook.FocusLost:
                OnFocusLost();
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }
}
