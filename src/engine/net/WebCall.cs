using System.Net.Http.Headers;
using System.Text;

namespace Prindle.Engine;

/// <summary>
/// One HTTP request, under way from the moment it is made. It never throws: a routine waits for
/// <see cref="Done"/> and then finds either a <see cref="Body"/> or an <see cref="Error"/>.
/// </summary>
public sealed class WebCall
{
    readonly CancellationTokenSource cancellation;
    readonly Task<Reply> reply;
    bool wasAborted;

    WebCall(HttpMethod method, string address, HttpContent? body, float timeoutSeconds, string? accept = null)
    {
        var web = Game.Service<Web>();
        cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds * web.Patience));
        reply = Task.Run(() => SendAsync(web.Client, method, address, body, accept, cancellation.Token));
        Errands.Track(reply);
    }

    public bool IsDone => wasAborted || reply.IsCompleted;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The same for code that awaits.</summary>
    public Task Ended => Errands.Join(reply);

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed: no connection, a time-out, an abort or a status other than success.</summary>
    public string? Error => wasAborted ? "Request aborted" : IsDone ? reply.Result.Error : null;

    /// <summary>The reply's bytes; empty unless it succeeded.</summary>
    public byte[] Body => Succeeded ? reply.Result.Body : [];

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebCall Get(string address, float timeoutSeconds, string? accept = null) =>
        new(HttpMethod.Get, address, null, timeoutSeconds, accept);

    /// <param name="accept">The media type to ask for, if the server wants to be told.</param>
    public static WebCall Post(string address, HttpContent? body, float timeoutSeconds, string? accept = null) =>
        new(HttpMethod.Post, address, body, timeoutSeconds, accept);

    public static WebCall PostJson(string address, string json, float timeoutSeconds, string? accept = null) =>
        Post(address, new StringContent(json, new MediaTypeHeaderValue("application/json")), timeoutSeconds, accept);

    /// <summary>
    /// Reads a loopback address and makes and drops a JSON body and a time-out, as a call does on the game's thread,
    /// so that the runtime has loaded and compiled that code before the first call of a run: there it costs the step
    /// about five milliseconds. It sends nothing and touches nothing of the game's, so it may run on any thread.
    /// </summary>
    public static void Prepare()
    {
        _ = new Uri("http://127.0.0.1:1/").GetLeftPart(UriPartial.Path);
        using var body = new StringContent("{}", new MediaTypeHeaderValue("application/json"));
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(1));
    }

    /// <summary>Ends a call that is still under way, at once and as a failure.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        wasAborted = true;
        cancellation.Cancel();
    }

    static async Task<Reply> SendAsync(
        HttpClient client, HttpMethod method, string address, HttpContent? body, string? accept,
        CancellationToken cancellation)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            request.Headers.Accept.ParseAdd(accept);
            using var response = await client.SendAsync(request, cancellation);
            return response.IsSuccessStatusCode
                ? new Reply(await response.Content.ReadAsByteArrayAsync(cancellation), null)
                : new Reply([], $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new Reply([], "Request timeout");
        }
        catch (Exception exception)
        {
            return new Reply([], exception.Message);
        }
    }

    sealed record Reply(byte[] Body, string? Error);
}
