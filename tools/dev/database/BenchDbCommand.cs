/*
 * Measures Vorbix beside SQLite and LiteDB, prints recall and speed tables, and judges the results
 * against a list of goals. Run keeps the best of several rounds for each contender, then hands
 * ratios, peak memory and search time to Report, whose exit code is 1 if any goal is missed. The
 * order of measuring matters, because peak memory belongs to the whole process.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Prindle.Dev;

static class BenchDbCommand
{
    const int Rows = 200_000, ManyRows = 10 * Rows, Topics = 30;
    /// <summary>
    /// The memory goal of 200 thus means 209,715,200 bytes, while the scene figures count a
    /// megabyte as a million.
    /// </summary>
    const double BytesPerMegabyte = 1024 * 1024;

    static readonly int[] VectorCounts = [100, 1_000, 10_000];

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "The best counts.", DefaultValueFactory = _ => 3 };
        var command = new Command("db", "Measure the database beside SQLite and LiteDB.") { rounds };
        // At least one round must run, or the ratios would be made of default figures that nobody
        // measured.
        command.SetAction(given => Run(Math.Max(1, given.GetValue(rounds))));
        return command;
    }

    static int Run(int rounds)
    {
        // Vorbix runs alone first, so that the peak memory is its own.
        var large = Enumerable.Range(0, rounds).Aggregate(default(DatabaseSpeeds), (best, _) =>
            best.BestWith(DatabaseSpeeds.Measure(folder => new VorbixContender(folder), ManyRows)));
        // The peak never falls again during a process, so reading it after the other databases
        // have run would include their memory.
        var peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;

        DatabaseSpeeds vorbix = default, sqlite = default, liteDb = default;
        // The contenders take turns within a round, so a slow spell of the machine does not fall
        // on all the rounds of one.
        for (var round = 0; round < rounds; round++)
        {
            vorbix = vorbix.BestWith(DatabaseSpeeds.Measure(folder => new VorbixContender(folder), Rows));
            sqlite = sqlite.BestWith(DatabaseSpeeds.Measure(folder => new SqliteContender(folder), Rows));
            liteDb = liteDb.BestWith(DatabaseSpeeds.Measure(folder => new LiteDbContender(folder), Rows));
        }

        Console.WriteLine("recall of the true top 3   in topics   spread evenly");
        foreach (var count in VectorCounts)
        {
            // Zero topics selects the evenly spread vectors. Recall is only printed; no goal
            // depends on it.
            var (inTopics, spread) = (VectorRecall.Measure(count, Topics), VectorRecall.Measure(count, topics: 0));
            Console.WriteLine($"{count,6:N0} vectors{inTopics,22:P0}{spread,16:P0}");
        }

        Console.WriteLine($"\n{DatabaseSpeeds.Heading}");
        Console.WriteLine(vorbix.Row($"Vorbix, {Rows:N0}"));
        Console.WriteLine(sqlite.Row($"SQLite, {Rows:N0}"));
        Console.WriteLine(liteDb.Row($"LiteDB, {Rows:N0}"));
        Console.WriteLine(large.Row($"Vorbix, {ManyRows:N0}") + "\n");

        // The cost goals divide the speed at few rows by the speed at many: 300,000 inserts
        // against 200,000 give 1.5, within the limit of 2.
        return Report(
        [
            new("inserts / SQLite's", vorbix.Inserts / sqlite.Inserts, AtLeast: 1),
            new("reads / SQLite's", vorbix.Reads / sqlite.Reads, AtLeast: 1),
            new("scan / SQLite's", vorbix.Scans / sqlite.Scans, AtLeast: 0.5),
            new("commits / SQLite's", vorbix.Commits / sqlite.Commits, AtLeast: 0.5),
            new("inserts / LiteDB's", vorbix.Inserts / liteDb.Inserts, AtLeast: 1),
            new("reads / LiteDB's", vorbix.Reads / liteDb.Reads, AtLeast: 1),
            new("scan / LiteDB's", vorbix.Scans / liteDb.Scans, AtLeast: 1),
            new("insert cost at ten times the rows", vorbix.Inserts / large.Inserts, AtMost: 2),
            new("read cost at ten times the rows", vorbix.Reads / large.Reads, AtMost: 2),
            new("scan cost at ten times the rows", vorbix.Scans / large.Scans, AtMost: 2),
            new("peak memory, MB", peakMegabytes, AtMost: 200),
            new("search of 10,000 memories, ms", MemorySearch.Measure(memories: 10_000), AtMost: 10),
        ]);
    }

    static int Report(List<Goal> goals)
    {
        foreach (var goal in goals)
        {
            // Only one bound is printed, so a goal should set just one; a lower bound of zero
            // counts as unset.
            var limit = goal.AtLeast > 0 ? $"at least {goal.AtLeast}" : $"at most {goal.AtMost}";
            Console.WriteLine($"{goal.Name,-34}{goal.Figure,8:N2}   {limit}{(goal.IsMet ? "" : "   MISSED")}");
        }

        var missed = goals.Count(goal => !goal.IsMet);
        Console.WriteLine($"{goals.Count} goals, {missed} missed");
        return missed == 0 ? 0 : 1;
    }

    sealed record Goal(string Name, double Figure, double AtLeast = 0, double AtMost = double.MaxValue)
    {
        /// <summary>
        /// Both bounds are inclusive, and a figure that is not a number fails them.
        /// </summary>
        public bool IsMet => Figure >= AtLeast && Figure <= AtMost;
    }
}
