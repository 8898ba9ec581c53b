using System.Diagnostics.CodeAnalysis;
using Vorbix.Storage;
using Vorbix.Storage.RemoteInstance;

namespace Vorbix;

/// <summary>The settings of one engine. Change them before the engine is built.</summary>
public sealed class VorbixConfiguration : IDisposable
{
    public enum eStorage
    {
        DISK,
        MEMORY,
        RemoteInstance,
    }

    /// <summary>The incremental backup. Assigning null installs an inactive one.</summary>
    [AllowNull]
    public Backup Backup
    {
        get;
        set => field = value ?? new Backup();
    } = new();

    public string VorbixDataFolderName { get; set; } = "";

    /// <summary>Where every table is kept that no alternative location claims.</summary>
    public eStorage Storage { get; set; }

    /// <summary>
    /// From table-name pattern to folder; an empty folder keeps the matching tables in memory. The earliest pattern
    /// that matches decides, so the order is that of insertion, also after removals.
    /// </summary>
    public OrderedDictionary<string, string> AlternativeTablesLocations { get; set; } = [];

    /// <summary>The transport to the remote instance, for <see cref="eStorage.RemoteInstance"/>.</summary>
    public IRemoteInstanceCommunicator? RICommunicator { get; set; }

    public TextSearchConfiguration TextSearchConfig { get; set; } = new();

    /// <summary>Refuses a second write table that was not synchronized, before it can ever deadlock.</summary>
    public bool NotifyAhead_WhenWriteTablePossibleDeadlock { get; set; } = true;

    public VectorlayerConfiguration VectorLayerConfig { get; set; } = new();

    internal IFileSystem FileSystem { get; set; } = DiskFileSystem.Instance;

    public void Dispose() => Backup.Dispose();

    public sealed class TextSearchConfiguration
    {
        /// <summary>How many words share one block of the index.</summary>
        public int QuantityOfWordsInBlock { get; set; } = 1000;

        /// <summary>The least room that a block is given, so that it can grow in place.</summary>
        public int MinimalBlockReservInBytes { get; set; } = 100_000;

        /// <summary>Longer words are cut into pieces of this many characters.</summary>
        public int MaximalWordSize { get; set; } = 50;
    }

    public sealed class VectorlayerConfiguration
    {
        /// <summary>How many vectors a leaf holds before it is split. Up to this many, a search is exact.</summary>
        public int Dense { get; set; } = 1000;
    }
}
