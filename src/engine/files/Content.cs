namespace Prindle.Engine;

/// <summary>The files shipped in the <c>content</c> folder, by their path in it ("art/ui/coin.svg").</summary>
public static class Content
{
    /// <summary>The nearest <c>content</c> folder beside or above the program.</summary>
    public static string Root { get; } = FindRoot();

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string Text(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>The paths of the matching files in a folder and below it, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        string start = Path.Combine(Root, folder);
        if (!Directory.Exists(start))
            return [];

        return
        [
            .. Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
