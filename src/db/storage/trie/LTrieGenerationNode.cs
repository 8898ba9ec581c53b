using System.Numerics;

namespace Vorbix.Storage;

/// <summary>One node on the writer's path, with the changes that have not been written yet.</summary>
/// <param name="value">The key byte that leads here from the parent.</param>
/// <param name="pointer">Where the node's record is; zero for a new node.</param>
internal sealed class LTrieGenerationNode(byte value, long pointer, LTrieKidsInNode kids)
{
    bool toWrite;

    public byte Value => value;

    public long Pointer { get; private set; } = pointer;

    public LTrieKidsInNode KidsInNode { get; private set; } = kids;

    /// <summary>The node's slots, to be changed. The cached image that others may be reading is left alone.</summary>
    public LTrieKidsInNode Edit()
    {
        if (!toWrite)
            KidsInNode = KidsInNode.Copy();
        toWrite = true;
        return KidsInNode;
    }

    /// <summary>
    /// Saves the changes: in place while the kids fit the record's entries, else in a new record with the next power
    /// of two. Returns whether the node moved, so that its parent has to be re-pointed.
    /// </summary>
    public bool WriteSelf(LTrieWriteCache cache, bool overWriteIsAllowed)
    {
        if (!toWrite)
            return false;

        var needed = GetQuantityOfReservationSlots();
        var reservation = KidsInNode.QuantityReservationSlots;
        var staysInPlace = overWriteIsAllowed && needed <= reservation;
        if (overWriteIsAllowed)
            reservation = Math.Max(needed, reservation);

        if (staysInPlace)
            cache.GenerationNodeWritingOver(Pointer, KidsInNode, reservation);
        else
            Pointer = cache.GenerationNodeWritingEnd(KidsInNode, reservation);
        toWrite = false;
        return !staysInPlace;
    }

    int GetQuantityOfReservationSlots() => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, KidsInNode.KidCount));
}
