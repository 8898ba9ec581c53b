using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>The system's window: its opening, its size and shape, and its cursor.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    const string Title = "Prindle";
    const int LeastSide = 240;

    // The error numbers in the library's log.
    const string NoOpenGl = "65542", OldOpenGl = "65543", NoPixelFormat = "65545";

    // Leaves room for the title bar and the system's own panels.
    const float MostOfMonitor = 0.88f;

    Orientation shape;
    bool showsHand;

    /// <param name="density">Pixels to a unit; by default as many as suit the monitor.</param>
    public NativeWindow(float? density)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndIfThereIsNoWindow);

        // Only macOS measures windows in points; elsewhere a dense screen simply gets a window of more pixels.
        bool isInPoints = OperatingSystem.IsMacOS();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (isInPoints ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow((int)Screen.ShortSide, (int)Screen.LongSide, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastSide, LeastSide);

        float fitting = MonitorArea.Height * MostOfMonitor / Screen.LongSide;
        float scale = density ?? Math.Min(isInPoints ? 1 : Raylib.GetWindowScaleDPI().Y, fitting);
        Resize(new Vector2(Screen.ShortSide, Screen.LongSide) * scale);
    }

    /// <summary>In the units of the mouse.</summary>
    public static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public static Vector2 Pixels => OperatingSystem.IsMacOS() ? Size * Raylib.GetWindowScaleDPI() : Size;

    static Rect MonitorArea
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            var corner = Raylib.GetMonitorPosition(monitor);
            return new Rect(corner.X, corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        }
    }

    /// <summary>Swaps its width and height when the game turns, unless the player has maximised it.</summary>
    public void TurnTo(Orientation orientation)
    {
        if (shape == orientation)
            return;

        shape = orientation;
        bool isWide = Size.X > Size.Y;
        if (isWide != (orientation == Orientation.Landscape) && !Raylib.IsWindowMaximized())
            Resize(new Vector2(Size.Y, Size.X));
    }

    public void ShowHand(bool isWanted)
    {
        if (showsHand != isWanted)
            Raylib.SetMouseCursor(isWanted ? MouseCursor.PointingHand : MouseCursor.Default);
        showsHand = isWanted;
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Resizes it about its middle, keeping its top left corner on the monitor.</summary>
    static void Resize(Vector2 size)
    {
        size = Vector2.Round(size);
        if (size == Size)
            return;

        var monitor = MonitorArea;
        var centred = Raylib.GetWindowPosition() + (Size - size) / 2;
        var corner = Vector2.Max(monitor.Min, Vector2.Min(centred, monitor.Max - size));
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Takes the place of the library's log. When it cannot open a window it only warns, and then crashes on its first
    /// drawing call; no exception can pass through it, so this is the last place from which to leave in good order.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void EndIfThereIsNoWindow(int level, sbyte* format, sbyte* arguments)
    {
        string? reason = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "there is no display",
            ["GLFW:", "Error:", NoOpenGl or OldOpenGl or NoPixelFormat, ..] => "the display has no OpenGL 3.3",
            _ => null,
        };
        if (reason is null)
            return;

        Console.Error.WriteLine($"Prindle cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}
