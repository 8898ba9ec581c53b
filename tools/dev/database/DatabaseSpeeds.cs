using System.Diagnostics;

namespace Prindle.Dev;

/// <summary>What one database did in a second: rows inserted, looked up and scanned, and one-row commits.</summary>
readonly record struct DatabaseSpeeds(double Inserts, double Reads, double Scans, double Commits)
{
    public const string Heading = "per second                 inserts       reads  scanned rows   commits";

    const int ValueSize = 100, OneRowCommits = 300;

    /// <summary>Fills a new database in key order, reads it at random, scans it, and adds single rows.</summary>
    public static DatabaseSpeeds Measure(Func<string, IContender> open, int rows)
    {
        var folder = Directory.CreateTempSubdirectory("prindle-bench");
        try
        {
            using var database = open(folder.FullName);
            return Measure(database, rows);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Other work on the machine can only slow a run down, so the best of each is the truest.</summary>
    public DatabaseSpeeds BestWith(DatabaseSpeeds other) => new(
        Math.Max(Inserts, other.Inserts), Math.Max(Reads, other.Reads),
        Math.Max(Scans, other.Scans), Math.Max(Commits, other.Commits));

    public string Row(string name) => $"{name,-22}{Inserts,12:N0}{Reads,12:N0}{Scans,14:N0}{Commits,10:N0}";

    static DatabaseSpeeds Measure(IContender database, int rows)
    {
        var random = new Random(1);
        var value = new byte[ValueSize];
        random.NextBytes(value);
        var keys = Enumerable.Range(0, rows).Select(key => (long)key);

        void ExpectAllValues(long bytesRead)
        {
            if (bytesRead != (long)rows * ValueSize)
                throw new InvalidDataException($"{database.GetType().Name} read {bytesRead} bytes from {rows} rows.");
        }

        return new DatabaseSpeeds(
            PerSecond(rows, () => database.Insert(keys, value)),
            PerSecond(rows, () => ExpectAllValues(database.Read(keys.Select(_ => random.NextInt64(rows))))),
            PerSecond(rows, () => ExpectAllValues(database.Scan())),
            PerSecond(OneRowCommits, () =>
            {
                for (var i = 0; i < OneRowCommits; i++)
                    database.Insert([rows + i], value);
            }));
    }

    static double PerSecond(int count, Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return count / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
