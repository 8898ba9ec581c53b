using System.Collections.Concurrent;

namespace Prindle.Engine;

/// <summary>
/// The terms of what <see cref="Log.Trouble"/> has reported and the player has not been told yet. They are kept from
/// the run's first moment, because the saved game is read before there is a screen to tell it on.
/// </summary>
public sealed class Troubles : IDisposable
{
    /// <summary>The term for a disk that is full or cannot be written.</summary>
    public const string CannotSave = "Trouble.CannotSave";

    readonly ConcurrentQueue<string> untold = new();

    internal Troubles() => Log.Written += Note;

    /// <summary>The oldest of them, which then counts as told; null if there is none.</summary>
    public static string? Take() => Game.Provided<Troubles>()!.untold.TryDequeue(out string? term) ? term : null;

    public void Dispose() => Log.Written -= Note;

    void Note(LogEntry entry)
    {
        if (entry.Term is { } term && !untold.Contains(term))
            untold.Enqueue(term);
    }
}
