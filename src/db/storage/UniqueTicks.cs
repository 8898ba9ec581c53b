namespace Vorbix.Storage;

/// <summary>Time stamps that are compared for equality, so no two are alike, however coarse the clock.</summary>
internal static class UniqueTicks
{
    static long last;

    public static long Next()
    {
        while (true)
        {
            var previous = Volatile.Read(ref last);
            var next = Math.Max(DateTime.UtcNow.Ticks, previous + 1);
            if (Interlocked.CompareExchange(ref last, next, previous) == previous)
                return next;
        }
    }
}
