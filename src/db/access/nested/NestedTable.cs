/*
 * Routes the operations of a table nested in a row to the trie that holds its rows. Reads take a
 * TableView from View, and writes take a trie from ForWriting, mostly wrapped in a TableWriter;
 * both start at the Table property, which refuses a closed handle. When either yields null the
 * handle is empty, and the public methods turn that into an empty row, zero, null or a skipped
 * write. Range selects hand View to a RangeReader as a delegate. Most writes return this handle,
 * so calls can be chained.
 */
using Vorbix.Storage;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// A handle on a table that is kept inside a row's value. Its operations are those of <see cref="Transaction"/>,
/// without a table name, and its changes commit and roll back with the top-level table. Only the thread that writes
/// sees them before that.
/// When there is no such table, or its row has since been removed, replaced or rolled back, the handle is empty: it
/// reads nothing and writes nothing. Open the table again to go on.
/// </summary>
public sealed partial class NestedTable : IDisposable
{
    /// <summary>
    /// Null makes the handle empty for good. A table that is set can still become empty later, when
    /// its ForReading or ForWriting returns null.
    /// </summary>
    readonly NestedTableInternal? table;
    /// <summary>
    /// Handed on to the handles that GetTable opens, so permission to write carries down through
    /// the nesting levels. ForWriting checks it.
    /// </summary>
    readonly bool insertAllowed;
    /// <summary>
    /// Goes from false to true once and is not reset. It closes this handle; to go on, open
    /// another.
    /// </summary>
    bool isClosed;

    /// <summary>
    /// Without arguments this makes an empty handle, which reads and writes nothing and does not
    /// throw.
    /// </summary>
    internal NestedTable(NestedTableInternal? table = null, bool insertAllowed = false) =>
        (this.table, this.insertAllowed) = (table, insertAllowed);

    /// <summary>On, a row reads its value when asked for it; off, together with its key.</summary>
    public bool ValuesLazyLoadingIsOn { get; set; } = true;

    /// <summary>False while the handle is empty.</summary>
    internal bool TableExists => View() is not null;

    /// <summary>
    /// Throws for a closed handle that had a table. One that had none returns null even after
    /// closing, so it stays quietly empty.
    /// </summary>
    NestedTableInternal? Table => isClosed && table is not null
        ? throw new TableNotOperableException(table.MasterName)
        : table;

    /// <summary>A table inside one of this table's rows. A write handle creates the row and the slot.</summary>
    public NestedTable GetTable<TKey>(TKey key, uint tableIndex) =>
        new(Table?.GetTable(DataTypesConvertor.ConvertKey(key), tableIndex, insertAllowed), insertAllowed);

    public NestedTable Insert<TKey, TValue>(TKey key, TValue value) => Insert(key, value, out _);

    public NestedTable Insert<TKey, TValue>(TKey key, TValue value, out byte[]? refToInsertedValue) =>
        Insert(key, value, out refToInsertedValue, out _);

    public NestedTable Insert<TKey, TValue>(
        TKey key, TValue value, out byte[]? refToInsertedValue, out bool WasUpdated, bool dontUpdateIfExists = false)
    {
        // Assigned first because, with no writer, the ?. skips the whole call together with its
        // out argument. An empty handle thus reports false and a null link.
        WasUpdated = false;
        refToInsertedValue = Writer()?.Insert(key, value, out WasUpdated, dontUpdateIfExists);
        return this;
    }

    public NestedTable InsertPart<TKey, TValue>(TKey key, TValue value, uint startIndex) =>
        InsertPart(key, value, startIndex, out _);

    public NestedTable InsertPart<TKey, TValue>(
        TKey key, TValue value, uint startIndex, out byte[]? refToInsertedValue) =>
        InsertPart(key, value, startIndex, out refToInsertedValue, out _);

    public NestedTable InsertPart<TKey, TValue>(
        TKey key, TValue value, uint startIndex, out byte[]? refToInsertedValue, out bool WasUpdated)
    {
        WasUpdated = false;
        refToInsertedValue = Writer()?.InsertPart(key, value, startIndex, out WasUpdated);
        return this;
    }

    public NestedTable RemoveKey<TKey>(TKey key) => RemoveKey(key, out _);

    /// <summary>
    /// The deleted value is neither asked for nor returned; the overload with deletedValue asks for
    /// it.
    /// </summary>
    public NestedTable RemoveKey<TKey>(TKey key, out bool WasRemoved) =>
        RemoveKey(key, out WasRemoved, retrieveDeletedValue: false, out _);

    public NestedTable RemoveKey<TKey>(TKey key, out bool WasRemoved, out byte[]? deletedValue) =>
        RemoveKey(key, out WasRemoved, retrieveDeletedValue: true, out deletedValue);

    /// <summary>
    /// An empty handle leaves the defaults in place, so a false WasRemoved can also mean that there
    /// was no table to remove from.
    /// </summary>
    public NestedTable RemoveKey<TKey>(
        TKey key, out bool WasRemoved, bool retrieveDeletedValue, out byte[]? deletedValue)
    {
        (WasRemoved, deletedValue) = (false, null);
        Writer()?.RemoveKey(key, out WasRemoved, retrieveDeletedValue, out deletedValue);
        return this;
    }

    public NestedTable ChangeKey<TKey>(TKey oldKey, TKey newKey) => ChangeKey(oldKey, newKey, out _);

    public NestedTable ChangeKey<TKey>(TKey oldKey, TKey newKey, out byte[]? ptrToNewKey) =>
        ChangeKey(oldKey, newKey, out ptrToNewKey, out _);

    public NestedTable ChangeKey<TKey>(TKey oldKey, TKey newKey, out byte[]? ptrToNewKey, out bool WasChanged)
    {
        (ptrToNewKey, WasChanged) = (null, false);
        Writer()?.ChangeKey(oldKey, newKey, out ptrToNewKey, out WasChanged);
        return this;
    }

    public NestedTable RemoveAllKeys()
    {
        // Passing false leaves the file in place. Recreating it would act at once, beyond the
        // reach of a rollback, whereas this removal commits or rolls back with the top-level
        // table.
        ForWriting()?.RemoveAll(withFileRecreation: false);
        return this;
    }

    /// <summary>
    /// Returns null when the handle is empty, and then nothing was stored. Otherwise keep the
    /// returned pointer, as the block has no key to find it by.
    /// </summary>
    public byte[]? InsertDataBlock(byte[]? initialPointer, byte[]? data) =>
        ForWriting()?.InsertDataBlock(initialPointer, data);

    /// <summary>While it stays open, the table appends instead of overwriting, whichever handle writes.</summary>
    public void Technical_SetTable_OverwriteIsNotAllowed() => Table?.ForbidOverwriting();

    /// <summary>
    /// AsReadVisibilityScope goes down to ForReading, which picks the root to read from. An empty
    /// handle gives an empty row.
    /// </summary>
    public Row<TKey, TValue> Select<TKey, TValue>(TKey key, bool AsReadVisibilityScope = false) =>
        View(AsReadVisibilityScope)?.Select<TKey, TValue>(key) ?? new();

    public Row<TKey, TValue> SelectDirect<TKey, TValue>(byte[]? refToInsertedValue) =>
        View()?.SelectDirect<TKey, TValue>(refToInsertedValue) ?? new();

    /// <summary>
    /// Zero also stands for an empty handle, so it does not tell a missing table from one without
    /// rows; TableExists does.
    /// </summary>
    public ulong Count() => View()?.Count ?? 0;

    public Row<TKey, TValue> Min<TKey, TValue>() => View()?.Min<TKey, TValue>() ?? new();

    public Row<TKey, TValue> Max<TKey, TValue>() => View()?.Max<TKey, TValue>() ?? new();

    public byte[]? SelectDataBlock(byte[]? initialPointer) => View()?.DataBlock(initialPointer);

    public IEnumerable<Row<TKey, TValue>> SelectForward<TKey, TValue>(bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(AsReadVisibilityScope).All();

    public IEnumerable<Row<TKey, TValue>> SelectBackward<TKey, TValue>(bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(AsReadVisibilityScope).All();

    public IEnumerable<Row<TKey, TValue>> SelectForwardStartFrom<TKey, TValue>(
        TKey key, bool includeStartFromKey, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(AsReadVisibilityScope).StartFrom(key, includeStartFromKey);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardStartFrom<TKey, TValue>(
        TKey key, bool includeStartFromKey, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(AsReadVisibilityScope).StartFrom(key, includeStartFromKey);

    public IEnumerable<Row<TKey, TValue>> SelectForwardFromTo<TKey, TValue>(
        TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(AsReadVisibilityScope).FromTo(startKey, includeStartKey, stopKey, includeStopKey);

    /// <summary>
    /// Direction lies in the reader alone: the start and stop keys are passed on as given, not
    /// swapped for a backward read.
    /// </summary>
    public IEnumerable<Row<TKey, TValue>> SelectBackwardFromTo<TKey, TValue>(
        TKey startKey, bool includeStartKey, TKey stopKey, bool includeStopKey, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(AsReadVisibilityScope).FromTo(startKey, includeStartKey, stopKey, includeStopKey);

    public IEnumerable<Row<TKey, TValue>> SelectForwardStartsWith<TKey, TValue>(
        TKey startWithKeyPart, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(AsReadVisibilityScope).StartsWith(startWithKeyPart);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardStartsWith<TKey, TValue>(
        TKey startWithKeyPart, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(AsReadVisibilityScope).StartsWith(startWithKeyPart);

    public IEnumerable<Row<TKey, TValue>> SelectForwardStartsWithClosestToPrefix<TKey, TValue>(
        TKey startWithClosestPrefix, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(AsReadVisibilityScope).StartsWithClosestToPrefix(startWithClosestPrefix);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardStartsWithClosestToPrefix<TKey, TValue>(
        TKey startWithClosestPrefix, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(AsReadVisibilityScope).StartsWithClosestToPrefix(startWithClosestPrefix);

    /// <summary>
    /// Skip here is RangeReader's own method with a ulong count, not the LINQ one, which takes an
    /// int.
    /// </summary>
    public IEnumerable<Row<TKey, TValue>> SelectForwardSkip<TKey, TValue>(
        ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(AsReadVisibilityScope).Skip(skippingQuantity);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardSkip<TKey, TValue>(
        ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(AsReadVisibilityScope).Skip(skippingQuantity);

    public IEnumerable<Row<TKey, TValue>> SelectForwardSkipFrom<TKey, TValue>(
        TKey key, ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Forward<TKey, TValue>(AsReadVisibilityScope).SkipFrom(key, skippingQuantity);

    public IEnumerable<Row<TKey, TValue>> SelectBackwardSkipFrom<TKey, TValue>(
        TKey key, ulong skippingQuantity, bool AsReadVisibilityScope = false) =>
        Backward<TKey, TValue>(AsReadVisibilityScope).SkipFrom(key, skippingQuantity);

    /// <summary>Ends the use of this handle. What it wrote still takes part in the next commit.</summary>
    public void CloseTable()
    {
        // Makes a second close harmless, such as Dispose after CloseTable: the table is told once
        // per handle. The field is used because the Table property throws once the handle is
        // closed.
        if (!isClosed)
            table?.CloseTable();
        isClosed = true;
    }

    /// <summary>
    /// Leaving a using block only closes the handle; it does not commit or roll back.
    /// </summary>
    public void Dispose() => CloseTable();

    /// <summary>
    /// Builds a new view on each call, so a change of ValuesLazyLoadingIsOn applies from the next
    /// read. ForReading supplies both the trie and the root, and a null trie means there is no
    /// table to read.
    /// </summary>
    internal TableView? View(bool AsForRead = false) =>
        Table is { } open && open.ForReading(AsForRead, out var root) is { } trie
            ? new TableView(trie, root, ValuesLazyLoadingIsOn) { Handle = this }
            : null;

    /// <summary>
    /// Three cases for an open handle. With no table it returns null, even without write
    /// permission, so the write is skipped. With a table but no permission it throws. With both it
    /// returns the table's trie, or null if the row has gone. A closed handle that had a table
    /// throws earlier, in Table.
    /// </summary>
    LTrie? ForWriting() => Table is null || insertAllowed
        ? Table?.ForWriting()
        : throw VorbixException.Throw(DBINTABLE_CHANGEDATA_FROMSELECTVIEW, new Exception());

    /// <summary>
    /// Callers use ?. on the result, so a null writer turns the write into nothing.
    /// </summary>
    TableWriter? Writer() => ForWriting() is { } trie ? new TableWriter(trie) : null;

    /// <summary>
    /// Passes a delegate, not a view: whether the handle is closed and how values load are judged
    /// when the reader calls it, not when the select method is called.
    /// </summary>
    RangeReader<TKey, TValue> Forward<TKey, TValue>(bool AsForRead) => new(() => View(AsForRead), forward: true);

    RangeReader<TKey, TValue> Backward<TKey, TValue>(bool AsForRead) => new(() => View(AsForRead), forward: false);
}
