using System.Buffers.Binary;

namespace Prindle.MiniGames;

public static class Extensions
{
    /// <summary>Shuffles in place, with every order equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int count = list.Count; count > 1; count--)
        {
            int other = IndexBelow(count);
            (list[other], list[count - 1]) = (list[count - 1], list[other]);
        }
    }

    // A draw in the last, partial round of the count is thrown away: it would favour the low indices.
    static int IndexBelow(int count)
    {
        bool fitsAByte = count <= byte.MaxValue;
        uint highest = fitsAByte ? byte.MaxValue : uint.MaxValue, limit = highest / (uint)count * (uint)count;
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        uint draw;
        do
        {
            Chance.FillStrongly(fitsAByte ? bytes[..1] : bytes);
            draw = BinaryPrimitives.ReadUInt32LittleEndian(bytes);
        }
        while (draw >= limit);

        return (int)(draw % count);
    }
}
