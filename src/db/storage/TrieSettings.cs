namespace Vorbix.Storage;

/// <summary>Where one trie lies in its table file, and which kind of storage holds that file.</summary>
public sealed class TrieSettings
{
    /// <summary>Bytes in a pointer into a table file.</summary>
    public const int POINTER_LENGTH = 5;

    /// <summary>Bytes in a root node. A new table file is this many zeros.</summary>
    public const int ROOT_SIZE = 64;

    /// <summary>File offset of the root node: 0, or a nested table's slot inside a value of its master.</summary>
    public long ROOT_START { get; set; }

    public bool IsNestedTable { get; set; }

    /// <summary>Set for the engine's own tables: schema, journal, resources and text indexer.</summary>
    public bool InternalTable { get; set; }

    /// <summary>The folder of a table that an alternative location moved out of the data folder.</summary>
    public string AlternativeTableStorageFolder { get; set; } = "";

    public VorbixConfiguration.eStorage AlternativeTableStorageType { get; set; }

    /// <summary>Whether <see cref="AlternativeTableStorageType"/> holds over the engine's storage kind.</summary>
    public bool StorageWasOverriden { get; set; }
}
