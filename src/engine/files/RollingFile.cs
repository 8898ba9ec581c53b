using System.Text;

namespace Prindle.Engine;

/// <summary>A file of lines that never outgrows its limit: when full, it replaces its one older copy.</summary>
public sealed class RollingFile(string path) : IDisposable
{
    const long LimitBytes = 1 << 20;

    readonly Lock gate = new();
    FileStream? stream;
    bool isClosed;

    /// <summary>Appends a line, from any thread. A line that the disk refuses is dropped.</summary>
    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (isClosed)
                return;

            try
            {
                stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                if (stream.Position >= LimitBytes)
                    Roll(stream);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it, and a full disk must not end the game.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            stream?.Dispose();
        }
    }

    void Roll(FileStream full)
    {
        stream = null;
        full.Dispose();
        File.Move(path, path + ".old", overwrite: true);
    }
}
