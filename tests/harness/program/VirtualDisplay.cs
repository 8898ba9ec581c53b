using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Prindle.Harness;

/// <summary>An X server of its own, with a mouse and a keyboard that a test can work.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;

    readonly Process server = Process.Start(new ProcessStartInfo(
        "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset"])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public VirtualDisplay() => Name = $":{server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] words)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", words.Select(word => $"{word}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Does what a window manager does when the close button is pressed.</summary>
    public void AskToClose(long window)
    {
        nint display = XOpenDisplay(Name);

        // An event is 24 words: kind, serial, sent, display, window, message, format, and then the data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
