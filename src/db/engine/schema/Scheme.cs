using Vorbix.Storage;
using static Vorbix.VorbixConfiguration;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// The catalogue of user tables. It hands every transaction the one shared trie of a table, counts how often, and
/// closes the table when all counts have come back. Tables in memory stay open as long as the engine.
/// One monitor guards it all; the tables' own locks are taken inside it.
/// </summary>
public sealed class Scheme
{
    readonly object sync = new();
    readonly VorbixEngine engine;
    readonly SchemaFile schema;
    readonly Dictionary<string, OpenTable> openTables = [];
    bool disposed;

    internal Scheme(VorbixEngine engine) => (this.engine, schema) = (engine, new SchemaFile(engine.Configuration));

    /// <summary>Off, a table keeps its files and caches between transactions.</summary>
    public bool AutoCloseOpenTables { get; set; } = true;

    public bool IfUserTableExists(string userTableName)
    {
        lock (sync)
            return openTables.ContainsKey(userTableName) || schema.Contains(userTableName);
    }

    /// <summary>The names that begin with a plain prefix, in the order of their UTF-8 bytes.</summary>
    public List<string> GetUserTableNamesStartingWith(string mask)
    {
        lock (sync)
            return schema.NamesStartingWith(mask);
    }

    /// <summary>The table's file; "MEMORY" if its location keeps it there, and "" if there is no such table.</summary>
    public string GetTablePathFromTableName(string userTableName) => Locate(userTableName)?.PathText ?? "";

    /// <summary>Deletes a table at once, whoever is using it.</summary>
    public void DeleteTable(string userTableName)
    {
        try
        {
            lock (sync)
            {
                Close(userTableName);
                if (GetPhysicalPathToTheUserTable(userTableName) is not { } location)
                    return;
                schema.Remove(userTableName);
                location.DeleteAllReleatedTableFiles();
            }
        }
        catch (Exception failure)
        {
            throw VorbixException.Throw(SCHEME_TABLE_DELETE_FAILED, userTableName, failure);
        }
    }

    /// <summary>
    /// Renames a table, replacing any that has the new name. Unless the table is in memory this waits until every
    /// transaction that opened it has been disposed.
    /// </summary>
    public void RenameTable(string oldUserTableName, string newUserTableName)
    {
        if (oldUserTableName == newUserTableName)
            return;
        try
        {
            lock (sync)
            {
                while (openTables.GetValueOrDefault(oldUserTableName) is { StaysOpen: false, Count: > 0 })
                    Monitor.Wait(sync);
                if (!disposed && schema.FileNumberOf(oldUserTableName) is { } fileNumber)
                    Rename(oldUserTableName, newUserTableName, fileNumber);
            }
        }
        catch (Exception failure)
        {
            throw VorbixException.Throw(SCHEME_TABLE_RENAME_FAILED, oldUserTableName, failure);
        }
    }

    /// <summary>Counts one more use of the table. Null when it is missing and not to be created.</summary>
    internal LTrie? GetTable(string userTableName, bool create)
    {
        lock (sync)
        {
            // Opening undoes a prepared commit, which after a failure only the next start's recovery may decide.
            if (!engine.DBisOperable)
                return null;
            if ((openTables.GetValueOrDefault(userTableName) ?? Open(userTableName, create)) is not { } table)
                return null;
            table.Count++;
            return table.Trie;
        }
    }

    /// <summary>Takes counts back. They apply to the trie they were taken on, not to a later one of its name.</summary>
    internal void CloseTables(IEnumerable<KeyValuePair<LTrie, long>> counts)
    {
        lock (sync)
        {
            foreach (var (trie, count) in counts)
            {
                if (!openTables.TryGetValue(trie.TableName, out var table) || table.Trie != trie || table.StaysOpen)
                    continue;
                table.Count -= count;
                if (table.Count == 0 && AutoCloseOpenTables)
                    Close(trie.TableName);
            }
            Monitor.PulseAll(sync);
        }
    }

    /// <summary>Closes a table at once, whoever is using it. Its next user opens it anew.</summary>
    internal void Close(string userTableName)
    {
        lock (sync)
        {
            if (openTables.Remove(userTableName, out var table))
                table.Trie.Dispose();
            Monitor.PulseAll(sync);
        }
    }

    internal TableLocation? Locate(string userTableName)
    {
        lock (sync)
            return schema.FileNumberOf(userTableName) is { } number ? LocationOf(userTableName, number) : null;
    }

    internal void Dispose()
    {
        lock (sync)
        {
            disposed = true;
            openTables.Keys.ToList().ForEach(Close);
            schema.Dispose();
        }
    }

    TableLocation LocationOf(string name, ulong number) =>
        TableLocation.OfUserTable(name, number, engine.Configuration);

    /// <summary>The lookup before files are deleted. A schema that cannot answer it stops the engine.</summary>
    TableLocation? GetPhysicalPathToTheUserTable(string name)
    {
        const string Reason = nameof(GetPhysicalPathToTheUserTable);
        try
        {
            return Locate(name);
        }
        catch (Exception failure)
        {
            engine.Latch(Reason);
            throw VorbixException.Throw(GENERAL_EXCEPTION_DB_NOT_OPERABLE, Reason, failure);
        }
    }

    OpenTable? Open(string name, bool create)
    {
        try
        {
            if ((Locate(name) ?? (create ? Create(name) : null)) is not { } location)
                return null;
            location.CreateFolder();
            return openTables[name] = new OpenTable(location.Open(name), location.Kind == eStorage.MEMORY);
        }
        catch (Exception failure)
        {
            throw VorbixException.Throw(
                SCHEME_GET_TABLE_WRITE_FAILED, SchemaFile.GetUserTableNameAsString(name), failure);
        }
    }

    /// <summary>Stray files of that number go first, so that no crash can leave the new table holding them.</summary>
    TableLocation Create(string name)
    {
        DbUserTables.UserTableNameIsOk(name);
        var number = schema.ReadUserLastFileNumber() + 1;
        var location = LocationOf(name, number);
        location.CreateFolder();
        location.DeleteAllReleatedTableFiles();
        schema.Add(name, number);
        return location;
    }

    void Rename(string name, string newName, ulong fileNumber)
    {
        // The next start may have to find this table by its name, to finish a commit.
        if (!engine.DBisOperable)
            throw engine.NotOperable();
        if (!LocationOf(name, fileNumber).IsSameAs(LocationOf(newName, fileNumber)))
            throw new InvalidOperationException($"The name \"{newName}\" belongs to another location.");

        var replaced = GetPhysicalPathToTheUserTable(newName);
        schema.Rename(name, newName);
        Close(newName);
        if (openTables.Remove(name, out var table))
        {
            table.Trie.TableName = newName;
            openTables[newName] = table;
        }
        replaced?.DeleteAllReleatedTableFiles();
    }

    sealed class OpenTable(LTrie trie, bool staysOpen)
    {
        public LTrie Trie => trie;

        public bool StaysOpen => staysOpen;

        public long Count { get; set; }
    }
}
