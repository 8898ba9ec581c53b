using Vorbix.Storage;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// One nested table: a trie whose 64-byte root node is slot <see cref="TableIndex"/> of a row's value, and whose
/// nodes and records lie in the master table's file. The value moves when it grows, so the table is known by its
/// path of keys, never by an offset.
/// While it is registered with the holding table it has a live trie, which all the writer's handles on the slot
/// share. Any other reader has an object of its own, which follows the path anew after each commit.
/// </summary>
internal sealed class NestedTableInternal
{
    const uint MaxTableIndex = int.MaxValue / TrieSettings.ROOT_SIZE - 1;

    readonly LTrie master;
    readonly NestedTableInternal? parent;
    readonly DateTime openedAt;
    LTrie? table;
    bool isDropped;
    int quantityOpenReads;
    (long Stamp, LTrieRootNode? Root) committed;

    NestedTableInternal(LTrie master, NestedTableInternal? parent, byte[] key, uint tableIndex)
    {
        (this.master, this.parent, TableIndex) = (master, parent, tableIndex);
        CommittedKey = Key = [.. key];
        openedAt = master.Storage.StorageFixTime;
    }

    /// <summary>The key of the holding row, as the writer sees it.</summary>
    public byte[] Key { get; set; }

    /// <summary>The key of the holding row before any change of key that is not committed yet.</summary>
    public byte[] CommittedKey { get; private set; }

    public uint TableIndex { get; }

    public string MasterName => master.TableName;

    public bool IsIdle =>
        quantityOpenReads == 0 && table is { TableIsModified: false, NestedTablesCoordinator.IsEmpty: true };

    uint Shift => TableIndex * TrieSettings.ROOT_SIZE;

    /// <summary>The live trie of the table that holds the slot; null when that table is gone.</summary>
    LTrie? Holder => parent is null ? master : parent.Live;

    LTrie? Live => isDropped ? null : table ?? Register(create: false)?.table;

    bool IsWritersThread => master.NestedTablesCoordinator.ModificationThreadId == Environment.CurrentManagedThreadId;

    /// <summary>
    /// Opens a slot of a row of <paramref name="parent"/>, or of the master itself when that is null. Returns null
    /// when there is no such slot, which <paramref name="insertTable"/> mends by creating it.
    /// </summary>
    public static NestedTableInternal? Open(
        LTrie master, NestedTableInternal? parent, byte[]? key, uint tableIndex, bool insertTable)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(tableIndex, MaxTableIndex);
        master.CheckTableIsOperable();
        if (key is null)
            return null;
        if (insertTable)
        {
            master.MarkModified();
            master.NestedTablesCoordinator.ModificationThreadId = Environment.CurrentManagedThreadId;
        }

        var path = new NestedTableInternal(master, parent, key, tableIndex);
        var opened = path.IsWritersThread ? path.Register(insertTable) : path.CommittedRoot() is null ? null : path;
        opened?.quantityOpenReads += 1;
        return opened;
    }

    public NestedTableInternal? GetTable(byte[]? key, uint tableIndex, bool insertIsAllowed)
    {
        if (insertIsAllowed && ForWriting() is null)
            return null;
        CheckIsOperable();
        return Open(master, this, key, tableIndex, insertIsAllowed);
    }

    /// <summary>The trie to write to; null when the slot is gone.</summary>
    public LTrie? ForWriting()
    {
        CheckIsOperable();
        if (isDropped)
            return null;
        if (table is null)
            throw VorbixException.Throw(TRANSACTION_DOESNT_EXIST, new Exception());
        if (master.WriterThreadId != Environment.CurrentManagedThreadId)
            throw VorbixException.Throw(TRANSACTION_CANBEUSED_FROM_ONE_THREAD, new Exception());
        return table;
    }

    /// <summary>
    /// The trie to read, with a read root unless the caller is the writer and wants its own changes; null when the
    /// slot does not exist in that view.
    /// </summary>
    public LTrie? ForReading(bool committedOnly, out ITrieRootNode? readRoot)
    {
        CheckIsOperable();
        readRoot = null;
        if (IsWritersThread && !committedOnly)
            return Live;
        var root = CommittedRoot();
        readRoot = root;
        return root?.Tree;
    }

    /// <summary>Closes one handle. Changes that wait for the commit keep the table registered.</summary>
    public void CloseTable()
    {
        using var registry = master.Cache.Sync.EnterScope();
        quantityOpenReads--;
        for (var level = this; level?.table is not null; level = level.parent)
            level.Holder!.NestedTablesCoordinator.ReleaseIfIdle(level);
    }

    public void ForbidOverwriting() => table?.OverWriteIsAllowed = false;

    public void SetNewRootStart(long newValueStart) => table!.Settings.ROOT_START = newValueStart + Shift;

    public void WriteRoots() => table!.WriteRoots();

    public void Committed()
    {
        CommittedKey = Key;
        table!.Committed();
    }

    public bool TryReturnToCommittedSlot(LTrie holder)
    {
        Key = CommittedKey;
        if (ValueStartIn(holder.View(useCache: false), Key) is not { } valueStart)
            return false;
        SetNewRootStart(valueStart);
        table!.Reload();
        return true;
    }

    /// <summary>Gives up the live trie, with whatever it had not committed.</summary>
    public void Release()
    {
        table!.NestedTablesCoordinator.ReleaseAll();
        (table, Key) = (null, CommittedKey);
    }

    /// <summary>The slot is gone for good: the table reads empty and never writes its root again.</summary>
    public void Drop()
    {
        table!.NestedTablesCoordinator.RemoveAll();
        (table, isDropped) = (null, true);
    }

    void CheckIsOperable()
    {
        master.CheckTableIsOperable();
        if (openedAt != master.Storage.StorageFixTime)
            throw new TableNotOperableException(master.TableName);
    }

    /// <summary>The registered table at this path, registering one when the slot exists or is to be created.</summary>
    NestedTableInternal? Register(bool create)
    {
        using var registry = master.Cache.Sync.EnterScope();
        if (Holder is not { } holder)
            return null;
        if (holder.NestedTablesCoordinator.GetTable(Key, TableIndex) is { } known)
            return known;

        if (ValueStartIn(holder.View(useCache: false), Key) is not { } valueStart)
        {
            if (!create)
                return null;
            holder.AddPartially(Key, new byte[TrieSettings.ROOT_SIZE], Shift, out valueStart);
        }

        var registeredParent = parent is { table: null } ? parent.Register(create: false) : parent;
        var registered = new NestedTableInternal(master, registeredParent, Key, TableIndex)
        {
            table = new LTrie(master, valueStart + Shift),
        };
        holder.NestedTablesCoordinator.AddNestedTable(registered);
        return registered;
    }

    LTrieRootNode? CommittedRoot()
    {
        if (isDropped)
            return null;

        // No commit may fall between two steps of the path.
        lock (master.Cache.Sync)
        {
            if (committed.Stamp != master.DtTableFixed)
            {
                var holder = parent is null ? new LTrieRootNode(master) : parent.CommittedRoot();
                var valueStart = holder is null ? null : ValueStartIn(holder, CommittedKey);
                var root = valueStart is { } start ? new LTrieRootNode(new LTrie(master, start + Shift)) : null;
                committed = (master.DtTableFixed, root);
            }

            return committed.Root;
        }
    }

    /// <summary>Where the holding row's value begins; null unless the value holds the whole slot.</summary>
    long? ValueStartIn(LTrieRootNode holder, byte[] key)
    {
        var row = holder.GetKey(key, valuesLazyLoadingIsOn: true);
        var slot = row.GetPartialValue(Shift, TrieSettings.ROOT_SIZE, holder.UseCache);
        return slot?.Length == TrieSettings.ROOT_SIZE ? row.ValueStartPointer : null;
    }
}
