using Vorbix.Storage.RemoteInstance;

namespace Vorbix.Storage;

/// <summary>Where one table's files are kept. Buffering and journalling are the same for every kind.</summary>
internal abstract class StorageBackEnd
{
    public string Name => GetType().Name;

    /// <summary>Whether the table outlives the process, and so belongs in a backup.</summary>
    public virtual bool IsDurable => true;

    /// <summary>Appends are gathered up to this many bytes; a larger one is written alone.</summary>
    public virtual int AppendBufferSize => 1024 * 1024;

    public virtual string WriteAcrossEndText =>
        $"{Name}.WriteByOffset: offset < _fsData.Length && offset + data.Length > _fsData.Length";

    public virtual string WritePastEndText => $"{Name}.WriteByOffset: offset + data.Length > (_fsData.Length + seqEOF)";

    public virtual string ReplayMessagePrefix => "";

    public static StorageBackEnd For(string fileName, TrieSettings settings, VorbixConfiguration configuration) =>
        (settings.StorageWasOverriden ? settings.AlternativeTableStorageType : configuration.Storage) switch
        {
            VorbixConfiguration.eStorage.MEMORY => new MSR(),
            VorbixConfiguration.eStorage.RemoteInstance => new RISR(fileName, configuration.RICommunicator),
            _ => new FSR(fileName, configuration.FileSystem),
        };

    /// <summary>Opens the three files, creating those that are missing.</summary>
    public abstract ITableFiles Open();

    /// <summary>Deletes the files of a table that is not open.</summary>
    public virtual void Delete() => Open().Delete();

    /// <summary>
    /// Checks that the files at <paramref name="sourcePath"/> can take this table's place and returns the step that
    /// moves them there, or null when this kind of storage has no files to replace.
    /// </summary>
    public abstract Action? PrepareReplacement(string sourcePath);
}
