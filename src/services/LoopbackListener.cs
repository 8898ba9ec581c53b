/*
 * Binds a socket itself, then starts Kestrel on it in the background, so the address is known as
 * soon as the constructor returns. Each request is read whole into a Request, passed to the answer
 * delegate, and its Reply written back. The report delegate hears only of a failed start, after
 * which the server task yields null. Dispose waits for that start to finish before it closes
 * anything.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Microsoft.Extensions.Primitives;

namespace Prindle.Services;

/// <summary>
/// HTTP on a free loopback port. It is Kestrel without a host round it, which would read configuration files and take
/// over the process's signals.
/// </summary>
sealed class LoopbackListener : IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<IDisposable?> server;

    public LoopbackListener(Func<Request, CancellationToken, Task<Reply>> answer, Action<Exception> report)
    {
        // Port 0 lets the system choose a free one, so Address can be read only after the bind.
        // Listening at once lets early callers queue while Kestrel is still starting.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port: 0));
        socket.Listen();
        Address = $"http://{socket.LocalEndPoint}";
        server = Task.Run(() => ServeAsync(answer, report));
    }

    public string Address { get; }

    public void Dispose()
    {
        // Blocks until the start has succeeded or failed; null means there is no server to
        // dispose.
        server.Result?.Dispose();
        socket.Dispose();
    }

    async Task<IDisposable?> ServeAsync(Func<Request, CancellationToken, Task<Reply>> answer, Action<Exception> report)
    {
        try
        {
            var options = new KestrelServerOptions { AddServerHeader = false };
            options.Listen(socket.LocalEndPoint!);
            // Kestrel would otherwise bind a socket of its own to the endpoint, which this one
            // already holds.
            var sockets = Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => socket });
            var silence = NullLoggerFactory.Instance;
            var kestrel = new KestrelServer(
                Options.Create(options), new SocketTransportFactory(sockets, silence), silence);
            await kestrel.StartAsync(new Application(answer), CancellationToken.None);
            return kestrel;
        }
        catch (Exception exception)
        {
            // Callers are refused rather than left in the queue.
            socket.Dispose();
            report(exception);
            return null;
        }
    }

    sealed class Application(Func<Request, CancellationToken, Task<Reply>> answer) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public void DisposeContext(HttpContext context, Exception? exception) { }

        public async Task ProcessRequestAsync(HttpContext context)
        {
            var (asked, abandoned) = (context.Request, context.RequestAborted);
            using var body = new MemoryStream();
            await asked.Body.CopyToAsync(body, abandoned);
            var request = new Request(
                asked.Method, asked.Path.Value ?? "", Copy(asked.Query), Copy(asked.Headers), body.ToArray());
            // Nothing of the response is set before the answer is there, so if this throws,
            // Kestrel can still send a 500.
            var reply = await answer(request, abandoned);

            context.Response.StatusCode = (int)reply.Status;
            context.Response.ContentType = reply.ContentType;
            context.Response.ContentLength = reply.Body.Length;
            await context.Response.Body.WriteAsync(reply.Body, abandoned);
        }

        /// <summary>
        /// Values repeated under one key are joined by commas: a=1&amp;a=2 becomes "1,2". Keys are
        /// found whatever their case.
        /// </summary>
        static Dictionary<string, string> Copy(IEnumerable<KeyValuePair<string, StringValues>> pairs) =>
            pairs.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase);
    }
}
