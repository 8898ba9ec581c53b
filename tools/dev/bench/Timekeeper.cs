using System.Diagnostics;
using Prindle.Desktop;

namespace Prindle.Dev;

/// <summary>Follows tours in the real window and measures every step, and a share of the draws, by scene.</summary>
sealed class Timekeeper(GameWindow window) : IOnlooker
{
    // Frames are drawn in bursts, so that long tours stay quick and most draws still follow another draw.
    const int BurstFrames = 10, FramesBetweenBursts = 60;

    // The budget for allocation is that of steady play, which a scene's entrance is not.
    const int FramesUntilSteady = Time.FramesPerSecond;

    readonly GpuThreadTime gpuTime = new();
    int framesInScene;

    public SortedDictionary<string, SceneFigures> Figures { get; } = new(StringComparer.Ordinal);

    public void Join(Game game)
    {
        window.Join();
        Scenes.Loaded += _ => framesInScene = 0;
    }

    public void Step(Game game)
    {
        framesInScene++;
        double gpuBefore = gpuTime.Milliseconds();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Step();
        double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        int placeInBurst = framesInScene % FramesBetweenBursts;
        if (placeInBurst <= BurstFrames)
            window.Draw();
        double frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        double gpu = gpuTime.Milliseconds() - gpuBefore;

        if (!Figures.TryGetValue(Scene.Name, out var figures))
            Figures[Scene.Name] = figures = new SceneFigures();

        if (framesInScene == 0)
            figures.SlowestLoad = Math.Max(figures.SlowestLoad, frame);
        else
            figures.Steps.Add(step);

        // The first draw of a burst catches up on all that has appeared since the last one.
        if (placeInBurst is > 0 and <= BurstFrames)
            RecordDrawn(figures, step, frame, bytes, gpu);
    }

    public void Look(string caption) { }

    void RecordDrawn(SceneFigures figures, double step, double frame, long bytes, double gpu)
    {
        figures.Draws.Add(frame - step);
        figures.GpuThreads.Add(gpu);
        figures.Frames.Add(frame);
        if (framesInScene > FramesUntilSteady)
            figures.Bytes.Add(bytes);
        figures.MostDrawCalls = Math.Max(figures.MostDrawCalls, window.DrawCalls);
        figures.MostTriangles = Math.Max(figures.MostTriangles, window.Triangles);
        double megabytes = Environment.WorkingSet / 1e6;
        if (megabytes > figures.PeakMegabytes)
            (figures.PeakMegabytes, figures.PeakManagedMegabytes) = (megabytes, GC.GetTotalMemory(false) / 1e6);
    }
}
