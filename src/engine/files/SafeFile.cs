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
        using (var draft = new FileStream(draftPath, FileMode.Create, FileAccess.Write))
        {
            draft.Write(contents);
            draft.Flush(flushToDisk: true);
        }

        File.Move(draftPath, path, overwrite: true);
    }

    /// <summary>Renames an unreadable file so that nothing overwrites it, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        int number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;

        string aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        return aside;
    }
}
