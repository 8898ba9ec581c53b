/*
 * Holds the body, type and status that LoopbackListener writes out, with factories that encode
 * JSON or UTF-8 text.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Prindle.Services;

/// <summary>What a stand-in server answers.</summary>
public sealed record Reply(byte[] Body, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    /// <summary>
    /// One shared instance, so its Body must not be altered.
    /// </summary>
    public static Reply NotFound { get; } = Error(HttpStatusCode.NotFound);

    public static Reply Json<T>(T value) => new(JsonSerializer.SerializeToUtf8Bytes(value), "application/json");

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static Reply Error(HttpStatusCode status, string reason = "") => Text(reason) with { Status = status };
}
