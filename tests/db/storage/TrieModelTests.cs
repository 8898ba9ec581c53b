/*
 * Runs random operations on a table and on a sorted map side by side and demands the same answers.
 * WriteAtRandom makes each change in the table and in written; EndAtRandom ends the transaction
 * and copies written to committed, or committed back to written. Between the two, ReadsAgree
 * compares lookups and walks with the map that belongs to each view. The seed is fixed, so a
 * failure can be repeated, but one more or one less random draw changes all that follow.
 */
using Vorbix.Storage;
using static Vorbix.VorbixConfiguration;
using Model = System.Collections.Immutable.ImmutableSortedDictionary<byte[], byte[]?>;

namespace Vorbix.Tests;

public sealed class TrieModelTests
{
    /// <summary>Few key bytes, the extremes among them, so that keys collide and are prefixes of one another.</summary>
    static readonly byte[] Alphabet = [0, 1, 2, 0x7F, 0x80, 0xFF];

    static readonly IComparer<byte[]> Order = ByteArrayComparer.Instance;

    readonly Random random = new(20261);
    /// <summary>
    /// The maps are immutable, so assigning one to the other takes a snapshot.
    /// </summary>
    Model written = Model.Empty.WithComparers(Order), committed = Model.Empty.WithComparers(Order);

    [Theory]
    [InlineData(eStorage.DISK)]
    [InlineData(eStorage.MEMORY)]
    [InlineData(eStorage.RemoteInstance)]
    public void Random_operations_agree_with_a_sorted_map_in_both_views(eStorage storage)
    {
        using var rig = new TableRig(storage);
        var table = rig.Open();
        for (var round = 0; round < 90; round++)
        {
            // The long rounds overflow the buffer of overwrites, so that the journal is used before the commit.
            table.OverWriteIsAllowed = random.Next(8) > 0;
            for (var writes = round % 15 == 14 ? 3000 : random.Next(40); writes > 0; writes--)
                WriteAtRandom(table);

            var isPrepared = random.Next(3) == 0;
            if (isPrepared)
                table.ITRCommit();
            ReadsAgree(table, written, useCache: false);
            // A commit that is only prepared must not show in this view yet.
            ReadsAgree(table, committed, useCache: true);
            table = EndAtRandom(rig, table, isPrepared);
        }
    }

    void WriteAtRandom(LTrie table)
    {
        var key = Key();
        var existed = written.TryGetValue(key, out var old);
        // Of 1000 draws 600 add, 150 write part of a value, 170 remove and 79 change a key; the
        // last one clears the table one time in eight and otherwise does nothing.
        switch (random.Next(1000))
        {
            case < 600:
                var (value, keepOld) = (random.Next(12) == 0 ? null : Value(), random.Next(6) == 0);
                table.Add(key, value, out var wasUpdated, keepOld);
                Assert.Equal(existed, wasUpdated);
                // With keepOld an existing row stays as it was, though wasUpdated is still true.
                written = existed && keepOld ? written : written.SetItem(key, value);
                break;
            case < 750:
                var (part, start) = (Value(), random.Next(30));
                // A gap is filled with zeros and a longer old value keeps its tail: 3 old bytes
                // and 2 new ones at 5 make 7, with zeros at 3 and 4.
                var whole = new byte[Math.Max(old?.Length ?? 0, start + part.Length)];
                old?.CopyTo(whole, 0);
                part.CopyTo(whole, start);
                table.AddPartially(key, part, (uint)start, out var valueStart);
                Assert.Equal(whole, table.Storage.Table_Read(useCache: false, valueStart, whole.Length));
                written = written.SetItem(key, whole);
                break;
            case < 920:
                table.Remove(key, out var wasRemoved, retrieveDeletedValue: true, out var deleted);
                // A missing row and a null value look the same in Show, so existence is compared
                // as well.
                Assert.Equal((existed, Show(key, old)), (wasRemoved, Show(key, deleted)));
                written = written.Remove(key);
                break;
            case < 999:
                var newKey = Key();
                table.ChangeKey(key, newKey, out _, out var wasChanged);
                Assert.Equal(existed, wasChanged);
                // Removing first keeps the row when both keys are equal; setting replaces a row
                // that already has the new key.
                written = existed ? written.Remove(key).SetItem(newKey, old) : written;
                break;
            case 999 when random.Next(8) == 0:
                var recreate = random.Next(2) == 0;
                table.RemoveAll(recreate);
                written = written.Clear();
                // Recreating the file takes effect at once, so a later rollback does not bring the
                // rows back.
                committed = recreate ? written : committed;
                break;
        }
    }

    LTrie EndAtRandom(TableRig rig, LTrie table, bool isPrepared)
    {
        // Choices 2 to 5 commit, 1 rolls back, and 0 closes the table without a commit and opens
        // it again. A memory table rolls back on 0 too.
        var choice = random.Next(6);
        if (choice > 1)
        {
            (isPrepared ? table.ITRCommitFinished : (Action)table.Commit)();
            committed = written;
            return table;
        }

        // This holds for a prepared commit as well: reopening has to undo it.
        written = committed;
        if (choice == 0 && rig.Configuration.Storage != eStorage.MEMORY)
        {
            table.Dispose();
            return rig.Open();
        }

        (isPrepared ? table.ITRRollBack : (Action)table.RollBack)();
        return table;
    }

    void ReadsAgree(LTrie table, Model model, bool useCache)
    {
        var lazy = random.Next(2) == 0;
        var root = useCache ? table.GetTrieReadNode(out _) : null;
        var (from, to, skip) = (Key(minLength: 1), Key(), random.Next(4));
        var (withFrom, withTo) = (random.Next(2) == 0, random.Next(2) == 0);
        var (up, down) = (model.Keys.ToList(), model.Keys.Reverse().ToList());
        // The longest beginning of from that some key shares, or 0 when the model is empty.
        var closest = up.Select(key => key.AsSpan().CommonPrefixLength(from)).DefaultIfEmpty().Max();
        bool Above(byte[] key, byte[] bound, bool orAt) => Order.Compare(key, bound) > (orAt ? -1 : 0);
        bool Below(byte[] key, byte[] bound, bool orAt) => Above(bound, key, orAt);
        // A shared length of 0 must give no rows, although every key starts with the empty prefix.
        bool Under(byte[] key, int length) => length > 0 && key.AsSpan().StartsWith(from.AsSpan(0, length));
        // Joining the rows into one string makes their order count. A lookup that misses gives a
        // row that does not exist, which is left out.
        void Same(IEnumerable<byte[]> keys, params IEnumerable<LTrieRow> rows) => Assert.Equal(
            string.Concat(keys.Select(key => Show(key, model[key]))),
            string.Concat(rows.Where(row => row.Exists).Select(row => Show(row.Key, row.GetFullValue(useCache)))));

        Assert.Equal((ulong)model.Count, table.Count(root));
        Same(up, up.Select(key => table.GetKey(key, root, lazy)));
        Same(up.Where(from.SequenceEqual), table.GetKey(from, useCache, lazy));
        Same(up, table.IterateForward(root, lazy));
        Same(down, table.IterateBackward(root, lazy));
        Same(up.Take(1), table.IterateForwardForMinimal(root, lazy));
        Same(down.Take(1), table.IterateBackwardForMaximal(root, lazy));
        Same(up.Skip(skip), table.IterateForwardSkip((ulong)skip, root, lazy));
        Same(down.Skip(skip), table.IterateBackwardSkip((ulong)skip, root, lazy));
        Same(up.Where(k => Above(k, from, withFrom)), table.IterateForwardStartFrom(from, withFrom, root, lazy));
        Same(down.Where(k => Below(k, from, withFrom)), table.IterateBackwardStartFrom(from, withFrom, root, lazy));
        // The bounds are drawn independently, so some ranges are upside down and must come back
        // empty.
        Same(up.Where(k => Above(k, from, withFrom) && Below(k, to, withTo)),
            table.IterateForwardFromTo(from, to, withFrom, withTo, root, lazy));
        Same(down.Where(k => Below(k, from, withFrom) && Above(k, to, withTo)),
            table.IterateBackwardFromTo(from, to, withFrom, withTo, root, lazy));
        // The row at from itself is left out before the skipping starts.
        Same(up.Where(k => Above(k, from, false)).Skip(skip),
            table.IterateForwardSkipFrom(from, (ulong)skip, root, lazy));
        Same(down.Where(k => Below(k, from, false)).Skip(skip),
            table.IterateBackwardSkipFrom(from, (ulong)skip, root, lazy));
        Same(up.Where(k => Under(k, from.Length)), table.IterateForwardStartsWith(from, root, lazy));
        Same(down.Where(k => Under(k, from.Length)), table.IterateBackwardStartsWith(from, root, lazy));
        Same(up.Where(k => Under(k, closest)), table.IterateForwardStartsWithClosestToPrefix(from, root, lazy));
        Same(down.Where(k => Under(k, closest)), table.IterateBackwardStartsWithClosestToPrefix(from, root, lazy));
    }

    byte[] Key(int minLength = 0) => random.GetItems(Alphabet, random.Next(minLength, 6));

    byte[] Value()
    {
        // One value in forty may run to 2999 bytes, the others to 23; either kind may be empty.
        var value = new byte[random.Next(40) == 0 ? random.Next(3000) : random.Next(24)];
        random.NextBytes(value);
        return value;
    }

    static string Show(byte[] key, byte[]? value) =>
        $"{Convert.ToHexString(key)}={(value is null ? "null" : Convert.ToHexString(value))} ";
}
