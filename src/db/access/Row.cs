using Vorbix.Storage;
using static Vorbix.DataTypesConvertor;

namespace Vorbix;

/// <summary>
/// One key of a table, found or not, with a value that is read when first asked for, through the view that found it.
/// A row that does not exist answers everything with null or the type's default.
/// </summary>
public sealed class Row<TKey, TValue>
{
    const uint PointerLength = 16;

    /// <summary>Both are null when the row does not exist.</summary>
    readonly LTrieRow? raw;
    readonly TableView? view;

    internal Row() { }

    internal Row(LTrieRow raw, TableView view)
    {
        if (raw.Exists)
            (this.raw, this.view, Key) = (raw, view, ConvertBack<TKey>(raw.Key));
    }

    public bool Exists => raw is not null;

    public TKey Key { get; } = default!;

    /// <summary>The bytes are read once, and converted at every call.</summary>
    public TValue Value
    {
        get
        {
            if (raw is { ValueIsReadOut: false })
                (raw.Value, raw.ValueIsReadOut) = (raw.GetFullValue(view!.UseCache), true);
            return ConvertBack<TValue>(raw?.Value);
        }
    }

    /// <summary>Set only by the reads that merge several tables.</summary>
    public string TableName { get; set; } = "";

    /// <summary>The 8-byte link that an insert returns and <c>SelectDirect</c> takes.</summary>
    public byte[]? LinkToValue => raw?.LinkToValue.EnlargeByteArray_BigEndian(sizeof(long));

    internal byte[] KeyBytes => raw?.Key ?? [];

    /// <summary>Part of the value, cut at its end; null when it would begin past that end.</summary>
    public byte[]? GetValuePart(uint startIndex, uint length = uint.MaxValue) =>
        raw is { ValueIsReadOut: true, Value: { } held } && (length == 0 || startIndex == held.Length)
            ? []
            : raw?.GetPartialValue(startIndex, length, view!.UseCache);

    /// <summary>The data block whose pointer lies in the value at <paramref name="startIndex"/>.</summary>
    public byte[]? GetDataBlock(uint startIndex = 0) => view?.DataBlock(PointerAt(startIndex));

    public TVal GetDataBlockWithFixedAddress<TVal>(uint startIndex = 0) =>
        ConvertBack<TVal>(view?.FixedAddressBlock(PointerAt(startIndex)));

    /// <summary>The entity that this index row points to.</summary>
    public VorbixObject<TVal>? ObjectGet<TVal>() => ObjectTable.Read<TVal>(view, PointerAt(0));

    /// <summary>A table nested in the value: for writing when the row came through a write handle.</summary>
    public NestedTable GetTable(uint tableIndex) =>
        raw is { Exists: true } ? view!.GetTable(raw.Key, tableIndex) : new NestedTable();

    /// <summary>A diagnostic hook with no effect: the database never writes what it stores to a console.</summary>
    public void PrintOut(string leadingText = "")
    {
    }

    byte[]? PointerAt(uint startIndex)
    {
        // A pointer in a value that was read earlier must not be followed into a file that has been replaced since.
        _ = raw?.Root;
        return GetValuePart(startIndex, PointerLength);
    }
}
