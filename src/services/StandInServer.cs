using System.Collections.Concurrent;
using System.Net;

namespace Prindle.Services;

/// <summary>
/// A local stand-in for one of the maker's servers, on a free loopback port. A test can read what it was asked, and
/// make any path fail, stall or answer nonsense.
/// </summary>
public abstract class StandInServer : IDisposable
{
    readonly ConcurrentQueue<Request> requests = new();
    readonly ConcurrentDictionary<string, Func<CancellationToken, Task<Reply>>> scripts = new();
    LoopbackListener? listener;
    int stalledRequests;

    /// <summary>Something went wrong inside the server. Raised on any thread.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Whether it remembers every request. The game's own servers should not: recordings are large.</summary>
    public bool KeepsRequests { get; init; } = true;

    /// <summary>What it has been asked, oldest first.</summary>
    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Whether it is keeping a caller waiting, as <see cref="Stall"/> has told it to.</summary>
    public bool IsStalling => Volatile.Read(ref stalledRequests) > 0;

    /// <summary>
    /// Starts it unless it is running, and returns its address, such as "http://127.0.0.1:40123". That takes no time:
    /// the port is claimed at once, and callers wait in its queue while the rest starts on another thread.
    /// </summary>
    public string Start() => (listener ??= new LoopbackListener(ReceiveAsync, Report)).Address;

    /// <summary>Closes the port and drops the requests under way.</summary>
    public void Dispose()
    {
        listener?.Dispose();
        listener = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>From now on this path gets this reply, whatever is asked.</summary>
    public void Script(string path, Reply reply) => scripts[path] = _ => Task.FromResult(reply);

    public void Fail(string path) => Script(path, Reply.Error(HttpStatusCode.InternalServerError));

    /// <summary>Makes a path succeed with a body that is neither JSON nor a picture nor a sound.</summary>
    public void Garble(string path) => Script(path, Reply.Text("{\"this is\": not what was asked for"));

    /// <summary>Makes a path keep its callers waiting until they give up.</summary>
    public void Stall(string path) => scripts[path] = StallAsync;

    /// <summary>Lets a path answer in earnest again.</summary>
    public void Mend(string path) => scripts.TryRemove(path, out _);

    /// <summary>Answers one request, on any thread and perhaps beside others.</summary>
    /// <param name="abandoned">Set when the caller has gone or the server stops.</param>
    protected abstract Task<Reply> AnswerAsync(Request request, CancellationToken abandoned);

    async Task<Reply> ReceiveAsync(Request request, CancellationToken abandoned)
    {
        if (KeepsRequests)
            requests.Enqueue(request);

        try
        {
            return scripts.TryGetValue(request.Path, out var script)
                ? await script(abandoned)
                : await AnswerAsync(request, abandoned);
        }
        catch (Exception exception) when (!abandoned.IsCancellationRequested)
        {
            Report(exception);
            return Reply.Error(HttpStatusCode.InternalServerError);
        }
    }

    async Task<Reply> StallAsync(CancellationToken abandoned)
    {
        Interlocked.Increment(ref stalledRequests);
        try
        {
            return await new TaskCompletionSource<Reply>().Task.WaitAsync(abandoned);
        }
        finally
        {
            Interlocked.Decrement(ref stalledRequests);
        }
    }

    void Report(Exception exception) => Faulted?.Invoke(exception);
}
