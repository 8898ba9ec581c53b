namespace Vorbix.Storage;

/// <summary>
/// One key as a lookup or a walk found it. Its value came with it or is read when asked for. A row refuses to be
/// used once its table's files have been replaced, because its link then leads nowhere.
/// </summary>
public sealed class LTrieRow(LTrieRootNode root)
{
    readonly DateTime tableFixTime = root.Tree.Storage.StorageFixTime;

    public byte[] Key { get; set; } = [];

    public bool Exists => CheckedRecord != 0;

    /// <summary>The file pointer of the key's record; all zeros when the key was not found.</summary>
    public byte[] LinkToValue
    {
        get => FilePointer.ToBytes(CheckedRecord);
        set => Record = FilePointer.ToOffset(value);
    }

    public LTrieRootNode Root
    {
        get
        {
            root.Tree.CheckLinksAreActual(tableFixTime);
            return root;
        }
    }

    /// <summary>Whether <see cref="Value"/> holds the value, which may then be null.</summary>
    public bool ValueIsReadOut { get; set; }

    public byte[]? Value { get; set; }

    /// <summary>File offset of the value's first byte; -1 until some of the value has been read.</summary>
    public long ValueStartPointer { get; set; } = -1;

    public uint ValueFullLength { get; set; }

    internal long Record { get; set; }

    long CheckedRecord
    {
        get
        {
            root.Tree.CheckLinksAreActual(tableFixTime);
            return Record;
        }
    }

    /// <summary>The value; null for a null value or a missing key. A value read here is not kept.</summary>
    public byte[]? GetFullValue(bool useCache) => ValueIsReadOut ? Value : Read(0, uint.MaxValue, useCache);

    /// <summary>Up to <paramref name="length"/> bytes of the value; null when they would begin past its end.</summary>
    public byte[]? GetPartialValue(uint startIndex, uint length, bool useCache)
    {
        if (!ValueIsReadOut)
            return Read(startIndex, length, useCache);
        if (Value is null or [])
            return Value;
        return startIndex < Value.Length
            ? Value.AsSpan((int)startIndex, (int)Math.Min(length, Value.Length - startIndex)).ToArray()
            : null;
    }

    internal void KeepValue(StoredValue value)
    {
        (Value, ValueStartPointer, ValueFullLength) = value;
        ValueIsReadOut = true;
    }

    byte[]? Read(uint startIndex, uint length, bool useCache)
    {
        if (!Exists)
            return null;
        var value = root.Tree.Cache.Records.ValueOf(useCache, Record, startIndex, length);
        (ValueStartPointer, ValueFullLength) = (value.Start, value.FullLength);
        return value.Bytes;
    }
}
