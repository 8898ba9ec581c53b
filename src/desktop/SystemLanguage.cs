using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>
/// The player's own interface language as a code such as "pt-BR", or empty when the system names none. The game is
/// built without culture data, so the code is read from the system itself: the locale variables on Linux and macOS,
/// the user's interface language on Windows.
/// </summary>
static unsafe partial class SystemLanguage
{
    const int LongestLocaleName = 85;

    public static string Code => OperatingSystem.IsWindows()
        ? OfWindows()
        : OfLocale(new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)));

    /// <summary>"pt_BR.UTF-8" and "pt_BR@euro" give "pt-BR"; "C" and "POSIX" name no language.</summary>
    public static string OfLocale(string? locale)
    {
        string name = (locale ?? "").Split('.', '@')[0];
        return name is "C" or "POSIX" ? "" : name.Replace('_', '-');
    }

    static string OfWindows()
    {
        char* name = stackalloc char[LongestLocaleName];
        int length = LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestLocaleName, 0);
        return length > 1 ? new string(name, 0, length - 1) : "";
    }

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();

    /// <summary>Returns the length written with its closing zero, or 0 when it fails.</summary>
    [LibraryImport("kernel32")]
    private static partial int LCIDToLocaleName(uint locale, char* name, int size, uint flags);
}
