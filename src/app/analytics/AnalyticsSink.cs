using System.Text.Json;

namespace Prindle.App;

public readonly record struct AnalyticsEvent(string Kind, string Name, int? Value = null);

/// <summary>
/// Stands in for an analytics service: each event is a line of JSON in <c>analytics.log</c>. It knows no advertising
/// id and nothing leaves the machine.
/// </summary>
public sealed class AnalyticsSink : IDisposable
{
    RollingFile? file;

    public event Action<AnalyticsEvent>? Written;

    public void Dispose() => file?.Dispose();

    /// <summary>Starts the sink, unless <c>config.json</c> has switched it off.</summary>
    internal bool Open()
    {
        if (Config.Get("Analytics", true))
            file = new RollingFile(DataFolder.PathOf("analytics.log"));
        return file is not null;
    }

    internal void Write(AnalyticsEvent report)
    {
        file?.WriteLine(JsonSerializer.Serialize(new { Time = Clock.UtcNow, report.Kind, report.Name, report.Value }));
        Written?.Invoke(report);
    }
}
