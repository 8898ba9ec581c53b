using Prindle.Desktop;

namespace Prindle.Harness;

/// <summary>How the program is started: by which program, with which first words and which settings.</summary>
/// <param name="FolderAsSeen">How the program names a folder of this machine.</param>
public sealed record Launcher(string Program, IReadOnlyList<string> Words, Func<string, string> FolderAsSeen)
{
    /// <summary>The program that this build has made, started by the runtime that runs the tests.</summary>
    public static Launcher Built => new("dotnet", [typeof(GameScenes).Assembly.Location], folder => folder);

    public IReadOnlyDictionary<string, string?> Environment { get; init; } = new Dictionary<string, string?>();
}
