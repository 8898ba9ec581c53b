/*
 * Compares the methods that read ranges of rows with plain queries over a sorted map. The random
 * test keeps two maps, one with the transaction's own writes and one with what was last committed,
 * and checks the readers against both after each batch. Write changes table and map alike, and
 * CheckReaders derives each expected sequence from the map, forwards and backwards. The other
 * tests cover merging several tables and the moment at which a sequence does its work.
 */
using static Vorbix.VorbixConfiguration;

namespace Vorbix.Tests;

public sealed class RangeTests
{
    [Theory]
    [InlineData(eStorage.DISK)]
    [InlineData(eStorage.MEMORY)]
    [InlineData(eStorage.RemoteInstance)]
    public void Random_work_agrees_with_a_sorted_model_through_every_reader(eStorage storage)
    {
        // Each storage has its own fixed sequence, so a failure can be repeated.
        var random = new Random((int)storage);
        using var db = new EngineRig(storage);
        // Ordinal comparison matches the order in which the engine keeps text keys.
        var committed = new SortedDictionary<string, int>(StringComparer.Ordinal);
        for (var session = 0; session < 25; session++)
        {
            using (var t = db.Begin())
            {
                t.ValuesLazyLoadingIsOn = random.Next(2) == 0;
                var own = new SortedDictionary<string, int>(committed, StringComparer.Ordinal);
                for (var batch = 0; batch < 4; batch++)
                {
                    for (var write = 0; write < 15; write++)
                        Write(t, own, random);
                    CheckReaders(t, own, asForRead: false, random);
                    // The same transaction must also be able to read past its own changes and see
                    // only the committed rows.
                    CheckReaders(t, committed, asForRead: true, random);

                    // A 2 leaves the batch pending, so the next one builds on it. After the last
                    // batch such work is lost with the transaction, which is why the next session
                    // starts from committed.
                    var ending = random.Next(3);
                    if (ending == 0)
                        t.Commit();
                    else if (ending == 1)
                        t.Rollback();
                    // Both maps are copied and not shared, or later writes to one would show up in
                    // the other.
                    committed = ending == 0 ? new(own, StringComparer.Ordinal) : committed;
                    own = ending == 1 ? new(committed, StringComparer.Ordinal) : own;
                }
            }
            // Done after the transaction has ended. The memory engine is left out because it would
            // lose its rows.
            if (storage != eStorage.MEMORY && session % 3 == 0)
                db.Restart();
        }
    }

    [Fact]
    public void Several_tables_merge_into_one_order_with_ties_in_the_order_of_the_tables()
    {
        using var db = new EngineRig(eStorage.MEMORY);
        using var t = db.Begin();
        t.SynchronizeTables("*");
        // A row without "=" has its key as its value too.
        t.Put("A", "1 3 5");
        t.Put("B", "2 3 6");
        t.Put("C", "22");
        HashSet<string> tables = ["A", "missing", "B"];

        // The end is excluded, so 6B is left out, and the unknown table adds nothing. Both 3s
        // appear, A before B, and that holds backwards as well.
        Assert.Equal("1A 2B 3A 3B 5A",
            t.Multi_SelectForwardFromTo<string, string>(tables, "1", true, "6", false).Keys());
        Assert.Equal("6B 5A 3A 3B 2B",
            t.Multi_SelectBackwardFromTo<string, string>(tables, "6", true, "2", true).Keys());
        // C has a key of two characters where A has one, and the merge fails on that, but not
        // before Keys() reads it.
        var mixed = t.Multi_SelectForwardFromTo<string, string>(["A", "C"], "1", true, "6", true);
        Failure.Says("Unknown mistake occured", () => mixed.Keys());
    }

    [Fact]
    public void A_sequence_does_nothing_until_it_is_advanced_and_starts_afresh_each_time()
    {
        using var db = new EngineRig(eStorage.MEMORY);
        using var t = db.Begin();
        var rows = t.SelectForward<string, string>("t");
        // A bool cannot be a key, yet this goes unnoticed while the table has no rows.
        var unsupported = t.SelectForwardStartFrom<bool, int>("t", true, true);
        Assert.Equal(["", ""], [rows.Keys(), unsupported.Keys()]);

        t.Put("t", "a");

        // The same sequence is read again and finds the new row. The table name is empty here, so
        // the text is "a" and not "at".
        Assert.Equal("a", rows.Keys());
        Failure.Says("Unsupported data type", () => unsupported.Keys());
    }

    /// <summary>
    /// One to four letters out of three give just 120 keys, so hits, repeats and common beginnings
    /// are frequent.
    /// </summary>
    static string AnyKey(Random random) => new(random.GetItems<char>("abc", random.Next(1, 5)));

    static void Write(Transaction t, SortedDictionary<string, int> model, Random random)
    {
        var (key, other, kind) = (AnyKey(random), AnyKey(random), random.Next(10));
        if (kind < 5)
        {
            t.Insert("t", key, model[key] = random.Next());
        }
        else if (kind < 9)
        {
            t.RemoveKey("t", key, out var wasRemoved);
            Assert.Equal(model.Remove(key), wasRemoved);
        }
        else
        {
            // A key that is not there changes nothing, and an existing row under the new key is
            // overwritten.
            t.ChangeKey("t", key, other);
            if (model.Remove(key, out var value))
                model[other] = value;
        }
    }

    static void CheckReaders(Transaction t, SortedDictionary<string, int> model, bool asForRead, Random random)
    {
        var (key, stop, skip) = (AnyKey(random), AnyKey(random), random.Next(4));
        var (withKey, withStop) = (random.Next(2) == 0, random.Next(2) == 0);
        // The longest beginning that key shares with any stored key, or 0 for an empty map. For
        // "abca" with "abb" and "c" stored it is 2, so the rows starting with "ab" are expected.
        var closest = model.Keys.Select(stored => stored.AsSpan().CommonPrefixLength(key)).DefaultIfEmpty().Max();

        foreach (var forward in new[] { true, false })
        {
            var all = forward ? model.Keys.ToList() : [.. model.Keys.Reverse()];
            // "After" follows the reading direction: backwards, "a" comes after "b". orAt decides
            // for equal keys.
            bool IsAfter(string a, string b, bool orAt) => a == b ? orAt : string.CompareOrdinal(a, b) > 0 == forward;
            var range = all.Where(k => IsAfter(k, key, withKey) && IsAfter(stop, k, withStop));

            Check(all,
                t.SelectForward<string, int>("t", asForRead), t.SelectBackward<string, int>("t", asForRead));
            Check(all.Where(k => IsAfter(k, key, withKey)),
                t.SelectForwardStartFrom<string, int>("t", key, withKey, asForRead),
                t.SelectBackwardStartFrom<string, int>("t", key, withKey, asForRead));
            Check(range,
                t.SelectForwardFromTo<string, int>("t", key, withKey, stop, withStop, asForRead),
                t.SelectBackwardFromTo<string, int>("t", key, withKey, stop, withStop, asForRead));
            // Here skip reaches back: up to that many rows just before the start come first. With
            // a, b, c, d stored, reading forwards from c with a skip of 1 begins at b. The start
            // key itself still depends on withKey.
            Check(all.Where(k => IsAfter(key, k, orAt: false)).TakeLast(skip).Concat(range),
                t.SelectForwardFromTo<string, int>("t", key, withKey, stop, withStop, skip, asForRead),
                t.SelectBackwardFromTo<string, int>("t", key, withKey, stop, withStop, skip, asForRead));
            Check(all.Where(k => k.StartsWith(key)),
                t.SelectForwardStartsWith<string, int>("t", key, asForRead),
                t.SelectBackwardStartsWith<string, int>("t", key, asForRead));
            // Without a common first letter nothing is returned, although an empty prefix would
            // match every key.
            Check(all.Where(k => closest > 0 && k.StartsWith(key[..closest])),
                t.SelectForwardStartsWithClosestToPrefix<string, int>("t", key, asForRead),
                t.SelectBackwardStartsWithClosestToPrefix<string, int>("t", key, asForRead));
            Check(all.Skip(skip),
                t.SelectForwardSkip<string, int>("t", (ulong)skip, asForRead),
                t.SelectBackwardSkip<string, int>("t", (ulong)skip, asForRead));
            Check(all.Where(k => IsAfter(k, key, orAt: false)).Skip(skip),
                t.SelectForwardSkipFrom<string, int>("t", key, (ulong)skip, asForRead),
                t.SelectBackwardSkipFrom<string, int>("t", key, (ulong)skip, asForRead));

            // The first twin reads forwards and the second backwards. Sequences are lazy, so the
            // one that is not chosen never runs.
            void Check(IEnumerable<string> keys, params IEnumerable<Row<string, int>>[] twins) => Assert.Equal(
                keys.Select(k => (k, model[k])), twins[forward ? 0 : 1].Select(row => (row.Key, row.Value)));
        }

        // For an absent key both sides give 0.
        Assert.Equal(model.GetValueOrDefault(key), t.Select<string, int>("t", key, asForRead).Value);
    }
}
