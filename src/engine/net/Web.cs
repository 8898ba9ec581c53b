namespace Prindle.Engine;

/// <summary>The run's HTTP client, and what it has under way.</summary>
public sealed class Web : IDisposable
{
    const int LargestReplyBytes = 32 << 20;

    readonly List<Task> calls = [];

    /// <summary>Whether a reply is awaited. A headless host slows down meanwhile, so as not to outrun it.</summary>
    public static bool IsBusy => Game.Provided<Web>()?.calls.Exists(call => !call.IsCompleted) ?? false;

    // A redirect could lead anywhere, and the game talks only to the addresses that it was given.
    internal HttpClient Client { get; } = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReplyBytes,
    };

    public void Dispose() => Client.Dispose();

    internal void Track(Task call)
    {
        calls.RemoveAll(earlier => earlier.IsCompleted);
        calls.Add(call);
    }
}
