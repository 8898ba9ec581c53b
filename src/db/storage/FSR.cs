/*
 * Opens, deletes and replaces the table files at one path; a replacement is checked and recovered
 * first, and moved into place only when the returned action runs.
 */
namespace Vorbix.Storage;

/// <summary>Keeps a table on disk.</summary>
internal sealed class FSR(string path, IFileSystem disk) : StorageBackEnd
{
    public override ITableFiles Open() => new DiskTableFiles(disk, path);

    public override void Delete() => DiskTableFiles.Delete(disk, path);

    public override Action PrepareReplacement(string sourcePath)
    {
        if (!disk.Exists(sourcePath))
            throw new FileNotFoundException($"There is no table file {sourcePath} to restore from.", sourcePath);
        if (Path.GetFullPath(sourcePath) == Path.GetFullPath(path))
            throw new ArgumentException($"The table file {path} cannot be restored from itself.");

        // Undoes whatever transaction the source was left in while its journal still lies beside
        // it, then closes the files, because the action moves them.
        using (var source = new DiskTableFiles(disk, sourcePath))
            new RollbackJournal(source).InitRollback();

        return () =>
        {
            foreach (var file in Enum.GetValues<TableFile>())
                disk.Move(DiskTableFiles.PathOf(sourcePath, file), DiskTableFiles.PathOf(path, file));
        };
    }
}
