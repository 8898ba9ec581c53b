/*
 * Opens a table whose files live on a remote instance, reaching them through the communicator it
 * is given.
 */
namespace Vorbix.Storage.RemoteInstance;

/// <summary>Keeps a table on a remote instance.</summary>
internal sealed class RISR(string tableName, IRemoteInstanceCommunicator? communicator) : StorageBackEnd
{
    /// <summary>
    /// Checked on construction, so a missing communicator fails here and not at the first request.
    /// </summary>
    readonly IRemoteInstanceCommunicator communicator = communicator ?? throw new InvalidOperationException(
        "Vorbix.Storage.RemoteInstance.RemoteInstanceCommander supplied IRemoteInstanceCommunicator is null");

    public override string ReplayMessagePrefix => "RISR ";

    public override ITableFiles Open() => new RemoteInstanceCommander(communicator, tableName);

    /// <summary>
    /// Throws at the call itself, before any replacement is prepared.
    /// </summary>
    public override Action PrepareReplacement(string sourcePath) =>
        throw new NotSupportedException("RestoreTableFromTheOtherTable currently not available in RISR mode");
}
