/*
 * Checks the storage under the tables by byte offset, without keys or rows. StorageLayer has two
 * views, chosen by useCache: false reads the writer's current bytes, true the last committed ones.
 * It is compared with a plain array and tried at the edges of its ranges. ReadAheadFile is put
 * over a CountedFile that tallies the reads reaching it, and MemoryStorage is used directly for
 * its growth.
 */
using Vorbix.Storage;
using static Vorbix.VorbixConfiguration;

namespace Vorbix.Tests;

public sealed class StorageTests
{
    [Theory]
    [InlineData(eStorage.DISK)]
    [InlineData(eStorage.MEMORY)]
    [InlineData(eStorage.RemoteInstance)]
    public void Overlapping_overwrites_agree_with_a_plain_array(eStorage kind)
    {
        const int Size = 400_000;
        using var rig = new TableRig(kind);
        var storage = rig.Open().Storage;
        var random = new Random(7);
        var committed = new byte[Size];
        // The root takes the first bytes, so appending only the rest makes an index in the array
        // equal to the offset in the storage.
        storage.Append(committed.AsSpan(TrieSettings.ROOT_SIZE));
        storage.Commit();

        for (var round = 0; round < 6; round++)
        {
            byte[] written = [.. committed];
            for (var i = 0; i < 2500; i++)
            {
                // Three writes a round (i = 0, 900 and 1800) may be up to 39,999 bytes long, the
                // others up to 90; the start leaves 40,000 bytes free, so none passes the end.
                var range = written.AsSpan(random.Next(Size - 40_000), 1 + random.Next(i % 900 == 0 ? 39_999 : 90));
                random.NextBytes(range);
                // The range is a slice of the array, so the overlap gives back its offset.
                written.AsSpan().Overlaps(range, out var offset);
                storage.Table_WriteByOffset(offset, range);

                var from = random.Next(Size - 300);
                Assert.Equal(written[from..(from + 300)], storage.Table_Read(useCache: false, from, 300));
                Assert.Equal(committed[from..(from + 300)], storage.Table_Read(useCache: true, from, 300));
            }

            (round % 2 == 0 ? storage.Commit : (Action)storage.Rollback)();
            committed = round % 2 == 0 ? written : committed;
            // One byte too many is asked for, so a storage that had grown would show it.
            Assert.Equal(committed, storage.Table_Read(useCache: false, 0, Size + 1));
        }
    }

    [Fact]
    public void Appends_are_the_writers_alone_until_the_commit_and_bad_ranges_are_refused()
    {
        var storage = TableRig.Open(new FaultyDisk()).Storage;
        Assert.Equal([0, 0, 0, 0, 64], storage.Table_WriteToTheEnd([1, 2, 3]));

        // Three bytes after the 64 of the root end at 67, so a read from 63 gives four bytes here
        // but one in the committed view.
        Assert.Equal([0, 1, 2, 3], storage.Table_Read(useCache: false, 63, 10));
        Assert.Equal([0], storage.Table_Read(useCache: true, 63, 10));
        Assert.Throws<EndOfStreamException>(() => storage.Table_Read(useCache: true, 65, 1));
        // These ranges run from committed into appended bytes, past the end at 67, and over
        // nothing at all.
        Assert.All([(63, 2), (66, 2), (0, 0)], ((int Offset, int Length) write) => Assert.StartsWith(
            "FSR.WriteByOffset: ",
            Assert.Throws<ArgumentException>(() => storage.Table_WriteByOffset(write.Offset, new byte[write.Length]))
                .Message));
    }

    [Fact]
    public void A_scan_in_either_direction_takes_few_reads_of_the_file()
    {
        var file = new CountedFile();
        file.Write(0, new byte[1_000_000]);
        var offsets = Enumerable.Range(0, 8000).Select(i => i * 115L).ToList();
        var reader = new ReadAheadFile(file);

        foreach (var offset in offsets.Concat(Enumerable.Reverse(offsets)))
            reader.Read(offset, new byte[256]);

        Assert.InRange(file.Reads, 1, 50);
    }

    /// <summary>
    /// In fixed steps, 1024 + 3 * 102,400 = 308,224 is the first size to hold 300,000. In the other
    /// case 6144 is six times 1024, where plain doubling would reach 8192.
    /// </summary>
    [Theory]
    [InlineData(MemoryStorage.eMemoryExpandStartegy.FIXED_LENGTH_INCREASE, 300_000, 308_224)]
    [InlineData(MemoryStorage.eMemoryExpandStartegy.MULTIPLY_CAPACITY_BY_2, 5000, 6144)]
    public void A_memory_buffer_grows_in_whole_steps_and_keeps_its_bytes(
        MemoryStorage.eMemoryExpandStartegy strategy, int end, int capacity)
    {
        using var buffer = new MemoryStorage(1024, 102_400, strategy);
        buffer.Write_ToTheEnd([1, 2]);

        buffer.Writes_ByOffsets(new Dictionary<long, byte[]> { [end - 1] = [9], [1] = [7] });

        Assert.Equal(capacity, buffer.MemorySize);
        Assert.Equal([1, 7, .. new byte[end - 3], 9], buffer.GetFullData());
        // Bytes past the last write but within the capacity read as zero; a read that starts at
        // the capacity gives null.
        Assert.Equal([9, 0], buffer.Read(end - 1, 2));
        Assert.Null(buffer.Read(capacity, 1));
    }

    sealed class CountedFile : IByteFile
    {
        readonly IByteFile bytes = new MemoryStorage();

        public int Reads { get; private set; }

        public long Length => bytes.Length;

        public int Read(long offset, Span<byte> into)
        {
            Reads++;
            return bytes.Read(offset, into);
        }

        public void Write(long offset, ReadOnlySpan<byte> data) => bytes.Write(offset, data);

        public void Flush() => bytes.Flush();

        public void Dispose() => bytes.Dispose();
    }
}
