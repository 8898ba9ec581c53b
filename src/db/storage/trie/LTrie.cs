using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix.Storage;

/// <summary>
/// One table: a 256-way trie of byte keys in unsigned order, in which a key hangs at the first depth where no other
/// key needs its slot. One thread at a time writes, through the live root; any number read the last committed state
/// through read roots. A write that fails rolls the table back to its last commit.
/// A nested table is a trie too: it shares its master's file and cache, and commits and rolls back with it.
/// The range reads are in <see cref="LTrieIteration"/>.
/// </summary>
public sealed class LTrie : ITrie, ITransactable, IDisposable
{
    public const int NoThread = -1;

    readonly LTrieRootNode rn;
    long dtTableFixed = DateTime.UnixEpoch.Ticks;
    bool generationMapSaved = true, isOperable = true;

    public LTrie(IStorage storage)
    {
        (Master, Storage, Cache) = (this, storage, new LTrieWriteCache(storage));
        try
        {
            rn = new LTrieRootNode(this, useCache: false);
        }
        catch (Exception failure)
        {
            Dispose();
            throw new InvalidDataException($"LTrie init failed: {TableName}; Exception: {failure}", failure);
        }
    }

    /// <summary>Opens the nested table whose root node lies at an offset of the master's file.</summary>
    internal LTrie(LTrie master, long rootStart)
    {
        (Master, Cache, TableName) = (master, master.Cache, master.TableName);
        Storage = new NestedTableStorage(master.Storage, new() { ROOT_START = rootStart, IsNestedTable = true });
        rn = new LTrieRootNode(this, useCache: false);
    }

    public IStorage Storage { get; }

    public LTrieWriteCache Cache { get; }

    public string TableName { get; set; } = "";

    /// <summary>Once false, after a failed rollback or disposal, it is never true again.</summary>
    public bool TableIsOperable => Master.isOperable;

    public bool TableIsModified { get; private set; }

    /// <summary>When false, changed values, nodes and data blocks are appended, never rewritten in place.</summary>
    public bool OverWriteIsAllowed { get; set; } = true;

    /// <summary>The thread whose transaction has reserved the table, or <see cref="NoThread"/>.</summary>
    public int WriterThreadId { get; private set; } = NoThread;

    public long DtTableFixed
    {
        get => Volatile.Read(ref dtTableFixed);
        set => Volatile.Write(ref dtTableFixed, value);
    }

    internal TrieSettings Settings => Storage.TrieSettings;

    /// <summary>The table that owns the file: this one, unless it is nested.</summary>
    internal LTrie Master { get; }

    internal NestedTablesCoordinator NestedTablesCoordinator { get; } = new();

    public void CheckTableIsOperable()
    {
        if (!TableIsOperable)
            throw new TableNotOperableException(TableName);
    }

    /// <summary>Inserts a key or replaces its value, and returns the link to its record.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public byte[]? Add(byte[]? key, byte[]? value, out bool WasUpdated, bool dontUpdateIfExists = false)
    {
        WasUpdated = false;
        using var write = BeginWrite();
        if (key is null)
            return null;
        try
        {
            var record = rn.AddKey(key, value, out WasUpdated, dontUpdateIfExists);
            if (WasUpdated && !dontUpdateIfExists)
                NestedTablesCoordinator.Remove(key);
            return FilePointer.ToBytes(record);
        }
        catch
        {
            Master.RollBack();
            throw;
        }
    }

    [return: NotNullIfNotNull(nameof(key))]
    public byte[]? Add(byte[]? key, byte[]? value) => Add(key, value, out _);

    /// <summary>Writes into a key's value from <paramref name="startIndex"/>, creating the key if need be.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public byte[]? AddPartially(
        byte[]? key, byte[]? value, uint startIndex, out long valueStartPtr, out bool WasUpdated)
    {
        (valueStartPtr, WasUpdated) = (-1, false);
        using var write = BeginWrite();
        if (key is null)
            return null;
        try
        {
            var record = rn.AddKeyPartially(key, value, startIndex, out valueStartPtr, out WasUpdated);
            NestedTablesCoordinator.MoveNestedTablesRootStart(key, valueStartPtr);
            return FilePointer.ToBytes(record);
        }
        catch
        {
            Master.RollBack();
            throw;
        }
    }

    [return: NotNullIfNotNull(nameof(key))]
    public byte[]? AddPartially(byte[]? key, byte[]? value, uint startIndex, out long valueStartPtr) =>
        AddPartially(key, value, startIndex, out valueStartPtr, out _);

    public void Remove(byte[]? key, out bool WasRemoved, bool retrieveDeletedValue, out byte[]? deletedValue)
    {
        (WasRemoved, deletedValue) = (false, null);
        using var write = BeginWrite();
        try
        {
            if (key is null || rn.RemoveKey(key) is not (> 0 and var record))
                return;
            NestedTablesCoordinator.Remove(key);
            WasRemoved = true;
            deletedValue = retrieveDeletedValue ? Cache.Records.ValueOf(useCache: false, record).Bytes : null;
        }
        catch
        {
            Master.RollBack();
            throw;
        }
    }

    public void Remove(byte[]? key) => Remove(key, out _, retrieveDeletedValue: false, out _);

    /// <summary>Removes every key. With file re-creation that happens at once and cannot be rolled back.</summary>
    public void RemoveAll(bool withFileRecreation)
    {
        using var write = BeginWrite();
        try
        {
            NestedTablesCoordinator.RemoveAll();
            if (withFileRecreation)
                ReplaceFiles(Storage.RecreateFiles);
            else
                rn.RemoveAll();

            // New files start clean, but it takes a commit to flush them.
            MarkModified();
        }
        catch (Exception failure) when (withFileRecreation)
        {
            isOperable = false;
            throw VorbixException.Throw(RECREATE_TABLE_FAILED, TableName, failure);
        }
        catch
        {
            Master.RollBack();
            throw;
        }
    }

    /// <summary>Moves a value to another key, replacing what that key held. The new link has eight bytes.</summary>
    public void ChangeKey(byte[]? oldKey, byte[]? newKey, out byte[]? ptrToNewKey, out bool WasChanged)
    {
        ArgumentNullException.ThrowIfNull(newKey);
        (ptrToNewKey, WasChanged) = (null, false);
        var old = GetKey(oldKey, useCache: false, ValuesLazyLoadingIsOn: true);
        if (!old.Exists)
            return;

        using var write = BeginWrite();
        try
        {
            var value = old.GetFullValue(useCache: false);
            rn.RemoveKey(old.Key);
            var record = rn.AddKey(newKey, value, out _, dontUpdateIfExists: false);
            var valueStart = record + Cache.Records.HeaderOf(useCache: false, record).ValueAt;
            NestedTablesCoordinator.ChangeKeyAndMoveNestedTablesRootStart(old.Key, newKey, valueStart);
            (ptrToNewKey, WasChanged) = (FilePointer.ToReference(record), true);
        }
        catch
        {
            Master.RollBack();
            throw;
        }
    }

    public void ChangeKey(byte[]? oldKey, byte[]? newKey) => ChangeKey(oldKey, newKey, out _, out _);

    /// <summary>Writes a data block, over the one at <paramref name="initialPtr"/> if it fits there.</summary>
    /// <returns>The block's 16-byte pointer, which is the only way back to it.</returns>
    public byte[] InsertDataBlock(byte[]? initialPtr, byte[]? data)
    {
        MarkModified();
        return Cache.WriteDynamicDataBlock(initialPtr, data, OverWriteIsAllowed);
    }

    /// <summary>
    /// Takes over the files of another table, which must not be open, and drops this table's own with whatever it
    /// had not committed. When there are no such files, nothing changes.
    /// </summary>
    public void RestoreTableFromTheOtherTable(string newTableFullPath)
    {
        CheckTableIsOperable();
        try
        {
            ReplaceFiles(() => Storage.RestoreTableFromTheOtherTable(newTableFullPath));
        }
        catch (VorbixException)
        {
            isOperable = false;
            throw;
        }
    }

    public byte[]? SelectDataBlock(byte[]? initialPtr, bool useCache)
    {
        CheckTableIsOperable();
        return Cache.ReadDynamicDataBlock(initialPtr, useCache);
    }

    public LTrieRow GetKey(byte[]? key, bool useCache, bool ValuesLazyLoadingIsOn) =>
        View(useCache).GetKey(key, ValuesLazyLoadingIsOn);

    public LTrieRow GetKey(byte[]? key, ITrieRootNode? readRootNode, bool ValuesLazyLoadingIsOn) =>
        View(readRootNode).GetKey(key, ValuesLazyLoadingIsOn);

    public ulong Count(bool useCache) => View(useCache).RecordsCount;

    public ulong Count(ITrieRootNode? readRootNode) => View(readRootNode).RecordsCount;

    public ITrieRootNode? GetTrieReadNode(out long dtTableFixed)
    {
        dtTableFixed = DtTableFixed;
        return TableIsOperable ? new LTrieRootNode(this) : null;
    }

    /// <summary>Writes the nodes that wait on the writer's path, so that the writer's view shows them.</summary>
    public void SaveGenerationMap()
    {
        using var write = Cache.Sync.EnterScope();
        if (generationMapSaved)
            return;
        try
        {
            rn.SaveNodes();
            generationMapSaved = true;
        }
        catch
        {
            Master.RollBack();
            throw;
        }
    }

    public void Commit()
    {
        try
        {
            Step(COMMIT_FAILED, () =>
            {
                WriteRoots();
                Cache.Commit();
                Committed();
            });
        }
        catch (VorbixException)
        {
            RollBack();
            throw;
        }
    }

    public void RollBack()
    {
        try
        {
            Step(ROLLBACK_FAILED, Undo);
        }
        catch (VorbixException failure)
        {
            isOperable = false;
            throw new TableNotOperableException(TableName, failure);
        }
    }

    public void SingleCommit() => Commit();

    public void SingleRollback() => RollBack();

    public void ITRCommit() => Step(TRANSACTIONAL_COMMIT_FAILED, () =>
    {
        WriteRoots();
        Storage.TransactionalCommit();
    });

    public void ITRCommitFinished() => Step(TRANSACTIONAL_COMMIT_FAILED, () =>
    {
        Cache.TransactionalCommitFinished();
        Committed();
    });

    public void ITRRollBack() => Step(TRANSACTIONAL_ROLLBACK_FAILED, Undo);

    public void ModificationThreadId(int transactionThreadId) => WriterThreadId = transactionThreadId;

    public void TransactionIsFinished(int transactionThreadId)
    {
        lock (Cache.Sync)
        {
            WriterThreadId = NoThread;
            NestedTablesCoordinator.ReleaseAll();
            RollBack();
        }
    }

    /// <summary>Closes the files. What was not committed is undone when they are next opened.</summary>
    public void Dispose()
    {
        isOperable = false;
        try
        {
            Cache.Dispose();
        }
        catch (Exception failure)
        {
            Trace.TraceWarning($"Closing {Storage.Table_FileName} failed: {failure.Message}");
        }
    }

    /// <summary>The root to read from: a fresh read root, or the live one.</summary>
    internal LTrieRootNode View(bool useCache)
    {
        CheckTableIsOperable();
        return View(useCache ? new LTrieRootNode(this) : null);
    }

    /// <summary>The root to read from: the given read root, or the live one when there is none.</summary>
    internal LTrieRootNode View(ITrieRootNode? readRootNode)
    {
        CheckTableIsOperable();
        if (readRootNode is not null)
            return (LTrieRootNode)readRootNode;
        SaveGenerationMap();
        return rn;
    }

    internal void CheckLinksAreActual(DateTime takenAt)
    {
        if (takenAt != Storage.StorageFixTime)
            throw VorbixException.Throw(TABLE_WAS_CHANGED_LINKS_ARE_NOT_ACTUAL, new Exception());
    }

    /// <summary>Makes the next commit take in this trie; for a nested one, shows its writer the live view.</summary>
    internal void MarkModified()
    {
        TableIsModified = Master.TableIsModified = true;
        if (Settings.IsNestedTable)
            Master.NestedTablesCoordinator.ModificationThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>Writes the changed nodes and root nodes of the nested tables, deepest first, then its own.</summary>
    internal void WriteRoots()
    {
        NestedTablesCoordinator.WriteRoots();
        if (TableIsModified)
            rn.WriteRootNode();
    }

    internal void Committed()
    {
        BecomeClean();
        NestedTablesCoordinator.Committed();
    }

    /// <summary>Forgets every change and starts again from what the storage holds.</summary>
    internal void Reload()
    {
        rn.ReadRootNode();
        BecomeClean();
        NestedTablesCoordinator.RolledBack(this);
    }

    /// <summary>
    /// The table is marked before the write, so that one that fails half-way is rolled back too. The lock keeps out
    /// a dirty reader on another thread, who would otherwise save the writer's path in the middle of a change.
    /// </summary>
    Lock.Scope BeginWrite()
    {
        CheckTableIsOperable();
        var scope = Cache.Sync.EnterScope();
        MarkModified();
        generationMapSaved = false;
        return scope;
    }

    /// <summary>Runs one step of a commit or rollback, provided that there is anything to commit or undo.</summary>
    void Step(VorbixException.eVorbixExceptions failureCode, Action step)
    {
        CheckTableIsOperable();
        lock (Cache.Sync)
        {
            NestedTablesCoordinator.ModificationThreadId = NoThread;
            try
            {
                if (TableIsModified)
                    step();
            }
            catch (Exception failure)
            {
                throw VorbixException.Throw(failureCode, TableName, failure);
            }
        }
    }

    void Undo()
    {
        Cache.RollBack();
        Reload();
    }

    void BecomeClean()
    {
        (TableIsModified, generationMapSaved) = (false, true);
        DtTableFixed = UniqueTicks.Next();
    }

    void ReplaceFiles(Action replace)
    {
        lock (Cache.Sync)
        {
            var before = Storage.StorageFixTime;
            try
            {
                replace();
            }
            finally
            {
                if (Storage.StorageFixTime != before)
                {
                    NestedTablesCoordinator.RemoveAll();
                    Cache.ForgetNodes();
                    Reload();
                }
            }
        }
    }
}
