using System.Diagnostics;

namespace Prindle.Dev;

/// <summary>Wine on this machine, with a prefix of the tool's own that is kept between tours.</summary>
sealed class Wine(string program, string prefix)
{
    // Where Debian puts the loader of its 64-bit Wine, which its package does not put on the path.
    static readonly string[] Candidates = ["wine", "wine64", "/usr/lib/wine/wine64"];

    public string Program => program;

    /// <summary>
    /// In the user's cache, not the repository: a prefix holds a link to the root of the file system, which would
    /// lead every tool that walks the working tree round the whole machine.
    /// </summary>
    public static string KeptPrefix => Path.Combine(
        System.Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile), ".cache"),
        "prindle", "wine");

    /// <summary>
    /// What the runtime needs under Wine. Its write-xor-execute protection fails there ("Internal CLR error" within
    /// seconds), which is Wine's fault: a package keeps it on, and only this runner turns it off.
    /// </summary>
    public IReadOnlyDictionary<string, string?> Environment => new Dictionary<string, string?>
    {
        ["WINEPREFIX"] = prefix,
        ["WINEDEBUG"] = "-all",
        ["DOTNET_EnableWriteXorExecute"] = "0",
    };

    public static Wine? Find(string prefix) =>
        Candidates.FirstOrDefault(IsThere) is { } program ? new Wine(program, prefix) : null;

    /// <summary>Wine's name for a folder of this machine: its drive Z: is the root.</summary>
    public static string FolderAsSeen(string folder) => "Z:" + Path.GetFullPath(folder).Replace('/', '\\');

    /// <summary>Makes the prefix, which takes some seconds the first time; says how long it took.</summary>
    public TimeSpan Prepare(string display)
    {
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(Path.GetDirectoryName(prefix)!);
        Run(program, ["wineboot", "--init"], display);
        return watch.Elapsed;
    }

    void Run(string tool, string[] words, string? display)
    {
        var start = new ProcessStartInfo(tool, words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        try
        {
            using var run = Process.Start(start)!;
            _ = run.StandardOutput.ReadToEndAsync();
            _ = run.StandardError.ReadToEndAsync();
            run.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Console.WriteLine($"{tool} could not be run: {exception.Message}");
        }
    }

    /// <summary>Ends what Wine keeps running for the prefix after its programs, so that nothing lingers.</summary>
    public void Stop()
    {
        string server = Path.IsPathRooted(program)
            ? Path.Combine(Path.GetDirectoryName(program)!, "wineserver")
            : "wineserver";
        Run(server, ["-k"], display: null);
    }

    static bool IsThere(string program) => Path.IsPathRooted(program)
        ? File.Exists(program)
        : (System.Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
