namespace Vorbix.Storage;

/// <summary>
/// One slot of a trie node. It leads to the node one level deeper, or straight to a record when only one key goes
/// that way. The default value is a free slot.
/// </summary>
internal readonly struct LTrieKid
{
    /// <summary>The slot of the key that ends at the node. It sorts before the slots of the bytes 0 to 255.</summary>
    public const int ValueSlot = -1;

    const int SlotShift = 48;
    const long InUse = 1L << 41, NodeFlag = 1L << 40;

    // Packed, because the node cache holds millions of these.
    readonly long bits;

    public LTrieKid(int slot, long pointer, bool linkToNode) =>
        bits = ((long)slot << SlotShift) | InUse | (linkToNode ? NodeFlag : 0) | pointer;

    public int Val => (int)(bits >> SlotShift);

    /// <summary>Zero in a link to a node that has not been written yet.</summary>
    public long Ptr => bits & FilePointer.MaxOffset;

    public bool Exists => (bits & InUse) != 0;

    public bool LinkToNode => (bits & NodeFlag) != 0;

    /// <summary>The slot that <paramref name="key"/> takes in its node at that depth.</summary>
    public static int SlotOf(ReadOnlySpan<byte> key, int depth) => depth < key.Length ? key[depth] : ValueSlot;
}
