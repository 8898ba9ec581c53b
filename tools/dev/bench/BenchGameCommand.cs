/*
 * Plays tours in a window under a Timekeeper and prints what each game scene cost, returning 0
 * only if no budget is broken and no tour fails. With a core limit, the command first hands over
 * to CoreLimit, which starts the tool again with the same arguments; that second run is within the
 * limit and does the measuring.
 */
using System.CommandLine;
using Prindle.Desktop;

namespace Prindle.Dev;

static class BenchGameCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("TOUR") { Description = "Tours whose names begin so; all by default." };
        var cores = new Option<int?>("--cores")
        {
            Description = "Run the game, its painting and its software GPU on so many cores, as a smaller machine.",
        };
        var command = new Command("game", "Measure each scene against its budgets, by playing the tours.")
        {
            names,
            cores,
        };
        // Without the option the pattern does not match null, so Run starts at once.
        command.SetAction(given => given.GetValue(cores) is int count && !CoreLimit.IsWithin(count)
            ? CoreLimit.RunWithin(count)
            : Run(given.GetValue(names) ?? []));
        return command;
    }

    static int Run(string[] names)
    {
        Console.WriteLine($"on {Environment.ProcessorCount} cores");
        using var window = new GameWindow(density: 1);
        // Naming a tour skips start time and memory, which then cannot fail the run.
        bool isWholeGameOver = names.Length == 0 && MeasureWholeGame(window);
        var timekeeper = new Timekeeper(window);
        // ToList plays the tours here; Figures fills as they play, so it can be read only
        // afterwards.
        var failures = Tour.Named(names).Select(tour => tour.PlayBefore(timekeeper)).OfType<string>().ToList();
        failures.ForEach(Console.WriteLine);

        // Some tours build a stage of their own, which no player sees.
        var scenes = timekeeper.Figures
            .IntersectBy(GameScenes.All.Select(scene => scene.Name), row => row.Key).ToList();
        Console.WriteLine(SceneFigures.Heading);
        foreach (var (scene, figures) in scenes)
            Console.WriteLine(figures.Row(scene));

        // A scene counts once however many budgets it breaks.
        int over = scenes.Count(row => row.Value.Overruns.Any());
        Console.WriteLine($"{scenes.Count} scenes, {over} over a budget, {failures.Count} tours broke");
        return over + failures.Count == 0 && !isWholeGameOver ? 0 : 1;
    }

    /// <summary>Prints the figures that belong to no one scene, and says whether one is over its budget.</summary>
    static bool MeasureWholeGame(GameWindow window)
    {
        var (start, memory) = (StartTimes.Measure(), MemoryGrowth.Measure(window));
        Console.WriteLine($"{start}\n{memory}");
        return start.IsOver || memory.IsOver;
    }
}
