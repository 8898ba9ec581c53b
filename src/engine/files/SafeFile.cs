namespace Prindle.Engine;

/// <summary>File operations that cannot lose a player's data.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves either the old contents or the new.</summary>
    /// <param name="path">The file; its folder is made if need be.</param>
    /// <param name="contents">All of its bytes.</param>
    /// <param name="draftPath">Where the new contents are put together, if that must not be beside the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? draftPath = null)
    {
        draftPath ??= path + ".draft";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = new FileStream(draftPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            using (draft)
            {
                draft.Write(contents);
                draft.Flush(flushToDisk: true);
            }

            File.Move(draftPath, path, overwrite: true);
        }
        catch (IOException)
        {
            // Half a photo must not keep the last of a full disk from the saved game.
            File.Delete(draftPath);
            throw;
        }
    }

    /// <summary>Renames an unreadable file or folder so that nothing overwrites it, if the disk allows that.</summary>
    /// <param name="path">What is unreadable.</param>
    /// <param name="replacement">A file that takes its place in the same moment, which needs no free space.</param>
    /// <returns>Where it is now.</returns>
    public static string SetAside(string path, string? replacement = null)
    {
        int number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
            number++;

        string aside = $"{path}.damaged-{number}";
        try
        {
            if (replacement is null)
                Directory.Move(path, aside);
            else
                File.Replace(replacement, path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }
}
