namespace Prindle.Engine;

/// <summary>What a <see cref="Routine"/> yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double moment;
    readonly Func<bool>? condition;

    Wait(double moment, Func<bool>? condition) => (this.moment, this.condition) = (moment, condition);

    public static Wait Frame => default;

    internal bool IsOver => Timeline.Now + Timeline.Tolerance >= moment && (condition is null || condition());

    static Timeline Timeline => Game.Service<Timeline>();

    /// <summary>Game time, which follows <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(Timeline.Now + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until the task has ended, in whatever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
