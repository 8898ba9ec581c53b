namespace Prindle.Engine;

/// <summary>
/// The one folder under which the game writes. A run keeps a second copy out with two claims: an
/// <see cref="OutsideClaim"/>, which deleting the folder cannot touch, and <c>running.lock</c> in the folder, held open
/// and unshared, which also holds against a copy that reaches the folder by another path. While the run lasts the
/// lock is looked for every <see cref="WatchMilliseconds"/>: if the folder or the lock was deleted, both are made
/// again and claimed anew.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string ClaimName = "running.lock";
    const int WatchMilliseconds = 250;

    readonly string root, claimPath;
    readonly Lock gate = new();
    readonly Timer watch;
    readonly OutsideClaim? outsideClaim;
    FileStream? claim;
    bool isDisposed;

    internal DataFolder(string folder)
    {
        root = Path.GetFullPath(folder);
        claimPath = Path.Combine(root, ClaimName);
        try
        {
            Directory.CreateDirectory(root);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {root} cannot be written.", exception);
        }

        outsideClaim = OutsideClaim.Take(root);
        try
        {
            claim = Claim();
        }
        catch (IOException exception) when (File.Exists(claimPath))
        {
            outsideClaim?.Dispose();
            throw new DataFolderException($"Prindle is already running on the data folder {root}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A read-only folder without a lock: the game still starts and says that it cannot save. The outside
            // claim keeps another copy out, and the watch claims the folder as soon as it can be written.
            CannotBeWritten = exception;
        }

        watch = new Timer(_ => Keep(), null, WatchMilliseconds, WatchMilliseconds);
    }

    public static string Root => Game.Provided<DataFolder>()!.root;

    /// <summary>Why the lock could not be made when the run began; null when it was.</summary>
    public Exception? CannotBeWritten { get; }

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            watch.Dispose();
            claim?.Dispose();
            outsideClaim?.Dispose();
        }
    }

    // Only for reading, so that a game whose folder has become read-only since it made the lock still starts.
    FileStream Claim() => new(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    void Keep()
    {
        lock (gate)
        {
            if (isDisposed || (claim is not null && File.Exists(claimPath)))
                return;
            try
            {
                Directory.CreateDirectory(root);
                var renewed = Claim();
                claim?.Dispose();
                claim = renewed;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Still read-only, or gone again: the next look tries once more.
            }
        }
    }
}

/// <summary>The game cannot start on its data folder. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
