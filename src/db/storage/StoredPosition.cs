using System.Buffers.Binary;

namespace Vorbix.Storage;

/// <summary>A position or length in the helper file and in backups: big-endian with the top bit flipped.</summary>
internal static class StoredPosition
{
    public const int Size = sizeof(long);

    public static long Read(ReadOnlySpan<byte> from) => BinaryPrimitives.ReadInt64BigEndian(from) ^ long.MinValue;

    public static void Write(Span<byte> to, long value) =>
        BinaryPrimitives.WriteInt64BigEndian(to, value ^ long.MinValue);
}
