namespace Prindle.Dev;

/// <summary>What the frames of one scene cost. Times are milliseconds.</summary>
sealed class SceneFigures
{
    public const double MegabytesBudget = 500;

    const double StepBudget = 3, FrameBudget = 33, BytesBudget = 1024, LoadBudget = 500;

    public const string Heading =
        "scene               step p99  draw p50  frame p99  gpu p50  calls  triangles  bytes/frame  load ms  peak MB"
        + "  managed  over";

    public List<double> Steps { get; } = [];

    public List<double> Draws { get; } = [];

    public List<double> Frames { get; } = [];

    public List<double> Bytes { get; } = [];

    /// <summary>What the software GPU's threads spent on a drawn frame, in all: the work, whatever the wait.</summary>
    public List<double> GpuThreads { get; } = [];

    public int MostDrawCalls { get; set; }

    public int MostTriangles { get; set; }

    public double SlowestLoad { get; set; }

    public double PeakMegabytes { get; set; }

    /// <summary>Of the peak, what the managed heap held; the rest is native, the GPU's copies among it.</summary>
    public double PeakManagedMegabytes { get; set; }

    /// <summary>The budgets that it breaks. Allocation is that of the median frame: steady play.</summary>
    public IEnumerable<string> Overruns => new[]
    {
        ("step", Percentile(Steps, 99) > StepBudget),
        ("frame", Percentile(Frames, 99) > FrameBudget),
        ("bytes", Percentile(Bytes, 50) > BytesBudget),
        ("load", SlowestLoad > LoadBudget),
        ("memory", PeakMegabytes > MegabytesBudget),
    }.Where(budget => budget.Item2).Select(budget => budget.Item1);

    public string Row(string scene) =>
        $"{scene,-18} {Percentile(Steps, 99),9:0.00} {Percentile(Draws, 50),9:0.0} {Percentile(Frames, 99),10:0.0} "
        + $"{Percentile(GpuThreads, 50),8:0.0} "
        + $"{MostDrawCalls,6} {MostTriangles,10} {Percentile(Bytes, 50),12:0} {SlowestLoad,8:0} {PeakMegabytes,8:0} "
        + $"{PeakManagedMegabytes,8:0}  " + string.Join(' ', Overruns);

    static double Percentile(List<double> samples, int percent) =>
        samples.Count == 0 ? 0 : samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
