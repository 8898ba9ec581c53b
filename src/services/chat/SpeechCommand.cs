using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Prindle.Services;

/// <summary>
/// A program that hears or speaks. It reads its input from standard input, or from the file named by
/// <c>{input}</c>, and writes its result to standard output, or to the file named by <c>{output}</c>; no shell is
/// involved, and nothing that the child says becomes an argument. A program named without a folder is looked for on
/// the path and in the folders where this system's installers put it.
/// </summary>
/// <param name="Words">The program and its arguments, in which <c>{language}</c> is the language's code.</param>
public sealed partial record SpeechCommand(IReadOnlyList<string> Words)
{
    const string Input = "{input}", Output = "{output}";

    // Reads 16 kHz speech and prints what it heard. The older program prints plain text, the newer a JSON line.
    static readonly string[] OlderRecogniser =
        ["pocketsphinx_continuous", "-infile", "/dev/stdin", "-logfn", "/dev/null"];
    static readonly string[] NewerRecogniser = ["pocketsphinx", "single", Input];

    static readonly string[] VoiceSettings = ["-b", "1", "-v", "{language}+f4", "-p", "80", "-s", "150"];

    /// <summary>The recogniser of this system that is installed, or the one to install if none is.</summary>
    public static IReadOnlyList<string> UsualRecogniser { get; } = FirstInstalled(
        OperatingSystem.IsWindows() ? [NewerRecogniser] : [OlderRecogniser, NewerRecogniser]);

    /// <summary>
    /// The voice. Windows may turn line ends in a program's standard output into two bytes, which would break a
    /// sound, so there it writes to a file.
    /// </summary>
    public static IReadOnlyList<string> UsualVoice { get; } = OperatingSystem.IsWindows()
        ? ["espeak-ng", "--stdin", .. VoiceSettings, "-w", Output]
        : ["espeak-ng", "--stdin", "--stdout", .. VoiceSettings];

    /// <summary>Where the installers of this system put these programs, beside the path.</summary>
    static string[] InstallFolders => OperatingSystem.IsWindows()
        ? [Path.Combine(ProgramFiles, "eSpeak NG"), Path.Combine(ProgramFiles, "pocketsphinx", "bin")]
        : OperatingSystem.IsMacOS()
            ? ["/opt/homebrew/bin", "/usr/local/bin"]
            : [];

    static string ProgramFiles => Environment.GetFolderPath(Environment.SpecialFolder.ProgramFiles);

    /// <summary>The program's file, or null where it is not installed.</summary>
    public string? Program => Words is [{ Length: > 0 } program, ..] ? Find(program) : null;

    /// <summary>Less than the 30 s that the game waits, so that it hears of the failure.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(25);

    /// <summary>What the program wrote; null if it is not installed, has failed or has taken too long.</summary>
    internal async Task<byte[]?> RunAsync(byte[] input, string language, CancellationToken abandoned)
    {
        var files = new Exchange(Words);
        try
        {
            if (files.Input is not null)
                await File.WriteAllBytesAsync(files.Input, input, abandoned);
            using var process = Launch(CodeOf(language), files);
            if (process is null)
                return null;

            var written = await RunAsync(process, files.Input is null ? input : [], abandoned);
            return files.Output is null || written is null ? written : await File.ReadAllBytesAsync(files.Output);
        }
        catch (IOException)
        {
            return null;
        }
        finally
        {
            files.Delete();
        }
    }

    async Task<byte[]?> RunAsync(Process process, byte[] input, CancellationToken abandoned)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        patience.CancelAfter(TimeLimit);
        using var output = new MemoryStream();
        try
        {
            await Task.WhenAll(
                FeedAsync(process.StandardInput.BaseStream, input, patience.Token),
                process.StandardOutput.BaseStream.CopyToAsync(output, patience.Token),
                process.StandardError.BaseStream.CopyToAsync(Stream.Null, patience.Token),
                process.WaitForExitAsync(patience.Token));
            return process.ExitCode == 0 ? output.ToArray() : null;
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException)
        {
            process.Kill(entireProcessTree: true);
            return null;
        }
    }

    static async Task FeedAsync(Stream pipe, byte[] input, CancellationToken cancellation)
    {
        await using (pipe)
            await pipe.WriteAsync(input, cancellation);
    }

    /// <summary>The code comes from the request, so only its first letters are trusted.</summary>
    static string CodeOf(string language) => LanguageCode().Match(language).Value switch
    {
        "" => "en",

        // "zh" is a family of spoken languages, and a voice must know which one: Mandarin.
        "zh" => "cmn",
        var code => code,
    };

    [GeneratedRegex("^[a-z]{2,3}")]
    private static partial Regex LanguageCode();

    static IReadOnlyList<string> FirstInstalled(IReadOnlyList<string>[] commands) =>
        commands.FirstOrDefault(command => Find(command[0]) is not null) ?? commands[0];

    /// <summary>A program named alone is looked for as the system would, and then in the installers' folders.</summary>
    static string? Find(string program)
    {
        if (Path.IsPathFullyQualified(program))
            return File.Exists(program) ? program : null;
        if (program.Contains(Path.DirectorySeparatorChar) || program.Contains(Path.AltDirectorySeparatorChar))
            return null;

        string[] names = OperatingSystem.IsWindows() && !Path.HasExtension(program) ? [program + ".exe"] : [program];
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(
            Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        return path.Concat(InstallFolders)
            .SelectMany(folder => names.Select(name => Path.Combine(folder, name)))
            .FirstOrDefault(File.Exists);
    }

    Process? Launch(string language, Exchange files)
    {
        if (Words is not [{ Length: > 0 } program, ..])
            return null;

        try
        {
            var arguments = Words.Skip(1).Select(word => files.Fill(word).Replace("{language}", language));
            return Process.Start(new ProcessStartInfo(Find(program) ?? program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            });
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The files through which a program that names them takes its input and gives its result.</summary>
    sealed class Exchange
    {
        public Exchange(IReadOnlyList<string> words)
        {
            string stem = Path.Combine(Path.GetTempPath(), $"prindle-speech-{Guid.NewGuid():N}");
            Input = words.Any(word => word.Contains(SpeechCommand.Input)) ? $"{stem}-in.wav" : null;
            Output = words.Any(word => word.Contains(SpeechCommand.Output)) ? $"{stem}-out.wav" : null;
        }

        public string? Input { get; }

        public string? Output { get; }

        public string Fill(string word) =>
            word.Replace(SpeechCommand.Input, Input).Replace(SpeechCommand.Output, Output);

        public void Delete()
        {
            foreach (string? file in (string?[])[Input, Output])
            {
                if (file is not null)
                    File.Delete(file);
            }
        }
    }
}
