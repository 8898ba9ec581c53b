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

    public static TableLocation OfUserTable(string name, ulong fileNumber, VorbixConfiguration configuration)
    {
        var alternative = CheckAlternativeTableLocationsIntersections(name, configuration);
        var settings = new TrieSettings
        {
            StorageWasOverriden = alternative is not null,
            AlternativeTableStorageFolder = alternative ?? "",
            AlternativeTableStorageType = alternative is null or "" ? eStorage.MEMORY : eStorage.DISK,
        };
        var folder = alternative is null or "" ? configuration.VorbixDataFolderName : alternative;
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
    public void DeleteAllReleatedTableFiles()
    {
        if (Kind == eStorage.MEMORY)
            return;
        StorageLayer.DeleteFiles(filePath, settings, configuration);
        if (configuration.Backup.IsActive)
            configuration.Backup.WriteBackupElement(Backup.FileNumberOf(filePath), BackupRecord.TableDeleted, 0, []);
    }

    /// <summary>The folder of the first pattern that matches: empty for memory, and null when none matches.</summary>
    static string? CheckAlternativeTableLocationsIntersections(string name, VorbixConfiguration configuration) =>
        configuration.AlternativeTablesLocations
            .Where(location => DbUserTables.PatternsIntersect(location.Key, name))
            .Select(location => location.Value ?? "")
            .FirstOrDefault();
}
