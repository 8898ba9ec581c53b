using System.Security.Cryptography;
using System.Text;

namespace Prindle.Engine;

/// <summary>
/// A run's claim on its data folder that lives outside the folder, so that deleting the folder never frees it: a
/// lock file in the system's per-user runtime or temporary folder, named for the data folder's full path, held open
/// and unshared for the whole run. The file goes when the run ends, or when the process exits without ending it; one
/// that is killed leaves only a file that the next run opens again, since the system drops the lock with the process.
/// </summary>
sealed class OutsideClaim : IDisposable
{
    const string Prefix = "prindle-", Suffix = ".lock";
    const int NameHexDigits = 32;

    readonly FileStream claim;

    OutsideClaim(FileStream claim)
    {
        this.claim = claim;
        AppDomain.CurrentDomain.ProcessExit += Release;
    }

    /// <summary>
    /// Claims a folder, or gives null when the system's folder cannot be written, which leaves the claim inside the
    /// data folder on its own.
    /// </summary>
    /// <exception cref="DataFolderException">Another copy holds the claim.</exception>
    public static OutsideClaim? Take(string root)
    {
        string path = Path.Combine(SystemFolder(), NameFor(root));
        try
        {
            return new OutsideClaim(new FileStream(
                path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose));
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException($"Prindle is already running on the data folder {root}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= Release;
        claim.Dispose();
    }

    void Release(object? sender, EventArgs exiting) => claim.Dispose();

    /// <summary>The same for every spelling of one folder's full path that the file system takes as the same.</summary>
    static string NameFor(string root)
    {
        string key = Path.TrimEndingDirectorySeparator(root);
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            key = key.ToUpperInvariant();
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
        return Prefix + digest[..NameHexDigits] + Suffix;
    }

    /// <summary>Linux's per-user runtime folder if there is one; elsewhere the temporary folder is per-user.</summary>
    static string SystemFolder() =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Directory.Exists(runtime)
            ? runtime
            : Path.GetTempPath();
}
