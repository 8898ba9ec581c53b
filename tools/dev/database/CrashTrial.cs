/*
 * Starts a writer process on one folder, kills it at a random moment and compares the database
 * with a model built in memory. Run alternates KillWriter, which collects the commit numbers that
 * the writer printed, with Check, which replays the workload up to the last stored commit and
 * compares each table. The numbers and the model carry over from writer to writer, since all of
 * them continue the same database.
 */
using System.Diagnostics;
using Vorbix;

namespace Prindle.Dev;

/// <summary>
/// One database whose writer is started and killed again and again. Afterwards it must hold every commit that had
/// returned, and exactly the rows of some whole number of commits.
/// </summary>
sealed class CrashTrial(string[] writerArguments, int rounds)
{
    const int LongestLifeMilliseconds = 60;

    readonly string folder = Directory.CreateTempSubdirectory("prindle-crash").FullName;
    /// <summary>
    /// Sorted by table and then key, to match the order in which Check reads the rows. Values are
    /// kept as text because byte arrays would compare by reference.
    /// </summary>
    readonly SortedDictionary<(string Table, int Key), string> expected = [];
    TimeSpan timeToFirstCommit;
    int acknowledged;

    public int Kills { get; private set; }

    /// <summary>Kills that left a table with overwrites to undo or to confirm: those that test the most.</summary>
    public int KillsWithUndoPending { get; private set; }

    public int Commits { get; private set; }

    public string? Failure { get; private set; }

    public void Run()
    {
        try
        {
            while (Kills < rounds)
            {
                // Now and then the wreck is left to the next writer, which is killed as it starts and recovers.
                KillWriter(whileStarting: false);
                // A pass can make two kills, so the count is tested again to keep to the requested
                // rounds.
                if (Kills < rounds && Random.Shared.Next(5) == 0)
                    KillWriter(whileStarting: true);
                Check();
            }
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception failure)
        {
            Failure = $"After kill {Kills}, in {folder}: {failure}";
        }
    }

    void KillWriter(bool whileStarting)
    {
        using var writer = StartWriter();
        var life = Stopwatch.StartNew();
        if (!whileStarting)
        {
            Acknowledge(writer.StandardOutput.ReadLine());
            timeToFirstCommit = life.Elapsed;
        }
        // A starting writer is killed within the time that the last one needed to its first
        // commit, which is why a normal kill must come first. Otherwise a draw of 0.5 gives 30 ms
        // after that commit.
        var longestLife = whileStarting ? timeToFirstCommit : TimeSpan.FromMilliseconds(LongestLifeMilliseconds);
        if (writer.WaitForExit(longestLife * Random.Shared.NextDouble()))
            throw new InvalidOperationException("The writer ended by itself.");
        writer.Kill();
        writer.WaitForExit();
        // Numbers still in the pipe belong to commits that returned before the kill, so they count
        // too.
        while (writer.StandardOutput.ReadLine() is { } line)
            Acknowledge(line);

        Kills++;
        // Looks at the files before Check or another writer opens the database; several matching
        // files still count as one kill.
        if (Directory.GetFiles(folder, "1*.rhp").Select(File.ReadAllBytes).Any(HoldsUndoLength))
            KillsWithUndoPending++;
    }

    static bool HoldsUndoLength(byte[] helperFile) => helperFile.Length > 0 && helperFile.To_Int64_BigEndian() != 0;

    Process StartWriter() => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(CrashTrial).Assembly.Location, .. writerArguments, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    void Acknowledge(string? line) =>
        acknowledged = int.Parse(line ?? throw new InvalidOperationException("The writer never committed."));

    void Check()
    {
        using var engine = new VorbixEngine(folder);
        using var transaction = engine.GetTransaction();
        var latest = CrashWorkload.LatestCommit(transaction);
        // The last commit may be newer than the last number, if the kill fell between committing
        // and printing: with 41 acknowledged, 42 passes and 40 fails.
        if (latest < acknowledged)
            throw new InvalidDataException($"Commit {acknowledged} had returned, but the last one there is {latest}.");

        // Replays only what is new: from 40 to 42 it applies commits 41 and 42.
        while (Commits < latest)
            Expect(++Commits);
        foreach (var table in CrashWorkload.Tables)
        {
            var rows = expected.Where(row => row.Key.Table == table).Select(row => (row.Key.Key, row.Value)).ToList();
            var stored = transaction.SelectForward<int, byte[]>(table)
                .Select(row => (row.Key, row.Value.ToBytesString()));
            if (transaction.Count(table) != (ulong)rows.Count || !stored.SequenceEqual(rows))
                throw new InvalidDataException($"The table {table} is not as commit {latest} left it.");
        }
    }

    void Expect(int commit)
    {
        foreach (var (table, key, value) in CrashWorkload.ChangesOf(commit))
        {
            // A null value is a deletion.
            if (value is null)
                expected.Remove((table, key));
            else
                expected[(table, key)] = value.ToBytesString();
        }
    }
}
