namespace Prindle.MiniGames.Guitar;

/// <summary>A named stretch of real time: when it began while it runs, and how long it took once stopped.</summary>
public readonly record struct TimerData(float Time, string Name);

/// <summary>A stopwatch with named laps, of which only the last can be running.</summary>
public sealed class Timer
{
    readonly List<TimerData> timers = [];
    bool isRunning;

    public void StartTimer(string name)
    {
        StopTimer();
        timers.Add(new TimerData(Time.Real, name));
        isRunning = true;
    }

    public void StopTimer()
    {
        if (isRunning)
            timers[^1] = timers[^1] with { Time = Time.Real - timers[^1].Time };
        isRunning = false;
    }

    /// <summary>The time of the first lap with this name, or 0.</summary>
    public float GetTime(string name) => timers.Find(timer => timer.Name == name).Time;

    public float GetTotalTime() => timers.Sum(timer => timer.Time);

    public IReadOnlyList<TimerData> GetTimers() => timers;

    public void Clear()
    {
        timers.Clear();
        isRunning = false;
    }
}
