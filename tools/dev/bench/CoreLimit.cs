using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Prindle.Dev;

/// <summary>
/// Runs the tool again on only some of the machine's cores, as on a smaller machine: the game, the threads that paint
/// its pictures and the software GPU's own threads, and every program that it starts in turn.
/// </summary>
/// <remarks>
/// A thread takes the cores of the thread that made it, and a program those of the thread that started it, so the cores
/// are narrowed on this thread and the tool is started anew from it: the runtime sizes its pools when it starts, and
/// the software GPU counts its threads when the window opens, both from the cores that they may use.
/// </remarks>
static partial class CoreLimit
{
    /// <summary>The software GPU's count of drawing threads, which it would otherwise take from the machine.</summary>
    const string GpuThreads = "LP_NUM_THREADS";

    const int BitsPerWord = 64, MostCores = 1024;

    /// <summary>Whether this run already has no more than so many cores.</summary>
    public static bool IsWithin(int cores) =>
        Environment.ProcessorCount <= cores
        && Environment.GetEnvironmentVariable(GpuThreads) == $"{Math.Min(cores, Environment.ProcessorCount)}";

    /// <summary>Runs the tool again on the first so many of the cores that it may use; its exit code.</summary>
    public static int RunWithin(int cores)
    {
        string tool = Environment.ProcessPath ?? throw new InvalidOperationException("The tool has no program file.");
        var start = new ProcessStartInfo(tool) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(tool) == "dotnet")
            start.ArgumentList.Add(typeof(CoreLimit).Assembly.Location);
        foreach (string argument in Environment.GetCommandLineArgs().Skip(1))
            start.ArgumentList.Add(argument);
        start.Environment[GpuThreads] = $"{Math.Min(cores, Environment.ProcessorCount)}";

        Process child;
        if (OperatingSystem.IsLinux())
        {
            NarrowThisThread(cores);
            child = Process.Start(start)!;
        }
        else if (OperatingSystem.IsWindows())
        {
            child = Process.Start(start)!;
            child.ProcessorAffinity = (nint)((1L << cores) - 1);
        }
        else
        {
            throw new PlatformNotSupportedException("Only Linux and Windows let a program choose its cores.");
        }

        using (child)
        {
            child.WaitForExit();
            return child.ExitCode;
        }
    }

    /// <summary>Keeps this thread to the first so many of the cores that it may use now.</summary>
    static void NarrowThisThread(int cores)
    {
        var mask = new ulong[MostCores / BitsPerWord];
        int bytes = mask.Length * sizeof(ulong);
        if (GetAffinity(0, bytes, mask) != 0)
            throw new InvalidOperationException("The cores of this thread cannot be read.");

        int kept = 0;
        for (int core = 0; core < MostCores; core++)
        {
            ulong bit = 1UL << (core % BitsPerWord);
            if ((mask[core / BitsPerWord] & bit) == 0)
                continue;
            if (kept++ >= cores)
                mask[core / BitsPerWord] &= ~bit;
        }

        if (SetAffinity(0, bytes, mask) != 0)
            throw new InvalidOperationException($"This thread cannot be kept to {cores} cores.");
    }

    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static partial int GetAffinity(int thread, int bytes, [Out] ulong[] mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, int bytes, ulong[] mask);
}
