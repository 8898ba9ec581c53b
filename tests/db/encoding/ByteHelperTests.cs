/*
 * Exercises the byte-array helpers and the small utilities around them: cutting, comparing,
 * counting, rendering, fixed-size columns, checksums, text replacement, a Bloom filter, background
 * calls and list ordering. The tests are independent of one another and need no engine. Most pin
 * down edge cases, above all where null, empty and too short input are told apart.
 */
using System.Text;

namespace Vorbix.Tests;

public sealed class ByteHelperTests
{
    [Fact]
    public void Cutting_and_padding_keep_null_apart_from_empty()
    {
        byte[] bytes = [1, 2, 3], empty = [];
        // A length beyond the end is clipped, but a start at the end gives null instead of an
        // empty array. An empty input is returned as the same instance.
        Assert.Equal([2, 3], bytes.Substring(1, 10));
        Assert.Null(bytes.Substring(3));
        Assert.Same(empty, empty.Substring(1, 1));
        Assert.Equal([0, 1, 2, 3], bytes.EnlargeByteArray_BigEndian(4));
        Assert.Equal([1, 2, 3, 0], bytes.EnlargeByteArray_LittleEndian(4));
        // Position 4 lies one past the end of three bytes, so the array grows and the gap at index
        // 3 becomes zero.
        Assert.Equal([1, 2, 3, 0, 9], bytes.CopyInsideArrayCanGrow(4, [9]));
        Assert.Equal([1, 2, 3, 4], bytes.ConcatMany(null, empty, [4]));
        Assert.False(empty._ByteArrayEquals(null));
        // Empty input does not survive the round trip as empty; it comes back as null.
        Assert.Null(empty.GZip_Compress().GZip_Decompress());
    }

    /// <summary>
    /// An array sorts before its own extension (01 before 0100), and bytes compare as unsigned, so
    /// 80 is above 7F. The last row passes null, which the comparisons treat as empty.
    /// </summary>
    [Theory]
    [InlineData("01", "0100", true, false, false, false)]
    [InlineData("0100", "01", false, true, true, true)]
    [InlineData("80", "7F", false, true, true, false)]
    [InlineData("0102", "0102", true, false, true, true)]
    [InlineData("0102", "", false, true, true, true)]
    [InlineData("", null, true, false, true, null)]
    public void Arrays_compare_unsigned_and_in_key_order_with_null_as_empty(
        string first, string? second, bool atMost, bool above, bool atLeast, bool? startsWith)
    {
        byte[] one = Convert.FromHexString(first);
        byte[]? other = second is null ? null : Convert.FromHexString(second);

        Assert.Equal(
            (atMost, above, atLeast),
            (one.IfStringArraySmallerOrEqualThen(other), one.IfStringArrayBiggerThen(other),
                one.IfStringArrayBiggerOrEqualThen(other)));
        // A null expectation marks the case in which the prefix test throws instead of taking null
        // as empty.
        if (startsWith is { } starts)
            Assert.Equal(starts, one.IfStringArrayStartsWith(other));
        else
            Assert.Throws<ArgumentNullException>(() => one.IfStringArrayStartsWith(other));
    }

    [Fact]
    public void Searches_equalities_and_pointer_tests_keep_their_edges()
    {
        byte[] text = "xabc".To_AsciiBytes();
        string[] searches = ["bc", "", "abcd"];
        // An empty search text and one longer than the array both count as not found.
        Assert.Equal([2, -1, -1], searches.Select(search => text.indexOfStringInByteArray(search, Encoding.ASCII)));
        // Stripping stops at the first other byte, so the zero after 7 stays.
        Assert.Equal([7, 0], new byte[] { 0, 0, 7, 0 }.RemoveLeadingElement(0));
        Assert.Empty(new byte[] { 0, 0 }.RemoveLeadingElement(0));
        Assert.Equal((true, false), (((byte[]?)null)._Equals(null), new byte[] { 1 }._Equals(null)));
        // The result is the index of the first difference. It is -2 when the second array merely
        // continues the first, and -1 when the first is null; a second array that is too short
        // throws, as checked next.
        Assert.Equal(
            [2, -2, -1],
            [
                new byte[] { 1, 2, 3 }._ByteArrayEquals_EqualityBrokenIndex([1, 2, 4]),
                new byte[] { 1, 2 }._ByteArrayEquals_EqualityBrokenIndex([1, 2, 3]),
                ((byte[]?)null)._ByteArrayEquals_EqualityBrokenIndex([1]),
            ]);
        Assert.Throws<ArgumentOutOfRangeException>(() => new byte[] { 1, 2 }._ByteArrayEquals_EqualityBrokenIndex([1]));
        // With a length of 5 the 9 in the sixth byte is not looked at, so the first pointer counts
        // as empty. The last is shorter than 5 and still counts as empty.
        byte[][] pointers = [[0, 0, 0, 0, 0, 9], [0, 0, 0, 0, 1], [0, 0, 0, 0]];
        Assert.Equal([true, false, true], pointers.Select(pointer => pointer._IfPointerIsEmpty(5)));
        // An empty array reads as 0, and a 1 followed by four zero bytes is 1 shifted by 32 bits.
        byte[][] offsets = [[], [1, 0, 0, 0, 0]];
        Assert.Equal([0UL, 1UL << 32], offsets.Select(offset => offset.DynamicLength_To_UInt64_BigEndian()));
    }

    [Fact]
    public void Renderings_and_raw_numbers_read_as_written()
    {
        byte[] bytes = [0x0A, 0xFF];
        Assert.Equal(("0A", "0AFF"), (bytes[0].ToHex(), bytes.ToHexFromByteArray()));
        // An empty separator is replaced by a dash, and a null array renders as empty text.
        Assert.Equal(
            ("10,255", "10-255", ""),
            (bytes.ToBytesStringDec(","), bytes.ToBytesStringDec(""), ((byte[]?)null).ToBytesStringDec(",")));
        Assert.Equal(("", "A"), (((byte[]?)null).ToAsciiString(), new byte[] { 0x41, 0 }.ToUnicodeString()));
        // The highest bit comes first.
        Assert.Equal([1, 0, 1, 0, 0, 0, 0, 1], ((byte)0b1010_0001).ToBitArray());

        double[] numbers = [1.5, -2];
        byte[] raw = numbers.DoubleArrayToByteArray();
        Assert.Equal("000000000000F83F00000000000000C0", raw.ToBytesString());
        Assert.Equal(numbers, raw.ByteArrayToDoubleArray());
        // Each double takes eight bytes, so fifteen cannot be split evenly.
        Assert.Throws<ArgumentException>(() => raw[..15].ByteArrayToDoubleArray());
        Assert.Equal(0xBB3D, BytesProcessing.Crc16.ComputeChecksum("123456789".To_AsciiBytes()));
    }

    /// <summary>
    /// Going up carries from FF into the byte before it, and going down borrows. The prefix steps
    /// change the byte before the last and reset the last: 010203 goes to 010300 upwards and 0101FF
    /// downwards. Null marks a step that would leave the array's range.
    /// </summary>
    [Theory]
    [InlineData("0100FF", "010100", "0100FE", "010100", "00FFFF")]
    [InlineData("010203", "010204", "010202", "010300", "0101FF")]
    [InlineData("FFFF", null, "FFFE", null, "FEFF")]
    [InlineData("0000", "0001", null, "0100", null)]
    public void Counters_carry_and_stop_at_their_ends(
        string hex, string? up, string? down, string? nextPrefix, string? previousPrefix)
    {
        var counter = hex.ToByteArrayFromHex();
        Assert.Equal(up, counter.BytesAction_GoOneBitUp_NoArrayGrow_BigEndian()?.ToBytesString());
        // Where the fixed-length counter has no successor, for FFFF, the growing one gains a byte
        // and becomes 010000.
        Assert.Equal(up ?? "010000", counter.BytesAction_GoOneBitUp_ArrayGrows_BigEndian().ToBytesString());
        Assert.Equal(down, counter.BytesAction_GoOneBitDown_NoArrayGrow_BigEndian()?.ToBytesString());
        Assert.Equal(nextPrefix, counter.BytesAction_GoUpNextByteStart_NoArrayGrow_BigEndian(0)?.ToBytesString());
        Assert.Equal(previousPrefix, counter.BytesAction_GoDownNextByteStart_NoArrayGrow_BigEndian(2)?.ToBytesString());
    }

    /// <summary>
    /// Two bytes of length come first, then the text padded with zeros to four bytes; null is
    /// marked by FFFF. The euro sign takes three UTF-8 bytes, so a second one does not fit and is
    /// dropped whole, leaving a length of 3.
    /// </summary>
    [Theory]
    [InlineData("ab", true, "00 02 61 62 00 00", "ab")]
    [InlineData(null, true, "FF FF 00 00 00 00", null)]
    [InlineData("€€", false, "00 03 E2 82 AC 00", "€")]
    public void A_fixed_size_column_is_cut_between_characters(string? text, bool isAscii, string hex, string? kept)
    {
        var column = text.To_FixedSizeColumn(4, isAscii);
        Assert.Equal(hex, column.ToBytesString(" "));
        Assert.Equal(kept, column.From_FixedSizeColumn(isAscii));
    }

    [Fact]
    public void Checksums_and_hashes_match_their_published_values()
    {
        // The checksum's high byte comes first.
        Assert.Equal([0xBB, 0x3D], "123456789".To_AsciiBytes().Get_CRC16_AsByteArray());
        Assert.Equal(0x514E28B7u, MurMurHash.MurmurHash3([], 1));
        Assert.Equal(0x24884CBAu, MurMurHash.MurmurHash3("Hello, world!".To_AsciiBytes(), 0x9747B28C));
        byte[] kite = "kite".To_AsciiBytes();
        uint[] seeds = [42, 37, 26, 7];
        // The 128-bit hash is four 32-bit hashes of the same data, one per seed in this order,
        // joined as big-endian bytes.
        Assert.Equal(
            seeds.SelectMany(seed => MurMurHash.MurmurHash3(kite, seed).To_4_bytes_array_BigEndian()),
            MurMurHash.MixedMurMurHash3_128(kite));
    }

    /// <summary>
    /// At the start "ab" wins over "a" and gives 2, and the remaining b becomes c. The last a
    /// becomes b and stays so, since replaced text is not searched again.
    /// </summary>
    [Fact]
    public void Replacing_takes_the_longest_key_and_does_not_chain() => Assert.Equal("2c b",
        "abb a".ReplaceMultiple(new Dictionary<string, string> { ["a"] = "b", ["ab"] = "2", ["b"] = "c" }));

    [Fact]
    public void Any_table_name_survives_the_journals_list()
    {
        // Line feeds, a closing tag and an empty name could each break a list that is split
        // naively at its markup.
        string[] names = ["a", "two\nlines", "x</string>y", "", "ends in a line feed\n"];
        Assert.Equal(names, names.SerializeXml().DeserializeXml());
        Assert.Equal("<string>a</string>\n", names[..1].SerializeXml());
    }

    [Fact]
    public void A_bloom_filter_finds_all_that_was_added_and_little_else()
    {
        var filter = new BloomFilter.Filter<int>(1000, 0.01f);
        var added = Enumerable.Range(0, 1000).ToList();
        added.ForEach(filter.Add);

        Assert.True(added.All(filter.Contains));
        // None of these numbers was added, so each hit is a false positive. At a rate of 1% about
        // 100 of the 10,000 are expected.
        Assert.InRange(Enumerable.Range(1000, 10_000).Count(filter.Contains), 1, 200);
        Assert.InRange(filter.Truthiness, 0.45, 0.6);
        // At 1% a filter needs roughly 9.6 bits per item, more than an int can count at this
        // capacity.
        Assert.Throws<ArgumentOutOfRangeException>(() => new BloomFilter.Filter<int>(int.MaxValue, 0.01f));
        // No hash function is passed. The filter manages without one for int but refuses Guid.
        Assert.Throws<ArgumentNullException>(() => new BloomFilter.Filter<Guid>(10));
    }

    [Fact]
    public async Task A_failing_background_call_skips_its_callback_and_spares_the_process()
    {
        var delivered = new TaskCompletionSource<int>();
        using var failing = new DbThreadsGator(gateIsOpen: false);

        // Building the message opens the gate just before the exception is thrown, which proves
        // that the call really ran. Its callback must be skipped, or delivered would be completed
        // before 42 arrives.
        AsyncOperations.DoAsync<int>(() => throw new IOException($"{failing.OpenGate()}"), delivered.SetResult);
        // Blocks until the failing call has opened the gate, so the second call starts after the
        // first was under way.
        failing.PutGateHere();
        AsyncOperations.DoAsync((int n) => n + 1, 41, delivered.SetResult);

        Assert.Equal(42, await delivered.Task);
    }

    [Fact]
    public void Byte_lists_sort_as_keys_do()
    {
        // Already in order: a prefix before its extension, and 7F FF before FF because bytes
        // compare as unsigned. Sorting the reversed list must restore exactly this.
        List<byte>[] sorted = [[], [1, 2], [1, 2, 0], [0x7F, 0xFF], [0xFF]];

        Assert.Equal(sorted, Enumerable.Reverse(sorted).Order(new ByteListComparer()));
    }
}
