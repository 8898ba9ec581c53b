using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>
/// The slots in use of one trie node, in key order. Once it is in the node cache it never changes, so walks can
/// hold on to it without a lock; the writer changes a <see cref="Copy"/>.
/// <code>
/// node record   [length of the rest: 2] [value slot: pointer] entries
/// entry         [key byte] [1 = record, 0 = node] [pointer]; all zeros for one kept in reserve
/// </code>
/// </summary>
internal sealed class LTrieKidsInNode
{
    public const int MaximumKidLineLength = EntriesAt + MaxKids * EntrySize;

    const int MaxKids = 256, EntrySize = 2 + FilePointer.Size, EntriesAt = sizeof(ushort) + FilePointer.Size;
    const byte RecordLink = 1;

    LTrieKid[] slots;

    LTrieKidsInNode(LTrieKid[] slots, int count) => (this.slots, Count) = (slots, count);

    public static LTrieKidsInNode Empty { get; } = new([], 0);

    /// <summary>Slots in use, the value slot included.</summary>
    public int Count { get; private set; }

    public int KidCount => Count - ValueSlots;

    /// <summary>Entries in the node's record, those in reserve included.</summary>
    public int QuantityReservationSlots { get; private set; }

    /// <summary>Roughly the bytes that keeping this node in a cache costs.</summary>
    public int MemorySize => 96 + slots.Length * sizeof(long);

    int ValueSlots => Count > 0 && slots[0].Val == LTrieKid.ValueSlot ? 1 : 0;

    public LTrieKid this[int index] => slots[index];

    /// <summary>Reads the node record that <paramref name="bytes"/> begin with.</summary>
    public static LTrieKidsInNode ParseKids(ReadOnlySpan<byte> bytes)
    {
        var size = bytes.Length < EntriesAt ? 0 : sizeof(ushort) + BinaryPrimitives.ReadUInt16BigEndian(bytes);
        if (size < EntriesAt || size > bytes.Length || (size - EntriesAt) % EntrySize != 0)
            throw new InvalidDataException("A trie node is damaged.");

        var entries = (size - EntriesAt) / EntrySize;
        var node = new LTrieKidsInNode(new LTrieKid[entries + 1], 0) { QuantityReservationSlots = entries };
        if (FilePointer.Read(bytes[sizeof(ushort)..]) is not 0 and var value)
            node.AddKid(new LTrieKid(LTrieKid.ValueSlot, value, linkToNode: false));
        for (var entry = bytes[EntriesAt..size]; !entry.IsEmpty; entry = entry[EntrySize..])
        {
            if (FilePointer.Read(entry[2..]) is not 0 and var pointer)
                node.AddKid(new LTrieKid(entry[0], pointer, linkToNode: entry[1] != RecordLink));
        }

        return node;
    }

    /// <summary>The index of a slot, or the complement of the index that it would get.</summary>
    public int IndexOf(int slot)
    {
        if (Count == 0 || slot > slots[Count - 1].Val)
            return ~Count;

        // Counting keys fill their nodes without gaps, and then the first guess is right.
        var guess = slot - slots[0].Val;
        if ((uint)guess < Count && slots[guess].Val == slot)
            return guess;

        var (low, high) = (0, Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = slots[middle].Val < slot ? (middle + 1, high) : (low, middle);
        }

        return slots[low].Val == slot ? low : ~low;
    }

    public LTrieKid GetKid(int slot) => IndexOf(slot) is >= 0 and var index ? slots[index] : default;

    public LTrieKidsInNode Copy() => new([.. slots], Count) { QuantityReservationSlots = QuantityReservationSlots };

    /// <summary>Fills the kid's slot, whatever it held.</summary>
    public void AddKid(LTrieKid kid)
    {
        var index = IndexOf(kid.Val);
        if (index < 0)
        {
            index = ~index;
            if (Count == slots.Length)
                Array.Resize(ref slots, Math.Clamp(2 * Count, 2, MaxKids + 1));
            if (index < Count)
                Array.Copy(slots, index, slots, index + 1, Count - index);
            Count++;
        }

        slots[index] = kid;
    }

    public void RemoveKid(int slot)
    {
        if (IndexOf(slot) is >= 0 and var index)
            Array.Copy(slots, index + 1, slots, index, --Count - index);
    }

    public void RemoveAllKids() => Count = 0;

    /// <summary>Lays the node record out in <paramref name="buffer"/>, with at least so many entries.</summary>
    public Span<byte> GetKidsForSave(int reservation, Span<byte> buffer)
    {
        QuantityReservationSlots = Math.Max(KidCount, reservation);
        var record = buffer[..(EntriesAt + QuantityReservationSlots * EntrySize)];
        record.Clear();
        BinaryPrimitives.WriteUInt16BigEndian(record, (ushort)(record.Length - sizeof(ushort)));
        FilePointer.Write(record[sizeof(ushort)..], GetKid(LTrieKid.ValueSlot).Ptr);

        var entry = record[EntriesAt..];
        foreach (var kid in slots.AsSpan(ValueSlots, KidCount))
        {
            (entry[0], entry[1]) = ((byte)kid.Val, kid.LinkToNode ? default : RecordLink);
            FilePointer.Write(entry[2..], kid.Ptr);
            entry = entry[EntrySize..];
        }

        return record;
    }
}
