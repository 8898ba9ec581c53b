using System.Globalization;
using Vorbix.Storage;
using static Vorbix.VorbixConfiguration;

namespace Vorbix;

/// <summary>Where one table's files are, and on which kind of storage.</summary>
sealed class TableLocation(string filePath, TrieSettings settings, VorbixConfiguration configuration)
{
    public string FilePath => filePath;

    public eStorage Kind => settings.StorageWasOverriden ? settings.AlternativeTableStorageType : configuration.Storage;

    /// <summary>The path as applications are told it.</summary>
    public string PathText => settings.StorageWasOverriden && Kind == eStorage.MEMORY ? "MEMORY" : filePath;

    /// <summary>The first alternative location whose pattern matches decides; an empty folder means memory.</summary>
    public static TableLocation OfUserTable(string name, ulong fileNumber, VorbixConfiguration configuration)
    {
        var alternative = configuration.AlternativeTablesLocations
            .FirstOrDefault(location => DbUserTables.PatternsIntersect(location.Key, name));
        var settings = new TrieSettings
        {
            StorageWasOverriden = alternative.Key is not null,
            AlternativeTableStorageFolder = alternative.Value ?? "",
            AlternativeTableStorageType = string.IsNullOrEmpty(alternative.Value) ? eStorage.MEMORY : eStorage.DISK,
        };
        var folder = string.IsNullOrEmpty(alternative.Value) ? configuration.VorbixDataFolderName : alternative.Value;
        return new(Path.Combine(folder, fileNumber.ToString(CultureInfo.InvariantCulture)), settings, configuration);
    }

    public bool IsSameAs(TableLocation other) => (Kind, FilePath) == (other.Kind, other.FilePath);

    public void CreateFolder()
    {
        if (settings.AlternativeTableStorageFolder != "")
            Directory.CreateDirectory(settings.AlternativeTableStorageFolder);
    }

    public LTrie Open(string tableName)
    {
        var storage = new StorageLayer(filePath, settings, configuration);
        try
        {
            return new LTrie(storage) { TableName = tableName };
        }
        catch
        {
            storage.Table_Dispose();
            throw;
        }
    }

    /// <summary>Makes the first phase of a commit final in a table that is not open.</summary>
    public void FinishPreparedCommit()
    {
        if (Kind != eStorage.MEMORY)
            StorageLayer.FinishPreparedCommit(filePath, settings, configuration);
    }

    /// <summary>Deletes the files of a table that is not open, and tells the backup.</summary>
    public void DeleteFiles()
    {
        if (Kind == eStorage.MEMORY)
            return;
        StorageLayer.DeleteFiles(filePath, settings, configuration);
        if (configuration.Backup.IsActive)
            configuration.Backup.WriteBackupElement(Backup.FileNumberOf(filePath), BackupRecord.TableDeleted, 0, []);
    }
}
