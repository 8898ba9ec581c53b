using System.Diagnostics;

namespace Vorbix;

/// <summary>
/// Fire-and-forget calls on the thread pool. A callback runs after its operation has succeeded. A failure of either
/// is written to <see cref="Trace"/>: left alone on a pool thread it would end the process.
/// </summary>
public static class AsyncOperations
{
    public static void DoAsync(this Action f) => Queue(f, f);

    public static void DoAsync(this Action f, Action? callback) => Queue(f, f + callback);

    public static void DoAsync<T>(this Action<T> f, T arg) => Queue(f, () => f(arg));

    public static void DoAsync<T>(this Action<T> f, T arg, Action? callback) => Queue(f, (() => f(arg)) + callback);

    public static void DoAsync<T1, T2>(this Action<T1, T2> f, T1 arg1, T2 arg2) => Queue(f, () => f(arg1, arg2));

    public static void DoAsync<T1, T2, T3>(this Action<T1, T2, T3> f, T1 arg1, T2 arg2, T3 arg3) =>
        Queue(f, () => f(arg1, arg2, arg3));

    public static void DoAsync<T1, T2, T3, T4>(this Action<T1, T2, T3, T4> f, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Queue(f, () => f(arg1, arg2, arg3, arg4));

    public static void DoAsync<TResult>(this Func<TResult> f) => Queue(f, () => f());

    public static void DoAsync<TResult>(this Func<TResult> f, Action<TResult>? callback) =>
        Queue(f, () => Deliver(f(), callback));

    public static void DoAsync<T, TResult>(this Func<T, TResult> f, T arg) => Queue(f, () => f(arg));

    public static void DoAsync<T, TResult>(this Func<T, TResult> f, T arg, Action<TResult>? callback) =>
        Queue(f, () => Deliver(f(arg), callback));

    public static void DoAsync<T1, T2, TResult>(this Func<T1, T2, TResult> f, T1 arg1, T2 arg2) =>
        Queue(f, () => f(arg1, arg2));

    static void Deliver<TResult>(TResult result, Action<TResult>? callback) => callback?.Invoke(result);

    static void Queue(Delegate f, Action? work)
    {
        ArgumentNullException.ThrowIfNull(f);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                work?.Invoke();
            }
            catch (Exception failure)
            {
                Trace.TraceError($"A background call failed: {failure}");
            }
        });
    }
}
