using System.Buffers.Binary;
using System.Numerics;

namespace Vorbix;

/// <summary>The 32-bit MurmurHash3, and wider hashes made of it under several seeds.</summary>
public static class MurMurHash
{
    public static uint MurmurHash3(byte[] data, uint seed)
    {
        ArgumentNullException.ThrowIfNull(data);
        var hash = seed;
        var rest = data.AsSpan();
        for (; rest.Length >= sizeof(uint); rest = rest[sizeof(uint)..])
            hash = BitOperations.RotateLeft(hash ^ Scramble(rest), 13) * 5 + 0xE6546B64;

        Span<byte> tail = stackalloc byte[sizeof(uint)];
        rest.CopyTo(tail);
        return Fmix(hash ^ Scramble(tail) ^ (uint)data.Length);
    }

    public static ulong MixedMurMurHash3_64(byte[] data) => Mix(data, 42, 37);

    public static byte[] MixedMurMurHash3_128(byte[] data) =>
        MixedMurMurHash3_64(data).To_8_bytes_array_BigEndian().Concat(Mix(data, 26, 7).To_8_bytes_array_BigEndian());

    static ulong Mix(byte[] data, uint highSeed, uint lowSeed) =>
        (ulong)MurmurHash3(data, highSeed) << 32 | MurmurHash3(data, lowSeed);

    static uint Scramble(ReadOnlySpan<byte> block) =>
        BitOperations.RotateLeft(BinaryPrimitives.ReadUInt32LittleEndian(block) * 0xCC9E2D51, 15) * 0x1B873593;

    static uint Fmix(uint hash)
    {
        hash = (hash ^ hash >> 16) * 0x85EBCA6B;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35;
        return hash ^ hash >> 16;
    }
}
