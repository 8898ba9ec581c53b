using System.Diagnostics;
using Prindle.App;
using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>
/// The window that shows a game. <see cref="Play"/> runs one in real time with the mouse and keyboard; a tool that
/// steps the game itself calls <see cref="Join"/> at each start, and <see cref="Draw"/> or <see cref="Capture"/>
/// when it likes. A process opens one window, and uses it on the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    // Short naps, so that input is read often even between steps.
    static readonly TimeSpan ShortestNap = TimeSpan.FromMilliseconds(1), LongestNap = TimeSpan.FromMilliseconds(5);
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    readonly float? fixedDensity;
    readonly NativeWindow window;
    readonly Renderer renderer;
    string sceneShown = "";

    /// <summary>Opens the window. Where there can be none, the process ends with one line that says why.</summary>
    /// <param name="density">Fixes the pixels to a unit, so that a tool's pictures are the same everywhere.</param>
    public GameWindow(float? density = null)
    {
        Memory.GiveBackLargeBlocks();
        Art.WarmUp();
        fixedDensity = density;
        window = new NativeWindow(density);
        renderer = new Renderer();
    }

    /// <summary>In the last frame that was drawn.</summary>
    public int DrawCalls => renderer.LastFrame.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => renderer.LastFrame.Triangles;

    Letterbox Box => new(Screen.Size * fixedDensity ?? NativeWindow.Pixels, Screen.Size);

    /// <summary>Gives the game that has just started this window's GPU.</summary>
    public void Join()
    {
        Game.Provide<IRenderer>(renderer);
        Screen.Density = Box.Density;
    }

    /// <summary>Draws the running game as it stands, and returns when the GPU has finished.</summary>
    public unsafe void Draw()
    {
        Raylib.PollInputEvents();
        Show();
        Gl.Finish();
    }

    /// <summary>Draws the running game and saves the picture as a PNG.</summary>
    public void Capture(string path)
    {
        Draw();
        SafeFile.Write(Path.GetFullPath(path), Png.Encode(Photo.OfScreen()));
    }

    /// <summary>
    /// Draws the running game as it stands with the kept picture of the still scenery and again with every solid drawn
    /// anew, for a tool that checks that the two look the same; none if the first did not use the picture.
    /// </summary>
    public (Texture Kept, Texture Whole)? DrawWithAndWithoutStillScenery()
    {
        var pixels = Vector2.Round(Screen.Size * Screen.Density);
        var (kept, whole) = (new Texture((int)pixels.X, (int)pixels.Y), new Texture((int)pixels.X, (int)pixels.Y));
        return renderer.DrawScreenWithAndWithoutStillScenery(kept, whole) ? (kept, whole) : null;
    }

    /// <summary>Runs the game until the window is closed, the game quits or the token is cancelled.</summary>
    public void Play(Game game, CancellationToken stop = default)
    {
        Join();
        WindowIcon.Apply();
        Game.Provide<IHost>(new SystemHost());
        var (input, pacer, clock) = (new InputReader(), new StepPacer(), new Stopwatch());
        while (!game.WantsToQuit && !stop.IsCancellationRequested)
        {
            Raylib.PollInputEvents();
            if (Raylib.WindowShouldClose())
                return;

            input.Read(new Letterbox(NativeWindow.Size, Screen.Size));
            game.SetFocused(Raylib.IsWindowFocused());
            game.SetPaused(Raylib.IsWindowMinimized());
            if (game.IsPaused)
            {
                clock.Stop();
                Thread.Sleep(MinimisedNap);
                continue;
            }

            clock.Start();
            int due = pacer.TakeDue(clock.Elapsed);
            for (int step = 0; step < due && !game.WantsToQuit; step++)
                game.Step();

            if (due > 0)
                Show();
            else
                Thread.Sleep(pacer.UntilNext(clock.Elapsed) > LongestNap ? LongestNap : ShortestNap);
        }
    }

    public void Dispose() => window.Dispose();

    void Show()
    {
        window.TurnTo(Screen.Orientation);
        window.ShowHand(Ui.WantsHandCursor);
        var box = Box;
        Screen.Density = box.Density;
        renderer.DrawWindow(box, bars: Palette.Lilac.Lighter(0.45f));
        Raylib.SwapScreenBuffer();
        if (Scene.Name == sceneShown)
            return;

        Log.Info($"Showing {sceneShown = Scene.Name}.");
        Art.LetGoOfUndrawn();
        renderer.FreeUndrawn();
        Memory.GiveBack();
    }
}
