using System.Text;

namespace Prindle.Services;

/// <summary>One HTTP request as a stand-in server received it. Path and query are already unescaped.</summary>
public sealed record Request(
    string Method,
    string Path,
    IReadOnlyDictionary<string, string> Query,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public override string ToString() => $"{Method} {Path}";
}
