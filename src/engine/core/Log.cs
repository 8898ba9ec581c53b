namespace Prindle.Engine;

public enum LogLevel
{
    Info,

    /// <summary>The world failed us (a dead server, a damaged file) and the game coped.</summary>
    Warning,

    /// <summary>The game itself is wrong. One of these fails a test or a tour.</summary>
    Error,
}

/// <summary>A line of the log. One with a <paramref name="Term"/> is also told to the player, in its words.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Term = null);

/// <summary>The game's log, kept in the data folder. Any thread may write to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A warning that the player hears of too, as the text of a term: something is lost or unsaved.</summary>
    public static void Trouble(string term, string message) => Write(LogLevel.Warning, message, term);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string where, Exception exception) => Error($"{where}: {exception}");

    static void Write(LogLevel level, string message, string? term = null) =>
        Written?.Invoke(new LogEntry(level, message, term));
}
