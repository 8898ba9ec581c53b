using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Prindle.Dev;

/// <summary>
/// How long the software GPU's drawing threads have run, in all, in milliseconds. Unlike the time that a frame takes,
/// it hardly moves with other work on the machine, so it compares two builds on a busy one.
/// </summary>
/// <remarks>Linux alone tells it; elsewhere it stays at zero. Reading it allocates nothing.</remarks>
sealed class GpuThreadTime
{
    const string ThreadFolder = "/proc/self/task", DrawingThread = "llvmpipe";
    const double NanosecondsPerMillisecond = 1e6;
    const int LongestFigures = 128;

    SafeFileHandle[]? runTimes;

    public double Milliseconds()
    {
        runTimes ??= FindThreads();
        Span<byte> figures = stackalloc byte[LongestFigures];
        long nanoseconds = 0;
        foreach (var file in runTimes)
        {
            // The first figure is the nanoseconds that the thread has run; the file is written anew at each read.
            int length = RandomAccess.Read(file, figures, 0);
            if (Utf8Parser.TryParse(figures[..length], out long ran, out _))
                nanoseconds += ran;
        }

        return nanoseconds / NanosecondsPerMillisecond;
    }

    /// <summary>The drawing threads start with the window and last as long as it does.</summary>
    static SafeFileHandle[] FindThreads() => Directory.Exists(ThreadFolder)
        ? [
            .. Directory.EnumerateDirectories(ThreadFolder)
                .Where(thread => File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(DrawingThread))
                .Select(thread => File.OpenHandle(Path.Combine(thread, "schedstat"))),
        ]
        : [];
}
