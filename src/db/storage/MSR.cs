/*
 * Backs a table with three memory buffers, so its content is gone once the object from Open is
 * disposed.
 */
namespace Vorbix.Storage;

/// <summary>Keeps a table in memory, for as long as it is open.</summary>
internal sealed class MSR : StorageBackEnd
{
    public override bool IsDurable => false;

    public override int AppendBufferSize => 0;

    public override string WriteAcrossEndText =>
        "FSR.WriteByOffset: offset < _fsData.EOF && offset + data.Length > _fsData.EOF";

    public override string WritePastEndText => "FSR.WriteByOffset: offset + data.Length > _fsData.EOF";

    public override ITableFiles Open() => new MemoryFiles();

    /// <summary>
    /// Null instead of an action: the source path is not even looked at.
    /// </summary>
    public override Action? PrepareReplacement(string sourcePath) => null;

    sealed class MemoryFiles : ITableFiles
    {
        readonly MemoryStorage[] files = [new(), new(), new()];

        /// <summary>
        /// The enum value is the array index, so the values must stay within 0 to 2.
        /// </summary>
        public IByteFile this[TableFile file] => files[(int)file];

        public void RecreateRollback() => files[(int)TableFile.Rollback].Clear(withInternalArrayResize: true);

        public void Delete() => Dispose();

        public void Dispose() => Array.ForEach(files, file => file.Dispose());
    }
}
