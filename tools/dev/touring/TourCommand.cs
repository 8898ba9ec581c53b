using System.CommandLine;
using System.Diagnostics;
using Prindle.Desktop;

namespace Prindle.Dev;

static class TourCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Tours whose names begin so; all by default." };
        var output = new Option<string>("--out")
        {
            Description = "The folder for the pictures.",
            DefaultValueFactory = _ => Path.Combine("artifacts", "tour"),
        };
        var command = new Command("tour", "Play the scenes in the real window and take pictures.") { names, output };
        command.SetAction(given => Run(Tour.Named(given.GetValue(names) ?? []), given.GetRequiredValue(output)));
        return command;
    }

    static int Run(IReadOnlyList<Tour> tours, string output)
    {
        if (tours.Count == 0)
        {
            Console.WriteLine($"The tours are: {string.Join(", ", Tour.Named([]).Select(tour => tour.Name))}");
            return 1;
        }

        using var window = new GameWindow(density: 1);
        int broken = tours.Count(tour => !Take(tour, window, Path.Combine(output, tour.Name)));
        Console.WriteLine($"{tours.Count - broken} tours finished, {broken} tours broke");
        return broken == 0 ? 0 : 1;
    }

    static bool Take(Tour tour, GameWindow window, string folder)
    {
        foreach (var old in Directory.CreateDirectory(folder).GetFiles("??*-*.png"))
            old.Delete();

        var watch = Stopwatch.StartNew();
        var photographer = new Photographer(window, folder);
        string? failure = tour.PlayBefore(photographer);
        var pictures = photographer.Pictures.Where(File.Exists).ToList();
        if (pictures.Count > 0)
            ContactSheet.Write($"{folder}.png", pictures);

        Console.WriteLine($"{tour.Name}: {pictures.Count} stops, {watch.Elapsed.TotalSeconds:0.0} s, {folder}.png");
        if (failure is not null)
            Console.WriteLine($"{tour.Name} broke: {failure}");
        return failure is null;
    }
}
