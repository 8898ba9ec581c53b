/*
 * Fills a temporary folder with made-up memories, closes the tables, opens them anew and times one
 * search after another on the reopened ones. One seeded sampler makes first the stored vectors and
 * then the queries, so both gather round the same topics.
 */
using System.Diagnostics;
using Prindle.Chat;

namespace Prindle.Dev;

/// <summary>Times the search of one chat turn, through the chat's own tables on disk.</summary>
static class MemorySearch
{
    const int Topics = 30, Sought = 3, Searches = 200, Batch = 100;

    /// <returns>The milliseconds within which 95 searches in 100 end.</returns>
    public static double Measure(int memories)
    {
        var sample = VectorRecall.Sampler(ChatProtocol.Dimensions, Topics);
        var folder = Directory.CreateTempSubdirectory("prindle-memories-");
        try
        {
            using (var writer = new MemoryTables(folder.FullName))
            {
                // The last batch may be smaller, as Chunk hands over what is left.
                foreach (int[] numbers in Enumerable.Range(1, memories).Chunk(Batch))
                    writer.Add(numbers.Select(number => (new MemoryItem("user", $"I counted {number}"), sample())));
            }

            using var tables = new MemoryTables(folder.FullName);
            // Index 200 * 95 / 100 = 190 of the ascending times, so 190 searches took no longer
            // and nine follow it.
            return Enumerable.Range(0, Searches).Select(_ => Time(tables, sample())).Order()
                .ElementAt(Searches * 95 / 100);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double Time(MemoryTables tables, double[] query)
    {
        long start = Stopwatch.GetTimestamp();
        return tables.Near(query, Sought).Count >= Sought
            ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
            : throw new InvalidOperationException("The search found too few memories.");
    }
}
