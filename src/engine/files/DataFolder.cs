namespace Prindle.Engine;

/// <summary>The one folder under which the game writes. A run holds it locked against a second copy.</summary>
public sealed class DataFolder : IDisposable
{
    readonly string root;
    readonly FileStream claim;

    internal DataFolder(string folder)
    {
        root = Path.GetFullPath(folder);
        string claimPath = Path.Combine(root, "running.lock");
        try
        {
            Directory.CreateDirectory(root);

            // Only for reading, so that a game whose folder has become read-only still starts, and can say so.
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(claimPath))
        {
            throw new DataFolderException($"Prindle is already running on the data folder {root}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {root} cannot be written.", exception);
        }
    }

    public static string Root => Game.Provided<DataFolder>()!.root;

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public void Dispose() => claim.Dispose();
}

/// <summary>The game cannot start on its data folder. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
