/*
 * Builds the crash command, which kills processes that are writing saves or databases and returns
 * 1 if either kind of trial failed. The processes to be killed are this same tool: each trial is
 * handed the words that lead back to a hidden subcommand here, and CrashTrial puts its folder
 * after them. The names in the command tree and those passed to the trials must therefore stay
 * equal.
 */
using System.CommandLine;

namespace Prindle.Dev;

static class CrashCommand
{
    const string WriterName = "writer", ShopperName = "shopper";

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds")
        {
            Description = "How many kills of each, the saves and the database.",
            DefaultValueFactory = _ => 1000,
        };
        var folder = new Argument<string>("FOLDER");
        var writer = new Command(WriterName, "Commit until killed.") { folder };
        writer.Hidden = true;
        writer.SetAction(given => CrashWorkload.WriteUntilKilled(given.GetRequiredValue(folder)));
        var shopper = new Command(ShopperName, "Buy until killed.") { folder };
        shopper.Hidden = true;
        shopper.SetAction(given => SaveCrashTrial.ShopUntilKilled(given.GetRequiredValue(folder)));

        var command = new Command("crash", "Kill a writing process at random moments and check what it left.")
        {
            rounds,
            writer,
            shopper,
        };
        // The single bar evaluates both sides, so failed saves do not keep the databases from
        // being tried; 1 | 0 still gives exit code 1.
        command.SetAction(given =>
            TrySaves(given.GetValue(rounds), [command.Name, ShopperName])
            | TryDatabase(given.GetValue(rounds), [command.Name, WriterName]));
        return command;
    }

    static int TrySaves(int rounds, string[] shopperArguments)
    {
        var trial = new SaveCrashTrial(shopperArguments);
        string? failure = trial.Run(rounds);
        Console.WriteLine($"saves: {trial.Kills} kills, {trial.NewSaves} new saves checked, {failure ?? "0 failures"}");
        return failure is null ? 0 : 1;
    }

    static int TryDatabase(int rounds, string[] writerArguments)
    {
        // Most of a round is the start of a process, so several databases are tried side by side.
        var lanes = Math.Max(1, Environment.ProcessorCount / 2);
        // Deals the rounds out by remainder: 10 rounds on 4 lanes make trials of 3, 3, 2 and 2
        // kills, and fewer rounds than lanes make one trial per round.
        var trials = Enumerable.Range(0, rounds).CountBy(round => round % lanes)
            .Select(lane => new CrashTrial(writerArguments, rounds: lane.Value)).ToList();
        // A trial blocks while its writer lives, so it asks for a thread of its own. Run keeps its
        // exception in Failure, which is complete only after this wait.
        Task.WaitAll(trials.Select(trial => Task.Factory.StartNew(trial.Run, TaskCreationOptions.LongRunning)));

        var failures = trials.Select(trial => trial.Failure).OfType<string>().ToList();
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"database: {trials.Sum(trial => trial.Kills)} kills, "
            + $"{trials.Sum(trial => trial.KillsWithUndoPending)} of them in the middle of overwriting, "
            + $"{trials.Sum(trial => trial.Commits)} commits checked, {failures.Count} failures");
        return failures.Count == 0 ? 0 : 1;
    }
}
