/*
 * Gathers the tool's commands under one root, runs the one that the arguments name and exits with
 * its result.
 */
using System.CommandLine;
using Prindle.Dev;

var root = new RootCommand("Prindle's developer tool.")
{
    TourCommand.Create(),
    MonkeyCommand.Create(),
    new Command("bench", "Measure the game or the database.")
    {
        BenchGameCommand.Create(),
        BenchDbCommand.Create(),
    },
    CrashCommand.Create(),
    PackageCommand.Create(),
    WineTourCommand.Create(),
};
return root.Parse(args).Invoke();
