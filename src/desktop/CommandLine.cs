/*
 * Reads the arguments from the front, one option at a time, and carries the result so far into a
 * recursive call for the rest.
 */
namespace Prindle.Desktop;

/// <summary>What the program was asked to do. An error is one line, fit to show to the player.</summary>
public sealed record CommandLine(string DataFolder, bool WantsHelp = false, string? Error = null)
{
    public const string Usage = "Usage: play [--data DIR]";

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Prindle");

    public static CommandLine Parse(ReadOnlySpan<string> arguments) => Parse(arguments, new(DefaultDataFolder));

    /// <summary>
    /// Only a valid --data goes on reading, so the last one wins; help or an error ends it. An
    /// empty folder name falls through to the error arm.
    /// </summary>
    static CommandLine Parse(ReadOnlySpan<string> arguments, CommandLine soFar) => arguments switch
    {
        [] => soFar,
        ["--help" or "-h", ..] => soFar with { WantsHelp = true },
        ["--data", not "" and var folder, .. var rest] => Parse(rest, soFar with { DataFolder = folder }),
        ["--data", ..] => soFar with { Error = $"--data needs a folder. {Usage}" },
        [var unknown, ..] => soFar with { Error = $"Unknown option '{unknown}'. {Usage}" },
    };
}
