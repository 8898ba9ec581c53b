namespace Prindle.Engine.Tests;

static class Garbage
{
    const int Runs = 3;

    /// <summary>
    /// The bytes that an action allocates once it is warm: the least of a few runs, because the runtime itself
    /// allocates now and then, as when it has trimmed a pool.
    /// </summary>
    public static long LeftBy(Action action)
    {
        long least = long.MaxValue;
        for (int run = 0; run < Runs; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
