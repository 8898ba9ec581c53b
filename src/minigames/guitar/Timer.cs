namespace Prindle.MiniGames.Guitar;

/// <summary>A named stretch of real time: when it began while it runs, and how long it took once stopped.</summary>
public readonly record struct TimerData(float Time, string Name);

/// <summary>A stopwatch with named laps, of which only the last can be running.</summary>
public sealed class Timer
{
    readonly List<TimerData> Timers = [];
    bool isRunning;

    public void StartTimer(string name)
    {
        StopTimer();
        Timers.Add(new TimerData(Time.Real, name));
        isRunning = true;
    }

    public void StopTimer()
    {
        if (isRunning)
            Timers[^1] = Timers[^1] with { Time = Time.Real - Timers[^1].Time };
        isRunning = false;
    }

    /// <summary>The time of the first lap with this name, or 0.</summary>
    public float GetTime(string name) => Timers.Find(timer => timer.Name == name).Time;

    public float GetTotalTime() => Timers.Sum(timer => timer.Time);

    public IReadOnlyList<TimerData> GetTimers() => Timers;

    public void Clear()
    {
        Timers.Clear();
        isRunning = false;
    }
}
