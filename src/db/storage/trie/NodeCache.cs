namespace Vorbix.Storage;

/// <summary>
/// The parsed nodes of one table file, by offset, for both views. A node that the running transaction has not
/// touched is the same in both and is kept once. When the cache is full it starts again from nothing.
/// </summary>
internal sealed class NodeCache(IStorage storage)
{
    /// <summary>Enough for every node of three million counting keys.</summary>
    const long MaxBytes = 32 * 1024 * 1024;

    readonly Dictionary<long, LTrieKidsInNode> committed = [], uncommitted = [];

    /// <summary>Committed nodes that were overwritten since. Unlike the images, these are never forgotten.</summary>
    readonly HashSet<long> overwritten = [];

    readonly byte[] buffer = new byte[LTrieKidsInNode.MaximumKidLineLength];
    long bytes;

    public LTrieKidsInNode Read(bool useCache, long pointer)
    {
        var images = useCache || (pointer < storage.Length && !overwritten.Contains(pointer)) ? committed : uncommitted;
        if (images.TryGetValue(pointer, out var node))
            return node;

        node = LTrieKidsInNode.ParseKids(buffer.AsSpan(0, storage.Table_Read(useCache, pointer, buffer)));
        Keep(images, pointer, node);
        return node;
    }

    public long Append(LTrieKidsInNode node, int reservation)
    {
        var pointer = storage.Append(node.GetKidsForSave(reservation, buffer));
        Keep(uncommitted, pointer, node);
        return pointer;
    }

    public void Overwrite(long pointer, LTrieKidsInNode node, int reservation)
    {
        if (pointer < storage.Length)
            overwritten.Add(pointer);
        storage.Table_WriteByOffset(pointer, node.GetKidsForSave(reservation, buffer));
        Keep(uncommitted, pointer, node);
    }

    public void Commit()
    {
        foreach (var pointer in overwritten)
            Forget(committed, pointer);
        foreach (var (pointer, node) in uncommitted)
            committed[pointer] = node;
        uncommitted.Clear();
        overwritten.Clear();
    }

    public void RollBack()
    {
        bytes -= uncommitted.Values.Sum(node => (long)node.MemorySize);
        uncommitted.Clear();
        overwritten.Clear();
    }

    public void Clear()
    {
        ForgetImages();
        overwritten.Clear();
    }

    void Keep(Dictionary<long, LTrieKidsInNode> images, long pointer, LTrieKidsInNode node)
    {
        if (bytes > MaxBytes)
            ForgetImages();
        Forget(images, pointer);
        images.Add(pointer, node);
        bytes += node.MemorySize;
    }

    void Forget(Dictionary<long, LTrieKidsInNode> images, long pointer)
    {
        if (images.Remove(pointer, out var node))
            bytes -= node.MemorySize;
    }

    void ForgetImages()
    {
        committed.Clear();
        uncommitted.Clear();
        bytes = 0;
    }
}
