using System.Diagnostics;
using Prindle.App;
using Prindle.Desktop;

namespace Prindle.Harness;

/// <summary>The game as a player starts it: a process of its own, known only by its window and its files.</summary>
public sealed class RealProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), Glance = TimeSpan.FromMilliseconds(20);

    readonly Process process;
    readonly VirtualDisplay? display;
    readonly string folder;
    readonly int oldLog;
    Vector2 windowSize = new(Screen.ShortSide, Screen.LongSide);

    public RealProgram(VirtualDisplay? display, string folder, params string[] options)
        : this(Launcher.Built, display, folder, options)
    {
    }

    public RealProgram(Launcher launcher, VirtualDisplay? display, string folder, params string[] options)
    {
        (this.display, this.folder) = (display, folder);
        oldLog = Read("prindle.log").Length;
        var start = new ProcessStartInfo(
            launcher.Program, [.. launcher.Words, "--data", launcher.FolderAsSeen(folder), .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in launcher.Environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    /// <summary>What this run has logged.</summary>
    public string Log => Read("prindle.log")[oldLog..];

    public string Settings => Read("settings.json");

    public string DataFolder => folder;

    public bool HasExited => process.HasExited;

    bool HasShownHome => Log.Contains($"Showing {SceneNames.Home}.");

    /// <summary>Whether the last ad that opened is still open.</summary>
    public bool IsAdOpen => Log is var log
        && log.LastIndexOf("ad opening.", StringComparison.Ordinal)
            > log.LastIndexOf("ad closed.", StringComparison.Ordinal);

    VirtualDisplay Display => display ?? throw new InvalidOperationException("It was started without a display.");

    /// <summary>The game's window on the display.</summary>
    public long Window => long.Parse(Display.Do("search", "--name", "^Prindle$"));

    /// <summary>
    /// Waits until the home has been drawn, closing the loading screen's ad if there is one, and says how long the ad
    /// stood open: that is the player's time, not the game's.
    /// </summary>
    public TimeSpan WaitForHome()
    {
        WaitUntil(() => HasShownHome || IsAdOpen);
        if (!IsAdOpen)
            return TimeSpan.Zero;

        var open = Stopwatch.StartNew();

        // A card hears nothing for its first moment, and then a key pressed before it is drawn can still be lost.
        Thread.Sleep(TimeSpan.FromSeconds(AdCard.HearsAfterSeconds));
        for (var pause = 5 * Glance; IsAdOpen && pause < Patience; pause *= 2)
        {
            Press("Escape");
            SpinWait.SpinUntil(() => !IsAdOpen, pause);
        }

        var adOpen = open.Elapsed;
        WaitUntil(() => HasShownHome);
        return adOpen;
    }

    public void Resize(int width, int height)
    {
        Display.Do("windowsize", "--sync", Window, width, height, "windowmove", Window, 0, 0);
        windowSize = new Vector2(width, height);
    }

    /// <summary>Clicks a point of the portrait screen, wherever in the window that lies.</summary>
    public void Click(Vector2 point)
    {
        var box = new Letterbox(windowSize, new Vector2(Screen.ShortSide, Screen.LongSide));
        var pixel = box.Picture.Min + point * box.Density;
        Display.Do("mousemove", "--window", Window, (int)pixel.X, (int)(windowSize.Y - pixel.Y), "click", 1);
    }

    /// <summary>Types on the system's keyboard into the window.</summary>
    public void Type(string text) => Display.Do("windowfocus", Window, "type", text);

    /// <summary>Presses and lets go of a key, named as X names it ("Return", "Escape").</summary>
    public void Press(string key) => Display.Do("windowfocus", Window, "key", key);

    public void Close() => Display.AskToClose(Window);

    public (int Code, string Errors) WaitForExit()
    {
        var errors = process.StandardError.ReadToEndAsync();
        return process.WaitForExit(Patience)
            ? (process.ExitCode, errors.Result)
            : throw new PlayException($"The game did not end. It logged:\n{Log}");
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (process.HasExited || watch.Elapsed > Patience)
                throw new PlayException($"Waited in vain. The game logged:\n{Log}");
        }
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    string Read(string file)
    {
        string path = Path.Combine(folder, file);
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
