using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>The system's clipboard and its web browser.</summary>
sealed class SystemHost : IHost
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    public bool Open(Uri link)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            // The address is one argument of its own, so no shell ever reads it.
            Process.Start(opener, [link.AbsoluteUri]).Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started with {opener}: {exception.Message}");
            return false;
        }
    }
}
