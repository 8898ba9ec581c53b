using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Prindle.Services;

/// <summary>
/// A program that hears or speaks. It reads its input from standard input and writes its result to standard output;
/// no shell is involved, and nothing that the child says becomes an argument.
/// </summary>
/// <param name="Words">The program and its arguments, in which <c>{language}</c> is the language's code.</param>
public sealed partial record SpeechCommand(IReadOnlyList<string> Words)
{
    public static IReadOnlyList<string> UsualRecogniser { get; } =
        ["pocketsphinx_continuous", "-infile", "/dev/stdin", "-logfn", "/dev/null"];

    public static IReadOnlyList<string> UsualVoice { get; } =
        ["espeak-ng", "--stdin", "--stdout", "-b", "1", "-v", "{language}+f4", "-p", "80", "-s", "150"];

    /// <summary>Less than the 30 s that the game waits, so that it hears of the failure.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(25);

    /// <summary>What the program wrote; null if it is not installed, has failed or has taken too long.</summary>
    internal async Task<byte[]?> RunAsync(byte[] input, string language, CancellationToken abandoned)
    {
        using var process = Launch(CodeOf(language));
        if (process is null)
            return null;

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

    Process? Launch(string language)
    {
        if (Words is not [{ Length: > 0 } program, ..])
            return null;

        try
        {
            var arguments = Words.Skip(1).Select(word => word.Replace("{language}", language));
            return Process.Start(new ProcessStartInfo(program, arguments)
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
}
