/*
 * Checks the bitmaps used by text search, where bit n stands for number n and the lowest bit of a
 * byte comes first. One test covers growth and the two stored forms, one the byte-wise merges, and
 * one the scans that turn bitmaps into ordered numbers. The inputs are literal bytes, so no engine
 * is needed.
 */
using Vorbix.TextSearch;
using static Vorbix.Tests.TableText;

namespace Vorbix.Tests;

public sealed class BitmapTests
{
    [Fact]
    public void A_bitmap_grows_to_any_bit_it_is_told_of_and_reads_both_stored_forms()
    {
        var bitmap = new WABI(Hex("01 00"));
        Assert.Null(bitmap.GetCompressedByteArray());

        bitmap.Add(9, true);
        // A cleared bit still stretches the bitmap: bit 16 lies in the third byte, hence the
        // closing 00.
        bitmap.Add(16, false);

        Assert.Equal(Hex("01 00 000200"), bitmap.GetCompressedByteArray());
        Assert.Equal([9], Enumerable.Range(0, 40).Where(new WABI([1, 1, .. Hex("000200").GZip_Compress()]).Contains));
    }

    [Fact]
    public void Merges_of_unequal_bitmaps_read_missing_bytes_as_zero()
    {
        byte[] shorter = [0x0F], longer = [0x33, 0x01];

        Assert.Equal(Hex("03"), WABI.MergeByAndLogic([longer, shorter]));
        Assert.Equal(Hex("3F 01"), WABI.MergeByOrLogic([null, shorter, longer]));
        Assert.Equal(Hex("3C 01"), WABI.MergeByXorLogic([shorter, longer]));
        // 0F without the bits of 33 is 0C. The result has the longer length, whereas AND keeps the
        // shorter.
        Assert.Equal(Hex("0C 00"), WABI.MergeByExcludeLogic(shorter, longer));
        Assert.Null(WABI.MergeByAndLogic([shorter, null]));
        Assert.Equal(Hex("0F 33 01"), shorter.Concat(longer));
    }

    [Fact]
    public void Scans_keep_to_their_bounds()
    {
        byte[] oneSixNine = [0x42, 0x02], oneToTwenty = [0xFE, 0xFF, 0x1F];

        Assert.Equal([9u, 6, 1], WABI.TextSearch_AND_logic([oneToTwenty, oneSixNine]));
        Assert.Equal([6u, 9], WABI.TextSearch_AND_logic([oneSixNine], docStart: 5, descending: false));
        Assert.Equal([6u], WABI.TextSearch_AND_logic([oneSixNine], docStart: 6, docStop: 2));
        // The limit is tested after a whole byte and must be exceeded: 3 stops after bits 20 to
        // 16, but with 5 those five are not enough and the scan runs on to 8.
        Assert.Equal([20u, 19, 18, 17, 16], WABI.TextSearch_OR_logic([oneSixNine, oneToTwenty], 3));
        Assert.Equal(8u, WABI.TextSearch_OR_logic([oneToTwenty], 5).Last());
    }
}
