/*
 * Plays the chosen tours one after another in a single game window, keeps the pictures of each in
 * a folder of its own and joins them into a contact sheet. Create binds the command line to Run,
 * which calls Take for each tour and makes the exit code from the number that broke. A failure
 * comes back from PlayBefore as text, so one broken tour does not stop those after it.
 */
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
        var checksStill = new Option<bool>("--check-still")
        {
            Description = "Draw often, and compare some frames that copy the kept picture of the still scenery with " +
                "the same frames drawn whole; a tour in which they differ, or none copies it, breaks.",
        };
        var command = new Command("tour", "Play the scenes in the real window and take pictures.")
        {
            names, output, checksStill,
        };
        command.SetAction(given => Run(
            Tour.Named(given.GetValue(names) ?? []), given.GetRequiredValue(output), given.GetValue(checksStill)));
        return command;
    }

    static int Run(IReadOnlyList<Tour> tours, string output, bool checksStill)
    {
        // Named([]) picks every tour, so a name that matches nothing prints the whole choice and
        // counts as a failure.
        if (tours.Count == 0)
        {
            Console.WriteLine($"The tours are: {string.Join(", ", Tour.Named([]).Select(tour => tour.Name))}");
            return 1;
        }

        using var window = new GameWindow(density: 1);
        // The predicate does the work here: Count calls Take once for each tour, in order, and
        // adds up those that return false.
        int broken = tours.Count(tour => !Take(tour, window, Path.Combine(output, tour.Name), checksStill));
        Console.WriteLine($"{tours.Count - broken} tours finished, {broken} tours broke");
        return broken == 0 ? 0 : 1;
    }

    static bool Take(Tour tour, GameWindow window, string folder, bool checksStill)
    {
        // Pictures of an earlier run go first, or a run with fewer stops would leave old ones
        // among the new. The pattern needs two characters or more before a hyphen, so other files
        // in the folder stay.
        foreach (var old in Directory.CreateDirectory(folder).GetFiles("??*-*.png"))
            old.Delete();

        var watch = Stopwatch.StartNew();
        var photographer = new Photographer(window, folder, checksStill);
        string? failure = tour.PlayBefore(photographer);
        // Asked only of a tour that finished, so that an earlier failure keeps its own message.
        // With no frame compared, the check has shown nothing.
        if (failure is null && checksStill && photographer.FramesChecked == 0)
            failure = "no frame drawn copied the kept picture of the still scenery";

        // A broken tour still gets a sheet of the pictures it managed to take. The sheet lies
        // beside the folder: artifacts/tour/bubble gives artifacts/tour/bubble.png.
        var pictures = photographer.Pictures.Where(File.Exists).ToList();
        if (pictures.Count > 0)
            ContactSheet.Write($"{folder}.png", pictures);

        string checkedFrames = checksStill ? $", {photographer.FramesChecked} frames checked against the whole" : "";
        Console.WriteLine(
            $"{tour.Name}: {pictures.Count} stops{checkedFrames}, {watch.Elapsed.TotalSeconds:0.0} s, {folder}.png");
        if (failure is not null)
            Console.WriteLine($"{tour.Name} broke: {failure}");
        return failure is null;
    }
}
