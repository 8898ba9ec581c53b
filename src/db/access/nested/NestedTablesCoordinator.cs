using Vorbix.Storage;

namespace Vorbix;

/// <summary>
/// The nested tables that a table's writer has open in that table's values, by the key of the holding row. It keeps
/// their roots in step with the values that hold them, and commits and rolls them back with the table.
/// It is changed under the table's lock, and only for the writer: other readers find a nested table by its keys in the
/// committed state.
/// </summary>
internal sealed class NestedTablesCoordinator
{
    readonly Dictionary<byte[], List<NestedTableInternal>> groups = new(ByteArrayComparer.Instance);
    volatile int modificationThreadId = LTrie.NoThread;

    /// <summary>In a master table: the one thread that reads the nested tables' uncommitted state, if any.</summary>
    public int ModificationThreadId
    {
        get => modificationThreadId;
        set => modificationThreadId = value;
    }

    public bool IsEmpty => groups.Count == 0;

    public NestedTableInternal? GetTable(byte[] key, uint tableIndex) =>
        groups.GetValueOrDefault(key)?.Find(table => table.TableIndex == tableIndex);

    public void AddNestedTable(NestedTableInternal table)
    {
        if (!groups.TryGetValue(table.Key, out var group))
            groups[table.Key] = group = [];
        group.Add(table);
    }

    /// <summary>Lets go of a table once it has no handle, no uncommitted change and nothing open inside it.</summary>
    public void ReleaseIfIdle(NestedTableInternal table)
    {
        if (!table.IsIdle)
            return;
        var group = groups[table.Key];
        group.Remove(table);
        if (group.Count == 0)
            groups.Remove(table.Key);
        table.Release();
    }

    /// <summary>The writer's transaction has ended: its handles can only read from now on.</summary>
    public void ReleaseAll() => TakeAll().ForEach(table => table.Release());

    /// <summary>The row was removed or its whole value replaced, and its nested tables are gone with it.</summary>
    public void Remove(byte[] key) => Take(key)?.ForEach(table => table.Drop());

    public void RemoveAll() => TakeAll().ForEach(table => table.Drop());

    public void MoveNestedTablesRootStart(byte[] key, long valueStart)
    {
        if (!IsEmpty && groups.TryGetValue(key, out var group))
        {
            foreach (var table in group)
                table.SetNewRootStart(valueStart);
        }
    }

    public void ChangeKeyAndMoveNestedTablesRootStart(byte[] oldKey, byte[] newKey, long valueStart)
    {
        var moved = Take(oldKey) ?? [];
        Remove(newKey);
        foreach (var table in moved)
        {
            table.Key = [.. newKey];
            table.SetNewRootStart(valueStart);
            AddNestedTable(table);
        }
    }

    public void WriteRoots() => All().ForEach(table => table.WriteRoots());

    public void Committed()
    {
        foreach (var table in All())
        {
            table.Committed();
            ReleaseIfIdle(table);
        }
    }

    /// <summary>Puts each table back on its slot as the last commit left it, and drops those that had none.</summary>
    public void RolledBack(LTrie holder)
    {
        foreach (var table in TakeAll())
        {
            if (GetTable(table.CommittedKey, table.TableIndex) is null && table.TryReturnToCommittedSlot(holder))
            {
                AddNestedTable(table);
                ReleaseIfIdle(table);
            }
            else
            {
                table.Drop();
            }
        }
    }

    List<NestedTableInternal> All() => [.. groups.Values.SelectMany(group => group)];

    List<NestedTableInternal>? Take(byte[] key) => !IsEmpty && groups.Remove(key, out var group) ? group : null;

    List<NestedTableInternal> TakeAll()
    {
        var all = All();
        groups.Clear();
        return all;
    }
}
