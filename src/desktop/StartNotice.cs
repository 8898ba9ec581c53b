using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>
/// Says why the game cannot start where no one would read its error stream: a windowed program that Windows starts
/// from the desktop has none, and would otherwise end without a word.
/// </summary>
static partial class StartNotice
{
    const int ErrorStream = -12;
    const uint InformationIcon = 0x40;

    public static void Show(string reason)
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(ErrorStream) == 0)
            _ = MessageBoxW(0, reason, "Prindle", InformationIcon);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint kind);
}
