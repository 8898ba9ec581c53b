using System.Diagnostics;

namespace Prindle.Dev;

/// <summary>
/// How long the real program takes from its launch to a drawn home, in seconds, leaving out the time that an ad on the
/// loading screen stands open for the player to read.
/// </summary>
sealed record StartTimes(double First, double Later)
{
    const double FirstBudget = 5, LaterBudget = 2.5;

    public bool IsOver => First > FirstBudget || Later > LaterBudget;

    public static StartTimes Measure()
    {
        string folder = Directory.CreateTempSubdirectory("prindle-").FullName;
        using var display = new VirtualDisplay();
        var times = new StartTimes(Start(), Start());
        Directory.Delete(folder, recursive: true);
        return times;

        double Start()
        {
            var watch = Stopwatch.StartNew();
            using var game = new RealProgram(display, folder);
            var adOpen = game.WaitForHome();
            double seconds = (watch.Elapsed - adOpen).TotalSeconds;
            game.Close();
            game.WaitForExit();
            return seconds;
        }
    }

    public override string ToString() =>
        $"start to the home: {First:0.0} s the first time, {Later:0.0} s later{(IsOver ? "  over" : "")}";
}
