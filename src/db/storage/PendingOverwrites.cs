/*
 * Buffers overwrites in memory as a sorted list of ranges that never overlap. Add merges a write
 * into that list and Overlay patches bytes read from the file, both finding their place by the
 * same binary search. Nothing is written out here: IsFull only reports that a limit is reached,
 * and Clear drops the ranges.
 */
namespace Vorbix.Storage;

/// <summary>Overwrites that have not reached the table file yet: disjoint ranges in ascending order.</summary>
internal sealed class PendingOverwrites
{
    const int MaxRanges = 500, MaxBytes = 3_000_000;

    readonly List<Overwrite> ranges = [];
    long bytes;

    public IReadOnlyList<Overwrite> Ranges => ranges;

    public bool IsFull => ranges.Count > MaxRanges || bytes >= MaxBytes;

    /// <summary>Adds a write, joining it with the ranges it overlaps. Its bytes win over theirs.</summary>
    public void Add(long offset, ReadOnlySpan<byte> data)
    {
        var first = FirstEndingAfter(offset);
        var (start, end, joined) = (offset, offset + data.Length, 0);
        // Ranges that merely touch stay separate: with 10 to 20 pending, a write at 20 joins
        // nothing.
        for (; first + joined < ranges.Count && ranges[first + joined].Offset < end; joined++)
        {
            start = Math.Min(start, ranges[first + joined].Offset);
            end = Math.Max(end, ranges[first + joined].End);
        }

        // A write inside one range reuses its array. With 10 to 20 pending, 12 to 15 is copied in
        // place, while 15 to 25 needs a new array of 15 bytes.
        if (joined != 1 || ranges[first].Bytes.Length != end - start)
        {
            var union = new byte[end - start];
            // Must run before the old ranges are removed; the new data is copied last, so it wins.
            Overlay(start, union);
            for (var i = first; i < first + joined; i++)
                bytes -= ranges[i].Bytes.Length;
            ranges.RemoveRange(first, joined);
            ranges.Insert(first, new Overwrite(start, union));
            bytes += union.Length;
        }

        data.CopyTo(ranges[first].Bytes.AsSpan((int)(offset - start)));
    }

    /// <summary>Lays the pending bytes over what was read from the file at <paramref name="offset"/>.</summary>
    public void Overlay(long offset, Span<byte> read)
    {
        var end = offset + read.Length;
        for (var i = FirstEndingAfter(offset); i < ranges.Count && ranges[i].Offset < end; i++)
        {
            var range = ranges[i];
            var from = Math.Max(offset, range.Offset);
            var count = (int)(Math.Min(end, range.End) - from);
            range.Bytes.AsSpan((int)(from - range.Offset), count).CopyTo(read[(int)(from - offset)..]);
        }
    }

    public void Clear()
    {
        ranges.Clear();
        bytes = 0;
    }

    /// <summary>
    /// Returns ranges.Count if there is none. The search relies on ends ascending along with
    /// offsets.
    /// </summary>
    int FirstEndingAfter(long offset)
    {
        var (low, high) = (0, ranges.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = ranges[middle].End <= offset ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    public readonly record struct Overwrite(long Offset, byte[] Bytes)
    {
        public long End => Offset + Bytes.Length;
    }
}
