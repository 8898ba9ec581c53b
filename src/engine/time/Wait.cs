namespace Prindle.Engine;

/// <summary>What a <see cref="Routine"/> yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double moment;
    readonly bool inRealTime;
    readonly Func<bool>? condition;

    Wait(double moment, bool inRealTime, Func<bool>? condition) =>
        (this.moment, this.inRealTime, this.condition) = (moment, inRealTime, condition);

    public static Wait Frame => default;

    internal bool IsOver => (inRealTime ? Timeline.Real : Timeline.Now) + Timeline.Tolerance >= moment
        && (condition is null || condition());

    static Timeline Timeline => Game.Service<Timeline>();

    /// <summary>Game time, which follows <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(Timeline.Now + seconds, inRealTime: false, null);

    public static Wait RealSeconds(float seconds) => new(Timeline.Real + seconds, inRealTime: true, null);

    public static Wait Until(Func<bool> condition) => new(0, inRealTime: false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until the task has ended, in whatever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
