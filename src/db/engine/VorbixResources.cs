using Vorbix.Storage;
using static Vorbix.DataTypesConvertor;

namespace Vorbix;

/// <summary>
/// Named values kept beside the user tables, outside transactions: every call commits at once. A copy in memory spares
/// repeated reads, and changes only after the table has. Null and empty names are ignored.
/// </summary>
public sealed class VorbixResources
{
    const string NamePrefix = "u";

    static readonly Settings DefaultSettings = new();

    readonly object sync = new();
    readonly LTrie table;

    /// <summary>By name. A null value records that the resource is missing.</summary>
    readonly Dictionary<string, byte[]?> held = [];

    internal VorbixResources(VorbixConfiguration configuration) =>
        table = InternalTable.Open(configuration, "_VorbixResources", "VorbixResources");

    public void Insert<T>(string resourceName, T resourceObject, Settings? resourceSettings = null)
    {
        if (IsName(resourceName))
            Write([new(resourceName, ConvertValue(resourceObject))], resourceSettings, "in Insert");
    }

    public void Insert<T>(IDictionary<string, T>? resources, Settings? resourceSettings = null) => Write(
        [
            .. resources?.Where(resource => IsName(resource.Key))
                .OrderBy(resource => resource.Key, StringComparer.Ordinal)
                .Select(resource => (resource.Key, ConvertValue(resource.Value))) ?? [],
        ],
        resourceSettings, "in Insert batch");

    public void Remove(string resourceName) => Erase([resourceName], "in Remove");

    public void Remove(IList<string>? resourcesNames) => Erase(resourcesNames ?? [], "in Remove batch");

    /// <summary>The default of <typeparamref name="T"/> when there is no such resource.</summary>
    public T? Select<T>(string resourceName, Settings? resourceSettings = null) => IsName(resourceName)
        ? Guarded("in Select 2", () => held.TryGetValue(resourceName, out var bytes)
            ? ConvertBack<T>(bytes)
            : Guarded("in Select 1", () => ConvertBack<T>(Load(resourceName, RowOf(resourceName), resourceSettings))))
        : default;

    public Dictionary<string, T?> Select<T>(IList<string>? resourcesNames, Settings? resourceSettings = null)
    {
        lock (sync)
        {
            return (resourcesNames ?? []).Where(IsName).Distinct().Order(StringComparer.Ordinal)
                .ToDictionary(name => name, name => Select<T>(name, resourceSettings));
        }
    }

    /// <summary>
    /// The stored resources whose names begin so. Other threads wait until the sequence ends or is disposed, which
    /// must happen on the thread that began it.
    /// </summary>
    public IEnumerable<KeyValuePair<string, T?>> SelectStartsWith<T>(
        string resourceNameStartsWith, Settings? resourceSettings = null)
    {
        if (!IsName(resourceNameStartsWith))
            yield break;
        lock (sync)
        {
            var prefix = KeyOf(resourceNameStartsWith);
            var rows = (resourceSettings ?? DefaultSettings).SortingAscending
                ? table.IterateForwardStartsWith(prefix, useCache: true, ValuesLazyLoadingIsOn: true)
                : table.IterateBackwardStartsWith(prefix, useCache: true, ValuesLazyLoadingIsOn: true);
            foreach (var row in rows)
            {
                var name = row.Key.ToUTF8String()[NamePrefix.Length..];
                var bytes = held.TryGetValue(name, out var kept) ? kept : Load(name, row, resourceSettings);
                yield return new(name, ConvertBack<T>(bytes));
            }
        }
    }

    internal void Dispose() => table.Dispose();

    static bool IsName(string? name) => !string.IsNullOrEmpty(name);

    static byte[] KeyOf(string name) => (NamePrefix + name).To_UTF8Bytes();

    LTrieRow RowOf(string name) => table.GetKey(KeyOf(name), useCache: false, ValuesLazyLoadingIsOn: true);

    byte[]? Load(string name, LTrieRow row, Settings? settings)
    {
        var bytes = row.GetFullValue(useCache: false);
        if ((settings ?? DefaultSettings).HoldInMemory)
            held[name] = bytes;
        return bytes;
    }

    bool IsStored(string name, byte[]? bytes) =>
        RowOf(name) is { Exists: true } row && row.GetFullValue(useCache: false)._ByteArrayEquals(bytes);

    void Write(List<(string Name, byte[]? Bytes)> resources, Settings? settings, string operation)
    {
        settings ??= DefaultSettings;
        Guarded(operation, () =>
        {
            if (settings.HoldOnDisk)
            {
                Commit(resources, overwrite: !settings.FastUpdates, resource =>
                {
                    if (!settings.InsertWithVerification || !IsStored(resource.Name, resource.Bytes))
                        table.Add(KeyOf(resource.Name), resource.Bytes);
                });
            }
            foreach (var (name, bytes) in resources)
            {
                if (settings.HoldInMemory)
                    held[name] = bytes;
                else
                    held.Remove(name);
            }
        });
    }

    void Erase(IEnumerable<string> names, string operation) => Guarded(operation, () =>
    {
        var erased = names.Where(IsName).ToList();
        Commit(erased, overwrite: true, name => table.Remove(KeyOf(name)));
        erased.ForEach(name => held.Remove(name));
    });

    /// <summary>Applies all the changes to the table, or none.</summary>
    void Commit<TChange>(List<TChange> changes, bool overwrite, Action<TChange> apply)
    {
        if (changes.Count == 0)
            return;
        table.OverWriteIsAllowed = overwrite;
        try
        {
            changes.ForEach(apply);
            table.Commit();
        }
        catch
        {
            table.RollBack();
            throw;
        }
    }

    void Guarded(string operation, Action work) => Guarded(operation, () =>
    {
        work();
        return true;
    });

    T Guarded<T>(string operation, Func<T> work)
    {
        try
        {
            lock (sync)
                return work();
        }
        catch (Exception failure)
        {
            throw VorbixException.Throw(
                VorbixException.eVorbixExceptions.VORBIX_RESOURCES_CONCERNING, operation, failure);
        }
    }

    public sealed record Settings
    {
        /// <summary>Values that are read or written are kept in memory.</summary>
        public bool HoldInMemory { get; set; } = true;

        /// <summary>Inserts reach the table, and so outlive the engine.</summary>
        public bool HoldOnDisk { get; set; } = true;

        /// <summary>A changed value is appended instead of overwritten: faster, and the file grows.</summary>
        public bool FastUpdates { get; set; }

        /// <summary>A value equal to the stored one is not written again.</summary>
        public bool InsertWithVerification { get; set; } = true;

        public bool SortingAscending { get; set; } = true;
    }
}
