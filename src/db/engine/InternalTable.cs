using Vorbix.Storage;

namespace Vorbix;

/// <summary>The tables that the engine keeps for itself in the data folder, outside the schema.</summary>
static class InternalTable
{
    public static LTrie Open(VorbixConfiguration configuration, string fileName, string tableName) => new TableLocation(
        Path.Combine(configuration.VorbixDataFolderName, fileName), new() { InternalTable = true }, configuration)
        .Open(tableName);
}
