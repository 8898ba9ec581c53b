using System.CommandLine;
using Prindle.Desktop;

namespace Prindle.Dev;

static class BenchGameCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("TOUR") { Description = "Tours whose names begin so; all by default." };
        var command = new Command("game", "Measure each scene against its budgets, by playing the tours.") { names };
        command.SetAction(given => Run(Tour.Named(given.GetValue(names) ?? [])));
        return command;
    }

    static int Run(IReadOnlyList<Tour> tours)
    {
        using var window = new GameWindow(density: 1);
        var timekeeper = new Timekeeper(window);
        var failures = tours.Select(tour => tour.PlayBefore(timekeeper)).OfType<string>().ToList();
        failures.ForEach(Console.WriteLine);

        Console.WriteLine(SceneFigures.Heading);
        foreach (var (scene, figures) in timekeeper.Figures)
            Console.WriteLine(figures.Row(scene));

        int over = timekeeper.Figures.Values.Count(figures => figures.Overruns.Any());
        Console.WriteLine($"{timekeeper.Figures.Count} scenes, {over} over a budget, {failures.Count} tours broke");
        return over + failures.Count == 0 ? 0 : 1;
    }
}
