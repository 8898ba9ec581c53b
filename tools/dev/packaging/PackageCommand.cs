/*
 * Publishes the desktop program for each system into a folder of its own, then looks in that
 * folder for files the game needs. Run refuses unknown names before it builds anything, goes on
 * past a system that fails, and returns 1 if one did. Build does the work for one system and can
 * be called by itself; it reports a failed build or missing files as text, and success as null.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Prindle.Dev;

/// <summary>
/// Builds the game into a folder for each system, which carries the runtime, the native libraries and the content,
/// and so runs with no SDK and no repository.
/// </summary>
static class PackageCommand
{
    public const string Windows = "win-x64";

    /// <summary>
    /// Runtime identifiers: each is passed to dotnet publish as -r and names the package's folder.
    /// </summary>
    public static readonly string[] Systems = ["linux-x64", Windows, "osx-arm64", "osx-x64"];

    /// <summary>
    /// The folder that holds the content folder; the project to publish is found from here.
    /// </summary>
    static readonly string Repository = Path.GetDirectoryName(Content.Root)!;

    public static string DefaultFolder => Path.Combine(Repository, "artifacts", "packages");

    public static Command Create()
    {
        var systems = new Argument<string[]>("SYSTEM")
        {
            Description = $"Any of {string.Join(", ", Systems)}; all by default.",
        };
        var output = new Option<string>("--out")
        {
            Description = "The folder that gets a folder for each system.",
            DefaultValueFactory = _ => DefaultFolder,
        };
        var command = new Command("package", "Build a folder that runs the game for each system.") { systems, output };
        command.SetAction(given => Run(given.GetValue(systems) ?? [], given.GetRequiredValue(output)));
        return command;
    }

    static int Run(string[] asked, string output)
    {
        // Except keeps the names that are not in Systems, each once: win-x64 and abc leave only
        // abc. The pattern matches a list with at least one entry.
        if (asked.Except(Systems).ToList() is [_, ..] unknown)
        {
            Console.WriteLine(
                $"There is no package for {string.Join(", ", unknown)}: choose among {string.Join(", ", Systems)}");
            return 1;
        }

        int broken = 0;
        foreach (string system in asked is [] ? Systems : asked)
        {
            var watch = Stopwatch.StartNew();
            string folder = Path.Combine(output, system);
            string? failure = Build(system, folder);
            if (failure is not null)
            {
                broken++;
                Console.WriteLine($"{system} failed: {failure}");
                continue;
            }

            // Includes the files in subfolders; the size below is in megabytes of a million bytes.
            var files = new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories);
            Console.WriteLine($"{system}: {files.Length} files, {files.Sum(file => file.Length) / 1e6:0} MB, "
                + $"{watch.Elapsed.TotalSeconds:0} s, {folder}");
        }

        return broken == 0 ? 0 : 1;
    }

    /// <summary>Builds one system's package afresh; says what is wrong with it, or null.</summary>
    public static string? Build(string system, string folder)
    {
        // Publishing does not empty its target, so a file left from an earlier build could hide
        // that this one lacks it. Whatever else the folder holds is lost too.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        var publish = new ProcessStartInfo("dotnet",
        [
            "publish", Path.Combine(Repository, "src", "desktop"), "-c", "Release", "-r", system, "--self-contained",
            "-o", folder, "-v", "q", "-clp:NoSummary",
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using (var build = Process.Start(publish)!)
        {
            // Both pipes must be drained at once: if the build filled one that nobody read, it
            // would block, and the read of the other would never end.
            var said = build.StandardOutput.ReadToEndAsync();
            string errors = build.StandardError.ReadToEnd();
            build.WaitForExit();
            if (build.ExitCode != 0)
                return $"the build failed:\n{said.Result}{errors}";
        }

        return Lacks(system, folder).ToList() is [_, ..] missing ? $"it has no {string.Join(", ", missing)}" : null;
    }

    // The window and sound, the painter of vector art, the text shaper and the microphone's library.
    static string[] NativeLibraries(string suffix) =>
        [$"libraylib.{suffix}", $"libSkiaSharp.{suffix}", $"libHarfBuzzSharp.{suffix}", $"libopenal.{suffix}"];

    /// <summary>What a package for the system must hold and does not.</summary>
    static IEnumerable<string> Lacks(string system, string folder)
    {
        // Only names directly in the folder, matched by exact case.
        var names = Directory.EnumerateFiles(folder).Select(Path.GetFileName).ToHashSet(StringComparer.Ordinal);
        string program = system == Windows ? "Prindle.exe" : "Prindle";
        if (!names.Contains(program))
            yield return program;

        // Windows has two of the four without the lib prefix, so its names are written out.
        string[] libraries = system switch
        {
            Windows => ["raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "openal.dll"],
            _ when system.StartsWith("osx", StringComparison.Ordinal) => NativeLibraries("dylib"),
            _ => NativeLibraries("so"),
        };
        foreach (string library in libraries.Where(library => !names.Contains(library)))
            yield return library;

        // One is a file and the other a folder; Path.Exists accepts both.
        foreach (string shipped in (string[])["content/text/common/english.txt", "content/shaders"])
        {
            if (!Path.Exists(Path.Combine(folder, shipped)))
                yield return shipped;
        }
    }
}
