using Vorbix;

namespace Prindle.Dev;

/// <summary>
/// An endless, numbered series of commits, to one table or to several. What each changes follows from its number
/// alone, so whoever knows how far a writer came knows every row that must be there.
/// </summary>
static class CrashWorkload
{
    /// <summary>The row in which a table keeps the number of its latest commit.</summary>
    const int StampKey = -1;

    const int Keys = 2000, LongestValue = 300;

    /// <summary>Every so often a commit outgrows the write buffers, and overwrites before its time.</summary>
    const int LargeCommitEvery = 12, LargeCommitRows = 1500, SmallCommitRows = 20;

    public static readonly string[] Tables = ["memories", "vectors", "names"];

    /// <summary>The changes of one commit, in order. A null value removes the row.</summary>
    public static IEnumerable<(string Table, int Key, byte[]? Value)> ChangesOf(int commit)
    {
        var random = new Random(commit);
        var rows = commit % LargeCommitEvery == 0 ? LargeCommitRows : random.Next(SmallCommitRows);
        foreach (var table in random.GetItems(Tables, random.Next(1, Tables.Length + 1)).Distinct())
        {
            for (var row = 0; row < rows; row++)
            {
                var value = new byte[random.Next(LongestValue)];
                random.NextBytes(value);
                yield return (table, random.Next(Keys), random.Next(5) == 0 ? null : value);
            }
            yield return (table, StampKey, commit.To_4_bytes_array_BigEndian());
        }
    }

    public static int LatestCommit(Transaction transaction) =>
        Tables.Max(table => transaction.Select<int, int>(table, StampKey).Value);

    /// <summary>
    /// Goes on from where the folder stands, printing each commit's number once it has returned. It stops only when its
    /// input closes, so that it never outlives the process that was to kill it.
    /// </summary>
    public static void WriteUntilKilled(string folder)
    {
        var engine = new VorbixEngine(folder);
        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted)
        {
            using var transaction = engine.GetTransaction();
            transaction.SynchronizeTables(Tables);
            var commit = LatestCommit(transaction) + 1;
            foreach (var (table, key, value) in ChangesOf(commit))
            {
                if (value is null)
                    transaction.RemoveKey(table, key);
                else
                    transaction.Insert(table, key, value);
            }
            transaction.Commit();
            Console.WriteLine(commit);
        }
    }
}
