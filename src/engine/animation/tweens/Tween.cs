namespace Prindle.Engine;

/// <summary>
/// A change spread over time: <c>Tween.Move(cake, plate, 0.4f).Eased(Ease.OutBack).Then(Serve)</c>. It runs from the
/// moment it is made, reads its starting value when its delay is over, and ends exactly on target. Tweens on one
/// object stack, the newest writing last. They run on while the object is inactive and die with it, silently.
/// </summary>
public abstract partial class Tween
{
    const int Endless = int.MaxValue;

    Action? started, stepped, completed;
    double delay, delayLeft;
    int passes = 1, pass;
    bool alternates, inRealTime, hasStarted, isInPass, isReversed, isPart;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        Game.Service<TweenSystem>().Running.Add(this);
    }

    /// <summary>False once it has ended, been stopped or lost its object. A paused tween is still running.</summary>
    public bool IsRunning
    {
        get => field && Owner.IsAlive;
        private set;
    } = true;

    public bool IsPaused { get; set; }

    /// <summary>Its own time scale, which may change while it runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>For a routine to yield: lasts until the tween has ended in whatever way.</summary>
    public Wait Wait => Wait.Until(() => !IsRunning);

    internal SceneObject Owner { get; }

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Ends every tween of an object where it is, with no completion calls.</summary>
    public static void StopAll(SceneObject target) => ForEachOn(target, static tween => tween.Stop());

    /// <inheritdoc cref="StopAll(SceneObject)"/>
    public static void StopAll(Transform target) => StopAll(target.Owner);

    /// <summary>Takes every tween of an object to its end at once, with its completion calls.</summary>
    public static void FinishAll(SceneObject target) => ForEachOn(target, static tween => tween.Finish());

    /// <inheritdoc cref="FinishAll(SceneObject)"/>
    public static void FinishAll(Transform target) => FinishAll(target.Owner);

    /// <summary>Without this call the ease is <see cref="Ease.OutQuad"/>; for a path it is linear.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before the first pass.</summary>
    public Tween After(float seconds)
    {
        delay = delayLeft = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Goes there and retraces its way, so many times in all.</summary>
    public Tween ThereAndBack(int times = 1)
    {
        (alternates, passes) = (true, passes == Endless ? Endless : 2 * Math.Max(1, times));
        return this;
    }

    /// <summary>Repeats, or goes there and back, until it is stopped.</summary>
    public Tween Forever()
    {
        passes = Endless;
        return this;
    }

    /// <summary>Takes no notice of <see cref="Time.Scale"/>: for what moves while the game is paused.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Makes a call when the delay is over, before the starting value is read.</summary>
    public Tween WhenStarted(Action call)
    {
        started += call;
        return this;
    }

    /// <summary>Makes a call after every frame's change.</summary>
    public Tween EachFrame(Action call)
    {
        stepped += call;
        return this;
    }

    /// <summary>Makes a call when the last pass has ended; not when the tween is stopped.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Ends it where it is, with no completion calls. A shake, punch or wobble goes back to rest.</summary>
    public virtual void Stop()
    {
        IsRunning = false;
        Game.Service<TweenSystem>().Running.Remove(this);
    }

    /// <summary>Takes it to its end at once (an endless one to its pass's end), with its completion calls.</summary>
    public void Finish()
    {
        double forever = double.PositiveInfinity;
        Advance(ref forever);
    }

    internal void Step()
    {
        double seconds = (inRealTime ? Time.RealDelta : Time.Delta) * (double)Speed;
        if (!IsRunning)
            Stop();
        else if (!IsPaused && seconds > 0)
            Advance(ref seconds);
    }

    /// <summary>Uses up as much of the time as it needs, and says whether it has ended.</summary>
    internal bool Advance(ref double seconds)
    {
        if (!Spend(ref delayLeft, ref seconds))
            return !IsRunning;

        if (IsRunning && !hasStarted)
        {
            hasStarted = true;
            started?.Invoke();
            Begin();
        }

        bool hasEnded = RunPasses(ref seconds);
        if (IsRunning)
            stepped?.Invoke();
        if (!hasEnded || !IsRunning)
            return !IsRunning;

        if (!isPart)
            Stop();
        completed?.Invoke();
        return true;
    }

    /// <summary>Hands the tween over to a sequence, which advances it from now on.</summary>
    internal void JoinSequence()
    {
        if (hasStarted || isPart)
            throw new InvalidOperationException("Only a tween that has just been made can join a sequence.");

        isPart = true;
        Game.Service<TweenSystem>().Running.Remove(this);
    }

    /// <summary>Readies it for another pass of its sequence. It keeps the starting value that it first read.</summary>
    internal void Rewind(bool reversed) => (delayLeft, pass, isInPass, isReversed) = (delay, 0, false, reversed);

    internal virtual bool Concerns(SceneObject target) => Owner == target;

    /// <summary>Takes time off a countdown, and says whether that has run out.</summary>
    private protected static bool Spend(ref double countdown, ref double seconds)
    {
        double spent = Math.Min(countdown, seconds);
        seconds -= spent;
        countdown = countdown - spent <= Timeline.Tolerance ? 0 : countdown - spent;
        return countdown == 0;
    }

    /// <summary>Reads the starting values.</summary>
    private protected virtual void Begin() { }

    private protected abstract void BeginPass(bool backwards);

    private protected abstract bool AdvancePass(ref double seconds);

    static void ForEachOn(SceneObject target, Action<Tween> action)
    {
        foreach (var tween in Game.Service<TweenSystem>().Running)
        {
            if (tween.Concerns(target))
                action(tween);
        }
    }

    bool RunPasses(ref double seconds)
    {
        while (IsRunning)
        {
            if (!isInPass)
                BeginPass(backwards: alternates ? pass % 2 == 1 : isReversed);

            double before = seconds;
            isInPass = !AdvancePass(ref seconds);
            if (isInPass)
                return false;
            if (++pass == passes || (passes == Endless && double.IsInfinity(seconds)))
                return true;

            // Passes that take no time would otherwise never let the frame end.
            if (seconds <= Timeline.Tolerance || (passes == Endless && seconds == before))
                return false;
        }

        return false;
    }
}
