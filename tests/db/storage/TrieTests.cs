/*
 * Tests LTrie with small fixed cases: the bytes a commit leaves, when rows, nodes and data blocks
 * move, the order of walks, and what becomes of rows, walks and transactions after a refusal, a
 * recreation or a restore. Tables are opened through TableRig, on the disk field, which xUnit
 * makes anew for each case, or in memory. Comparing the links and pointers that writes return
 * tells an overwrite in place from a move.
 */
using Vorbix.Storage;
using static Vorbix.Tests.TableText;

namespace Vorbix.Tests;

public sealed class TrieTests
{
    readonly FaultyDisk disk = new();

    [Fact]
    public void The_first_commit_leaves_exactly_the_bytes_of_the_file_format()
    {
        var table = TableRig.Open(disk);
        table.Add([0x41], [0xAA, 0xBB]);
        table.Commit();

        // The root fills 64 bytes: two single bytes, a five-byte link, an eight-byte row count, 18
        // bytes of text and 31 zeros. The row at 0x40 takes 10 bytes, so the node stands at 0x4A,
        // where the root's link points. Its 000C counts the 12 bytes that follow, and its kid 41
        // links to the row at 0x40.
        Assert.Equal(
            [
                .. Hex("01 01 000000004A 0000000000000001"), .. "Vorbix.TableRoot.1"u8, .. new byte[31],
                .. Hex("00 0001 00000002 41 AABB"), .. Hex("000C 0000000000 41 01 0000000040"),
            ],
            disk["1"]);
        // The journal holds the 64 bytes that the commit overwrote at offset 0, which were still
        // zero.
        Assert.Equal([.. Hex("01 0000000000 00000040"), .. new byte[64]], disk["1.rol"]);
        Assert.Equal(Hex("80 00 00 00 00 00 00 00"), disk["1.rhp"]);
    }

    /// <summary>
    /// A header is a flag, the key length, the value length and, with flag 01, the room for the
    /// value. Those four extra bytes come out of the old row: room for 10 becomes room for 6, so a
    /// value of 4 and then 6 stays, while 7 has to move. A null has the length 80000000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10 }, true, "00 0001 0000000A")]
    [InlineData(new[] { 10, 4 }, true, "01 0001 00000004 00000006")]
    [InlineData(new[] { 10, 4, 6 }, true, "01 0001 00000006 00000006")]
    [InlineData(new[] { 10, 7 }, false, "01 0001 00000007 00000007")]
    [InlineData(new[] { 10, 4, 7 }, false, "01 0001 00000007 00000007")]
    [InlineData(new[] { 10, -1 }, true, "01 0001 80000000 00000006")]
    public void A_value_is_rewritten_in_place_while_it_fits(int[] lengths, bool inPlace, string header)
    {
        var table = TableRig.Open(disk);
        var links = lengths.Select(length => table.Add([7], length < 0 ? null : new byte[length])).ToList();

        Assert.Equal(inPlace, links[0].SequenceEqual(links[^1]));
        Assert.Equal(Hex(header), table.Storage.Table_Read(useCache: false, links[^1], Hex(header).Length));
    }

    [Fact]
    public void A_node_moves_only_when_its_kids_outgrow_a_power_of_two()
    {
        var table = TableRig.Open(disk);
        List<int> movedAt = [];
        for (var kids = 1; kids <= 256; kids++)
        {
            // These five bytes of the root link to the top node, so they change when it moves.
            var before = disk["1"][2..7];
            // As 7 is odd, the 256 products give 256 different bytes, out of order.
            table.Add([(byte)(kids * 7)], []);
            table.Commit();
            if (!before.SequenceEqual(disk["1"][2..7]))
                movedAt.Add(kids);
        }

        // The room doubles from 1 to 2, 4, 8 and so on, so the node moves with the first kid
        // beyond each size, up to the 129th.
        Assert.Equal([1, 2, 3, 5, 9, 17, 33, 65, 129], movedAt);
    }

    [Fact]
    public void A_refused_write_takes_the_transaction_with_it_and_loses_no_committed_row()
    {
        var table = TableRig.Open(disk).Put("a=1");
        table.Commit();

        Assert.Throws<ArgumentNullException>(() => table.ChangeKey("a".Bytes(), null));
        // This key is one byte over the limit. The table stays usable after the refusal, so b=2 is
        // taken, only to be lost with the next one.
        var failure = Assert.Throws<VorbixException>(() => table.ChangeKey("a".Bytes(), new byte[65_536]));
        Assert.Equal("Key is too long, maximal key size is: 65535!", failure.Message);
        table.Put("b=2");
        Assert.Throws<VorbixException>(() => table.AddPartially([1], null, 0, out _));
        table.Put("c=3").Commit();

        Assert.Equal("a=1 c=3", table.Rows());
    }

    [Fact]
    public void The_longest_keys_can_part_at_their_last_byte()
    {
        using var rig = new TableRig(VorbixConfiguration.eStorage.MEMORY);
        // One more letter brings each key to 65,535 bytes, the longest allowed.
        var stem = new string('k', 65_534);
        var table = rig.Open().Put($"{stem}a=1 {stem}b=2");
        table.Commit();

        Assert.Equal($"{stem}a=1 {stem}b=2", table.Rows());
    }

    [Fact]
    public void A_walk_goes_on_when_the_row_it_just_gave_is_removed()
    {
        var table = TableRig.Open(disk).Put("a ab abc abd b ba c");
        foreach (var row in table.IterateForward(useCache: false, ValuesLazyLoadingIsOn: true))
            table.Remove(row.Key);

        Assert.Equal("", table.Rows(useCache: false));
    }

    [Fact]
    public void Walks_by_prefix_and_from_a_key_take_the_rows_in_order()
    {
        var table = TableRig.Open(disk).Put("a ab aba abb b");
        table.Add([1, 0x10, 0x50], []);
        table.Add([1, 0x10, 0x60], []);
        var emptied = TableRig.Open(disk, "2").Put("abc abd ax");
        // With both rows gone no key starts with "ab", so the closest prefix to "abz" is "a", and
        // the walk must not stop at the emptied branch.
        emptied.Remove("abc".Bytes());
        emptied.Remove("abd".Bytes());

        Assert.Equal("abb aba ab", Keys(table.IterateBackwardStartsWith("ab".Bytes(), false, true)));
        Assert.Equal("aba abb b", Keys(table.IterateForwardStartFrom("ab".Bytes(), false, false, true)));
        Assert.Equal(
            [[1, 0x10, 0x60], [1, 0x10, 0x50]],
            table.IterateBackwardStartFrom([1, 0xFF], true, false, true).Select(row => row.Key));
        Assert.All([true, false], forward => Assert.Equal("ax", Keys(forward
            ? emptied.IterateForwardStartsWithClosestToPrefix("abz".Bytes(), false, true)
            : emptied.IterateBackwardStartsWithClosestToPrefix("abz".Bytes(), false, true))));

        static string Keys(IEnumerable<LTrieRow> rows) => string.Join(' ', rows.Select(row => row.Key.Text()));
    }

    [Fact]
    public void A_data_block_is_rewritten_in_place_while_it_fits()
    {
        var table = TableRig.Open(disk);
        var first = table.InsertDataBlock(null, "first".Bytes());
        table.Commit();

        var shorter = table.InsertDataBlock(first, "2nd".Bytes());
        var empty = table.InsertDataBlock(shorter, []);
        var none = table.InsertDataBlock(empty, null);
        var longer = table.InsertDataBlock(none, "longer".Bytes());

        // The pointer holds the block's offset, its room and its length, with 80000000 for null.
        // The room stays 5 while the content shrinks, so the six bytes of "longer" need a new
        // place.
        Assert.Equal(Hex("0000000000000040 00000005 80000000"), none);
        Assert.Equal(
            ["2nd", "", "null", "longer", "null"],
            new[] { shorter, empty, none, longer, first[1..] }.Select(p => table.SelectDataBlock(p, false).Text()));
        // The first pointer still reads the committed bytes, although the block has since been
        // overwritten in place.
        Assert.Equal("first", table.SelectDataBlock(first, useCache: true).Text());
    }

    [Theory]
    [InlineData(2, 3, "234")]
    [InlineData(8, 5, "89")]
    [InlineData(11, 5, "null")]
    public void Part_of_a_value_is_cut_at_its_end(uint start, uint length, string expected)
    {
        var table = TableRig.Open(disk).Put("k=0123456789");

        Assert.All([true, false], lazy => Assert.Equal(
            expected, table.GetKey("k".Bytes(), false, lazy).GetPartialValue(start, length, false).Text()));
    }

    [Fact]
    public void Rows_and_walks_from_before_a_recreation_are_refused()
    {
        var table = TableRig.Open(disk).Put("a b");
        table.Commit();
        var root = table.GetTrieReadNode(out _);
        using var walk = table.IterateForward(root, ValuesLazyLoadingIsOn: true).GetEnumerator();
        walk.MoveNext();

        table.RemoveAll(withFileRecreation: true);

        Assert.StartsWith("Table was changed", Assert.Throws<VorbixException>(() => walk.Current.Exists).Message);
        Assert.Throws<VorbixException>(() => walk.MoveNext());
        // A lookup from the old root finds nothing, whereas the walk begun on it throws.
        Assert.False(table.GetKey("a".Bytes(), root, ValuesLazyLoadingIsOn: true).Exists);
    }

    [Fact]
    public void A_restore_takes_over_the_other_tables_committed_rows_or_changes_nothing()
    {
        var source = TableRig.Open(disk, "2").Put("x=1 y=2");
        source.Commit();
        // This change is only prepared, so the restore must bring x=1 and not x=9.
        source.Put("x=9").ITRCommit();
        var table = TableRig.Open(disk).Put("a=1");

        // The paths are a table that does not exist, the table itself, and one that source still
        // holds open.
        Assert.All(["missing", "1", "2"], path =>
            Assert.ThrowsAny<SystemException>(() => table.RestoreTableFromTheOtherTable(path)));
        Assert.Equal("a=1", table.Rows(useCache: false));

        source.Dispose();
        table.RestoreTableFromTheOtherTable("2");
        table.Put("z=3").Commit();
        Assert.Equal("x=1 y=2 z=3", table.Rows());
    }

    [Fact]
    public async Task A_reader_on_another_thread_never_sees_part_of_a_value_or_an_uncommitted_one()
    {
        using var rig = new TableRig(VorbixConfiguration.eStorage.MEMORY);
        var table = rig.Open();
        table.Add([1], new byte[5000]);
        table.Commit();

        var writer = Task.Run(() =>
        {
            for (var i = 0; i < 20_000; i++)
            {
                table.Add([1], [.. Enumerable.Repeat((byte)i, 5000 - i % 7 * 100)]);
                (i % 2 == 0 ? table.Commit : (Action)table.RollBack)();
            }
        });
        while (!writer.IsCompleted)
        {
            var value = table.GetKey([1], useCache: true, ValuesLazyLoadingIsOn: true).GetFullValue(true)!;
            // Only even rounds commit, and the cast to byte keeps i even or odd, so a committed
            // value starts with an even byte. A second byte value in it would mean a mix of two
            // writes.
            Assert.True(value[0] % 2 == 0 && !value.AsSpan().ContainsAnyExcept(value[0]));
        }

        // Rethrows a failure of the writer, which would also have ended the loop above.
        await writer;
    }
}
