/*
 * Holds a table's three files open together, in a list indexed by the numeric value of TableFile.
 * The constructor opens all of them or none, and the instance's Delete closes them before removing
 * them by name.
 */
namespace Vorbix.Storage;

/// <summary>A table's files on disk: P, P.rol and P.rhp.</summary>
internal sealed class DiskTableFiles : ITableFiles
{
    readonly IFileSystem disk;
    readonly string path;
    readonly List<IByteFile> files = [];

    public DiskTableFiles(IFileSystem disk, string path)
    {
        (this.disk, this.path) = (disk, path);
        try
        {
            // The order of these calls must follow the enum's values, because the indexer uses
            // them as list positions.
            files.Add(new ReadAheadFile(disk.Open(path)));
            files.Add(disk.Open(PathOf(path, TableFile.Rollback)));
            files.Add(disk.Open(PathOf(path, TableFile.RollbackHelper)));
        }
        catch
        {
            // The caller gets no object to dispose when an open fails, so the files opened so far
            // are closed here.
            Dispose();
            throw;
        }
    }

    public IByteFile this[TableFile file] => files[(int)file];

    public static string PathOf(string tablePath, TableFile file) => file switch
    {
        TableFile.Rollback => tablePath + ".rol",
        TableFile.RollbackHelper => tablePath + ".rhp",
        _ => tablePath,
    };

    /// <summary>Deletes the files of a table that is not open.</summary>
    public static void Delete(IFileSystem disk, string tablePath)
    {
        foreach (var file in Enum.GetValues<TableFile>())
            disk.Delete(PathOf(tablePath, file));
    }

    public void RecreateRollback() => Recreate(TableFile.Rollback);

    public void Recreate(TableFile file)
    {
        // The old handle must go first, since it holds the file exclusively and the same path is
        // opened again below.
        this[file].Dispose();
        disk.Delete(PathOf(path, file));
        files[(int)file] = disk.Open(PathOf(path, file));
    }

    public void Delete()
    {
        Dispose();
        Delete(disk, path);
    }

    public void Dispose() => files.ForEach(file => file.Dispose());
}
