/*
 * Checks tables that live inside the value of a row, in numbered slots of 64 bytes, and that can
 * hold further tables in their own rows. InsertTable gives a handle that writes and SelectTable
 * one that reads; both work only as long as their transaction does, and writes reach others with
 * its commit. The first tests pin down single rules such as growth, visibility, rollback and
 * closing. The last one mixes random operations on two levels and compares the result with a flat
 * map of paths.
 */
using static Vorbix.VorbixConfiguration;

namespace Vorbix.Tests;

public sealed class NestedTableTests : IDisposable
{
    readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_slot_grows_the_value_and_its_rows_survive_a_restart()
    {
        byte[] value = [.. Enumerable.Repeat((byte)7, 100)];
        rig.Commit(transaction =>
        {
            transaction.Insert("t", "row", value);
            // Reading a slot that was never written gives an empty table and does not fail.
            Assert.Equal("", Rows(transaction.SelectTable("t", "row", 1)));
            transaction.InsertTable("t", "row", 3).Insert("a", "1").GetTable("deep", 1).Insert("b", "2");
        });
        rig.Restart();

        using var reader = rig.Begin();
        var row = reader.Select<string, byte[]>("t", "row");
        // Slot 3 ends at 4 * 64 = 256, so the value grows from 100 bytes to that. Bytes 100 to 191
        // are filled with zeros, and the root of the table takes the last 64.
        Assert.Equal(256, row.Value.Length);
        Assert.Equal([.. value, .. new byte[92]], row.Value[..192]);
        Assert.Equal("1", row.GetTable(3).Select<string, string>("a").Value);
        // "deep" sorts after "a", so Max finds the row that holds the inner table.
        Assert.Equal("b=2", Rows(row.GetTable(3).Max<string, byte[]>().GetTable(1)));
    }

    [Fact]
    public void Only_a_write_handle_writes_and_only_while_its_transaction_lasts()
    {
        var transaction = rig.Begin();
        var writer = transaction.InsertTable("t", "row", 0).Insert("a", "1");

        Failure.Says("use InsertTable", () => transaction.SelectTable("t", "row", 0).Insert("b", "2"));
        Failure.Says("use InsertTable", () => transaction.Max<string, byte[]>("t").GetTable(0).RemoveAllKeys());
        // The row "other" does not exist, so this write through a read handle is ignored, unlike
        // the two above, which are refused.
        Assert.Equal("", Rows(transaction.SelectTable("t", "other", 0).Insert("b", "2")));
        // At 64 bytes a slot, slot 1 << 26 would start at byte 2^32, beyond what a uint can count.
        Assert.Throws<ArgumentOutOfRangeException>(() => transaction.InsertTable("t", "row", 1 << 26));

        // A second transaction on the same thread ends the first one, and the handles of the first
        // die with it.
        using var newer = rig.Begin();
        newer.Put("t", "x=1");
        Failure.Says("doesn't exist anymore", () => writer.Insert("b", "2"));
    }

    [Fact]
    public void Others_see_each_commit_and_nothing_before_it_even_when_the_value_moves()
    {
        rig.Commit(transaction => transaction.InsertTable("t", "row", 0).Insert("a", "1"));
        using var other = new OtherThread();
        // The reader needs its own thread, because a new transaction on this one would end it. It
        // keeps this one handle through both commits.
        var reader = other.Do(() => rig.Begin().SelectTable("t", "row", 0));
        using var transaction = rig.Begin();
        var writer = transaction.InsertTable("t", "row", 0);

        writer.Insert("a", "2").Insert("b", "3");
        // Slot 5 needs 384 bytes where the row had 64, so the value has to move while the reader
        // still holds a handle to it.
        transaction.InsertTable("t", "row", 5);
        Assert.Equal(("a=2 b=3", "a=1", "a=1"), (Rows(writer), Rows(writer, true), other.Do(() => Rows(reader))));
        Assert.Equal("1", other.Do(() => reader.Select<string, string>("a").Value));

        transaction.Commit();
        // This removal is still uncommitted when the next two lines look, so the reader must go on
        // finding "a" with its value from the last commit.
        writer.RemoveKey("a");
        Assert.Equal(("b=3", "a=2 b=3"), (Rows(writer), other.Do(() => Rows(reader))));
        Assert.Equal("2", other.Do(() => reader.Select<string, string>("a").Value));

        transaction.Commit();
        Assert.Equal("b=3", other.Do(() => Rows(reader)));
        Assert.False(other.Do(() => reader.Select<string, string>("a").Exists));
    }

    [Fact]
    public void A_replaced_value_is_never_overwritten_by_the_root_of_a_table_it_used_to_hold()
    {
        var value = new byte[60];
        using var transaction = rig.Begin();
        var table = transaction.InsertTable("t", "row", 0).Insert("a", "1");

        // The row exists, so this insert changes nothing and the table in it lives on.
        transaction.Insert("t", "row", value, out _, out _, dontUpdateIfExists: true);
        Assert.Equal("a=1", Rows(table));
        transaction.Insert("t", "row", value);
        // The handle's slot is gone by now. If this write still put a root into the row at the
        // commit, it would damage the 60 bytes of the new value.
        table.Insert("b", "2");
        transaction.Commit();

        Assert.Equal("", Rows(table));
        Assert.Equal(value, transaction.Select<string, byte[]>("t", "row").Value);
    }

    [Fact]
    public void A_failed_write_rolls_back_the_whole_table_and_a_recreation_ends_its_handles()
    {
        using var transaction = rig.Begin();
        var table = transaction.InsertTable("t", "row", 0).Insert("a", "1");
        transaction.Commit();

        table.Insert("a", "2").Insert("b", "3");
        // The failure undoes the pending writes to "a" and "b" as well, so the commit after it has
        // nothing to store and "a" is back at 1.
        Failure.Says("Key is too long", () => table.Insert(new byte[70_000], "4"));
        transaction.Commit();
        Assert.Equal("a=1", Rows(table));

        transaction.RemoveAllKeys("t", withFileRecreation: true);
        Assert.Throws<TableNotOperableException>(() => table.Count());
    }

    [Fact]
    public void Closing_a_handle_twice_leaves_the_other_one_working()
    {
        rig.Commit(transaction => transaction.InsertTable("t", "row", 0));
        using var transaction = rig.Begin();
        var (first, second) = (transaction.InsertTable("t", "row", 0), transaction.InsertTable("t", "row", 0));

        first.Dispose();
        // The second call must have no effect, as it would otherwise close the slot that the
        // second handle still uses.
        first.Dispose();

        Assert.Equal("a=1", Rows(second.Insert("a", "1")));
    }

    [Fact]
    public void Forbidding_overwrites_holds_for_every_handle_on_the_slot()
    {
        using var transaction = rig.Begin();
        var first = transaction.InsertTable("t", "row", 0).Insert("a", "1", out var link);
        transaction.Commit();

        first.Technical_SetTable_OverwriteIsNotAllowed();
        transaction.InsertTable("t", "row", 0).Insert("a", "2");

        // The link keeps pointing to the old bytes and still reads 1, while the key leads to the
        // new value. The ban was set through one handle and the update came through another.
        Assert.Equal(("1", "a=2"), (first.SelectDirect<string, string>(link).Value, Rows(first)));
    }

    [Fact]
    public void Neither_a_readers_failed_opening_nor_a_null_key_undoes_the_writers_work()
    {
        rig.Commit(transaction => transaction.InsertTable("t", "row", 0));
        using var other = new OtherThread();
        using var writer = rig.Begin();
        var table = writer.InsertTable("t", "row", 0).Insert("a", "1");

        // The opening fails on the other thread while this one has uncommitted work. The call at
        // the end waits for that failure, so it is sure to come before the commit.
        var failure = other.Start(() => rig.Commit(reader => reader.SelectTable("t", "row", uint.MaxValue)))();
        writer.Insert<string?, string>("t", null, "nothing");
        writer.RemoveKey<string?>("t", null);
        writer.Commit();

        // Without a real failure the test would prove nothing.
        Assert.NotNull(failure);
        Assert.Equal("a=1", Rows(table, committed: true));
    }

    /// <summary>
    /// The model is a flat map whose keys are paths: "r1/0/" is slot 0 of row r1, "r1/0/k2" a row in it, and
    /// "r1/0/r0/2/" a slot one level deeper.
    /// </summary>
    [Theory]
    [InlineData(eStorage.DISK)]
    [InlineData(eStorage.MEMORY)]
    public void Random_operations_on_two_levels_agree_with_a_model(eStorage storage)
    {
        using var engine = new EngineRig(storage);
        // A fixed seed makes a failing run repeatable.
        var random = new Random(11);
        SortedDictionary<string, string> committed = new(StringComparer.Ordinal), model = new(StringComparer.Ordinal);
        // Write handles that stay open across steps, by path, so that old handles are tested as
        // well as fresh ones.
        Dictionary<string, NestedTable> kept = [];
        var transaction = Begin(engine);
        string Row() => $"r{random.Next(3)}/";
        string Slot() => $"{Row()}{random.Next(3)}/";

        // Open handles follow their row just as its keys do, so both maps are moved together.
        void Move(string from, string? to)
        {
            MoveKeys(model, from, to);
            MoveKeys(kept, from, to);
        }

        for (var step = 0; step < 6000; step++)
        {
            var (top, row, newRow, key) = (Slot(), Row(), Row(), $"k{random.Next(12)}");
            // Half of the steps work one level deeper: "r1/0/" with "r0/2/" becomes "r1/0/r0/2/".
            var path = random.Next(2) == 0 ? top : top + Slot();
            switch (random.Next(100))
            {
                case < 45:
                    var table = kept.GetValueOrDefault(path) ?? Open(transaction, path, write: true);
                    table.Insert(key, model[path + key] = new string('v', random.Next(9)));
                    if (random.Next(2) == 0)
                        kept[path] = table;
                    else if (!kept.ContainsKey(path))
                        table.Dispose();
                    break;
                case < 55:
                    Open(transaction, path, write: true).RemoveKey(key);
                    model.Remove(path + key);
                    break;
                case < 57:
                    // Cuts "r1/" down to the key "r1". Everything in the slots of that row goes
                    // with it.
                    transaction.RemoveKey("t", row[..2]);
                    Move(row, null);
                    break;
                case < 59:
                    // Replacing the value of an inner row ends the tables in it, so the keys below
                    // that path leave the model.
                    Open(transaction, top, write: true).Insert(row[..2], Array.Empty<byte>());
                    Move(top + row, null);
                    break;
                // If both names are equal, the guard sends the step on to the InsertPart case.
                case < 63 when row != newRow:
                    transaction.ChangeKey("t", row[..2], newRow[..2], out _, out var wasChanged);
                    // A row can exist without any key in the model, so the engine says whether the
                    // rename happened. If not, the prefix "nothing" matches no path and nothing
                    // moves.
                    Move(wasChanged ? row : "nothing", wasChanged ? newRow : null);
                    break;
                case < 66:
                    // Slots 0 to 2 end at byte 192, so text from byte 200 on leaves the tables
                    // alone. It makes the value longer as the steps go on, which forces it to
                    // move.
                    transaction.InsertPart("t", row[..2], "tail", (uint)(200 + step));
                    break;
                case < 72:
                    transaction.Commit();
                    committed = new(model, StringComparer.Ordinal);
                    break;
                case < 75:
                    // Sometimes the transaction is replaced instead of only rolled back;
                    // uncommitted work has to be lost either way.
                    if (random.Next(3) == 0)
                        transaction = Begin(engine);
                    transaction.Rollback();
                    model = new(committed, StringComparer.Ordinal);
                    // Handles of a replaced transaction are dead, and after a rollback the paths
                    // may no longer fit, since renames were undone.
                    kept.Clear();
                    break;
                default:
                    // Keys start with k and inner rows with r, so this leaves out what lies in
                    // deeper slots.
                    var expected = model.Where(pair => pair.Key.StartsWith(path + "k"))
                        .Select(pair => $"{pair.Key[path.Length..]}={pair.Value}");
                    var rows = (kept.GetValueOrDefault(path) ?? Open(transaction, path, write: false))
                        .SelectForwardStartsWith<string, string>("k");
                    Assert.Equal(expected, rows.Select(found => $"{found.Key}={found.Value}"));
                    break;
            }
        }
    }

    /// <summary>
    /// Restarts only the disk engine, as data held in memory would not outlast it.
    /// </summary>
    static Transaction Begin(EngineRig engine)
    {
        if (engine.Configuration.Storage == eStorage.DISK)
            engine.Restart();
        return engine.Begin();
    }

    static NestedTable Open(Transaction transaction, string path, bool write)
    {
        var parts = path.Split('/');
        var top = write
            ? transaction.InsertTable("t", parts[0], uint.Parse(parts[1]))
            : transaction.SelectTable("t", parts[0], uint.Parse(parts[1]));
        // "r1/0/" splits into three parts and "r1/0/r0/2/" into five, the last one being empty.
        if (parts.Length < 4)
            return top;
        // The outer handle is closed at once, and the inner one has to work without it.
        using (top)
            return top.GetTable(parts[2], uint.Parse(parts[3]));
    }

    /// <summary>
    /// Renames a prefix, or removes it when to is null. Keys already under the new prefix go too,
    /// because the renamed row replaces the old one: from "r1/" to "r2/", "r1/0/k2" becomes
    /// "r2/0/k2" and other keys under "r2/" vanish. The pairs are copied first, since the map
    /// changes meanwhile.
    /// </summary>
    static void MoveKeys<T>(IDictionary<string, T> map, string from, string? to)
    {
        var moved = map.Where(pair => pair.Key.StartsWith(from)).ToList();
        foreach (var key in map.Keys.Where(key => key.StartsWith(from) || key.StartsWith(to ?? from)).ToList())
            map.Remove(key);
        foreach (var (key, value) in moved.Where(_ => to is not null))
            map[to + key[from.Length..]] = value;
    }

    static string Rows(NestedTable table, bool committed = false) =>
        string.Join(' ', table.SelectForward<string, string>(committed).Select(row => $"{row.Key}={row.Value}"));
}
