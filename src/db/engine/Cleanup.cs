using System.Runtime.ExceptionServices;

namespace Vorbix;

/// <summary>Runs every step even when some fail, then raises the first failure.</summary>
static class Cleanup
{
    public static void RunAll(params Action[] steps) => RunAll(steps, step => step());

    public static void RunAll<T>(IEnumerable<T> items, Action<T> step)
    {
        ExceptionDispatchInfo? first = null;
        foreach (var item in items)
        {
            try
            {
                step(item);
            }
            catch (Exception failure)
            {
                first ??= ExceptionDispatchInfo.Capture(failure);
            }
        }
        first?.Throw();
    }
}
