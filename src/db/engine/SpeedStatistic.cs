using System.Diagnostics;

namespace Vorbix;

/// <summary>Named stopwatches, shared by the whole process, for timing code paths. They print to the console.</summary>
public static class SpeedStatistic
{
    static readonly Lock Sync = new();
    static readonly OrderedDictionary<string, Counter> Counters = [];

    public static void StartCounter(string counterName)
    {
        lock (Sync)
            (Counters[counterName] = GetCounter(counterName) ?? new Counter(counterName)).Start();
    }

    public static void StopCounter(string counterName) => GetCounter(counterName)?.Stop();

    public static Counter? GetCounter(string counterName)
    {
        lock (Sync)
            return Counters.GetValueOrDefault(counterName);
    }

    public static void ClearAll()
    {
        lock (Sync)
        {
            foreach (var counter in Counters.Values)
                counter.Stop();
            Counters.Clear();
        }
    }

    public static void PrintOut(bool withResetingStatistic = false)
    {
        lock (Sync)
        {
            foreach (var counter in Counters.Values)
                counter.PrintOut();
            if (withResetingStatistic)
                ClearAll();
        }
    }

    public static void PrintOut(string counterName, bool withClearingCounter = false)
    {
        var counter = GetCounter(counterName);
        counter?.PrintOut();
        if (withClearingCounter)
            counter?.Clear();
    }

    /// <summary>Adds up its runs and their time. It is not thread-safe.</summary>
    public sealed class Counter(string name)
    {
        readonly Stopwatch stopwatch = new();

        public ulong QuantityRuns { get; private set; }

        public long ElapsedMs => stopwatch.ElapsedMilliseconds;

        public long ElapsedTicks => stopwatch.ElapsedTicks;

        public void Start()
        {
            QuantityRuns++;
            stopwatch.Start();
        }

        public void Stop() => stopwatch.Stop();

        public void Clear()
        {
            stopwatch.Reset();
            QuantityRuns = 0;
        }

        public void PrintOut() => Console.WriteLine(this);

        public override string ToString() => $"{name}: {QuantityRuns}; Time: {ElapsedMs} ms; {ElapsedTicks} ticks ";
    }
}
