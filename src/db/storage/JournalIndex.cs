using System.Runtime.InteropServices;

namespace Vorbix.Storage;

/// <summary>
/// Which ranges of the table file have their committed bytes in the rollback file, and where. The ranges are
/// disjoint and filed by page, so that a transaction with millions of them finds each as fast as its first.
/// </summary>
internal sealed class JournalIndex
{
    const int PageShift = 14;

    Dictionary<long, List<Entry>> pages = [];

    public bool IsEmpty => pages.Count == 0;

    public void Add(Entry entry)
    {
        foreach (var page in PagesOf(entry.Offset, entry.End))
        {
            var entries = CollectionsMarshal.GetValueRefOrAddDefault(pages, page, out _) ??= [];
            var place = entries.FindLastIndex(other => other.Offset < entry.Offset) + 1;
            entries.Insert(place, entry.Clip(page << PageShift, (page + 1) << PageShift));
        }
    }

    /// <summary>The journalled parts of a range, cut to it, in ascending order.</summary>
    public IEnumerable<Entry> Within(long start, long end)
    {
        foreach (var page in PagesOf(start, end))
        {
            if (!pages.TryGetValue(page, out var entries))
                continue;
            foreach (var entry in entries)
            {
                if (entry.Offset < end && entry.End > start)
                    yield return entry.Clip(start, end);
            }
        }
    }

    /// <summary>The parts of a range that are not journalled yet.</summary>
    public IEnumerable<(long Offset, int Length)> GapsWithin(long start, long end)
    {
        var covered = start;
        foreach (var entry in Within(start, end))
        {
            if (entry.Offset > covered)
                yield return (covered, (int)(entry.Offset - covered));
            covered = entry.End;
        }

        if (covered < end)
            yield return (covered, (int)(end - covered));
    }

    public void Clear() => pages = [];

    static IEnumerable<long> PagesOf(long start, long end)
    {
        for (var page = start >> PageShift; start < end && page << PageShift < end; page++)
            yield return page;
    }

    /// <summary>A range of the table file whose old bytes begin at <c>SavedAt</c> in the rollback file.</summary>
    public readonly record struct Entry(long Offset, int Length, long SavedAt)
    {
        public long End => Offset + Length;

        public Entry Clip(long start, long end)
        {
            var from = Math.Max(start, Offset);
            return new Entry(from, (int)(Math.Min(end, End) - from), SavedAt + from - Offset);
        }
    }
}
