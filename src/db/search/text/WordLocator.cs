namespace Vorbix.TextSearch;

/// <summary>Where a word's bitmap is, for the life of its table. Both numbers count from 1.</summary>
readonly record struct WordLocator(uint BlockId, uint NumberInBlock)
{
    public static WordLocator Read(byte[] stored) =>
        new(stored[..sizeof(uint)].To_UInt32_BigEndian(), stored[sizeof(uint)..].To_UInt32_BigEndian());

    public byte[] ToBytes() => [.. BlockId.To_4_bytes_array_BigEndian(), .. NumberInBlock.To_4_bytes_array_BigEndian()];

    public WordLocator Next(int wordsPerBlock) =>
        NumberInBlock < wordsPerBlock ? this with { NumberInBlock = NumberInBlock + 1 } : new(BlockId + 1, 1);
}
