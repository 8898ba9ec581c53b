namespace Prindle.Engine;

/// <summary>Keeps the log on disk, in at most two files of a megabyte each.</summary>
sealed class LogFile : IDisposable
{
    readonly RollingFile file;
    readonly TimeProvider clock = Game.Current.Options.Clock;

    public LogFile(string path)
    {
        file = new RollingFile(path);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    void Write(LogEntry entry) =>
        file.WriteLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
}
