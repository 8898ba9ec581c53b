namespace Prindle.Engine;

/// <summary>The run's HTTP client.</summary>
public sealed class Web : IDisposable
{
    const int LargestReplyBytes = 32 << 20;

    /// <summary>Multiplies every time-out. They run in real time, which a test cannot afford to depend on.</summary>
    public float Patience { get; set; } = 1;

    // A redirect could lead anywhere, and the game talks only to the addresses that it was given.
    internal HttpClient Client { get; } = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReplyBytes,
    };

    public void Dispose() => Client.Dispose();
}
