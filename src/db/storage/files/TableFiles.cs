namespace Vorbix.Storage;

/// <summary>The three open files of one table. The values are also their record types in a backup.</summary>
internal enum TableFile : byte
{
    Data = 0,
    Rollback = 1,
    RollbackHelper = 2,
}

/// <summary>The table file, its rollback file and its rollback helper file, wherever they are kept.</summary>
internal interface ITableFiles : IDisposable
{
    IByteFile this[TableFile file] { get; }

    /// <summary>Replaces the rollback file with an empty one.</summary>
    void RecreateRollback();

    /// <summary>Closes and deletes the files, the table file first.</summary>
    void Delete();
}
